using _game.Scripts.Tutorial;
using Ringside.Content.Kit;
using Ringside.Content.Theme;
using Ringside.Engine.Tweens;
using Ringside.Engine.Ui;

namespace Ringside.Content.Screens;

/// <summary>The tutorial's hand, whose fingertip taps on the spot it is placed at. It never takes the pointer.</summary>
public static class TutorialPointerScreen
{
    private const float HandSize = 190f;

    // Where the fingertip lies in the hand's picture.
    private static readonly Vector2 Fingertip = new(0.39f, 0.93f);

    public static ArrowUIController Build()
    {
        var screen = Elements.NewScreen("TutorialPointer", UiOrder.Tutorial + 1);
        var arrow = screen.AddBox(At.Size(HandSize, HandSize).Pivoted(Fingertip.X, Fingertip.Y), "Arrow");
        // Beside a button at the screen's edge, the fingertip moves in over the button to keep the whole hand in sight.
        arrow.Add(new OnScreen());
        var hand = arrow.AddIcon(At.Fill(), Icons.Hand);
        hand.SceneObject.Add(new Tapping());
        return screen.Add(new ArrowUIController { Arrow = arrow });
    }

    /// <summary>Dips the hand towards its spot and back, as a finger that taps.</summary>
    private sealed class Tapping : Component
    {
        protected override void OnEnabled()
        {
            var hand = (RectTransform)Transform;
            hand.AnchoredPosition = new(0f, -26f);
            hand.LocalScale = Vector3.One;
            hand.MoveAnchoredTo(Vector2.Zero, 0.45f).WithEase(Ease.InOutSine).LoopForever(LoopMode.Yoyo).TiedTo(this);
            hand.ScaleTo(Vector3.One * 0.9f, 0.45f).WithEase(Ease.InOutSine).LoopForever(LoopMode.Yoyo).TiedTo(this);
        }
    }
}
