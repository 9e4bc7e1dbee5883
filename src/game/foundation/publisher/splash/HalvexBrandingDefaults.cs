namespace HalvexSDK;

/// <summary>How the publisher wants the first scene to look, unless the game's settings say otherwise.</summary>
public static class HalvexBrandingDefaults
{
    public const bool PellamLogoEnabledByDefault = true;

    public static readonly Color PellamBackgroundColor = new(0.18824f, 0.09412f, 0.40392f);
}
