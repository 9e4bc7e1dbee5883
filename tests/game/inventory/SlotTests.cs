/*
 * Checks how the gear slots take, replace, release and remember items. Items reach a slot through
 * the manager, which picks one by tag, or directly through the slot. Three things are followed
 * side by side: the notices on the event bus, the slots' own listeners, and the entry each slot
 * saves under its own key. Restarts are played by starting the game again on the same options, and
 * damaged saves by writing them before the start.
 */
using _game.WyrPackages.EventSystem;
using _game.ZorvInventory;
using Ringside.Engine.Storage;
using Ringside.Game.Tests.Foundation;
using static Ringside.Game.Tests.Inventory.InventoryFixture;

namespace Ringside.Game.Tests.Inventory;

public class SlotTests
{
    private static readonly EventId[] Wearing =
    [
        EventId.inventory_user_item_equipped,
        EventId.inventory_user_item_unequipped,
    ];

    [Fact]
    public void Wearing_replaces_what_the_slot_held_with_one_notice_and_is_worn_again_after_a_restart()
    {
        var options = new HostOptions();
        string id;
        using (ShippedGame.Start(options: options))
        {
            var first = Add("gloves_red_bomber");
            var second = Add("gloves_viper_fang");
            var heard = Listen(Wearing);
            List<string> changed = [];
            // Slot listeners are separate from the event bus and run once for each drop, including
            // one that replaces an item.
            Slots.AddSlotListener(slot => changed.Add(slot.GetSlotId()));

            Assert.True(Slots.Drop(first));
            // The same drop by the item's id instead of the object. Replacing gives one equipped
            // notice and no unequipped notice for the gloves that give way.
            Assert.True(Slots.Drop(second.GetUserItemId()));

            id = second.GetUserItemId();
            Assert.Equal(
                ["inventory_user_item_equipped gloves_red_bomber", "inventory_user_item_equipped gloves_viper_fang"],
                heard
            );
            Assert.Equal(["glove", "glove"], changed);
            Assert.Equal($$"""{"slotId":"glove","userItemId":"{{id}}"}""", Preferences.GetString("slot_glove"));
            Assert.Same(Slots.GetSlot("glove"), Slots.GetSlotByUserItemId(id));
            Assert.True(InventoryUtility.IsUserItemInSlot(id));
            Assert.False(InventoryUtility.IsUserItemInSlot(first.GetUserItemId()));
        }

        using (ShippedGame.Start(options: options))
        {
            // The slot saved just the id, so the item itself must have been found again in the
            // restored inventory.
            Assert.Equal(id, Slots.GetSlot("glove")!.GetUserItem()?.GetUserItemId());
            Assert.Equal(["helmet", "glove", "short", "shoe"], Slots.GetSlotList().Select(slot => slot.GetSlotId()));
        }
    }

    [Fact]
    public void An_item_goes_to_the_first_slot_that_takes_one_of_its_tags_and_none_takes_a_stranger()
    {
        using var host = ShippedGame.Start();
        var heard = Listen(Wearing);
        // The tags name gloves first, but helmet comes first among the slots, and the order of the
        // slots decides.
        var both = new UserItem("both", MakeItem("odd", "rare", "gloves", "helmet"), []);
        var stranger = new UserItem("stranger", MakeItem("cape", "rare", "cape"), []);

        Assert.True(Slots.Drop(both));
        Assert.False(Slots.Drop(stranger));
        // An id that belongs to no owned item is refused without a notice, like an item whose tags
        // fit no slot.
        Assert.False(Slots.Drop("nobody"));

        Assert.Same(both, Slots.GetSlot(SlotId.HELMET)!.GetUserItem());
        Assert.True(Slots.GetSlot(SlotId.GLOVE)!.IsEmpty());
        Assert.Equal(["inventory_user_item_equipped odd"], heard);
        Assert.Null(Slots.GetSlot(""));
        Assert.Null(Slots.GetSlot(" "));
    }

    [Fact]
    public void Emptying_announces_first_and_saves_an_empty_id_also_when_nothing_was_worn()
    {
        using var host = ShippedGame.Start();
        var shoes = Add("shoes_golden_steps");
        var shoe = Slots.GetSlot(SlotId.SHOE)!;
        shoe.Drop(shoes);
        var heard = Listen(Wearing);
        shoe.AddListener(slot => heard.Add($"update {slot.GetUserItem()?.GetItemId() ?? "none"}"));
        // This listener is added after the one from Listen, yet its line comes first in each
        // round: of two listeners for one id, the later one is called first.
        EventSystemManager.ListenEvent(
            EventId.inventory_user_item_unequipped,
            _ => heard.Add($"still worn {shoe.GetUserItem() is not null}")
        );

        shoe.Empty();
        // Emptying an empty slot runs the same steps again, now with no item, so code that hears
        // the notice has to cope with a missing one.
        shoe.Empty();

        Assert.Equal(
            [
                "still worn True",
                "inventory_user_item_unequipped shoes_golden_steps",
                "update none",
                "still worn False",
                "inventory_user_item_unequipped none",
                "update none",
            ],
            heard
        );
        // The entry stays, with an empty id, rather than being deleted.
        Assert.Equal("""{"slotId":"shoe","userItemId":""}""", Preferences.GetString("slot_shoe"));
    }

    [Fact]
    public void A_slot_whose_item_is_gone_or_whose_save_is_unreadable_starts_empty_and_keeps_its_save()
    {
        // The callback writes the saves before the game reads them: one names an item that is not
        // owned, the other is not valid JSON.
        using var host = ShippedGame.Start(() =>
        {
            Preferences.SetString("slot_glove", """{"slotId":"glove","userItemId":"sold"}""");
            Preferences.SetString("slot_shoe", "{shoe");
        });

        Assert.All(Slots.GetSlotList(), slot => Assert.True(slot.IsEmpty()));
        // Starting empty does not write, so both entries are still exactly as they were planted.
        Assert.Equal("""{"slotId":"glove","userItemId":"sold"}""", Preferences.GetString("slot_glove"));
        Assert.Equal("{shoe", Preferences.GetString("slot_shoe"));
        // Only the unreadable save gives this message; the missing item adds no plain one.
        Assert.Equal(
            ["SlotPref parsing failed!"],
            host.Errors.Where(error => error.Exception is null).Select(error => error.Message)
        );
    }
}
