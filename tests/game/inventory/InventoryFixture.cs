using _game.WyrPackages.EventSystem;
using _game.WyrPackages.EventSystem.EventArgumentsImp;
using _game.ZorvInventory;
using _game.ZorvInventory.Attributes;
using _game.ZorvInventory.Attributes.ItemAttributes;
using Ringside.Engine.Storage;

namespace Ringside.Game.Tests.Inventory;

/// <summary>The shipped game's inventory, and what it says on the event bus.</summary>
internal static class InventoryFixture
{
    public const string SaveKey = "user_inventory_main";

    public static InventoryFactory Factory => InventoryFactory.Instance;

    public static UserInventoryManager Owned => Factory.UIM!;

    public static SlotManager Slots => Factory.SM!;

    public static string Saved => Preferences.GetString(SaveKey);

    /// <summary>Adds a copy of a catalogue item, which must exist.</summary>
    public static UserItem Add(string itemId)
    {
        Assert.True(Owned.AddItem(itemId));
        return Owned.m_userItemDict.Values.Last();
    }

    /// <summary>Each notice of those ids as it is posted: the id, then the item's id or the badge's state.</summary>
    public static List<string> Listen(params EventId[] ids)
    {
        List<string> heard = [];
        foreach (var id in ids)
        {
            EventSystemManager.ListenEvent(
                id,
                args =>
                    heard.Add(
                        args switch
                        {
                            UserItemEventArguments item => $"{id} {item.UserItem?.GetItemId() ?? "none"}",
                            NotifyEventArguments notice => $"{id} {notice.State}",
                            _ => $"{id}",
                        }
                    )
            );
        }
        return heard;
    }

    /// <summary>A catalogue item made in place, with the rarity and tags given.</summary>
    public static Item MakeItem(string id, string rarity, params string[] tags)
    {
        var attributes = new OrderedDictionary<string, ItemAttribute>
        {
            [nameof(RarityAttribute)] = new RarityAttribute { id = rarity },
            [nameof(SlotAttribute)] = new SlotAttribute { tagList = [.. tags] },
            [nameof(GearAttribute)] = new GearAttribute { id = GearAttribute.PROFIT },
        };
        return new(id, attributes);
    }
}
