using System.Globalization;

namespace PellamGames.Advertisements;

/// <summary>One unit of a running postbid chain. Its state lasts for the run only.</summary>
public sealed class PostBidAdUnitState
{
    /// <summary>0 for the unit that loads without a floor.</summary>
    public int Index;
    public string Id = "";
    public bool IsActive = true;

    /// <summary>The eCPM of its last successful load; 0 until then.</summary>
    public double LastECPM;

    /// <summary>Retries used in the current cycle.</summary>
    public int RetryAttempts;

    /// <summary>-1 for no limit.</summary>
    public int MaxRetryCount;
    public int ConsecutiveFailCycles;

    /// <summary>-1 for no limit.</summary>
    public int MaxConsecutiveFailCycles;

    /// <summary>Applied to the previous unit's eCPM; always above 0.</summary>
    public double FloorMultiplier = 1.0;
    public string PostbidAdUnitName = "";

    public override string ToString() =>
        string.Format(
            CultureInfo.InvariantCulture,
            "[{0}]{1}(mult={2},maxRetry={3},maxConsecFail={4})",
            Index,
            Id,
            FloorMultiplier,
            MaxRetryCount,
            MaxConsecutiveFailCycles
        );
}
