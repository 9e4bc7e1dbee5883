/*
 * Assembles the game scene's interface under one root object: the inventory's preview camera, the
 * screens, and the stage used for opening bags. Pieces that another screen refers to are built
 * into locals first and passed on as arguments; the rest are built in place inside the array. That
 * array then fixes the order of the screens under the root, which is therefore not the order in
 * which they were built.
 */
using _game.Scripts.Ui.IdSystem;
using Ringside.Content.Bags.Loot;

namespace Ringside.Content.Screens;

/// <summary>The game scene's UI: every screen side by side under one root, so that showing one raises it above the rest.</summary>
public static class GameUi
{
    public static SceneObject Build()
    {
        var root = new SceneObject("UI");
        root.Add(new UiTargetProvider());

        // Each of these needs the one before: the item card keeps the upgrade screen and the forge
        // takes the card. The inventory later receives the same card and forge, so building a
        // second copy of either would leave it driving a screen that is not the one under the
        // root.
        var upgrade = UpgradeScreen.Build();
        var card = ItemInfoScreen.Build(upgrade);
        var forge = ForgeScreen.Build(card);
        var bagStage = LootBagStage.Build();
        var preview = InventoryScreen.PreviewCamera();
        // The camera is not a screen and is missing from the array, so it has to be put under the
        // root here.
        root.AddChild(preview.SceneObject);
        // The screens that lie over a fight come first, for the fight's own pieces to give way to them.
        var win = WinScreen.Build();
        var lost = FailScreen.Build();
        var league = SurvivalLeagueScreen.Build();
        var perks = PerkChoiceScreen.Build();
        var golden = GoldenPerkScreen.Build();
        var doubleUp = PerkUpgradeScreen.Build();
        var fail = SurvivalFailScreen.Build();
        var claim = SurvivalClaimScreen.Build();

        // csharpier-ignore
        Component[] screens =
        [
            StatBarsCanvas.Build(league, perks, golden, doubleUp, fail, claim),
            FloatingTexts.Build(),
            IngameScreen.Build(win, lost),
            ProgressBarScreen.Build(),
            UpgradePanelScreen.Build(),
            TopBarScreen.Build(),
            PowerBarsScreen.Build(),
            TrainingScreen.Build(),
            BagButtonScreen.Build(),
            SurvivalPanel.Build(),
            IntroScreen.Build(),
            SwipeIntroScreen.Build(),
            BossIntroScreen.Build(),
            win,
            lost,
            SurvivalInvitation.Build(),
            league,
            SurvivalTopBar.Build(),
            perks,
            golden,
            doubleUp,
            fail,
            claim,
            LeaderboardScreen.Build(),
            InventoryScreen.Build(card, forge, preview),
            forge,
            card,
            upgrade,
            TotalBoostsScreen.Build(),
            ForgeRevealScreen.Build(forge.m_forgeView),
            ShopScreen.Build(),
            ShopPopupScreen.Build(),
            BagOpeningScreen.Build(bagStage),
            FlyingGemsScreen.Build(),
            OfferScreen.Build(),
            UpdateGiftScreen.Build(),
            ItemOfferScreen.Build(),
            MuscleUpScreen.Build(),
            SettingsScreen.Build(),
            BannerStrip.Build(),
            HouseBannerLayout.Build(),
            UpdateScreen.Build(),
            TutorialMaskScreen.Build(),
            TutorialPointerScreen.Build(),
            Toast.Build(),
            HouseAdScreenLayout.Build(),
            DebugConsoleScreen.Build(),
        ];
        foreach (var screen in screens)
            root.AddChild(screen.SceneObject);
        // The stage goes in by its own root, since the bag screen only receives a reference to it.
        root.AddChild(bagStage.Root);
        return root;
    }
}
