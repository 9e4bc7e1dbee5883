namespace Ringside.Content.Theme;

/// <summary>The sorting orders of canvases, from the back. Within one order, the screen shown last is on top.</summary>
public static class UiOrder
{
    public const int Screens = 0;
    public const int Ladder = 10;

    /// <summary>A popup that asks for the player's answer lies over the training screen and its panels.</summary>
    public const int Popup = 20;
    public const int FlyingGems = 50;

    /// <summary>The tutorial's dimming, with its pointer one above.</summary>
    public const int Tutorial = 90;
    public const int Banner = 100;
    public const int UpdatePrompt = 200;
    public const int Toast = 300;

    /// <summary>The developer's console lies over the game's own messages.</summary>
    public const int DebugConsole = 350;

    /// <summary>A full-screen ad lies over everything, the toast included.</summary>
    public const int FullScreenAd = 400;
}
