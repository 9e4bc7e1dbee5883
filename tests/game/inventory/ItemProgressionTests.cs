/*
 * Checks the arithmetic of levels, salvage worth and profit without the shipped tables. Host
 * installs an inventory factory that holds the small tables from Tables, and the attributes find
 * their rows there, so each test creates its host before it asks for a value. Upgrade and
 * Blueprint then build loose items that belong to no inventory, set to whatever level or recipe
 * state a case needs.
 */
using _game.ZorvInventory;
using _game.ZorvInventory.Attributes;
using _game.ZorvInventory.Attributes.ItemAttributes;
using _game.ZorvInventory.Attributes.PrefAttributes;
using static Ringside.Game.Tests.Inventory.InventoryFixture;

namespace Ringside.Game.Tests.Inventory;

/// <summary>The formulas on tables of round numbers: experience 100 × 1.5^n, worth 20, profit 10 × 1.2^n.</summary>
public class ItemProgressionTests
{
    private static UpgradeSalvageDataBuilderSo Tables() =>
        new()
        {
            XpRequirementData =
            [
                new()
                {
                    // This rarity has two rows and the first one is used. With the second, each
                    // level would cost 1 and the expected numbers below would not hold.
                    rarityId = "rare",
                    baseValue = 100,
                    powerValue = 1.5f,
                },
                new()
                {
                    rarityId = "rare",
                    baseValue = 1,
                    powerValue = 1,
                },
                new()
                {
                    rarityId = "broken",
                    baseValue = 0,
                    powerValue = 2,
                },
            ],
            XpWorthData =
            [
                new() { rarityId = "rare", baseValue = 20 },
                new() { rarityId = "rare_blueprint", baseValue = 7 },
            ],
            ProfitData =
            [
                new()
                {
                    rarityId = "rare",
                    baseValue = 10,
                    powerValue = 1.2f,
                },
            ],
        };

    [Theory]
    [InlineData(1, 0f, 300f, 2, 100f)]
    [InlineData(1, 0f, 0f, 0, 0f)]
    [InlineData(1, 50f, 49f, 0, 99f)]
    // Each level passed costs what the first asks for (100), though it is tested against its own: 100, 150, 225, 337.5.
    [InlineData(1, 0f, 500f, 3, 200f)]
    public void A_preview_counts_the_levels_that_the_experience_passes(
        int level,
        float xp,
        float added,
        int jump,
        float left
    )
    {
        using var host = Host();
        var attribute = Upgrade(level, xp);

        // For 300 added at level 1: 300 covers 100 and leaves 200, 200 covers 150 and, less
        // another 100, leaves 100, which falls short of 225. That gives two levels and 100 left.
        var view = attribute.GetUpgradeViewData(added);

        Assert.Equal((jump, left), (view.jumpLevel, view.currentXp));
        // A preview must leave the attribute itself as it was.
        Assert.Equal((level, xp), (attribute.level, attribute.currentXp));
    }

    /// <summary>
    /// Level 20 is the highest. Experience that arrives there or is left over on reaching it is
    /// dropped to 0, yet the change is still saved.
    /// </summary>
    [Theory]
    [InlineData(1, 0f, 300f, 3, 100f)]
    [InlineData(19, 0f, 1e6f, 20, 0f)]
    [InlineData(20, 0f, 50f, 20, 0f)]
    public void Adding_experience_levels_up_to_the_highest_level_and_saves(
        int level,
        float xp,
        float added,
        int newLevel,
        float left
    )
    {
        using var host = Host();
        var attribute = Upgrade(level, xp);
        var saved = 0;
        // The listener stands for the save: it must run once per call, however many levels are
        // gained.
        attribute.AddListener(_ => saved++);

        attribute.AddXp(added);

        Assert.Equal((newLevel, left, 1), (attribute.level, attribute.currentXp, saved));
    }

    [Fact]
    public void A_requirement_that_never_rises_gains_nothing_instead_of_counting_for_ever()
    {
        using var host = Host();
        var attribute = Upgrade(1, 0f, "broken");

        // A base of 0 gives a requirement of 0 at each level, which is met again and again. An
        // infinite amount does not shrink when a cost is taken off. Both end with no levels gained
        // and one logged error each.
        Assert.Equal(0, attribute.GetUpgradeViewData(10f).jumpLevel);
        Assert.Equal(0, Upgrade(1, 0f).GetUpgradeViewData(float.PositiveInfinity).jumpLevel);
        Assert.Equal(2, host.Errors.Count);
    }

    [Fact]
    public void Salvage_is_worth_the_base_and_half_of_every_level_asked_for_and_a_blueprint_less_until_forged()
    {
        using var host = Host();
        var blueprint = new UserItem("b", Blueprint(), []);

        Assert.Equal(20f, Upgrade(1, 60f).GetWorthXp());
        // Level 1 is worth the bare 20, and the 60 experience in hand adds nothing. Level 3 counts
        // three requirements: 20 + 0.5 × 475 = 257.5.
        Assert.Equal(20f + 0.5f * (100 + 150 + 225), Upgrade(3, 0f).GetWorthXp());
        Assert.Equal(7f, blueprint.GetPrefAtr<UpgradePrefAttribute>().GetWorthXp());
        // Forging switches the lookup from the "rare_blueprint" row, 7, to the "rare" row, 20.
        blueprint.GetPrefAtr<CommonPrefAttribute>().SetForge(true);
        Assert.Equal(20f, blueprint.GetPrefAtr<UpgradePrefAttribute>().GetWorthXp());
    }

    [Fact]
    public void Profit_grows_with_the_level_and_only_profit_gear_has_any()
    {
        using var host = Host();
        var gear = Upgrade(3, 0f).GetUserItem()!;
        var profit = gear.GetItemAtr<GearAttribute>()!;
        var fresh = Upgrade(1, 0f).GetUserItem()!;

        // Level 3 is two steps above the first: 10 × 1.2 × 1.2 = 14.4. The second argument adds
        // levels on top of the item's own, so level 1 with 2 more gives the same value.
        Assert.Equal(14.4f, profit.GetLeveledValue(gear, 0), 4);
        Assert.Equal(profit.GetLeveledValue(gear, 0), profit.GetLeveledValue(fresh, 2));
        Assert.Equal(
            0f,
            new GearAttribute { id = "Armor" }.GetLeveledValue(Upgrade(5, 0f, "unknown").GetUserItem()!, 0)
        );
        // At level 2 the experience is measured against 225, the third figure in the series 100,
        // 150, 225.
        Assert.Equal(150f / 225f, Upgrade(2, 150f).GetProgression(), 5);
    }

    private static HeadlessHost Host()
    {
        var host = new HeadlessHost();
        host.Add(new InventoryFactory { UpgradeData = Tables() });
        return host;
    }

    private static UpgradePrefAttribute Upgrade(int level, float xp, string rarity = "rare")
    {
        var item = new UserItem("u", MakeItem("gear", rarity, "gloves"), []);
        // The item has no saved attributes, so this call creates a fresh one, whose level and
        // experience are then set directly.
        var attribute = item.GetPrefAtr<UpgradePrefAttribute>();
        (attribute.level, attribute.currentXp) = (level, xp);
        return attribute;
    }

    private static Item Blueprint()
    {
        var attributes = MakeItem("plan", "rare", "gloves").m_attributeDict;
        // Having this attribute is what makes the item a blueprint, even with no recipe in it.
        attributes[nameof(ForgeAttribute)] = new ForgeAttribute();
        return new("plan", new OrderedDictionary<string, ItemAttribute>(attributes));
    }
}
