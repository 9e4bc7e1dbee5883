using System.Globalization;

namespace PellamGames.Advertisements;

/// <summary>What the mediation SDK tells of one ad. Revenue is in US dollars, for one impression.</summary>
public sealed record AdInfo(
    string AdUnitIdentifier,
    string AdFormat,
    string NetworkName,
    string NetworkPlacement,
    string Placement,
    string CreativeIdentifier,
    double Revenue,
    string RevenuePrecision,
    long LatencyMillis
)
{
    public override string ToString() =>
        string.Create(
            CultureInfo.InvariantCulture,
            $"[AdInfo adUnitId: {AdUnitIdentifier}, format: {AdFormat}, network: {NetworkName}, "
                + $"networkPlacement: {NetworkPlacement}, placement: {Placement}, creativeId: {CreativeIdentifier}, "
                + $"revenue: {Revenue}, precision: {RevenuePrecision}, latencyMillis: {LatencyMillis}]"
        );
}
