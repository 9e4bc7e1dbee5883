using System.Globalization;
using System.Text.Json;
using _game.Scripts.Fight;
using CommonPackageFiles.Scripts.Utility;
using HalvexSDK;
using Ringside.Engine.Json;
using Ringside.Engine.Storage;

namespace _game.Scripts.Utility;

// Moving a player's progress out of and into the game as one text.
public sealed partial class ZorvPrefAdapter
{
    private static ULogger? _uLogger;
    private static Action? _pendingImport;

    /// <summary>Logs the stored index, copies it to the clipboard and returns it.</summary>
    /// <param name="fromDebugConsole">Brings it up to date first. Otherwise it is as it was last saved.</param>
    public string ExportPrefs(bool fromDebugConsole)
    {
        if (fromDebugConsole)
            SaveStoredPref();
        var json = Preferences.GetString(ZORV_ALL_KEYS_PREF_KEY);
        (_uLogger ??= new(nameof(ZorvPrefAdapter), isEnabled: true)).Log(json);
        Application.Device.Clipboard.Text = json;
        return json;
    }

    /// <summary>At the start of a session: reports the last session's index if that is asked for, or else saves it.</summary>
    public void SendPrefEvent()
    {
        if (!RemoteConfigUtility.GetInstance().GetRemoteWithKey(RemoteKey.IS_EXPORT_PREF, false))
        {
            SaveStoredPref();
            return;
        }
        var report = Params.New().Set("pref", ExportPrefs(fromDebugConsole: false));
        Halvex.Event("session_start_pref", MatchManager.Instance.GetLevel(), report);
    }

    /// <summary>
    /// Stores every entry of an exported text and starts the game over from its first scene. A text with any fault is
    /// logged and changes nothing.
    /// </summary>
    public void ImportPrefs(string? json)
    {
        List<Action> writes;
        try
        {
            var imported = RecordJson.Read<PrefKeyData>(json) ?? throw new FormatException("The text is empty.");
            writes = [.. imported.data.Select(ParseEntry).OfType<Action>()];
        }
        catch (Exception exception) when (exception is JsonException or FormatException or OverflowException)
        {
            Log.Error($"No preferences were imported. {exception.Message}");
            return;
        }

        _pendingImport = () => Store(writes);
        Store(writes);
        Scene.LoadFirst();
    }

    // The old scene lives to the end of its frame, and may write its own values, such as the clocks, over the new ones.
    private static void FinishImport()
    {
        _pendingImport?.Invoke();
        _pendingImport = null;
    }

    private Action? ParseEntry(StoredPref entry)
    {
        var (key, text) = (entry.prefKey, entry.value);
        switch (entry.prefType)
        {
            case INT_TYPE_STRING:
                var whole = int.Parse(text, NumberStyles.Integer, CultureInfo.InvariantCulture);
                return () => SetInt(key, whole);
            case FLOAT_TYPE_STRING:
                var number = float.Parse(text, NumberStyles.Float, CultureInfo.InvariantCulture);
                return () => SetFloat(key, number);
            case STRING_TYPE_STRING:
                return () => SetString(key, text);
            default:
                return null;
        }
    }

    private void Store(List<Action> writes)
    {
        writes.ForEach(write => write());
        if (_storedPrefData is not null)
            SaveStoredPref();
        // The game restarts on these values, so they are on disk first.
        Preferences.SaveNow();
    }
}
