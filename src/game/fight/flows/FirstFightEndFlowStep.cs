/*
 * Waits in two stages when no match has been played yet: the end of a match completes the step and
 * turns the boosters on, then the next entry into training shows the interstitial. If MatchPlayed
 * already holds, FlowManager completes the step and arms neither stage.
 */
using _game.Scripts.Progression;
using _game.Scripts.Ui;
using _game.WyrPackages.EventSystem;
using CommonPackageFiles;

namespace _game.Scripts.Fight;

/// <summary>After the first fight: turns the boosters on and, back in training, shows the first interstitial.</summary>
public sealed class FirstFightEndFlowStep : FlowStep
{
    public override FlowId FlowId => FlowId.FirstFightEnd;

    public override bool CheckFlow() => MatchManager.Instance.MatchPlayed;

    public override void InitFlow() => MatchManager.Instance.OnMatchEnd += OnMatchEnd;

    private void OnMatchEnd()
    {
        MatchManager.Instance.OnMatchEnd -= OnMatchEnd;
        SetFlowCompleted();
        SimpleUiFactory.Get<UpgradeCanvasController>().SetBoostActivity(true);
        // Subscribed only now, so entries into training before the match ended do not count.
        EventSystemManager.ListenEvent(EventId.on_state_enter, OnStateEnter);
    }

    private void OnStateEnter(EventArguments? args)
    {
        if (!IsTrainingEntry(args))
            return;
        EventSystemManager.RemoveListener(EventId.on_state_enter, OnStateEnter);
        AdManager.DisplayInterstitial(true);
    }
}
