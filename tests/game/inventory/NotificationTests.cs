/*
 * Checks the badges that mark new items, as notices on the event bus. Adding an item turns on the
 * inventory button and the tab of its kind, while tapping or removing it turns both off. Each test
 * listens to the same group of ids and compares the full sequence, so an extra or misplaced notice
 * fails it. The last test starts the game twice on the same options to carry the saved badges
 * over.
 */
using _game.WyrPackages.EventSystem;
using _game.WyrPackages.EventSystem.EventArgumentsImp;
using _game.ZorvInventory;
using _game.ZorvInventory.Attributes.PrefAttributes;
using Ringside.Game.Tests.Foundation;
using static Ringside.Game.Tests.Inventory.InventoryFixture;

namespace Ringside.Game.Tests.Inventory;

public class NotificationTests
{
    /// <summary>
    /// None is listened to as well, because a badge for a tag without a tab is posted under that
    /// id.
    /// </summary>
    private static readonly EventId[] Notices =
    [
        EventId.inventory_user_item_add,
        EventId.notify_inventory_button,
        EventId.notify_tab_button_gloves,
        EventId.notify_tab_button_helmet,
        EventId.notify_tab_button_clothes,
        EventId.notify_tab_button_shoes,
        EventId.None,
    ];

    [Fact]
    public void A_new_item_is_badged_until_it_is_tapped_once()
    {
        using var host = ShippedGame.Start();
        var heard = Listen(Notices);

        var gloves = Add("gloves_steel_knuckle");
        // An attribute is saved as JSON text inside the JSON of the inventory, which is why its
        // quotes appear escaped.
        Assert.Contains("""{\"unlockNotification\":true}""", Saved);
        Interact(gloves);
        // The item is no longer badged, so the second tap must add nothing to the list.
        Interact(gloves);

        Assert.Equal(
            [
                "inventory_user_item_add gloves_steel_knuckle",
                "notify_inventory_button True",
                "notify_tab_button_gloves True",
                "notify_inventory_button False",
                "notify_tab_button_gloves False",
            ],
            heard
        );
        Assert.Contains("""{\"unlockNotification\":false}""", Saved);
    }

    [Fact]
    public void Removing_a_badged_item_takes_its_badge_away_and_a_tag_without_a_tab_goes_nowhere()
    {
        using var host = ShippedGame.Start();
        var shorts = Add("shorts_red_satin");
        var heard = Listen(Notices);
        // This item is not in the inventory; the notice of its addition is posted by hand below.
        var shortOnly = new UserItem("s", MakeItem("plain", "common", "short"), []);

        Owned.RemoveUserItem(shorts);
        EventSystemManager.InvokeEvent(
            EventId.inventory_user_item_add,
            new UserItemEventArguments { UserItem = shortOnly }
        );

        Assert.Equal(
            [
                "notify_inventory_button False",
                "notify_tab_button_clothes False",
                "inventory_user_item_add plain",
                "notify_inventory_button True",
                "None True",
            ],
            heard
        );
    }

    [Fact]
    public void The_badges_that_were_saved_are_shown_again_at_start_up()
    {
        var options = new HostOptions();
        using (ShippedGame.Start(options: options))
        {
            Add("helmet_blue_defender");
            // Tapped before the restart, so these shoes must not bring back the badge of their
            // tab.
            Interact(Add("shoes_high_tops"));
        }

        using var host = ShippedGame.Start(options: options);
        // The game's own manager did this at start-up, before anything here could listen.
        var heard = Listen(Notices);
        // A second manager repeats the start-up step, which reads the saved state of the items and
        // posts the badges that are still on.
        new InventoryNotificationManager().Initialize();

        Assert.Equal(["notify_inventory_button True", "notify_tab_button_helmet True"], heard);
        Assert.True(Owned.GetItem("helmet_blue_defender")!.GetPrefAtr<NotificationPrefAttribute>().unlockNotification);
    }

    private static void Interact(UserItem item) =>
        EventSystemManager.InvokeEvent(
            EventId.inventory_user_item_interact,
            new UserItemEventArguments { UserItem = item }
        );
}
