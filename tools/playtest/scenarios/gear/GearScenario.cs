/*
 * Drives the whole game through a headless host as a bot and checks what the player owns and sees.
 * Play runs the stages in a fixed order; a stage either loads a preset save onto a new memory disk
 * or goes on in the game that the stage before it left. PlayUntil is the motor: it lets Act choose
 * one input from what is on the screen, runs the game a little, and repeats until a goal holds.
 * RestartKeeping starts the game again on the same disk and compares the holdings before and
 * after. The current game is in _host, which changes at every restart, so views and items must be
 * looked up again after one.
 */
using _game.InventoryView;
using _game.Scripts.Ads;
using _game.Scripts.Fight;
using _game.Scripts.Progression;
using _game.Scripts.Shop;
using _game.Scripts.States;
using _game.Scripts.Survival;
using _game.Scripts.Tutorial;
using _game.Scripts.Ui;
using _game.Scripts.Ui.IdSystem;
using _game.ZorvInventory;
using _game.ZorvInventory.Attributes.PrefAttributes;
using Common.Runtime.Scripts;
using Ringside.Content;
using Ringside.Content.Inventory;
using Ringside.Content.Scenes;
using Ringside.Engine.Hosting;
using Ringside.Engine.Storage;
using Ringside.Engine.Ui;

namespace Ringside.Playtest.Gear;

/// <summary>
/// Plays saves along a new player's way to gear: the fifth upgrade and the fight button, the first boss, the first bag
/// opened and its item worn, seen on the boxer and in the boosts, the shop bought from with gems and with an ad whose
/// cooldown outlives a restart, a salvage and a forge, and the survival button. It quits and starts again in the middle
/// of each tutorial and of the bag opening, checking that nothing owned is lost or doubled and that the game can still
/// be played on.
/// </summary>
internal sealed class GearScenario : IScenario
{
    /// <summary>
    /// Game time between two looks at the screen: the bot acts at most once in this span, and
    /// WaitFor's default 10 seconds are 40 such steps.
    /// </summary>
    private const float TapSeconds = 0.25f;

    private const string BeforeTheBoss = """
        {"ints":{"level":4,"first_played_match":1,"power_upgrade_level":40,"stamina_upgrade_level":20,
        "income_upgrade_level":10,"DauUpdateRewardClaimed":1,"is_body_initialized":1},"floats":{},"strings":{}}
        """;

    /// <summary>
    /// The upgrade levels add up to 2 + 1 + 1 = 4, so one more purchase is the fifth upgrade, and
    /// the soft currency is there to pay for it.
    /// </summary>
    private const string BeforeTheFightButton = """
        {"ints":{"level":1,"first_played_match":1,"power_upgrade_level":2,"stamina_upgrade_level":1,
        "income_upgrade_level":1,"DauUpdateRewardClaimed":1,"is_body_initialized":1},"floats":{},
        "strings":{"resource_amount_soft":"100000"}}
        """;

    /// <summary>
    /// One level short of 20, so that the tutorial comes from a win played here and not from the
    /// save.
    /// </summary>
    private const string BeforeTheSurvivalLevel = """
        {"ints":{"level":19,"first_played_match":1,"power_upgrade_level":120,"stamina_upgrade_level":60,
        "income_upgrade_level":40,"DauUpdateRewardClaimed":1,"is_body_initialized":1},"floats":{},
        "strings":{"resource_amount_hard":"120"}}
        """;

    /// <summary>
    /// One win short of level 8, with 500 gems in hand for the purchase that BuyWithGems makes
    /// later in the same game.
    /// </summary>
    private const string AtTheShop = """
        {"ints":{"level":7,"first_played_match":1,"power_upgrade_level":60,"stamina_upgrade_level":30,
        "income_upgrade_level":20,"DauUpdateRewardClaimed":1,"is_body_initialized":1},"floats":{},
        "strings":{"resource_amount_hard":"500"}}
        """;

