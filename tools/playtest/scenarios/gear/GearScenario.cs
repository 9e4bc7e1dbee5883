using _game.InventoryView;
using _game.Scripts.Ads;
using _game.Scripts.Fight;
using _game.Scripts.Progression;
using _game.Scripts.Shop;
using _game.Scripts.States;
using _game.Scripts.Tutorial;
using _game.Scripts.Ui;
using _game.Scripts.Ui.IdSystem;
using _game.ZorvInventory;
using Common.Runtime.Scripts;
using Ringside.Content;
using Ringside.Content.Scenes;
using Ringside.Engine.Hosting;
using Ringside.Engine.Storage;
using Ringside.Engine.Ui;

namespace Ringside.Playtest.Gear;

/// <summary>
/// Plays a save that stands before the first boss: beats him, follows the tutorials through the first bag to the
/// first item worn, and quits and starts again in the middle of each tutorial and of the bag opening, checking that
/// nothing owned is lost or doubled and that the game can still be played on.
/// </summary>
internal sealed class GearScenario : IScenario
{
    private const float TapSeconds = 0.25f;

    private const string BeforeTheBoss = """
        {"ints":{"level":4,"first_played_match":1,"power_upgrade_level":40,"stamina_upgrade_level":20,
        "income_upgrade_level":10,"DauUpdateRewardClaimed":1,"is_body_initialized":1},"floats":{},"strings":{}}
        """;

    private const string AtTheShop = """
        {"ints":{"level":7,"first_played_match":1,"power_upgrade_level":60,"stamina_upgrade_level":30,
        "income_upgrade_level":20,"DauUpdateRewardClaimed":1,"is_body_initialized":1},"floats":{},
        "strings":{"resource_amount_hard":"500"}}
        """;

    /// <summary>Over the ring, clear of every screen, where a press is a punch.</summary>
    private static readonly Vector2 PunchPoint = new(540f, 1040f);

    private Playthrough _run = null!;
    private HeadlessHost _host = null!;
    private bool _beatTheBoss;
    private bool _playsFreely;
    private int _restarts;

    public string Name => "gear";

    public string Summary => "beats the first boss, opens the first bag, wears its item, and quits midway through each";

    public void Play(Playthrough run)
    {
        _run = run;

        // Each quit comes in a game of its own, since a game started past the boss counts the onboarding as done.
        BeatTheBoss();
        run.Shots.Save("gear-bag-tutorial");
        RestartKeeping("the bag's tutorial");
        WearAsAPlayer("after quitting in the bag's tutorial");

        BeatTheBoss();
        PlayUntil(() => SimpleUiFactory.IsShown<BoxUnlockView>(), 30f, "the lit bag button opens the bag");
        var bag = SimpleUiFactory.Get<BoxUnlockView>();
        _host.RunUntil(() => _host.CanTap(bag.m_fullscreenButton), 10f);
        // The first tap spends the bag and grants what it held; all that follows only shows it.
        _host.Tap(bag.m_fullscreenButton);
        _host.Run(0.5f);
        run.Shots.Save("gear-bag-opening");
        RestartKeeping("the bag opening");
        WearAsAPlayer("after quitting in the bag opening");

        BeatTheBoss();
        PlayUntil(() => TutorialIs(TutorialType.InventoryButtonTutorial), 60f, "the inventory's tutorial begins");
        run.Shots.Save("gear-inventory-tutorial");
        RestartKeeping("the inventory's tutorial");
        WearAsAPlayer("after quitting in the inventory's tutorial");

        BeatTheBoss();
        PlayUntil(() => SimpleUiFactory.IsShown<ItemInfoViewController>(), 60f, "the tutorial opens the item's card");
        run.Shots.Save("gear-item-card");
        RestartKeeping("the item card's tutorial step");
        WearAsAPlayer("after quitting on the item's card");

        BeatTheBoss();
        PlayUntil(
            () => FlowManager.Instance.IsFlowCompleted(FlowId.BagOpen),
            60f,
            "the tutorial ends on the worn item"
        );
        _host.Run(1f);
        run.Shots.Save("gear-worn");
        run.Expect(!MaskShown(), "no tutorial is left over the screen");
        CheckWorn("at the tutorial's end");
        CheckSeen();

        ReachTheShop();
        run.Shots.Save("gear-shop-tutorial");
        RestartKeeping("the shop's tutorial");
        OpenTheShop("after quitting in the shop's tutorial");

        ReachTheShop();
        PlayUntil(
            () => !MaskShown() && SimpleUiFactory.IsShown<ShopCanvasController>(),
            30f,
            "the shop's tutorial ends in the shop"
        );
        BuyWithGems();
        BuyWithAnAd();
        run.Figures["restarts"] = _restarts;
    }

