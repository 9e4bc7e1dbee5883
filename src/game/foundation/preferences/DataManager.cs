using CommonPackageFiles.Scripts.Utility;
using Ringside.Engine.Assets;
using Ringside.Engine.Json;

namespace _game.Scripts.Utility.DataStore;

/// <summary>Whole records as JSON: in the preferences, the remote configuration and the shipped tables.</summary>
public static class DataManager
{
    /// <summary>Null for an empty text; a faulty one throws.</summary>
    public static T? GetData<T>(string data) => RecordJson.Read<T>(data);

    public static string ToJson<T>(T data) => RecordJson.Write(data);

    /// <summary>A new record when none is stored.</summary>
    public static T GetPref<T>(string key)
        where T : new() => GetData<T>(ZorvPrefAdapter.Instance.GetString(key, "")) ?? new();

    public static void SavePref<T>(string key, T data) => ZorvPrefAdapter.Instance.SetString(key, ToJson(data));

    /// <summary>The shipped table at a path.</summary>
    public static T InitSerializable<T>(string defaultPlace) =>
        GetData<T>(Resources.LoadText(defaultPlace) ?? "")
        ?? throw new FileNotFoundException($"There is no table \"{defaultPlace}\".");

    /// <summary>The remote table, or the shipped one when there is none.</summary>
    public static T InitSerializable<T>(RemoteKey remoteString, string defaultPlace)
        where T : class =>
        GetData<T>(RemoteConfigUtility.GetInstance().GetRemoteWithKey(remoteString, ""))
        ?? InitSerializable<T>(defaultPlace);

    /// <summary>A development aid. It logs at error level so that no log filter hides it.</summary>
    public static void PrintJson<T>(T data) => Log.Error(ToJson(data));
}
