using _game.Scripts.Ui;
using Ringside.Engine.Tweens;
using Ringside.Engine.Ui;

namespace _game.Scripts.Progression;

/// <summary>
/// Moves the cards that a bag deals: brings each new one to the display place, sends it to its grid cell, and plays a
/// closing animation over all of them. A tap can cut short whatever <see cref="ActiveSequence"/> holds.
/// </summary>
public abstract class UnlockItemAnimator : Component
{
    /// <summary>Where a new card starts.</summary>
    public required RectTransform m_initialPosition;

    /// <summary>The uniform scale a new card starts with.</summary>
    public float m_initialScale = 0.2f;

    /// <summary>Where a card is shown; also where its flight to the grid starts.</summary>
    public required RectTransform m_displayPosition;

    /// <summary>Only its duration and ease are used.</summary>
    public TweenParams m_displayMoveTween = new(0f, 0.45f, Ease.OutBack);

    public TweenParams m_displayScaleTween = new(1f, 0.45f, Ease.OutBack);
    public TweenParams m_displayFadeTween = new(1f, 0.25f, Ease.OutQuad);

    /// <summary>The sequence started last; replaced, never stopped, when another starts.</summary>
    public Sequence? ActiveSequence { get; protected set; }

    /// <summary>Every card starts unseen at the start place, whatever the card before it ended as.</summary>
    public virtual void AnimateItemDisplay(UnlockItemView view, Action onComplete)
    {
        view.Rect.Position = m_initialPosition.Position;
        view.Rect.LocalScale = new(m_initialScale);
        view.CanvasGroup.Alpha = 0f;
        ActiveSequence = new Sequence()
            .Join(
                view.CanvasGroup.FadeTo(m_displayFadeTween.Value, m_displayFadeTween.Duration)
                    .WithEase(m_displayFadeTween.Ease)
            )
            .Join(
                view.Rect.ScaleTo(m_displayScaleTween.Value, m_displayScaleTween.Duration)
                    .WithEase(m_displayScaleTween.Ease)
            )
            .Join(
                view.Rect.MoveTo(m_displayPosition.Position, m_displayMoveTween.Duration)
                    .WithEase(m_displayMoveTween.Ease)
            )
            .OnComplete(onComplete);
    }

    /// <summary>Sends a shown card to its place in the grid.</summary>
    public abstract void SetItemPosition(UnlockItemView view, Vector3 targetPosition, Action onComplete);

    /// <summary>Plays after the last card has gone to the grid; this one has nothing to play.</summary>
    public virtual void AnimateAllItemDisplay(IReadOnlyList<UnlockItemView> views, Action onComplete) => onComplete();

    /// <summary>Makes the active sequence jump to its end, with its callbacks.</summary>
    public void CompleteActiveAnimation()
    {
        if (ActiveSequence is { IsAlive: true } sequence)
            sequence.Complete(withCallbacks: true);
    }
}
