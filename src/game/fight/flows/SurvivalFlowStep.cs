/*
 * Tests the level on each entry into training, then starts the tutorial, shows the survival panel
 * and waits for that tutorial to end. Exactly one of its two listeners is meant to be active at a
 * time. FlowManager skips both if the level already suffices at its check.
 */
using _game.Scripts.Survival;
using _game.Scripts.Tutorial;
using _game.Scripts.Ui;
using _game.WyrPackages.EventSystem;
using _game.WyrPackages.EventSystem.EventArgumentsImp;
using CommonPackageFiles.Scripts.Utility;

namespace _game.Scripts.Fight;

/// <summary>Shows the survival panel at its level, and is done when its tutorial is.</summary>
public sealed class SurvivalFlowStep : FlowStep
{
    public override FlowId FlowId => FlowId.Survival;

    /// <summary>
    /// The level is compared without adding one, unlike in ShopFlowStep: by default 19 fails and 20
    /// passes.
    /// </summary>
    public override bool CheckFlow() =>
        MatchManager.Instance.GetLevel()
        >= RemoteConfigUtility.GetInstance().GetRemoteWithKey(RemoteKey.SURVIVAL_MODE_ENABLE_LEVEL, 20f);

    public override void InitFlow() => EventSystemManager.ListenEvent(EventId.on_state_enter, OnStateEnter);

    private void OnStateEnter(EventArguments? args)
    {
        if (!IsTrainingEntry(args) || !CheckFlow())
            return;
        EventSystemManager.RemoveListener(EventId.on_state_enter, OnStateEnter);
        TutorialManager.Instance.StartTutorial(TutorialType.SurvivalButtonTutorial);
        SimpleUiFactory.Get<SurvivalCanvasController>().ForceShow();
        EventSystemManager.ListenEvent(EventId.tutorial_complated, OnTutorialCompleted);
    }

    private void OnTutorialCompleted(EventArguments? args)
    {
        // The event also tells of other tutorials; those are ignored and the listener stays.
        if (((TutorialEventArguments)args!).TutorialType != TutorialType.SurvivalButtonTutorial)
            return;
        EventSystemManager.RemoveListener(EventId.tutorial_complated, OnTutorialCompleted);
        SetFlowCompleted();
    }
}
