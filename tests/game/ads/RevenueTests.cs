/*
 * Follows the money of paid impressions from the ad layer to the services that hear of it. The
 * first test plays a whole rewarded ad in the local game and reads the shared service log. The
 * second drives RevenueForwardingUtils directly, with a first-open time written to disk and a spy
 * as the social network.
 */
using HalvexSDK;
using PellamGames.Utils;
using Ringside.Engine.Storage;
using Ringside.Game.Tests.Foundation;
using Ringside.Services;

namespace Ringside.Game.Tests.Ads;

public class RevenueTests
{
    [Fact]
    public void A_paid_impression_reaches_every_party_and_counts_in_the_lifetime_value()
    {
        using var game = new LocalAdsGame();
        CommonPackageFiles.AdUtility.Instance.DisplayRewarded(CommonPackageFiles.RewardType.DynamicBar);
        game.WatchToTheEnd();

        var lines = ServiceLog.Shared.Recent;
        // Single also proves that attribution heard of the rewarded impression only once.
        var revenue = lines.Single(line => line.StartsWith("attribution: ad revenue 0.012 USD from House (REWARDED "));
        var uuid = System.Text.RegularExpressions.Regex.Match(revenue, @"\[ad_uuid, (\w+)\]").Groups[1].Value;
        Assert.Contains(
            lines,
            line =>
                line.StartsWith("attribution: ad revenue 0.012 USD from House (REWARDED ")
                && line.Contains("[ad_format, Rewarded Video]")
                && line.Contains("[ad_placement_category, other]")
        );
        Assert.Contains(
            lines,
            line => line.StartsWith("crash-reporting: event custom_ad_impression") && line.Contains("[value, 0.012]")
        );
        Assert.Contains(lines, line => line.StartsWith("social: app event AdImpression 0.012"));
        Assert.Contains(lines, line => line.StartsWith("publishing: impression Rewarded ") && line.Contains(uuid));
        // The banner that shows from the start has paid too.
        Assert.Equal(0.0124f, LtvManager.GetInstance().LifeTimeRevenue, 5);
        // A failed match would leave the id empty, and the publishing check above would then pass
        // on any rewarded impression.
        Assert.Equal(26, uuid.Length);
    }

    [Theory]
    [InlineData(23, true)]
    [InlineData(25, false)]
    public void Revenue_is_forwarded_only_within_the_first_day_until_it_first_was(
        int hoursSinceFirstOpen,
        bool forwards
    )
    {
        using var host = PublisherFixture.StartCore();
        host.Step();
        // The age is set in milliseconds: 23 hours ago is 82,800,000 below the current timestamp.
        DataFolder.WriteText(
            HalvexCore.FirstOpenFile,
            (Utils.Timestamp() - hoursSinceFirstOpen * 3_600_000L).ToString()
        );
        var social = AdapterSpy.AddToCore<ISocialNetworkHalvexAdapter>();

        var forwarding = new RevenueForwardingUtils(10, 10);
        // 6 stays under the threshold of 10, and 6 + 5 = 11 passes it. Within the day the whole 11
        // is sent, the sum returns to 0 and the threshold drops to 1; after 25 hours the 11 is
        // kept and the threshold stays.
        forwarding.UpdateRevenue(6f);
        forwarding.UpdateRevenue(5f);
        Assert.Equal(forwards ? ["LogPurchase 11 USD"] : [], social.Calls);
        Assert.Equal(forwards ? 0 : 11, forwarding.RevenueToSend, 3);
        Assert.Equal(forwards ? 1 : 10, forwarding.Threshold, 3);

        // What was gathered, and whether the first forwarding is behind, outlive a restart.
        var restarted = new RevenueForwardingUtils(10, 10);
        Assert.Equal(forwarding.RevenueToSend, restarted.RevenueToSend, 3);
        // With the first-open time blanked, 1 reaches the lowered threshold and goes out if a
        // forwarding came before; otherwise 11 + 1 = 12 is held back although it passes 10.
        DataFolder.WriteText(HalvexCore.FirstOpenFile, "");
        restarted.UpdateRevenue(1f);
        Assert.Equal(forwards ? 2 : 0, social.Calls.Count);
    }
}
