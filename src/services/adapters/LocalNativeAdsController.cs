using PellamGames.Advertisements;

namespace Ringside.Services;

/// <summary>The native ads controller of a phone of 360 density-independent units across 1080 pixels.</summary>
public sealed class LocalNativeAdsController : INativeAdsController
{
    private const float PixelsPerDp = 3f;

    public float ConvertDpToPixel(float dp)
    {
        ServiceLog.Shared.Write("native-ads", FormattableString.Invariant($"convert {dp} dp"));
        return dp * PixelsPerDp;
    }
}
