/*
 * Runs three timed boosters, each built from an offer flag in OfferManager, a TimeTask, a stored
 * number of seconds and a view. Initialize reads the durations, binds the buttons and recovers
 * what was stored. A click goes through OnRewarded to a Start method, which creates the task or
 * extends it; the task's updates refresh the view and its trigger calls the Stop method. Losing
 * focus stores the seconds and clears the task fields while the offer flags stay on, and
 * TryRecoverOffers later builds new tasks from the stored seconds.
 */
using System.Globalization;
using _game.Scripts.Analytics;
using _game.Scripts.Fight;
using _game.Scripts.States;
using _game.Scripts.Ui;
using _game.Scripts.Utility;
using _game.WyrPackages.com.zorvane.customcomponents;
using CommonPackageFiles;
using HalvexSDK;
using Ringside.Engine.Storage;

namespace _game.Scripts.Progression;

/// <summary>
/// The three booster buttons of the upgrade panel. A watched ad starts a booster, or extends a running one by a
/// whole duration; each runs as a timed task on the game clock, and its remaining seconds are saved, so that it
/// outlasts a match, a focus loss and a restart, less the time spent away.
/// </summary>
public sealed class BoosterAreaController : SceneSingleton<BoosterAreaController>
{
    public const string AUTO_PUNCH_REMAINING_TIME_PREF_KEY = "auto_punch_remaining_time";
    public const string DOUBLE_INCOME_REMAINING_TIME_PREF_KEY = "double_income_remaining_time";
    public const string INFINITE_STAMINA_REMAINING_TIME_PREF_KEY = "infinite_stamina_remaining_time";
    public const string LAST_ONLINE_TIME_PREF = "last_online_time_pref";

    /// <summary>
    /// Both the default for a missing key and the value that Stop writes, so a booster that ran out
    /// reads the same as one that never started.
    /// </summary>
    private const int NotSaved = -1;

    public required BoostView m_autoPunchView;
    public required BoostView m_doubleIncomeView;
    public required BoostView m_infiniteStaminaView;

    private int _autoPunchDuration;
    private int _doubleIncomeDuration;
    private int _infiniteStaminaDuration;
    /// <summary>
    /// Null when no timer is held, which is what TryRecoverOffers tests before it restarts a
    /// booster. The Start methods fill it; Save and Stop clear it.
    /// </summary>
    private TimeTask? _autoPunchTimeTask;
    private TimeTask? _doubleIncomeTimeTask;
    private TimeTask? _infiniteStaminaTimeTask;

    private static OfferManager Offers => OfferManager.Instance;

