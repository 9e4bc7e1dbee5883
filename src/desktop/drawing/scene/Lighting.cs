/*
 * Holds the light for one picture and hands it to shaders as uniforms. OfScene takes it from the
 * main light and the current atmosphere, OfStudio from fixed air and the camera's rotation, and a
 * caller can adjust the result through the init properties. ScenePainter calls ApplyTo once for
 * each shader program that a picture uses.
 */
using Ringside.Engine.Rendering;

namespace Ringside.Desktop.Drawing;

/// <summary>The light and the surroundings that a picture is taken in.</summary>
internal readonly record struct Lighting(Atmosphere Atmosphere, Quaternion Rotation, Color Color)
{
    private static readonly Atmosphere StudioAir = new() { AmbientIntensity = 1.1f };
    private static readonly Quaternion StudioLightFromCamera = Rotations.Euler(38f, 32f, 0f);

    /// <summary>
    /// At zero, where OfStudio leaves it, ScenePainter skips the shadow pass.
    /// </summary>
    public float ShadowStrength { get; init; }

    public float ShadowDistance { get; init; }

    /// <summary>In metres, for whatever has an outline at all.</summary>
    public float MinOutline { get; init; }

    /// <summary>Clear air and a light over the camera's shoulder, for what belongs to the UI and not to the room.</summary>
    public static Lighting OfStudio(Camera camera) =>
        new(StudioAir, camera.Transform.Rotation * StudioLightFromCamera, Color.White);

    /// <summary>
    /// With no main light the colour is black and ShadowStrength stays zero, so the ambient and
    /// reflected colours still apply but no shadow map is drawn.
    /// </summary>
    public static Lighting OfScene() =>
        Light.Main is { } light
            ? new(Atmosphere.Current, light.Transform.Rotation, light.Color.Shaded(light.Intensity))
            {
                ShadowStrength = light.ShadowStrength,
                ShadowDistance = light.ShadowDistance,
            }
            : new(Atmosphere.Current, Quaternion.Identity, Color.Black);

    public void ApplyTo(ShaderProgram shader)
    {
        var air = Atmosphere;
        // The light shines along its rotated +Z, so the way towards it is the rotated -Z.
        shader.Set("toLight", new Vector4(Rotation.Rotate(-Vector3.UnitZ), 0f));
        shader.Set("lightColor", Color.ToVector());
        shader.Set("shadowColor", air.ShadowColor.ToVector());
        shader.Set("shadowReach", new Vector4(ShadowStrength, ShadowDistance, 0f, 0f));

        shader.Set("minOutline", new Vector4(MinOutline));

        var (above, around, below) = air.Ambient;
        shader.Set("ambientAbove", above.ToVector() * air.AmbientIntensity);
        shader.Set("ambientAround", around.ToVector() * air.AmbientIntensity);
        shader.Set("ambientBelow", below.ToVector() * air.AmbientIntensity);

        (above, around, below) = air.Reflection;
        var mirrored = air.ReflectionBounces > 0 ? air.ReflectionIntensity : 0f;
        shader.Set("mirrorAbove", above.ToVector() * mirrored);
        shader.Set("mirrorAround", around.ToVector() * mirrored);
        shader.Set("mirrorBelow", below.ToVector() * mirrored);

        // Keeps the reciprocal below finite and positive: fog that starts and ends at 10 gets a
        // span of 0.001 and a factor of 1000.
        var span = MathF.Max(air.FogEnd - air.FogStart, 0.001f);
        shader.Set("fogColor", air.FogColor.WithAlpha(air.HasFog ? 1f : 0f).ToVector());
        shader.Set("fogShape", new Vector4(air.FogStart, 1f / span, (float)air.FogMode, 0f));
    }
}
