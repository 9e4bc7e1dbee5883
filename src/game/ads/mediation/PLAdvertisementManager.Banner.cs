namespace PellamGames.Advertisements;

public sealed partial class PLAdvertisementManager
{
    private string _bannerAdUnit = "";
    private bool _isBannerAutoShowEnabled = true;

    /// <summary>A banner has loaded.</summary>
    public static event Action? OnPellamAdsAdLoadedEvent;

    /// <summary>A banner failed to load, with this message.</summary>
    public static event Action<string>? OnPellamAdsAdFailedEvent;

    /// <param name="autoShow">Shows the banner as soon as it has loaded.</param>
    public void loadBanner(bool autoShow)
    {
        if (ReadySdk is not { } sdk)
        {
            Log.Error(
                "PLAdvertisementManager is not initialized properly! Please make sure that you registered OnSdkInitializedEvent event"
            );
            return;
        }
        _isBannerAutoShowEnabled = autoShow;
        sdk.Banner.Create(_bannerAdUnit);
    }

    public void showBanner() => _sdk?.Banner.Show(_bannerAdUnit);

    public void hideBanner() => _sdk?.Banner.Hide(_bannerAdUnit);

    private void OnAdLoadedEvent(string adUnitId)
    {
        OnPellamAdsAdLoadedEvent?.Invoke();
        if (_isBannerAutoShowEnabled)
            showBanner();
    }

    private void OnAdFailedEvent(string adUnitId, string message) => OnPellamAdsAdFailedEvent?.Invoke(message);
}
