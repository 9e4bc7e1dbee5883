namespace Ringside.Services;

/// <summary>Who watches the house ads: the player on the screen, or, for tests and bots, nobody at all.</summary>
public enum HouseAdViewer
{
    /// <summary>The ad waits on its screen for the player's presses.</summary>
    Player = 0,

    /// <summary>Every ad is watched to the end at once, and closed.</summary>
    WatchesToTheEnd = 1,

    /// <summary>Every ad is closed at once, a rewarded one before its reward.</summary>
    Skips = 2,
}

/// <summary>How the local mediation behaves. Everything fills and shows, unless told otherwise.</summary>
public sealed class MediationScript
{
    /// <summary>Seconds from a request to its answer.</summary>
    public float LoadSeconds { get; set; } = 0.5f;

    /// <summary>Whether a request is answered by an ad; false for every unit answers with no fill.</summary>
    public bool HasFill { get; set; } = true;

    /// <summary>Units that get no fill, whatever <see cref="HasFill"/> says.</summary>
    public HashSet<string> UnitsWithoutFill { get; } = [];

    /// <summary>Whether the next show fails to display; it is cleared by that show.</summary>
    public bool FailsNextDisplay { get; set; }

    public HouseAdViewer Viewer { get; set; }

    /// <summary>What an impression of a unit pays, in US dollars; others pay <see cref="DefaultRevenue"/>.</summary>
    public Dictionary<string, double> Revenue { get; } = [];

    public double DefaultRevenue { get; set; } = 0.012;

    public bool Fills(string adUnitId) => HasFill && !UnitsWithoutFill.Contains(adUnitId);

    public double RevenueOf(string adUnitId) => Revenue.GetValueOrDefault(adUnitId, DefaultRevenue);
}
