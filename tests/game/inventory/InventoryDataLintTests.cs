/*
 * Cross-checks the shipped item, slot, upgrade and starter tables against each other. The large
 * test gathers each broken rule as a line of text and asserts once at the end, so a single run
 * lists all the problems it found instead of stopping at the first. It goes from the raw entries
 * to the loaded items, then to the rows each rarity needs, and last to the starters. The smaller
 * test sets a lower bound on what the catalogue offers and fixes the order of the slots.
 */
using _game.Scripts.Progression;
using _game.ZorvInventory;
using _game.ZorvInventory.Attributes.ItemAttributes;
using Ringside.Content.Inventory;

namespace Ringside.Game.Tests.Inventory;

/// <summary>Walks the shipped inventory tables and names everything in them that points nowhere.</summary>
public class InventoryDataLintTests
{
    private static readonly string[] PlainRarities =
    [
        RarityId.COMMON,
        RarityId.RARE,
        RarityId.EPIC,
        RarityId.LEGENDARY,
        RarityId.ULTIMATE,
    ];

    // The tag by which each kind of gear is worn, and the slot whose starter it is.
    private static readonly (string Tag, GearSlotType Type)[] Kinds =
    [
        ("gloves", GearSlotType.Gloves),
        ("helmet", GearSlotType.Helmet),
        ("clothes", GearSlotType.Short),
        ("shoes", GearSlotType.Shoes),
    ];

