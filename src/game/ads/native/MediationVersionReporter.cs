using System.Text.Json;
using HalvexSDK;
using Ringside.Engine.Assets;
using Ringside.Engine.Json;

namespace PellamGames.Advertisements;

/// <summary>The adapter version of each mediated network, by platform, as the version resource lists them.</summary>
public sealed class NetworkVersionInfo
{
    public string Android = "";
    public string Ios = "";
}

/// <summary>The version resource: the networks by name.</summary>
public sealed class NetworkVersionsData
{
    public Dictionary<string, NetworkVersionInfo>? Networks;
}

/// <summary>Leaves the version of each network's adapter with the crash reporter, so that reports tell them.</summary>
public static class MediationVersionReporter
{
    public const string ResourcePath = "HalvexResources/MediationNetworkVersions";

    private const string Tag = "MEDIATION-VERSIONS";

    /// <summary>Takes the cost of reading the first versions away from the game's first frame. Any thread may call it.</summary>
    public static void Prepare()
    {
        try
        {
            _ = WireJson.Read<NetworkVersionsData>(Resources.LoadText(ResourcePath));
        }
        catch (JsonException)
        {
            // Reporting them says so.
        }
    }

    public static void ReportVersions()
    {
        try
        {
            if (Resources.LoadText(ResourcePath) is not { } text)
            {
                HalvexLog.Log(Tag, "The mediation network version file was not found");
                return;
            }
            if (WireJson.Read<NetworkVersionsData>(text) is not { Networks: { } networks })
            {
                HalvexLog.LogError(Tag, "The mediation network versions could not be parsed");
                return;
            }
            foreach (var (name, version) in networks)
            {
                if (HalvexCore.Instance?.CrashReportingAdapter is { } crashReporter)
                    crashReporter.SetCustomKey(
                        $"kestrum_network_{name.ToLowerInvariant()}_android_adapter",
                        version.Android
                    );
            }
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException)
        {
            HalvexLog.LogError(Tag, "Reporting the mediation network versions failed: " + exception.Message);
        }
    }
}