    // The worn item is on the boxer in the gym, and its boosts are in the inventory's totals.
    private void CheckSeen()
    {
        var boxer = CharacterManager.Instance.BoxerPlayer!;
        var dressed = boxer
            .SceneObject.GetAllInChildren<CharacterVisualEquipper>()
            .Sum(equipper => equipper.GearItemSlots.Count(slot => slot.ActiveGearMesh is not null));
        _run.Figures["gear_on_boxer"] = dressed;
        _run.Expect(dressed > 0, "the worn item is on the boxer");

        if (!SimpleUiFactory.IsShown<InventoryCanvas>())
        {
            var inventoryButton = Scene.Find<InventoryButtonController>()!.m_inventoryButton;
            _host.RunUntil(() => _host.CanTap(inventoryButton), 10f);
            _host.Tap(inventoryButton);
            _host.Run(1f);
        }
        _host.Tap("BOOSTS");
        _host.Run(1f);
        _run.Shots.Save("gear-boosts");
        var totals = SimpleUiFactory.Get<CharacterMainInfoView>();
        _run.Expect(
            totals.IsShown && totals.m_totalPerkText.Text.Length > 0,
            "the boosts of the worn item are totalled"
        );
        _host.Tap(totals.m_button);
        _host.Run(0.6f);
        TapIfThere(SimpleUiFactory.Get<InventoryCanvas>().m_exitButton);
        _host.Run(0.6f);
        _run.Expect(!SimpleUiFactory.IsShown<InventoryCanvas>(), "the inventory closes");
    }

    private void ReachTheShop()
    {
        _run.HostOptions = _run.HostOptions with { Disk = new MemoryDisk { ["preferences.json"] = AtTheShop } };
        _beatTheBoss = false;
        Restart();
        PlayUntil(() => TutorialIs(TutorialType.ShopButtonTutorial), 240f, "a win opens the shop's tutorial");
    }

    private void OpenTheShop(string when)
    {
        var button = UiTargetProvider
            .Instance.GetUiObject(UiObjectId.ShopButton)!
            .SceneObject.Get<ShopButtonController>()!
            .m_shopButton;
        for (var wait = 0; wait < 40 && !_host.CanTap(button); wait++)
            _host.Run(TapSeconds);
        _run.Expect(_host.CanTap(button), $"the shop button shows {when}");
        if (!_host.CanTap(button))
            return;
        _host.Tap(button);
        _host.Run(1f);
        _run.Expect(SimpleUiFactory.IsShown<ShopCanvasController>(), $"the shop opens {when}");
    }

    private void BuyWithGems()
    {
        var before = Holdings.Now();
        var button = Find<HardCurrencyButtonView>(view =>
            view.m_activeButtonObject.Active && _host.CanTap(view.m_button)
        );
        if (button is null)
            return;
        _run.Shots.Save("gear-shop");
        _host.Tap(button.m_button);
        SitOutThePurchase();
        var after = Holdings.Now();
        _run.Figures["gems_spent"] = (long)before.Gems - (long)after.Gems;
        _run.Expect(after.Gems < before.Gems, "a purchase with gems costs gems");
        _run.Expect(after.Items != before.Items || after.Bags > before.Bags, "a purchase with gems gives something");
    }

    private void BuyWithAnAd()
    {
        var before = Holdings.Now();
        var button = Find<RewardedButtonView>(view => view.m_activeButtonObject.Active && _host.CanTap(view.m_button));
        if (button is null)
            return;
        _host.Tap(button.m_button);
        _host.Run(0.5f);
        var ad = HouseAdScreen.Current!;
        _run.Expect(ad.IsPlaying, "the rewarded button plays an ad");
        _host.Run(ad.RewardSeconds + 0.5f);
        TapIfThere(ad.m_closeButton);
        SitOutThePurchase();
        _run.Expect(Holdings.Now() != before, "an ad watched pays");
        var waiting = Count<RewardedButtonView>(view => view.m_timedButtonObject.Active);
        _run.Shots.Save("gear-shop-cooldown");
        _run.Figures["cooldowns"] = waiting;
        _run.Expect(waiting > 0, "the watched offer waits for its cooldown");

        RestartKeeping("the shop, with an offer cooling down");
        OpenTheShop("after a restart");
        var afterRestart = Count<RewardedButtonView>(view => view.m_timedButtonObject.Active);
        _run.Expect(afterRestart == waiting, $"the cooldowns survive a restart ({waiting}, then {afterRestart})");
    }

