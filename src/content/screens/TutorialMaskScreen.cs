using _game.Scripts.Tutorial;
using _game.WyrPackages.com.zorvane.customcomponents;
using Ringside.Content.Kit;
using Ringside.Content.Theme;
using Ringside.Engine.Tweens;
using Ringside.Engine.Ui;

namespace Ringside.Content.Screens;

/// <summary>The tutorial's dimming over the whole screen, with a lit, ringed hole over what the player should press.</summary>
public static class TutorialMaskScreen
{
    private const float RingWidth = 14f;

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

    private static Image Hole()
    {
        var hole = Elements.NewRoot("Hole", At.Size(100f, 100f));
        // Moved as its input is, so that the two stay one over the other.
        hole.Add(new OnScreen(RingWidth));
        return hole.Add(
            new Image
            {
                Sprite = Sprites.Rounded,
                Type = ImageType.Sliced,
                SliceScale = 0.5f,
            }
        );
    }

    // Unseen itself, so that the hole stays lit; only its ring shows.
    private static Image HoleInput()
    {
        var input = Elements.NewRoot("HoleInput", At.Size(100f, 100f));
        // A button at the screen's edge keeps its whole ring in sight.
        input.Add(new OnScreen(RingWidth));
        var image = input.Add(new Image { RaycastTarget = true });
        input.Add(new Button());
        input.Add(new ZorvButton());
        var ring = input.AddSliced(At.Fill(-RingWidth), Sprites.Frame, 0.5f, Palette.Gold);
        ring.SceneObject.Add(new Beat());
        return image;
    }

    /// <summary>Makes the ring beat, to draw the eye.</summary>
    private sealed class Beat : Component
    {
        protected override void OnEnabled()
        {
            var ring = SceneObject.Require<Image>();
            ring.Alpha = 1f;
            ring.FadeTo(0.35f, 0.55f).WithEase(Ease.InOutSine).LoopForever(LoopMode.Yoyo).TiedTo(this);
        }
    }
}
