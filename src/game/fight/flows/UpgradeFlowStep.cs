/*
 * Shows the intro canvas and repeats CheckFlow on each player_hit until the first power upgrade is
 * affordable, then swaps the listener for the upgrade panel.
 */
using _game.Scripts.Interfaces.Resource;
using _game.Scripts.Manager;
using _game.Scripts.Progression;
using _game.Scripts.Ui;
using _game.WyrPackages.EventSystem;

namespace _game.Scripts.Fight;

/// <summary>Reveals the upgrade panel once the player can afford the first upgrade.</summary>
public sealed class UpgradeFlowStep : FlowStep
{
    public override FlowId FlowId => FlowId.UpgradeFlow;

    public override bool CheckFlow()
    {
        // A bought upgrade settles it, even if the money left no longer covers the next one.
        if (UpgradeManager.Instance.GetTotalUpgradeLevel() > 0)
            return true;
        // Without a power upgrade the answer is no. The cost is raised to at least 0 before the
        // unsigned cast, where a negative number could turn huge.
        var power = UpgradeManager.Instance.GetUpgradeByType(UpgradeType.Power);
        return power is not null
            && ResourceManager.Instance.IsEnough((ulong)Math.Max(0, power.GetCost()), ResourceType.Soft);
    }

    public override void InitFlow()
    {
        SimpleUiFactory.Get<IntroCanvasController>().Show(null, null);
        EventSystemManager.ListenEvent(EventId.player_hit, OnPlayerHit);
    }

    private void OnPlayerHit(EventArguments? args)
    {
        if (!CheckFlow())
            return;
        EventSystemManager.RemoveListener(EventId.player_hit, OnPlayerHit);
        SetFlowCompleted();
        SimpleUiFactory.Get<UpgradeCanvasController>().Show();
    }
}