    // The purchase shows itself, bags through their opening; the bot taps on through it back to the shop.
    private void SitOutThePurchase()
    {
        _host.Run(1f);
        PlayUntil(
            () => SimpleUiFactory.IsShown<ShopCanvasController>() && !SimpleUiFactory.IsShown<BoxUnlockView>(),
            60f,
            "the purchase plays and gives the shop back"
        );
        _host.Run(2f);
    }

    // Scrolls the shop down with the wheel until a button of the kind shows.
    private T? Find<T>(Func<T, bool> wanted)
        where T : PurchaseButtonView
    {
        var list = SimpleUiFactory.Get<ShopCanvasController>().m_scroller;
        for (var turns = 0; turns < 40; turns++)
        {
            var found = Visible(wanted).FirstOrDefault();
            if (found is not null)
                return found;
            _host.TurnWheel(list, -2f);
            _host.Run(0.3f);
        }
        _run.Expect(false, $"the shop shows a {typeof(T).Name}");
        return null;
    }

    private int Count<T>(Func<T, bool> wanted)
        where T : PurchaseButtonView
    {
        var list = SimpleUiFactory.Get<ShopCanvasController>().m_scroller;
        for (var turns = 0; turns < 40; turns++)
        {
            _host.TurnWheel(list, -2f);
            _host.Run(0.1f);
        }
        _host.Run(0.5f);
        return Visible(wanted).Count();
    }

    private IEnumerable<T> Visible<T>(Func<T, bool> wanted)
        where T : PurchaseButtonView =>
        SimpleUiFactory
            .Get<ShopCanvasController>()
            .m_scroller.SceneObject.GetAllInChildren<T>()
            .Where(view => wanted(view) && _host.IsVisible(view));

    private void BeatTheBoss()
    {
        _beatTheBoss = false;
        _run.HostOptions = _run.HostOptions with { Disk = new MemoryDisk { ["preferences.json"] = BeforeTheBoss } };
        Restart();
        PlayUntil(() => _beatTheBoss && MaskShown(), 240f, "the boss falls and the bag's tutorial begins");
        _run.Figures["beat_the_boss"] = _beatTheBoss;
        _run.Expect(Holdings.Now().Bags > 0, "the boss leaves a bag");
    }

    // With no tutorial to follow, a player opens what waits, goes to the inventory and wears what he got.
    private void WearAsAPlayer(string when)
    {
        _playsFreely = true;
        PlayUntil(
            () => Worn() > 0 && !SimpleUiFactory.IsShown<ItemInfoViewController>(),
            90f,
            $"an item is worn {when}"
        );
        _playsFreely = false;
        CheckWorn(when);
    }

    private void CheckWorn(string when)
    {
        _run.Expect(Worn() > 0, $"an item is worn {when}");
        _run.Figures["worn"] = Worn();
    }

    private static int Worn() => InventoryFactory.Instance.SM!.GetSlotList().Count(slot => !slot.IsEmpty());

    private void Restart()
    {
        _host = _run.Start(RingsideGame.Definition);
        _host.RunUntil(
            () => Scene.Name == GameScene.Name && GameStateManager.Instance.CurrentState is not null,
            limitSeconds: 60f
        );
        ZorvGameManager.OnLevelComplete += () => _beatTheBoss |= MatchManager.Instance.IsBossLevel;
        _host.Run(1f);
    }

    // Quits in the middle of something: what was owned is owned again, once, and the game goes on.
    private void RestartKeeping(string during)
    {
        _host.Run(1.1f); // the preferences are flushed every second
        var before = Holdings.Now();
        Restart();
        _restarts++;
        var after = Holdings.Now();
        _run.Expect(after == before, $"quitting in {during} keeps {before}, not {after}");
    }

    private void PlayUntil(Func<bool> goal, float limitSeconds, string expectation)
    {
        var startedAt = Clock.RealTime;
        while (!goal() && Clock.RealTime - startedAt < limitSeconds)
        {
            Act();
            _host.Run(TapSeconds);
        }
        if (!goal())
            Console.WriteLine(Describe());
        _run.Expect(goal(), expectation);
        if (!goal())
            throw new InvalidOperationException($"Stuck: {expectation}");
    }

