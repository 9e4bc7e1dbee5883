/*
 * Checks the item catalogue and the sorting and forging helpers around it. Two tests run on a bare
 * host and hand made-up data straight to the attribute loader and the merge sort; the others start
 * the shipped game and reach its catalogue and inventory through the shared factory. The host has
 * to stay alive while a test uses the inventory, and its error list shows what was logged instead
 * of thrown.
 */
using _game.WyrPackages.EventSystem;
using _game.ZorvInventory;
using _game.ZorvInventory.Attributes.ItemAttributes;
using Ringside.Game.Tests.Foundation;
using static Ringside.Game.Tests.Inventory.InventoryFixture;

namespace Ringside.Game.Tests.Inventory;

public class CatalogueTests
{
    [Fact]
    public void Attributes_are_made_only_from_known_classes_and_a_faulty_one_is_left_out_with_a_message()
    {
        using var host = new HeadlessHost();
        ItemAttributeSerializable Entry(string id, string data) => new() { attributeId = id, attributeData = data };

        // Seven entries leave two attributes. The first readable entry of a class wins, so "epic"
        // stays and "rare" is dropped, while the empty PerkAttribute does not take the place of
        // the full one after it.
        var attributes = new InventoryDataStore().GetAttributeDict([
            Entry("RarityAttribute", """{"id":"epic"}"""),
            Entry("Item", "{}"),
            Entry("HalvexLog", "{}"),
            Entry("RarityAttribute", """{"id":"rare"}"""),
            Entry("SlotAttribute", "{tagList"),
            Entry("PerkAttribute", ""),
            Entry(
                "PerkAttribute",
                """{"perkDefinitionList":[{"id":"Damage","value":5},{"id":"Stun","value":2},{"id":"Stun","value":9}]}"""
            ),
        ]);
        var item = new Item("x", attributes);

        Assert.Equal(["RarityAttribute", "PerkAttribute"], attributes.Keys);
        Assert.Equal("epic", item.GetAtr<RarityAttribute>()!.id);
        Assert.Equal("RarityAttribute", item.GetAtr<RarityAttribute>()!.m_attributeId);
        Assert.Same(item, item.GetAtr<RarityAttribute>()!.GetItem());
        Assert.Null(item.GetAtr<ForgeAttribute>());
        // "Stun" is listed with 2 and then with 9; the lookup returns the first match.
        Assert.Equal(2f, item.GetAtr<PerkAttribute>()!.GetPerk("Stun")!.value);
        Assert.Null(item.GetAtr<PerkAttribute>()!.GetPerk("Dodge"));
        // Errors that carry an exception are filtered out, so the three are the plain messages
        // alone.
        Assert.Equal(
            Enumerable.Repeat("Attribute creation failed!", 3),
            host.Errors.Where(error => error.Exception is null).Select(error => error.Message)
        );
    }

    [Fact]
    public void The_shipped_catalogue_loads_in_order_and_finds_items_only_by_a_real_id()
    {
        using var host = ShippedGame.Start();
        var catalogue = Factory.IM!;

        Assert.Equal(44, catalogue.GetAllItems().Count());
        Assert.Equal("gloves_training_wraps", catalogue.GetAllItems().First().m_itemId);
        Assert.NotNull(catalogue.GetItem("shoes_phoenix_wings")?.GetAtr<ForgeAttribute>());
        Assert.All(new[] { null, "", "  ", "shoes_nothing" }, id => Assert.Null(catalogue.GetItem(id)));
        Assert.Empty(host.Errors);
    }

    [Fact]
    public void The_merge_sort_keeps_equal_items_in_order_and_a_failing_comparison_is_only_logged()
    {
        using var host = new HeadlessHost();
        List<string> names = ["b1", "a", "b2", "c", "a2"];
        var failing = new List<int> { 3, 1, 2 };

        InventoryUtility.MergeSortAlgorithm(names, (x, y) => x[0].CompareTo(y[0]));
        // The throw does not reach the caller: the list keeps its given order and the exception's
        // message is logged once.
        InventoryUtility.MergeSortAlgorithm(failing, (_, _) => throw new InvalidOperationException("no order"));

        Assert.Equal(["a", "a2", "b1", "b2", "c"], names);
        Assert.Equal([3, 1, 2], failing);
        Assert.Equal("no order", Assert.Single(host.Errors).Message);
    }

    [Fact]
    public void Recipe_inputs_are_answered_from_the_set_last_built()
    {
        using var host = ShippedGame.Start();
        Assert.False(InventoryUtility.IsForgeItem("gloves_thunder_strike"));

        Add("gloves_dragon_fist");
        // Owning the blueprint is not enough, because the answer comes from a stored set that has
        // to be rebuilt. After that its inputs count, but not the blueprint itself.
        Assert.False(InventoryUtility.IsForgeItem("gloves_thunder_strike"));
        InventoryUtility.UpdateForgeItemSet();

        Assert.True(InventoryUtility.IsForgeItem("gloves_thunder_strike"));
        Assert.True(InventoryUtility.IsForgeItem("gloves_viper_fang"));
        Assert.False(InventoryUtility.IsForgeItem("gloves_dragon_fist"));
    }

    [Fact]
    public void Adding_all_empties_the_inventory_first_and_leaves_one_of_every_item()
    {
        using var host = ShippedGame.Start();
        Add("gloves_red_bomber");
        Add("gloves_red_bomber");
        Add("helmet_titan_dome");
        // Listening starts after the three additions, so their own notices are not in the list.
        var heard = Listen(EventId.inventory_user_remove_item, EventId.inventory_user_item_add);

        Factory.AddAllInventoryToUser();

        var owned = Owned.GetUserItemDict().Values.Select(item => item.GetItemId()).ToList();
        Assert.Equal(Factory.IM!.GetAllItems().Select(item => item.m_itemId), owned);
        // The leading removals must number three, which proves the clearing ends before the first
        // addition. With 44 catalogue items the list holds 3 + 44 = 47 notices.
        Assert.Equal(3, heard.TakeWhile(line => line.StartsWith("inventory_user_remove_item")).Count());
        Assert.Equal(3 + owned.Count, heard.Count);
    }
}
