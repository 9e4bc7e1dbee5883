/*
 * Checks the training punch bags: which bag is offered next, what skips and claims do to the
 * stats, and how stages, swing and gravity behave. Progress lives in saved preferences and in
 * static members of PunchBagManager, so a test sets these up before SpawnBoxingBag, which builds
 * the bag from them. OnHit then drives a bag through its stages. After the last one the manager
 * swaps in the default bag and, outside a tutorial, shows an offer.
 */
using _game.Scripts.Fight;
using _game.Scripts.Tutorial;
using CommonPackageFiles.Scripts.Utility;
using Ringside.Engine.Physics;
using Ringside.Engine.Storage;
using Ringside.Game.Tests.Foundation;

namespace Ringside.Game.Tests.Fight;

public class PunchBagTests
{
    private static PunchBagManager Bags => PunchBagManager.Instance;

    /// <summary>
    /// Index 0 is the default bag, and the count runs round the other seven: 8 gives (8 - 1) % 7 +
    /// 1 = 1, and 14 gives 7.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(7, 7)]
    [InlineData(8, 1)]
    [InlineData(14, 7)]
    [InlineData(15, 1)]
    public void Offers_cycle_through_every_bag_but_the_default_one(int completions, int offered)
    {
        using var ring = new Ring();
        Preferences.SetInt(PunchBagManager.ShowedOfferCountPrefKey, completions);

        Assert.Equal(offered, Bags.GetNextOfferVisualCount());
    }

    [Fact]
    public void Skipping_shortens_the_default_bag_and_a_claim_jumps_the_stats_by_every_skip()
    {
        using var ring = new Ring();
        Bags.SpawnBoxingBag();
        Assert.Equal(20, Bags.InstantiatedBag!.TargetPunchCount);

        Bags.OnSkip();
        Assert.Equal(10, Bags.InstantiatedBag!.TargetPunchCount);
        Bags.OnSkip();
        Assert.Equal(20, Bags.InstantiatedBag!.TargetPunchCount);

        PunchBagManager.IncreaseShowedOfferCount();
        // Two skips and the claim itself move the stat index from 0 to 3. The claim also clears
        // the skips, and the offer count of 1 picks bag 1.
        Bags.OnClaim();
        Assert.Equal(
            (3, 0, 1),
            (PunchBagManager.CurrentStatIndex, PunchBagManager.RejectCount, PunchBagManager.CurrentVisualIndex)
        );
        Assert.Equal(Bags.BagStats[3].multiplier, Bags.Multiplier);
        Assert.NotEqual(PunchBagType.Default, Bags.InstantiatedBag!.Type);
    }

    [Fact]
    public void The_default_bag_always_pays_the_first_multiplier()
    {
        // Stat index 5 is saved, yet the default bag pays by the first entry, so the index only
        // matters once another bag hangs.
        using var ring = new Ring();
        PunchBagManager.SetStats(5);

        Bags.SpawnBoxingBag();

        Assert.Equal((PunchBagType.Default, 1f), (Bags.InstantiatedBag!.Type, Bags.Multiplier));
    }

    [Fact]
    public void A_bag_resumes_one_punch_short_of_a_stage_it_would_complete_at_once()
    {
        using var ring = new Ring();
        // 0.99 of 20 punches is 19.8. The bag comes back with 19, so the stage still needs a real
        // punch to finish.
        Preferences.SetFloat(PunchBag.StageProgressPrefKey, 0.99f);
        Preferences.SetInt(PunchBag.BagLevelPrefKey, 1);

        Bags.SpawnBoxingBag();

        var bag = Bags.InstantiatedBag!;
        Assert.Equal((1, 19), (bag.ActiveBagLevel, bag.CurrentPunchCount));
        Assert.True(bag.m_bagLevels[1].Active);
    }

    [Fact]
    public void The_last_stage_completes_the_bag_and_offers_the_next_after_two_seconds()
    {
        using var ring = new Ring();
        // Index 2 is the last stage, so its 20 punches finish the whole bag.
        Preferences.SetInt(PunchBag.BagLevelPrefKey, 2);
        Bags.SpawnBoxingBag();
        var bag = Bags.InstantiatedBag!;

        // The last punch comes after the bag is finished, and counts for nothing.
        for (var punch = 0; punch < 21; punch++)
            bag.OnHit();

        Assert.True(bag.IsCompleted && bag.m_lastLevel.Active);
        Assert.Equal(0, bag.CurrentPunchCount);
        // The swap waits two seconds after the last punch, and 2.1 steps just past it.
        ring.Host.Run(2.1f);
        Assert.False(bag.Exists());
        Assert.Equal((1, PunchBagType.Default), (PunchBagManager.ShowedOfferCount, Bags.InstantiatedBag!.Type));
        Assert.True(SimpleUiFactoryIsShown());

        ring.Host.Run(2.5f);
        ring.Host.Tap(_game.Scripts.Ui.SimpleUiFactory.Get<_game.Scripts.Progression.OfferUiController>().m_skipButton);
        ring.Host.Run(0.5f);
        // The skip is reported exactly once, and the default bag is halved from 20 to 10 punches.
        Assert.Equal(["punch_bag_rejeceted 0 Body"], ShippedGame.Events("punch_bag"));
        Assert.Equal((1, 10), (PunchBagManager.RejectCount, Bags.InstantiatedBag!.TargetPunchCount));
    }

