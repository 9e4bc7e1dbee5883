using _game.InventoryView;
using _game.Scripts.Ads;
using _game.Scripts.Fight;
using _game.Scripts.Progression;
using _game.Scripts.States;
using _game.Scripts.Survival;
using _game.Scripts.Tutorial;
using _game.Scripts.Ui;
using _game.WyrPackages.com.zorvane.customcomponents;
using _game.WyrPackages.EventSystem;
using Common.Runtime.Scripts;
using Ringside.Content;
using Ringside.Content.Scenes;
using Ringside.Content.Theme;
using Ringside.Engine.Hosting;
using Ringside.Engine.Storage;
using Ringside.Engine.Ui;

namespace Ringside.Playtest.FirstFight;

/// <summary>
/// A player with a mouse, four taps a second: punches the bag, buys what it can afford, fights when the button
/// shows, starts each fight with a tap, follows the tutorial's pointer, opens the bags it is given, closes what it
/// does not want and takes every result screen's way back to training, never an ad of its own choice,
/// closing those that come unasked as soon as it can. Found in a survival run, it goes back to training the way a
/// player would: from the league screen by its button, and once the run has begun by fighting it to its end.
/// </summary>
/// <param name="keepsUpgrading">False for a player who stops buying once the fight button is there.</param>
internal sealed class RoadBot(Playthrough run, bool keepsUpgrading)
{
    private const float TapSeconds = 0.25f;
    private const float RetrainSeconds = 45f;

    /// <summary>Over the ring, clear of every screen, where a press is a punch.</summary>
    private static readonly Vector2 PunchPoint = new(540f, 1040f);

    private HeadlessHost _host = null!;
    private double _startedAt;
    private double _fightStartedAt;
    private bool _hasLost;
    private int _upgradesSinceLoss;
    private double _lostAt;
    private double _trainingSinceWin;
    private int _lossesSinceWin;

    public RoadFigures Figures { get; } = new();

    private static MatchManager Match => MatchManager.Instance;

    /// <summary>Plays a fresh save until the boss falls, or <paramref name="isDone"/> holds, or time runs out.</summary>
    public void Play(float limitSeconds, Func<bool>? isDone = null)
    {
        isDone ??= () => Figures.BeatTheBoss;
        run.HostOptions = run.HostOptions with { Disk = new MemoryDisk() };
        var host = run.Start(RingsideGame.Definition);
        host.RunUntil(
            () => Scene.Name == GameScene.Name && GameStateManager.Instance.CurrentState is not null,
            limitSeconds: 60f
        );
        Attach(host);
        while (Clock.RealTime - _startedAt < limitSeconds && !isDone())
        {
            var before = Clock.RealTime;
            Act();
            var left = TapSeconds - (float)(Clock.RealTime - before);
            if (left > 0f)
                _host.Run(left);
            if (GameStateManager.Instance.StateIs(TrainingManager.Instance))
                _trainingSinceWin += Clock.RealTime - before;
            if (Figures.SurvivalSeconds == 0f && SimpleUiFactory.IsShown<SurvivalCanvasController>())
                Figures.SurvivalSeconds = (float)(Clock.RealTime - _startedAt);
        }
        Figures.GameSeconds = (float)(Clock.RealTime - _startedAt);
        Figures.Level = Match.GetLevel();
        foreach (var step in FlowManager.Instance._flowSteps)
        {
            if (!step.FlowCompleted)
                Figures.FlowsLeft.Add(step.FlowId.ToString());
        }
    }

    /// <summary>Sits down at a game that is running, in the game scene.</summary>
    public void Attach(HeadlessHost host)
    {
        _host = host;
        _startedAt = Clock.RealTime;
        Watch();
    }

    private void Watch()
    {
        EventSystemManager.ListenEvent(EventId.player_hit, _ => Figures.PunchesLanded++);
        MatchManager.OnMatchStart += () => _fightStartedAt = Clock.GameTime;
        Match.OnMatchEnd += () => Figures.FightSeconds.Add((float)(Clock.GameTime - _fightStartedAt));
        ZorvGameManager.OnLevelComplete += () =>
        {
            _hasLost = false;
            Figures.BeatTheBoss |= Match.IsBossLevel;
            Figures.LongestGrindSeconds = Math.Max(Figures.LongestGrindSeconds, (float)_trainingSinceWin);
            Figures.Levels.Add(new((float)_trainingSinceWin, _lossesSinceWin));
            (_trainingSinceWin, _lossesSinceWin) = (0, 0);
        };
        ZorvGameManager.OnLevelFail += () =>
        {
            (_hasLost, _upgradesSinceLoss, _lostAt) = (true, 0, Clock.RealTime);
            _lossesSinceWin++;
        };
        var characters = CharacterManager.Instance;
        characters.OnPlayerSpawned += () => Count(characters.BoxerPlayer!.SwingController);
        if (characters.BoxerPlayer is { } player)
            Count(player.SwingController);
    }

