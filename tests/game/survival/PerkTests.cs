/*
 * Checks survival perks: how selected levels change the boxer's attributes, how a revive restores
 * them, which cards are offered and how remote values and texts are read. Tests that touch
 * PerkManager or the boxer call Start first, because both are reached through the running game;
 * those on Perk and PerkList alone need none. The helper Perk builds a perk with chosen level
 * values, and Attribute reads the result from the live boxer.
 */
using _game.Scripts.Fight;
using _game.Scripts.Survival;
using _game.Scripts.Ui;
using _game.Scripts.Utility;
using CommonPackageFiles.Scripts.Utility;
using Ringside.Game.Tests.Foundation;
using Ringside.Game.Tests.Inventory;

namespace Ringside.Game.Tests.Survival;

public sealed class PerkTests : IDisposable
{
    private SurvivalGame? _game;

    private static PerkManager Perks => PerkManager.Instance;

    public void Dispose() => _game?.Dispose();

    [Fact]
    public void Each_level_adds_its_step_and_a_revive_puts_back_the_total()
    {
        Start();
        // Level values are totals, not steps: going from 5 to 8 to 12 adds 5, then 3, then 4.
        var perk = Perk(AttributeType.DamageReduce, [5f, 8f, 12f]);
        var attribute = Attribute(AttributeType.DamageReduce);
        var seen = new List<float>();
        foreach (var _ in Enumerable.Range(0, 3))
        {
            Perks.PerkSelected(perk, false, false);
            seen.Add(attribute.CurrentValue);
        }
        Assert.Equal([5f, 8f, 12f], seen);
        Assert.True(Perks.GetPerkData(perk)!.maxLevelReached);

        // Stands in for a revive that has reset the attribute. ReloadPerks must add the full 12,
        // not just the last step of 4.
        attribute.CurrentValue = 0f;
        Perks.ReloadPerks();
        Assert.Equal(12f, attribute.CurrentValue);
    }

    [Fact]
    public void A_revive_puts_the_perks_back_on_top_of_what_the_gear_gives()
    {
        Start();
        ZorvPrefAdapter.Instance.SetInt("FreeRewarded", 1);
        // Worn before the fight is entered, so that the gloves count when the boxer gets his
        // attributes.
        InventoryFixture.Slots.Drop(InventoryFixture.Add("gloves_titan_crusher"));
        _game!.Enter();
        _game.Start();
        _game.PickFirstPerk();
        _game.UntilFighting();
        // The gloves give a critical chance of their own.
        var critical = Perks.PerkList.GetPerkWithType(AttributeType.CriticChance)!;
        Perks.PerkSelected(critical, false, false);
        var worn = Attribute(AttributeType.CriticChance).CurrentValue;
        // Guards the test itself: if the gloves gave nothing, the final comparison could not show
        // that gear and perk add up.
        Assert.True(worn > critical.GetValue(Perks.GetPerkData(critical)!.currentIndex));

        _game.KnockOutPlayer();
        _game.Host.Tap(SimpleUiFactory.Get<SurvivalFailCanvasController>().m_claimButton);
        _game.Host.Run(0.5f);

        Assert.True(SurvivalGame.Characters.BoxerPlayer!.HealthController.Health > 0f);
        Assert.Equal(worn, Attribute(AttributeType.CriticChance).CurrentValue);
    }

    [Fact]
    public void Six_held_perks_are_the_only_ones_offered_and_none_once_all_are_at_the_top()
    {
        Start();
        var held = Perks.PerkList.perks.Take(6).ToArray();
        foreach (var perk in held)
            Perks.PerkSelected(perk, false, false);
        for (var i = 0; i < 20; i++)
        {
            Assert.True(Perks.ShowPerkOffer(null));
            // The canvas reuses its cards, so only the active ones belong to the current offer.
            var offered = SimpleUiFactory.Get<PerkCanvasController>().UiItems.Where(card => card.SceneObject.Active);
            Assert.Equal(3, offered.Count());
        }
        foreach (var perk in held)
            while (!Perks.GetPerkData(perk)!.maxLevelReached)
                Perks.PerkSelected(perk, false, false);

        var called = false;
        // With nothing left to offer, the method returns false and runs the callback itself, so a
        // caller waiting on it still goes on.
        Assert.False(Perks.ShowPerkOffer(() => called = true));
        Assert.True(called);
    }

