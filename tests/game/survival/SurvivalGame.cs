using _game.Scripts.Fight;
using _game.Scripts.States;
using _game.Scripts.Survival;
using _game.Scripts.Ui;
using Ringside.Engine.Storage;
using Ringside.Game.Tests.Foundation;

namespace Ringside.Game.Tests.Survival;

/// <summary>The shipped game from a save at the survival level, with the steps of a run.</summary>
internal sealed class SurvivalGame : IDisposable
{
    public SurvivalGame(string extraInts = "", Action? prepare = null)
    {
        // A player of this version, whom the update gift for earlier players has already passed by.
        var ints =
            $$"""{"level":20,"power_upgrade_level":12,"stamina_upgrade_level":12,"DauUpdateRewardClaimed":1{{extraInts}}}""";
        var disk = new MemoryDisk { ["preferences.json"] = "{\"ints\":" + ints + ",\"floats\":{},\"strings\":{}}" };
        Host = ShippedGame.StartWithVideos(prepare, new() { Disk = disk });
        Host.Run(1f);
    }

    public HeadlessHost Host { get; }

    public static SurvivalManager Run => SurvivalManager.Instance;

    public static CharacterManager Characters => CharacterManager.Instance;

    public void Dispose() => Host.Dispose();

    /// <summary>Into the run by the training screen's button, past the invitation the first time.</summary>
    public void Enter()
    {
        Host.Tap(SimpleUiFactory.Get<SurvivalCanvasController>().m_survivalButton);
        Host.Run(0.5f);
        if (SimpleUiFactory.IsShown<SurvivalModeOfferCanvasController>())
        {
            Host.Tap(SimpleUiFactory.Get<SurvivalModeOfferCanvasController>().m_acceptButton);
            Host.Run(0.5f);
        }
    }

    /// <summary>The tap that starts the run, which opens the first perk choice.</summary>
    public void Start()
    {
        Host.Tap(SimpleUiFactory.Get<IntroCanvasController>().ActionButton);
        Host.Run(0.5f);
    }

    /// <summary>Waits for the perk choice's first card and taps it.</summary>
    public void PickFirstPerk()
    {
        var card = SimpleUiFactory.Get<PerkCanvasController>().UiItems[0];
        Host.RunUntil(() => card.IsRevealed, limitSeconds: 10f);
        Host.Tap(card.Button);
        Host.Run(0.2f);
    }

    /// <summary>Until the wave's enemy stands ready and the player can punch.</summary>
    public void UntilFighting() =>
        Host.RunUntil(
            () =>
                Characters.BoxerEnemy is { } enemy
                && enemy.Exists()
                && Characters.BoxerPlayer!.InputController.IsInputEnabled,
            limitSeconds: 10f
        );

    public void KnockOutEnemy()
    {
        var enemy = Characters.BoxerEnemy!;
        enemy.HealthController.Health = 0f;
        enemy.HealthController.IsKnocked = true;
        KnockOutManager.Instance.OnKnockedOut(Characters.BoxerPlayer!, enemy);
        Host.Run(2f);
    }

    /// <summary>Twenty punches, whatever they deal, and the coins fly.</summary>
    public void KnockOutGoldenBoy()
    {
        var golden = Characters.BoxerEnemy!;
        while (!golden.HealthController.IsKnocked)
            golden.HealthController.DealDamage(1f, 0f);
        KnockOutManager.Instance.OnKnockedOut(Characters.BoxerPlayer!, golden);
        Host.Run(2f);
    }

    /// <summary>Takes whatever perk screen is open: the first card, the free golden level, or no double.</summary>
    public void PassPerkScreens()
    {
        if (SimpleUiFactory.IsShown<PerkCanvasController>())
            PickFirstPerk();
        if (SimpleUiFactory.IsShown<PerkRewardedCanvasController>())
        {
            var one = SimpleUiFactory.Get<PerkRewardedCanvasController>().m_claimOne;
            Host.RunUntil(() => one.SceneObject.IsActiveInScene, limitSeconds: 8f);
            Host.Tap(one);
            Host.Run(0.2f);
        }
        if (SimpleUiFactory.IsShown<SelectedPerkUpgradeUiController>())
        {
            var skip = SimpleUiFactory.Get<SelectedPerkUpgradeUiController>().m_skip;
            Host.RunUntil(() => skip.SceneObject.IsActiveInScene, limitSeconds: 5f);
            Host.Tap(skip);
            Host.Run(0.2f);
        }
    }

    public void KnockOutPlayer()
    {
        var player = Characters.BoxerPlayer!;
        player.HealthController.Health = 0f;
        player.HealthController.IsKnocked = true;
        KnockOutManager.Instance.OnKnockedOut(Characters.BoxerEnemy!, player);
        Host.Run(0.5f);
    }

    public static bool InSurvival => GameStateManager.Instance.StateIs(Run);
}
