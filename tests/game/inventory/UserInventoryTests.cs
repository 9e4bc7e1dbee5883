/*
 * Checks what the player owns and how it is kept in the preferences. Changes go through the
 * inventory manager or an item's own attributes, and the tests then read the saved JSON, the
 * notices and the logged errors. Some tests compare the saved text literally, so the order and
 * names of its fields are part of what is fixed here. Restarts reuse one set of options, and
 * damaged saves are written before the game starts.
 */
using _game.WyrPackages.EventSystem;
using _game.ZorvInventory;
using _game.ZorvInventory.Attributes.PrefAttributes;
using Ringside.Engine.Storage;
using Ringside.Game.Tests.Foundation;
using static Ringside.Game.Tests.Inventory.InventoryFixture;

namespace Ringside.Game.Tests.Inventory;

public class UserInventoryTests
{
    [Fact]
    public void An_added_item_is_saved_whole_at_once_and_is_the_same_after_a_restart()
    {
        var options = new HostOptions();
        string id;
        using (ShippedGame.Start(options: options))
        {
            Assert.Empty(Owned.GetUserItemDict());
            // Starting with nothing owned must not write a save; the key first appears with the
            // first item.
            Assert.False(Preferences.HasKey(SaveKey));

            var item = Add("gloves_red_bomber");
            id = item.GetUserItemId();
            Assert.Matches("^[0-9a-f]{8}-[0-9a-f]{4}-[0-9a-f]{4}-[0-9a-f]{4}-[0-9a-f]{12}$", id);
            // The notification attribute is already there because adding the item badges it, and
            // the change is part of the save by the time the call returns.
            Assert.Equal(
                $$$"""{"userItemPrefList":[{"userItemId":"{{{id}}}","itemId":"gloves_red_bomber","userItemAttributePrefList":[{"attributeId":"NotificationPrefAttribute","attributeData":"{\"unlockNotification\":true}"}]}]}""",
                Saved
            );

            // A fresh attribute is saved only with the item's next change, and then beside the others.
            Assert.Equal(
                (1, 0f),
                (item.GetPrefAtr<UpgradePrefAttribute>().level, item.GetPrefAtr<UpgradePrefAttribute>().currentXp)
            );
            Assert.DoesNotContain("UpgradePrefAttribute", Saved);
            // Setting the level triggers the save by itself, with no call to the inventory.
            item.GetPrefAtr<UpgradePrefAttribute>().SetLevel(4);
            Assert.Contains(
                """{"attributeId":"UpgradePrefAttribute","attributeData":"{\"level\":4,\"currentXp\":0}"}""",
                Saved
            );
        }

        using (ShippedGame.Start(options: options))
        {
            var item = Assert.Single(Owned.GetUserItemDict().Values);
            Assert.Equal((id, "gloves_red_bomber"), (item.GetUserItemId(), item.GetItemId()));
            Assert.Equal(4, item.GetPrefAtr<UpgradePrefAttribute>().level);
            Assert.True(item.GetPrefAtr<NotificationPrefAttribute>().unlockNotification);
        }
    }

    [Fact]
    public void Entries_the_catalogue_lacks_and_attributes_that_cannot_be_read_stay_out_but_are_kept()
    {
        // The first entry names an item the catalogue lacks. The second is a known item with one
        // unreadable attribute and one of an unknown class, so the item loads without them.
        const string unknown = """{"userItemId":"old","itemId":"gloves_retired","userItemAttributePrefList":[]}""";
        const string broken =
            """{"userItemId":"b","itemId":"helmet_iron_visor","userItemAttributePrefList":[{"attributeId":"UpgradePrefAttribute","attributeData":"{level"},{"attributeId":"ShinyPrefAttribute","attributeData":"{}"}]}""";
        using var host = ShippedGame.Start(() =>
            Preferences.SetString(SaveKey, $$"""{"userItemPrefList":[{{unknown}},{{broken}}]}""")
        );

        var item = Assert.Single(Owned.GetUserItemDict().Values);
        // The unreadable attribute is replaced by a fresh one, which starts at level 1.
        Assert.Equal(1, item.GetPrefAtr<UpgradePrefAttribute>().level);
        Assert.Equal(
            ["PrefAttribute creation failed!"],
            host.Errors.Where(error => error.Exception is null).Select(error => error.Message)
        );

        // Adding an item rewrites the whole save, which is when an entry left out at loading could
        // get lost. The unknown one must come back unchanged and in its old place.
        Add("shoes_speed_laces");
        Assert.StartsWith($$"""{"userItemPrefList":[{{unknown}},""", Saved);
    }

