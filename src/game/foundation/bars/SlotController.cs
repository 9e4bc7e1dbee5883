/*
 * Switches one pip between a full image, a dimmed image and two halves that drop away. OnArmorLoss
 * starts the fall, whose end hides the halves and brings the dimmed image back. Each fall starts
 * from the local poses stored by OnCreated, so repeated losses do not move the halves further
 * down.
 */
using Ringside.Engine.Tweens;
using Ringside.Engine.Ui;

namespace _game.Scripts.Ui.UiBarSystem;

/// <summary>One armour pip: full, spent, or falling apart in two halves.</summary>
public sealed class SlotController : Component
{
    private const float SpentAlpha = 0.3f;
    private const float FallDistance = 20f;
    private const float FallSeconds = 0.5f;

    public required Image m_image;
    public required Transform m_wreckedArmor1;
    public required Transform m_wreckedArmor2;

    // Relative to the pip, which follows its boxer across the screen.
    private Vector3 _startPos1;
    private Vector3 _startPos2;
    private Quaternion _startRot1 = Quaternion.Identity;
    private Quaternion _startRot2 = Quaternion.Identity;
    private Tween? _fall;

    public void OnArmorGain()
    {
        // Or the end of the fall would dim a pip that is full again.
        _fall?.Complete();
        ShowPip(1f);
    }

    public void OnArmorDisable() => ShowPip(SpentAlpha);

    public void OnArmorLoss() => FallTween();

    protected override void OnCreated()
    {
        (_startPos1, _startRot1) = (m_wreckedArmor1.LocalPosition, m_wreckedArmor1.LocalRotation);
        (_startPos2, _startRot2) = (m_wreckedArmor2.LocalPosition, m_wreckedArmor2.LocalRotation);
    }

    /// <summary>
    /// The stored pose is restored before the target is computed, because the target is measured
    /// from the half's current height: a half at 100 falls to 80.
    /// </summary>
    private static Tween Drop(Transform half, Vector3 position, Quaternion rotation)
    {
        (half.LocalPosition, half.LocalRotation) = (position, rotation);
        return half.MoveYTo(half.Position.Y - FallDistance, FallSeconds);
    }

    /// <summary>
    /// Enabling matters as much as the alpha, since FallTween switches the image off.
    /// </summary>
    private void ShowPip(float alpha) => (m_image.Enabled, m_image.Alpha) = (true, alpha);

    private void ShowHalves(bool areShown) =>
        m_wreckedArmor1.SceneObject.Active = m_wreckedArmor2.SceneObject.Active = areShown;

    private void FallTween()
    {
        // A fall still under way is stopped first, so that two of them never move the same halves.
        _fall?.Kill();
        ShowHalves(true);
        m_image.Enabled = false;
        _fall = new Sequence()
            .Append(Drop(m_wreckedArmor1, _startPos1, _startRot1))
            .Join(Drop(m_wreckedArmor2, _startPos2, _startRot2))
            .OnComplete(() => ShowHalves(false))
            .OnComplete(OnArmorDisable);
    }
}
