using System.Globalization;
using System.Numerics;
using _game.Scripts.Interfaces;
using Ringside.Engine.Json;
using Ringside.Engine.Storage;

namespace _game.Scripts.Utility;

/// <summary>
/// The preferences as game code uses them. Each typed read and write also enters its key and value in an index, which
/// is how progress is exported and imported as one text.
/// </summary>
public sealed partial class ZorvPrefAdapter : Singleton<ZorvPrefAdapter>, IPrefController
{
    public const string ZORV_ALL_KEYS_PREF_KEY = "zorv_all_pref_keys";
    public const string INT_TYPE_STRING = "int";
    public const string FLOAT_TYPE_STRING = "float";
    public const string STRING_TYPE_STRING = "string";

    /// <summary>Where a stored index that could not be read is kept, as it was, when a new one is begun.</summary>
    public const string DAMAGED_KEYS_PREF_KEY = "zorv_all_pref_keys_damaged";

    private static OrderedDictionary<string, StoredPref>? _storedPrefData;

    // Numbers that changed since their entry's text was made. Some change every second, so their texts are made only
    // when the index is read or saved.
    private static readonly Dictionary<StoredPref, double> _unwrittenNumbers = [];

    static ZorvPrefAdapter()
    {
        StaticState.OnEnd(Lifetime.Scene, FinishImport);
        StaticState.OnEnd(
            Lifetime.Run,
            () =>
            {
                (_storedPrefData, _uLogger) = (null, null);
                _unwrittenNumbers.Clear();
            }
        );
    }

    public static string GetPrefWithPrefix(string key) => key;

    public int GetInt(string key, int defaultValue = 0) => Record(key, Preferences.GetInt(key, defaultValue));

    public void SetInt(string key, int value) => Preferences.SetInt(key, Record(key, value));

    public float GetFloat(string key, float defaultValue = 0f) => Record(key, Preferences.GetFloat(key, defaultValue));

    public void SetFloat(string key, float value) => Preferences.SetFloat(key, Record(key, value));

    /// <summary>The one read that leaves the index alone.</summary>
    public string GetString(string key) => Preferences.GetString(key);

    public string GetString(string key, string defaultValue) => Record(key, Preferences.GetString(key, defaultValue));

    public void SetString(string key, string value) => Preferences.SetString(key, Record(key, value));

    public bool HasKey(string key) => Preferences.HasKey(key);

    /// <summary>The key stays in the index with its last value.</summary>
    public void DeleteKey(string key) => Preferences.DeleteKey(key);

    public void DeleteAll() => Preferences.DeleteAll();

    /// <summary>Writes in the background: this is called every second, and no frame should wait for the disk.</summary>
    public void Save() => Preferences.Save();

    /// <summary>The index, in the order its keys were first used. It is read from the preferences on first use.</summary>
    public IReadOnlyDictionary<string, StoredPref> ReadStoredPrefData()
    {
        WriteNumbers();
        return BuildIndex();
    }

    /// <summary>Enters a value in the index. A failure is only logged, so the preferences work without it.</summary>
    public void CheckKeyIsUsed(string key, string type, string value)
    {
        try
        {
            var index = BuildIndex();
            if (!index.TryGetValue(key, out var entry))
                index[key] = entry = new() { prefKey = key };
            (entry.prefType, entry.value) = (type, value);
            _unwrittenNumbers.Remove(entry);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    /// <summary>Brings the stored index up to date with the one in memory.</summary>
    public void SaveStoredPref()
    {
        if (_storedPrefData is null)
        {
            Log.Error("The preference index was not saved, because it was never built.");
            return;
        }
        WriteNumbers();
        var index = new PrefKeyData { data = [.. _storedPrefData.Values] };
        Preferences.SetString(ZORV_ALL_KEYS_PREF_KEY, RecordJson.Write(index));
    }

    public void OnApplicationFocusLost() => SaveStoredPref();

    private static OrderedDictionary<string, StoredPref> BuildIndex()
    {
        if (_storedPrefData is not null)
            return _storedPrefData;

        _storedPrefData = [];
        var text = Preferences.GetString(ZORV_ALL_KEYS_PREF_KEY);
        PrefKeyData? stored;
        try
        {
            stored = RecordJson.Read<PrefKeyData>(text);
        }
        catch (Exception exception)
        {
            // The damaged text is kept for a look later, and the index begins anew: it fills up as the game reads its
            // preferences, and is saved as usual.
            Preferences.SetString(DAMAGED_KEYS_PREF_KEY, text);
            Log.Error(
                $"The preference index could not be read and was begun anew; the old one is kept under "
                    + $"\"{DAMAGED_KEYS_PREF_KEY}\". {exception.Message}"
            );
            return _storedPrefData;
        }
        foreach (var entry in stored?.data ?? [])
        {
            if (entry?.prefKey is { } key)
                _storedPrefData[key] = entry;
        }
        return _storedPrefData;
    }

    // Numbers are read every frame and seldom change, so an unchanged one is recorded without making a new text.
    private static bool IsRecorded<T>(StoredPref entry, T number)
        where T : ISpanFormattable, INumberBase<T>
    {
        if (_unwrittenNumbers.TryGetValue(entry, out var unwritten))
            return BitConverter.DoubleToInt64Bits(unwritten)
                == BitConverter.DoubleToInt64Bits(double.CreateTruncating(number));
        Span<char> text = stackalloc char[32];
        return number.TryFormat(text, out var length, default, CultureInfo.InvariantCulture)
            && text[..length].SequenceEqual(entry.value);
    }

    private static void WriteNumbers()
    {
        foreach (var (entry, number) in _unwrittenNumbers)
        {
            entry.value =
                entry.prefType == INT_TYPE_STRING
                    ? ((int)number).ToString(CultureInfo.InvariantCulture)
                    : ((float)number).ToString(CultureInfo.InvariantCulture);
        }
        _unwrittenNumbers.Clear();
    }

    private int Record(string key, int value) => RecordNumber(key, INT_TYPE_STRING, value);

    private float Record(string key, float value) => RecordNumber(key, FLOAT_TYPE_STRING, value);

    private string Record(string key, string value)
    {
        CheckKeyIsUsed(key, STRING_TYPE_STRING, value);
        return value;
    }

    private T RecordNumber<T>(string key, string type, T number)
        where T : ISpanFormattable, INumberBase<T>
    {
        // An int and a float both convert to a double and back exactly.
        if (_storedPrefData is not null && _storedPrefData.TryGetValue(key, out var entry) && entry.prefType == type)
        {
            if (!IsRecorded(entry, number))
                _unwrittenNumbers[entry] = double.CreateTruncating(number);
        }
        else
            CheckKeyIsUsed(key, type, number.ToString(null, CultureInfo.InvariantCulture));
        return number;
    }
}