    private string Describe() =>
        $"state {GameStateManager.Instance.CurrentState?.GetType().Name}, mask {SimpleUiFactory.IsShown<MaskController>()} "
        + $"targets {SimpleUiFactory.Get<MaskController>().InputTargets.Count}, tutorial {TutorialManager.Instance.GetActiveTutorialType()}, "
        + $"shown [{string.Join(", ", Scene.FindAll<UiController>().Where(ui => ui.IsShown).Select(ui => ui.GetType().Name))}] "
        + $"holdings {Holdings.Now()}";

    private static bool MaskShown() =>
        SimpleUiFactory.IsShown<MaskController>() && SimpleUiFactory.Get<MaskController>().InputTargets.Count > 0;

    private static bool TutorialIs(TutorialType type) =>
        MaskShown() && TutorialManager.Instance.GetActiveTutorialType() == type;

    private void Act()
    {
        var match = MatchManager.Instance;
        if (HouseAdScreen.Current is { IsPlaying: true } ad)
            TapIfThere(_host.CanTap(ad.m_closeButton) ? ad.m_closeButton : ad.m_skipButton);
        else if (SimpleUiFactory.IsShown<SuccessCanvasController>())
            LeaveWin(SimpleUiFactory.Get<SuccessCanvasController>());
        else if (SimpleUiFactory.IsShown<FailCanvasController>())
            TapIfThere(SimpleUiFactory.Get<FailCanvasController>().m_returnButton);
        else if (SimpleUiFactory.IsShown<OfferUiController>())
            TapIfThere(SimpleUiFactory.Get<OfferUiController>().m_skipButton);
        else if (MaskShown())
            TapIfThere(SimpleUiFactory.Get<MaskController>().InputTargets[0]);
        else if (SimpleUiFactory.IsShown<BoxUnlockView>())
            OpenBag(SimpleUiFactory.Get<BoxUnlockView>());
        else if (SimpleUiFactory.IsShown<ItemInfoViewController>())
            TapIfThere(SimpleUiFactory.Get<ItemInfoViewController>().m_itemInfoView.m_wearButton);
        else if (SimpleUiFactory.IsShown<InventoryCanvas>())
            Browse(SimpleUiFactory.Get<InventoryCanvas>());
        else if (SimpleUiFactory.IsShown<IntroCanvasController>())
            TapIfThere(SimpleUiFactory.Get<IntroCanvasController>().ActionButton);
        else if (GameStateManager.Instance.StateIs(TrainingManager.Instance))
            Train();
        else if (match.IsPlaying && !IsAnyoneDown())
            _host.Tap(PunchPoint);
    }

    private void OpenBag(BoxUnlockView bag)
    {
        if (_host.CanTap(bag.m_fullscreenButton))
            _host.Tap(bag.m_fullscreenButton);
        else
            TapIfThere(bag.m_exitButton);
    }

    private void Browse(InventoryCanvas inventory)
    {
        if (Worn() > 0)
        {
            TapIfThere(inventory.m_exitButton);
            return;
        }
        var grid = Scene.Find<CustomizationHolder>()!.m_gridView.m_zorvScroller;
        if (grid.GetCellViewAtDataIndex(0) is GridUserItemViewGroupController { m_controllerList: [var first, ..] })
            TapIfThere(first);
    }

    private void Train()
    {
        if (_playsFreely)
        {
            var bagButton = SimpleUiFactory.Get<BoxUnlockCanvasController>().m_boxUnlockButton;
            var inventoryButton = Scene.Find<InventoryButtonController>()!.m_inventoryButton;
            if (_host.CanTap(bagButton))
                _host.Tap(bagButton);
            else if (Worn() == 0)
                TapIfThere(inventoryButton);
            return;
        }
        var fight = SimpleUiFactory.Get<MatchCanvasController>().MatchButton;
        if (!_beatTheBoss && _host.CanTap(fight))
            _host.Tap(fight);
        else if (!_beatTheBoss)
            _host.Tap(PunchPoint);
    }

    private static bool IsAnyoneDown() =>
        CharacterManager.Instance is { BoxerPlayer: { } player, BoxerEnemy: { } enemy }
        && (player.HealthController.IsKnocked || enemy.HealthController.IsKnocked);

    private void LeaveWin(SuccessCanvasController win) =>
        TapIfThere(win.m_backToTrainingView.Active ? win.m_backToTraining : win.m_getButton);

    private void TapIfThere(Component button)
    {
        if (_host.CanTap(button))
            _host.Tap(button);
    }
}
