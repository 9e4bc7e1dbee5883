namespace Ringside.Engine.Rendering;

public enum AmbientMode
{
    /// <summary>The colours of the sky material.</summary>
    Sky,

    /// <summary>The ambient sky, equator and ground colours.</summary>
    Gradient,

    /// <summary>The ambient sky colour from every side.</summary>
    Flat,

    /// <summary>The colours of the custom reflection.</summary>
    Custom,
}

public enum ReflectionMode
{
    Sky,
    Custom,
}

/// <summary>How fog thickens between its start and its end distance.</summary>
public enum FogMode
{
    Linear,
    Exponential,
    ExponentialSquared,
}

/// <summary>Surroundings as toon shading sees them: blurred to what lies above, around and below.</summary>
public sealed record Cubemap(Color Above, Color Around, Color Below);

/// <summary>The scene's surroundings: sky, ambient light, reflections and fog. Each scene starts with the defaults.</summary>
public sealed class Atmosphere
{
    static Atmosphere() => StaticState.OnEnd(Lifetime.Scene, () => Current = new());

    public static Atmosphere Current { get; private set; } = new();

    /// <summary>Made by <see cref="Material.Sky"/>. Without one, cameras clear to their background colour.</summary>
    public Material? Sky { get; set; }

    /// <summary>The hue that cast shadows and unlit sides lean to.</summary>
    public Color ShadowColor { get; set; } = new(0.42f, 0.44f, 0.66f);

    public AmbientMode AmbientMode { get; set; } = AmbientMode.Gradient;

    public float AmbientIntensity { get; set; } = 1f;

    public Color AmbientSkyColor { get; set; } = new(0.64f, 0.67f, 0.74f);

    public Color AmbientEquatorColor { get; set; } = new(0.62f, 0.6f, 0.66f);

    public Color AmbientGroundColor { get; set; } = new(0.5f, 0.44f, 0.46f);

    public ReflectionMode ReflectionMode { get; set; }

    public Cubemap? CustomReflection { get; set; }

    public float ReflectionIntensity { get; set; } = 1f;

    /// <summary>0 turns reflections off. The surroundings hold no mirrors, so more than 1 adds nothing.</summary>
    public int ReflectionBounces { get; set; } = 1;

    public bool HasFog { get; set; }

    public Color FogColor { get; set; } = new(0.7f, 0.8f, 0.9f);

    public FogMode FogMode { get; set; }

    public float FogStart { get; set; } = 10f;

    public float FogEnd { get; set; } = 60f;

    /// <summary>The ambient light that the mode chooses, before <see cref="AmbientIntensity"/>.</summary>
    public (Color Above, Color Around, Color Below) Ambient =>
        AmbientMode switch
        {
            AmbientMode.Flat => (AmbientSkyColor, AmbientSkyColor, AmbientSkyColor),
            AmbientMode.Sky => SkyOrGradient,
            AmbientMode.Custom => CustomOrSky,
            _ => Gradient,
        };

    /// <summary>What metal mirrors, before <see cref="ReflectionIntensity"/>.</summary>
    public (Color Above, Color Around, Color Below) Reflection =>
        ReflectionMode == ReflectionMode.Custom ? CustomOrSky : SkyOrGradient;

    private (Color, Color, Color) Gradient => (AmbientSkyColor, AmbientEquatorColor, AmbientGroundColor);

    private (Color, Color, Color) CustomOrSky =>
        CustomReflection is { } custom ? (custom.Above, custom.Around, custom.Below) : SkyOrGradient;

    private (Color, Color, Color) SkyOrGradient =>
        Sky is null
            ? Gradient
            : (
                Sky.GetColor(ShaderProperty.ZenithColor),
                Sky.GetColor(ShaderProperty.HorizonColor),
                Sky.GetColor(ShaderProperty.GroundColor)
            );
}
