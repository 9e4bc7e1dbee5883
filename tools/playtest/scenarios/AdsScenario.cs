using _game.InventoryView;
using _game.Scripts.Ads;
using _game.Scripts.Fight;
using _game.Scripts.Interfaces.Resource;
using _game.Scripts.Manager;
using _game.Scripts.Progression;
using _game.Scripts.Shop;
using _game.Scripts.States;
using _game.Scripts.Ui;
using _game.WyrPackages.com.zorvane.customcomponents;
using CommonPackageFiles;
using Ringside.Content;
using Ringside.Engine.Audio;
using Ringside.Engine.Hosting;
using Ringside.Engine.Rendering;
using Ringside.Engine.Storage;
using Ringside.Engine.Ui;
using Ringside.Services;

namespace Ringside.Playtest;

/// <summary>
/// Plays the rewarded ads as a player meets them, from saves past the onboarding: a booster, a free upgrade, a new
/// punch bag and the win multiplier each pay after a watched ad and not after a skipped one, with the game held and
/// silent meanwhile and the banner clear of every button and list, also in the shop, the inventory and after a lost
/// fight. Then the same buttons without fill, where the player is told and nothing sticks, and with a display that
/// fails.
/// </summary>
internal sealed class AdsScenario : IScenario
{
    /// <summary>Past every step of the onboarding, with no cash: the upgrades that were once affordable go free.</summary>
    private const string TrainingSave = """
        {"ints":{"level":10,"first_played_match":1,"DauUpdateRewardClaimed":1,
        "power_upgrade_level":6,"stamina_upgrade_level":3,"income_upgrade_level":3,
        "is_upgrade_rewarded_strength":1,"is_upgrade_rewarded_stamina":1,"is_upgrade_rewarded_income":1},
        "floats":{},"strings":{"resource_amount_soft":"0"}}
        """;

    /// <summary>A boxer strong enough to win his next fight quickly.</summary>
    private const string FightSave = """
        {"ints":{"level":10,"first_played_match":1,"DauUpdateRewardClaimed":1,
        "power_upgrade_level":40,"stamina_upgrade_level":40,"income_upgrade_level":5},"floats":{},"strings":{}}
        """;

    /// <summary>Over the ring, clear of every screen, where a press is a punch.</summary>
    private static readonly Vector2 PunchPoint = new(540f, 1040f);

    private int _watched;
    private int _skipped;
    private int _mutedChecks;

    public string Name => "ads";

    public string Summary => "watches and skips the rewarded ads behind the boosters, upgrades, bags and the win";

    private static ulong Cash => ResourceManager.Instance.GetAmount(ResourceType.Soft);

    private static LocalMediation Mediation => LocalServices.Mediation!;

    public void Play(Playthrough run)
    {
        var host = StartGame(run, TrainingSave);
        run.Expect(HouseBanner.Current is { IsShown: true }, "the house banner shows once it has loaded");
        CheckBannerCoversNoButton(run, host, "training");
        run.Shots.Save("training-with-banner");

        // The free upgrade first, before the boosters earn the cash that would buy it.
        FreeUpgrade(run, host);
        Boosters(run, host);
        BagOffer(run, host);

        host = StartGame(run, FightSave);
        WinMultiplier(run, host);

        WithoutFill(run);
        host = StartGame(run, TrainingSave);
        WithFailingDisplay(run, host);
        ShopAndLoss(run, host);

        run.Figures["ads_watched"] = _watched;
        run.Figures["ads_skipped"] = _skipped;
        run.Figures["sounds_checked_muted"] = _mutedChecks;
        run.Expect(_mutedChecks > 0, "some sound was playing under an ad, and was muted");
    }

