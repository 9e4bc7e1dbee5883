namespace PellamGames.Advertisements;

/// <summary>
/// The ads of one full-screen format. A load ends in <see cref="Loaded"/> or <see cref="LoadFailed"/>; a show in
/// <see cref="Hidden"/> or <see cref="DisplayFailed"/>, exactly once.
/// </summary>
public interface IFullScreenAds
{
    event Action<string, AdInfo>? Loaded;

    event Action<string, ErrorInfo>? LoadFailed;

    event Action<string, AdInfo>? Displayed;

    event Action<string, AdInfo>? Clicked;

    event Action<string, AdInfo>? Hidden;

    event Action<string, ErrorInfo, AdInfo>? DisplayFailed;

    /// <summary>An impression was paid for. It may come from another thread.</summary>
    event Action<string, AdInfo>? RevenuePaid;

    void Load(string adUnitId);

    bool IsReady(string adUnitId);

    void Show(string adUnitId);

    /// <summary>A parameter that travels with the unit's next requests, such as a price floor.</summary>
    void SetExtraParameter(string adUnitId, string key, string value);

    /// <summary>An object handed to the unit's network adapters, such as a bid.</summary>
    void SetLocalExtraParameter(string adUnitId, string key, object? value);
}
