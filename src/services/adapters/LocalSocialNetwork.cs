/*
 * Logs what the game tells the social network and answers only Init, through Later, so that the
 * callback runs on a later frame and never inside Init.
 */
using CommonPackageFiles;
using HalvexSDK;

namespace Ringside.Services;

/// <summary>The social network's SDK, kept on the machine: it records the app events and purchases it is told of.</summary>
public sealed class LocalSocialNetwork : ISocialNetworkHalvexAdapter, ISocialNetworkSdk
{
    private const string Service = "social";

    public bool IsInitialized { get; private set; }

    public void Init(Action onInitComplete, Action<bool> onGameShown)
    {
        Record("init");
        // The flag is set before the callback, so that code run by onInitComplete already finds
        // IsInitialized true.
        Later.Run(() =>
        {
            IsInitialized = true;
            onInitComplete();
        });
    }

    public void ActivateApp() => Record("app activated");

    /// <summary>
    /// A null value prints as nothing, and each parameter prints as a bracketed pair, such as
    /// [level, 3].
    /// </summary>
    public void LogAppEvent(string eventName, float? valueToSum, IReadOnlyDictionary<string, object> parameters) =>
        Record(FormattableString.Invariant($"app event {eventName} {valueToSum} {string.Join(",", parameters)}"));

    public void LogPurchase(float amount, string currency) =>
        Record(FormattableString.Invariant($"purchase {amount} {currency}"));

    private static void Record(string line) => ServiceLog.Shared.Write(Service, line);
}
