using _game.Scripts.Utility;

namespace _game.Scripts.Fight;

/// <summary>Charges the punch while the press is held, and lets it go on release.</summary>
public sealed class ChargeAttackState : BoxerState
{
    /// <summary>Charge gained per second.</summary>
    public float m_chargeSpeed = 1f;

    /// <summary>Lets go by itself at full charge or when stamina runs out.</summary>
    public bool m_autoRelease;

    /// <summary>On the power scale from 0 to 1.</summary>
    public ValueRange m_hitArea = new(0.6f, 0.8f);

    /// <summary>Its pivot is a fraction of the hit area's span; its width is in power.</summary>
    public ValueRange m_perfectArea = new(0.8f, 0.15f);

    public bool m_randomizePerfect;
    public Vector2 m_perfectAreaRange = new(0.6f, 0.95f);

    /// <summary>The stamina fractions between which the areas shrink: upper (x) and lower (y).</summary>
    public Vector2 m_areaShrinkRange = new(0.5f, 0.1f);

    /// <summary>The areas' scale at and below the lower fraction.</summary>
    public float m_areaShrinkScale = 0.5f;

    private float _chargeAmount;

    public override void OnAwake()
    {
        Boxer.SwingController.HitRange = m_hitArea;
        Boxer.SwingController.PerfectRange = m_perfectArea;
    }

    public override void OnStateEnter()
    {
        _chargeAmount = 0f;
        if (m_randomizePerfect)
            m_perfectArea.Pivot = Rng.Rules.Range(m_perfectAreaRange.X, m_perfectAreaRange.Y);
        var stamina = Boxer.StaminaController;
        SetRangesByStamina(stamina.CurrentStamina / stamina.GetMaxStamina());
        Boxer.SwingController.StartSwing();
        stamina.SetRegenEnabled(false);
    }

    public override void OnStateUpdate(float deltaTime)
    {
        if (!Boxer.InputController.IsDown)
            StateMachine.SwitchState(StateMachine.SwingState);

        var staminaController = Boxer.StaminaController;
        var cost = staminaController.m_staminaCost * deltaTime;
        var stamina = staminaController.CurrentStamina;
        var ratio = stamina / staminaController.GetMaxStamina();
        if (stamina >= cost)
        {
            _chargeAmount += m_chargeSpeed * deltaTime;
            staminaController.UseStamina(cost);
        }
        var isFull = _chargeAmount >= 1f;
        if (isFull)
            _chargeAmount = 1f;
        SetRangesByStamina(ratio.MapClamped(m_areaShrinkRange.Y, m_areaShrinkRange.X, m_areaShrinkScale, 1f));
        Boxer.SwingController.SwingPower = _chargeAmount.Clamp01();
        Boxer.SwingController.InvokePowerChanged();

        if ((isFull || stamina < cost) && m_autoRelease)
            StateMachine.SwitchState(StateMachine.SwingState);
    }

    /// <summary>Every exit lets the punch go, also one into a stun.</summary>
    public override void OnStateExit()
    {
        Boxer.SwingController.ReleaseSwing();
        Boxer.StaminaController.SetRegenEnabled(true);
    }

    /// <summary>Scales both areas about their pivots; the perfect one stays at the same fraction of the hit area.</summary>
    public void SetRangesByStamina(float scale)
    {
        var hit = new ValueRange(m_hitArea.Pivot, m_hitArea.Range * scale);
        var perfectPivot = hit.Min + (hit.Max - hit.Min) * m_perfectArea.Pivot.Clamp01();
        Boxer.SwingController.HitRange = hit;
        Boxer.SwingController.PerfectRange = new ValueRange(perfectPivot, m_perfectArea.Range * scale);
    }

    public void CheckAndAutoRelease()
    {
        if (m_autoRelease)
            StateMachine.SwitchState(StateMachine.SwingState);
    }
}
