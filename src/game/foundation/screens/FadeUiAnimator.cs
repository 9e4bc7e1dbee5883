using Ringside.Engine.Tweens;
using Ringside.Engine.Ui;

namespace _game.Scripts.Ui;

/// <summary>
/// Fades the canvas group on its object. While it fades, either way, the screen keeps the pointer from what lies
/// beneath but does not answer it.
/// </summary>
public sealed class FadeUiAnimator : UiAnimator
{
    public TweenParams m_appearFadeTween = new(1f, 0.3f, Ease.OutQuad);
    public TweenParams m_disappearFadeTween = new(0f, 0.3f, Ease.OutQuad);

    /// <summary>For a screen that shows while the game is held.</summary>
    public bool m_isInRealTime;

    private CanvasGroup? _canvasGroup;
    private Tween? _activeTween;

    private CanvasGroup CanvasGroup => _canvasGroup ??= SceneObject.Require<CanvasGroup>();

    public override void Appear(Action? onComplete)
    {
        CanvasGroup.BlocksRaycasts = true;
        Fade(m_appearFadeTween).OnComplete(() => CanvasGroup.Interactable = true).OnComplete(onComplete);
    }

    public override void Disappear(Action? onComplete)
    {
        CanvasGroup.Interactable = false;
        Fade(m_disappearFadeTween).OnComplete(() => CanvasGroup.BlocksRaycasts = false).OnComplete(onComplete);
    }

    private Tween Fade(TweenParams fade)
    {
        _activeTween?.Kill();
        var tween = CanvasGroup.FadeTo(fade.Value, fade.Duration).WithEase(fade.Ease);
        return _activeTween = m_isInRealTime ? tween.InRealTime() : tween;
    }
}
