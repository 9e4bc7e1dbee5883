/*
 * Carries one rewarded-ad attempt as a mutable record through its stages. RefreshAd makes a record
 * with a new id, ShowTapped fills in category, source and item, and the video callbacks then
 * overwrite the event type and result on that same object. ShowTapped, VideoSkipped and
 * VideoFailedToPlay send the record through FireEvent, while VideoShown and Impression only change
 * and log it. What ShowTapped sets stays for the later events, so it has to run before them or
 * they go out with empty placement texts.
 */
using System.Globalization;
using System.Runtime.Serialization;
using HalvexSDK;

namespace PellamGames.Model;

/// <summary>One attempt to show a rewarded ad, from its request to the next, and the placement events it sends.</summary>
public sealed class PellamRewardedAd
{
    public const string Tag = "PellamRewardedAd";

    public string? _category;
    public string? _source;
    public string? _item;
    public string adUuid = "";
    public string? mediation_info;
    public string? _eventType;
    /// <summary>
    /// Stays -1 until a video or impression handler sets it. ShowTapped leaves it alone, so the tap
    /// event of a fresh record carries -1.
    /// </summary>
    public int _result = -1;

    /// <summary>What kind of reward it gives.</summary>
    public enum RewardedAdCategory
    {
        [EnumMember(Value = "upgrade")]
        Upgrade = 0,

        [EnumMember(Value = "cosmetic")]
        Cosmetic = 1,

        [EnumMember(Value = "booster")]
        Booster = 2,

        [EnumMember(Value = "income")]
        Income = 3,

        [EnumMember(Value = "gotcha")]
        Gatcha = 4,

        [EnumMember(Value = "level")]
        Level = 5,

        [EnumMember(Value = "other")]
        Other = 6,
    }

    /// <summary>Where in the game it is offered.</summary>
    public enum RewardedAdSource
    {
        [EnumMember(Value = "normal_level")]
        NormalLevel = 0,

        [EnumMember(Value = "shop")]
        Shop = 1,

        [EnumMember(Value = "special_level")]
        SpecialLevel = 2,

        [EnumMember(Value = "meta")]
        Meta = 3,

        [EnumMember(Value = "iap_store")]
        IapStore = 4,

        [EnumMember(Value = "live_event")]
        LiveEvent = 5,

        [EnumMember(Value = "other")]
        Other = 6,
    }

    public static class RewardedAdEventType
    {
        public const string Tapped = "ad_placement_rewarded_ad_tapped";
        public const string ShowFailed = "ad_placement_rewarded_ad_show_failed";
        public const string Skipped = "ad_placement_rewarded_ad_skipped";
        public const string TypeImpression = "ad_placement_rewarded_ad_impression";
    }

    public static class RewardedAdResult
    {
        public const int Success = 0;
        public const int LoadFailed = 1;
        public const int ShowFailed = 2;
    }

    public static PellamRewardedAd ShowTapped(
        PellamRewardedAd record,
        RewardedAdCategory category,
        RewardedAdSource source,
        string item
    )
    {
        record._eventType = RewardedAdEventType.Tapped;
        (record._category, record._source) = (
            HalvexSDK.Utils.GetEnumMemberValue(category),
            HalvexSDK.Utils.GetEnumMemberValue(source)
        );
        record._item = item;
        record.FireEvent();
        record.Write("ShowTapped ");
        return record;
    }

    public static PellamRewardedAd VideoShown(PellamRewardedAd record, Ilrd ilrd)
    {
        (record._eventType, record._result) = (RewardedAdEventType.Tapped, RewardedAdResult.Success);
        // Kept on the record, so a skip or failure event sent afterwards carries it too; until it
        // is set, FireEvent sends an empty text.
        record.mediation_info = PellamInterstitialAd.MediationInfo(ilrd);
        record.Write("VideoShown ");
        return record;
    }

    /// <summary>
    /// A skip is told apart by its event type alone: its result is Success, the same as for a shown
    /// video.
    /// </summary>
    public static void VideoSkipped(PellamRewardedAd record)
    {
        (record._eventType, record._result) = (RewardedAdEventType.Skipped, RewardedAdResult.Success);
        record.Write("VideoSkipped ");
        record.FireEvent();
    }

    public static void VideoFailedToPlay(PellamRewardedAd record)
    {
        (record._eventType, record._result) = (RewardedAdEventType.ShowFailed, RewardedAdResult.ShowFailed);
        record.Write("VideoFailedToPlay ");
        record.FireEvent();
    }

    public static PellamRewardedAd Impression(PellamRewardedAd record)
    {
        (record._eventType, record._result) = (RewardedAdEventType.TypeImpression, RewardedAdResult.Success);
        record.Write("Impression ");
        return record;
    }

    /// <summary>
    /// Starts over with a new object instead of clearing the old one, so a late callback that still
    /// holds the earlier record keeps that record's id and placement.
    /// </summary>
    public static PellamRewardedAd RefreshAd()
    {
        HalvexLog.Log(Tag, "RefreshAd");
        return new() { adUuid = PellamInterstitialAd.NewAdUuid() };
    }

    /// <summary>
    /// Write appends this to its log lines; mediation_info is not part of it.
    /// </summary>
    public override string ToString() =>
        string.Format(
            CultureInfo.InvariantCulture,
            "{0}: {1}, {2}: {3}, {4}: {5}, {6}: {7}, {8}: {9}, {10}: {11}",
            "_category",
            _category,
            "_source",
            _source,
            "_item",
            _item,
            "adUuid",
            adUuid,
            "_eventType",
            _eventType,
            "_result",
            _result
        );

    private void Write(string text) => HalvexLog.Log(Tag, text + this);

    /// <summary>
    /// Null fields go out as empty text. The level is read at the moment of sending, not when the
    /// ad was requested.
    /// </summary>
    private void FireEvent() =>
        Halvex.RewardedEvent(
            _eventType ?? "",
            MonitoringUtils.GetInstance().GetCurrentLevel(),
            _category ?? "",
            _source ?? "",
            _item ?? "",
            adUuid,
            _result,
            mediation_info ?? ""
        );
}
