/*
 * Shows the match label and animates the combo counter on the events of ComboManager, to which it
 * listens while it is enabled. A hit, a perfect hit and a reset each build their own sequence and
 * keep it in _textSequence, after killing the one before, so that two of them never fight over the
 * counter's scale. Restart holds what both pops share: the kill, the new count and the length of
 * half a pop.
 */
using _game.Scripts.Fight;
using Ringside.Engine.Tweens;
using Ringside.Engine.Ui;

namespace _game.Scripts.Ui;

/// <summary>The match's heads-up display: which match this is, and the combo counter that pops with every hit.</summary>
public sealed class IngameCanvasController : UiController
{
    public required Label m_levelText;
    public required Transform m_comboAnimationTarget;
    public required Label m_comboText;
    public float m_scaleAmount = 1.25f;
    public float m_perfectScaleAmount = 1.6f;
    public float m_perfectRotateAmount = 0.4f;
    public int m_perfectVibratoAmount = 10;
    public float m_animationDuration = 0.3f;

    private Sequence? _textSequence;
    /// <summary>
    /// Kept from OnEnabled so that OnDisabled unsubscribes from the very manager it subscribed to.
    /// </summary>
    private ComboManager? _combo;

    public void UpdateComboText()
    {
        var half = Restart();
        _textSequence = new Sequence()
            .Append(m_comboAnimationTarget.ScaleTo(m_scaleAmount, half).WithEase(Ease.OutQuad))
            .Append(m_comboAnimationTarget.ScaleTo(1f, half).WithEase(Ease.InQuad))
            .TiedTo(this);
    }

    public void UpdateComboTextWithPerfect()
    {
        var half = Restart();
        // The shake spans the whole pop, while the shrinking is joined with a delay of one half.
        // With the default 0.3 s the counter grows until 0.15 s, shrinks until 0.3 s and shakes
        // throughout.
        var shake = m_comboAnimationTarget
            .ShakeRotation(m_animationDuration, m_perfectRotateAmount, m_perfectVibratoAmount, 0f)
            .WithEase(Ease.InQuad);
        _textSequence = new Sequence()
            .Append(m_comboAnimationTarget.ScaleTo(m_perfectScaleAmount, half).WithEase(Ease.OutQuad))
            .Join(shake)
            .Join(m_comboAnimationTarget.ScaleTo(1f, half).WithEase(Ease.InQuad).WithDelay(half))
            .TiedTo(this);
    }

    public void CloseComboText()
    {
        _textSequence?.Kill();
        // The counter is only scaled to nothing and keeps its old text; the next pop writes the
        // new count and scales it up again.
        _textSequence = new Sequence()
            .Append(m_comboAnimationTarget.ScaleTo(0f, m_animationDuration * 0.5f).WithEase(Ease.OutQuad))
            .TiedTo(this);
    }

    protected override void OnShow() => m_levelText.Text = "MATCH " + MatchManager.Instance.GetLevelString();

    protected override void OnEnabled()
    {
        _combo = ComboManager.Instance;
        if (!_combo.Exists())
            return;
        _combo.OnCombo += UpdateComboText;
        _combo.OnPerfectCombo += UpdateComboTextWithPerfect;
        _combo.OnComboReset += CloseComboText;
    }

    protected override void OnDisabled()
    {
        if (!_combo.Exists())
            return;
        _combo.OnCombo -= UpdateComboText;
        _combo.OnPerfectCombo -= UpdateComboTextWithPerfect;
        _combo.OnComboReset -= CloseComboText;
    }

    // Each pop cuts the running one short, and shows the count as it stands.
    private float Restart()
    {
        _textSequence?.Kill();
        m_comboText.Text = "x" + (_combo?.ComboCount ?? 0);
        return m_animationDuration * 0.5f;
    }
}
