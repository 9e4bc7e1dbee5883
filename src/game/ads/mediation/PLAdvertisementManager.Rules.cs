/*
 * Decides when an interstitial, a banner or a rate-us prompt may appear, from remote settings,
 * time played, time since the last showing and the player's level. Each initialiser copies its
 * settings into fields and, if the first-show delay exceeds the time already played, sets a lock
 * and starts a one-second countdown that later clears it. The checks read those fields, so they
 * depend on the matching initialiser having run. Remaining times and locks are shared with the
 * timer's worker thread, which is why they are read and written through Volatile and Interlocked
 * once a countdown is running.
 */
using HalvexSDK;
using ThreadingTimer = System.Threading.Timer;

namespace PellamGames.Advertisements;

// The server's display rules for interstitials and banners, and the rate-us rule. Only the rule initialisers and
// their countdowns run in this game, whose ad facade applies rules of its own; the checks stand ready to be called.
public sealed partial class PLAdvertisementManager
{
    public const string ShowLogicLevelBased = "level_based";
    public const string ShowLogicIncremental = "incremental";
    public const string RateUsEventPrefix = "RateUsEvent";

    private const string InterstitialRulesTag = "INTERSTITIAL-RULES";
    private const string BannerRulesTag = "BANNER-RULES";
    private const string RateUsTag = "RATE-US";

    private bool _isAdFreeDay;
    private int _interstitialDisplayInterval;
    /// <summary>
    /// Seconds since startup at the last interstitial; zero stands for none shown yet, which
    /// IsTimerReady treats as a case of its own.
    /// </summary>
    private float _lastTimeAdDisplayed;
    private int _addedValue;
    private float _timeSinceLastTimeAdDisplayed;
    private int _firstLevelToDisplay;
    private int _levelFrequency;
    private int _lastLevelAdDisplayed;
    private int _firstInterstitialDelay;
    /// <summary>
    /// Held in a field because a running timer that nothing references can be garbage-collected,
    /// which would leave the lock set.
    /// </summary>
    private ThreadingTimer? _intTimer;
    private int _intRemainingTime;
    private bool _isIntLocked;
    private string _interShowLogic = ShowLogicLevelBased;
    private int _firstInterDisplayTimeAfterStart;
    private bool _isInterstitialEnabled;
    private bool _isBannerEnabled;
    private int _firstBannerDelay;
    private ThreadingTimer? _bannerDelayTimer;
    private int _bannerDelayRemainingTime;
    private bool _isBannerDelayLocked;
#pragma warning disable CS0649 // Nothing in this game switches the rate-us rule on, or records a request.
    private bool _isRateUsEnabled;
    private int _firstRateUsLevelToDisplay;
    private int _firstRateUsDisplayAfterStart;
    private int _rateUsLevelFrequency;
    private int _lastLevelRateUsDisplayed;
    private string _rateUsShowLogic = ShowLogicLevelBased;
    private int _rateUsDisplayInterval;
    private float _lastTimeRateUsDisplayed;
#pragma warning restore CS0649
    private int _firstRateUsDelay;
    private ThreadingTimer? _rateUsTimer;
    private int _rateUsRemainingTime;
    private bool _isRateUsLocked;
    private float _timeSinceLastRateUsDisplayed;
    private bool _rulesInitialized;
    private bool _bannerRulesInitialized;

    /// <summary>Whether the first-interstitial delay still runs.</summary>
    public bool IsInterstitialDelayLocked => Volatile.Read(ref _isIntLocked);

    /// <summary>Whether the first-banner delay still runs.</summary>
    public bool IsBannerDelayLocked => Volatile.Read(ref _isBannerDelayLocked);

    public int BannerDelayRemainingTime => Volatile.Read(ref _bannerDelayRemainingTime);

    /// <summary>
    /// Play time is kept in milliseconds and partial seconds are dropped, so 90,500 gives 90.
    /// Without a core instance it is zero, and the full delay then runs.
    /// </summary>
    private static long TotalPlaySeconds => (HalvexCore.Instance?.timeSpent ?? 0) / 1000;