    /// <summary>Gloves to wear, two to salvage into them, and a blueprint with the copies that its recipe asks for.</summary>
    private static readonly string[] Collection =
    [
        "gloves_red_bomber",
        "gloves_leather_mitts",
        "gloves_golden_champion",
        "gloves_dragon_fist",
        "gloves_thunder_strike",
        "gloves_thunder_strike",
        "gloves_viper_fang",
    ];

    /// <summary>Over the ring, clear of every screen, where a press is a punch.</summary>
    private static readonly Vector2 PunchPoint = new(540f, 1040f);

    private Playthrough _run = null!;
    /// <summary>
    /// Set by Restart, and so not usable before the first stage has started a game.
    /// </summary>
    private HeadlessHost _host = null!;
    /// <summary>
    /// Set when a boss level is completed and cleared only where a preset save is loaded. It stays
    /// true through RestartKeeping, which stops Train from starting another fight after the boss.
    /// </summary>
    private bool _beatTheBoss;
    /// <summary>
    /// Changes what Train does: when true it opens the bag and goes to the inventory instead of
    /// fighting. WearAsAPlayer turns it on for the length of its wait.
    /// </summary>
    private bool _playsFreely;
    /// <summary>
    /// Counts the restarts made by RestartKeeping, not the starts from a preset save.
    /// </summary>
    private int _restarts;

    public string Name => "gear";

    public string Summary =>
        "beats the first boss, wears the first bag's item, salvages, forges, shops, and quits midway through each";

    public void Play(Playthrough run)
    {
        _run = run;

        QuitInTheFightButtonTutorial();

        // Each quit comes in a game of its own, since a game started past the boss counts the onboarding as done.
        BeatTheBoss();
        run.Shots.Save("gear-bag-tutorial");
        RestartKeeping("the bag's tutorial");
        WearAsAPlayer("after quitting in the bag's tutorial");

        BeatTheBoss();
        PlayUntil(() => SimpleUiFactory.IsShown<BoxUnlockView>(), 30f, "the lit bag button opens the bag");
        var bag = SimpleUiFactory.Get<BoxUnlockView>();
        // The view counts as shown before its button takes taps, so the wait comes between the
        // two.
        _host.RunUntil(() => _host.CanTap(bag.m_fullscreenButton), 10f);
        // The first tap spends the bag and grants what it held; all that follows only shows it.
        _host.Tap(bag.m_fullscreenButton);
        // Half a second here and 1.1 in RestartKeeping put the quit about 1.6 seconds after the
        // tap that spent the bag.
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
        // Gives the screen a second to settle, since the flow can count as completed while the
        // last step is still closing.
        _host.Run(1f);
        run.Shots.Save("gear-worn");
        run.Expect(!MaskShown(), "no tutorial is left over the screen");
        CheckWorn("at the tutorial's end");
        CheckSeen();

        ReachTheShop();
        run.Shots.Save("gear-shop-tutorial");
        RestartKeeping("the shop's tutorial");
        OpenTheShop("after quitting in the shop's tutorial");

        // Starts from the preset again, because the first visit was broken off by the quit and
        // this one has to follow the tutorial to its end.
        ReachTheShop();
        PlayUntil(
            () => !MaskShown() && SimpleUiFactory.IsShown<ShopCanvasController>(),
            30f,
            "the shop's tutorial ends in the shop"
        );
        // These three go in this order: both purchases need the shop open, and the one with an ad
        // restarts the game but opens the shop again before it returns.
        BuyWithGems();
        BuyWithAnAd();
        CloseTheShop();

        // The next three stages share the game that the shop left. Salvage leaves the inventory
        // open on the gloves, where Forge goes on.
        FillTheCollection();
        Salvage();
        Forge();
        RestartKeeping("the inventory, after salvaging and forging");

        QuitInTheSurvivalTutorial();
        run.Figures["restarts"] = _restarts;
    }

