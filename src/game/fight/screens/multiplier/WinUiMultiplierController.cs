using Ringside.Engine.Tweens;
using Ringside.Engine.Ui;

namespace _game.Scripts.Ui;

/// <summary>One multiplier label of the win screen, with the sector of needle angles that it stands for.</summary>
public sealed class WinUiMultiplierController : Component
{
    private const float AnimationTime = 0.1f;

    public required Label Tmp;
    public Color ActiveColor = Color.White;
    public Color PassiveColor = Color.White;
    public float ActiveScale = 1.2f;

    /// <summary>Degrees, positive to the left: x the upper bound (included), y the lower one (excluded).</summary>
    public Vector2 ActiveSpace;

    public int m_multiplier = 1;

    private bool _isActive;

    public bool IsValueInActiveSpace(float value) => value <= ActiveSpace.X && value > ActiveSpace.Y;

    public int GetMultiplier() => m_multiplier;

    public void SetActiveText()
    {
        if (_isActive)
            return;
        _isActive = true;
        Animate(ActiveScale, ActiveColor);
    }

    public void DeActiveText()
    {
        if (!_isActive)
            return;
        _isActive = false;
        Animate(1f, PassiveColor);
    }

    // Every label starts in the passive look.
    protected override void OnFirstFrame()
    {
        _isActive = true;
        DeActiveText();
    }

    private void Animate(float scale, Color color)
    {
        Tmp.Transform.KillTweens();
        Tmp.KillTweens();
        Tmp.Transform.ScaleTo(scale, AnimationTime);
        Tmp.ColorTo(color, AnimationTime);
    }
}
