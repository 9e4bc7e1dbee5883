/*
 * Builds the prompt that waits for a first tap: an invisible tap area over the whole screen, with
 * a caption and a finger above it, all handed to the controller that runs them.
 */
using _game.Scripts.Ui;
using Ringside.Content.Kit;
using Ringside.Content.Theme;
using Ringside.Engine.Ui;

namespace Ringside.Content.Screens;

/// <summary>A finger that taps in time over the action: one tap anywhere begins it.</summary>
public static class IntroScreen
{
    public static IntroCanvasController Build()
    {
        var screen = Elements.NewScreen("Intro");
        var area = screen.AddTapArea(At.Fill(), "TapAnywhere");
        // Full transparency keeps the action in view while the area still covers the screen.
        area.TargetImage!.Color = Color.White.WithAlpha(0f);

        var hint = screen.AddBox(At.Bottom(700f, 420f).Up(420f), "Hint");
        hint.AddImage(At.Top(640f, 160f), Sprites.Glow, Palette.Ink.WithAlpha(0.5f));
        hint.AddLabel(At.Top(640f, 130f).Down(10f), "TAP TO PUNCH!", Typography.Title);
        // The pivot is at the middle of the top edge, so going from 200 to the target size of 170
        // leaves the fingertip in place.
        var finger = hint.AddIcon(At.Bottom(200f, 200f).Up(20f).Pivoted(0.5f, 1f), Icons.Hand);

        return screen.Add(
            new IntroCanvasController
            {
                ActionButton = area,
                Finger = finger.RectTransform,
                FingerTargetSize = new(170f, 170f),
            }
        );
    }
}
