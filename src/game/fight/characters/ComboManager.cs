using _game.Scripts.Utility;
using Ringside.Engine.Tweens;

namespace _game.Scripts.Fight;

/// <summary>Counts the punches that the player lands in a match, until he stops landing them for a while.</summary>
public sealed class ComboManager : SceneSingleton<ComboManager>
{
    /// <summary>Game seconds without a counted punch after which the combo ends.</summary>
    public float m_comboResetDelay = 1.5f;

    private Tween? _comboResetTween;

    public event Action? OnCombo;

    public event Action? OnPerfectCombo;

    public event Action? OnComboReset;

    public int ComboCount { get; set; }

    public void IncrementCombo(bool isPerfect)
    {
        ComboCount++;
        OnCombo?.Invoke();
        if (isPerfect)
            OnPerfectCombo?.Invoke();
        _comboResetTween?.Kill();
        _comboResetTween = Tween.Delay(m_comboResetDelay, ResetCombo).TiedTo(this);
    }

    public void ResetCombo()
    {
        ComboCount = 0;
        OnComboReset?.Invoke();
    }
}
