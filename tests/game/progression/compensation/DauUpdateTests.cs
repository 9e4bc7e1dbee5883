/*
 * Checks the one-time payment for progress made before gear existed, from the sums to the popup.
 * The theories call the DauUpdateHandler calculations directly and compare their reward lines as
 * text. The remaining tests start the shipped game, mostly with progress written to Preferences
 * beforehand, and look at the store, the claimed flag and the popup. A second start with the same
 * options shows that the payment is not repeated.
 */
using _game.Scripts.Interfaces.Resource;
using _game.Scripts.Manager;
using _game.Scripts.Progression;
using _game.Scripts.Ui;
using Ringside.Engine.Storage;
using Ringside.Game.Tests.Foundation;

namespace Ringside.Game.Tests.Progression.Compensation;

public sealed class DauUpdateTests
{
    private static ResourceManager Store => ResourceManager.Instance;

    private static MegaUpdateUiController Popup => SimpleUiFactory.Get<MegaUpdateUiController>();

    /// <summary>
    /// Keeps the order of the lines and prints zero amounts too, so an empty list ("") and a list
    /// of zeros stay distinguishable.
    /// </summary>
    private static string Describe(IEnumerable<RewardData> lines) =>
        string.Join(" ", lines.Select(line => $"{line.RewardType}:{line.Amount}"));

    /// <summary>
    /// Has to run in the start callback of ShippedGame, because the payment is worked out during
    /// the start and later changes would not be seen by it.
    /// </summary>
    private static void Progressed(int league, int level, int stamina, int income, int power)
    {
        Preferences.SetInt("SurvivalModeLevel", league);
        Preferences.SetInt("level", level);
        Preferences.SetInt("stamina_upgrade_level", stamina);
        Preferences.SetInt("income_upgrade_level", income);
        Preferences.SetInt("power_upgrade_level", power);
    }

    /// <summary>
    /// Each league is worth 300 gems and one survival bag, and league 5 counts as 3. League 0
    /// yields no lines at all, while a negative league yields lines with zero amounts.
    /// </summary>
    [Theory]
    [InlineData(2, "hard:600 survival_bag:2")]
    [InlineData(5, "hard:900 survival_bag:3")]
    [InlineData(0, "")]
    [InlineData(-1, "hard:0 survival_bag:0")]
    public void Up_to_three_survival_leagues_count(int league, string expected) =>
        Assert.Equal(expected, Describe(DauUpdateHandler.CalculateBySurvivalLevel(league)));

    /// <summary>
    /// Gems are 1.8 per level rounded down: 27 gives 48.6, so 48, and 600 counts as 500, so 900.
    /// The bag rows fit one survival bag standing for 20 small ones: level 250 earns 50 bags, as 30
    /// + 20, and the cap of 500 earns 100, as 20 + 4 * 20.
    /// </summary>
    [Theory]
    [InlineData(27, "hard:48 small_bag:5 survival_bag:0")]
    [InlineData(4, "hard:7 small_bag:0 survival_bag:0")]
    [InlineData(100, "hard:180 small_bag:20 survival_bag:0")]
    [InlineData(250, "hard:450 small_bag:30 survival_bag:1")]
    [InlineData(600, "hard:900 small_bag:20 survival_bag:4")]
    [InlineData(-7, "hard:0 small_bag:0 survival_bag:0")]
    public void Campaign_levels_give_gems_up_to_level_500_and_a_bag_for_every_five(int level, string expected) =>
        Assert.Equal(expected, Describe(DauUpdateHandler.CalculateByEnemyLevel(level)));

    /// <summary>
    /// Every upgrade is divided on its own: 15, 8 and 23 give 1 + 0 + 2 = 3, where their sum of 46
    /// would give 4. A negative level counts as nothing and takes no gems from the others.
    /// </summary>
    [Theory]
    [InlineData(15, 8, 23, "hard:3")]
    [InlineData(509, 0, 9, "hard:50")]
    [InlineData(-30, 10, 10, "hard:2")]
    public void Each_upgrade_gives_a_gem_for_ten_levels_and_at_most_fifty(
        int stamina,
        int income,
        int power,
        string expected
    ) => Assert.Equal(expected, Describe(DauUpdateHandler.CalculateByUpgradeLevel(stamina, income, power)));

