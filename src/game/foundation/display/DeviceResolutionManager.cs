using _game.Scripts.Utility;
using _game.WyrPackages.EventSystem;
using Ringside.Engine.Rendering;

namespace CommonPackageFiles.Scripts.Utility;

/// <summary>Draws the scene less finely on screens with very many pixels, and tells the screen's shape.</summary>
public sealed class DeviceResolutionManager : Singleton<DeviceResolutionManager>
{
    private const float WideAspect = 1.77f;
    private const float TallAspect = 2.16f;
    private const float LeastLikeness = 0.7f;

    public DeviceResolutionManager() => MeasureScreen();

    public int OriginalWidth { get; private set; }

    public int OriginalHeight { get; private set; }

    /// <summary>The factor that <see cref="Init"/> chose.</summary>
    public float Quality { get; set; } = 1f;

    private static QualityResolutionData DefaultTable =>
        new() { QualityList = [new(2500, 0.7f), new(2000, 0.75f), new(1500, 0.8f), new(1000, 0.85f)] };

    public void Init()
    {
        MeasureScreen();
        Quality = RemoteConfigUtility
            .GetInstance()
            .GetRemoteJsonWithKey(RemoteKey.quality_resolution_data, DefaultTable)
            .GetMyResolutionQuality();
        SetResolution(Quality);
    }

    /// <summary>Draws at a fraction of the original size. One that is not above 0 is ignored.</summary>
    public void SetResolution(float value)
    {
        if (value is not > 0f)
            return;
        Screen.SetResolution((int)(OriginalWidth * value), (int)(OriginalHeight * value));
        EventSystemManager.InvokeEvent(EventId.ScreenResolutionUpdated);
    }

    /// <summary>Height over width.</summary>
    public float GetAspectRatio() => (float)OriginalHeight / OriginalWidth;

    /// <summary>From 0.7 for a screen of 16:9 or wider to 1 for a tall phone's.</summary>
    public float GetIphone11Likeness()
    {
        var tallness = Scalar.Saturate((GetAspectRatio() - WideAspect) / (TallAspect - WideAspect));
        return float.Lerp(LeastLikeness, 1f, tallness);
    }

    private void MeasureScreen() => (OriginalWidth, OriginalHeight) = Screen.OutputSize;
}
