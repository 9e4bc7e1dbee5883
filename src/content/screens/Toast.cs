/*
 * Builds a canvas that holds one message: a plate, a shadow and the text.
 * HoveringTextCanvasController gets both labels, the canvas and the target of the rise, while
 * Plate follows the text in each late update. Plate reads only the text, so the plate needs no
 * calls from the controller. Build returns the canvas, not the controller.
 */
using CommonPackageFiles.Scripts.Utility;
using Ringside.Content.Kit;
using Ringside.Content.Theme;
using Ringside.Engine.Ui;

namespace Ringside.Content.Screens;

/// <summary>The short message that rises from the middle of the screen. It never takes the pointer.</summary>
public static class Toast
{
    private const float Height = 116f;

    public static Canvas Build()
    {
        var root = Elements.NewCanvas("Toast", UiOrder.Toast);
        var canvas = root.SceneObject.Require<Canvas>();
        // Starts disabled, so nothing is drawn until a message is shown; the controller gets the
        // canvas as ParentCanvas.
        canvas.Enabled = false;

        var message = root.AddBox(At.Center(980f, Height), "Message");
        // Scales the sliced sprite by the plate's height over its own, so the round ends fit the
        // height and only the middle stretches.
        var plate = message.AddSliced(At.Fill(), Sprites.Pill, Height / Sprites.Pill.Size.Y);
        var line = At.Fill(48f, 0f, 48f, 0f);
        // Added before the text so that it lies beneath it, 6 lower.
        var shadow = message.AddLabel(line.Down(6f), "", Typography.Heading.In(Palette.Ink.WithAlpha(0.5f)));
        var text = message.AddLabel(line, "", Typography.Heading.In(Palette.Gold));

        plate.RectTransform.Add(new Plate { Image = plate, Text = text });
        message.Add(
            new HoveringTextCanvasController
            {
                TargetPosition = new(0f, 260f, 0f),
                HoveringText = text,
                HoveringTextShadow = shadow,
                ParentCanvas = canvas,
            }
        );
        return canvas;
    }

    /// <summary>Keeps the plate as wide as the message, and fades it along.</summary>
    private sealed class Plate : Component
    {
        private const float Margin = 56f;

        public required Image Image { get; init; }

        public required Label Text { get; init; }

        /// <summary>
        /// Runs late in the frame, so it picks up text and alpha set during that frame's ordinary
        /// updates.
        /// </summary>
        protected override void OnLateUpdate()
        {
            // A text wider than its label must not stretch the plate further. The label is 980 - 2
            // × 48 = 884 wide, so a text of 400 gives a plate of 512, and one of 1200 is capped at
            // 884 + 112 = 996.
            var width = MathF.Min(Text.PreferredWidth, Text.RectTransform.Rect.Width);
            Image.RectTransform.SetSize(Axis.Horizontal, width + 2f * Margin);
            Image.Alpha = Text.Alpha;
        }
    }
}
