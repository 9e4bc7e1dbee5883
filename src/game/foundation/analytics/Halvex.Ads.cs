/*
 * Reports the steps of interstitial and rewarded ads as analytics records. Both kinds build a bag
 * naming their placement and share SendPlacementEvent, which adds the mediation text and the
 * result before CustomEvent sends it. AdEventV2 takes the ad path through SendEvent instead. The
 * sound routine stands apart and needs its caller to start and drive it.
 */
namespace HalvexSDK;

// What the ad flows report and need.
public static partial class Halvex
{
    private const float SoundResetDelay = 3f;

    private static readonly JoinedText AdEventLine = new(static (type, json) => $"Event: {type} JSON: {json}");

    /// <summary>One step in an ad's life. It is only logged, unless the server asks for these.</summary>
    public static void AdEventV2(string type, string json)
    {
        HalvexLog.Log("AD", AdEventLine.Of(type, json));
        // The pattern also fails while the core, its open response or its ad config is null, so
        // the step then stays in the log. The record has level -1, but its empty id makes
        // SendEvent fill in that of the level started last.
        if (HalvexCore.Instance is { openResponse.ad_config.ad_callback_logs: true })
            SendEvent(AdEventPath, "AdEvent_" + type, -1, "", 0, Params.New().CustomString(json));
    }

    public static void InterstitialEvent(
        string eventType,
        HalvexLevel level,
        string source,
        string adUuid,
        int result,
        string mediationInfo
    )
    {
        var placement = Params.New().Set("ad_placement_source", source);
        SendPlacementEvent(eventType, level, placement, adUuid, result, mediationInfo);
    }

    public static void RewardedEvent(
        string eventType,
        HalvexLevel level,
        string category,
        string source,
        string item,
        string adUuid,
        int result,
        string mediationInfo
    )
    {
        var placement = Params
            .New()
            .Set("ad_placement_category", category)
            .Set("ad_placement_source", source)
            .Set("ad_placement_item", item);
        SendPlacementEvent(eventType, level, placement, adUuid, result, mediationInfo);
    }

    /// <summary>A routine to start after a full-screen ad, which on some devices leaves the game without sound.</summary>
    public static IEnumerator<Wait> ResetSoundWithDelay()
    {
        if (HalvexCore.Instance is not { Settings.SoundFix: true })
            yield break;
        yield return Wait.Seconds(SoundResetDelay);
        Application.Device.Audio.Reset();
    }

    private static void SendPlacementEvent(
        string eventType,
        HalvexLevel level,
        Params placement,
        string adUuid,
        int result,
        string mediationInfo
    )
    {
        // Info "a" and id "b" go out as "a|b". A rewarded ad thus uses four of the eight text
        // places.
        placement.Set("mediation_info", $"{mediationInfo}|{adUuid}").Set("result", result);
        CustomEvent(eventType, level.level, level.original_level, 0, placement);
    }
}
