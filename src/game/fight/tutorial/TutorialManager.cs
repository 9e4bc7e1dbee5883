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
public sealed class TutorialManager : Singleton<TutorialManager>
{
    private TutorialBaseSo? _activeTutorialBase;
    private TutorialData? _activeTutorialData;
    private TutorialType _activeTutorialType;

    /// <summary>Whether a tutorial is running and has a step left.</summary>
    public bool TutorialActive => _activeTutorialBase?.GetActiveTutorialData() is not null;

    /// <summary>Tells analytics and the event bus, also of a tutorial that has nothing to show, and enters its step.</summary>
    public void StartTutorial(TutorialType type)
    {
        HalvexEventManager.SendEvent(EventKey.tutorial_started, Params.New().Set("type", type.ToString()));
        EventSystemManager.InvokeEvent(EventId.tutorial_started, new TutorialEventArguments { TutorialType = type });
        _activeTutorialBase = TutorialProviderSo.Instance.GetTutorialBaseSo(type);
        _activeTutorialType = type;
        ContinueTutorial();
    }

    /// <summary>Saves the step as done and leaves it. The next step is entered by the step's own exit actions.</summary>
    public void StepComplete()
    {
        if (!TutorialActive)
            return;
        var tutorial = _activeTutorialBase!;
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
}
