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

    private static List<BoxData> RecordJsonOf(string text) =>
        Ringside.Engine.Json.RecordJson.Read<ListWrapper<BoxData>>(text)?.List ?? [];

    [Fact]
    public void The_bag_collected_last_is_opened_next_and_the_saved_stack_lists_it_last()
    {
        using var host = ShippedGame.Start();
        List<string> heard = [];
        Order.BoxAdded += (box, amount) => heard.Add($"added {box.BoxType} {box.Source} {amount}");
        Order.BoxRemoved += box => heard.Add($"removed {box.BoxType} {box.Source}");
        Order.OrderChanged += () => heard.Add("changed");

        Store.AddResource(3, BoxType.SmallBag, SourceType.Shop);
        Store.AddResource(1, BoxType.GiantBag, SourceType.fight_loot);
        Store.AddResource(0, BoxType.SmallBag, SourceType.Survival);
        Store.AddResource(50, ResourceType.Hard, SourceType.Shop);
        Assert.Equal((BoxType.GiantBag, 4), (Order.UnlockedBoxType, Order.BoxCount));
        Assert.True(Store.ConsumeResource(1, BoxType.GiantBag, SourceType.BoxUnlock));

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
        Assert.Equal(
            """{"m_list":[{"m_boxType":"small_bag","m_source":"shop"},{"m_boxType":"small_bag","m_source":"shop"},{"m_boxType":"small_bag","m_source":"shop"}]}""",
            Preferences.GetString(BoxOrderController.BAG_UNLOCK_ORDER_PREF)
        );
        var bagEvents = ShippedGame.Events("bag_");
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
        var options = new HostOptions();
        using (var host = ShippedGame.Start(options: options))
        {
            Store.AddResource(1, BoxType.SurvivalBag, SourceType.Survival);
            Store.AddResource(1, BoxType.SmallBag, SourceType.Shop);
            host.ClearLog();
            Store.ConsumeResource(1, BoxType.SurvivalBag, SourceType.BoxUnlock);
            Assert.Equal([BoxOrderController.NotOnTopError], host.Errors.Select(entry => entry.Message));
        }

        using (var host = ShippedGame.Start(options: options))
            Assert.Equal((BoxType.SmallBag, 2), (Order.UnlockedBoxType, Order.BoxCount));
    }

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

        Store.AddResource(0, BoxType.GiantBag, SourceType.Shop);

        Assert.Equal(expected, string.Join(" ", Stack()));
        Assert.All(
            RecordJsonOf(Preferences.GetString(BoxOrderController.BAG_UNLOCK_ORDER_PREF)),
            box => Assert.Equal("transfer", box.Source)
        );
        Assert.Equal(errors, host.Errors.Count);
    }
}
