using HalvexSDK;
using PellamGames.Model;

namespace PellamGames.Advertisements;

// Every paid impression, reported to each party that wants it and counted twice.
public sealed partial class PLAdvertisementManager
{
    /// <summary>What the analytics and the publishing partner call the mediation platform.</summary>
    private const string AdPlatform = "kestrum";

    /// <summary>The social network's name for the currency of an app event.</summary>
    private const string SocialCurrencyParameter = "circlet_currency";

    /// <summary>Moves the report to the main thread, in the next frame. The SDK may call it from any thread.</summary>
    public void OnImpressionTrackedEvent(string adUnitId, AdInfo adInfo, string adFormat) =>
        _actions.Enqueue(() => LogRevenue(adInfo, adFormat));

    public void LogRevenue(AdInfo adInfo, string adFormat)
    {
        if (_attributionAdapter is not { } attribution)
            return;
        // An amount that is no sensible number would spoil every store of earnings that it reaches, for good.
        if (!double.IsFinite(adInfo.Revenue) || adInfo.Revenue < 0)
        {
            HalvexLog.Log(EventsTag, $"Impression not counted, as its revenue is {adInfo.Revenue}: {adInfo}");
            return;
        }

        Dictionary<string, string> extra = new()
        {
            ["ad_format"] = adFormat,
            ["network_placement"] = adInfo.NetworkPlacement,
            ["creative_id"] = adInfo.CreativeIdentifier,
        };
        string? impressionId = null;
        var publishingFormat = TPAdFormat.Unknown;
        if (adFormat == PLAdFormat.RewardedAd)
        {
            var record = _pellamRewardedAd = PellamRewardedAd.Impression(CurrentRewardedAd);
            extra["ad_uuid"] = record.adUuid;
            extra["ad_placement_category"] = record._category ?? "";
            extra["ad_placement_source"] = record._source ?? "";
            extra["ad_placement_item"] = record._item ?? "";
            (impressionId, publishingFormat) = (record.adUuid, TPAdFormat.Rewarded);
        }
        else if (adFormat == PLAdFormat.Interstitial)
        {
            var record = _pellamInterstitialAd = PellamInterstitialAd.Impression(CurrentInterstitialAd);
            extra["ad_uuid"] = record.adUuid;
            extra["ad_placement_source"] = record._source ?? "";
            (impressionId, publishingFormat) = (record.adUuid, TPAdFormat.Interstitial);
        }
        else if (adFormat == PLAdFormat.Banner)
            publishingFormat = TPAdFormat.Banner;

        attribution.TrackAdRevenue(
            attribution.MediationRevenueSource,
            adInfo.Revenue,
            "USD",
            adInfo.NetworkName,
            adInfo.AdUnitIdentifier,
            adInfo.Placement,
            adInfo.AdFormat,
            adInfo.AdUnitIdentifier,
            extra
        );
        _revenueForwardingUtils?.UpdateRevenue(adInfo);
        _ltvManager?.UpdateRevenue((float)adInfo.Revenue);

        Dictionary<string, object> analytics = new()
        {
            ["ad_platform"] = AdPlatform,
            ["ad_source"] = adInfo.NetworkName,
            ["ad_unit_name"] = adInfo.AdUnitIdentifier,
            ["ad_format"] = adFormat,
            ["value"] = adInfo.Revenue,
            ["currency"] = "USD",
        };
        _crashReportingAdapter?.LogEvent("ad_impression", analytics);
        _crashReportingAdapter?.LogEvent("custom_ad_impression", analytics);
        _socialNetworkAdapter?.LogAppEvent(
            "AdImpression",
            (float)adInfo.Revenue,
            new Dictionary<string, object> { [SocialCurrencyParameter] = "USD" }
        );
        _tarselPublishingAdapter?.LogAdImpressionEvent(
            adInfo.AdUnitIdentifier,
            impressionId,
            publishingFormat,
            adInfo.NetworkName,
            adInfo.NetworkPlacement,
            adInfo.Revenue,
            adInfo.RevenuePrecision
        );
    }
}
