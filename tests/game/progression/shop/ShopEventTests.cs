/*
 * Tests how ShopEventManager builds its list of events from configured entries or from a remote
 * schedule. Load adds a manager to the host, and the list can be read straight afterwards without
 * running a frame, so remote values have to be set before it. Event fills in one configuration
 * with a fixed duration and recurrence.
 */
using System.Globalization;
using _game.Scripts.Shop;
using CommonPackageFiles.Scripts.Utility;
using Ringside.Game.Tests.Foundation;

namespace Ringside.Game.Tests.Progression.Shop;

public sealed class ShopEventTests : IDisposable
{
    private static readonly DateTimeSerializable Start = new(2024, 3, 1, 18, 0, 0);
    /// <summary>
    /// The second of January of year 1 lies one day after the earliest DateTime, which is how a
    /// span of a day is written in this date type.
    /// </summary>
    private static readonly DateTimeSerializable Day = new(1, 1, 2, 0, 0, 0);

    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void The_configured_schedule_loads_in_order_skips_impossible_dates_and_finds_the_first_of_an_id()
    {
        // 30 February exists in no year, so "broken" is left out and named in an error. The two
        // "spring" entries both stay, and the lookup must return the earlier one in the list,
        // whose start is in 2024.
        var events = Load(Event("spring", Start), Event("broken", new(2024, 2, 30, 0, 0, 0)), Event("spring", Day));
        Assert.Equal(["spring", "spring"], events.EventPrefList.Select(each => each.EventSerializable.EventId));
        Assert.Equal("03/01/2024 18:00:00", events.GetEventPref("spring")!.EventSerializable.StartTime);
        Assert.Null(events.GetEventPref("autumn"));
        Assert.Contains(_host.Errors, error => error.Message.Contains("\"broken\""));
    }

    [Fact]
    public void The_start_reads_the_same_in_every_language()
    {
        var culture = CultureInfo.CurrentCulture;
        try
        {
            // German dates would read 01.03.2024, so text made with the current culture would fail
            // here. The finally block restores the culture even when the assert throws.
            CultureInfo.CurrentCulture = new CultureInfo("de-DE");
            Assert.Equal("03/01/2024 18:00:00", Start.AsString);
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }
    }

    /// <summary>
    /// Unreadable and empty remote text both fall back to the configured entry.
    /// </summary>
    [Theory]
    [InlineData("""[{"m_eventId":"remote","m_startTime":"01/01/2025 00:00:00"}]""", "remote")]
    [InlineData("""not json""", "spring")]
    [InlineData("", "spring")]
    public void A_readable_remote_schedule_replaces_the_configured_one(string remote, string first)
    {
        ShippedGame.SetRemote(RemoteKey.SHOP_EVENT_JSON, remote);
        var events = Load(Event("spring", Start));
        Assert.Equal(first, events.EventPrefList[0].EventSerializable.EventId);
    }

    private ShopEventManager Load(params ShopEventConfig[] configs) =>
        _host.Add(new ShopEventManager { m_shopEventConfigs = configs });

    private static ShopEventConfig Event(string id, DateTimeSerializable start) =>
        new()
        {
            m_eventId = id,
            m_startTime = start,
            m_duration = Day,
            m_recurrence = Day,
        };
}