    // The worn item is on the boxer in the gym, and its boosts are in the inventory's totals.
    private void CheckSeen()
    {
        // An empty slot gives no item, and OfType drops those nulls, so only worn items are
        // counted.
        var worn = InventoryFactory.Instance.SM!.GetSlotList().Select(slot => slot.GetUserItem()).OfType<UserItem>();
        // An item without gear data or without a mesh stays in the list as null instead of being
        // left out, which keeps the list as long as the worn items.
        var meshes = worn.Select(item => GearViewDatabaseSo.Instance.GetGearSoData(item.GetItemId())?.GearMeshSo)
            .ToList();
        var shown = CharacterManager
            .Instance.BoxerPlayer!.SceneObject.GetAllInChildren<CharacterVisualEquipper>()
            .SelectMany(equipper => equipper.GearItemSlots)
            .Select(slot => slot.ActiveGearMesh)
            .ToList();
        // A null mesh is never counted, so it makes the check fail: with two items worn and one
        // lacking a mesh, dressed is 1 and the list holds 2. Asking for more than 0 also keeps an
        // empty list from passing as 0 of 0.
        var dressed = meshes.Count(mesh => mesh is not null && shown.Contains(mesh));
        _run.Figures["worn_on_boxer"] = dressed;
        _run.Expect(
            dressed > 0 && dressed == meshes.Count,
            $"the {meshes.Count} worn items are on the boxer, not {dressed}"
        );

        // The tutorial may have left the inventory open, and then its button is not needed.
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

    // The upgrade that reaches the fight button's level starts its tutorial; a quit there leaves the button free.
    private void QuitInTheFightButtonTutorial()
    {
        StartFrom(BeforeTheFightButton);
        var power = SimpleUiFactory.Get<UpgradeCanvasController>().GetButton(UpgradeType.Power).m_button;
        // Ten tries of half a second at most. The condition is looked at before each tap, so the
        // buying stops with the upgrade that starts the tutorial.
        for (var taps = 0; taps < 10 && !TutorialIs(TutorialType.FightButtonTutorial); taps++)
        {
            TapIfThere(power);
            _host.Run(0.5f);
        }
        _run.Expect(
            TutorialIs(TutorialType.FightButtonTutorial),
            "the fifth upgrade starts the fight button's tutorial"
        );
        QuitAndReach(
            TutorialType.FightButtonTutorial,
            "fight",
            () => SimpleUiFactory.Get<MatchCanvasController>().MatchButton
        );
    }

    // Back in training after the win that reaches the survival level, its tutorial starts; a quit there leaves the
    // button free.
    private void QuitInTheSurvivalTutorial()
    {
        StartFrom(BeforeTheSurvivalLevel);
        PlayUntil(
            () => TutorialIs(TutorialType.SurvivalButtonTutorial),
            240f,
            "the win that reaches the survival level starts the survival button's tutorial"
        );
        QuitAndReach(
            TutorialType.SurvivalButtonTutorial,
            "survival",
            () => SimpleUiFactory.Get<SurvivalCanvasController>().m_survivalButton
        );
    }

    // Quits in a one-step tutorial; the game that starts again leads to the button or lets it be pressed.
    private void QuitAndReach(TutorialType tutorial, string name, Func<Component> button)
    {
        _run.Shots.Save($"gear-{name}-tutorial");
        RestartKeeping($"the {name} button's tutorial");
        // Either outcome will do: the button is free, or the tutorial is back and points to it.
        // The button comes as a function so that it is looked up in the game started again, not in
        // the one that was quit.
        _run.Expect(
            WaitFor(() => _host.CanTap(button()) || TutorialIs(tutorial)),
            $"the {name} button can be reached after quitting in its tutorial"
        );
    }

    /// <summary>
    /// Only lets time pass and presses nothing, unlike PlayUntil. The condition is tested before
    /// each step and once more at the end, so one that already holds costs no game time, and one
    /// that comes true in the last step still counts.
    /// </summary>
    private bool WaitFor(Func<bool> condition, float seconds = 10f)
    {
        for (var waited = 0f; waited < seconds && !condition(); waited += TapSeconds)
            _host.Run(TapSeconds);
        return condition();
    }

    private void StartFrom(string preferences)
    {
        // A new disk drops what earlier stages saved. Restart by itself leaves the options alone,
        // so the game then finds the disk it last wrote to.
        _run.HostOptions = _run.HostOptions with { Disk = new MemoryDisk { ["preferences.json"] = preferences } };
        // Has to be cleared before the start, because the handler that Restart adds can only set
        // it.
        _beatTheBoss = false;
        Restart();
    }

    private void ReachTheShop()
    {
        _run.HostOptions = _run.HostOptions with { Disk = new MemoryDisk { ["preferences.json"] = AtTheShop } };
        _beatTheBoss = false;
        Restart();
        // With the boss flag cleared, Train taps the fight button again, so the bot plays on until
        // a win brings the tutorial.
        PlayUntil(() => TutorialIs(TutorialType.ShopButtonTutorial), 240f, "a win opens the shop's tutorial");
    }

    private void OpenTheShop(string when)
    {
        var button = UiTargetProvider
            .Instance.GetUiObject(UiObjectId.ShopButton)!
            .SceneObject.Get<ShopButtonController>()!
            .m_shopButton;
        // Waits up to 40 steps of 0.25 seconds, 10 seconds in all, without pressing anything.
        for (var wait = 0; wait < 40 && !_host.CanTap(button); wait++)
            _host.Run(TapSeconds);
        _run.Expect(_host.CanTap(button), $"the shop button shows {when}");
        // The expectation above has recorded the failure; leaving here keeps the tap from going to
        // a button that can't take it.
        if (!_host.CanTap(button))
            return;
        _host.Tap(button);
        _host.Run(1f);
        _run.Expect(SimpleUiFactory.IsShown<ShopCanvasController>(), $"the shop opens {when}");
    }

    private void BuyWithGems()
    {
        var before = Holdings.Now();
        // Only an offer whose active button is on and can be tapped will do. When there is none,
        // Find has already recorded the failure, so the method just returns.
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
        // A bought bag may be opened while the purchase plays, so its worth can show up as other
        // items and not as one more bag; either change counts.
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
        // Runs half a second past the moment of the reward, so that the ad is closed only after it
        // has been earned.
        _host.Run(ad.RewardSeconds + 0.5f);
        TapIfThere(ad.m_closeButton);
        SitOutThePurchase();
        _run.Expect(Holdings.Now() != before, "an ad watched pays");
        // This is the number to compare with after the restart. Count scrolls to the list's end
        // first, so both counts look at the same stretch of the shop.
        var waiting = Count<RewardedButtonView>(view => view.m_timedButtonObject.Active);
        _run.Shots.Save("gear-shop-cooldown");
        _run.Figures["cooldowns"] = waiting;
        _run.Expect(waiting > 0, "the watched offer waits for its cooldown");

        // Quits with the shop open, then opens it again by its button, since a started game comes
        // up in training.
        RestartKeeping("the shop, with an offer cooling down");
        OpenTheShop("after a restart");
        var afterRestart = Count<RewardedButtonView>(view => view.m_timedButtonObject.Active);
        _run.Expect(afterRestart == waiting, $"the cooldowns survive a restart ({waiting}, then {afterRestart})");
    }

    private void CloseTheShop()
    {
        var shop = SimpleUiFactory.Get<ShopCanvasController>();
        TapIfThere(shop.m_closeButton);
        _host.Run(1f);
        _run.Expect(!shop.IsShown, "the shop closes");
    }

    // Bags and fights have given the player these by now: the game that holds them is saved and started again.
    private void FillTheCollection()
    {
        // The items go straight into the inventory without a bag or a fight; the restart after the
        // loop then checks that they are saved and come back as they were.
        foreach (var id in Collection)
            InventoryFactory.Instance.UIM!.AddItem(id);
        RestartKeeping("the inventory, with its collection");
    }

    // Wears the red gloves, then feeds them two other gloves on the salvage screen.
    private void Salvage()
    {
        OpenTheInventory();
        // Single throws unless exactly one tab has this type, so a missing or doubled tab stops
        // the run here.
        _host.Tap(Screen.m_customizationHolder.m_tabManager.m_viewList.Single(tab => tab.m_tabViewType == "gloves"));
        _host.Run(0.5f);
        // Looked up after the last restart and held to the end of the method: the checks below
        // compare by reference, and an object from an earlier game would match nothing.
        var gloves = Item("gloves_red_bomber");
        TapTile(MainGrid, gloves);
        TapIfThere(Card.m_wearButton);
        _host.Run(0.6f);
        // Asks for the very same object in the slot, so another pair with the same id would not
        // pass.
        _run.Expect(
            ReferenceEquals(InventoryFactory.Instance.SM!.GetSlot("glove")!.GetUserItem(), gloves),
            "Wear puts the gloves on"
        );

        // A second tap on the tile brings the card up again, now for the way to the salvage
        // screen.
        TapTile(MainGrid, gloves);
        TapIfThere(Card.m_upgradeButton);
        _host.Run(0.6f);
        var salvage = SimpleUiFactory.Get<CharItemUpgradeViewController>();
        _run.Expect(salvage.IsShown, "Upgrade opens the salvage screen");
        // Taken after the gloves are put on, so that the comparison below sees only what salvaging
        // changes.
        var before = Holdings.Now();
        var levelBefore = gloves.GetPrefAtr<UpgradePrefAttribute>().level;
        // Both pairs are looked up while they are still owned, because the later check needs the
        // objects after they have left the inventory.
        var fodder = new[] { Item("gloves_leather_mitts"), Item("gloves_golden_champion") };
        foreach (var item in fodder)
            TapTile(salvage.m_gridView.m_zorvScroller, item);
        _run.Shots.Save("gear-salvage");
        TapIfThere(salvage.m_upgradeAreaView.m_upgradeButton);
        _host.Run(1f);
        var level = gloves.GetPrefAtr<UpgradePrefAttribute>().level;
        // The drop in the number of items, which should be 2 for the two pairs fed in.
        _run.Figures["salvaged"] = before.Count - Holdings.Now().Count;
        _run.Figures["upgraded_to"] = level;
        _run.Expect(level > levelBefore, $"salvaging raises the gloves from level {levelBefore}, not to {level}");
        // What should be left is worked out from the earlier holdings, so a lost extra item or a
        // changed balance shows up as a difference too.
        var left = before.Without("gloves_leather_mitts", "gloves_golden_champion");
        _run.Expect(
            fodder.All(item => !Owns(item)) && Owns(gloves) && Holdings.Now() == left,
            $"salvaging takes the two ticked gloves and nothing else: {left}, not {Holdings.Now()}"
        );
        TapIfThere(salvage.m_upgradeAreaView.m_exitButton);
        _host.Run(0.6f);
        // Leaving the salvage screen can bring back the item's card, which would lie over the grid
        // that Forge taps next.
        if (SimpleUiFactory.IsShown<ItemInfoViewController>())
            TapIfThere(Card.m_closeButton);
        _host.Run(0.6f);
    }

    // Forges the dragon fist's blueprint from the two thunder strikes and the viper fang that it asks for.
    private void Forge()
    {
        // Starts on the gloves tab that Salvage left open. The blueprint stays the same object
        // when it is forged, which is why its flag and its ownership can be checked on this
        // reference.
        var blueprint = Item("gloves_dragon_fist");
        var before = Holdings.Now();
        TapTile(MainGrid, blueprint);
        var forge = SimpleUiFactory.Get<ItemInfoCardForgeView>();
        _run.Expect(forge.IsShown, "the blueprint opens its recipe");
        _run.Expect(forge.m_forgeEnabledButtonHolder.Active, "the recipe's copies are all owned");
        _run.Shots.Save("gear-forge");
        TapIfThere(forge.m_forgeButton);
        _host.Run(1f);
        var forged = blueprint.GetPrefAtr<CommonPrefAttribute>().isForged;
        _run.Figures["forged"] = forged;
        _run.Expect(forged && Owns(blueprint), "Forge makes the blueprint an item");
        // The thunder strike is named twice because the recipe takes two copies; with the viper
        // fang that makes three items gone.
        var left = before.Without("gloves_thunder_strike", "gloves_thunder_strike", "gloves_viper_fang");
        _run.Expect(
            Holdings.Now() == left,
            $"forging takes the recipe's three copies and keeps the rest: {left}, not {Holdings.Now()}"
        );
        if (forge.IsShown)
            TapIfThere(forge.m_exitButton);
        // The forged item is shown off until a tap ends the show and another puts it away.
        var reveal = Scene.Find<ForgeReveal>()!;
        _run.Expect(reveal.IsShowing, "Forge shows off what it made");
        // Two taps are the most allowed, one to end the show and one to put the item away. If it
        // closes sooner the loop stops, so no tap falls on the screen beneath.
        for (var taps = 0; taps < 2 && reveal.IsShowing; taps++)
        {
            TapIfThere(reveal.TapArea);
            _host.Run(0.4f);
        }
        _run.Expect(!reveal.IsShowing, "two taps put the forged item away");
        _host.Run(0.6f);
        TapIfThere(Screen.m_exitButton);
        _host.Run(0.6f);
    }

    private void OpenTheInventory()
    {
        var button = Scene.Find<InventoryButtonController>()!.m_inventoryButton;
        _host.RunUntil(() => _host.CanTap(button), 10f);
        _host.Tap(button);
        _host.Run(1f);
        _run.Expect(Screen.IsShown, "the inventory button opens the inventory");
    }

    // Scrolls the grid to the item's row and taps its tile.
    private void TapTile(ZorvScroller grid, UserItem item)
    {
        _host.Run(0.3f);
        // Looks before it scrolls, so a tile already on the screen needs no turn. It only goes
        // down, for 20 turns at most, so an item above the current place is not found.
        for (var turns = 0; turns < 20 && TileOf(grid, item) is not { } tile; turns++)
        {
            _host.TurnWheel(grid.ScrollList, -2f);
            _host.Run(0.2f);
        }
        // Searched for again, since the loop also ends when its turns run out. A tile that is
        // missing or can't be tapped is recorded as a failure, and the method returns as usual.
        if (TileOf(grid, item) is { } found && _host.CanTap(found.m_userItemView.m_zorvButton))
            _host.Tap(found.m_userItemView.m_zorvButton);
        else
            _run.Expect(false, $"the grid shows a tile for {item.GetItemId()} that can be tapped");
        _host.Run(0.6f);
    }

    /// <summary>
    /// Only the rows that the scroller has active are searched, and inactive tiles in them are
    /// passed over. Matching by reference tells two copies with the same id apart, such as the two
    /// thunder strikes.
    /// </summary>
    private static GridUserItemViewController? TileOf(ZorvScroller grid, UserItem item) =>
        grid
            .ScrollList.ActiveCells.OfType<GridUserItemViewGroupController>()
            .SelectMany(row => row.m_controllerList)
            .FirstOrDefault(tile => tile.SceneObject.Active && ReferenceEquals(tile.UserItem, item));

    private static UserItem Item(string id) => InventoryFactory.Instance.UIM!.GetItem(id)!;

    /// <summary>
    /// Looks for this object and not for its id, so another copy of a consumed item doesn't count
    /// as owning it.
    /// </summary>
    private static bool Owns(UserItem item) =>
        InventoryFactory.Instance.UIM!.GetUserItemDict().Values.Any(owned => ReferenceEquals(owned, item));

    /// <summary>
    /// Like MainGrid and Card, looked up at each use, so that no view is carried over from a game
    /// that has been quit.
    /// </summary>
    private static InventoryCanvas Screen => SimpleUiFactory.Get<InventoryCanvas>();

    private static ZorvScroller MainGrid => Screen.m_customizationHolder.m_gridView.m_zorvScroller;

    private static ItemInfoView Card => SimpleUiFactory.Get<ItemInfoViewController>().m_itemInfoView;

    // The purchase shows itself, bags through their opening; the bot taps on through it back to the shop.
    private void SitOutThePurchase()
    {
        // Right after the tap the shop is still the only thing shown, which would meet the goal at
        // once; the second gives the purchase time to take the screen.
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
        // Starts from wherever the list stands and only moves down. It looks before each of its 40
        // turns, and when they are used up it records a failure and returns null.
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
        // Goes all the way down before it counts, unlike Find, which stops at the first match. The
        // result is the number of matching buttons on the screen there, not in the whole shop.
        var list = SimpleUiFactory.Get<ShopCanvasController>().m_scroller;
        for (var turns = 0; turns < 40; turns++)
        {
            _host.TurnWheel(list, -2f);
            _host.Run(0.1f);
        }
        _host.Run(0.5f);
        return Visible(wanted).Count();
    }

    /// <summary>
    /// The filter runs only when the caller asks for a result, so it sees the list as it stands
    /// then. Being a child of the scroller is not enough: the view must also be visible.
    /// </summary>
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
        // Both parts are needed: the flag is set as the level completes, while the mask comes up
        // only back in training.
        PlayUntil(() => _beatTheBoss && MaskShown(), 240f, "the boss falls and the bag's tutorial begins");
        _run.Figures["beat_the_boss"] = _beatTheBoss;
        _run.Expect(Holdings.Now().Bags > 0, "the boss leaves a bag");
    }

