using Ringside.Engine.Tweens;
using Ringside.Engine.Ui;

namespace _game.Scripts.Ui.UiBarSystem;

/// <summary>Two bars in one: after a loss the second trails behind the first, and a gain moves both at once.</summary>
public sealed class DelayedBarController : BarController
{
    public required BarController m_baseBar;
    public required BarController m_delayedBar;

    /// <summary>Seconds before the trail starts to move.</summary>
    public float m_delay;

    /// <summary>Seconds that it moves for.</summary>
    public float m_duration;

    public required SceneObject m_valueText;
    public required BarTextValueController m_barTextValueController;
    public required Image m_defaultIcon;

    private Tween? _delayTween;

    public void SetEnableValueText(bool status, float maxValue)
    {
        m_barTextValueController.Init(maxValue);
        m_valueText.Active = status;
    }

    public void SetEnableValueIcon(bool enable) => m_defaultIcon.Enabled = enable;

    public void UpdateBarText(float current, float max) => m_barTextValueController.UpdateMaxValue(current, max);

    public void Log(string message) => Ringside.Engine.Diagnostics.Log.Info($"[DelayedBar] - {message}");

    protected override void OnBarSet(float t)
    {
        m_baseBar.SetBar(t);
        _delayTween?.Kill();
        m_barTextValueController.SetCurrentValue(t);

        if (t >= m_delayedBar.Value)
            m_delayedBar.SetBar(t);
        else
            PlayDelaySequence(t);
    }

    private void PlayDelaySequence(float t) =>
        _delayTween = Tween
            .Value(m_delayedBar.Value, t, m_duration, m_delayedBar.SetBar)
            .WithDelay(m_delay)
            .TiedTo(this);
}