    private static int MonitoredLevel => MonitoringUtils.GetInstance().GetCurrentLevel().level;

    public void InitInterstitialRules()
    {
        // Settings are read once; a second call returns here, so it can neither restart the delay
        // nor leave two timers decrementing the same counter.
        if (_rulesInitialized)
            return;
        _rulesInitialized = true;
        HalvexLog.Log(InterstitialRulesTag, "Initializing Interstitial Rules");
        _addedValue = 0;
        var remote = RemoteConfig.GetInstance();
        _interstitialDisplayInterval = remote.GetInt("kestrum_ads_interstitial_display_interval", 60);
        _firstLevelToDisplay = remote.GetInt("kestrum_ads_interstitial_first_level_to_display", 15);
        _levelFrequency = remote.GetInt("kestrum_ads_interstitial_level_frequency", 2);
        _firstInterstitialDelay = remote.GetInt("kestrum_ads_first_interstitial_delay", 0);
        _interShowLogic = remote.Get("kestrum_ads_display_logic", ShowLogicLevelBased);
        _firstInterDisplayTimeAfterStart = remote.GetInt("kestrum_ads_interstitial_first_int_display_after_start", 90);
        _isInterstitialEnabled = remote.GetBool("kestrum_interstitial_enabled", true);

        // The delay is measured against time already played. With a delay of 300 and 120 seconds
        // played, 180 remain and the lock is set; with 400 played the result is -100, so there is
        // no lock and no timer.
        _intRemainingTime = (int)(_firstInterstitialDelay - TotalPlaySeconds);
        _isIntLocked = _intRemainingTime > 0;
        if (_isIntLocked)
            _intTimer = StartCountdown(OnIntTimedEvent);
    }

    public void InitBannerRules()
    {
        if (_bannerRulesInitialized)
            return;
        _bannerRulesInitialized = true;
        HalvexLog.Log(BannerRulesTag, "Initializing Banner Rules");
        var remote = RemoteConfig.GetInstance();
        _isBannerEnabled = remote.GetBool("kestrum_banner_enabled", false);
        _firstBannerDelay = remote.GetInt("kestrum_ads_first_banner_delay", 1200);

        // With the default of 1200 seconds and 900 already played, 300 remain. Both fields must be
        // set before the timer starts, as from then on the worker thread writes them.
        _bannerDelayRemainingTime = (int)(_firstBannerDelay - TotalPlaySeconds);
        _isBannerDelayLocked = _bannerDelayRemainingTime > 0;
        if (_isBannerDelayLocked)
            _bannerDelayTimer = StartCountdown(OnBannerDelayTimedEvent);
    }

    public void InitRateUs()
    {
        HalvexLog.Log(RateUsTag, "Initializing RateUs functionality");
        if (!_isRateUsEnabled)
        {
            HalvexLog.Log(RateUsTag, "Rate Us disabled via remote config");
            return;
        }
        var remote = RemoteConfig.GetInstance();
        _rateUsDisplayInterval = remote.GetInt("kestrum_rate_us_display_interval", 100000);
        _firstRateUsDisplayAfterStart = remote.GetInt("kestrum_rate_us_first_display_after_start", 600);
        _firstRateUsLevelToDisplay = remote.GetInt("kestrum_rate_us_first_level_to_display", 10);
        _rateUsLevelFrequency = remote.GetInt("kestrum_rate_us_level_frequency", 100000);
        _rateUsShowLogic = remote.Get("kestrum_rate_us_display_logic", ShowLogicLevelBased);
        _firstRateUsDelay = remote.GetInt("kestrum_rate_us_first_delay", 600);

        _rateUsRemainingTime = (int)(_firstRateUsDelay - TotalPlaySeconds);
        _isRateUsLocked = _rateUsRemainingTime > 0;
        if (_isRateUsLocked)
            _rateUsTimer = StartCountdown(OnRateUsTimedEvent);
        // Incremental mode is driven by a repeating routine; level-based mode needs none, as
        // OnLevelCompleted triggers it.
        if (_rateUsShowLogic == ShowLogicIncremental)
            StartRoutine(RepeatRateUsIncremental());
    }

