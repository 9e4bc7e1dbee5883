using System.Text.Json;
using HalvexSDK;
using Ringside.Engine.Json;
using Ringside.Engine.Storage;

namespace HalvexSocial;

/// <summary>Records kept as JSON in the preference store, each under "SocialDataStore" and its own key.</summary>
public class SocialDataStore : GenericResponseOps
{
    public const string MainKey = "SocialDataStore";

    public static string GenerateKey(string val) => MainKey + val;

    public void Save<T>(string key, T data) => Preferences.SetString(GenerateKey(key), WireJson.Write(data));

    /// <summary>None when nothing is stored or it cannot be read; the latter is logged.</summary>
    public T? Load<T>(string key)
    {
        var text = Preferences.GetString(GenerateKey(key));
        if (text.Length == 0)
            return default;
        try
        {
            return WireJson.Read<T>(text);
        }
        catch (JsonException exception)
        {
            HalvexLog.LogError("TournamentDataStoreInternalJson", exception.Message);
        }
        catch (Exception exception)
        {
            HalvexLog.LogError("TournamentDataStoreInternal", exception.Message);
        }
        return default;
    }
}