    // With no tutorial to follow, a player opens what waits, goes to the inventory and wears what he got.
    private void WearAsAPlayer(string when)
    {
        _playsFreely = true;
        // Waits for the card to close as well, so that the next check doesn't begin under it.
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
        // Waits for both the game's scene and a current state, since the code that follows reads
        // the state and taps on this scene's views.
        _host.RunUntil(
            () => Scene.Name == GameScene.Name && GameStateManager.Instance.CurrentState is not null,
            limitSeconds: 60f
        );
        // Keeps the flag true once it is set: a later win on an ordinary level adds false and
        // changes nothing.
        ZorvGameManager.OnLevelComplete += () => _beatTheBoss |= MatchManager.Instance.IsBossLevel;
        _host.Run(1f);
    }

    // Quits in the middle of something: what was owned is owned again, once, and the game goes on.
    private void RestartKeeping(string during)
    {
        _host.Run(1.1f); // the preferences are flushed every second
        var before = Holdings.Now();
        // The disk in the options is untouched, so the new game reads what the old one had
        // flushed. Holdings are compared as a whole, and a lost item and a doubled one both break
        // the equality.
        Restart();
        _restarts++;
        var after = Holdings.Now();
        _run.Expect(after == before, $"quitting in {during} keeps {before}, not {after}");
    }

