/*
 * Checks the shipped progression data against the item list and the constants the game uses,
 * without playing a match. One test walks the loot tables and one the campaign and survival gear;
 * both gather their findings as text in a shared list that is asserted empty at the end, so one
 * run reports them together instead of stopping at the first. The third test asserts directly on
 * the built-in upgrades. xUnit creates a new instance for each test, so the host, the item
 * dictionary and the list are not carried over.
 */
using _game.Scripts.Progression;
using _game.ZorvInventory;
using _game.ZorvInventory.Attributes.ItemAttributes;
using Ringside.Content.Progression;
using Ringside.Engine.Assets;
using Ringside.Engine.Json;

namespace Ringside.Game.Tests.Progression;

/// <summary>Walks the shipped loot tables, enemy gear pools and upgrades, and names everything that points nowhere.</summary>
public sealed class ProgressionDataLintTests : IDisposable
{
    /// <summary>
    /// Serves three checks: these tables must exist, each must have exactly one pool, and a box
    /// entry in any table may name only one of them. A new bag type has to be added here, or loot
    /// that gives it is reported.
    /// </summary>
    private static readonly string[] BagTypes =
    [
        BoxType.SmallBag,
        BoxType.GiantBag,
        BoxType.SurvivalBag,
        BoxType.TutorialBag,
    ];
    /// <summary>
    /// The order matters: the gem comparison takes index 0 as the boss table and index 2 as the
    /// tutorial table.
    /// </summary>
    private static readonly string[] FightTables = [LootId.BossLoot, LootId.EnemyLoot, LootId.TutorialLoot];

    // The inventory's first tab, whose gear the tutorial's bag must give.
    private const string FirstTabTag = "gloves";

    /// <summary>
    /// Pairs each slot with the tag its items carry in their SlotAttribute. CheckSet reads it by
    /// indexer, which throws for a slot that has no entry here.
    /// </summary>
    private static readonly Dictionary<GearSlotType, string> SlotTags = new()
    {
        [GearSlotType.Gloves] = "gloves",
        [GearSlotType.Helmet] = "helmet",
        [GearSlotType.Short] = "short",
        [GearSlotType.Shoes] = "shoes",
    };

    /// <summary>
    /// Field initialisers run in textual order, so the host is up before the inventory data below
    /// is loaded.
    /// </summary>
    private readonly HeadlessHost _host = new();
    private readonly OrderedDictionary<string, Item> _items = new InventoryDataStore().LoadInventoryData();
    private readonly List<string> _problems = [];

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Every_loot_table_names_only_what_exists_and_pays_as_the_game_expects()
    {
        var dictionary = RecordJson.Read<LootTableDictionary>(
            Resources.LoadText(LootTableDatabase.LOOT_TABLE_RESOURCE)
        )!;
        var ids = dictionary.m_keyLootTablePairs.Select(pair => pair.ID).ToList();
        foreach (var id in FightTables.Concat(BagTypes).Where(id => !ids.Contains(id)))
            _problems.Add($"loot: no table \"{id}\"");
        // A table listed twice passes the count test twice, so Distinct keeps it to one message.
        foreach (var id in ids.Where(id => ids.Count(other => other == id) > 1).Distinct())
            _problems.Add($"loot: \"{id}\" listed more than once");

        foreach (var pair in dictionary.m_keyLootTablePairs)
        {
            foreach (var pool in pair.LootTable.LootPools)
            {
                if (pool.RollCount < 1 || pool.LootEntries.Count == 0)
                    _problems.Add($"{pair.ID}: a pool that gives nothing");
                foreach (var entry in pool.LootEntries)
                    CheckLoot(pair.ID, entry);
            }
            if (BagTypes.Contains(pair.ID) && pair.LootTable.LootPools.Count != 1)
                _problems.Add($"{pair.ID}: a bag table has {pair.LootTable.LootPools.Count} pools, not one");
        }

        // Keeps the order of FightTables. The amount is null for a missing table and for one
        // without a single fixed gem payout.
        var gems = FightTables.Select(id => (id, Gems(dictionary.GetLootTable(id)))).ToList();
        foreach (var (id, paid) in gems.Where(each => each.Item2 is null))
            _problems.Add($"{id}: pays no fixed number of gems");
        // Two nulls compare equal, so when neither table pays a fixed sum only the messages above
        // appear. The enemy table may pay a different amount.
        if (gems[0].Item2 != gems[2].Item2)
            _problems.Add($"boss_loot pays {gems[0].Item2} gems but tutorial_loot {gems[2].Item2}");
        if (!Gives(dictionary.GetLootTable(LootId.TutorialLoot), LootType.Box, BoxType.TutorialBag))
            _problems.Add("tutorial_loot: gives no tutorial_bag");
        // A missing tutorial_bag table becomes an empty list, for which All is true; its absence
        // has already been reported by the first loop.
        var tutorialGear =
            dictionary.GetLootTable(BoxType.TutorialBag)?.LootPools.SelectMany(pool => pool.LootEntries).ToList() ?? [];
        if (
            !tutorialGear.All(entry =>
                entry.Loot.LootType == LootType.Gear && IsWearable(entry.Loot.LootData, FirstTabTag)
            )
        )
            _problems.Add($"tutorial_bag: gives something other than wearable \"{FirstTabTag}\"");

        Assert.Empty(_problems);
        Assert.Empty(_host.Errors);
    }

