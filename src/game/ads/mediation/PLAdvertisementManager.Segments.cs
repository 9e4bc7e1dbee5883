/*
 * Works out which audience categories the player falls into and hands them to the mediation SDK.
 * SetSegmentTargeting takes a snapshot of player figures, evaluates each category's condition
 * against it, and passes on a map from segment id to matched category ids. InitMediation calls it
 * just before starting the SDK.
 */
using HalvexSDK;
using PellamGames.Utils;

namespace PellamGames.Advertisements;

// Telling the mediation SDK which of the server's audience segments the player is in.
public sealed partial class PLAdvertisementManager
{
    /// <summary>Minutes played in all, from the publisher SDK's file.</summary>
    public static long GetTimeSpentInMinutes() =>
        HalvexSDK.Utils.ReadLongFromFile(HalvexCore.TimeSpentFile, 0) / TimeSpan.MillisecondsPerMinute;

    public void SetSegmentTargeting()
    {
        if (HalvexCore.Instance?.openResponse.segment_config is not { segments.Count: > 0 } config)
        {
            HalvexLog.Log(Tag, "Invalid segment configuration");
            return;
        }
        try
        {
            var metaData = MetaDataUtils.GetInstance();
            var ltv = LtvManager.GetInstance();
            // These keys are the names a server condition can refer to, so renaming one breaks the
            // conditions that use it.
            Dictionary<string, object?> context = new()
            {
                ["isBuyer"] = ltv.IsBuyer,
                ["level"] = metaData.GetCurrentLevel(),
                ["totalInterstitialCount"] = metaData.GetTotalInterstitialCount(),
                ["totalRewardedCount"] = metaData.GetTotalRewardedCount(),
                ["timespend"] = GetTimeSpentInMinutes(),
                ["ltv"] = ltv.LifeTimeRevenue,
            };

            var parser = new ExpressionParser();
            Dictionary<int, IReadOnlyList<int>> segments = [];
            foreach (var group in config.segments)
            {
                if (group.categories is not { Count: > 0 })
                    continue;
                List<int> matched = [];
                foreach (var category in group.categories)
                {
                    // A category without a condition matches everyone, and the parser is not
                    // called for it.
                    if (
                        !string.IsNullOrEmpty(category.condition)
                        && !parser.EvaluateExpression(context, category.condition)
                    )
                        continue;
                    matched.Add(category.categoryId);
                    HalvexLog.Log(
                        Tag,
                        $"User matched category '{category.name}' (ID: {category.categoryId}) in segment '{group.name}'"
                    );
                }
                // Category 1 with no condition and category 2 with a false one give [1]; if none
                // match, the segment is left out.
                if (matched.Count == 0)
                    continue;
                // Assigning by index lets a repeated segment id replace the earlier entry instead
                // of throwing.
                segments[group.segmentId] = matched;
                HalvexLog.Log(
                    Tag,
                    $"Added segment '{group.name}' (ID: {group.segmentId}) with categories: {string.Join(", ", matched)}"
                );
            }

            if (segments.Count == 0)
            {
                HalvexLog.Log(Tag, "No matching categories found for user in any segment group");
                return;
            }
            // Sent once, after all groups are done: an exception in any condition jumps to the
            // catch, so a partial set does not reach the SDK.
            _sdk?.SetSegmentCollection(segments);
            HalvexLog.Log(Tag, "Successfully set segment collection");
        }
        catch (Exception exception) when (exception is not OutOfMemoryException)
        {
            HalvexLog.LogError(Tag, "Error in segment targeting: " + exception.Message);
        }
    }
}
