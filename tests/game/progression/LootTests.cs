/*
 * Covers loot from table to payout. A table's pools are rolled into a list of drops, and granting
 * that list pays gems, bags and gear into their stores. Small tables built by the helpers pin down
 * the drawing rules, while the shipped tables, remote data and completed matches test where tables
 * come from and when they are paid. Draws are random, so tests either use entries with a single
 * outcome or repeat until each outcome is practically certain.
 */
using _game.Scripts.Interfaces.Resource;
using _game.Scripts.Manager;
using _game.Scripts.Progression;
using CommonPackageFiles.Scripts.Utility;
using Ringside.Game.Tests.Foundation;

namespace Ringside.Game.Tests.Progression;

public sealed class LootTests
{
    private static LootManager Loot => LootManager.Instance;

    /// <summary>
    /// With the defaults an entry has empty data and a fixed amount of 1; both ends of the amount
    /// range are inclusive.
    /// </summary>
    private static LootEntry Entry(float weight, string type, string data = "", int min = 1, int max = 1) =>
        new()
        {
            m_weight = weight,
            m_loot = new()
            {
                m_lootType = type,
                m_lootData = data,
                m_amount = new(min, max),
            },
        };

    private static LootTable Table(params LootPool[] pools) => new() { m_lootPools = pools };

    private static LootPool Pool(int rolls, params LootEntry[] entries) =>
        new() { m_rollCount = rolls, m_lootEntries = entries };

    private static string Describe(IEnumerable<LootDrop> drops) =>
        string.Join(" ", drops.Select(drop => $"{drop.LootType}:{drop.LootData}:{drop.Amount}"));

    [Fact]
    public void Pools_roll_in_order_and_each_draw_is_independent()
    {
        using var host = ShippedGame.Start();
        // Rolls add up to five drops: three from the first pool, none for the counts 0 and -2,
        // none from the pool without entries, and two from the last. When all weights are 0 the
        // first entry wins, so the last pool gives currency and never gear.
        var table = Table(
            Pool(3, Entry(1, LootType.Box, BoxType.SmallBag), Entry(1, LootType.Box, BoxType.GiantBag)),
            Pool(0, Entry(1, LootType.HardCurrency)),
            Pool(-2, Entry(1, LootType.HardCurrency)),
            Pool(4),
            Pool(2, Entry(0, LootType.HardCurrency, "ignored", 2, 2), Entry(0, LootType.Gear, "gloves"))
        );

        var seen = new HashSet<string>();
        // Forty rounds of three even draws make 120, so missing one of the two bags by chance is
        // out of the question.
        for (var roll = 0; roll < 40; roll++)
        {
            var drops = Loot.SelectDropFromLootTable(table);
            Assert.Equal(5, drops.Count);
            Assert.All(drops.Take(3), drop => Assert.Equal(LootType.Box, drop.LootType));
            // The data "ignored" does not reach the drop: a currency drop carries an empty string
            // between its type and amount.
            Assert.Equal("hard_currency::2 hard_currency::2", Describe(drops.Skip(3)));
            seen.UnionWith(drops.Take(3).Select(drop => drop.LootData));
        }
        // A set has no useful order, so the ids are sorted descending, which puts the small bag
        // first.
        Assert.Equal([BoxType.SmallBag, BoxType.GiantBag], seen.Order().Reverse());
    }

    [Fact]
    public void An_amount_is_drawn_from_its_whole_range_and_a_weightless_entry_after_the_first_is_never_chosen()
    {
        using var host = ShippedGame.Start();
        // Two hundred draws make it practically certain that 1, 2 and 3 all turn up.
        var table = Table(Pool(200, Entry(3, LootType.Gear, "a", 1, 3), Entry(0, LootType.Gear, "b")));

        var drops = Loot.SelectDropFromLootTable(table);

        Assert.Equal([1, 2, 3], drops.Select(drop => drop.Amount).Distinct().Order());
        Assert.All(drops, drop => Assert.Equal("a", drop.LootData));
    }

    [Fact]
    public void Granting_pays_gems_and_bags_into_the_store_and_an_unknown_type_or_table_gives_nothing()
    {
        using var host = ShippedGame.Start();
        var store = ResourceManager.Instance;
        // Drops whatever was logged at startup, so the error list below holds just what this test
        // causes.
        host.ClearLog();

        // The unknown type sits between valid drops to show that it is skipped without an error
        // and without stopping the rest: 7 and 3 gems still make 10.
        Loot.UnlockDropList(
            [
                new(LootType.HardCurrency, "", 7),
                new(LootType.Box, BoxType.GiantBag, 2),
                new("trophy", "cup", 1),
                new(LootType.HardCurrency, "", 3),
            ],
            SourceType.fight_loot
        );
        var none = Loot.SelectDropFromLootTable(LootTableDatabase.Instance.GetLootTable("no_such_table"));

        Assert.Equal((10ul, 2ul), (store.GetAmount(ResourceType.Hard), store.GetAmount(BoxType.GiantBag)));
        // An amount of 2 puts two separate bags on the stack.
        Assert.Equal([BoxType.GiantBag, BoxType.GiantBag], BoxOrderTests.Stack());
        Assert.Empty(none);
        Assert.Equal(["[Loot] There is no loot table \"no_such_table\"."], host.Errors.Select(entry => entry.Message));
    }