    /// <summary>One second of the first-interstitial delay. Runs on a worker thread.</summary>
    public void OnIntTimedEvent() => Tick(ref _intRemainingTime, ref _isIntLocked, _intTimer);

    /// <inheritdoc cref="OnIntTimedEvent"/>
    public void OnBannerDelayTimedEvent() =>
        Tick(ref _bannerDelayRemainingTime, ref _isBannerDelayLocked, _bannerDelayTimer);

    /// <inheritdoc cref="OnIntTimedEvent"/>
    public void OnRateUsTimedEvent() => Tick(ref _rateUsRemainingTime, ref _isRateUsLocked, _rateUsTimer);

    /// <summary>
    /// Compares the whole seconds left with zero. With an interval of 60, nothing added and the
    /// last ad at 100, a call at 130.5 leaves 29.5, cut to 29, and is refused; at 159.5 the
    /// remaining 0.5 is cut to 0 and passes, so the interval can end up to a second early.
    /// </summary>
    public bool IsTimerReady(float realTimeSinceStartup)
    {
        if (IsInterstitialDelayLocked)
            return false;
        // A zero interval also skips the incremental mode's wait after startup, since this returns
        // before that is looked at.
        if (_interstitialDisplayInterval == 0)
            return true;
        if (_lastTimeAdDisplayed == 0)
            return _interShowLogic != ShowLogicIncremental || realTimeSinceStartup >= _firstInterDisplayTimeAfterStart;

        _timeSinceLastTimeAdDisplayed = realTimeSinceStartup - _lastTimeAdDisplayed;
        var remaining = _addedValue + (int)(_interstitialDisplayInterval - _timeSinceLastTimeAdDisplayed);
        if (remaining <= 0)
            return true;
        HalvexLog.Log(InterstitialRulesTag, "TimerLock: Still in interval: " + remaining);
        return false;
    }

    public AdShowResult CheckLevelRules()
    {
        if (_firstLevelToDisplay == -1 && _levelFrequency == -1)
            return AdShowResult.Allowed;
        // The first level itself is still refused: with 15 configured, level 15 returns
        // LevelNotReached and level 16 is the earliest that passes. A negative setting skips the
        // test.
        if (_firstLevelToDisplay >= 0 && _firstLevelToDisplay >= MonitoredLevel)
            return AdShowResult.LevelNotReached;
        // With a frequency of 2 and the last ad at level 16, level 17 gives 1 and is refused,
        // while level 18 gives 2 and passes.
        if (_levelFrequency >= 0 && MonitoredLevel - _lastLevelAdDisplayed < _levelFrequency)
            return AdShowResult.LevelFrequency;
        return AdShowResult.Allowed;
    }