    private void Count(SwingController swing) =>
        swing.OnChargeEnd += () =>
        {
            Figures.PunchesThrown++;
            if (swing.HitRange.Contains(swing.SwingPower))
                Figures.PunchesArmed++;
        };

    /// <summary>One tap, or none, on whatever the screen shows.</summary>
    public void Act()
    {
        if (HouseAdScreen.Current is { IsPlaying: true } ad)
            CloseAd(ad);
        else if (SimpleUiFactory.IsShown<MaskController>())
            FollowTutorial(SimpleUiFactory.Get<MaskController>());
        else if (GameStateManager.Instance.StateIs(SurvivalManager.Instance))
            LeaveRun();
        else if (SimpleUiFactory.IsShown<SuccessCanvasController>())
            LeaveWin(SimpleUiFactory.Get<SuccessCanvasController>());
        else if (SimpleUiFactory.IsShown<FailCanvasController>())
            TapIfThere(SimpleUiFactory.Get<FailCanvasController>().m_returnButton);
        else if (SimpleUiFactory.IsShown<OfferUiController>())
            TapIfThere(SimpleUiFactory.Get<OfferUiController>().m_skipButton);
        else if (SimpleUiFactory.IsShown<ItemOfferCanvasController>())
            TapIfThere(SimpleUiFactory.Get<ItemOfferCanvasController>().m_skipButton);
        else if (SimpleUiFactory.IsShown<IntroCanvasController>())
            TapIfThere(SimpleUiFactory.Get<IntroCanvasController>().ActionButton);
        else if (SimpleUiFactory.IsShown<BoxUnlockView>())
            OpenBag(SimpleUiFactory.Get<BoxUnlockView>());
        else if (SimpleUiFactory.IsShown<SurvivalModeOfferCanvasController>())
            TapIfThere(SimpleUiFactory.Get<SurvivalModeOfferCanvasController>().m_rejectButton);
        else if (SimpleUiFactory.IsShown<ItemInfoViewController>())
            WearOrClose(SimpleUiFactory.Get<ItemInfoViewController>().m_itemInfoView);
        else if (SimpleUiFactory.IsShown<InventoryCanvas>() && NewItem() is { } tile)
            _host.Tap(tile);
        else if (CloseButton() is { } close)
            _host.Tap(close);
        else if (GameStateManager.Instance.StateIs(TrainingManager.Instance))
            Train();
        else if (Match.IsPlaying && !IsAnyoneDown())
            _host.Tap(PunchPoint);
    }

    // There is no button out of a run once it has begun: the bot fights it out, with no video for a revive, and the
    // way back to training is the knock-out's give-up or the claim after the last wave.
    private void LeaveRun()
    {
        var isOnScreen =
            TapOn<SurvivalMainCanvasController>(league => league.TrainingButton)
            || TapOn<SurvivalFailCanvasController>(fail =>
                fail.m_failedGroup.Active ? fail.m_backToTrainButton : fail.m_rejectButton
            )
            || TapOn<SurvivalRewardClaimUiController>(end => end.m_claimButton)
            || TapOn<PerkRewardedCanvasController>(golden => golden.m_claimOne)
            || TapOn<SelectedPerkUpgradeUiController>(upgrade => upgrade.m_skip)
            || TapOn<PerkCanvasController>(choice => choice.UiItems.FirstOrDefault(card => card.IsRevealed)?.Button)
            || TapOn<IntroCanvasController>(intro => intro.ActionButton);
        if (!isOnScreen && !IsAnyoneDown())
            _host.Tap(PunchPoint);
    }

    /// <returns>Whether the screen is shown; its button is tapped when it can be.</returns>
    private bool TapOn<T>(Func<T, Component?> button)
        where T : UiController
    {
        if (!SimpleUiFactory.IsShown<T>())
            return false;
        if (button(SimpleUiFactory.Get<T>()) is { } target)
            TapIfThere(target);
        return true;
    }

