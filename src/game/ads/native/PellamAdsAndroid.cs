/*
 * Holds one native controller, looked up by Init when the ad manager is created, and forwards
 * pixel conversions to it.
 */
using Ringside.Engine.Assets;

namespace PellamGames.Advertisements;

/// <summary>The bridge to the native ads controller. Without one, conversions give 0.</summary>
public static class PellamAdsAndroid
{
    private static INativeAdsController? _controller;

    /// <summary>
    /// Drops the controller when the run ends; Init must look it up again.
    /// </summary>
    static PellamAdsAndroid() => StaticState.OnEnd(Lifetime.Run, () => _controller = null);

    public static void Init()
    {
        try
        {
            // The first match wins. No match stores null, while a caught exception keeps the
            // earlier controller.
            _controller = Resources.LoadAll<INativeAdsController>() is [var controller, ..] ? controller : null;
        }
        catch (Exception exception) when (exception is InvalidOperationException or InvalidCastException)
        {
            Log.Warning("The native ads controller could not be created: " + exception.Message);
        }
    }

    public static float ConvertDpToPixel(float dp) => _controller?.ConvertDpToPixel(dp) ?? 0f;
}
