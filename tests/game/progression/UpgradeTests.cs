/*
 * Checks the upgrade rules below the panel: prices from step configs, the older price schedule,
 * the order of change notifications, remote lists and offers paid by an ad. The pricing tests
 * build their own upgrades with New, the others take those of UpgradeManager. Each test starts its
 * own game, because levels and costs are stored in preferences, and whatever must be present at
 * startup is set in the callback passed to Start.
 */
using _game.Scripts.Progression;
using _game.Scripts.Utility;
using _game.WyrPackages.EventSystem;
using CommonPackageFiles.Scripts.Utility;
using Ringside.Engine.Storage;
using Ringside.Game.Tests.Foundation;

namespace Ringside.Game.Tests.Progression;

public sealed class UpgradeTests
{
    /// <summary>
    /// The level is stored under m_key and the cost under the type, so a second upgrade in the same
    /// test needs its own key and type to stay apart from the first.
    /// </summary>
    private static Upgrade New(string steps, float firstPrice = 100f) =>
        new()
        {
            m_key = "test_upgrade",
            m_type = UpgradeType.Power,
            m_defaultCost = firstPrice,
            m_costLevelConfig = steps,
        };

    /// <summary>
    /// Steps read "limit,increment", expectations "level:increment". With "5,20;10,40", level 5
    /// costs 20, level 6 costs 40, and levels past 10 keep the last step's 40. Steps apply in
    /// listed order, so "10,40;5,20" gives 40 at level 3, and a repeated limit takes its later
    /// increment. A malformed step ends the reading with one error: the steps before it stay, those
    /// after it are lost, and levels beyond them cost 50.
    /// </summary>
    [Theory]
    [InlineData("20,50", "1:50 19:50 20:50 21:50 300:50", 0)]
    [InlineData("5,20;10,40", "3:20 5:20 6:40 7:40 11:40 12:40", 0)]
    [InlineData("10,40;5,20", "3:40 10:40 11:20", 0)]
    [InlineData("5,20;5,30;10,40", "5:30 6:40", 0)]
    [InlineData("", "1:50 99:50", 1)]
    [InlineData("5,20;", "3:20 6:50 21:50", 1)]
    [InlineData("5,20;x,9;10,40", "3:20 6:50", 1)]
    public void A_level_costs_the_increment_of_the_first_step_at_or_above_it(string steps, string expected, int errors)
    {
        using var host = ShippedGame.Start();
        // Drops what startup logged, so that the count below covers only the config.
        host.ClearLog();
        var upgrade = New(steps);

        var levels = expected.Split(' ').Select(pair => int.Parse(pair.Split(':')[0]));
        Assert.Equal(expected, string.Join(" ", levels.Select(level => $"{level}:{upgrade.GetCostPerLevel(level)}")));
        Assert.Equal(errors, host.Errors.Count);
    }

    [Fact]
    public void Buying_levels_adds_each_steps_price_and_counts_the_levels_gained()
    {
        using var host = ShippedGame.Start();
        var upgrade = New("20,50");
        var raised = 0;
        upgrade.OnUpgraded += _ => raised++;

        Assert.Equal(100, upgrade.GetCost());
        upgrade.SetLevel(1);
        Assert.Equal((1, 150), (upgrade.Level, upgrade.GetCost()));
        // Jumping from 1 to 4 adds three steps at once: 100 + 4 × 50 = 300. The count rises by
        // three levels, though the event fires once.
        upgrade.SetLevel(4);
        Assert.Equal((4, 300, 4), (upgrade.Level, upgrade.GetCost(), Upgrade.GetUpgradeCount()));
        // Setting the same level again changes neither price nor count but still raises the event,
        // hence three in all.
        upgrade.SetLevel(4);
        Assert.Equal((4, 300, 4, 3), (upgrade.Level, upgrade.GetCost(), Upgrade.GetUpgradeCount(), raised));

        // Rounding happens along the way, not once at the end: 10.5 + 2 × 12.2 is 34.9, yet the
        // price at level 2 is 36.
        var odd = New("20,12.2", 10.5f);
        odd.m_key = "odd_upgrade";
        odd.m_type = UpgradeType.Stamina;
        Assert.Equal(10, odd.GetCost());
        odd.SetLevel(2);
        Assert.Equal(36, odd.GetCost());
    }