    // The pointer shows where to tap: in the mask's hole, or anywhere when the whole screen takes the tap.
    private void FollowTutorial(MaskController mask)
    {
        // The fight button shows with its tutorial, before the bot may tap it.
        var isFightButton = TutorialManager.Instance.GetActiveTutorialType() == TutorialType.FightButtonTutorial;
        if (isFightButton && Figures.FightButtonSeconds == 0f)
            Figures.FightButtonSeconds = (float)(Clock.RealTime - _startedAt);
        foreach (var target in mask.InputTargets)
        {
            if (_host.CanTap(target))
            {
                _host.Tap(target);
                return;
            }
        }
        if (_host.CanTap(mask.m_screenInputTarget))
            _host.Tap(mask.m_screenInputTarget);
    }

    private void OpenBag(BoxUnlockView bag)
    {
        if (_host.CanTap(bag.m_fullscreenButton))
            _host.Tap(bag.m_fullscreenButton);
        else
            TapIfThere(bag.m_exitButton);
    }

    private void WearOrClose(ItemInfoView card)
    {
        if (_host.CanTap(card.m_wearButton))
            _host.Tap(card.m_wearButton);
        else
            TapIfThere(card.m_closeButton);
    }

    // A new item wears a badge until it has been looked at, on the inventory's own grid: a tap on a tile of the
    // upgrade's salvage grid would only tick it for salvage.
    private ZorvButton? NewItem()
    {
        foreach (var tile in Scene.FindAll<UserItemView>())
        {
            var isInInventory = tile.SceneObject.GetInParents<InventoryCanvas>() is not null;
            if (isInInventory && tile.m_notificationView.Active && _host.CanTap(tile.m_zorvButton))
                return tile.m_zorvButton;
        }
        return null;
    }

    // Whatever else is open and not wanted, such as the shop or the inventory, shows a red cross.
    private ZorvButton? CloseButton()
    {
        foreach (var image in Scene.FindAll<ZorvImage>())
        {
            if (image.Sprite == Icons.Close && image.SceneObject.GetInParents<ZorvButton>() is { } button)
            {
                if (_host.CanTap(button))
                    return button;
            }
        }
        return null;
    }

    // Nobody punches a boxer who is on the floor.
    private static bool IsAnyoneDown() =>
        CharacterManager.Instance is { BoxerPlayer: { } player, BoxerEnemy: { } enemy }
        && (player.HealthController.IsKnocked || enemy.HealthController.IsKnocked);

    private void Train()
    {
        var fight = SimpleUiFactory.Get<MatchCanvasController>().MatchButton;
        var canFight = _host.CanTap(fight);
        if (canFight && Figures.FightButtonSeconds == 0f)
            Figures.FightButtonSeconds = (float)(Clock.RealTime - _startedAt);

        if ((keepsUpgrading || !canFight) && AffordableUpgrade() is { } upgrade)
        {
            _host.Tap(upgrade);
            if (Figures.FirstUpgradePunch == 0)
                Figures.FirstUpgradePunch = Figures.PunchesThrown;
            _upgradesSinceLoss++;
            return;
        }
        // After a loss, a keen player trains a little before the rematch: two upgrades, or a while if none is left.
        var isReady =
            !keepsUpgrading || !_hasLost || _upgradesSinceLoss >= 2 || Clock.RealTime - _lostAt > RetrainSeconds;
        if (canFight && isReady)
            _host.Tap(fight);
        else
            _host.Tap(PunchPoint);
    }

    private Component? AffordableUpgrade()
    {
        if (!SimpleUiFactory.IsShown<UpgradeCanvasController>())
            return null;
        foreach (var button in SimpleUiFactory.Get<UpgradeCanvasController>().m_buttons)
        {
            if (button.m_bgEnough.Active && _host.CanTap(button.m_button))
                return button.m_button;
        }
        return null;
    }

    private void LeaveWin(SuccessCanvasController win)
    {
        if (win.m_backToTrainingView.Active)
            TapIfThere(win.m_backToTraining);
        else
            TapIfThere(win.m_getButton);
    }

    // An interstitial is not chosen; it is only sat out until it can be closed.
    private void CloseAd(HouseAdScreen ad)
    {
        if (_host.CanTap(ad.m_closeButton))
            _host.Tap(ad.m_closeButton);
        else
            TapIfThere(ad.m_skipButton);
    }

    private void TapIfThere(Component button)
    {
        if (_host.CanTap(button))
            _host.Tap(button);
    }
}
