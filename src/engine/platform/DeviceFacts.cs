namespace Ringside.Engine.Platform;

/// <summary>What kind of device this is. Nothing here identifies the player.</summary>
/// <param name="Language">The ISO code of the system's language, such as "en".</param>
/// <param name="Locale">Language and region, such as "en_US".</param>
public sealed record DeviceFacts(
    string Model,
    string OperatingSystem,
    string CpuArchitecture,
    string Language,
    string Locale
);
