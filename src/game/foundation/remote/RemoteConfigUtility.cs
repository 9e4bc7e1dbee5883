using HalvexSDK;
using Ringside.Engine.Json;
using EngineLog = Ringside.Engine.Diagnostics.Log;

namespace CommonPackageFiles.Scripts.Utility;

/// <summary>Typed reads of the remote configuration, each with the default that stands when the value is of no use.</summary>
public sealed class RemoteConfigUtility
{
    public const string LOG_ORIGIN = "[REMOTE_CONFIG_UTIL]";
    public const string IOSPlatform = "_os_ios";
    public const string AndroidPlatform = "_os_android";

    private static RemoteConfigUtility? _instance;

    private readonly RemoteConfig _halvexRemoteConfig = RemoteConfig.GetInstance();

    // Games read some keys every punch; their names are made once.
    private readonly Dictionary<(RemoteKey, bool), KeyNames> _keyNames = [];

    static RemoteConfigUtility() => StaticState.OnEnd(Lifetime.Run, () => _instance = null);

    private RemoteConfigUtility() { }

    public static RemoteConfigUtility GetInstance() => _instance ??= new();

    public bool GetRemoteWithKey(RemoteKey remoteKey, bool defaultValue, bool isVersioned = true) =>
        _halvexRemoteConfig.GetBool(GetHalvexKey(remoteKey, isVersioned), defaultValue);

    /// <summary>Whole numbers are read this way too, and truncated by the caller.</summary>
    public float GetRemoteWithKey(RemoteKey remoteKey, float defaultValue, bool isVersioned = true) =>
        _halvexRemoteConfig.GetFloat(GetHalvexKey(remoteKey, isVersioned), defaultValue);

    public string GetRemoteWithKey(RemoteKey remoteKey, string defaultValue, bool isVersioned = true) =>
        _halvexRemoteConfig.Get(GetHalvexKey(remoteKey, isVersioned), defaultValue);

    /// <summary>A remote record replaces the default whole: members that it leaves out are not taken from there.</summary>
    public T GetRemoteJsonWithKey<T>(RemoteKey remoteKey, T defaultValue, bool isVersioned = true)
    {
        var key = GetHalvexKey(remoteKey, isVersioned);
        try
        {
            return RecordJson.Read(_halvexRemoteConfig.Get(key, ""), typeof(T)) is T record ? record : defaultValue;
        }
        catch (Exception)
        {
            LogErr($"Parsing remote key {key} failed using default value {defaultValue}.");
            return defaultValue;
        }
    }

    /// <summary>
    /// The key to read: this platform's if there is one. A versioned key ends in "_v" and the application's version, or
    /// else the nearest version before it, and is never the bare name.
    /// </summary>
    public string GetHalvexKey(RemoteKey remoteKey, bool isVersioned)
    {
        var names = NamesOf(remoteKey, isVersioned);
        var variables = _halvexRemoteConfig.variables;

        // The service knows two platforms, and counts everything but iOS as Android.
        if (variables.ContainsKey(names.OnAndroid))
            return names.OnAndroid;
        if (!isVersioned || variables.ContainsKey(names.Wanted))
            return names.Wanted;
        lock (names)
        {
            if (names.NearestAmong != variables.Count)
                (names.Nearest, names.NearestAmong) = (
                    NearestEarlier(_halvexRemoteConfig.GetKeys(), names.Name + "_v", names.Wanted),
                    variables.Count
                );
            return names.Nearest!;
        }
    }

    public string GetTag() => _halvexRemoteConfig.GetTag();

    public string GetApplicationVersion() => Application.Version;

    /// <summary>Drops the message: reads are too many to log.</summary>
    public void Log(string message) { }

    public void LogErr(string message) => EngineLog.Error($"{LOG_ORIGIN} {message}");

    private KeyNames NamesOf(RemoteKey remoteKey, bool isVersioned)
    {
        var version = GetApplicationVersion();
        lock (_keyNames)
        {
            if (!_keyNames.TryGetValue((remoteKey, isVersioned), out var names) || names.Version != version)
                _keyNames[(remoteKey, isVersioned)] = names = new(remoteKey, isVersioned, version);
            return names;
        }
    }

    // In text order, which configurations already rely on: version 1.10.0 comes before 1.9.0.
    private static string NearestEarlier(List<string> keys, string stem, string wanted)
    {
        var order = StringComparer.CurrentCulture;
        return keys.Where(key => key.StartsWith(stem, StringComparison.Ordinal) && !key.Contains(IOSPlatform))
                .Where(key => order.Compare(key, wanted) < 0)
                .Max(order)
            ?? wanted;
    }

    /// <summary>The names that a key may be read under, and the nearest earlier version among so many keys.</summary>
    private sealed class KeyNames
    {
        public KeyNames(RemoteKey remoteKey, bool isVersioned, string version)
        {
            (Version, Name) = (version, remoteKey.ToString().ToLowerInvariant());
            Wanted = isVersioned ? $"{Name}_v{version}" : Name;
            OnAndroid = Wanted + AndroidPlatform;
        }

        public string Version { get; }

        public string Name { get; }

        public string Wanted { get; }

        public string OnAndroid { get; }

        public string? Nearest { get; set; }

        /// <summary>How many keys there were when <see cref="Nearest"/> was found; -1 before that.</summary>
        public int NearestAmong { get; set; } = -1;
    }
}
