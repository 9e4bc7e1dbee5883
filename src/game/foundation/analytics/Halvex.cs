using System.Diagnostics.CodeAnalysis;
using PellamGames.Utils;
using Ringside.Engine.Json;

namespace HalvexSDK;

/// <summary>The way out for every analytics record. Without a <see cref="HalvexCore"/>, records are dropped.</summary>
public static partial class Halvex
{
    private const string EventPath = "/v3/event";
    private const string AdEventPath = "/v3/ad_event";
    private const string TransactionPath = "/v3/transaction";

    /// <param name="originalLevelId">Empty for that of the level started last.</param>
    public static void Event(string type, int level, Params? parameters = null, string originalLevelId = "") =>
        CustomEvent(type, level, originalLevelId, 0, parameters);

    /// <param name="levelTime">Milliseconds that the level took.</param>
    public static void CustomEvent(string type, int level, string originalLevelId, long levelTime, Params? param) =>
        SendEvent(EventPath, type, level, originalLevelId, levelTime, param);

    /// <summary>Reports a change of <paramref name="amount"/> that left <paramref name="finalAmount"/> of a currency.</summary>
    public static void Transaction(string type, int level, long amount, long finalAmount, string source)
    {
        if (!TryGetCore(out var core))
            return;
        var record = new TransactionData
        {
            type = type,
            amount = amount,
            final_amount = finalAmount,
            source = source,
            level = level,
        };
        Send(core, TransactionPath, record);
        core.PublishingAdapter?.LogEconomyEvent(source, type, amount, finalAmount - amount, finalAmount);
    }

    /// <summary>Takes the cost of writing the first record of each kind away from the first punch. Any thread may call it.</summary>
    public static void Prepare()
    {
        RecordJson.Write(new TransactionData());
        RecordJson.Write(new EventData());
    }

    private static void SendEvent(string path, string type, int level, string levelId, long levelTime, Params? bag)
    {
        HalvexLog.Log("EVENT", FormattableString.Invariant($"Event: {type}, Level: {level}, Parameters: {bag}"));
        if (!TryGetCore(out var core))
            return;

        var record = new EventData
        {
            type = type,
            level = level,
            level_id = string.IsNullOrEmpty(levelId)
                ? MonitoringUtils.GetInstance().GetCurrentLevel().original_level
                : levelId,
            level_time = levelTime,
            ltv = LtvManager.GetInstance().LifeTimeRevenue,
        };
        if (bag is not null)
            record.SetParameters(bag);
        Send(core, path, record);
    }

    private static void Send(HalvexCore core, string path, BaseData record)
    {
        record.FillBaseData(core.GetCurrentSession().start_time);
        core.AddToQueue(new(core.UrlOf(path), RecordJson.Write(record)));
    }

    private static bool TryGetCore([NotNullWhen(true)] out HalvexCore? core)
    {
        core = HalvexCore.Instance;
        if (core is null)
            Log.Warning("The Halvex SDK is not working: its core object must be placed in the first scene.");
        return core is not null;
    }
}