    [Fact]
    public void Every_item_is_whole_and_every_id_it_names_exists()
    {
        using var host = new HeadlessHost();
        // The raw list is read beside the loaded one because loading leaves out unknown attributes
        // and keys the items by id, which would hide the very mistakes the first loop looks for.
        var shipped = new InventoryDataStore().LocateInventoryData();
        var items = new InventoryDataStore().LoadInventoryData();
        var slots = new SlotDataStore().LocateSlotData().slotList;
        var tables = InventoryTables.UpgradeData();
        // Starts from what the loads above have logged, so it has to come after them; an
        // unreadable entry then counts as a problem.
        List<string> problems = [.. host.Errors.Select(error => error.ToString())];

        foreach (var entry in shipped.itemList)
        {
            // Each entry also counts itself, hence more than one. An id listed twice is reported
            // twice.
            if (shipped.itemList.Count(other => other.itemId == entry.itemId) > 1)
                problems.Add($"{entry.itemId}: listed more than once");
            foreach (var attribute in entry.attributeList)
            {
                // The registry is keyed by the full class name, so the namespace prefix goes in
                // front of the short id used in the data.
                if (
                    !AttributeRegistry.ItemAttributes.ContainsKey(
                        InventoryDataStore.NAMESPACE_PREFIX + attribute.attributeId
                    )
                )
                    problems.Add($"{entry.itemId}: no attribute class \"{attribute.attributeId}\"");
            }
        }

        foreach (var item in items.Values)
        {
            var id = item.m_itemId;
            var rarity = item.GetAtr<RarityAttribute>()?.id;
            var tags = item.GetAtr<SlotAttribute>()?.tagList ?? [];
            if (string.IsNullOrWhiteSpace(item.GetAtr<TypeAttribute>()?.name))
                problems.Add($"{id}: no name");
            if (!PlainRarities.Contains(rarity))
                problems.Add($"{id}: rarity \"{rarity}\" is not one of the five");
            // One shared tag is enough for a slot to take an item.
            if (!slots.Exists(slot => slot.accepts.Intersect(tags).Any()))
                problems.Add($"{id}: no slot takes the tags [{string.Join(", ", tags)}]");
            // The tab badge depends on this: an item tagged "short" alone has no tab, and its
            // notice is posted under EventId.None.
            if (tags.Contains("short") && tags.FirstOrDefault() != "clothes")
                problems.Add($"{id}: shorts must carry \"clothes\" first");
            if (item.GetAtr<GearAttribute>()?.id != GearAttribute.PROFIT)
                problems.Add($"{id}: no profit");
            // A rarity without a profit row is passed over here, since the loop over the rarities
            // reports it once instead of once per item.
            if (rarity is not null && tables.GetProfitData(rarity) is { } profit && profit.ValueAt(0) < 1f)
                problems.Add($"{id}: a profit below 1");
            // An item without a recipe yields an empty list. The amount is checked for unknown
            // inputs as well, so one input can give two problems.
            foreach (var input in item.GetAtr<ForgeAttribute>()?.ItemDefinitionList ?? [])
            {
                if (items.GetValueOrDefault(input.id) is not { } needed)
                    problems.Add($"{id}: recipe names the unknown item \"{input.id}\"");
                else if (needed.GetAtr<ForgeAttribute>() is not null)
                    problems.Add($"{id}: recipe asks for the blueprint \"{input.id}\", which no roll makes whole");
                if (input.amount < 1)
                    problems.Add($"{id}: recipe asks for {input.amount} of \"{input.id}\"");
            }
        }

        foreach (var rarity in PlainRarities)
        {
            // The pattern fails for a missing row as well as for a base of zero or less. With a
            // base of zero the requirement would stay at zero and no experience could ever exceed
            // it step by step.
            if (tables.GetXpRequirementData(rarity) is not { baseValue: > 0f })
                problems.Add($"experience: no positive row for \"{rarity}\"");
            if (tables.GetXpWorthData(rarity) is null)
                problems.Add($"worth: no row for \"{rarity}\"");
            if (tables.GetProfitData(rarity) is null)
                problems.Add($"profit: no row for \"{rarity}\"");
            foreach (var (tag, _) in Kinds)
            {
                // Blueprints do not count, so all twenty pairs of kind and rarity need an item
                // that can be worn without forging.
                if (!items.Values.Any(item => Is(item, tag, rarity) && item.GetAtr<ForgeAttribute>() is null))
                    problems.Add($"{tag}: no wearable item of rarity \"{rarity}\"");
            }
        }
        foreach (var blueprint in items.Values.Where(item => item.GetAtr<ForgeAttribute>() is not null))
        {
            // An unforged blueprint has its own worth row, named after its rarity: "legendary"
            // looks for "legendary_blueprint".
            var worth = blueprint.GetAtr<RarityAttribute>()?.id + "_blueprint";
            if (tables.GetXpWorthData(worth) is null)
                problems.Add($"worth: no row for \"{worth}\", which {blueprint.m_itemId} needs");
        }

        var starters = InventoryTables.InitialItems().initialList;
        foreach (var (tag, type) in Kinds)
        {
            var starter = starters.Find(entry => entry.slotType == type)?.itemId;
            // A missing starter becomes an empty id, because a dictionary lookup throws on null;
            // it then ends up as a problem like any unknown id.
            if (items.GetValueOrDefault(starter ?? "") is not { } item || !Is(item, tag, RarityId.COMMON))
                problems.Add($"starters: {type} has \"{starter}\", which is no common item tagged \"{tag}\"");
        }

        Assert.Empty(problems);
    }

    [Fact]
    public void The_catalogue_offers_enough_gear_of_every_kind_and_blueprints_to_forge()
    {
        var items = new InventoryDataStore().LoadInventoryData().Values.ToList();
        bool IsBlueprint(Item item, string rarity) =>
            item.GetAtr<ForgeAttribute>() is not null && item.GetAtr<RarityAttribute>()?.id == rarity;

        Assert.True(items.Count >= 40, $"only {items.Count} items");
        Assert.All(Kinds, kind => Assert.Contains(items, item => Is(item, kind.Tag, RarityId.LEGENDARY)));
        Assert.Contains(items, item => IsBlueprint(item, RarityId.LEGENDARY));
        Assert.Contains(items, item => IsBlueprint(item, RarityId.ULTIMATE));
        // The order matters as well as the names: an item that fits several slots goes to the
        // first in this list.
        Assert.Equal(
            ["helmet", "glove", "short", "shoe"],
            new SlotDataStore().LocateSlotData().slotList.Select(slot => slot.slotId)
        );
    }

    /// <summary>
    /// Comparing with true turns the null of an item without a slot attribute into false.
    /// </summary>
    private static bool Is(Item item, string tag, string rarity) =>
        item.GetAtr<RarityAttribute>()?.id == rarity && item.GetAtr<SlotAttribute>()?.tagList.Contains(tag) == true;
}
