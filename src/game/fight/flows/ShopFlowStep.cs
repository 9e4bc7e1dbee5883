/*
 * Tests the player's level on each entry into training, then shows the shop button and its
 * tutorial, and completes when the shop closes. FlowManager arms this path only if the level is
 * too low at its check; otherwise it completes the step at once.
 */
using _game.Scripts.Progression;
using _game.Scripts.Tutorial;
using _game.Scripts.Ui;
using _game.WyrPackages.EventSystem;
using CommonPackageFiles.Scripts.Utility;

namespace _game.Scripts.Fight;

/// <summary>Opens the shop to the player at its level, and is done once the shop has been visited.</summary>
public sealed class ShopFlowStep : FlowStep
{
    public override FlowId FlowId => FlowId.Shop;

    /// <summary>
    /// One is added to the level, so the default of 9 is met when GetLevel returns 8.
    /// </summary>
    public override bool CheckFlow() =>
        MatchManager.Instance.GetLevel() + 1
        >= RemoteConfigUtility.GetInstance().GetRemoteWithKey(RemoteKey.SHOP_BUTTON_ACTIVE_LEVEL, 9f);

    public override void InitFlow() => EventSystemManager.ListenEvent(EventId.on_state_enter, OnStateEnter);

    private void OnStateEnter(EventArguments? args)
    {
        if (!IsTrainingEntry(args) || !CheckFlow())
            return;
        EventSystemManager.RemoveListener(EventId.on_state_enter, OnStateEnter);
        SimpleUiFactory.Get<UpgradeCanvasController>().SetShopActivity(true);
        TutorialManager.Instance.StartTutorial(TutorialType.ShopButtonTutorial);
        EventSystemManager.ListenEvent(EventId.shop_closed, OnShopClosed);
    }

    private void OnShopClosed(EventArguments? args)
    {
        EventSystemManager.RemoveListener(EventId.shop_closed, OnShopClosed);
        SetFlowCompleted();
    }
}
