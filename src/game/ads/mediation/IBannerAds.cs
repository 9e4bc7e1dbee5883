namespace PellamGames.Advertisements;

/// <summary>Where on the screen a banner lies.</summary>
public enum BannerPosition
{
    TopCenter = 0,
    BottomCenter = 1,
}

/// <summary>Banners. Creating one makes it hidden, and starts loading it.</summary>
public interface IBannerAds
{
    event Action<string, AdInfo>? Loaded;

    event Action<string, ErrorInfo>? LoadFailed;

    event Action<string, AdInfo>? Clicked;

    event Action<string, AdInfo>? Expanded;

    event Action<string, AdInfo>? Collapsed;

    /// <inheritdoc cref="IFullScreenAds.RevenuePaid"/>
    event Action<string, AdInfo>? RevenuePaid;

    void Create(string adUnitId, BannerPosition position);

    void SetPlacement(string adUnitId, string placement);

    void SetExtraParameter(string adUnitId, string key, string value);

    void SetLocalExtraParameter(string adUnitId, string key, object? value);

    void SetBackgroundColor(string adUnitId, Color color);

    void Show(string adUnitId);

    void Hide(string adUnitId);

    void Destroy(string adUnitId);

    /// <summary>The height in density-independent units that an adaptive banner takes at a width; -1 for the screen's.</summary>
    float GetAdaptiveHeight(float width);
}
