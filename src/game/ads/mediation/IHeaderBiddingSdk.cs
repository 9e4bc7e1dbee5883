namespace PellamGames.Advertisements;

/// <summary>
/// The header-bidding ad SDK, which bids before mediation does. Its answers are handed to the mediation SDK as local
/// extra parameters of the unit.
/// </summary>
public interface IHeaderBiddingSdk
{
    void Initialize(string appId);

    void SetMediationPlatform(string platform);

    void UseCustomRichMediaPolicy();

    void SetSupportedMraidVersions(IReadOnlyList<string> versions);

    /// <summary>Asks for a video bid; exactly one of the callbacks answers, with the bid or an error message.</summary>
    void RequestVideo(string slotId, int width, int height, Action<object> onBid, Action<string> onError);

    /// <inheritdoc cref="RequestVideo"/>
    void RequestBanner(string slotId, int width, int height, Action<object> onBid, Action<string> onError);
}