    private void Boosters(Playthrough run, HeadlessHost host)
    {
        var boosters = BoosterAreaController.Instance;
        // A free upgrade can give a new body first, which takes the screen for a while.
        host.RunUntil(
            () => host.CanTap(boosters.m_autoPunchView.m_button),
            description: "the boosters show in training"
        );
        (ZorvButton Button, Func<bool> IsOn, string Name)[] all =
        [
            (boosters.m_autoPunchView.m_button, () => OfferManager.Instance.IsAutoPunchOfferActive, "auto punch"),
            (boosters.m_doubleIncomeView.m_button, () => OfferManager.Instance.IsDoubleIncomeOfferActive, "income"),
            (
                boosters.m_infiniteStaminaView.m_button,
                () => OfferManager.Instance.IsInfiniteStaminaOfferActive,
                "stamina"
            ),
        ];
        foreach (var (button, isOn, name) in all)
        {
            Watch(run, host, button, watches: false, $"booster-{name}");
            run.Expect(!isOn(), $"a skipped ad leaves the {name} booster off");
            Watch(run, host, button, watches: true, $"booster-{name}");
            run.Expect(isOn(), $"a watched ad starts the {name} booster");
        }
        run.Shots.Save("boosters-running");
    }

    private void FreeUpgrade(Playthrough run, HeadlessHost host)
    {
        var panel = SimpleUiFactory.Get<UpgradeCanvasController>();
        var button = panel.GetButton(UpgradeType.Stamina);
        host.RunUntil(
            () => button.m_bgRewarded.Active,
            description: "the stamina upgrade goes free once an ad is ready"
        );
        run.Shots.Save("free-upgrade");
        var upgrade = UpgradeManager.Instance.GetUpgradeByType(UpgradeType.Stamina)!;
        var level = upgrade.Level;

        Watch(run, host, button.m_button, watches: false, "free-upgrade");
        run.Expect(upgrade.Level == level, "a skipped ad gives no upgrade");
        run.Expect(button.m_bgRewarded.Active, "a skipped ad leaves the upgrade free");
        Watch(run, host, button.m_button, watches: true, "free-upgrade");
        run.Expect(upgrade.Level > level, "a watched ad gives upgrade levels");
        run.Figures["free_upgrade_levels"] = upgrade.Level - level;
    }

    private void BagOffer(Playthrough run, HeadlessHost host)
    {
        var offer = PunchUntilOffer(host);
        CheckBannerCoversNoButton(run, host, "bag offer");
        run.Shots.Save("bag-offer");
        var stats = PunchBagManager.CurrentStatIndex;

        Watch(run, host, offer.m_claimButton, watches: false, "bag-offer");
        run.Expect(PunchBagManager.CurrentStatIndex == stats, "a skipped ad gives no new bag");
        run.Expect(offer.IsVisible, "a skipped ad leaves the offer up");
        Watch(run, host, offer.m_claimButton, watches: true, "bag-offer");
        run.Expect(PunchBagManager.CurrentStatIndex > stats, "a watched ad gives the new bag");
        run.Expect(!offer.IsVisible, "the claimed offer closes");
        host.Run(1f);
        run.Shots.Save("new-bag");
    }

    private void WinMultiplier(Playthrough run, HeadlessHost host)
    {
        if (WinAFight(run, host) is not { } win)
            return;
        host.RunUntil(() => host.IsVisible(win.m_getButton), description: "the way past the multiplier shows");
        host.Run(0.5f);
        CheckBannerCoversNoButton(run, host, "win");
        run.Figures["win_decline_reachable"] = host.CanTap(win.m_getButton);
        run.Shots.Save("win-multiplier");

        var cash = Cash;
        Watch(run, host, win.m_rewardedButton, watches: false, "win-multiplier");
        run.Expect(Cash == cash, "a skipped ad pays no multiplied earnings");
        Watch(run, host, win.m_rewardedButton, watches: true, "win-multiplier");
        run.Expect(Cash > cash, "a watched ad pays the earnings times the multiplier");
        run.Figures["win_multiplier_paid"] = Cash - cash;
        host.Run(1f);
        CheckBannerCoversNoButton(run, host, "win");
        run.Shots.Save("win-next");
    }

