using System.Globalization;

namespace PellamGames.Advertisements;

/// <summary>Why an ad did not load or show. Its member name is what reports carry.</summary>
public enum MediationErrorCode
{
    Unspecified = -1,
    NoFill = 204,
    AdLoadFailed = -5001,
    AdDisplayFailed = -4205,
    NetworkError = -1000,
    NetworkTimeout = -1001,
    FullscreenAdAlreadyShowing = -23,
    FullscreenAdNotReady = -24,
}

/// <summary>What the mediation SDK tells of one failure.</summary>
public sealed record ErrorInfo(
    MediationErrorCode Code,
    string Message,
    string AdLoadFailureInfo,
    int MediatedNetworkErrorCode,
    long LatencyMillis
)
{
    public override string ToString() =>
        string.Create(
            CultureInfo.InvariantCulture,
            $"[ErrorInfo code: {Code}, message: {Message}, loadFailureInfo: {AdLoadFailureInfo}, "
                + $"networkErrorCode: {MediatedNetworkErrorCode}, latencyMillis: {LatencyMillis}]"
        );
}
