/*
 * Turns each call of the publishing adapter into one line of text and hands it to the shared
 * ServiceLog under one service name. Nothing is sent, answered or kept here, so the calls may come
 * in any order. Lines that hold a fractional revenue are formatted with the invariant culture, the
 * others with plain interpolation.
 */
using HalvexSDK;

namespace Ringside.Services;

/// <summary>The publishing partner, kept on the machine: it records each transaction and each step of each ad.</summary>
public sealed class LocalPublishing : ITarselPublishingHalvexAdapter
{
    private const string Service = "publishing";

    public void LogEconomyEvent(
        string action,
        string currency,
        long amount,
        long startingBalance,
        long endingBalance
    ) => Record($"economy {action} {currency} {amount} ({startingBalance} -> {endingBalance})");

    public void LogAdLoadEvent(string impressionId) => Record("ad load " + impressionId);

    public void LogAdLoadedEvent(string? impressionId, string creativeId, long loadMs) =>
        Record($"ad loaded {impressionId} {creativeId} in {loadMs} ms");

    /// <summary>
    /// Revenue is a double, so the invariant culture keeps its decimal point: 0.012 is logged as
    /// 0.012 even where the machine would write a comma.
    /// </summary>
    public void LogAdLoadedDetailsEvent(
        string adUnitId,
        string? impressionId,
        string networkName,
        TPAdFormat adFormat,
        double revenue
    ) => Record(FormattableString.Invariant($"ad loaded {adFormat} {adUnitId} {impressionId} {networkName} {revenue}"));

    /// <summary>
    /// The load time is accepted but not logged. A null impression id is written as nothing, which
    /// leaves two spaces in the line.
    /// </summary>
    public void LogAdLoadFailedEvent(string? impressionId, long loadMs, string errorCode, string errorMessage) =>
        Record($"ad load failed {impressionId} {errorCode}: {errorMessage}");

    /// <summary>
    /// The placement id is the one argument that does not reach the line.
    /// </summary>
    public void LogAdImpressionEvent(
        string adUnitId,
        string? impressionId,
        TPAdFormat adFormat,
        string networkAdaptor,
        string networkPlacementId,
        double revenue,
        string revenueAccuracy
    ) =>
        Record(
            FormattableString.Invariant(
                $"impression {adFormat} {adUnitId} {impressionId} {networkAdaptor} {revenue} {revenueAccuracy}"
            )
        );

    public void LogAdClickEvent(string? impressionId, string creativeId, long loadMs) =>
        Record($"ad click {impressionId} {creativeId}");

    public void LogAdFailedEvent(
        string impressionId,
        string creativeId,
        long loadMs,
        string errorCode,
        string errorMessage
    ) => Record($"ad failed {impressionId} {creativeId} {errorCode}: {errorMessage}");

    private static void Record(string line) => ServiceLog.Shared.Write(Service, line);
}