    [Fact]
    public void A_claimed_bag_finished_during_a_tutorial_gives_way_to_the_default_one_without_an_offer()
    {
        using var ring = new Ring();
        TutorialProviderSo.Instance = new()
        {
            TutorialBaseSoList =
            [
                new() { TutorialType = TutorialType.FightButtonTutorial, TutorialStepList = [new()] },
            ],
        };
        TutorialManager.Instance.StartTutorial(TutorialType.FightButtonTutorial);
        PunchBagManager.SetVisualIndex(2);
        PunchBagManager.SetStats(2);
        Preferences.SetInt(PunchBag.BagLevelPrefKey, 2);
        Bags.SpawnBoxingBag();
        Assert.Equal(Bags.BagStats[2].multiplier, Bags.Multiplier);

        var bag = Bags.InstantiatedBag!;
        while (!bag.IsCompleted)
            bag.OnHit();
        ring.Host.Run(2.1f);

        Assert.False(SimpleUiFactoryIsShown());
        Assert.Equal(PunchBagType.Default, Bags.InstantiatedBag!.Type);
        // The claimed look is dropped but the stat index stays at 2. The reject count rises to 1
        // even though no offer was shown and no event sent.
        Assert.Equal(
            (0, 2, 1),
            (PunchBagManager.CurrentVisualIndex, PunchBagManager.CurrentStatIndex, PunchBagManager.RejectCount)
        );
        Assert.Equal(Bags.BagStats[0].multiplier, Bags.Multiplier);
        Assert.Empty(ShippedGame.Events("punch_bag"));
    }

    /// <summary>
    /// The three orders fail in different ways: 12 lies outside the eight bags, a lone 3 leaves
    /// nothing to cycle through, and x is not a number. Each falls back to the full order from 0 to
    /// 7 and logs an error.
    /// </summary>
    [Theory]
    [InlineData("0,1,12")]
    [InlineData("3")]
    [InlineData("0,x")]
    public void A_remote_order_that_names_no_bag_or_only_one_is_logged_and_ignored(string order)
    {
        // The remote value goes in through the prepare action so that it is there while the game
        // starts.
        using var ring = new Ring(() => ShippedGame.SetRemote(RemoteKey.PUNCH_BAG_ORDER, order));

        Assert.Equal([0, 1, 2, 3, 4, 5, 6, 7], Bags.m_bagOrder);
        Assert.NotEmpty(ring.Host.Errors);
    }

    [Fact]
    public void A_stage_takes_at_least_one_punch()
    {
        using var ring = new Ring(() =>
            ShippedGame.SetRemote(
                RemoteKey.PUNCH_BAG_DATA,
                """{"punchBagStats":[{"multiplier":1.5,"punchCountPerLevel":1}]}"""
            )
        );
        // A skip halves the punch count, and half of 1 in whole numbers would be 0, so the count
        // is held at 1.
        Bags.OnSkip();

        Assert.Equal((1, 1.5f), (Bags.InstantiatedBag!.TargetPunchCount, Bags.BagStats[0].multiplier));
    }

    /// <summary>
    /// Angles wrap at 360 and the shorter way is taken. From 10 back to 350 is -20 degrees, not
    /// +340; three quarters of that is -15, which ends at 355.
    /// </summary>
    [Theory]
    [InlineData(0f, 359f, 359.75f)]
    [InlineData(0f, 1f, 0.25f)]
    [InlineData(350f, 10f, 355f)]
    [InlineData(10f, 350f, 5f)]
    [InlineData(180f, 100f, 160f)]
    public void A_hit_steadies_the_swing_three_quarters_of_the_short_way_back(float rest, float swung, float steadied)
    {
        using var ring = new Ring();
        Bags.SpawnBoxingBag();
        var bag = Bags.InstantiatedBag!;
        bag.m_bagParent.EulerAngles = bag.m_bagParent.EulerAngles with { Y = rest };
        // InitPunchBag runs again after the turn so that the bag takes the new angle as its rest
        // position.
        bag.InitPunchBag(bag.Type, bag.TargetPunchCount);
        bag.m_bagParent.EulerAngles = bag.m_bagParent.EulerAngles with { Y = swung };

        bag.OnHit();

        Assert.Equal(steadied, bag.m_bagParent.EulerAngles.Y, 0.01f);
    }

    [Fact]
    public void A_chain_bag_pulls_itself_back_by_gravity_and_gives_the_old_gravity_back_when_it_goes()
    {
        using var ring = new Ring();
        PunchBagManager.SetVisualIndex(3);
        Bags.SpawnBoxingBag();
        Assert.True(Bags.InstantiatedBag!.m_isChainBag);

        // Gravity belongs to the whole physics world, so the bag must hand it back when destroyed,
        // or everything simulated afterwards would fall at the bag's rate.
        ring.Host.Step(3);
        Assert.Equal(-10f * Bags.InstantiatedBag.m_multiplier, PhysicsWorld.Gravity.Y, 3);

        Bags.DestroyBoxingBag();
        Assert.Equal(PhysicsWorld.DefaultGravity, PhysicsWorld.Gravity);
    }

    private static bool SimpleUiFactoryIsShown() =>
        _game.Scripts.Ui.SimpleUiFactory.IsShown<_game.Scripts.Progression.OfferUiController>();
}
