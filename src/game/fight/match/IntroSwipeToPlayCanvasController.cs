/*
 * Loops a finger between two positions and, when the button fires, runs the caller's action and
 * then hides. OnInitialize records the resting position from which each Show starts again, and
 * OnHide stops the loop.
 */
using _game.WyrPackages.com.zorvane.customcomponents;
using Ringside.Engine.Tweens;
using Ringside.Engine.Ui;

namespace _game.Scripts.Ui;

/// <summary>A swipe-to-start variant of the intro, with a finger that slides to and fro.</summary>
public sealed class IntroSwipeToPlayCanvasController : UiController
{
    public required ZorvButton ActionButton;
    public required RectTransform Finger;
    public Vector2 FingerTargetPosition;

    private Vector2 _initialPosition;
    private Tween? _animationTween;

    public void Show(Action? onAction, Action? showCompleteAction)
    {
        Finger.AnchoredPosition = _initialPosition;
        // Showing again without a hide would otherwise leave two endless tweens moving the finger.
        _animationTween?.Kill();
        _animationTween = Finger
            .MoveAnchoredTo(FingerTargetPosition, 1.15f)
            .WithEase(Ease.InOutSine)
            .LoopForever(LoopMode.Yoyo)
            .TiedTo(this);

        // Without this, actions from earlier shows would run as well.
        ActionButton.RemoveAllListeners();
        ActionButton.AddListener(() =>
        {
            onAction?.Invoke();
            Hide();
        });
        Show(showCompleteAction);
    }

    protected override void OnInitialize() => _initialPosition = Finger.AnchoredPosition;

    protected override void OnHide() => _animationTween?.Kill();
}
