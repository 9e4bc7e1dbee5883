using Ringside.Engine.Tweens;
using Ringside.Engine.Ui;

namespace _game.Scripts.Ui.UiBarSystem;

/// <summary>The base of every bar: it keeps the value, and fades the canvas group on its object.</summary>
public abstract class BarController : UiComponent, IBarController
{
    /// <summary>Seconds to fade in (x) and to fade out (y).</summary>
    public Vector2 m_fadeDurations;

    private CanvasGroup? m_canvasGroup;
    private Tween? _fadeTween;

    public float Value { get; private set; } = 1f;

    /// <summary>Follows the last call at once, not the end of its fade.</summary>
    public bool IsHidden { get; private set; }

    public virtual void SetBar(float t)
    {
        Value = t;
        OnBarSet(t);
    }

    public virtual void ShowBar()
    {
        IsHidden = false;
        FadeTo(1f, m_fadeDurations.X);
    }

    public virtual void HideBar()
    {
        IsHidden = true;
        FadeTo(0f, m_fadeDurations.Y);
    }

    public virtual void ResetBar() { }

    protected abstract void OnBarSet(float t);

    private void FadeTo(float alpha, float seconds)
    {
        m_canvasGroup ??= SceneObject.Require<CanvasGroup>();
        _fadeTween?.Kill();
        _fadeTween = m_canvasGroup.FadeTo(alpha, seconds).WithEase(Ease.Linear);
    }
}
