/*
 * Shows the screens around a fight one after another in a single running game: the top bar,
 * upgrades, training, match HUD, gems, offers and the win ladder. Screens are fetched from
 * SimpleUiFactory and shown directly with made-up values, not reached by play. As they share one
 * scene, a screen is hidden again before the next picture needs the space. The waits between
 * showing and saving decide which moment of an animation is caught.
 */
using _game.Scripts.Fight;
using _game.Scripts.Interfaces.Resource;
using _game.Scripts.Manager;
using _game.Scripts.Progression;
using _game.Scripts.Ui;
using CommonPackageFiles;
using Leaderboard;
using Ringside.Content.Screens;
using Ringside.Engine.Hosting;

namespace Ringside.Playtest;

/// <summary>The gallery's pictures of the fight's economy screens, from the running game.</summary>
internal static class FightScreensGallery
{
    private const float SettleSeconds = 0.6f;

    public static void Show(Playthrough run, HeadlessHost host)
    {
        // These two would otherwise lie over the pictures that follow.
        SimpleUiFactory.Get<SettingsUIController>().Hide();
        SimpleUiFactory.Get<IntroCanvasController>().Hide();
        ResourceManager.Instance.AddResource(12500, ResourceType.Soft, SourceType.Default);
        ResourceManager.Instance.AddResource(48, ResourceType.Hard, SourceType.Default);
        host.Run(SettleSeconds);
        run.Shots.Save("top-bar");

        var panel = SimpleUiFactory.Get<UpgradeCanvasController>();
        panel.Show();
        panel.SetBoostActivity(true);
        BoosterAreaController.Instance.Initialize();
        SimpleUiFactory.Get<ProgressBarUiController>().Show();
        host.Run(SettleSeconds);
        run.Shots.Save("upgrade-panel");
        panel.GetButton(UpgradeType.Stamina).SetInfiniteOffer(true);
        panel.GetButton(UpgradeType.Income).SetIncomeOffer(true);
        // The boosts go on only after the plain panel has been saved, so that the two pictures can
        // be compared.
        BoosterAreaController.Instance.StartDoubleIncome(95, false);
        panel.SetAutoPunchProgress(0.7f);
        host.Run(SettleSeconds);
        run.Shots.Save("upgrade-panel-boosted");
        // Ended here, or the boost would run on into the later pictures.
        BoosterAreaController.Instance.StopDoubleIncome();
        panel.Hide();
        SimpleUiFactory.Get<ProgressBarUiController>().Hide();

        ShowTrainingBoxer(run, host);

        var hud = SimpleUiFactory.Get<IngameCanvasController>();
        // The match HUD is pictured without the top bar, which returns as soon as the HUD is
        // hidden.
        SimpleUiFactory.Get<TopBarCanvasController>().Hide();
        hud.Show();
        host.Run(SettleSeconds);
        hud.UpdateComboTextWithPerfect();
        HitEffectController.Instance.Display(36, new(380f, 1250f), TextType.CriticHit);
        HitEffectController.Instance.Display(0, new(720f, 1150f), TextType.Miss);
        HitEffectController.Instance.Display(12, new(300f, 1000f), TextType.Health);
        // Much shorter than the usual settle, because the hit texts are to be caught while they
        // are still up.
        host.Run(0.08f);
        run.Shots.Save("match-hud");
        hud.Hide();
        SimpleUiFactory.Get<TopBarCanvasController>().Show();

        var gems = ResourceAnimationController.Instance!;
        gems.PlayGemAnimation(new Vector3(540f, 900f, 0f), 24, true, null, false);
        host.Run(0.7f);
        run.Shots.Save("flying-gems");
        // Lets the gems finish their flight, so that none cross the offer pictures.
        host.Run(2f);

        var offer = SimpleUiFactory.Get<OfferUiController>();
        offer.Show(OfferUiController.OfferType.Stamina, null, null, null, null);
        host.Run(2.5f);
        run.Shots.Save("offer-booster");
        offer.Hide();
        offer.Show(OfferUiController.OfferType.PunchBag, null, null, null, null);
        offer.SetSpriteAndText(FirstBagPicture(), 1.5f);
        host.Run(SettleSeconds);
        run.Shots.Save("offer-bag");
        offer.Hide();
        host.Run(SettleSeconds);

        var itemOffer = SimpleUiFactory.Get<ItemOfferCanvasController>();
        itemOffer.Show(null, null, null);
        host.Run(SettleSeconds);
        run.Shots.Save("offer-item");
        itemOffer.Hide();
        host.Run(SettleSeconds);

        // The win screen climbs the ladder and swings the needle over the multipliers.
        var ladder = LeaderboardScroller.Instance;
        var win = SimpleUiFactory.Get<SuccessCanvasController>();
        win.Show(null, null, false, null);
        // The win screen is saved twice: at 0.9 s with the ladder still moving, and at 4.9 s once
        // it has come to rest.
        host.Run(0.9f);
        run.Shots.Save("ladder-moving");
        host.Run(4f);
        run.Shots.Save("win-ladder-and-multiplier");
        // Compares the label's exact text, so a change to the ladder's starting place, its climb
        // or its number format fails this check.
        run.Expect(ladder.PlayerCell.Index.Text == "19660", "a first win climbs the ladder to 19660");
        win.Hide();
        host.Run(SettleSeconds);
    }

    // The boxer with its stamina bar and a punch's pay, then the new body that a Power upgrade can bring.
    private static void ShowTrainingBoxer(Playthrough run, HeadlessHost host)
    {
        var characters = CharacterManager.Instance;
        var player = characters.BoxerPlayer ?? characters.SpawnPlayer(Vector3.Zero);
        host.Step();
        StatBarCanvasController.Instance.InitializeStatBar(player);
        MoneyEffectController.Instance.Display(1250, new(620f, 1100f));
        host.Run(0.3f);
        run.Shots.Save("training-texts");

        SimpleUiFactory.Get<MuscleUpgradeUiController>().ShowAnim(60f, null);
        host.Run(2.8f);
        run.Shots.Save("muscle-up");
        host.Run(2.5f);
        // Takes the bar off the boxer again, so that it doesn't follow into the match pictures.
        StatBarCanvasController.Instance.DeinitializeStatBar(player);
    }

    /// <summary>
    /// Index 1 is the second entry of the catalogue, which must therefore hold at least two bags.
    /// </summary>
    private static string FirstBagPicture() => Ringside.Content.Bags.BagCatalogue.All[1].Picture.Name;
}
