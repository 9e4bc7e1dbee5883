/*
 * Checks the stack of unopened bags, where the bag collected last is opened first. Adding or
 * consuming a bag in ResourceManager changes the stack in BoxOrderController, which saves it as
 * JSON in a preference and raises events. BoxUnlockController opens the top bag, spends it from
 * the store and returns its drops. The tests drive these controllers in a started game and compare
 * stack, store, events and saved text, some of them across a restart or from a damaged save.
 */
using _game.Scripts.Interfaces.Resource;
using _game.Scripts.Manager;
using _game.Scripts.Progression;
using Ringside.Engine.Storage;
using Ringside.Game.Tests.Foundation;

namespace Ringside.Game.Tests.Progression;

public sealed class BoxOrderTests
{
    private static BoxOrderController Order => BoxOrderController.Instance;

    private static ResourceManager Store => ResourceManager.Instance;

    /// <summary>The bags of the stack, bottom first.</summary>
    public static List<string> Stack() =>
        [.. RecordJsonOf(Preferences.GetString(BoxOrderController.BAG_UNLOCK_ORDER_PREF)).Select(box => box.BoxType)];

    /// <summary>
    /// Text that yields no wrapper or no list counts as an empty stack, so callers never get null.
    /// </summary>
    private static List<BoxData> RecordJsonOf(string text) =>
        Ringside.Engine.Json.RecordJson.Read<ListWrapper<BoxData>>(text)?.List ?? [];

    [Fact]
    public void The_bag_collected_last_is_opened_next_and_the_saved_stack_lists_it_last()
    {
        using var host = ShippedGame.Start();
        List<string> heard = [];
        // The handlers write into one list, so the order between the different events is checked
        // as well as their content.
        Order.BoxAdded += (box, amount) => heard.Add($"added {box.BoxType} {box.Source} {amount}");
        Order.BoxRemoved += box => heard.Add($"removed {box.BoxType} {box.Source}");
        Order.OrderChanged += () => heard.Add("changed");

        Store.AddResource(3, BoxType.SmallBag, SourceType.Shop);
        Store.AddResource(1, BoxType.GiantBag, SourceType.fight_loot);
        // An amount of 0 still raises BoxAdded and OrderChanged but puts no bag on the stack, so
        // the count below is 3 + 1 = 4.
        Store.AddResource(0, BoxType.SmallBag, SourceType.Survival);
        // A resource that is not a bag must leave no trace in the stack or in the events.
        Store.AddResource(50, ResourceType.Hard, SourceType.Shop);
        Assert.Equal((BoxType.GiantBag, 4), (Order.UnlockedBoxType, Order.BoxCount));
        Assert.True(Store.ConsumeResource(1, BoxType.GiantBag, SourceType.BoxUnlock));

        // The removal names fight_loot, the source kept with the bag when it was collected, and
        // not the BoxUnlock source passed to ConsumeResource.
        Assert.Equal(
            [
                "added small_bag shop 3",
                "changed",
                "added giant_bag fight_loot 1",
                "changed",
                "added small_bag survival 0",
                "changed",
                "removed giant_bag fight_loot",
                "changed",
            ],
            heard
        );
        // Three bags added in one call become three separate entries, and the exact text pins the
        // format of existing saves.
        Assert.Equal(
            """{"m_list":[{"m_boxType":"small_bag","m_source":"shop"},{"m_boxType":"small_bag","m_source":"shop"},{"m_boxType":"small_bag","m_source":"shop"}]}""",
            Preferences.GetString(BoxOrderController.BAG_UNLOCK_ORDER_PREF)
        );
        var bagEvents = ShippedGame.Events("bag_");
        // Collecting is reported once per AddResource call, not once per bag: the call for three
        // small bags gives a single event.
        Assert.Equal(
            [
                "bag_collected 0 small_bag",
                "bag_collected 0 giant_bag",
                "bag_collected 0 small_bag",
                "bag_unlocked 0 giant_bag",
            ],
            bagEvents
        );
    }

    [Fact]
    public void A_bag_that_is_not_on_top_is_refused_and_the_stack_survives_a_restart()
    {
        // Both hosts share these options, which carry the saved preferences from the first run to
        // the second.
        var options = new HostOptions();
        using (var host = ShippedGame.Start(options: options))
        {
            Store.AddResource(1, BoxType.SurvivalBag, SourceType.Survival);
            Store.AddResource(1, BoxType.SmallBag, SourceType.Shop);
            // Drops what start-up and the two additions logged, so the refusal must be the only
            // error left.
            host.ClearLog();
            Store.ConsumeResource(1, BoxType.SurvivalBag, SourceType.BoxUnlock);
            Assert.Equal([BoxOrderController.NotOnTopError], host.Errors.Select(entry => entry.Message));
        }

        // A count of 2 shows that the refused call took neither bag off the stack.
        using (var host = ShippedGame.Start(options: options))
            Assert.Equal((BoxType.SmallBag, 2), (Order.UnlockedBoxType, Order.BoxCount));
    }

