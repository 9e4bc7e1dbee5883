using _game.Scripts.Progression;
using _game.Scripts.Tutorial;
using _game.Scripts.Ui;
using _game.Scripts.Utility;
using _game.WyrPackages.EventSystem;

namespace _game.Scripts.Fight;

/// <summary>After the first boss: leads the player to the bag, then to the inventory, and then to wearing gear.</summary>
public sealed class BagOpenFlowStep : FlowStep
{
    public override FlowId FlowId => FlowId.BagOpen;

    public override bool CheckFlow()
    {
        var match = MatchManager.Instance;
        return match.GetLevel() + 1 > match.BossRange;
    }

    public override void InitFlow() => EventSystemManager.ListenEvent(EventId.on_state_enter, OnStateEnter);

    private void OnStateEnter(EventArguments? args)
    {
        if (!IsTrainingEntry(args) || !CheckFlow())
            return;
        EventSystemManager.RemoveListener(EventId.on_state_enter, OnStateEnter);
        TutorialManager.Instance.StartTutorial(TutorialType.BagButtonTutorial);
        EventSystemManager.ListenEvent(EventId.box_open_complate, OnBagOpened);
    }

    private void OnBagOpened(EventArguments? args)
    {
        EventSystemManager.RemoveListener(EventId.box_open_complate, OnBagOpened);
        RoutineManager.Instance.CreateRoutine(LeadToInventoryOnceTheBagsAreClosed());
    }

    // The bag screen closes between one bag and the next one that the player keeps opening. Its pointer to the
    // inventory waits until the screen has gone for good, or its hole would lie over the next bag and hand it the tap.
    private IEnumerator<Wait> LeadToInventoryOnceTheBagsAreClosed()
    {
        yield return Wait.NextFrame;
        while (SimpleUiFactory.IsShown<BoxUnlockView>())
            yield return Wait.NextFrame;
        SimpleUiFactory.Get<UpgradeCanvasController>().SetInventoryActivity(true);
        TutorialManager.Instance.StartTutorial(TutorialType.InventoryButtonTutorial);
        EventSystemManager.ListenEvent(EventId.inventory_user_item_equipped, OnItemEquipped);
    }

    private void OnItemEquipped(EventArguments? args)
    {
        EventSystemManager.RemoveListener(EventId.inventory_user_item_equipped, OnItemEquipped);
        SetFlowCompleted();
        TutorialManager.Instance.StepComplete();
    }
}