    /// <summary>
    /// Takes the first rule that refuses, so the order fixes which reason is returned and reported.
    /// Each call sends an event, whatever the answer, so polling it would flood the reports.
    /// </summary>
    public AdShowResult ShouldShowInterstitial()
    {
        var now = (float)Clock.RealTime;
        // The delay lock is tested ahead of the timer because IsTimerReady also answers false
        // while it holds, and the refusal would otherwise be reported as TimerCooldown. Level
        // rules count only in level-based mode.
        var result =
            !_isInterstitialEnabled ? AdShowResult.InterstitialDisabled
            : _isAdFreeDay ? AdShowResult.AdFreePeriod
            : IsInterstitialDelayLocked ? AdShowResult.FirstDelayLock
            : !IsTimerReady(now) ? AdShowResult.TimerCooldown
            : _interShowLogic == ShowLogicLevelBased && (_firstLevelToDisplay != -1 || _levelFrequency != -1)
                ? CheckLevelRules()
            : AdShowResult.Allowed;

        var report = Params
            .New()
            .Set("result", result.ToString())
            .Set("display_logic", _interShowLogic ?? "unknown")
            .Set("level", MonitoredLevel)
            .Set("time_since_start", (int)now);
        switch (result)
        {
            case AdShowResult.AdFreePeriod:
                AddAdFreeDays(report);
                break;
            case AdShowResult.TimerCooldown:
                // Minus one marks a cooldown with no earlier ad, which arises when incremental
                // mode is still waiting out its time after startup.
                report.Set("time_since_last_ad", _lastTimeAdDisplayed == 0 ? -1 : (int)(now - _lastTimeAdDisplayed));
                report.Set("display_interval", _interstitialDisplayInterval);
                break;
            case AdShowResult.LevelNotReached:
                report.Set("first_level_to_display", _firstLevelToDisplay);
                break;
            case AdShowResult.LevelFrequency:
                report
                    .Set("level_frequency", _levelFrequency)
                    .Set("levels_since_last_ad", MonitoredLevel - _lastLevelAdDisplayed);
                break;
            case AdShowResult.FirstDelayLock:
                report.Set("first_delay_remaining", Volatile.Read(ref _intRemainingTime));
                break;
            case AdShowResult.InterstitialDisabled:
                report.Set("kestrum_interstitial_enabled", 0);
                break;
        }
        Halvex.Event("ads_interstitial_rule_check", MonitoredLevel, report);
        return result;
    }

    public AdShowResult ShouldShowBanner()
    {
        var result =
            !_isBannerEnabled ? AdShowResult.BannerDisabled
            : _isAdFreeDay ? AdShowResult.AdFreePeriod
            : IsBannerDelayLocked ? AdShowResult.BannerDelayLock
            : AdShowResult.Allowed;
        var report = Params.New().Set("result", result.ToString());
        if (result == AdShowResult.AdFreePeriod)
            AddAdFreeDays(report);
        else if (result == AdShowResult.BannerDelayLock)
            report.Set("banner_delay_remaining", Volatile.Read(ref _bannerDelayRemainingTime));
        else if (result == AdShowResult.BannerDisabled)
            report.Set("kestrum_banner_enabled", 0);
        Halvex.Event("ads_banner_rule_check", -1, report);
        return result;
    }

    public bool IsRateUsTimerReady(float realTimeSinceStartup)
    {
        if (Volatile.Read(ref _isRateUsLocked))
            return false;
        if (_rateUsDisplayInterval == 0)
            return true;
        // Not prompted yet and still inside the interval: ready at once. Past the interval, a last
        // time of zero also leaves nothing to wait for, so a first prompt is held back only by the
        // delay lock. This return leaves the stored elapsed time as it was.
        if (realTimeSinceStartup < _rateUsDisplayInterval && _lastTimeRateUsDisplayed == 0)
            return true;
        _timeSinceLastRateUsDisplayed = realTimeSinceStartup - _lastTimeRateUsDisplayed;
        return (int)(_rateUsDisplayInterval - _timeSinceLastRateUsDisplayed) <= 0;
    }

    public bool IsRateUsLevelReady()
    {
        if (Volatile.Read(ref _isRateUsLocked))
            return false;
        var level = MonitoredLevel;
        var isFrequent = level - _lastLevelRateUsDisplayed >= _rateUsLevelFrequency;
        // Minus one turns off the matching rule. With both rules on, a last level of zero waives
        // the frequency, so with 10 and 100000 the first prompt passes at level 11. With only the
        // frequency on there is no such waiver: level 11 with a frequency of 20 fails.
        return (_firstRateUsLevelToDisplay, _rateUsLevelFrequency) switch
        {
            (-1, -1) => true,
            (-1, >= 0) => isFrequent,
            (>= 0, -1) => level > _firstRateUsLevelToDisplay,
            _ => (_lastLevelRateUsDisplayed == 0 || isFrequent) && level > _firstRateUsLevelToDisplay,
        };
    }

