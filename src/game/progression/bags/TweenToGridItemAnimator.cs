using Ringside.Engine.Tweens;
using Ringside.Engine.Ui;

namespace _game.Scripts.Progression;

/// <summary>Each card flies to its cell along a curve through a control point, in half a second.</summary>
public sealed class TweenToGridItemAnimator : UnlockItemAnimator
{
    private const float FlightSeconds = 0.5f;

    public required RectTransform m_quadraticBezierPoint;
    public Ease m_positionAnimationEase = Ease.InOutQuad;

    /// <summary>The flight is not the active sequence, so a tap does not cut it short.</summary>
    public override void SetItemPosition(UnlockItemView view, Vector3 targetPosition, Action onComplete) =>
        Tween
            .Value(0f, 1f, FlightSeconds, t => UpdateItemPosition(view, targetPosition, t))
            .WithEase(m_positionAnimationEase)
            .TiedTo(view)
            .OnComplete(onComplete);

    /// <summary>The display place and the control point are read at every step, so that they may move.</summary>
    public void UpdateItemPosition(UnlockItemView view, Vector3 targetPosition, float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        var (start, control) = (m_displayPosition.Position, m_quadraticBezierPoint.Position);
        var a = start + (control - start) * t;
        var b = control + (targetPosition - control) * t;
        view.Rect.Position = a + (b - a) * t;
    }
}
