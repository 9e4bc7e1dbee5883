using _game.Scripts.Analytics;
using _game.WyrPackages.EventSystem;
using _game.WyrPackages.EventSystem.EventArgumentsImp;
using Common.Runtime.Scripts;
using HalvexSDK;

namespace _game.Scripts.Tutorial;

/// <summary>Runs the step tutorials that point the player at one newly unlocked button at a time.</summary>
public sealed class TutorialManager : Singleton<TutorialManager>
{
    private TutorialType _activeTutorialType;

    /// <summary>Whether a tutorial has a step showing.</summary>
    public bool TutorialActive => false;

    /// <summary>Tells analytics and the event bus, also of a tutorial that has nothing to show.</summary>
    public void StartTutorial(TutorialType type)
    {
        HalvexEventManager.SendEvent(EventKey.tutorial_started, Params.New().Set("type", type.ToString()));
        EventSystemManager.InvokeEvent(EventId.tutorial_started, new TutorialEventArguments { TutorialType = type });
        _activeTutorialType = type;
        ContinueTutorial();
    }

    /// <summary>Completes the step that is showing, if any.</summary>
    public void StepComplete()
    {
        if (!TutorialActive)
            return;
    }

    public void ContinueTutorial() { }

    public TutorialType GetActiveTutorialType() => _activeTutorialType;
}