    [Fact]
    public void Every_level_of_the_ladder_has_enemy_gear_and_every_set_dresses_each_slot_in_an_item_with_a_look()
    {
        var looks = GearLooks.Database.Value;
        var campaign = RecordJson.Read<GearBundlePool>(Resources.LoadText(EnemyGear.CampaignPoolPath))!.GearBundles;
        var survival = RecordJson
            .Read<GearSetListSerializable>(Resources.LoadText(EnemyGear.SurvivalPoolPath))!
            .GearSets;

        // The lowest level not yet covered. Bundles 1-5 and 6-10 move it from 1 to 6 to 11; a
        // following bundle that starts at 12 is then reported as leaving level 11 open.
        var next = 1;
        foreach (var bundle in campaign.OrderBy(bundle => bundle.StartLevel))
        {
            var name = $"bundle {bundle.StartLevel}-{bundle.EndLevel}";
            if (bundle.StartLevel > next)
                _problems.Add($"enemy gear: no bundle covers level {next}");
            // Max keeps the mark from falling back when a bundle ends inside an earlier one.
            // int.MaxValue stands for an open end and is kept as it is, because adding 1 would
            // overflow.
            next = Math.Max(next, bundle.EndLevel == int.MaxValue ? int.MaxValue : bundle.EndLevel + 1);
            if (bundle.FigtherGearSets.Count < 4 || bundle.BossGearSets.Count < 1)
                _problems.Add(
                    $"{name}: {bundle.FigtherGearSets.Count} fighter and {bundle.BossGearSets.Count} boss sets"
                );
            foreach (var set in bundle.FigtherGearSets.Concat(bundle.BossGearSets))
                CheckSet(name, set, looks);
        }
        // The last stretch must be open-ended. If the highest bundle stops at 50, the mark is 51
        // and the message names level 50.
        if (next != int.MaxValue)
            _problems.Add($"enemy gear: the ladder ends at level {next - 1}");
        if (survival.Count < 2)
            _problems.Add("survival gear: fewer than two sets");
        foreach (var set in survival)
            CheckSet("survival", set, looks);

        Assert.Empty(_problems);
    }

    [Fact]
    public void The_three_upgrades_start_at_level_0_with_a_price()
    {
        var upgrades = Upgrades.BuiltIn.Upgrades;

        Assert.Equal(
            [UpgradeType.Power, UpgradeType.Stamina, UpgradeType.Income],
            upgrades.Select(upgrade => upgrade.Type)
        );
        // The key is passed as the failure message, so a failing run tells which upgrade is meant.
        Assert.All(upgrades, upgrade => Assert.True(upgrade is { m_level: 0, m_defaultCost: >= 1f }, upgrade.m_key));
        Assert.Equal(3, upgrades.Select(upgrade => upgrade.m_key).Distinct().Count());
        // Runs before the error check below, so that anything InitDict logs fails the test.
        Assert.All(upgrades, upgrade => upgrade.InitDict());
        Assert.Empty(_host.Errors);
    }

