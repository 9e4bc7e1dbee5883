using _game.Scripts.Fight;
using _game.Scripts.Ui;
using _game.Scripts.Utility;
using CommonPackageFiles.Scripts.Utility;

namespace _game.Scripts.Progression;

/// <summary>
/// The live state of the three training boosters: auto punch, double income and infinite stamina. It keeps no time;
/// the booster area runs the timers and calls the switches here.
/// </summary>
public sealed class OfferManager : SceneSingleton<OfferManager>
{
    private const float PulseSeconds = 0.01f;
    private const float FirstPulseDelay = 0.5f;

    public float m_incomeMultiplier = 1f;
    public bool m_isInfiniteStamina;

    /// <summary>Whether a perfect hit pays its bonus. Nothing in the game changes it.</summary>
    public bool m_isPerfectActive = true;

    private bool _isAutoPunchOfferActive;
    private bool _isDoubleIncomeOfferActive;
    private bool _isInfiniteStaminaOfferActive;
    private bool _isAutoPunch;
    private Routine? _autoPunchRoutine;
    private Wait _punchPulse;
    private bool _isStaminaConsumed;

    // The one that the stamina handler is subscribed to, so that it is the one it leaves.
    private StaminaController? _staminaController;

    public bool IsAutoPunchOfferActive => _isAutoPunchOfferActive;

    public bool IsDoubleIncomeOfferActive => _isDoubleIncomeOfferActive;

    public bool IsInfiniteStaminaOfferActive => _isInfiniteStaminaOfferActive;

    public float GetIncomeMultiplier => m_incomeMultiplier;

    public bool IsInfiniteStamina => m_isInfiniteStamina;

    public bool IsPerfectActive => m_isPerfectActive;

    /// <summary>True for the short moment of each automatic press; the player's input reads it as a tap.</summary>
    public bool IsAutoPunchPingPong => _isAutoPunch;

    public void Initialize() { }

    public int GetAutoPunchDuration() => (int)Remote(RemoteKey.AUTO_PUNCH_DURATION, 120f);

    public int GetDoubleIncomeDuration() => (int)Remote(RemoteKey.DOUBLE_INCOME_DURATION, 120f);

    public int GetInfiniteStaminaDuration() => (int)Remote(RemoteKey.INFINITE_STAMINA_DURATION, 30f);

    public void ActivateDoubleIncome(bool state)
    {
        try
        {
            _isDoubleIncomeOfferActive = state;
            m_incomeMultiplier = state ? Remote(RemoteKey.INCOME_OFFER_MULTIPLIER, 2f) : 1f;
            SimpleUiFactory.Get<UpgradeCanvasController>().GetButton(UpgradeType.Income).SetIncomeOffer(state);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    public void ActivateInfiniteStamina(bool state)
    {
        m_isInfiniteStamina = state;
        _isInfiniteStaminaOfferActive = state;
        try
        {
            SimpleUiFactory.Get<UpgradeCanvasController>().GetButton(UpgradeType.Stamina).SetInfiniteOffer(state);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    /// <summary>A second switch on keeps the one pulse routine and the one stamina subscription that are running.</summary>
    public void ActivateAutoPunch(bool state)
    {
        try
        {
            Log.Info($"Timer {TimeManager.Instance.GetTotalSeconds()}:{state}");
            var wasOn = _autoPunchRoutine is { IsRunning: true };
            _isAutoPunchOfferActive = state;
            if (state)
            {
                if (wasOn)
                    return;
                var min = Remote(RemoteKey.MIN_AUTO_PUNCH_DELAY, 0.3f);
                var max = Remote(RemoteKey.MAX_AUTO_PUNCH_DELAY, 0.8f);
                _punchPulse = Wait.Seconds(PulseSeconds);
                _autoPunchRoutine = StartRoutine(AutoPunchRoutine(min, max));
                _staminaController = CharacterManager.Instance.BoxerPlayer!.StaminaController;
                _staminaController.OnStaminaChanged += OnStaminaUpdate;
                return;
            }

            _autoPunchRoutine?.Stop();
            _autoPunchRoutine = null;
            _isAutoPunch = false;
            if (_staminaController is not null)
                _staminaController.OnStaminaChanged -= OnStaminaUpdate;
            _staminaController = null;
            if (!CharacterManager.Instance.Exists() || !CharacterManager.Instance.BoxerPlayer.Exists())
                throw new InvalidOperationException("Auto Punch NULL object exist.");
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    /// <summary>Switches all three off, as training is left.</summary>
    public void SetOffers()
    {
        ActivateAutoPunch(false);
        ActivateInfiniteStamina(false);
        ActivateDoubleIncome(false);
        BoosterAreaController.Instance.SaveRemainingTimes();
    }

    /// <summary>Two frames after training is entered again, restarts the boosters that were running when it was left.</summary>
    public void RecoverOffers() => StartRoutine(Recover());

    /// <summary>The pulse waits from the moment stamina runs out until it is full again.</summary>
    public void OnStaminaUpdate()
    {
        if (_staminaController is not { } stamina)
            return;
        if (!_isStaminaConsumed || stamina.IsStaminaMax())
            _isStaminaConsumed = stamina.CurrentStamina == 0f;
    }

    private IEnumerator<Wait> Recover()
    {
        yield return Wait.EndOfFrame;
        yield return Wait.EndOfFrame;
        BoosterAreaController.Instance.TryRecoverOffers(false);
    }

    private IEnumerator<Wait> AutoPunchRoutine(float minDelay, float maxDelay)
    {
        CharacterManager.Instance.BoxerPlayer?.StaminaController.SetMaxStamina();
        _isStaminaConsumed = false;
        yield return Wait.Seconds(FirstPulseDelay);
        while (true)
        {
            if (MatchManager.Instance.IsTrainingPaused() || _isStaminaConsumed)
            {
                yield return Wait.NextFrame;
                continue;
            }
            _isAutoPunch = true;
            yield return _punchPulse;
            _isAutoPunch = false;
            yield return Wait.Seconds(Rng.Rules.Range(minDelay, maxDelay));
        }
    }

    private static float Remote(RemoteKey key, float defaultValue) =>
        RemoteConfigUtility.GetInstance().GetRemoteWithKey(key, defaultValue);
}
