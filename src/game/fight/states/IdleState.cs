using _game.Scripts.Progression;
using _game.Scripts.Utility;
using CommonPackageFiles.Scripts.Utility;

namespace _game.Scripts.Fight;

/// <summary>Waits for a press, and lets the swing power drain after a while.</summary>
public sealed class IdleState : BoxerState
{
    /// <summary>Swing power lost per second.</summary>
    public float m_chargeDepleteAmount = 0.5f;

    /// <summary>Seconds after each entry before the loss starts.</summary>
    public float m_chargeDepleteCooldown = 1.5f;

    private double _stateEnterTime;

    public override void OnStateEnter()
    {
        var remote = RemoteConfigUtility.GetInstance();
        m_chargeDepleteAmount = remote.GetRemoteWithKey(RemoteKey.CHARGE_DEPLETE_AMOUNT, m_chargeDepleteAmount);
        m_chargeDepleteCooldown = remote.GetRemoteWithKey(RemoteKey.CHARGE_DEPLETE_DELAY, m_chargeDepleteCooldown);
        _stateEnterTime = Clock.GameTime;
    }

    public override void OnStateUpdate(float deltaTime)
    {
        var input = Boxer.InputController;
        // The booster's presses come from no finger, so they cannot land on the interface.
        var pressed = OfferManager.Instance.IsAutoPunchOfferActive ? input.IsDown : input.DetectUI();
        if (Boxer.StaminaController.CurrentStamina >= Boxer.StaminaController.m_staminaCost && pressed)
        {
            StateMachine.SwitchState(StateMachine.ChargeState);
            return;
        }

        if (Clock.GameTime - _stateEnterTime < m_chargeDepleteCooldown)
            return;
        var swing = Boxer.SwingController;
        swing.SwingPower = (swing.SwingPower - m_chargeDepleteAmount * deltaTime).Clamp01();
        swing.InvokePowerChanged();
    }
}
