using System.Text.Json;
using HalvexSDK;
using Ringside.Engine.Assets;
using Ringside.Engine.Json;

namespace CommonPackageFiles.Scripts.Utility;

/// <summary>
/// The keys of outside SDKs. They ship in <c>HalvexResources/SdkKeys</c> rather than in the code, and the "sdk_keys"
/// of settings.json replace them.
/// </summary>
public static class ShippedKeys
{
    public const string Mediation = "mediation";
    public const string LegacyAdNetwork = "legacy_ad_network";
    public const string AttributionAppToken = "attribution_app_token";

    private const string ResourcePath = "HalvexResources/SdkKeys";

    private static Dictionary<string, string>? _shipped;

    static ShippedKeys() => StaticState.OnEnd(Lifetime.Run, () => _shipped = null);

    /// <summary>The empty text for a key that is nowhere.</summary>
    public static string Get(string name)
    {
        var shipped = (_shipped ??= ReadShipped()).GetValueOrDefault(name, "");
        return HalvexCore.Instance?.Settings.SdkKey(name, shipped) ?? shipped;
    }

    private static Dictionary<string, string> ReadShipped()
    {
        try
        {
            return WireJson.Read<Dictionary<string, string>>(Resources.LoadText(ResourcePath)) ?? [];
        }
        catch (JsonException exception)
        {
            Log.Error($"{ResourcePath} is not valid and was ignored. {exception.Message}");
            return [];
        }
    }
}