    /// <summary>
    /// Tests the goal before the first input, so a goal that already holds costs neither time nor a
    /// tap. On failure it prints the state of the screen, records the expectation and throws,
    /// because the next steps rely on the goal having been reached.
    /// </summary>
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

    /// <summary>
    /// Asks for a target too, because a shown mask may have none; callers that take the first
    /// target depend on this.
    /// </summary>
    private static bool MaskShown() =>
        SimpleUiFactory.IsShown<MaskController>() && SimpleUiFactory.Get<MaskController>().InputTargets.Count > 0;

    /// <summary>
    /// The manager's active type counts only while the mask has something to press, so a tutorial
    /// that is set but not yet on the screen gives false.
    /// </summary>
    private static bool TutorialIs(TutorialType type) =>
        MaskShown() && TutorialManager.Instance.GetActiveTutorialType() == type;

    /// <summary>
    /// Makes one input at most, and the first branch that fits wins, so the order is the rule: ads,
    /// results and offers come before the tutorial's mask, and the mask before the views it can
    /// light. A branch whose button can't be tapped does nothing, and the next step tries again.
    /// </summary>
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

    /// <summary>
    /// The whole screen is the button while the bag plays; when that no longer takes taps, the exit
    /// button is tried.
    /// </summary>
    private void OpenBag(BoxUnlockView bag)
    {
        if (_host.CanTap(bag.m_fullscreenButton))
            _host.Tap(bag.m_fullscreenButton);
        else
            TapIfThere(bag.m_exitButton);
    }