    [Fact]
    public void A_save_that_cannot_be_read_is_set_aside_and_the_game_starts_with_an_empty_inventory()
    {
        using var host = ShippedGame.Start(() => Preferences.SetString(SaveKey, "{\"userItemPrefList\":[{"));

        Assert.Equal("UserInventoryPref parsing failed!", host.Errors[0].Message);
        // The damaged text is copied to a second key, since the next change overwrites the main
        // one.
        Assert.Equal("{\"userItemPrefList\":[{", Preferences.GetString(SaveKey + "_backup"));
        // The slot manager exists, so start-up went on after the failed read.
        Assert.NotNull(Factory.SM);
        Assert.Empty(Owned.GetUserItemDict());

        Add("shoes_speed_laces");
        Assert.Contains("shoes_speed_laces", Saved);
    }

    [Fact]
    public void Adding_refuses_unknown_items_and_taken_ids_and_removing_announces_the_item_while_it_is_owned()
    {
        using var host = ShippedGame.Start();
        var heard = Listen(EventId.inventory_user_item_add, EventId.inventory_user_remove_item);
        List<UserItem?> present = [];
        // Looks the item up while the removal is being announced, which shows that listeners can
        // still find it at that moment.
        EventSystemManager.ListenEvent(EventId.inventory_user_remove_item, _ => present.Add(Owned.GetUserItem("mine")));

        Assert.False(Owned.AddItem("gloves_retired"));
        Assert.False(Owned.AddItem(" "));
        // Refused additions must not write a save either.
        Assert.False(Preferences.HasKey(SaveKey));
        var catalogueItem = Factory.IM!.GetItem("helmet_war_mask")!;
        Assert.True(Owned.AddItem(catalogueItem, "mine"));
        // The id is taken, so a second item under it is refused and the first stays as it is.
        Assert.False(Owned.AddItem(catalogueItem, "mine"));
        var mine = Owned.GetUserItem("mine")!;
        Owned.RemoveUserItem(mine);

        Assert.Equal(["inventory_user_item_add helmet_war_mask", "inventory_user_remove_item helmet_war_mask"], heard);
        Assert.Same(mine, Assert.Single(present));
        // Removing the last item saves an empty list and keeps the key.
        Assert.Equal("""{"userItemPrefList":[]}""", Saved);
    }

    [Fact]
    public void Blueprints_count_as_items_once_forged_and_announce_the_forging()
    {
        using var host = ShippedGame.Start();
        var heard = Listen(EventId.inventory_user_item_forged);
        var forged = Add("gloves_dragon_fist");
        Add("gloves_dragon_fist");
        Add("gloves_viper_fang");

        forged.GetPrefAtr<CommonPrefAttribute>().SetForge(true);

        // Two are owned but one is forged, so the count is 1. The viper gloves need no forging and
        // count at once.
        Assert.Equal(1, Owned.GetItemCount("gloves_dragon_fist"));
        Assert.Equal(1, Owned.GetItemCount("gloves_viper_fang"));
        // The lookup by catalogue id returns the forged copy, not the blueprint beside it.
        Assert.Same(forged, Owned.GetItem("gloves_dragon_fist"));
        Assert.Equal(["inventory_user_item_forged gloves_dragon_fist"], heard);
        Assert.Contains("""{\"isForged\":true}""", Saved);
    }
}
