namespace Ringside.Engine.Rendering;

/// <summary>A far-away light that shines along its object's forward direction and casts the scene's shadows.</summary>
public sealed class Light : Component
{
    private static readonly List<Light> EnabledLights = [];

    /// <summary>The one that lights the scene: the light that has been enabled longest, or null.</summary>
    public static Light? Main => EnabledLights.Count > 0 ? EnabledLights[0] : null;

    public Color Color { get; set; } = Color.White;

    /// <summary>At 1, with the default ambient light, a lit surface shows about its own colour.</summary>
    public float Intensity { get; set; } = 1f;

    /// <summary>From 0, which saves drawing shadows at all, to 1.</summary>
    public float ShadowStrength { get; set; } = 1f;

    /// <summary>How far from the camera shadows reach. The shorter, the sharper they are.</summary>
    public float ShadowDistance { get; set; } = 14f;

    protected override void OnEnabled() => EnabledLights.Add(this);

    protected override void OnDisabled() => EnabledLights.Remove(this);
}