    [Theory]
    [InlineData(5, 3)]
    [InlineData(2, 2)]
    [InlineData(1, 1)]
    public void The_golden_offer_repeats_a_single_perk_up_to_its_levels_left(int levelsLeft, int offered)
    {
        Start();
        // Builds one value more than levelsLeft, because the selection below uses up the first.
        // For 2 the values are 1, 2, 3, which leaves two levels and two cards; for 5 the offer
        // stops at three cards.
        var perk = Perk(AttributeType.LifeSteal, [.. Enumerable.Range(1, levelsLeft + 1).Select(i => (float)i)]);
        Perks.PerkSelected(perk, false, false);

        Assert.True(Perks.CanShowGoldenPerkPerkUI());
        var cards = SimpleUiFactory.Get<PerkRewardedCanvasController>().UiItems;
        Assert.Equal(offered, cards.Count(card => card.SceneObject.Active));
    }

    [Fact]
    public void Remote_values_stop_at_the_first_entry_that_names_no_perk()
    {
        var list = new PerkList
        {
            perks = [Perk(AttributeType.Dodge, [1f]), Perk(AttributeType.Stun, [2f]), Perk(AttributeType.Armor, [3f])],
        };
        // Type 9 matches no perk and ends the reading: the entry before it is applied, the one
        // after it is not, and the remaining perks keep their defaults.
        list.InitializePerks(
            """{"remoteDataArray":[{"attributeType":1,"values":[10,20]},{"attributeType":9,"values":[5]},{"attributeType":3,"values":[30]}]}"""
        );
        Assert.Equal([10f, 20f], list.perks[0].values);
        Assert.Equal([2f], list.perks[1].values);
        Assert.Equal([3f], list.perks[2].values);
    }

    [Fact]
    public void Every_level_of_every_shipped_perk_raises_its_value()
    {
        List<string> flat = [];
        foreach (var perk in Ringside.Content.Survival.Perks.Build().perks)
        {
            for (var level = 0; level < perk.GetMaxLevel(); level++)
            {
                // The value checked is the gain of this level over the one before. Flat levels are
                // collected first, so one failure names them all.
                if (perk.GetNonCumulativeValue(level) <= 0f)
                    flat.Add($"{perk.name} level {level + 1}: still {perk.GetText(level)}");
            }
        }
        Assert.Empty(flat);
    }

    /// <summary>
    /// Index -1 falls back to the first value and 9 to the last. TF in the format is the place
    /// where the number goes.
    /// </summary>
    [Theory]
    [InlineData(-1, "+5%")]
    [InlineData(1, "+12.5%")]
    [InlineData(9, "+20%")]
    public void A_value_text_clamps_its_level_and_keeps_the_decimal_point(int index, string text) =>
        Assert.Equal(text, Perk(AttributeType.Damage, [5f, 12.5f, 20f], "+TF%").GetText(index));

    [Fact]
    public void One_tap_on_a_reused_card_grants_one_perk()
    {
        Start();
        var perk = Perks.PerkList.perks[0];
        // Showing the same card twice must not leave two tap handlers on it. Two grants would put
        // currentIndex at 1; a single one leaves it at 0, the first level.
        for (var offer = 0; offer < 2; offer++)
            SimpleUiFactory
                .Get<PerkCanvasController>()
                .Show([perk], chosen => Perks.PerkSelected(chosen, false, false), null, null);
        var card = SimpleUiFactory.Get<PerkCanvasController>().UiItems[0];
        // The tap has to wait until the card is revealed.
        _game!.Host.RunUntil(() => card.IsRevealed, limitSeconds: 10f);
        _game.Host.Tap(card.Button);
        Assert.Equal(0, Perks.GetPerkData(perk)!.currentIndex);
    }

    private static Perk Perk(AttributeType type, float[] values, string format = "TF") =>
        new()
        {
            m_affectedAttribute = type,
            name = type.ToString(),
            defaultValues = values,
            _textFormat = format,
        };

    /// <summary>
    /// Needs Start to have run, since it looks the attribute up on the boxer of the current game.
    /// </summary>
    private static BoxerAttribute Attribute(AttributeType type) =>
        SurvivalGame.Characters.BoxerPlayer!.AttributeController.GetAttribute(type)!;

    private void Start() => _game = new SurvivalGame();
}