    /// <summary>
    /// Tests weight, amount and reference independently, so one entry can add up to three findings.
    /// </summary>
    private void CheckLoot(string table, LootEntry entry)
    {
        var (type, data) = (entry.Loot.LootType, entry.Loot.LootData);
        if (entry.Weight <= 0f)
            _problems.Add($"{table}: an entry of weight {entry.Weight}");
        // Amounts are a range with 1 <= x <= y: 2-5 passes, while 0-3 and 5-2 are reported.
        if (entry.Loot.Amount.x < 1 || entry.Loot.Amount.y < entry.Loot.Amount.x)
            _problems.Add($"{table}: the amount {entry.Loot.Amount.x}-{entry.Loot.Amount.y}");
        // The guarded cases match only broken references, so a valid entry falls through them and
        // is excluded by the last case's list. Hard currency has no reference to look up and
        // passes here.
        switch (type)
        {
            case LootType.Gear when !_items.ContainsKey(data):
                _problems.Add($"{table}: no item \"{data}\"");
                break;
            case LootType.GearRarity when !_items.Values.Any(item => item.GetAtr<RarityAttribute>()?.id == data):
                _problems.Add($"{table}: no item of rarity \"{data}\"");
                break;
            case LootType.Box when !BagTypes.Contains(data):
                _problems.Add($"{table}: no bag \"{data}\"");
                break;
            case not (LootType.Gear or LootType.GearRarity or LootType.Box or LootType.HardCurrency):
                _problems.Add($"{table}: the loot type \"{type}\" grants nothing");
                break;
        }
    }

    private void CheckSet(string name, GearSetSerializable set, GearViewDatabaseSo looks)
    {
        // Distinct collapses repeats: four pieces with two helmets among them cover only three
        // slots and are reported.
        if (set.GearSerializables.Select(gear => gear.GearSlotType).Distinct().Count() != 4)
            _problems.Add($"{name}: a set that does not dress all four slots");
        foreach (var gear in set.GearSerializables)
        {
            if (!IsWearable(gear.GearId, SlotTags[gear.GearSlotType]))
                _problems.Add($"{name}: \"{gear.GearId}\" is no wearable item for the {gear.GearSlotType} slot");
            if (looks.GetGearSoData(gear.GearId) is null)
                _problems.Add($"{name}: \"{gear.GearId}\" has no look");
        }
    }

    /// <summary>
    /// An item counts as wearable when it is in the inventory data, has no ForgeAttribute and
    /// carries the tag in its slot attribute. An unknown id or an item without a SlotAttribute
    /// gives false, not an exception.
    /// </summary>
    private bool IsWearable(string itemId, string tag) =>
        _items.GetValueOrDefault(itemId) is { } item
        && item.GetAtr<ForgeAttribute>() is null
        && item.GetAtr<SlotAttribute>()?.tagList.Contains(tag) == true;

    /// <summary>
    /// Looks only at pools made up entirely of hard currency, and needs exactly one, rolled once,
    /// with one entry whose range is a single value. Amount 5-5 returns 5; 5-8 or a second gem pool
    /// returns null. An empty pool also passes the All filter, so it makes the result null. Gems
    /// mixed with other loot in a pool are ignored.
    /// </summary>
    private static int? Gems(LootTable? table)
    {
        var gems =
            table
                ?.LootPools.Where(pool => pool.LootEntries.All(entry => entry.Loot.LootType == LootType.HardCurrency))
                .ToList()
            ?? [];
        return gems is [{ RollCount: 1, LootEntries: [{ Loot.Amount: var amount }] }] && amount.x == amount.y
            ? amount.x
            : null;
    }

    /// <summary>
    /// True when some entry can give the loot, whatever its weight or the chances against it; a
    /// null table gives false.
    /// </summary>
    private static bool Gives(LootTable? table, string type, string data) =>
        table?.LootPools.Any(pool =>
            pool.LootEntries.Any(entry => entry.Loot.LootType == type && entry.Loot.LootData == data)
        ) == true;
}
