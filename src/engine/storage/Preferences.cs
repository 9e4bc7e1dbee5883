namespace Ringside.Engine.Storage;

/// <summary>
/// The player's save: an int, a float or a string for each key. Reading a key as another type than it holds gives
/// the default. Besides on request, it is saved after each second of real time, when focus is lost and when the run
/// ends. Main thread only.
/// </summary>
public static class Preferences
{
    private static PreferenceStore? _store;

    private static PreferenceStore Store => _store ?? throw new InvalidOperationException("No game is running.");

    public static int GetInt(string key, int defaultValue = 0) =>
        Store.Find(key, PreferenceKind.Int)?.Int ?? defaultValue;

    public static float GetFloat(string key, float defaultValue = 0f) =>
        Store.Find(key, PreferenceKind.Float)?.Float ?? defaultValue;

    public static string GetString(string key, string defaultValue = "") =>
        Store.Find(key, PreferenceKind.String)?.String ?? defaultValue;

    public static void SetInt(string key, int value) => Store.Set(key, new(PreferenceKind.Int, Int: value));

    public static void SetFloat(string key, float value) => Store.Set(key, new(PreferenceKind.Float, Float: value));

    /// <summary>Null is stored as the empty string.</summary>
    public static void SetString(string key, string? value) =>
        Store.Set(key, new(PreferenceKind.String, String: value ?? ""));

    public static bool HasKey(string key) => Store.Has(key);

    public static void DeleteKey(string key) => Store.Delete(key);

    public static void DeleteAll() => Store.DeleteAll();

    /// <summary>Has the values as they are now written in the background. Costs nothing when none has changed.</summary>
    public static void Save() => Store.Save();

    /// <summary>Like <see cref="Save"/>, but waits for the disk: for when the next step must not come first.</summary>
    public static void SaveNow() => Store.SaveNow();

    internal static void Open(IDisk disk) => _store = new(disk);

    internal static void Close() => _store = null;
}
