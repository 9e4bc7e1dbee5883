/*
 * Copies a state's stored look onto the shared Atmosphere.Current. GameStateManager calls
 * ApplyData after the new state's EnterState, so these values replace what that entry may have
 * set; the first state, entered through Initialize, skips this. ApplyFog runs last and can also be
 * called alone to set only the fog.
 */
using Ringside.Engine.Rendering;

namespace _game.Scripts.States;

/// <summary>How a game state sets the sky, the ambient light, the reflections and the fog.</summary>
public sealed class EnvironmentConfigSO
{
    public bool SunSource;
    public Material? SkyboxMaterial;
    public Color RealtimeShadowColor;
    public AmbientMode AmbientMode;
    public float AmbientIntensity = 1f;
    public Color ESkyColor;
    public Color EEquatorColor;
    public Color EGroundColor;
    public ReflectionMode ReflectionMode;
    public Cubemap? Cubemap;

    /// <summary>Of the reflections.</summary>
    public float IntensityMultiplier = 1f;

    public int Bounces = 1;
    public bool IsFog;
    public Color FogColor;
    public FogMode FogMode;
    public float FogStartDistance;
    public float FogEndDistance;

    public void ApplyData()
    {
        var air = Atmosphere.Current;
        air.ReflectionMode = ReflectionMode;
        // In other modes the custom reflection set earlier stays assigned; in Custom mode a null
        // Cubemap replaces it with null.
        if (ReflectionMode == ReflectionMode.Custom)
            air.CustomReflection = Cubemap;
        (air.Sky, air.ShadowColor) = (SkyboxMaterial, RealtimeShadowColor);
        (air.AmbientMode, air.AmbientIntensity) = (AmbientMode, AmbientIntensity);
        (air.AmbientSkyColor, air.AmbientEquatorColor, air.AmbientGroundColor) = (
            ESkyColor,
            EEquatorColor,
            EGroundColor
        );
        (air.ReflectionIntensity, air.ReflectionBounces) = (IntensityMultiplier, Bounces);
        ApplyFog();
    }

    public void ApplyFog()
    {
        var air = Atmosphere.Current;
        // Written even when false, so that fog left on by the previous state goes off; its colour,
        // mode and distances then keep their old values.
        air.HasFog = IsFog;
        if (IsFog)
            (air.FogColor, air.FogMode, air.FogStart, air.FogEnd) = (
                FogColor,
                FogMode,
                FogStartDistance,
                FogEndDistance
            );
    }
}