    public void Initialize()
    {
        try
        {
            _autoPunchDuration = Offers.GetAutoPunchDuration();
            m_autoPunchView.Initialize(TimeSpan.FromSeconds(_autoPunchDuration));
            m_autoPunchView.AddListener(OnAutoPunchClicked);
            _doubleIncomeDuration = Offers.GetDoubleIncomeDuration();
            m_doubleIncomeView.Initialize(TimeSpan.FromSeconds(_doubleIncomeDuration));
            m_doubleIncomeView.AddListener(OnDoubleIncomeClicked);
            _infiniteStaminaDuration = Offers.GetInfiniteStaminaDuration();
            m_infiniteStaminaView.Initialize(TimeSpan.FromSeconds(_infiniteStaminaDuration));
            m_infiniteStaminaView.AddListener(OnInfiniteStaminaClicked);
            // Has to follow the views' Initialize calls, which hide the time label that a
            // recovered booster shows again.
            TryRecoverOffers(true);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    /// <summary>
    /// Each of the five callbacks makes the button interactable again, but the last alone also runs
    /// successAction, so a booster starts from that one only.
    /// </summary>
    public void OnRewarded(RewardType rewardType, ZorvButton button, Action successAction) =>
        AdUtility.Instance.DisplayRewarded(
            rewardType,
            () => button.SetInteractable(true),
            () => button.SetInteractable(true),
            () => button.SetInteractable(true),
            () => button.SetInteractable(true),
            () =>
            {
                button.SetInteractable(true);
                successAction();
            }
        );

    public void StartAutoPunch(int duration, bool isRewardedTrigger)
    {
        // Both tests are needed: after Save the offer is still active but the field is null, and
        // then a new task must be made instead of an extension.
        if (Offers.IsAutoPunchOfferActive && _autoPunchTimeTask is { } running)
        {
            // Adds the configured duration, not the argument, and returns before the event, so an
            // extension is not reported as a start.
            Extend(running, _autoPunchDuration);
            return;
        }
        Offers.ActivateAutoPunch(true);
        // The period is the duration passed in, so a booster recovered with 180 seconds left of
        // 600 gets a period of 180 and its progress starts from full again.
        _autoPunchTimeTask = Run(duration, ShowAutoPunchTime, StopAutoPunch);
        if (isRewardedTrigger)
            SendStarted(EventKey.auto_punch_offer_started, _autoPunchTimeTask);
    }

    public void StartDoubleIncome(int duration, bool isRewardedTrigger)
    {
        if (Offers.IsDoubleIncomeOfferActive && _doubleIncomeTimeTask is { } running)
        {
            Extend(running, _doubleIncomeDuration);
            return;
        }
        Offers.ActivateDoubleIncome(true);
        _doubleIncomeTimeTask = Run(duration, ShowDoubleIncomeTime, StopDoubleIncome);
        // Recovery passes false, so a booster that resumes sends no second start event.
        if (isRewardedTrigger)
            SendStarted(EventKey.double_income_offer_started, _doubleIncomeTimeTask);
    }

    public void StartInfiniteStamina(int duration, bool isRewardedTrigger)
    {
        if (Offers.IsInfiniteStaminaOfferActive && _infiniteStaminaTimeTask is { } running)
        {
            Extend(running, _infiniteStaminaDuration);
            return;
        }
        Offers.ActivateInfiniteStamina(true);
        _infiniteStaminaTimeTask = Run(duration, ShowInfiniteStaminaTime, StopInfiniteStamina);
        if (isRewardedTrigger)
            SendStarted(EventKey.infinite_stamina_offer_started, _infiniteStaminaTimeTask);
    }

    public void StopAutoPunch()
    {
        Offers.ActivateAutoPunch(false);
        Stop(ref _autoPunchTimeTask, AUTO_PUNCH_REMAINING_TIME_PREF_KEY, m_autoPunchView);
        Panel.SetAutoPunchProgress(0f);
    }

    public void StopDoubleIncome()
    {
        Offers.ActivateDoubleIncome(false);
        Stop(ref _doubleIncomeTimeTask, DOUBLE_INCOME_REMAINING_TIME_PREF_KEY, m_doubleIncomeView);
    }

    public void StopInfiniteStamina()
    {
        Offers.ActivateInfiniteStamina(false);
        Stop(ref _infiniteStaminaTimeTask, INFINITE_STAMINA_REMAINING_TIME_PREF_KEY, m_infiniteStaminaView);
    }

    /// <summary>Keeps the seconds that the running boosters have left, and takes their timers down.</summary>
    public void SaveRemainingTimes()
    {
        // The time stamp and the seconds belong together: recovery subtracts the time since this
        // stamp from the seconds stored below.
        SaveFocusLostTime();
        Save(ref _autoPunchTimeTask, AUTO_PUNCH_REMAINING_TIME_PREF_KEY);
        Save(ref _doubleIncomeTimeTask, DOUBLE_INCOME_REMAINING_TIME_PREF_KEY);
        Save(ref _infiniteStaminaTimeTask, INFINITE_STAMINA_REMAINING_TIME_PREF_KEY);
        Preferences.Save();
    }

    public void SaveFocusLostTime()
    {
        // Ticks of the local clock as invariant text; CalculateOfflineTimeInSeconds parses them
        // the same way and compares them with the same clock, so the two must change together.
        Preferences.SetString(LAST_ONLINE_TIME_PREF, Clock.LocalNow.Ticks.ToString(CultureInfo.InvariantCulture));
        Preferences.Save();
    }

    /// <summary>Whole seconds since the last save; a value that cannot be read counts as forever.</summary>
    public int CalculateOfflineTimeInSeconds()
    {
        try
        {
            var saved = Preferences.GetString(LAST_ONLINE_TIME_PREF);
            var now = Clock.LocalNow;
            // With nothing stored the reference is now itself, so the time away is zero and no
            // seconds are taken off.
            var reference = string.IsNullOrWhiteSpace(saved)
                ? now
                : new DateTime(long.Parse(saved, CultureInfo.InvariantCulture));
            return (int)(now - reference).TotalSeconds;
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            return int.MaxValue;
        }
    }

    /// <summary>
    /// Starts again the boosters that were saved with seconds left. One whose timer still runs is left alone, and
    /// one with nothing left is stopped.
    /// </summary>
    public void TryRecoverOffers(bool calculateOfflineDuration)
    {
        try
        {
            var offline = calculateOfflineDuration ? CalculateOfflineTimeInSeconds() : 0;
            Log.Info("[BOOSTER] Recover");
            if (_autoPunchTimeTask is null)
            {
                // When Remaining gives null, the stop runs only if the offer is still on or the
                // key still holds a number, so a booster that was never started is left untouched.
                if (Remaining(AUTO_PUNCH_REMAINING_TIME_PREF_KEY, offline) is { } autoPunch)
                {
                    StartAutoPunch(autoPunch, false);
                    Log.Info($"[BOOSTER] Auto Punch {autoPunch}");
                }
                else if (
                    Offers.IsAutoPunchOfferActive
                    || GetRemainingTime(AUTO_PUNCH_REMAINING_TIME_PREF_KEY) != NotSaved
                )
                    StopAutoPunch();
            }
            if (_doubleIncomeTimeTask is null)
            {
                if (Remaining(DOUBLE_INCOME_REMAINING_TIME_PREF_KEY, offline) is { } doubleIncome)
                {
                    StartDoubleIncome(doubleIncome, false);
                    Log.Info($"[BOOSTER] Double Income {doubleIncome}");
                }
                else if (
                    Offers.IsDoubleIncomeOfferActive
                    || GetRemainingTime(DOUBLE_INCOME_REMAINING_TIME_PREF_KEY) != NotSaved
                )
                    StopDoubleIncome();
            }
            if (_infiniteStaminaTimeTask is null)
            {
                if (Remaining(INFINITE_STAMINA_REMAINING_TIME_PREF_KEY, offline) is { } infiniteStamina)
                {
                    StartInfiniteStamina(infiniteStamina, false);
                    Log.Info($"[BOOSTER] Infinite Stamina {infiniteStamina}");
                }
                else
                    StopInfiniteStamina();
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    public void SetRemainingTime(string prefKey, int seconds) => ZorvPrefAdapter.Instance.SetInt(prefKey, seconds);

    public int GetRemainingTime(string prefKey) => ZorvPrefAdapter.Instance.GetInt(prefKey, NotSaved);

    protected override void OnFocusChanged(bool hasFocus)
    {
        // Losing focus takes the timers down in any state, but regaining it restarts them only
        // during training; otherwise the seconds stay stored until TryRecoverOffers is called.
        if (!hasFocus)
            SaveRemainingTimes();
        else if (GameStateManager.Instance.StateIs(TrainingManager.Instance))
            TryRecoverOffers(true);
    }

    private static UpgradeCanvasController Panel => SimpleUiFactory.Get<UpgradeCanvasController>();

    private static void Extend(TimeTask task, int duration)
    {
        // Both grow together so that the panel's ratio stays within 0 to 1: 100 seconds left of
        // 600, extended by 600, becomes 700 of 1200.
        task.period += duration;
        task.triggerTime += duration;
    }

    private static TimeTask Run(int duration, Action<int> onUpdate, Action onTrigger)
    {
        var task = new TimeTask
        {
            period = duration,
            onUpdate = onUpdate,
            onTrigger = onTrigger,
        };
        TimeManager.Instance.AddTimeTask(task);
        return task;
    }

    private static void SendStarted(EventKey key, TimeTask task) =>
        HalvexEventManager.SendEvent(key, Params.New().Set("sec_duration", task.period));

    // Only a booster that was saved with time on it, and still has some after the time spent away.
    private int? Remaining(string prefKey, int offline)
    {
        var saved = GetRemainingTime(prefKey);
        // Computed as long so that the subtraction cannot wrap. With 300 stored, 120 seconds away
        // leave 180, while 300 away leave 0 and give null, as does a stored NotSaved.
        var left = (long)saved - offline;
        return saved > 0 && left > 0 ? (int)left : null;
    }

    /// <summary>
    /// The ref parameter lets this clear the booster's own field. Writing NotSaved keeps the next
    /// recovery from restarting it, and the zero time hides the label.
    /// </summary>
    private void Stop(ref TimeTask? task, string prefKey, BoostView view)
    {
        task = null;
        SetRemainingTime(prefKey, NotSaved);
        view.SetRemainingTime(TimeSpan.Zero);
    }

    private void Save(ref TimeTask? task, string prefKey)
    {
        // Without a timer the stored number is left as it is, so a save that follows another does
        // not erase the first one's seconds.
        if (task is null)
            return;
        // The cast drops the fraction, so 12.9 seconds are stored as 12 and anything under one
        // second as 0, which recovery treats as nothing left.
        SetRemainingTime(prefKey, (int)(task.triggerTime - TimeManager.Instance.GetTotalSeconds()));
        TimeManager.Instance.RemoveTimeTask(task);
        task = null;
    }

    private void ShowAutoPunchTime(int seconds)
    {
        m_autoPunchView.SetRemainingTime(TimeSpan.FromSeconds(seconds));
        // Read at each update because an extension changes the period. With no task it counts as
        // 0, and the test below avoids dividing by it; 150 seconds of 600 give 0.25.
        var period = _autoPunchTimeTask?.period ?? 0;
        Panel.SetAutoPunchProgress(period > 0 ? seconds / (float)period : 0f);
    }

    private void ShowDoubleIncomeTime(int seconds) =>
        m_doubleIncomeView.SetRemainingTime(TimeSpan.FromSeconds(seconds));

    private void ShowInfiniteStaminaTime(int seconds) =>
        m_infiniteStaminaView.SetRemainingTime(TimeSpan.FromSeconds(seconds));

    /// <summary>
    /// The duration field is read when the ad succeeds, not at the click.
    /// </summary>
    private void OnAutoPunchClicked(ZorvButton button) =>
        OnRewarded(RewardType.AutoPunchOffer, button, () => StartAutoPunch(_autoPunchDuration, true));

    private void OnDoubleIncomeClicked(ZorvButton button) =>
        OnRewarded(RewardType.DoubleIncomeOffer, button, () => StartDoubleIncome(_doubleIncomeDuration, true));

    private void OnInfiniteStaminaClicked(ZorvButton button) =>
        OnRewarded(RewardType.StaminaOffer, button, () => StartInfiniteStamina(_infiniteStaminaDuration, true));
}