    [Fact]
    public void A_player_from_before_the_price_steps_stays_on_the_old_schedule_until_a_new_upgrade_is_priced()
    {
        using var host = ShippedGame.Start(() =>
        {
            // A player from before has levels in every upgrade, so the panel's prices keep him on the old schedule.
            Preferences.SetInt("test_upgrade", 4);
            foreach (var key in (string[])["power_upgrade_level", "stamina_upgrade_level", "income_upgrade_level"])
                Preferences.SetInt(key, 4);
        });
        var upgrade = New("20,80");

        // The old schedule adds 50 a level: 100 + 4 × 50 = 300, where the configured 80 would give
        // 420.
        Assert.Equal(300, upgrade.GetCost());
        upgrade.SetLevel(5);
        // The stored cost already moves by the new step, 300 + 80, while the price asked stays on
        // the old schedule at 100 + 5 × 50.
        Assert.Equal(380, Preferences.GetInt("upgrade_Power_cost"));
        Assert.Equal(350, upgrade.GetCost());
        Assert.Equal("1", ZorvPrefAdapter.Instance.ReadStoredPrefData()[Upgrade.UPGRADE_LOGIC_UPDATED_KEY].value);

        var fresh = New("20,80");
        fresh.m_key = "fresh_upgrade";
        fresh.m_type = UpgradeType.Income;
        fresh.GetCost();
        // The old schedule would ask 400 at level 6; 430 shows that pricing the fresh upgrade has
        // moved this one off it as well.
        upgrade.SetLevel(6);
        Assert.Equal(430, upgrade.GetCost());
    }

    [Fact]
    public void A_change_of_level_is_reported_then_announced_then_posted()
    {
        using var host = ShippedGame.Start();
        var manager = UpgradeManager.Instance;
        List<string> heard = [];
        // Notes how many upgrade events were already reported when the callback runs; "changed
        // Power 1" therefore proves that the report came first.
        manager.OnUpgradeChanged += upgrade =>
            heard.Add($"changed {upgrade.Type} {ShippedGame.Events("upgrade").Count}");
        EventSystemManager.ListenEvent(EventId.player_upgrade, _ => heard.Add("posted"));

        manager.GetUpgradeByType(UpgradeType.Power)!.SetLevel(3);
        manager.GetUpgradeByType(UpgradeType.Income)!.SetLevel(1);

        Assert.Equal(["changed Power 1", "posted", "changed Income 2", "posted"], heard);
        Assert.Equal(4, manager.GetTotalUpgradeLevel());
        var sent = PublisherFixture.Recorded().Last(record => record["type"]!.ToString() == "upgrade");
        Assert.Equal(
            "upgrade_type Income upgrade_count 1",
            sent.Pick("key_string1", "value_string1", "key_int1", "value_int1")
        );
    }

    /// <summary>
    /// The first list has all three types, so its price of 7 applies. The second lacks type 3 and
    /// the third is cut off; each logs one error and leaves the built-in price of 10.
    /// </summary>
    [Theory]
    [InlineData(
        """{"m_upgrades":[{"m_key":"p","m_type":1,"m_defaultCost":7},{"m_key":"s","m_type":2},{"m_key":"i","m_type":3}]}""",
        7,
        0
    )]
    [InlineData("""{"m_upgrades":[{"m_key":"p","m_type":1,"m_defaultCost":7},{"m_key":"s","m_type":2}]}""", 10, 1)]
    [InlineData("""{"m_upgrades":[""", 10, 1)]
    public void A_remote_upgrade_list_replaces_the_built_in_one_only_when_it_is_whole(
        string json,
        int price,
        int errors
    )
    {
        using var host = ShippedGame.Start(() => ShippedGame.SetRemote(RemoteKey.UPGRADE_CONFIG, json));

        Assert.Equal(price, UpgradeManager.Instance.GetUpgradeByType(UpgradeType.Power)!.GetCost());
        Assert.Equal(errors, host.Errors.Count);
    }

    [Fact]
    public void An_upgrade_is_offered_for_an_ad_only_once_an_ad_was_ready_and_two_levels_are_held()
    {
        using var host = ShippedGame.Start();
        // Neither a level of 1 nor the type None may arm anything.
        UpgradeButtonModeManager.UpdateRewardedMode(1, UpgradeType.Power);
        UpgradeButtonModeManager.UpdateRewardedMode(1, UpgradeType.None);
        var power = UpgradeManager.Instance.GetUpgradeByType(UpgradeType.Power)!;

        power.SetLevel(2);
        Assert.False(UpgradeButtonModeManager.IsUpgradeRewarded(UpgradeType.Power));
        // Marking an ad as ready arms nothing by itself. The offer is decided when a level
        // changes, so the level goes down to 1, which is too low, and back to 2.
        UpgradeButtonModeManager.SetBannerState();
        power.SetLevel(1);
        Assert.False(UpgradeButtonModeManager.IsUpgradeRewarded(UpgradeType.Power));
        power.SetLevel(2);
        Assert.True(UpgradeButtonModeManager.IsUpgradeRewarded(UpgradeType.Power));
        Assert.False(UpgradeButtonModeManager.IsUpgradeRewarded(UpgradeType.Stamina));
        Assert.Equal(1, Preferences.GetInt(UpgradeButtonModeManager.IS_REWARDED_STRENGTH_PREF));
    }
}
