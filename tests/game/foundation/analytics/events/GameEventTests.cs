/*
 * Checks the parameters ZorvEvent builds from training time, upgrades and perks, and the records
 * that leave through ZorvEvent and HalvexEventManager. The first test works on a bare host with a
 * hand-made UpgradeManager, the second loads the real game scene so that events carry its level,
 * and the third sends with nothing set up to see the failure logged.
 */
using _game.Scripts.Analytics;
using _game.Scripts.Fight;
using _game.Scripts.Progression;
using _game.Scripts.Survival;
using HalvexSDK;
using Ringside.Content;
using Ringside.Engine.Storage;
using static Ringside.Game.Tests.Foundation.PublisherFixture;

namespace Ringside.Game.Tests.Foundation;

public sealed class GameEventTests
{
    [Fact]
    public void Training_time_adds_up_over_the_tries_of_a_level_and_its_completion_clears_it()
    {
        // Half-second frames add up exactly in floating point, so the total below can be compared
        // without a tolerance.
        using var host = new HeadlessHost(new HostOptions { FrameSeconds = 0.5f });
        Upgrade[] upgrades =
        [
            new()
            {
                m_key = "power",
                m_type = UpgradeType.Power,
                m_level = 3,
            },
            new()
            {
                m_key = "income",
                m_type = UpgradeType.Income,
                m_level = 5,
            },
        ];
        host.Add(new UpgradeManager { m_upgradeList = new() { m_upgrades = upgrades } });
        Preferences.SetInt(KnockOutManager.TryCountPrefKey, 2);

        // Only the stretch between entering training and pressing the fight button counts. The 7
        // seconds after each press are left out, so the total is 30 + 20 = 50 and not 64.
        foreach (var seconds in new[] { 30f, 20f })
        {
            ZorvEvent.TrainingStateEnter();
            host.Run(seconds);
            ZorvEvent.FightButtonPressed();
            host.Run(7f);
        }

        // The power upgrade is reported as strength, and stamina, which is not in the list, reads
        // as 0.
        const string Boxer = "income: 5, strength: 3, stamina: 0, try_count: 2";
        Assert.Equal(Boxer, ZorvEvent.GetLevelFailParams().ToString());
        // Reading the start parameters leaves the time alone, while building the completion
        // parameters clears it, so this check has to come first.
        Assert.Equal(50d, ZorvEvent.GetLevelStartParams().doubleVals["time"]);
        var completion = ZorvEvent.GetLevelCompleteParams();
        // Here the time is text with two decimals rather than a double, formatted in the current
        // culture, so the expected string is built the same way.
        Assert.Equal($"time: {50:0.00}, {Boxer}", completion.ToString());
        Assert.Equal(["time", "income"], completion.stringVals.Keys);
        Assert.Equal(0d, ZorvEvent.CompleteTime);
    }

    [Fact]
    public void Events_go_out_with_the_campaign_level_and_rejected_perks_are_numbered_on()
    {
        using var host = new HeadlessHost(RingsideGame.Definition);
        host.RunUntil(() => Scene.Name == "game");
        Preferences.SetInt("level", 21);

        // Numbering runs on from the selected perk to the rejected ones: Dodge is 0, Stun 1 and
        // Armor 2. Levels are sent as the index plus one, so Dodge at 0 gives 1 and Armor at 2
        // gives 3.
        ZorvEvent.SurvivorPerkSelected(true, false, [Held("Dodge", 0)], [Held("Stun", -1), Held("Armor", 2)], "golden");
        ZorvEvent.SurvivalModeFailed(EventKey.suvival_failed, 12.5, 1f, 2f, 3f, 9, "bronze");
        HalvexEventManager.SendEvent(EventKey.bag_collected);

        // Counting from the end keeps records sent earlier, while the game was loading, from
        // shifting these three.
        var (perks, failure, bag) = (Recorded()[^3], Recorded()[^2], Recorded()[^1]);
        Assert.Equal("survival_bonus_perk_rejected 21 golden", perks.Pick("type", "level", "custom_data"));
        Assert.Equal(
            "selected_0 rejected_1 Stun rejected_2",
            perks.Pick("key_string1", "key_string2", "value_string2", "key_string3")
        );
        Assert.Equal(
            "selected_level0 1 rejected_level_2 3",
            perks.Pick("key_int1", "value_int1", "key_double2", "value_double2")
        );
        Assert.Equal(
            "suvival_failed bronze 9 12.5 income",
            failure.Pick("type", "value_string1", "value_int1", "value_double1", "key_double4")
        );
        Assert.Equal("bag_collected 21", bag.Pick("type", "level"));
    }

    [Fact]
    public void An_event_that_cannot_be_sent_is_only_logged()
    {
        using var host = new HeadlessHost();

        // The call has to return normally: a failed send must not interrupt the game code that
        // raised the event.
        HalvexEventManager.SendEvent(EventKey.offer_shown, Params.New());

        Assert.Equal("Failed to Send Event offer_shown", host.Errors[^1].Message);
    }

    private static SelectedPerkData Held(string name, int index) =>
        new()
        {
            perk = new() { name = name },
            currentIndex = index,
        };
}
