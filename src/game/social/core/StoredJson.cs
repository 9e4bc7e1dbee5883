using System.Text.Json;
using HalvexSDK;
using Ringside.Engine.Json;
using Ringside.Engine.Storage;

namespace HalvexSocial;

/// <summary>Records kept as JSON text under a preference key, outside the game's preference index.</summary>
internal static class StoredJson
{
    public static void Save<T>(string key, T data) => Preferences.SetString(key, WireJson.Write(data));

    /// <summary>
    /// False when nothing is stored, or when what is stored cannot be read, which is logged and left in place. A
    /// stored null is true with no value.
    /// </summary>
    public static bool TryLoad<T>(string key, out T? data)
    {
        data = default;
        var text = Preferences.GetString(key);
        if (text.Length == 0)
            return false;
        try
        {
            data = WireJson.Read<T>(text);
            return true;
        }
        catch (JsonException exception)
        {
            HalvexLog.LogError("TournamentDataStoreInternalJson", exception.Message);
        }
        catch (Exception exception)
        {
            HalvexLog.LogError("TournamentDataStoreInternal", exception.Message);
        }
        return false;
    }
}
