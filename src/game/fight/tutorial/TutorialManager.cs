using _game.Scripts.Analytics;
using _game.WyrPackages.EventSystem;
using _game.WyrPackages.EventSystem.EventArgumentsImp;
using Common.Runtime.Scripts;
using HalvexSDK;

namespace _game.Scripts.Tutorial;

/// <summary>
/// Runs the step tutorials that point the player at one newly unlocked button at a time. A tutorial that is left
/// halfway resumes at its step the next time it is started.
/// </summary>
/// <remarks>
/// One tutorial runs at a time. One asked for meanwhile, or whose button cannot be pressed yet (it is not up, or a
/// popup lies over it), waits its turn, and starts once its button is there. A step whose button a popup covers gives
/// way: its mask goes until the popup has gone, so that the popup takes the player's answer.
/// </remarks>
public sealed class TutorialManager : Singleton<TutorialManager>
{
    // How often the buttons of waiting tutorials are looked at: each look walks the whole interface.
    private const double LookSeconds = 0.1;

    private readonly List<TutorialType> _waiting = [];
    private double _nextLookAt;
    private TutorialBaseSo? _activeTutorialBase;
    private TutorialData? _activeTutorialData;
    private TutorialType _activeTutorialType;
    private bool _isGivingWay;

    /// <summary>Whether a tutorial is running and has a step left.</summary>
    public bool TutorialActive => _activeTutorialBase?.GetActiveTutorialData() is not null;

    /// <summary>The tutorials that wait for their turn, the first asked for first.</summary>
    public IReadOnlyList<TutorialType> Waiting => _waiting;

    /// <summary>
    /// Tells analytics and the event bus, and enters the tutorial's step; while another runs, or while its button
    /// cannot be pressed, it waits its turn first. One that has nothing left to show is only told of.
    /// </summary>
    public void StartTutorial(TutorialType type)
    {
        var tutorial = TutorialProviderSo.Instance.GetTutorialBaseSo(type);
        if (tutorial?.GetActiveTutorialData() is not { } step)
        {
            Announce(type);
            if (!TutorialActive)
                (_activeTutorialBase, _activeTutorialType) = (null, TutorialType.None);
            return;
        }
        if (TutorialActive || !TutorialTarget.CanPress(step))
        {
            if (_activeTutorialBase != tutorial && !_waiting.Contains(type))
                _waiting.Add(type);
            return;
        }
        Begin(tutorial);
    }

    /// <summary>Saves the step as done and leaves it. The next step is entered by the step's own exit actions.</summary>
    public void StepComplete()
    {
        if (!TutorialActive)
            return;
        var tutorial = _activeTutorialBase!;
        _isGivingWay = false;
        tutorial.TutorialStepCompleted();
        if (tutorial.IsCompleted())
        {
            _activeTutorialType = TutorialType.None;
            var type = tutorial.TutorialType;
            HalvexEventManager.SendEvent(EventKey.tutorial_completed, Params.New().Set("type", type.ToString()));
            EventSystemManager.InvokeEvent(
                EventId.tutorial_complated,
                new TutorialEventArguments { TutorialType = type }
            );
        }
        _activeTutorialData?.Exit();
    }

    /// <summary>Enters the step at the saved index; forgets the tutorial when it has none left.</summary>
    public void ContinueTutorial()
    {
        _isGivingWay = false;
        if (!TutorialActive)
        {
            _activeTutorialBase = null;
            return;
        }
        _activeTutorialData = _activeTutorialBase!.GetActiveTutorialData();
        _activeTutorialData!.Initialize();
    }

    public TutorialType GetActiveTutorialType() => _activeTutorialType;

    public TutorialType GetActiveTutorial() => _activeTutorialBase?.TutorialType ?? TutorialType.None;

    public int GetActiveTutorialIndex() => _activeTutorialBase?.Index ?? 0;

    public void ResetTutorial(TutorialType type) =>
        TutorialProviderSo.Instance.GetTutorialBaseSo(type)?.SetActiveIndex(0);

    public void SetIndex(TutorialType type, int index) =>
        TutorialProviderSo.Instance.GetTutorialBaseSo(type)?.SetActiveIndex(index);

    /// <summary>Marks the running tutorial complete and forgets it.</summary>
    public void CloseTutorial()
    {
        _activeTutorialBase?.ForceCompleted();
        _activeTutorialBase = null;
    }

    public void ActiveTutorialDataEnter() => _activeTutorialData?.Enter();

    protected override void OnUpdate()
    {
        if (TutorialActive)
            KeepClearOfPopups();
        else if (_waiting.Count > 0 && Clock.RealTime >= _nextLookAt)
        {
            _nextLookAt = Clock.RealTime + LookSeconds;
            StartNextWaiting();
        }
    }

    // A popup that came up over the step's button takes the taps until it goes; then the step comes back.
    private void KeepClearOfPopups()
    {
        if (_activeTutorialData is not { } step)
            return;
        if (step.IsEntered && !TutorialTarget.CanPress(step))
        {
            step.DeInitialize();
            _isGivingWay = true;
        }
        else if (_isGivingWay && !step.IsEntered && TutorialTarget.CanPress(step))
        {
            _isGivingWay = false;
            step.Initialize();
        }
    }

    private void StartNextWaiting()
    {
        for (var i = 0; i < _waiting.Count; i++)
        {
            var tutorial = TutorialProviderSo.Instance.GetTutorialBaseSo(_waiting[i]);
            if (tutorial?.GetActiveTutorialData() is not { } step)
            {
                _waiting.RemoveAt(i--);
                continue;
            }
            if (TutorialTarget.CanPress(step))
            {
                Begin(tutorial);
                return;
            }
        }
    }

    private void Begin(TutorialBaseSo tutorial)
    {
        var type = tutorial.TutorialType;
        _waiting.Remove(type);
        Announce(type);
        _activeTutorialBase = tutorial;
        _activeTutorialType = type;
        ContinueTutorial();
    }

    private static void Announce(TutorialType type)
    {
        HalvexEventManager.SendEvent(EventKey.tutorial_started, Params.New().Set("type", type.ToString()));
        EventSystemManager.InvokeEvent(EventId.tutorial_started, new TutorialEventArguments { TutorialType = type });
    }
}