    /// <summary>
    /// Only the broken text leads to a rebuild, with one logged error: two small bags and one
    /// survival bag come from the stored amounts, and the tutorial bag is left out. A readable
    /// empty list stays empty although the store holds bags.
    /// </summary>
    [Theory]
    [InlineData("", "", 0)]
    [InlineData("""{"m_list":[]}""", "", 0)]
    [InlineData("{broken", "small_bag small_bag survival_bag", 1)]
    public void A_saved_stack_that_cannot_be_read_is_rebuilt_from_the_store_without_tutorial_bags(
        string saved,
        string expected,
        int errors
    )
    {
        using var host = ShippedGame.Start(() =>
        {
            Preferences.SetString(BoxOrderController.BAG_UNLOCK_ORDER_PREF, saved);
            Preferences.SetString("resource_amount_small_bag", "2");
            Preferences.SetString("resource_amount_survival_bag", "1");
            Preferences.SetString("resource_amount_tutorial_bag", "1");
        });

        // An amount of 0 makes the controller handle its stack without adding a giant bag to the
        // result.
        Store.AddResource(0, BoxType.GiantBag, SourceType.Shop);

        Assert.Equal(expected, string.Join(" ", Stack()));
        // Rebuilt bags have no known origin and carry "transfer" as their source.
        Assert.All(
            RecordJsonOf(Preferences.GetString(BoxOrderController.BAG_UNLOCK_ORDER_PREF)),
            box => Assert.Equal("transfer", box.Source)
        );
        Assert.Equal(errors, host.Errors.Count);
    }

    [Fact]
    public void Opening_the_top_bag_spends_it_grants_its_roll_and_reports_the_gear_in_it()
    {
        using var host = ShippedGame.Start();
        var unlocked = new List<string>();
        BoxUnlockController.Instance.OnBoxUnlocked += (type, drops) => unlocked.Add($"{type} {drops.Count}");
        Store.AddResource(1, BoxType.GiantBag, SourceType.Shop);
        // Added last, so this bag lies on top and is opened before the giant one.
        Store.AddResource(1, BoxType.TutorialBag, SourceType.fight_loot);

        var drops = BoxUnlockController.Instance.Unlock();

        Assert.Equal([new LootDrop(LootType.Gear, "gloves_red_bomber", 1)], drops);
        Assert.Equal(["tutorial_bag 1"], unlocked);
        Assert.NotNull(_game.ZorvInventory.InventoryFactory.Instance.UIM!.GetItem("gloves_red_bomber"));
        Assert.Equal((BoxType.GiantBag, 0ul), (Order.UnlockedBoxType, Store.GetAmount(BoxType.TutorialBag)));
        // Has to be checked before the second Unlock, which opens the giant bag.
        Assert.Equal(["bag_unlocked 0 tutorial_bag"], ShippedGame.Events("bag_unlocked"));
        var received = PublisherFixture.Recorded().Single(record => record["type"]!.ToString() == "gear_received");
        Assert.Equal("gloves_red_bomber tutorial_bag", received.Pick("value_string1", "value_string2"));

        Assert.Equal(4, BoxUnlockController.Instance.Unlock().Count);
        // With both bags opened, the stack answers null for the type and 0 for the count.
        Assert.Equal((null, 0), (Order.UnlockedBoxType, Order.BoxCount));
    }

    [Fact]
    public void A_bag_that_the_store_no_longer_holds_grants_nothing_and_leaves_the_stack()
    {
        using var host = ShippedGame.Start(() =>
        {
            // The stack lists a giant bag on top, but only a small bag gets an amount in the
            // store, so the two disagree.
            Preferences.SetString(
                BoxOrderController.BAG_UNLOCK_ORDER_PREF,
                """{"m_list":[{"m_boxType":"small_bag","m_source":"shop"},{"m_boxType":"giant_bag","m_source":"shop"}]}"""
            );
            Preferences.SetString("resource_amount_small_bag", "1");
        });
        var items = _game.ZorvInventory.InventoryFactory.Instance.UIM!.GetUserItemDict().Count;
        host.ClearLog();

        // The missing bag gives no drops, yet it is taken off the stack; otherwise it would block
        // the small bag beneath it.
        Assert.Empty(BoxUnlockController.Instance.Unlock());

        Assert.Equal(items, _game.ZorvInventory.InventoryFactory.Instance.UIM!.GetUserItemDict().Count);
        Assert.Equal((BoxType.SmallBag, 1), (Order.UnlockedBoxType, Order.BoxCount));
        Assert.Equal(["small_bag"], Stack());
        Assert.Contains(host.Errors, entry => entry.Message.StartsWith("[Bag] The store holds no \"giant_bag\""));
        // The small bag is now on top and opens normally with two drops.
        Assert.Equal(2, BoxUnlockController.Instance.Unlock().Count);
    }

    [Fact]
    public void A_bag_granted_before_anyone_looks_at_the_stack_joins_the_saved_ones()
    {
        using var host = ShippedGame.Start(() =>
            Preferences.SetString(
                BoxOrderController.BAG_UNLOCK_ORDER_PREF,
                """{"m_list":[{"m_boxType":"survival_bag","m_source":"survival"}]}"""
            )
        );

        Store.AddResource(1, BoxType.SmallBag, SourceType.fight_loot);

        // Stack reads the preference directly and Order is not used in this test, so the grant
        // itself has to load the saved bag before adding its own.
        Assert.Equal(["survival_bag", "small_bag"], Stack());
    }
}
