using _game.Scripts.Tutorial;
using _game.WyrPackages.com.zorvane.customcomponents;
using Ringside.Content.Kit;
using Ringside.Content.Theme;
using Ringside.Engine.Tweens;
using Ringside.Engine.Ui;

namespace Ringside.Content.Screens;

/// <summary>
/// The tutorial's dimming over the whole screen, with a softly lit, rounded hole over what the player should press, and
/// a golden halo round it. Both breathe gently. What takes the tap is the input's rectangle alone.
/// </summary>
public static class TutorialMaskScreen
{
    private const float RingWidth = 14f;

    /// <summary>The soft shapes' sprites reach this far beyond the edge that they fade along, at their slice scale.</summary>
    private const float SliceScale = 0.6f;
    private const float SoftEdge = 56f * SliceScale;
    private const float Pulse = 0.035f;
    private const float BeatSeconds = 0.8f;

    public static MaskController Build()
    {
        var screen = Elements.NewScreen("TutorialMask", UiOrder.Tutorial);
        var dim = screen.AddImage(At.Fill(), null, Color.Black.WithAlpha(0.67f));
        dim.RaycastTarget = true;
        dim.SceneObject.Add(new Cutout());
        var holes = dim.RectTransform.AddBox(At.Fill(), "Holes");
        var inputs = screen.AddBox(At.Fill(), "HoleInputs");

        var anywhere = screen.AddImage(At.Fill(), null, Color.Clear);
        anywhere.RaycastTarget = true;
        anywhere.SceneObject.Add(new Button());
        anywhere.SceneObject.Add(new ZorvButton());
        anywhere.SceneObject.Name = "ScreenInputTarget";
        anywhere.SceneObject.Active = false;

        return screen.Add(
            new MaskController
            {
                BackGround = dim,
                Hole1Parent = holes,
                Hole2Parent = inputs,
                Hole1 = new(Hole),
                Hole2 = new(HoleInput),
                _canvasGroup = screen.SceneObject.Require<CanvasGroup>(),
                m_screenInputTarget = anywhere,
            }
        );
    }

    // The hole's own rectangle only places it: its light is the soft shape round it, whose half-lit line runs along
    // the rectangle's edge, so that the light reaches past the button a little and fades out.
    private static Image Hole()
    {
        var hole = Elements.NewRoot("Hole", At.Size(100f, 100f));
        // Moved as its input is, so that the two stay one over the other.
        hole.Add(new OnScreen(RingWidth));
        var light = hole.AddSliced(At.Fill(-SoftEdge), Sprites.Spotlight, SliceScale);
        light.SceneObject.Add(new Breathe(light.RectTransform, 1f + Pulse));
        return hole.Add(new Image { Enabled = false });
    }

    // Unseen itself, so that the hole stays lit; only its halo shows.
    private static Image HoleInput()
    {
        var input = Elements.NewRoot("HoleInput", At.Size(100f, 100f));
        // A button at the screen's edge keeps its whole halo in sight.
        input.Add(new OnScreen(RingWidth));
        var image = input.Add(new Image { RaycastTarget = true });
        input.Add(new Button());
        input.Add(new ZorvButton());
        var halo = input.AddSliced(At.Fill(-SoftEdge), Sprites.Halo, SliceScale, Palette.Gold);
        halo.SceneObject.Add(new Breathe(halo.RectTransform, 1f + Pulse));
        halo.SceneObject.Add(new Beat());
        return image;
    }

    /// <summary>Swells a little and back, with the halo's beat.</summary>
    private sealed class Breathe(RectTransform shape, float scale) : Component
    {
        protected override void OnEnabled()
        {
            shape.LocalScale = Vector3.One;
            shape
                .ScaleTo(scale, BeatSeconds)
                .WithEase(Ease.InOutSine)
                .LoopForever(LoopMode.Yoyo)
                .InRealTime()
                .TiedTo(this);
        }
    }

    /// <summary>Makes the halo glow and dim, to draw the eye.</summary>
    private sealed class Beat : Component
    {
        protected override void OnEnabled()
        {
            var halo = SceneObject.Require<Image>();
            halo.Alpha = 1f;
            halo.FadeTo(0.45f, BeatSeconds)
                .WithEase(Ease.InOutSine)
                .LoopForever(LoopMode.Yoyo)
                .InRealTime()
                .TiedTo(this);
        }
    }
}
