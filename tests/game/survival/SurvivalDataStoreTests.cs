/*
 * Checks how SurvivalDataStore turns a wave number into enemy stats, captures the player's stats
 * for a league and chooses between remote and shipped data. Start creates the game, with remote
 * text put in place first if given, and Store then reads from the running SurvivalManager. The
 * Bands text uses round numbers so that expected values can be worked out by hand.
 */
using _game.Scripts.Progression;
using _game.Scripts.Survival;
using _game.Scripts.Utility;
using _game.Scripts.Utility.DataStore;
using CommonPackageFiles.Scripts.Utility;
using Ringside.Game.Tests.Foundation;

namespace Ringside.Game.Tests.Survival;

public sealed class SurvivalDataStoreTests : IDisposable
{
    /// <summary>
    /// Three bands of 10, 10 and 30 waves cover waves 0 to 49. There is a single league, which the
    /// league test relies on.
    /// </summary>
    private const string Bands = """
        {"SurvivalAiNerfSerializable":[{"HealthNerf":0.5,"DamageNerf":0.1,"StaminaNerf":1,"ModeName":"A","CoinIncome":5}],
         "SurvivalAiSerializable":[
           {"Health":{"Min":0,"Max":90},"Damage":{"Min":0,"Max":9},"Stamina":{"Min":0,"Max":0},"Difficulty":{"Min":0.1,"Max":0.2},"ProgressCount":10},
           {"Health":{"Min":100,"Max":190},"Damage":{"Min":10,"Max":19},"Stamina":{"Min":0,"Max":0},"Difficulty":{"Min":0.3,"Max":0.4},"ProgressCount":10},
           {"Health":{"Min":200,"Max":490},"Damage":{"Min":20,"Max":49},"Stamina":{"Min":0,"Max":0},"Difficulty":{"Min":0.5,"Max":0.8},"ProgressCount":30}]}
        """;

    private SurvivalGame? _game;

    private static SurvivalDataStore Store => SurvivalManager.Instance.SurvivalDataStore;

    public void Dispose() => _game?.Dispose();

    /// <summary>
    /// Wave 49 less the 20 waves of the first two bands is position 29, the last of 30, and gives
    /// the maximum 490. Wave 1 gives 0 + 90 * 1 / 9 = 10. Wave 50 lies past the end and starts the
    /// last band again.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 10f)]
    [InlineData(10, 0, 100f)]
    [InlineData(20, 0, 200f)]
    [InlineData(49, 29, 490f)]
    [InlineData(50, 0, 200f)]
    public void A_wave_finds_its_band_and_its_place_in_it(int wave, int position, float bandHealth)
    {
        Start(Bands);
        var level = wave;
        // The ref argument goes in as the wave and comes back as the position inside the band.
        var band = Store.FindCurrentLevelConfig(ref level);
        Assert.Equal(position, level);
        Assert.Equal(bandHealth, band.Health.GetCurrent(level, band.ProgressCount), 3);
    }

    [Fact]
    public void The_first_enemy_captures_the_players_stats_with_stamina_as_the_damage_base_for_the_whole_league()
    {
        Start(Bands);
        var player = SurvivalGame.Characters.BoxerPlayer!.DataProvider;
        var (health, stamina) = (player.GetMaxHealth(), player.GetMaxStamina());

        var enemy = Store.GetDefaultConfig(player, 1);
        // At wave 1 the band gives health 10 and damage 1; the league then adds its share of the
        // player's stats, 0.5 of health and 0.1 of stamina.
        Assert.Equal(10f + health * 0.5f, enemy.GetMaxHealth(), 3);
        Assert.Equal(1f + stamina * 0.1f, enemy.GetDamage(), 3);
        var stored = DataManager.GetPref<SurvivalPlayerStatPref>(SurvivalDataStore.PlayerStatsPrefKey);
        Assert.Equal((health, stamina, stamina), (stored.Health, stored.Stamina, stored.Damage));

        var upgrade = UpgradeManager.Instance.GetUpgradeByType(UpgradeType.Stamina)!;
        // The player gets stronger after the capture, but the enemy must stay the same, since it
        // is built from the stored stats.
        upgrade.SetLevel(upgrade.Level + 10);
        Assert.Equal(enemy.GetMaxHealth(), Store.GetDefaultConfig(player, 1).GetMaxHealth(), 3);

        Store.IncreaseAndSaveModeLevel();
        Assert.Equal("", ZorvPrefAdapter.Instance.GetString(SurvivalDataStore.PlayerStatsPrefKey, ""));
        Assert.Equal(0, Store.GetRewardLevel());
        // ModeLevel has now moved past the only league, and the lookup must still return that one.
        Assert.Same(Store.GetModeStats(0), Store.GetModeStats(Store.ModeLevel));
    }

    /// <summary>
    /// The second case is valid JSON with empty lists, so parsing alone is not enough for remote
    /// data to be accepted.
    /// </summary>
    [Theory]
    [InlineData("not json")]
    [InlineData("""{"SurvivalAiNerfSerializable":[],"SurvivalAiSerializable":[]}""")]
    public void Remote_text_that_is_unusable_leaves_the_shipped_leagues(string remote)
    {
        Start(remote);
        Assert.Equal("BRONZE LEAGUE", Store.GetModeStats(0).ModeName);
        Assert.True(Store.Data.SurvivalAiSerializable.Sum(band => band.ProgressCount) >= 51);
    }

    [Fact]
    public void The_shipped_leagues_pay_five_rising_rewards_and_no_item()
    {
        Start("");
        foreach (var league in Store.Data.SurvivalAiNerfSerializable)
        {
            Assert.Equal(5, league.Rewards.Count);
            Assert.DoesNotContain(league.Rewards, reward => reward.RewardType == PrizeType.Item);
            var levels = league.Rewards.Select(reward => reward.RewardLevel).ToList();
            // Equal to its sorted self and, with the next check, free of duplicates: together this
            // means strictly rising.
            Assert.Equal(levels.Order(), levels);
            Assert.Equal(levels.Count, levels.Distinct().Count());
            Assert.All(levels, level => Assert.InRange(level, 1, 51));
        }
        Assert.True(Store.Data.SurvivalAiNerfSerializable.Count >= 3);
    }

    /// <summary>
    /// The remote value is set inside the prepare callback, not after the constructor, so that it
    /// is there when the game loads its leagues.
    /// </summary>
    private void Start(string remote) =>
        _game = new SurvivalGame(prepare: () =>
        {
            if (remote != "")
                ShippedGame.SetRemote(RemoteKey.SURVIVAL_MODE_AI_STATS, remote);
        });
}
