using System.Globalization;
using HalvexSDK;

namespace PellamGames.Advertisements;

/// <summary>
/// The state of one postbid chain: where its cycle starts, and for each unit its last eCPM, retries and failed cycles.
/// A cycle climbs from its start unit, each unit asked to beat the eCPM of the one before by its multiplier.
/// </summary>
public sealed class PostBidAdUnitManager(PostBidConfig config, Dictionary<string, bool> adUnitStatus)
{
    public const int UnlimitedRetries = -1;
    public const int UnlimitedConsecutiveFailCycles = -1;
    public const string Tag = "POSTBID";

    private const string FloorKeyKey = "kestrum_price_floor_extra_param_key";
    private const string DefaultFloorKey = "jC7Fp";

    private int _cycleStartIndex;

    public PostBidConfig Config { get; } = config;

    /// <summary>Kept for the adapters that read it; the ad manager keeps the loaded flags itself.</summary>
    public Dictionary<string, bool> AdUnitStatus { get; } = adUnitStatus;

    /// <summary>Sets a floor price on a unit before it loads: the unit id, the parameter's key and the price.</summary>
    public Action<string, string, string>? OnApplyFloorPrice { get; set; }

    private List<PostBidAdUnitState> Units => Config.Units;

    public PostBidAdUnitState? GetUnit(string? adUnitId) =>
        Units.Find(unit => string.Equals(unit.Id, adUnitId, StringComparison.Ordinal));

    public PostBidAdUnitState? GetNextUnit(PostBidAdUnitState? unit) => unit is null ? null : At(unit.Index + 1);

    public PostBidAdUnitState? GetPreviousUnit(PostBidAdUnitState? unit) =>
        unit is null || unit.Index == 0 ? null : At(unit.Index - 1);

    /// <summary>The unit at which the current cycle starts.</summary>
    public PostBidAdUnitState? GetFirstUnit() => At(_cycleStartIndex);

    public PostBidAdUnitState? GetChainFirstUnit() => At(0);

    public bool IsFirstUnit(string? adUnitId) => GetChainFirstUnit()?.Id == adUnitId;

    /// <summary>The last unit of the current cycle that is ready.</summary>
    public PostBidAdUnitState? GetHighestPriorityReadyUnit(Func<string, bool>? isReady) =>
        ReadyFrom(_cycleStartIndex, isReady);

    /// <summary>The last unit of the whole chain that is ready.</summary>
    public PostBidAdUnitState? GetAnyReadyUnit(Func<string, bool>? isReady) => ReadyFrom(0, isReady);

    public bool TryGetFloorPrice(PostBidAdUnitState? unit, out string? floorPrice)
    {
        floorPrice = null;
        if (unit is null || !Config.PostBidEnabled || unit.Index == 0)
            return false;
        if (At(unit.Index - 1) is not { LastECPM: > 0 } previous)
            return false;

        var floor = (unit.FloorMultiplier > 0 ? unit.FloorMultiplier : 1.0) * previous.LastECPM;
        if (floor <= 0)
            return false;
        floorPrice = floor.ToString("0.00", CultureInfo.InvariantCulture);
        return true;
    }

    /// <summary>Sets the unit's floor, when it has one, and then loads it.</summary>
    public void LoadWithEcpmFloor(string adUnitId, Action<string>? loadAdFunc)
    {
        if (Config.PostBidEnabled)
        {
            var key = RemoteConfig.GetInstance().Get(FloorKeyKey, DefaultFloorKey);
            if (TryGetFloorPrice(GetUnit(adUnitId), out var floorPrice) && OnApplyFloorPrice is { } apply)
                apply(adUnitId, key, floorPrice!);
        }
        loadAdFunc?.Invoke(adUnitId);
    }

    /// <summary>The first unit loads at any price; each later one must beat the one before.</summary>
    public bool IsEcpmValid(PostBidAdUnitState unit, double ecpm) =>
        unit.Index == 0 || At(unit.Index - 1) is { LastECPM: > 0 } previous && previous.LastECPM < ecpm;

    public void UpdateLastEcpm(PostBidAdUnitState? unit, double ecpm)
    {
        if (unit is null || !double.IsFinite(ecpm) || ecpm <= 0)
            return;
        (unit.ConsecutiveFailCycles, unit.RetryAttempts, unit.LastECPM) = (0, 0, ecpm);
        Write(
            string.Format(
                CultureInfo.InvariantCulture,
                "Updated eCPM: unit[{0}] {1}: {2:F4}",
                unit.Index,
                unit.Id,
                ecpm
            )
        );
    }

    public bool IsUnitDisabledDueToConsecutiveFails(PostBidAdUnitState? unit) =>
        unit is { Index: > 0, MaxConsecutiveFailCycles: >= 0 }
        && Config.DisableUnitAfterConsecutiveFailCycles
        && unit.ConsecutiveFailCycles >= unit.MaxConsecutiveFailCycles;

    public void AddConsecutiveFailCycle(PostBidAdUnitState? unit)
    {
        if (unit is not { Index: > 0, MaxConsecutiveFailCycles: >= 0 } || !Config.DisableUnitAfterConsecutiveFailCycles)
            return;
        unit.ConsecutiveFailCycles++;
        Write(
            string.Format(
                CultureInfo.InvariantCulture,
                "Unit[{0}] {1} consecutive fail cycles: {2}/{3}",
                unit.Index,
                unit.Id,
                unit.ConsecutiveFailCycles,
                unit.MaxConsecutiveFailCycles
            )
        );
    }

    /// <summary>Starts the unit's retries over; its eCPM stays.</summary>
    public void ResetEcpm(PostBidAdUnitState? unit)
    {
        if (unit is not null)
            unit.RetryAttempts = 0;
    }

    /// <summary>Counts the attempt when there is one left. The chain's first unit retries without limit.</summary>
    public bool HasRetryAttemptsLeft(PostBidAdUnitState? unit)
    {
        if (unit is null)
            return false;
        if (unit.Index != 0 && unit.MaxRetryCount != UnlimitedRetries && unit.RetryAttempts >= unit.MaxRetryCount)
        {
            unit.RetryAttempts = 0;
            return false;
        }
        unit.RetryAttempts++;
        return true;
    }

    public void ResetCycle()
    {
        foreach (var unit in Units)
            unit.RetryAttempts = 0;
        Write(string.Format(CultureInfo.InvariantCulture, "Cycle reset. Start index = {0}", _cycleStartIndex));
    }

    public void SetCycleStartUnit(string? adUnitId)
    {
        if (GetUnit(adUnitId) is not { } unit)
            return;
        _cycleStartIndex = unit.Index;
        Write(
            string.Format(CultureInfo.InvariantCulture, "Next cycle will start from unit[{0}] {1}", unit.Index, unit.Id)
        );
    }

    private PostBidAdUnitState? At(int index) => index >= 0 && index < Units.Count ? Units[index] : null;

    private PostBidAdUnitState? ReadyFrom(int lowest, Func<string, bool>? isReady)
    {
        if (!Config.PostBidEnabled || isReady is null)
            return null;
        for (var index = Units.Count - 1; index >= lowest && index >= 0; index--)
        {
            if (isReady(Units[index].Id))
                return Units[index];
        }
        return null;
    }

    private static void Write(string line) => HalvexLog.Log(Tag, line);
}
