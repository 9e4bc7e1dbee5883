using _game.WyrPackages.com.zorvane.customcomponents;
using Ringside.Engine.Tweens;
using Ringside.Engine.Ui;

namespace _game.Scripts.Ui;

/// <summary>The tap-to-start screen: a pulsing finger over the action, which one tap anywhere begins.</summary>
public sealed class IntroCanvasController : UiController
{
    public required ZorvButton ActionButton;
    public required RectTransform Finger;
    public Vector2 FingerTargetSize;

    private Vector2 _initialSize;
    private Tween? _animationTween;

    /// <param name="onAction">Runs on the tap, before the screen hides. A later show replaces it.</param>
    public void Show(Action? onAction, Action? completeAction)
    {
        Finger.SizeDelta = _initialSize;
        _animationTween?.Kill();
        _animationTween = Finger
            .ResizeTo(FingerTargetSize, 0.5f)
            .WithEase(Ease.InOutSine)
            .LoopForever(LoopMode.Yoyo)
            .TiedTo(this);

        ActionButton.RemoveAllListeners();
        ActionButton.AddListener(() =>
        {
            onAction?.Invoke();
            Hide();
        });
        Show(completeAction);
    }

    protected override void OnInitialize() => _initialSize = Finger.SizeDelta;

    protected override void OnHide() => _animationTween?.Kill();
}
