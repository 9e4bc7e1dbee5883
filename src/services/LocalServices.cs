using Ringside.Engine.Assets;

namespace Ringside.Services;

/// <summary>The one place where the game is given its outside services: stand-ins that keep everything local.</summary>
public static class LocalServices
{
    /// <summary>
    /// Each is built once a run. The publisher's core takes on every adapter among them before the game scene wakes.
    /// </summary>
    private static readonly Asset[] Services =
    [
        new Asset<LocalMediation>("services/mediation", () => new LocalMediation()),
        new Asset<LocalHeaderBidding>("services/header_bidding", () => new LocalHeaderBidding()),
        new Asset<LocalAttribution>("services/attribution", () => new LocalAttribution()),
        new Asset<LocalSocialNetwork>("services/social_network", () => new LocalSocialNetwork()),
        new Asset<LocalCrashReporting>("services/crash_reporting", () => new LocalCrashReporting()),
        new Asset<LocalPublishing>("services/publishing", () => new LocalPublishing()),
        new Asset<LocalConsent>("services/consent", () => new LocalConsent()),
        new Asset<LocalStoreReview>("services/store_review", () => new LocalStoreReview()),
        new Asset<LocalNativeAdsController>("services/native_ads", () => new LocalNativeAdsController()),
    ];

    public static GameDefinition WithLocalServices(this GameDefinition game) =>
        game with
        {
            Assets = [.. game.Assets, .. Services],
        };

    /// <summary>The local mediation of the run, for scripting fill and failures.</summary>
    public static LocalMediation? Mediation =>
        Resources.LoadAll<LocalMediation>() is [var mediation, ..] ? mediation : null;
}
