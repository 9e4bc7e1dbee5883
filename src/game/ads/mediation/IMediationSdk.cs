namespace PellamGames.Advertisements;

/// <summary>
/// The ad-mediation SDK, which the program lists among its assets. It answers on a later frame, never inside a call.
/// Every event names the ad unit that it is about; a failure adds its message.
/// </summary>
public interface IMediationSdk
{
    event Action? Initialized;

    /// <summary>A rewarded video was watched far enough. It comes before the video is hidden.</summary>
    event Action<string>? RewardReceived;

    IFullScreenAds Interstitial { get; }

    IFullScreenAds Rewarded { get; }

    IBannerAds Banner { get; }

    void Initialize();
}

/// <summary>The ads of one full-screen format. A show ends in either <see cref="Hidden"/> or <see cref="DisplayFailed"/>.</summary>
public interface IFullScreenAds
{
    event Action<string>? Displayed;

    event Action<string>? Hidden;

    event Action<string, string>? DisplayFailed;

    void Load(string adUnitId);

    bool IsReady(string adUnitId);

    void Show(string adUnitId);
}

public interface IBannerAds
{
    event Action<string>? Loaded;

    event Action<string, string>? LoadFailed;

    /// <summary>Makes a hidden banner at the bottom of the screen and starts loading it.</summary>
    void Create(string adUnitId);

    void Show(string adUnitId);

    void Hide(string adUnitId);
}
