/*
 * Pins the texts that ad records are written as, so that a renamed, reordered or dropped member
 * fails here. One test turns an AdInfo into a revenue record and that into JSON; the other takes a
 * placement record through a tap and a shown video and reads its fields.
 */
using System.Text.Json;
using PellamGames.Advertisements;
using PellamGames.Model;

namespace Ringside.Game.Tests.Ads;

public class AdEventRecordTests
{
    private static readonly AdInfo Info = new("unit", "INTER", "House", "np", "pl", "cr", 0.0125, "exact", 40);

    [Fact]
    public void A_record_writes_every_member_in_order_with_nulls()
    {
        var json = Ilrd.ConvertToJson(Ilrd.CreateIlrd(Info, PLAdFormat.Interstitial, 3, isUsedEcpm: true));

        // With isUsedEcpm the revenue of 0.0125 goes out as an eCPM, times 1000, and the revenue
        // member stays null.
        Assert.Equal(
            """{"revenue":null,"eCPM":12.5,"adUnitName":null,"consecutiveFailCycles":null,"maxConsecutiveFailCycles":null,"networkName":"House","adUnitId":"unit","placement":"pl","networkPlacement":"np","creativeId":"cr","adFormat":"Fullscreen","cycleId":3,"isReadyToShow":false,"errorMessage":null,"adLoadFailInfo":null}""",
            json
        );
        var twice = Ilrd.ConvertToJson(json);
        // A string given to ConvertToJson is quoted as a JSON string, not passed through, so one
        // deserialization gives the first text back.
        Assert.Equal(json, JsonSerializer.Deserialize<string>(twice));
        // Without ad info the given cycle of 5 is dropped.
        Assert.Equal(0, Ilrd.CreateIlrd((AdInfo?)null, "", 5, false).cycleId);
    }

    [Fact]
    public void Placement_records_start_fresh_and_keep_the_wire_texts()
    {
        using var host = new HeadlessHost();
        var record = PellamRewardedAd.RefreshAd();
        Assert.Equal(26, record.adUuid.Length);
        Assert.EndsWith("_result: -1", record.ToString());

        PellamRewardedAd.ShowTapped(
            record,
            PellamRewardedAd.RewardedAdCategory.Gatcha,
            PellamRewardedAd.RewardedAdSource.IapStore,
            ""
        );
        PellamRewardedAd.VideoShown(record, Ilrd.CreateIlrd(Info, PLAdFormat.RewardedAd, 0, false));
        Assert.Equal(("gotcha", "iap_store", "cr|House|pl"), (record._category, record._source, record.mediation_info));
        // The shown video fills in mediation_info but leaves the event type at the tap.
        Assert.Equal(PellamRewardedAd.RewardedAdEventType.Tapped, record._eventType);
        Assert.NotEqual(record.adUuid, PellamRewardedAd.RefreshAd().adUuid);
    }
}
