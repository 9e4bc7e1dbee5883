using _game.Scripts.Progression;
using _game.Scripts.Utility;
using CommonPackageFiles.Scripts.Utility;

namespace _game.Scripts.Fight;

/// <summary>What charging and tapping spend, regained after a pause.</summary>
public sealed class StaminaController : Component
{
    /// <summary>While regeneration is off, the pause before it does not count down.</summary>
    public bool m_pauseCountdown = true;

    /// <summary>Seconds to refill from empty.</summary>
    public float m_regenDuration = 4f;

    /// <summary>Seconds after the last spending before regeneration starts.</summary>
    public float m_regenDelay = 0.5f;

    /// <summary>Of one tap, or of each second of charging.</summary>
    public float m_staminaCost = 10f;

    private bool _regenEnabled = true;
    private BoxerDataProvider? _dataProvider;
    private double _staminaUseTime;

    public event Action? OnStaminaChanged;

    public event Action? OnStaminaUsed;

    public float CurrentStamina { get; set; }

    /// <summary>Extra maximum from the dexterity attribute.</summary>
    public float StaminaBuff { get; set; }

    public float StaminaCost => m_staminaCost;

    public void Initialize(BoxerController boxer)
    {
        var remote = RemoteConfigUtility.GetInstance();
        m_regenDuration = remote.GetRemoteWithKey(RemoteKey.STAMINA_REGEN_DURATION, m_regenDuration);
        m_regenDelay = remote.GetRemoteWithKey(RemoteKey.STAMINA_REGEN_DELAY, m_regenDelay);
        m_staminaCost = remote.GetRemoteWithKey(RemoteKey.STAMINA_COST, m_staminaCost);
        _dataProvider = boxer.DataProvider;
        CurrentStamina = GetMaxStamina();
        OnStaminaChanged?.Invoke();
    }

    /// <summary>Callers test for enough stamina first: it is not limited at 0.</summary>
    public void UseStamina(float amount)
    {
        // The booster is read for every boxer, opponents included.
        if (OfferManager.Instance.IsInfiniteStamina)
            return;
        CurrentStamina -= amount;
        _staminaUseTime = Clock.GameTime;
        OnStaminaUsed?.Invoke();
        OnStaminaChanged?.Invoke();
    }

    public bool IsStaminaMax() => CurrentStamina.Approximately(GetMaxStamina());

    public void RefreshStamina() => SetMaxStamina();

    public void SetMaxStamina()
    {
        CurrentStamina = GetMaxStamina();
        OnStaminaChanged?.Invoke();
    }

    /// <summary>Raises the maximum without filling the gap; regeneration does that.</summary>
    public void AddToStaminaBuff(float amount) => StaminaBuff += amount;

    public float GetMaxStamina() => (_dataProvider?.GetMaxStamina() ?? 0f) + StaminaBuff;

    public float GetNormalizedStamina() => CurrentStamina / GetMaxStamina();

    public void SetRegenEnabled(bool isEnabled) => _regenEnabled = isEnabled;

    public void RegenStamina(float deltaTime)
    {
        var max = GetMaxStamina();
        if (CurrentStamina.Approximately(max))
        {
            CurrentStamina = max;
            return;
        }
        CurrentStamina = Math.Clamp(CurrentStamina + deltaTime * max / m_regenDuration, 0f, max);
        OnStaminaChanged?.Invoke();
    }

    protected override void OnUpdate()
    {
        if (_dataProvider is null)
            return;
        if (_regenEnabled && Clock.GameTime - _staminaUseTime > m_regenDelay)
            RegenStamina(Clock.DeltaTime);
        else if (!_regenEnabled && m_pauseCountdown)
            _staminaUseTime += Clock.DeltaTime;
    }
}
