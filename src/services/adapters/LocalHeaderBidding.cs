/*
 * Answers header-bidding calls without a network: settings are only logged, and video and banner
 * requests both go through NoBid, which logs them and reports an error. The onBid callback is
 * never invoked, so callers always take their no-bid path.
 */
using PellamGames.Advertisements;

namespace Ringside.Services;

/// <summary>The header-bidding SDK, kept on the machine: it records what it is told and never bids.</summary>
public sealed class LocalHeaderBidding : IHeaderBiddingSdk
{
    private const string Service = "header-bidding";

    public void Initialize(string appId) => Record("initialize " + appId);

    public void SetMediationPlatform(string platform) => Record("mediation platform " + platform);

    public void UseCustomRichMediaPolicy() => Record("custom rich-media policy");

    public void SetSupportedMraidVersions(IReadOnlyList<string> versions) =>
        Record("MRAID versions " + string.Join(",", versions));

    public void RequestVideo(string slotId, int width, int height, Action<object> onBid, Action<string> onError) =>
        NoBid($"video {width}x{height} for {slotId}", onError);

    public void RequestBanner(string slotId, int width, int height, Action<object> onBid, Action<string> onError) =>
        NoBid($"banner {width}x{height} for {slotId}", onError);

    private static void NoBid(string request, Action<string> onError)
    {
        Record("request " + request);
        // Deferred, so the requester's own call has returned before its error handler runs. A 320
        // by 50 banner request is thus logged first and refused afterwards.
        Later.Run(() => onError("No bid"));
    }

    private static void Record(string line) => ServiceLog.Shared.Write(Service, line);
}
