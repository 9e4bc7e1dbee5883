using _game.Scripts.Fight;
using _game.Scripts.States;
using _game.Scripts.Survival;
using _game.Scripts.Tutorial;
using _game.Scripts.Ui;
using _game.ZorvInventory;
using Ringside.Content;
using Ringside.Content.Scenes;
using Ringside.Engine.Hosting;
using Ringside.Engine.Storage;

namespace Ringside.Playtest.Survival;

/// <summary>
/// Plays the survival mode from a save at its level. A player who watches videos, brought to it by its tutorial, wins
/// all 50 waves with perks and revives, is paid each reward once and rises a league; his second run, standing still,
/// loses three times and comes back to a training screen that works. A player without videos falls between waves 10
/// and 40. With pictures, each moment of a run is saved once.
/// </summary>
internal sealed class SurvivalScenario : IScenario
{
    private const float RunLimitSeconds = 40f * 60f;

    private const int SurvivalLevel = 20;

    /// <summary>Objects that pools keep once made: hit texts, coins, flying gems.</summary>
    private const int PoolSlack = 60;

    public string Name => "survival";

    public string Summary => "wins a survival run with videos, loses one standing still, and falls without videos";

    public void Play(Playthrough run)
    {
        var host = StartOn(run, WithGear(run, Save(upgrades: 16, level: 19)));
        // His twentieth win brings him back to a training screen that offers the survival mode with its tutorial.
        MatchManager.Instance.SaveLevel(SurvivalLevel);
        GameStateManager.Instance.SwitchState(TrainingManager.Instance);
        host.Run(1f);
        run.Expect(
            TutorialManager.Instance.GetActiveTutorialType() == TutorialType.SurvivalButtonTutorial,
            "the survival tutorial shows at level 20"
        );
        var worn = InventoryFactory
            .Instance.SM!.GetSlotList()
            .Count(slot => Gear.Any(each => each.Item == slot.GetUserItem()?.GetItemId()));
        run.Figures["gear_worn"] = worn;
        run.Expect(worn == Gear.Length, "the prepared save wears its gear");
        var winner = new SurvivalBot(host, watchesAds: true, shots: run.Shots);
        winner.PlayRun(RunLimitSeconds);
        var figures = winner.Figures;
        var league = SurvivalManager.Instance.SurvivalDataStore.GetModeLevel();
        run.Figures["waves"] = figures.Waves;
        run.Figures["league"] = league;
        run.Figures["knock_outs"] = figures.KnockOuts;
        run.Figures["perks"] = figures.PerksPicked;
        run.Figures["ads"] = figures.AdsWatched;
        run.Figures["rewards"] = figures.RewardsPaid.Count;
        run.Figures["run_seconds"] = MathF.Round(figures.Seconds);
        run.Figures["objects_wave_5"] = figures.ObjectsAtWave5;
        run.Figures["objects_wave_50"] = figures.ObjectsAtWave50;
        run.Figures["bodies_wave_5"] = figures.BodiesAtWave5;
        run.Figures["bodies_wave_50"] = figures.BodiesAtWave50;
        run.Expect(figures.Completed && figures.Waves == SurvivalManager.WaveCount, "the run wins all 50 waves");
        run.Expect(figures.PerksPicked > 0 && figures.KnockOuts > 0, "the win needs perks and a revive by video");
        run.Expect(league == 1, "the league rises by one");
        run.Expect(
            figures.ObjectsAtWave50 <= figures.ObjectsAtWave5 + PoolSlack
                && figures.BodiesAtWave50 <= figures.BodiesAtWave5,
            "no more live objects and bodies at wave 50 than at wave 5, give or take the pools"
        );
        run.Expect(
            figures.RewardsPaid.Count == 5 && figures.RewardsPaid.Distinct().Count() == 5,
            "each of the league's five rewards is paid once"
        );

        var stander = new SurvivalBot(host, watchesAds: true, punches: false, shots: run.Shots);
        stander.PlayRun(RunLimitSeconds);
        run.Figures["second_knock_outs"] = stander.Figures.KnockOuts;
        run.Expect(stander.Figures.KnockOuts == 3, "the second run loses three times");
        run.Expect(TrainingWorks(host), "the training screen works after the run");

        var plain = StartFrom(run, Save(upgrades: 16));
        var noAds = new SurvivalBot(plain, watchesAds: false, shots: run.Shots);
        noAds.PlayRun(RunLimitSeconds);
        run.Figures["no_ads_waves"] = noAds.Figures.Waves;
        run.Expect(noAds.Figures.Waves is >= 10 and <= 40, "without videos the run falls between waves 10 and 40");
    }

    private static HeadlessHost StartFrom(Playthrough run, string preferences) =>
        StartOn(run, new MemoryDisk { ["preferences.json"] = preferences });

    private static HeadlessHost StartOn(Playthrough run, MemoryDisk disk)
    {
        run.HostOptions = run.HostOptions with { Disk = disk };
        var host = run.Start(RingsideGame.Definition);
        host.RunUntil(
            () => Scene.Name == GameScene.Name && GameStateManager.Instance.CurrentState is not null,
            limitSeconds: 60f
        );
        host.Run(2f);
        return host;
    }

    /// <summary>
    /// The save with the gear that the fights up to level 20 and their bags have given such a player, worn: the bosses'
    /// bags have brought him three epic pieces. A game is started on it only to put the gear in the save, before the
    /// run's game starts on the same disk.
    /// </summary>
    private static MemoryDisk WithGear(Playthrough run, string preferences)
    {
        var disk = new MemoryDisk { ["preferences.json"] = preferences };
        var host = StartOn(run, disk);
        var inventory = InventoryFactory.Instance;
        foreach (var (itemId, slotId) in Gear)
        {
            inventory.UIM!.AddItem(itemId);
            inventory.SM!.GetSlot(slotId)!.Drop(inventory.UIM.GetItem(itemId)!);
        }
        host.Run(2f);
        return disk;
    }

    private static readonly (string Item, string Slot)[] Gear =
    [
        ("gloves_thunder_strike", "glove"),
        ("helmet_storm_guard", "helmet"),
        ("shorts_red_satin", "short"),
        ("shoes_lightning_boots", "shoe"),
    ];

    /// <summary>
    /// A player at level 20 who has bought what such a player affords, and who has played this version since the
    /// start, so the update gift for earlier players has already been settled.
    /// </summary>
    private static string Save(int upgrades, int level = SurvivalLevel) =>
        "{\"ints\":{\"level\":"
        + level
        + ",\"power_upgrade_level\":"
        + upgrades
        + ",\"stamina_upgrade_level\":"
        + upgrades
        + ",\"income_upgrade_level\":12,\"DauUpdateRewardClaimed\":1},\"floats\":{},\"strings\":{}}";

    private static bool TrainingWorks(HeadlessHost host)
    {
        host.Run(2f);
        if (!GameStateManager.Instance.StateIs(TrainingManager.Instance))
            return false;
        var fight = SimpleUiFactory.Get<MatchCanvasController>().MatchButton;
        return host.CanTap(fight) && host.CanTap(SimpleUiFactory.Get<SurvivalCanvasController>().m_survivalButton);
    }
}
