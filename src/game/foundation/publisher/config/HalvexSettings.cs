using System.Text.Json;
using System.Text.Json.Serialization;
using Ringside.Engine.Json;
using Ringside.Engine.Net;

namespace HalvexSDK;

/// <summary>What differs from one installation to the next: settings.json. By default nothing leaves the machine.</summary>
public sealed class HalvexSettings
{
    /// <summary>The services' addresses by name. "analytics" is the one that records are posted to.</summary>
    [JsonPropertyName("hosts")]
    public Dictionary<string, string?>? Hosts { get; init; }

    /// <summary>The keys of outside SDKs, by name.</summary>
    [JsonPropertyName("sdk_keys")]
    public Dictionary<string, string?>? SdkKeys { get; init; }

    [JsonPropertyName("game_id")]
    public string GameId
    {
        get;
        init => field = value ?? "";
    } = "";

    [JsonPropertyName("game_secret")]
    public string GameSecret
    {
        get;
        init => field = value ?? "";
    } = "";

    /// <summary>Whether <see cref="HalvexLog"/> writes to the game's log.</summary>
    [JsonPropertyName("debug_log")]
    public bool DebugLog { get; init; } = true;

    /// <summary>Whether the sound device is opened anew after a full-screen ad.</summary>
    [JsonPropertyName("sound_fix")]
    public bool SoundFix { get; init; }

    /// <summary>An http or https address with no slash at its end, or empty.</summary>
    internal string AnalyticsHost => Host("analytics", "").TrimEnd('/');

    internal bool HasAnalyticsHost => AnalyticsHost.Length > 0;

    public string Host(string name, string fallback) => Find(Hosts, name) ?? fallback;

    public string SdkKey(string name, string fallback) => Find(SdkKeys, name) ?? fallback;

    internal static HalvexSettings? Parse(string json)
    {
        HalvexSettings? settings;
        try
        {
            settings = WireJson.Read<HalvexSettings>(json);
        }
        catch (JsonException exception)
        {
            // The reader's own message quotes the text around the fault, which may be the secret.
            throw new JsonException($"See line {exception.LineNumber + 1}.");
        }

        if (settings is { HasAnalyticsHost: true } && !WebAddress.TryParse(settings.AnalyticsHost, out _))
            throw new JsonException("The analytics host must be an http or https address.");
        return settings;
    }

    private static string? Find(Dictionary<string, string?>? entries, string name) =>
        entries?.GetValueOrDefault(name) is { Length: > 0 } value ? value : null;
}
