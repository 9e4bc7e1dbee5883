using static PellamGames.Model.PellamInterstitialAd;

namespace PellamGames.Advertisements;

public sealed partial class PLAdvertisementManager
{
    private string _interstitialAdUnit = "";

    public static event Action? OnPellamAdsInterstitialShownEvent;

    public static event Action? OnPellamAdsInterstitialDismissedEvent;

    public bool isInterstitialReady() => ReadySdk?.Interstitial.IsReady(_interstitialAdUnit) ?? false;

    public void showInterstitial(InterstitialAdSource source) => ReadySdk?.Interstitial.Show(_interstitialAdUnit);

    private void RequestInterstitial(string adUnitId) => ReadySdk?.Interstitial.Load(adUnitId);

    private void OnInterstitialShownEvent(string adUnitId) => OnPellamAdsInterstitialShownEvent?.Invoke();

    private void OnInterstitialDismissedEvent(string adUnitId)
    {
        RequestInterstitial(adUnitId);
        OnPellamAdsInterstitialDismissedEvent?.Invoke();
    }

    private void OnInterstitialFailedToShowEvent(string adUnitId, string message) => RequestInterstitial(adUnitId);
}
