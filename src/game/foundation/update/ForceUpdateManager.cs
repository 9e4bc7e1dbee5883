/*
 * Compares the running version with two versions from remote configuration at start-up, and opens
 * the update prompt when either is newer. Init saves the running version and then runs the check,
 * which reads the forced and the optional version, and DisplayUi passes the outcome to the prompt.
 * Text that is blank or no version counts as 0.0.0, so a missing remote value asks for no update.
 */
using _game.Scripts.Ui;
using _game.Scripts.Utility;
using CommonPackageFiles.Scripts.Utility;

namespace _game.Scripts.Manager;

/// <summary>Shows the update prompt at start-up when remote configuration names a newer version than this one.</summary>
public sealed class ForceUpdateManager : Singleton<ForceUpdateManager>
{
    private const string LastSavedVersionKey = "last_saved_version";
    private const string NoVersion = "0.0.0";

    public void Init()
    {
        ZorvPrefAdapter.Instance.SetString(LastSavedVersionKey, Application.Version);
        CheckNewVersion();
    }

    /// <summary>
    /// The forced version is tested first, so it wins when both are newer. With 1.4.0 running,
    /// forced 1.3.0 and optional 1.5.0 give a prompt that can be closed, while forced 1.5.0 gives
    /// one that cannot.
    /// </summary>
    public void CheckNewVersion()
    {
        var forced = ReadVersion(RemoteKey.force_update_version);
        var optional = ReadVersion(RemoteKey.optional_update_version);
        var current = Parse(Application.Version, "the application's version");

        if (ShouldUpdate(current, forced))
        {
            Log.Info($"[FORCE_UPDATE] force version detected, current: {current}, optional: {forced}");
            DisplayUi(force: true);
        }
        else if (ShouldUpdate(current, optional))
        {
            Log.Info($"[FORCE_UPDATE] optional version detected, current: {current}, optional: {optional}");
            DisplayUi(force: false);
        }
        else
        {
            Log.Info($"[FORCE_UPDATE] no update needed: current: {current}, optional: {optional}, forced: {forced}");
        }
    }

    /// <summary>
    /// Turns a blank remote value into 0.0.0 before it is parsed, so that leaving the key empty is
    /// not logged as an error.
    /// </summary>
    public static string HandleNullableRemoteVersion(string? version) =>
        string.IsNullOrWhiteSpace(version) ? NoVersion : version;

    /// <summary>A missing part counts below 0, so 1.2 is older than 1.2.0.</summary>
    public static bool ShouldUpdate(Version current, Version target) => current < target;

    public void DisplayUi(bool force)
    {
        var prompt = SimpleUiFactory.Get<ForceUpdateUIController>();
        prompt.Show();
        prompt.Init(force);
    }

    private static Version ReadVersion(RemoteKey key) =>
        Parse(
            HandleNullableRemoteVersion(RemoteConfigUtility.GetInstance().GetRemoteWithKey(key, NoVersion)),
            $"{key}"
        );

    /// <summary>
    /// Version.TryParse wants two to four numbers with dots between them, so "2" and "1.4.0-beta"
    /// both fail, are logged and become 0.0.0.
    /// </summary>
    private static Version Parse(string text, string source)
    {
        if (Version.TryParse(text, out var version))
            return version;
        Log.Error($"[FORCE_UPDATE] \"{text}\" ({source}) is no version, and counts as {NoVersion}");
        return new(NoVersion);
    }
}
