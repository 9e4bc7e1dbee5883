using Ringside.Engine.Ui;

namespace _game.Scripts.Progression;

/// <summary>The bar under an upgrade button that fills toward a gem payout, and the gem the payout flies from.</summary>
public sealed class GemProgressView : Component
{
    public required RectTransform m_fillRect;

    /// <summary>The bar's width when empty (x) and when full (y).</summary>
    public Vector2 m_maxMinFillWidth;

    public required Image m_fillBar;
    public required Image m_gemIcon;

    public void SetFill(float v) =>
        m_fillRect.SetSize(Axis.Horizontal, m_maxMinFillWidth.X + v * (m_maxMinFillWidth.Y - m_maxMinFillWidth.X));

    public void UpdateFillBarColor(Color color) => m_fillBar.Color = color;

    /// <summary>Without the animation in the scene, the completion runs at once, so that nothing is lost.</summary>
    public void PlayResourceAnim(int count, Action onComplete)
    {
        if (ResourceAnimationController.Instance is { } animation)
            animation.PlayGemAnimation(m_gemIcon.Transform, count, false, onComplete, false);
        else
            onComplete();
    }
}
