namespace CommonPackageFiles;

/// <summary>The callbacks of an older ad network. They can still be subscribed to, but nothing raises them.</summary>
public static class AdNetworkEvents
{
#pragma warning disable CS0067 // Never raised.
    public static event Action? onInterstitialAdClosedEvent;

    public static event Action? onRewardedVideoAdClosedEvent;
#pragma warning restore CS0067
}

/// <summary>One impression, as the older ad network reports it.</summary>
public sealed record AdNetworkImpressionData(
    string adNetwork,
    string instanceName,
    string adUnit,
    double? revenue,
    string precision
);
