/*
 * Compares the total upgrade level with a remotely configured threshold, 5 by default. FlowManager
 * tests CheckFlow first and calls InitFlow only when it fails; from then on each player_upgrade
 * event repeats the test until it passes.
 */
using _game.Scripts.Progression;
using _game.Scripts.Tutorial;
using _game.Scripts.Ui;
using _game.WyrPackages.EventSystem;
using CommonPackageFiles.Scripts.Utility;

namespace _game.Scripts.Fight;

/// <summary>Reveals the fight button once the boxer has been upgraded enough.</summary>
public sealed class FightButtonFlowStep : FlowStep
{
    public override FlowId FlowId => FlowId.FightButton;

    public override bool CheckFlow() =>
        UpgradeManager.Instance.GetTotalUpgradeLevel()
        >= RemoteConfigUtility.GetInstance().GetRemoteWithKey(RemoteKey.FIGHT_BUTTON_ACTIVE_LEVEL, 5f);

    public override void InitFlow() => EventSystemManager.ListenEvent(EventId.player_upgrade, OnPlayerUpgrade);

    private void OnPlayerUpgrade(EventArguments? args)
    {
        if (!CheckFlow())
            return;
        // Unsubscribing once the threshold is met keeps later upgrades from starting the tutorial
        // again.
        EventSystemManager.RemoveListener(EventId.player_upgrade, OnPlayerUpgrade);
        SetFlowCompleted();
        TutorialManager.Instance.StartTutorial(TutorialType.FightButtonTutorial);
        SimpleUiFactory.Get<MatchCanvasController>().ShowMatchButton(true);
    }
}