    public void ShowRateUsLevelBased()
    {
        // Both checks run before the test, without short-circuiting, so a refusal can report each
        // result.
        var (isLevelReady, isTimerReady) = (IsRateUsLevelReady(), IsRateUsTimerReady((float)Clock.RealTime));
        if (isLevelReady && isTimerReady)
        {
            RequestRateUs();
            return;
        }
        HalvexLog.Log(RateUsTag, "LOCKED on ShowRateUs");
        var report = Params.New().Set("is_level_ready", isLevelReady ? "True" : "False");
        Halvex.Event("RateUsEvent_NotShowCalled", MonitoredLevel, AddRateUsTimes(report, isTimerReady));
    }

    public void ShowRateUsIncremental()
    {
        var isTimerReady = IsRateUsTimerReady((float)Clock.RealTime);
        if (isTimerReady)
        {
            RequestRateUs();
            return;
        }
        HalvexLog.Log(RateUsTag, "LOCKED on ShowRateUs");
        Halvex.Event("RateUsEvent_NotShowCalled", MonitoredLevel, AddRateUsTimes(Params.New(), isTimerReady));
    }

    /// <summary>No prompt can be shown on this platform; the request is only reported.</summary>
    public void RequestRateUs()
    {
        HalvexLog.Log(RateUsTag, "ShowRateUs called");
        var report = Params
            .New()
            .Set("time_since_last_time_rate_us_displayed", (double)_timeSinceLastRateUsDisplayed)
            .Set("last_displayed_rate_us_time", (double)_lastTimeRateUsDisplayed);
        Halvex.Event("RateUsEvent_ShowCalled", MonitoredLevel, report);
        HalvexLog.Log(RateUsTag, "Rate Us popup couldn't be shown");
    }

    private void OnLevelCompleted()
    {
        if (_isRateUsEnabled && _rateUsShowLogic == ShowLogicLevelBased)
            ShowRateUsLevelBased();
    }

    private Params AddRateUsTimes(Params report, bool isTimerReady) =>
        report
            .Set("is_timer_ready", isTimerReady ? "True" : "False")
            .Set("time_since_last_time_rate_us_displayed", (double)_timeSinceLastRateUsDisplayed)
            .Set("last_displayed_rate_us_time", (double)_lastTimeRateUsDisplayed);

    private static void AddAdFreeDays(Params report)
    {
        // Without a core instance the install time falls back to now, giving zero days. Partial
        // days are dropped: 36 hours count as 1.
        var installed = HalvexCore.Instance?.firstInstallTime ?? HalvexSDK.Utils.Timestamp();
        report
            .Set("days_since_install", (int)((HalvexSDK.Utils.Timestamp() - installed) / TimeSpan.MillisecondsPerDay))
            .Set("ad_free_days", RemoteConfig.GetInstance().GetInt("ad_free_days", 1));
    }

    private IEnumerator<Wait> RepeatRateUsIncremental()
    {
        // The first wait runs from the start of the routine; afterwards it asks once per display
        // interval, for as long as the routine is kept running.
        yield return Wait.RealSeconds(_firstRateUsDisplayAfterStart);
        while (true)
        {
            ShowRateUsIncremental();
            yield return Wait.RealSeconds(_rateUsDisplayInterval);
        }
    }

    private static ThreadingTimer StartCountdown(Action tick) => new(_ => tick(), null, 1000, 1000);

    // The lock clears at the first tick after the time has run out.
    private static void Tick(ref int remaining, ref bool isLocked, ThreadingTimer? timer)
    {
        // A remaining time of 3 goes to 2, 1 and 0 on the first three ticks, and the fourth stops
        // the timer and clears the lock, about four seconds in.
        if (Volatile.Read(ref remaining) <= 0)
        {
            timer?.Dispose();
            Volatile.Write(ref isLocked, false);
            return;
        }
        Interlocked.Decrement(ref remaining);
        Volatile.Write(ref isLocked, true);
    }

    private void StopRuleTimers()
    {
        // Stopping a timer leaves its lock as it stands, so a delay that had not run out stays
        // locked.
        _intTimer?.Dispose();
        _bannerDelayTimer?.Dispose();
        _rateUsTimer?.Dispose();
    }
}
