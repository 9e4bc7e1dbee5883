using System.Text.Json.Serialization;
using PellamGames.Advertisements;
using Ringside.Engine.Json;

namespace PellamGames.Model;

/// <summary>The record sent with every step of every ad. Every member is written, null when it has no value.</summary>
public sealed class Ilrd
{
    public double? revenue;

    [JsonPropertyName("eCPM")]
    public double? ecpm;
    public string? adUnitName;
    public int? consecutiveFailCycles;
    public int? maxConsecutiveFailCycles;
    public string? networkName;
    public string? adUnitId;
    public string? placement;
    public string? networkPlacement;
    public string? creativeId;
    public string? adFormat;
    public int cycleId;
    public bool isReadyToShow;
    public string? errorMessage;
    public string? adLoadFailInfo;

    /// <param name="isUsedEcpm">Tells the price per thousand impressions instead of the revenue of this one.</param>
    public static Ilrd CreateIlrd(AdInfo? adInfo, string adFormat, int adCycleId, bool isUsedEcpm)
    {
        if (adInfo is null)
            return new();
        var record = new Ilrd
        {
            networkName = adInfo.NetworkName,
            adUnitId = adInfo.AdUnitIdentifier,
            placement = adInfo.Placement,
            networkPlacement = adInfo.NetworkPlacement,
            creativeId = adInfo.CreativeIdentifier,
            adFormat = adFormat,
            cycleId = adCycleId,
        };
        if (isUsedEcpm)
            record.ecpm = adInfo.Revenue * 1000.0;
        else
            record.revenue = adInfo.Revenue;
        return record;
    }

    /// <summary>The record of a request.</summary>
    public static Ilrd CreateIlrd(string adUnitId, string adFormat, int adCycleId) =>
        new()
        {
            adUnitId = adUnitId,
            adFormat = adFormat,
            cycleId = adCycleId,
        };

    public static Ilrd CreateError(ErrorInfo? errorInfo, string adUnitId, string adFormat, int adCycleId) =>
        errorInfo is null
            ? new()
            : new()
            {
                adUnitId = adUnitId,
                adFormat = adFormat,
                cycleId = adCycleId,
                errorMessage = errorInfo.Message,
                adLoadFailInfo = errorInfo.AdLoadFailureInfo,
            };

    /// <summary>Takes the cost of writing the first record away from the first ad request. Any thread may call it.</summary>
    public static void Prepare() => ConvertToJson(new Ilrd());

    /// <summary>Never fails: a value that cannot be written gives the empty text, and a line in the log.</summary>
    public static string ConvertToJson(object? anyObject)
    {
        try
        {
            return WireJson.Write(anyObject);
        }
        catch (Exception exception) when (exception is NotSupportedException or InvalidOperationException)
        {
            Log.Error("The ad event record could not be written: " + exception.Message);
            return "";
        }
    }
}