    /// <summary>
    /// Having something worn is the sign that the visit is over, and then the inventory is closed.
    /// Otherwise the first tile is tapped, which opens the card whose wear button Act presses on a
    /// later step.
    /// </summary>
    private void Browse(InventoryCanvas inventory)
    {
        if (Worn() > 0)
        {
            TapIfThere(inventory.m_exitButton);
            return;
        }
        var grid = Scene.Find<CustomizationHolder>()!.m_gridView.m_zorvScroller;
        // The pattern also covers a grid that is not filled yet: without a first row, or with a
        // row that has no tiles, nothing is tapped.
        if (grid.GetCellViewAtDataIndex(0) is GridUserItemViewGroupController { m_controllerList: [var first, ..] })
            TapIfThere(first);
    }

    private void Train()
    {
        if (_playsFreely)
        {
            var bagButton = SimpleUiFactory.Get<BoxUnlockCanvasController>().m_boxUnlockButton;
            var inventoryButton = Scene.Find<InventoryButtonController>()!.m_inventoryButton;
            // The bag comes before the inventory, since its item is what there is to wear. Once
            // something is worn and no bag can be opened, the bot stands still.
            if (_host.CanTap(bagButton))
                _host.Tap(bagButton);
            else if (Worn() == 0)
                TapIfThere(inventoryButton);
            return;
        }
        var fight = SimpleUiFactory.Get<MatchCanvasController>().MatchButton;
        // Fights as soon as the button allows it and punches in training until then. After the
        // boss neither branch applies, so the bot waits for the tutorial.
        if (!_beatTheBoss && _host.CanTap(fight))
            _host.Tap(fight);
        else if (!_beatTheBoss)
            _host.Tap(PunchPoint);
    }

    /// <summary>
    /// Gives false while either boxer is missing. Act uses it to hold back punches as long as one
    /// of the two is knocked down.
    /// </summary>
    private static bool IsAnyoneDown() =>
        CharacterManager.Instance is { BoxerPlayer: { } player, BoxerEnemy: { } enemy }
        && (player.HealthController.IsKnocked || enemy.HealthController.IsKnocked);

    /// <summary>
    /// Picks the button by which view the win screen has active: back to training if that one is
    /// on, else the button that takes the reward.
    /// </summary>
    private void LeaveWin(SuccessCanvasController win) =>
        TapIfThere(win.m_backToTrainingView.Active ? win.m_backToTraining : win.m_getButton);

    /// <summary>
    /// A button that can't be tapped is passed over in silence, so a caller that depends on the
    /// press must check its effect.
    /// </summary>
    private void TapIfThere(Component button)
    {
        if (_host.CanTap(button))
            _host.Tap(button);
    }
}
