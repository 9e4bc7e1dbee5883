using System.Globalization;
using HalvexSDK;
using PellamGames.Model;

namespace PellamGames.Advertisements;

// What the three formats share: reports, bids, and the order of the bid-floor units.
public sealed partial class PLAdvertisementManager
{
    /// <summary>Passes an event of the game on to mediation, as its level markers are.</summary>
    public void TrackEvent(string eventName, IReadOnlyDictionary<string, string> parameters) =>
        (_sdk ??= FindSdk())?.TrackEvent(eventName, parameters);

    private static void SendAdEvent(string name, Ilrd record) => Halvex.AdEventV2(name, Ilrd.ConvertToJson(record));

    // A few failure events carry their record as a JSON string rather than as an object.
    private static void SendAdEventEncodedTwice(string name, Ilrd record) =>
        Halvex.AdEventV2(name, Ilrd.ConvertToJson(Ilrd.ConvertToJson(record)));

    private static void PostBidLog(string line) => HalvexLog.Log(PostBidAdUnitManager.Tag, line);

    private static string Invariant(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);

    /// <summary>Which unit a retry asks for after a failure of this one: bid-floor units go down, then wrap.</summary>
    private static string NextBidFloorUnit(string? failed, string single, string high, string mid, string normal) =>
        failed is null ? single
        : failed == high ? mid
        : failed == mid ? normal
        : high;

    private static string? FirstLoaded(Dictionary<string, bool> status, string high, string mid, string normal) =>
        IsLoaded(status, high) ? high
        : IsLoaded(status, mid) ? mid
        : IsLoaded(status, normal) ? normal
        : null;

    /// <summary>Asks the header-bidding SDK for a bid, hands its answer to the unit, and then loads.</summary>
    private void RequestHeaderBid(
        string slotId,
        (string Success, string Failure) lines,
        Action<string, object?> hand,
        Action load
    )
    {
        if ((_headerBidding ??= FindHeaderBidding()) is not { } bidding)
        {
            load();
            return;
        }
        bidding.RequestVideo(
            slotId,
            320,
            480,
            bid =>
            {
                HalvexLog.Log(HeaderBiddingTag, lines.Success + bid);
                hand(BidResponseParameter, bid);
                load();
            },
            error =>
            {
                HalvexLog.Log(HeaderBiddingTag, lines.Failure + error);
                hand(BidErrorParameter, error);
                load();
            }
        );
    }
}
