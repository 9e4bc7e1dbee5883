using _game.Scripts.Ui;
using Ringside.Engine.Tweens;

namespace _game.Scripts.Progression;

/// <summary>
/// Each card shrinks and fades where it is shown, to the size of a grid cell, and the whole grid of them swells in at
/// the end.
/// </summary>
public sealed class DisplayIndividualItemAnimator : UnlockItemAnimator
{
    /// <summary>The one wait before the closing animation, the same for every card.</summary>
    public float m_delayBetweenItems = 0.1f;

    public TweenParams m_hideScaleTween = new(0.6f, 0.2f, Ease.InQuad);
    public TweenParams m_hideFadeTween = new(0f, 0.2f, Ease.InQuad);
    public TweenParams m_finishScaleTween = new(0.15f, 0.35f, Ease.OutQuad);
    public TweenParams m_finishFadeTween = new(1f, 0.25f, Ease.OutQuad);

    public override void SetItemPosition(UnlockItemView view, Vector3 targetPosition, Action onComplete) =>
        ActiveSequence = new Sequence()
            .Join(view.Rect.ScaleTo(m_hideScaleTween.Value, m_hideScaleTween.Duration).WithEase(m_hideScaleTween.Ease))
            .Join(
                view.CanvasGroup.FadeTo(m_hideFadeTween.Value, m_hideFadeTween.Duration).WithEase(m_hideFadeTween.Ease)
            )
            .AppendCallback(() => view.Rect.Position = targetPosition)
            .OnComplete(onComplete);

    public override void AnimateAllItemDisplay(IReadOnlyList<UnlockItemView> views, Action onComplete)
    {
        var sequence = new Sequence();
        foreach (var view in views)
        {
            sequence
                .Join(
                    view.CanvasGroup.FadeTo(m_finishFadeTween.Value, m_finishFadeTween.Duration)
                        .WithEase(m_finishFadeTween.Ease)
                        .WithDelay(m_delayBetweenItems)
                )
                .Join(
                    view.Rect.PunchScale(m_finishScaleTween.Value, m_finishScaleTween.Duration, 1, 0f)
                        .WithEase(m_finishScaleTween.Ease)
                        .WithDelay(m_delayBetweenItems)
                );
        }
        ActiveSequence = sequence.OnComplete(onComplete);
    }
}