    /// <summary>A game that gets no ad at all until fill comes back.</summary>
    private void WithoutFill(Playthrough run)
    {
        run.HostOptions = run.HostOptions with { Disk = new MemoryDisk { ["preferences.json"] = FightSave } };
        var host = run.Start(RingsideGame.Definition);
        // Before the first answer, which the local mediation gives after a while.
        Mediation.Script.HasFill = false;
        host.RunUntil(() => GameStateManager.Instance is { CurrentState: TrainingManager }, limitSeconds: 60f);
        host.Run(5f);
        run.Expect(!AdManager.IsRewardedReady(), "no ad is ready without fill");
        run.Expect(HouseBanner.Current is { IsShown: false }, "no banner shows without fill");

        // Every button that plays an ad waits under a spinner, and the rest of the game goes on.
        var button = BoosterAreaController.Instance.m_doubleIncomeView.m_button;
        run.Expect(!host.CanTap(button), "a booster is covered while no ad is ready");
        run.Shots.Save("no-fill-covered");
        host.Run(3f);
        run.Expect(Mediation.LocalRewarded.Shows == 0 && !HouseAdScreen.Current!.IsPlaying, "no ad shows");
        run.Expect(!OfferManager.Instance.IsDoubleIncomeOfferActive, "no booster starts without an ad");
        run.Expect(Clock.TimeScale > 0f, "nothing is stuck without fill");

        // The bag offer waits too, and can still be turned down.
        var offer = PunchUntilOffer(host);
        var stats = PunchBagManager.CurrentStatIndex;
        run.Expect(!host.CanTap(offer.m_claimButton), "the bag offer's claim is covered while no ad is ready");
        run.Shots.Save("no-fill-offer");
        host.RunUntil(() => host.CanTap(offer.m_skipButton), description: "the offer can be skipped after a while");
        run.Expect(!host.CanTap(offer.m_claimButton), "the claim stays covered without fill");
        host.Tap(offer.m_skipButton);
        host.Run(1f);
        run.Expect(!offer.IsVisible && PunchBagManager.CurrentStatIndex == stats, "the offer goes, and gives nothing");

        // So does the win screen, which the player can still leave.
        if (WinAFight(run, host) is { } win)
        {
            var cash = Cash;
            host.RunUntil(() => host.CanTap(win.m_getButton), description: "the win screen can be left without fill");
            run.Expect(!host.CanTap(win.m_rewardedButton), "the multiplier is covered while no ad is ready");
            run.Shots.Save("no-fill-win");
            run.Expect(Cash == cash, "the multiplier pays nothing without an ad");
            host.Tap(win.m_getButton);
            host.RunUntil(() => host.CanTap(win.m_backToTraining), description: "the way back to training shows");
            host.Tap(win.m_backToTraining);
            host.RunUntil(
                () => GameStateManager.Instance.CurrentState is TrainingManager,
                description: "the player is back in training"
            );
            host.Run(1f);
        }
        run.Figures["loads_without_fill"] = Mediation.LocalRewarded.Requests;

        // The banner comes back with the fill, and the panels make room for it.
        Mediation.Script.HasFill = true;
        host.RunUntil(() => HouseBanner.Current is { IsShown: true }, 60f, "the banner shows once ads fill again");
        host.Run(1f);
        CheckBannerCoversNoButton(run, host, "training");
        Watch(run, host, button, watches: true, "refilled");
        run.Expect(OfferManager.Instance.IsDoubleIncomeOfferActive, "an ad pays once ads fill again");
    }

    private void WithFailingDisplay(Playthrough run, HeadlessHost host)
    {
        var button = BoosterAreaController.Instance.m_infiniteStaminaView.m_button;
        host.RunUntil(AdManager.IsRewardedReady, description: "a rewarded ad is ready");
        Mediation.Script.FailsNextDisplay = true;
        var wasOn = OfferManager.Instance.IsInfiniteStaminaOfferActive;
        host.Tap(button);
        host.Run(1f);
        run.Expect(
            !HouseAdScreen.Current!.IsPlaying && Clock.TimeScale > 0f,
            "a failed display leaves the game running"
        );
        run.Expect(OfferManager.Instance.IsInfiniteStaminaOfferActive == wasOn, "a failed display pays nothing");
        run.Expect(host.CanTap(button), "the button works after a failed display");
        CheckNothingMuted(run, "after a failed display");
        Watch(run, host, button, watches: true, "after-failure");
        run.Expect(OfferManager.Instance.IsInfiniteStaminaOfferActive, "the next ad pays again");
    }

