namespace CommonPackageFiles;

public enum AttributionEnvironment
{
    Sandbox = 0,
    Production = 1,
}

public enum AttributionLogLevel
{
    Verbose = 1,
    Debug = 2,
    Info = 3,
    Warn = 4,
    Error = 5,
    Assert = 6,
    Suppress = 7,
}

/// <summary>How the attribution SDK is started.</summary>
/// <param name="AllowSuppressLogLevel">Lets <see cref="AttributionLogLevel.Suppress"/> silence it entirely.</param>
public sealed record AttributionConfig(string AppToken, AttributionEnvironment Environment, bool AllowSuppressLogLevel);

/// <summary>The mobile attribution SDK, which the program lists among its assets.</summary>
public interface IAttributionSdk
{
    void SetLogLevel(AttributionLogLevel level);

    void Start(AttributionConfig config);

    /// <summary>An event known to the service by its token, without parameters.</summary>
    void TrackEvent(string eventToken);
}