    [Fact]
    public void A_remote_dictionary_replaces_the_shipped_tables_whole_unless_it_is_of_no_use()
    {
        // Names one table only, with x and y as the amount's lower and upper end, so 99 to 99
        // always pays 99.
        const string remote = """
            {"m_keyLootTablePairs":[{"m_id":"enemy_loot","m_lootTable":{"m_lootPools":[
              {"m_rollCount":1,"m_lootEntries":[{"m_weight":1,"m_loot":{"m_lootType":"hard_currency","m_amount":{"x":99,"y":99}}}]}]}}]}
            """;
        using (var host = ShippedGame.Start(() => ShippedGame.SetRemote(RemoteKey.LOOT_TABLE_JSON, remote)))
        {
            var database = LootTableDatabase.Instance;
            Assert.Equal(
                "hard_currency::99",
                Describe(Loot.SelectDropFromLootTable(database.GetLootTable("enemy_loot")))
            );
            // The shipped boss table is gone because remote data is not merged with it; unreadable
            // data, below, leaves the shipped tables in use.
            Assert.Null(database.GetLootTable(LootId.BossLoot));
        }

        using (var host = ShippedGame.Start(() => ShippedGame.SetRemote(RemoteKey.LOOT_TABLE_JSON, "{not json")))
            Assert.NotNull(LootTableDatabase.Instance.GetLootTable(LootId.BossLoot));
    }

    [Fact]
    public void A_won_fight_pays_its_table_and_a_boss_pays_the_tutorials_until_the_first_bag_was_opened()
    {
        using var host = ShippedGame.Start();
        var controller = Scene.Find<LootController>()!;

        _game.Scripts.Fight.MatchManager.Instance.LevelComplete();

        Assert.Equal(5ul, ResourceManager.Instance.GetAmount(ResourceType.Hard));
        Assert.Equal(LootId.EnemyLoot, controller.GetTableId(isBossLevel: false));
        // No bag has been opened in this new game, so a boss still maps to the tutorial's table.
        Assert.Equal(LootId.TutorialLoot, controller.GetTableId(isBossLevel: true));

        // A table id that no longer exists must cost the player the payout and nothing more: the
        // gems stay at 5 and the match still completes.
        controller.m_enemyLootTableID = "retired_table";
        host.ClearLog();
        _game.Scripts.Fight.MatchManager.Instance.LevelComplete();
        Assert.Equal(5ul, ResourceManager.Instance.GetAmount(ResourceType.Hard));
        Assert.Equal(["[Loot] There is no loot table \"retired_table\"."], host.Errors.Select(entry => entry.Message));
    }

    [Fact]
    public void The_first_boss_pays_the_tutorials_loot_with_its_bag()
    {
        // The level is stored before the game starts, so that it loads straight into a boss level.
        using var host = ShippedGame.Start(() => Ringside.Engine.Storage.Preferences.SetInt("level", 4));
        var match = _game.Scripts.Fight.MatchManager.Instance;
        _game.Scripts.States.GameStateManager.Instance.SwitchState(match);
        Assert.True(match.IsBossLevel);

        match.LevelComplete();

        Assert.Equal(25ul, ResourceManager.Instance.GetAmount(ResourceType.Hard));
        Assert.Equal(BoxType.TutorialBag, BoxOrderController.Instance.UnlockedBoxType);
    }

    [Fact]
    public void A_rarity_entry_becomes_a_random_item_of_that_rarity_and_gear_is_granted_once_whatever_its_amount()
    {
        using var host = ShippedGame.Start();
        var inventory = _game.ZorvInventory.InventoryFactory.Instance;
        var before = inventory.UIM!.GetUserItemDict().Count;

        // The rarity is resolved while drawing, not while granting: the drops already have the
        // gear type and a concrete item id, and they keep the amount of 3.
        var drops = Loot.SelectDropFromLootTable(Table(Pool(30, Entry(1, LootType.GearRarity, "epic", 3, 3))));
        Loot.UnlockDropList([drops[0], new(LootType.Gear, "no_such_item", 1)], SourceType.BoxUnlock);

        Assert.All(drops, drop => Assert.Equal((LootType.Gear, 3), (drop.LootType, drop.Amount)));
        var rarities = drops.Select(drop =>
            inventory
                .IM!.GetItem(drop.LootData)!
                .GetAtr<_game.ZorvInventory.Attributes.ItemAttributes.RarityAttribute>()!
                .id
        );
        Assert.All(rarities, rarity => Assert.Equal("epic", rarity));
        Assert.True(drops.Select(drop => drop.LootData).Distinct().Count() > 1);
        // One item more although the drop's amount is 3, and nothing for the id that does not
        // exist.
        Assert.Equal(before + 1, inventory.UIM.GetUserItemDict().Count);
    }
}
