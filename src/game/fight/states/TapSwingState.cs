/*
 * Carries out a whole punch inside its own entry and passes straight on to SwingState, so it needs
 * no update. It leaves the power alone: SwingController raises or resets that when the swing ends.
 */
using _game.Scripts.Utility;
using CommonPackageFiles.Scripts.Utility;

namespace _game.Scripts.Fight;

/// <summary>Throws the punch at once, at the power that earlier punches have built up.</summary>
public sealed class TapSwingState : BoxerState
{
    public ValueRange m_hitRange = new(0.5f, 1f);
    public ValueRange m_perfectRange = new(0.95f, 0.1f);

    public override void OnAwake()
    {
        m_perfectRange = RemoteConfigUtility
            .GetInstance()
            .GetRemoteJsonWithKey(RemoteKey.CHARGE_PERFECT_RANGE, m_perfectRange);
        Boxer.SwingController.HitRange = m_hitRange;
        Boxer.SwingController.PerfectRange = m_perfectRange;
    }

    public override void OnStateEnter()
    {
        var swing = Boxer.SwingController;
        swing.StartSwing();
        // IdleState switches here only when stamina covers this full cost, so no check is
        // repeated.
        Boxer.StaminaController.UseStamina(Boxer.StaminaController.m_staminaCost);
        swing.ReleaseSwing();
        StateMachine.SwitchState(StateMachine.SwingState);
    }
}
