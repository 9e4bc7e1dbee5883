namespace PellamGames.Advertisements;

/// <summary>The publisher's native ads controller of the device, which the program lists among its assets.</summary>
public interface INativeAdsController
{
    float ConvertDpToPixel(float dp);
}