    /// <summary>The banner stays clear of the shop, the inventory and the screen after a lost fight.</summary>
    private static void ShopAndLoss(Playthrough run, HeadlessHost host)
    {
        var shopButton = SimpleUiFactory.Get<UpgradeCanvasController>().m_shopButton.GetInChildren<Button>()!;
        host.Tap(shopButton);
        var shop = SimpleUiFactory.Get<ShopCanvasController>();
        host.RunUntil(() => host.CanTap(shop.m_closeButton), description: "the shop opens");
        host.Run(1f);
        CheckBannerCoversNoButton(run, host, "shop");
        run.Shots.Save("shop-with-banner");
        host.Tap(shop.m_closeButton);
        host.Run(1f);
        run.Shots.Save("shop-closed");

        var gear = SimpleUiFactory.Get<UpgradeCanvasController>().m_inventoryButton;
        var gearButton = gear.Get<InventoryButtonController>()!.m_inventoryButton;
        host.RunUntil(() => host.CanTap(gearButton), description: "the gear button shows again");
        host.Tap(gearButton);
        var inventory = SimpleUiFactory.Get<InventoryCanvas>();
        host.RunUntil(() => host.CanTap(inventory.m_exitButton), description: "the inventory opens");
        host.Run(1f);
        CheckBannerCoversNoButton(run, host, "inventory");
        run.Shots.Save("inventory-with-banner");
        host.Tap(inventory.m_exitButton);
        host.Run(1f);

        // A boxer who does not punch back loses.
        host.Tap(SimpleUiFactory.Get<MatchCanvasController>().MatchButton);
        host.RunUntil(() => SimpleUiFactory.IsShown<IntroCanvasController>());
        host.Run(0.6f);
        host.Tap(SimpleUiFactory.Get<IntroCanvasController>().ActionButton);
        host.RunUntil(() => SimpleUiFactory.IsShown<FailCanvasController>(), 240f, "the idle boxer loses");
        host.Run(3.5f);
        CheckBannerCoversNoButton(run, host, "fail");
        run.Shots.Save("fail-with-banner");
    }

    /// <summary>Punches the training bag until it is finished and the next one is offered.</summary>
    private static OfferUiController PunchUntilOffer(HeadlessHost host)
    {
        var offer = SimpleUiFactory.Get<OfferUiController>();
        host.RunUntil(
            () =>
            {
                CloseInterstitial(host);
                if (!offer.IsVisible)
                    host.Tap(PunchPoint);
                host.Run(0.25f);
                return offer.IsVisible;
            },
            limitSeconds: 180f,
            description: "a finished bag offers the next"
        );
        host.RunUntil(() => host.CanTap(offer.m_skipButton), description: "the offer can be skipped after a while");
        return offer;
    }

    /// <summary>Fights the next match by punching, and returns the win screen; null after a loss.</summary>
    private static SuccessCanvasController? WinAFight(Playthrough run, HeadlessHost host)
    {
        host.Tap(SimpleUiFactory.Get<MatchCanvasController>().MatchButton);
        host.RunUntil(() => SimpleUiFactory.IsShown<IntroCanvasController>());
        host.Run(0.6f);
        host.Tap(SimpleUiFactory.Get<IntroCanvasController>().ActionButton);
        host.RunUntil(
            () =>
            {
                if (MatchManager.Instance.IsPlaying)
                    host.Tap(PunchPoint);
                host.Run(0.25f);
                return SimpleUiFactory.IsShown<SuccessCanvasController>()
                    || SimpleUiFactory.IsShown<FailCanvasController>();
            },
            limitSeconds: 180f,
            description: "the fight ends"
        );
        var win = SimpleUiFactory.Get<SuccessCanvasController>();
        run.Expect(SimpleUiFactory.IsShown<SuccessCanvasController>(), "the strong boxer wins");
        return win.IsShown ? win : null;
    }

