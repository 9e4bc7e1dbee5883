using System.Globalization;

namespace _game.Scripts.Utility;

/// <summary>
/// Two clocks that count seconds of play over the whole installation, and the tasks timed on them. The game clock
/// stands still while training is paused; the real clock does not. Both follow the time scale.
/// </summary>
public sealed class TimeManager : SceneSingleton<TimeManager>
{
    public const string TIME_PREF = "time_manager_time";
    public const string REAL_TIME_PREF = "real_time_manager_time";
    public const string QUIT_TIME_PREF = "time_manager_quit_time";

    private readonly Wait _secondWait = Wait.Seconds(1f);
    private readonly List<TimeTask> _timeTaskList = [];
    private readonly List<TimeTask> _tasksOfTick = [];
    private bool _isInitialized;
    private bool _isRunning;
    private double _timeInSeconds;
    private double _timeRealInSeconds;

    static TimeManager() =>
        StaticState.OnEnd(Lifetime.Scene, () => (OnTimeUpdateSecond, OnRealTimeUpdateSecond) = (null, null));

    /// <summary>The game clock, each second while it runs.</summary>
    public static event Action<double>? OnTimeUpdateSecond;

    /// <summary>The real clock, each second.</summary>
    public static event Action<double>? OnRealTimeUpdateSecond;

    private static ZorvPrefAdapter Prefs => ZorvPrefAdapter.Instance;

    private static string NowAsText => Clock.LocalNow.ToString(CultureInfo.InvariantCulture);

    public void Initialize()
    {
        if (_isInitialized)
            return;
        _isInitialized = true;

        LoadTime();
        StartTimer();
        StartRoutine(TickEverySecond());
        AnnounceTime();
    }

    public void StartTimer()
    {
        _isRunning = true;
        Log.Info("[Warning] Time started");
    }

    public void StopTimer()
    {
        _isRunning = false;
        Log.Info("[Warning] Time stopped");
    }

    /// <summary>The game clock.</summary>
    public double GetTotalSeconds() => _timeInSeconds;

    public double GetRealSeconds() => _timeRealInSeconds;

    public double GetAppLifeTime() => _timeRealInSeconds;

    /// <summary>Starts the countdown and reports its full length at once.</summary>
    public void AddTimeTask(TimeTask timeTask)
    {
        timeTask.triggerTime = ClockOf(timeTask) + timeTask.period;
        _timeTaskList.Add(timeTask);
        OnUpdateTimeTask(timeTask);
    }

    public void RemoveTimeTask(TimeTask timeTask) => _timeTaskList.Remove(timeTask);

    /// <summary>Tells a task how many whole seconds it has left.</summary>
    public void OnUpdateTimeTask(TimeTask timeTask)
    {
        var remaining = Math.Max(0, (int)timeTask.triggerTime - (int)ClockOf(timeTask));
        CallGuarded(timeTask.onUpdate, remaining);
    }

    /// <summary>Whole seconds since focus was last lost; negative when the device's clock was set back.</summary>
    public int GetOfflineDuration()
    {
        var quitTime = DateTime.Parse(Prefs.GetString(QUIT_TIME_PREF, NowAsText), CultureInfo.InvariantCulture);
        return (int)(Clock.LocalNow - quitTime).TotalSeconds;
    }

    protected override void OnUpdate()
    {
        if (_isRunning)
            _timeInSeconds += Clock.DeltaTime;
        _timeRealInSeconds += Clock.DeltaTime;
    }

    protected override void OnFocusChanged(bool hasFocus)
    {
        if (!hasFocus)
            Prefs.SetString(QUIT_TIME_PREF, NowAsText);
    }

    // The tick also saves the game, so nothing that it calls may end it.
    private static void CallGuarded<T>(Action<T>? listeners, T argument)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
        {
            try
            {
                listener(argument);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }

    private IEnumerator<Wait> TickEverySecond()
    {
        while (true)
        {
            UpdateTasks();
            SaveTime();
            yield return _secondWait;
        }
    }

    private void UpdateTasks()
    {
        // A callback may add and remove tasks, so the tick walks a copy, newest first.
        _tasksOfTick.AddRange(_timeTaskList);
        for (var i = _tasksOfTick.Count - 1; i >= 0; i--)
        {
            var task = _tasksOfTick[i];
            if (!_timeTaskList.Contains(task))
                continue;
            if (task.triggerTime <= ClockOf(task))
                Trigger(task);
            OnUpdateTimeTask(task);
        }
        _tasksOfTick.Clear();
        AnnounceTime();
    }

    private void Trigger(TimeTask task)
    {
        CallGuarded(static due => due.onTrigger?.Invoke(), task);
        if (task.isRepeating)
            task.triggerTime += task.period + task.cooldown;
        else
            RemoveTimeTask(task);
    }

    private void AnnounceTime()
    {
        if (_isRunning)
            CallGuarded(OnTimeUpdateSecond, _timeInSeconds);
        CallGuarded(OnRealTimeUpdateSecond, _timeRealInSeconds);
    }

    private double ClockOf(TimeTask task) => task.isRealtime ? _timeRealInSeconds : _timeInSeconds;

    private void LoadTime() =>
        (_timeInSeconds, _timeRealInSeconds) = (Prefs.GetInt(TIME_PREF), Prefs.GetInt(REAL_TIME_PREF));

    private void SaveTime()
    {
        Prefs.SetInt(TIME_PREF, (int)_timeInSeconds);
        Prefs.SetInt(REAL_TIME_PREF, (int)_timeRealInSeconds);
        Prefs.Save();
    }
}
