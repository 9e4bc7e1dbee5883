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

    // The pending delay or the running trail. It moves as a tween from the trail's value to the new one would, after the
    // delay and with the usual ease, but by itself: a bar is set at every punch, and a tween a punch would be garbage.
    private Trail? _delayTween;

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
        // Also while hidden the trail went on: it is where it would be by now.
        MoveTrail();
        _delayTween = null;
        m_barTextValueController.SetCurrentValue(t);

        if (t >= m_delayedBar.Value)
            m_delayedBar.SetBar(t);
        else
            PlayDelaySequence(t);
    }

    protected override void OnUpdate() => MoveTrail();

    private void PlayDelaySequence(float t) => _delayTween = new(m_delayedBar.Value, t, Clock.GameTime);

    private void MoveTrail()
    {
        if (_delayTween is not { } trail)
            return;
        var elapsed = Clock.GameTime - trail.MadeAt - m_delay;
        if (elapsed <= 0)
            return;
        var isOver = elapsed >= m_duration;
        var share = isOver ? 1f : (float)(elapsed / m_duration);
        m_delayedBar.SetBar(float.Lerp(trail.From, trail.To, Ease.OutQuad.Evaluate(share)));
        if (isOver)
            _delayTween = null;
    }

    private readonly record struct Trail(float From, float To, double MadeAt);
}
