/*
 * Builds a confetti effect from two mirrored particle cannons and hands both to one controller on
 * the box that holds them. Building it fires nothing, since the cannons do not play when enabled.
 */
using CommonPackageFiles.Scripts.UI;
using Ringside.Content.Kit;
using Ringside.Content.Theme;
using Ringside.Engine.Rendering;
using Ringside.Engine.Ui;

namespace Ringside.Content.Widgets;

/// <summary>
/// AddConfetti sets the frame and the controller, and AddCannon makes one emitter for a corner.
/// </summary>
public static class Confetti
{
    /// <summary>A cannon in each bottom corner. It shows in a scene with <see cref="Camera.BuildOverUi"/>'s camera.</summary>
    public static ConfettiUiController AddConfetti(this RectTransform parent)
    {
        var root = parent.AddBox(At.Fill(), "Confetti");
        ParticleSystem[] cannons =
        [
            AddCannon(root, At.BottomLeft(0f, 0f), tilt: -22f),
            AddCannon(root, At.BottomRight(0f, 0f), tilt: 22f),
        ];
        return root.Add(new ConfettiUiController { Confetti = cannons });
    }

    private static ParticleSystem AddCannon(RectTransform root, Place place, float tilt)
    {
        var cannon = root.AddBox(place, "Cannon");
        // Set on the cannon itself, since the box around it gets no layer here; that camera would
        // miss it otherwise.
        cannon.SceneObject.Layer = Camera.OverUiLayer;
        cannon.LocalEulerAngles = new(0f, 0f, tilt);
        // Each cannon throws 70 pieces and then 40 more at 0.12, so both together throw 220. A
        // piece keeps its full colour for the first 0.8 of its life: one that lives 3 seconds
        // starts to fade after 2.4.
        return cannon.Add(
            new ParticleSystem
            {
                Material = new(ShaderKind.Unlit) { Blend = BlendMode.Alpha },
                PlaysWhenEnabled = false,
                UsesRealTime = true,
                Bursts = [new(70), new(40, 0.12f)],
                Shape = EmitterShape.Cone(spread: 20f),
                Life = new(2.4f, 3.4f),
                Speed = new(1800f, 6400f),
                Gravity = new(0f, -1300f, 0f),
                Drag = 3f,
                Size = new(18f, 28f),
                Aspect = 1.6f,
                Colors = [Palette.Red, Palette.Gold, Palette.Green, Palette.Blue, Palette.Purple, Color.White],
                ColorOverLife = new((0.8f, Color.White), (1f, Color.White.WithAlpha(0f))),
                Angle = new(0f, 360f),
                Spin = new(-240f, 240f),
                Tumble = new(200f, 620f),
            }
        );
    }
}
