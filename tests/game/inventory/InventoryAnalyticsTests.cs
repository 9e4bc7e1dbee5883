/*
 * Checks which analytics records the inventory produces. Each test starts the shipped game, sets
 * up items, notes how many records exist, and then triggers events directly on the bus or through
 * a slot. The new records are flattened by Recorded and Values into one line each, so a whole
 * sequence, with its order and parameters, is compared as a list of strings.
 */
using System.Text.Json.Nodes;
using _game.WyrPackages.EventSystem;
using _game.WyrPackages.EventSystem.EventArgumentsImp;
using _game.ZorvInventory;
using Ringside.Game.Tests.Foundation;
using static Ringside.Game.Tests.Inventory.InventoryFixture;

namespace Ringside.Game.Tests.Inventory;

public class InventoryAnalyticsTests
{
    [Fact]
    public void Opening_counts_the_items_of_each_kind_by_rarity_and_closing_reports_what_is_worn()
    {
        using var host = ShippedGame.Start();
        Add("gloves_thunder_strike");
        Add("gloves_viper_fang");
        Add("gloves_red_bomber");
        Slots.Drop(Add("helmet_leather_headguard"));
        // This item is not from the catalogue and carries two kinds of tag. It is counted once,
        // under shoes, which is reported before gloves; the three gloves counted below are the
        // catalogue ones.
        Owned.AddItem(MakeItem("odd", "rare", "gloves", "shoes"), "");
        // Start-up and the additions above may have left records too, so the comparison skips what
        // exists at this point.
        var before = Recorded().Count;

        EventSystemManager.InvokeEvent(EventId.inventory_open);
        EventSystemManager.InvokeEvent(EventId.inventory_close);

        Assert.Equal(
            [
                "inventory_open",
                "inventory_shoes i:ultimate=0 i:legendary=0 i:epic=0 i:rare=1 d:common=0",
                "inventory_clothes i:ultimate=0 i:legendary=0 i:epic=0 i:rare=0 d:common=0",
                "inventory_gloves i:ultimate=0 i:legendary=0 i:epic=2 i:rare=1 d:common=0",
                "inventory_helmet i:ultimate=0 i:legendary=0 i:epic=0 i:rare=0 d:common=1",
                "inventory_close",
                "items_equipped s:helmet_id=helmet_leather_headguard s:glove_id= s:short_id= s:shoe_id= "
                    + "i:glove_income_percentage=0 i:short_income_percentage=0 i:shoe_income_percentage=0 "
                    + "d:helmet_income_percentage=2",
            ],
            Recorded().Skip(before)
        );
    }

    [Fact]
    public void Wearing_upgrading_forging_and_inspecting_are_each_reported_with_the_item()
    {
        using var host = ShippedGame.Start();
        var gloves = Add("gloves_golden_champion");
        var slot = Slots.GetSlot(SlotId.GLOVE)!;
        var before = Recorded().Count;

        slot.Drop(gloves);
        slot.Empty();
        // The second call finds the slot already empty. The expected list has a single
        // item_unequipped, so emptying without an item leaves no record.
        slot.Empty();
        // The event only announces an upgrade and does not perform it: the record says level 3,
        // while the inspection further down still reports the gloves at level 1.
        EventSystemManager.InvokeEvent(
            EventId.inventory_user_item_upgrade,
            new UserItemUpgradeEventArguments
            {
                UserItem = gloves,
                Level = 3,
                SalvagedItemCount = 2,
                UpgradeViewData = new() { jumpLevel = 2 },
                AttributeIncreasePercentage = 2.5f,
            }
        );
        EventSystemManager.InvokeEvent(
            EventId.inventory_user_item_forged,
            new UserItemEventArguments { UserItem = gloves }
        );
        EventSystemManager.InvokeEvent(
            EventId.inventory_user_item_interact,
            new UserItemEventArguments { UserItem = gloves }
        );
        EventSystemManager.InvokeEvent(EventId.inventory_total_boosts_inspected);

        Assert.Equal(
            [
                "item_equipped s:item_id=gloves_golden_champion i:item_level=1 d:total_income=12",
                "item_unequipped s:item_id=gloves_golden_champion i:item_level=1 d:total_income=12",
                "item_upgraded s:item_id=gloves_golden_champion i:item_level=3 i:item_salvaged_count=2 d:upgrade_percentage=2.5",
                "item_forged s:item_id=gloves_golden_champion",
                "item_inspected s:item_id=gloves_golden_champion i:item_level=1",
                "total_boosts_inspected",
            ],
            Recorded().Skip(before)
        );
    }

    // Each event with its parameters, kind by kind.
    private static List<string> Recorded() =>
        [
            .. PublisherFixture
                .Recorded()
                .Select(record =>
                    string.Join(
                        " ",
                        [
                            record["type"]!.ToString(),
                            .. Values(record, "string", "s"),
                            .. Values(record, "int", "i"),
                            .. Values(record, "double", "d"),
                        ]
                    )
                ),
        ];

    /// <summary>
    /// A record is flat, with numbered key and value columns for each kind, and an empty key marks
    /// an unused pair. With key_int1 "item_level" and value_int1 1 the result is "i:item_level=1".
    /// The filter looks at the key alone, so a parameter with an empty value still shows, as in
    /// "s:glove_id=". All eight key columns must be present for the kind, or the lookup throws.
    /// </summary>
    private static IEnumerable<string> Values(JsonNode record, string kind, string mark) =>
        Enumerable
            .Range(1, 8)
            .Where(i => record[$"key_{kind}{i}"]!.ToString() != "")
            .Select(i => $"{mark}:{record[$"key_{kind}{i}"]}={record[$"value_{kind}{i}"]}");
}
