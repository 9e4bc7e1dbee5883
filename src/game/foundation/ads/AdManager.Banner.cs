using CommonPackageFiles.Scripts.Utility;

namespace CommonPackageFiles;

// The mediation layer draws the banner. The game decides whether it shows, and makes room for it.
public sealed partial class AdManager
{
    private bool _isBannerDisplayed;

    public static event Action? OnBannerLoadedEvent;

    public static event Action? OnBannerFailedEvent;

    /// <summary>A banner has loaded, and none has failed since.</summary>
    public static bool BannerLoaded { get; private set; }

    public static bool ShouldDisplayBanner() =>
        MeetsRequirements("enable_banner", "first_banner_level", Level) && !GameConstants.IsChineseBuild;

    public static bool IsBannerReady() => ShouldDisplayBanner();

    /// <summary>Shows the banner, asks for one if none has loaded, or hides it if the rules are against it.</summary>
    public static void DisplayBanner()
    {
        Log.Info("[AD]: calling DisplayBanner method");
        if (!ShouldDisplayBanner())
            HideBanner();
        else if (BannerLoaded)
        {
            Log.Info("[AD] Show Banner");
            ShowBanner();
        }
        else
        {
            Log.Info("[AD] Load Banner");
            Mediation.loadBanner(autoShow: false);
        }
        App.Instance.UpdateTimeSpent();
    }

    public static void HideBanner()
    {
        if (!_isInitialized)
            return;
        CanvasContainerResizerManager.Instance?.UpdateCanvasScales(false);
        Mediation.hideBanner();
        BannerController.Instance?.Hide();
    }

    /// <summary>Shows the banner whatever the rules say, for checking a layout.</summary>
    public static void Editor_ShowBanner()
    {
        if (_isInitialized)
            ShowBanner();
    }

    private static void ShowBanner()
    {
        CanvasContainerResizerManager.Instance?.UpdateCanvasScales(true);
        BannerController.Instance?.Show();
        Mediation.showBanner();
    }

    private static void OnBannerFailed(string message)
    {
        Log.Info("[AD] Pellam Ads Failed " + message);
        OnBannerFailedEvent?.Invoke();
        BannerLoaded = false;
        HideBanner();
    }

    private void OnBannerLoaded()
    {
        Log.Info("[AD] Pellam Ads Loaded");
        OnBannerLoadedEvent?.Invoke();
        if (!RemoteConfigUtility.GetInstance().GetRemoteWithKey(RemoteKey.BANNER_IS_ACTIVE, true))
            return;

        BannerLoaded = true;
        if (_isBannerDisplayed)
            return;
        DisplayBanner();
        _isBannerDisplayed = true;
    }
}