    [Fact]
    public void A_player_from_before_gear_is_paid_once_and_shown_the_sum_of_each_kind()
    {
        // Shared by both starts, so that the second one finds what the first one saved.
        var options = new HostOptions();
        ulong gems;
        using (
            var host = ShippedGame.Start(
                () => Progressed(league: 2, level: 27, stamina: 15, income: 8, power: 23),
                options
            )
        )
        {
            Assert.True(Popup.IsShown);
            Assert.Equal(5ul, Store.GetAmount(BoxType.SmallBag));
            Assert.Equal(2ul, Store.GetAmount(BoxType.SurvivalBag));
            // The gems add up from all three sources: 600 for league 2, 48 for level 27 and 3 for
            // the upgrades. The bags are 5 small ones from the level and 2 survival ones from the
            // league.
            Assert.Equal(
                ["651", "x5", "x2"],
                Popup._rewardDisplays.Select(cell =>
                    cell._gemText.SceneObject.Active ? cell._gemText.Text : cell._bagText.Text
                )
            );
            Assert.Equal(7, BoxOrderController.Instance.BoxCount);
            Assert.Equal(BoxType.SmallBag, BoxOrderController.Instance.UnlockedBoxType);
            // Remembered as the whole balance and not as 651, so the second start is compared with
            // whatever the player really held.
            gems = Store.GetAmount(ResourceType.Hard);

            // The training screen comes up under it, and its fight button must leave COLLECT free.
            host.Run(2f);
            Assert.True(SimpleUiFactory.IsShown<MatchCanvasController>());
            host.Tap(Popup._collectButton);
            host.Run(0.5f);
            Assert.False(Popup.IsShown);
        }

        using (ShippedGame.Start(options: options))
        {
            Assert.False(Popup.IsShown);
            Assert.Equal(gems, Store.GetAmount(ResourceType.Hard));
            Assert.Equal(5ul, Store.GetAmount(BoxType.SmallBag));
        }
    }

    [Fact]
    public void Nothing_is_paid_to_a_new_player_or_one_whose_enemies_were_dressed_but_the_check_is_spent()
    {
        using (ShippedGame.Start(() => Progressed(league: 0, level: 0, stamina: 0, income: 0, power: 0)))
        {
            Assert.False(Popup.IsShown);
            // The flag is set even though nothing was paid, so progress made later cannot bring
            // the payment about.
            Assert.Equal(1, Preferences.GetInt(DauUpdateHandler._dauUpdateRewardClaimed));
        }

        using (
            ShippedGame.Start(() =>
            {
                Progressed(league: 3, level: 40, stamina: 20, income: 20, power: 20);
                // An empty JSON object is enough: this progress would otherwise earn gems and
                // bags, and the stored entry alone holds them back.
                Preferences.SetString(EnemyGearSetDatabaseSo.ACTIVE_ENEMY_SETS, "{}");
            })
        )
        {
            Assert.False(Popup.IsShown);
            Assert.Equal(0ul, Store.GetAmount(BoxType.SurvivalBag));
            Assert.Equal(1, Preferences.GetInt(DauUpdateHandler._dauUpdateRewardClaimed));
        }
    }

    [Fact]
    public void The_popup_shows_only_the_kinds_whose_sum_is_not_nothing()
    {
        using var host = ShippedGame.Start();
        // The two small bag lines merge into x3. The zero gems leave their cell off, and "soft"
        // switches on none of the three cells.
        Popup.Show([new(ResourceType.Hard, 0), new(BoxType.SmallBag, 2), new(BoxType.SmallBag, 1), new("soft", 9)]);
        Assert.Equal([false, true, false], Popup._rewardDisplays.Select(cell => cell.SceneObject.Active));
        Assert.Equal("x3", Popup._rewardDisplays[1]._bagText.Text);
    }
}
