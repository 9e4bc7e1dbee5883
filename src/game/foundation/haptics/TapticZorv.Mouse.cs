/*
 * Sends taps to a mouse as JSON over HTTP, through a service whose address comes from a properties
 * file. ConnectMouse stores that address and binds three named events, each with its vibration
 * pattern; SendEvent then raises one of them by name. Both go through SendRequest, which waits a
 * short gap before posting and drops taps that arrive meanwhile. The static state lasts until
 * ForgetMouse clears it.
 */
using System.Text.Json.Nodes;
using Ringside.Engine.Net;
using Ringside.Engine.Tasks;

namespace _game.Scripts.Haptics;

// The bridge to a vibrating mouse, through its maker's service on this machine. It is silent until ConnectMouse.
public static partial class TapticZorv
{
    private const string GameName = "ZORV";
    private const string BindEndpoint = "bind_game_event";
    private const string WindowsPropertiesFile = "/SteelSeries/SteelSeries Engine 3/coreProps.json";
    private const string MacPropertiesFile = "/Library/Application Support/SteelSeries Engine 3/coreProps.json";
    private const float RequestGapSeconds = 0.02f;
    private const float RequestTimeoutSeconds = 5f;

    private static int _internalCounter;
    /// <summary>
    /// Only decides whether SendEvent logs its message. What holds a request back before
    /// ConnectMouse is the null _address.
    /// </summary>
    private static bool _initialized;
    private static bool _protectMouseAtAllCosts;
    private static string? _address;

    /// <param name="address">Host and port, as <see cref="ReadConfigAddress()"/> gives them.</param>
    public static void ConnectMouse(string address)
    {
        (_address, _initialized) = (address, true);
        RegisterEvents();
    }

    /// <summary>Where the service listens. Throws when it is not installed.</summary>
    public static string? ReadConfigAddress() =>
        ReadConfigAddress(
            OperatingSystem.IsWindows()
                ? Environment.GetFolderPath(Environment.SpecialFolder.CommonApplicationData) + WindowsPropertiesFile
                : MacPropertiesFile
        );

    /// <param name="type">"light", "medium" or "heavy", in any letter case.</param>
    public static void SendEvent(string type)
    {
        if (!_initialized)
            Log.Info("Initializing the mouse server...");
        var data = new JsonObject
        {
            ["game"] = GameName,
            ["event"] = type.ToUpperInvariant(),
            ["data"] = new JsonObject { ["value"] = ++_internalCounter },
        };
        SendRequest(data, "game_event").Forget();
    }

#pragma warning disable RS0030 // The file is another program's, outside both our data folder and our resources.
    /// <summary>
    /// Gives null when the JSON has no "address" key; a missing file or malformed JSON throws.
    /// </summary>
    internal static string? ReadConfigAddress(string path) =>
        (string?)JsonNode.Parse(File.ReadAllText(path))?["address"];
#pragma warning restore RS0030

    /// <summary>
    /// These names must match the upper-case form of what SendEvent is given: "light" is sent as
    /// "LIGHT".
    /// </summary>
    private static void RegisterEvents()
    {
        Register("LIGHT", "ti_predefined_softbump_30");
        Register("MEDIUM", "ti_predefined_mediumclick1_100");
        Register("HEAVY", "ti_predefined_strongclick_100");
    }

    private static void Register(string name, string pattern)
    {
        var handler = new JsonObject
        {
            ["device-type"] = "mouse",
            ["zone"] = "one",
            ["mode"] = "vibrate",
            ["pattern"] = new JsonArray(new JsonObject { ["type"] = pattern }),
        };
        var data = new JsonObject
        {
            ["game"] = GameName,
            ["event"] = name,
            ["min_value"] = 0,
            ["max_value"] = 100,
            ["icon_id"] = 1,
            ["handlers"] = new JsonArray(handler),
        };
        SendRequest(data, BindEndpoint).Forget();
    }

    /// <summary>
    /// Bindings pass the guard because RegisterEvents starts three in a row; otherwise the first
    /// one's gap would swallow the other two.
    /// </summary>
    private static async Task SendRequest(JsonObject data, string endpoint)
    {
        // Taps that come faster than the mouse can make them are dropped.
        if (_protectMouseAtAllCosts && endpoint != BindEndpoint)
            return;
        _protectMouseAtAllCosts = true;
        // The gap comes before the post, so even a lone tap goes out about 0.02 seconds late.
        await GameTasks.Delay(RequestGapSeconds);
        _protectMouseAtAllCosts = false;

        // Checked after the wait, so a ForgetMouse during the gap still stops the request.
        if (_address is null)
            return;
        new HttpCall("POST", $"http://{_address}/{endpoint}")
        {
            Body = data.ToJsonString(),
            Headers = { ["Content-Type"] = "application/json" },
            TimeoutSeconds = RequestTimeoutSeconds,
        }.Send();
    }

    /// <summary>
    /// Without this reset, the next run would keep posting to the old address before its own
    /// ConnectMouse.
    /// </summary>
    private static void ForgetMouse() =>
        (_internalCounter, _initialized, _protectMouseAtAllCosts, _address) = (0, false, false, null);
}
