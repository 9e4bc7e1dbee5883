/*
 * Follows what a survival run pays: gems for waves won and coins for enemies knocked out. The
 * remote stats are replaced before the game starts by a single league that lists no rewards, so
 * the gem amounts come from the fallback. Enter brings the game to a fight, after which the gem
 * tests set the wave number and call NextEnemyActions themselves, while the coin test goes through
 * knock-outs. Payments are measured as differences in the balance.
 */
using _game.Scripts.Fight;
using _game.Scripts.Interfaces.Resource;
using _game.Scripts.Manager;
using _game.Scripts.Progression;
using _game.Scripts.Survival;
using _game.Scripts.Ui;
using CommonPackageFiles.Scripts.Utility;
using Ringside.Game.Tests.Foundation;

namespace Ringside.Game.Tests.Survival;

public sealed class SurvivalRewardTests : IDisposable
{
    // One league without rewards of its own, and one band.
    private const string NoRewards = """
        {"SurvivalAiNerfSerializable":[{"HealthNerf":0.5,"DamageNerf":0.05,"StaminaNerf":1,"ModeName":"PLAIN","CoinIncome":7}],
         "SurvivalAiSerializable":[{"Health":{"Min":0,"Max":10},"Damage":{"Min":0,"Max":1},"Stamina":{"Min":0,"Max":0},"Difficulty":{"Min":0.3,"Max":0.3},"ProgressCount":60}]}
        """;

    private readonly SurvivalGame _game = new(prepare: () =>
        ShippedGame.SetRemote(RemoteKey.SURVIVAL_MODE_AI_STATS, NoRewards)
    );

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Without_rewards_the_league_pays_the_fallback_once_and_a_later_run_only_what_is_left()
    {
        // Emptied so that the error found below must come from entering the run and not from the
        // game's start.
        _game.Host.ClearLog();
        Enter();
        Assert.Contains(
            _game.Host.Errors,
            entry => entry.Message == "REWARDS ARE NULL OR EMPTY, USING DEFAULT REWARDS"
        );

        // Waves 10 and 20 each pay 50 and wave 15 pays nothing, which leaves a count of two
        // rewards paid.
        Assert.Equal(50UL, GemsPaidAt(10));
        Assert.Equal(0UL, GemsPaidAt(15));
        Assert.Equal(50UL, GemsPaidAt(20));
        Assert.Equal(2, SurvivalManager.Instance.SurvivalDataStore.GetRewardLevel());

        // Leaving the run keeps the count of rewards paid. Wave 10 therefore pays nothing the
        // second time, and wave 30 pays the third reward.
        SurvivalManager.Instance.DiscardCacheAndStartTraining();
        _game.Host.Run(1f);
        Enter();
        Assert.Equal(0UL, GemsPaidAt(10));
        Assert.Equal(50UL, GemsPaidAt(30));
    }

    [Fact]
    public void Wave_gems_are_credited_with_the_count_of_rewards_paid_and_the_flight_adds_none()
    {
        Enter();
        var store = SurvivalManager.Instance.SurvivalDataStore;
        var gems = ResourceManager.Instance.GetAmount(ResourceType.Hard);
        SurvivalManager.Instance.SetEnemyLevel_Dev(10);
        SurvivalManager.Instance.NextEnemyActions();

        // In the same frame, so that no save can hold the one without the other.
        Assert.Equal((1, gems + 50), (store.GetRewardLevel(), ResourceManager.Instance.GetAmount(ResourceType.Hard)));
        // Long enough for the gems' flight to end, which must leave the balance as it was credited
        // above.
        _game.Host.Run(4f);
        Assert.Equal(gems + 50, ResourceManager.Instance.GetAmount(ResourceType.Hard));
    }

    [Fact]
    public void A_regular_enemy_earns_the_league_income_once_and_a_golden_boy_none()
    {
        Enter();
        var coins = CoinManager.Instance;
        var before = coins.GetCurrency();
        _game.KnockOutEnemy();
        _game.PassPerkScreens();
        _game.UntilFighting();
        // The 7 is the CoinIncome of the league in NoRewards.
        Assert.Equal(before + 7, coins.GetCurrency());

        // After the regular enemy of wave 4 a golden boy steps in under the same wave number, and
        // the count goes to 5 only when he is beaten too.
        SurvivalManager.Instance.SetEnemyLevel_Dev(4);
        _game.KnockOutEnemy();
        _game.PassPerkScreens();
        _game.UntilFighting();
        Assert.True(SurvivalEnemyController.Instance.EnemyIsGoldenBoy);
        Assert.Equal(4, SurvivalManager.Instance.EnemyLevel);
        var golden = (GoldenBoyHealthController)SurvivalGame.Characters.BoxerEnemy!.HealthController;
        Assert.Equal(20f, golden.MaxHealth);
        // Taken after the regular enemy's knock-out, so that his pay is already in it and any
        // later rise would come from the golden boy.
        var afterWave = coins.GetCurrency();

        var hits = 0;
        while (!golden.IsKnocked)
        {
            // Damage of 999 still takes one point from a health of 20, so exactly twenty hits are
            // needed.
            golden.DealDamage(999f, 1f);
            hits++;
        }
        Assert.Equal(20, hits);
        KnockOutManager.Instance.OnKnockedOut(SurvivalGame.Characters.BoxerPlayer!, golden.Boxer);
        _game.Host.Run(2f);
        Assert.True(SimpleUiFactory.IsShown<PerkRewardedCanvasController>());
        _game.PassPerkScreens();
        _game.UntilFighting();
        Assert.Equal(
            (5, false),
            (SurvivalManager.Instance.EnemyLevel, SurvivalEnemyController.Instance.EnemyIsGoldenBoy)
        );
        Assert.Equal(afterWave, coins.GetCurrency());
    }

    /// <summary>
    /// Plays wonWave as just won and returns the rise in gems. The amounts are unsigned, so a fall
    /// in the balance would come out as a huge number and not as a negative one.
    /// </summary>
    private ulong GemsPaidAt(int wonWave)
    {
        var gems = ResourceManager.Instance.GetAmount(ResourceType.Hard);
        SurvivalManager.Instance.SetEnemyLevel_Dev(wonWave);
        SurvivalManager.Instance.NextEnemyActions();
        _game.Host.Run(4f);
        return ResourceManager.Instance.GetAmount(ResourceType.Hard) - gems;
    }

    private void Enter()
    {
        _game.Enter();
        _game.Start();
        _game.PickFirstPerk();
        _game.UntilFighting();
    }
}
