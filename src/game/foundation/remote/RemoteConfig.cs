using System.Globalization;
using System.Text.Json;
using Ringside.Engine.Json;

namespace HalvexSDK;

/// <summary>The remote configuration as texts by key. A read of a missing or unusable value gives its default.</summary>
public sealed class RemoteConfig
{
    private static RemoteConfig? _instance;

    public readonly Dictionary<string, string?> variables = [];

    /// <summary>The test group that this configuration is meant for. Every request carries it.</summary>
    public string userTag = "NOT_TAGGED";

    static RemoteConfig() => StaticState.OnEnd(Lifetime.Run, () => _instance = null);

    private RemoteConfig() { }

    public static RemoteConfig GetInstance() => _instance ??= new();

    /// <summary>
    /// Adds the entries of <c>{"tag":"","data":{"keys":[],"values":[]}}</c> to those already there. A text that is
    /// anything else is logged under the name of its <paramref name="source"/>, and changes nothing.
    /// </summary>
    public void Load(string json, string source = "The remote configuration")
    {
        try
        {
            if (WireJson.Read<Document>(json) is not { Data: { Keys: { } keys, Values: { } values } } document)
                throw new JsonException("It has no \"data\" with \"keys\" and \"values\".");
            if (values.Length < keys.Length || keys.Contains(null))
                throw new JsonException("Its keys and values do not pair up.");

            userTag = document.Tag ?? "";
            foreach (var (key, value) in keys.Zip(values))
                variables[key!] = value;
        }
        catch (JsonException exception)
        {
            Log.Error($"{source} is not valid and was ignored. {exception.Message}");
        }
    }

    public string Get(string key, string def) => Find(key) ?? def;

    public bool GetBool(string key, bool def) => bool.TryParse(Find(key), out var value) ? value : def;

    public int GetInt(string key, int def) =>
        int.TryParse(Find(key), NumberStyles.Integer, CultureInfo.CurrentCulture, out var value) ? value : def;

    public float GetFloat(string key, float def) =>
        float.TryParse(Find(key), NumberStyles.Any, CultureInfo.InvariantCulture, out var value) ? value : def;

    public double GetDouble(string key, double def) =>
        double.TryParse(Find(key), NumberStyles.Any, CultureInfo.InvariantCulture, out var value) ? value : def;

    public List<string> GetKeys() => [.. variables.Keys];

    public string GetTag() => userTag;

    public void SetTag(string tag) => userTag = tag;

    private string? Find(string key) => variables.GetValueOrDefault(key);

    private sealed record Document(string? Tag, Entries? Data);

    private sealed record Entries(string?[]? Keys, string?[]? Values);
}