    /// <summary>Presses an ad button once an ad is ready, and watches the house ad to the end or skips it.</summary>
    private void Watch(Playthrough run, HeadlessHost host, Component button, bool watches, string shot)
    {
        host.RunUntil(AdManager.IsRewardedReady, limitSeconds: 60f, description: "a rewarded ad is ready");
        // An interstitial that comes meanwhile is closed, as a player would.
        host.RunUntil(
            () =>
            {
                CloseInterstitial(host);
                return host.CanTap(button);
            },
            description: $"{button.SceneObject.Name} can be pressed"
        );
        var screen = HouseAdScreen.Current!;
        host.Tap(button);
        host.RunUntil(() => screen.IsPlaying, limitSeconds: 5f, description: "the house ad shows");
        run.Expect(Clock.TimeScale == 0f, "the ad holds the game");
        CheckAllMuted(run);
        if (watches)
        {
            host.Run(screen.RewardSeconds + 0.2f);
            run.Expect(screen.IsRewardEarned, "the countdown ends in a reward");
            CheckAllMuted(run);
            run.Shots.Save($"{shot}-earned");
            host.Tap(screen.m_closeButton);
            _watched++;
        }
        else
        {
            host.Run(1f);
            run.Shots.Save($"{shot}-countdown");
            host.Tap(screen.m_skipButton);
            _skipped++;
        }
        host.Run(1f);
        run.Expect(!screen.IsPlaying && Clock.TimeScale > 0f, "the ad gives the game back when it closes");
        CheckNothingMuted(run, "once the ad has closed");
    }

    private void CheckAllMuted(Playthrough run)
    {
        foreach (var source in Scene.FindAll<AudioSource>())
        {
            if (!source.IsPlaying)
                continue;
            _mutedChecks++;
            run.Expect(source.Mute, $"{source.Clip?.Name} is muted while the ad shows");
        }
    }

    private static void CheckNothingMuted(Playthrough run, string when)
    {
        foreach (var source in Scene.FindAll<AudioSource>())
            run.Expect(!source.Mute, $"{source.Clip?.Name} is heard again {when}");
    }

    // An interstitial may come while the player trains; a player closes it.
    private static void CloseInterstitial(HeadlessHost host)
    {
        if (HouseAdScreen.Current is { IsPlaying: true } screen && host.CanTap(screen.m_closeButton))
            host.Tap(screen.m_closeButton);
    }

    private static HeadlessHost StartGame(Playthrough run, string save)
    {
        run.HostOptions = run.HostOptions with { Disk = new MemoryDisk { ["preferences.json"] = save } };
        var host = run.Start(RingsideGame.Definition);
        host.RunUntil(() => GameStateManager.Instance is { CurrentState: TrainingManager }, limitSeconds: 60f);
        host.RunUntil(() => HouseBanner.Current is { IsShown: true }, description: "the banner loads");
        host.Run(1f);
        return host;
    }

    private static void CheckBannerCoversNoButton(Playthrough run, HeadlessHost host, string where)
    {
        if (HouseBanner.Current is not { IsShown: true } banner)
            return;
        // The band that the banner lies on hides as much as the banner does.
        var strip =
            BannerController.Instance?.BannerBackground is { } band
            && band.SceneObject.Get<Image>() is { } image
            && host.IsVisible(image)
                ? band.WorldBounds
                : banner.m_button.RectTransform.WorldBounds;
        foreach (var button in Scene.FindAll<Button>())
        {
            // A backdrop over the whole screen closes its popup wherever it is pressed.
            if (button == banner.m_button.Button || !host.IsVisible(button) || IsWholeScreen(button))
                continue;
            run.Expect(
                button.RectTransform.WorldBounds.Intersect(strip).IsEmpty,
                $"the banner leaves {button.SceneObject.Name} free on the {where} screen"
            );
        }
        // A list that runs under the banner would hide its last row even when scrolled to the end.
        foreach (var list in Scene.FindAll<ScrollList>().Where(list => host.IsVisible(list)))
            run.Expect(
                list.RectTransform.WorldBounds.Intersect(strip).IsEmpty,
                $"the {where} screen's list ends above the banner"
            );
    }

    private static bool IsWholeScreen(UiComponent element) =>
        element.RectTransform.WorldBounds.Intersect(Screen.UiSpace) == Screen.UiSpace;
}
