namespace HalvexSocial;

/// <summary>Records kept as JSON in the preference store, each under "SocialDataStore" and its own key.</summary>
public class SocialDataStore : GenericResponseOps
{
    public const string MainKey = "SocialDataStore";

    public static string GenerateKey(string val) => MainKey + val;

    public void Save<T>(string key, T data) => StoredJson.Save(GenerateKey(key), data);

    /// <summary>None when nothing is stored or it cannot be read; the latter is logged.</summary>
    public T? Load<T>(string key) => StoredJson.TryLoad<T>(GenerateKey(key), out var data) ? data : default;
}
