/*
 * Tracks one interstitial attempt in a mutable record that static step methods update in place.
 * RefreshAd makes the record with a fresh id; ShowCalled adds the source, VideoAdReady the ad's
 * details, and the later steps the outcome. ShowCalled, VideoClosed and VideoFailedToPlay also
 * send an event, built from whatever the fields hold at that moment, so the order of calls decides
 * what is reported. Steps that return a record return the one they were given.
 */
using System.Globalization;
using System.Runtime.Serialization;
using HalvexSDK;

namespace PellamGames.Model;

/// <summary>One attempt to show an interstitial, from its request to the next, and the placement events it sends.</summary>
public sealed class PellamInterstitialAd
{
    public const string Tag = "PellamInterstitialAd";

    public string? _source;
    public string adUuid = "";
    public string? mediation_info;
    public string? _eventType;
    /// <summary>
    /// Starts at -1, outside the 0 to 2 of InterstitialAdResult, to mean no outcome yet. ShowCalled
    /// leaves it alone, so a fresh record sends -1 with that event.
    /// </summary>
    public int _result = -1;

    /// <summary>Where in the game it is shown.</summary>
    public enum InterstitialAdSource
    {
        /// <summary>
        /// The Value text is what ShowCalled stores and reports, so Restart goes out as "restart".
        /// Renaming a member leaves reports unchanged; editing its Value does not.
        /// </summary>
        [EnumMember(Value = "in_level")]
        InLevel = 0,

        [EnumMember(Value = "level_complete")]
        LevelComplete = 1,

        [EnumMember(Value = "level_fail")]
        LevelFail = 2,

        [EnumMember(Value = "restart")]
        Restart = 3,

        [EnumMember(Value = "in_meta")]
        InMeta = 4,

        [EnumMember(Value = "in_side_loop")]
        InSideLoop = 5,

        [EnumMember(Value = "other")]
        Other = 6,
    }

    public static class InterstitialAdEventType
    {
        public const string TypeShowCalled = "ad_placement_interstitial_ad_show_called";
        public const string ShowFailed = "ad_placement_interstitial_ad_show_failed";
        public const string Closed = "ad_placement_interstitial_ad_closed";
        public const string TypeImpression = "ad_placement_interstitial_ad_impression";
    }

    public static class InterstitialAdResult
    {
        public const int Success = 0;
        public const int LoadFailed = 1;
        public const int ShowFailed = 2;
    }

    public static PellamInterstitialAd ShowCalled(PellamInterstitialAd record, InterstitialAdSource source)
    {
        // Type and source must be set before FireEvent, which reads them from the record.
        record._eventType = InterstitialAdEventType.TypeShowCalled;
        record._source = HalvexSDK.Utils.GetEnumMemberValue(source);
        record.FireEvent();
        record.Write("ShowCalled ");
        return record;
    }

    public static PellamInterstitialAd VideoAdReady(PellamInterstitialAd record, Ilrd ilrd)
    {
        // Only events sent after this step carry the details. A creative "c1" from network "n1"
        // without a placement gives "c1|n1|".
        record.mediation_info = MediationInfo(ilrd);
        record.Write("VideoFailedToPlay ");
        return record;
    }

    public static PellamInterstitialAd VideoShown(PellamInterstitialAd record)
    {
        (record._eventType, record._result) = (InterstitialAdEventType.TypeShowCalled, InterstitialAdResult.Success);
        record.Write("VideoShown ");
        return record;
    }

    public static void VideoClosed(PellamInterstitialAd record)
    {
        (record._eventType, record._result) = (InterstitialAdEventType.Closed, InterstitialAdResult.Success);
        // Fields are set first, so both the log line and the event show the closed state.
        record.Write("VideoClosed ");
        record.FireEvent();
    }

    public static void VideoFailedToPlay(PellamInterstitialAd record)
    {
        (record._eventType, record._result) = (InterstitialAdEventType.ShowFailed, InterstitialAdResult.ShowFailed);
        record.Write("VideoFailedToPlay ");
        record.FireEvent();
    }

    public static PellamInterstitialAd VideoFailedToLoad(PellamInterstitialAd record)
    {
        // Sends nothing and keeps the event type. The 1 stays on the record, so a ShowCalled on
        // the same record would report 1 and not -1.
        record._result = InterstitialAdResult.LoadFailed;
        record.Write("VideoFailedToPlay ");
        return record;
    }

    public static PellamInterstitialAd Impression(PellamInterstitialAd record)
    {
        (record._eventType, record._result) = (InterstitialAdEventType.TypeImpression, InterstitialAdResult.Success);
        record.Write("Impression ");
        return record;
    }

    public static PellamInterstitialAd RefreshAd()
    {
        HalvexLog.Log(Tag, "RefreshAd");
        // The old record is untouched, so the caller must keep the returned one or later steps
        // report under the old id.
        return new() { adUuid = NewAdUuid() };
    }

    /// <summary>
    /// Takes the cost of the first attempt's id away from the first ad request: its generator seeds itself then. Any
    /// thread may call it.
    /// </summary>
    public static void Prepare() => _ = NewAdUuid();

    /// <summary>
    /// The id's time part comes from the game's Clock, not the system's. The value must be of UTC
    /// kind, since DateTimeOffset reads other kinds as local time.
    /// </summary>
    internal static string NewAdUuid() => System.Ulid.NewUlid(new DateTimeOffset(Clock.UtcNow)).ToString();

    /// <summary>
    /// Used for log lines. Null fields print as nothing, so a new record ends in "_eventType: ,
    /// _result: -1".
    /// </summary>
    public override string ToString() =>
        string.Format(
            CultureInfo.InvariantCulture,
            "{0}: {1}, {2}: {3}, {4}: {5}, {6}: {7}",
            "_source",
            _source,
            "adUuid",
            adUuid,
            "_eventType",
            _eventType,
            "_result",
            _result
        );

    /// <summary>The creative, the network and the placement of the ad, joined by bars.</summary>
    internal static string MediationInfo(Ilrd ilrd) => $"{ilrd.creativeId}|{ilrd.networkName}|{ilrd.placement}";

    private void Write(string text) => HalvexLog.Log(Tag, text + this);

    /// <summary>
    /// The level is read when the event is sent, not when the attempt began. Null texts go out as
    /// empty ones.
    /// </summary>
    private void FireEvent() =>
        Halvex.InterstitialEvent(
            _eventType ?? "",
            MonitoringUtils.GetInstance().GetCurrentLevel(),
            _source ?? "",
            adUuid,
            _result,
            mediation_info ?? ""
        );
}
