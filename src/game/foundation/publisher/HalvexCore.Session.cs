using System.Globalization;
using Ringside.Engine.Storage;

namespace HalvexSDK;

/// <summary>The advertising that brought the player, as far as the attribution service knows.</summary>
public sealed record Acquisition(
    string Network = "",
    string Campaign = "",
    string AdGroup = "",
    string Creative = "",
    double Cost = 0
);

// Who is playing, since when, and for how long. Times are timestamps.
public sealed partial class HalvexCore
{
    /// <summary>Holds the timestamp of the very first start.</summary>
    public const string FirstOpenFile = "FIRST_OPEN_TS";

    /// <summary>Holds <see cref="timeSpent"/>.</summary>
    public const string TimeSpentFile = "TIME_SPENT";

    private const string UserIdKey = "halvex_user_id";
    private const string InstallTimeKey = "halvex_install_time";
    private const string InstalledVersionKey = "halvex_installed_version";
    private const long SessionTimeout = 30 * TimeSpan.MillisecondsPerMinute;

    /// <summary>Made up at the first start, and the same ever after.</summary>
    public string userId = "";

    /// <summary>The advertising id, of which a desktop has none.</summary>
    public string idfa = "";
    public string idfv = "";

    /// <summary>The attribution service's id for this device; empty until it is known.</summary>
    public string attributionId = "";
    public Acquisition acquisition = new();
    public List<string> mirrorData = [];
    public string consentStatus = "";
    public long firstInstallTime;

    /// <summary>When this version was first started.</summary>
    public long installTime;

    /// <summary>Stays the same for the whole run, however many sessions that has.</summary>
    public long realSessionId;

    /// <summary>Milliseconds played in all, up to the last loss of focus.</summary>
    public long timeSpent;

    internal int eventOrder;
    internal SessionData? currentSession;

    private double _unsavedSeconds;

    public SessionData GetCurrentSession()
    {
        if (currentSession is null)
            HalvexLog.LogError("SESSION", "Current session was null when accessed");
        return currentSession ??= SessionData.StartNow();
    }

    /// <summary>Whether the installation is still too young to be shown ads.</summary>
    public bool CheckAdFreePeriod() =>
        (Utils.Timestamp() - firstInstallTime) / TimeSpan.MillisecondsPerDay
        < RemoteConfig.GetInstance().GetInt("ad_free_days", 1);

    protected override void OnFocusChanged(bool hasFocus)
    {
        var session = GetCurrentSession();
        if (!hasFocus)
        {
            session.end_time = Utils.Timestamp();
            SaveTimeSpent();
        }
        else if (session.end_time > 0 && Utils.Timestamp() - session.end_time >= SessionTimeout)
        {
            StartSession();
        }
    }

    private static string Text(long number) => number.ToString(CultureInfo.InvariantCulture);

    // A file that is missing or damaged is written anew, since others read it too.
    private static long ReadOrCreate(string file, long initial)
    {
        var stored = DataFolder.ReadText(file) is null ? -1 : Utils.ReadLongFromFile(file, -1);
        if (stored >= 0)
            return stored;
        DataFolder.WriteText(file, Text(initial));
        return initial;
    }

    private void ReadInstallation()
    {
        var now = Utils.Timestamp();
        firstInstallTime = ReadOrCreate(FirstOpenFile, now);
        timeSpent = ReadOrCreate(TimeSpentFile, 0);

        if (Preferences.GetString(UserIdKey).Length == 0)
            Preferences.SetString(UserIdKey, Guid.NewGuid().ToString());
        userId = idfv = Preferences.GetString(UserIdKey);

        if (
            Preferences.GetString(InstalledVersionKey) != Application.Version
            || !long.TryParse(Preferences.GetString(InstallTimeKey), CultureInfo.InvariantCulture, out installTime)
        )
        {
            installTime = now;
            Preferences.SetString(InstallTimeKey, Text(now));
            Preferences.SetString(InstalledVersionKey, Application.Version);
        }
        Preferences.Save();
    }

    private void StartSession()
    {
        MetaDataUtils.GetInstance().FlushSession();
        currentSession = SessionData.StartNow();
    }

    private void SaveTimeSpent()
    {
        timeSpent += (long)Math.Round(_unsavedSeconds * TimeSpan.MillisecondsPerSecond);
        _unsavedSeconds = 0;
        DataFolder.WriteText(TimeSpentFile, Text(timeSpent));
        PellamEventUtils.GetInstance().SendTimeSpendEvents(timeSpent / TimeSpan.MillisecondsPerMinute);
    }
}
