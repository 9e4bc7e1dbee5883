/*
 * Holds the sun or floodlight settings and the matching surroundings for the gym and the arena,
 * each pair meant to be used together. The values are set once, when the class is initialised, and
 * depend on no other state. The gym leaves fog and reflections at their defaults, while the arena
 * sets both.
 */
using _game.Scripts.States;
using Ringside.Engine.Rendering;

namespace Ringside.Content.Stages;

/// <summary>The light and the air of each room.</summary>
public static class StageLighting
{
    /// <summary>Morning sun through the windows.</summary>
    public static LightConfigSO GymLight { get; } =
        new()
        {
            LightPosition = new(-3f, 6f, -4f),
            LightAngle = Rotations.Euler(48f, 35f, 0f),
            LightColor = Color.Hex(0xFFF4E0),
        };

    /// <summary>
    /// The ambient light is brightest from the sky and dimmest from the ground, so undersides stay
    /// darker even without shadows.
    /// </summary>
    public static EnvironmentConfigSO GymEnvironment { get; } =
        new()
        {
            SkyboxMaterial = Material.Sky(Color.Hex(0x2F7BE8), Color.Hex(0xBFE6FF), Color.Hex(0x6FA8DC)),
            RealtimeShadowColor = Color.Hex(0x6B70A8),
            AmbientMode = AmbientMode.Gradient,
            ESkyColor = Color.Hex(0xADB8D1),
            EEquatorColor = Color.Hex(0x9E99A8),
            EGroundColor = Color.Hex(0x807075),
        };

    /// <summary>Floodlights over the ring, with the stands fading into the dark.</summary>
    public static LightConfigSO ArenaLight { get; } =
        new()
        {
            LightPosition = new(-1f, 8f, -3f),
            LightAngle = Rotations.Euler(62f, 20f, 0f),
            LightColor = Color.Hex(0xFFFBF2),
        };

    /// <summary>
    /// The fog has the sky's second colour, so what fades merges with it; change the two together.
    /// Scenery's glow and haze materials opt out of fog, which leaves the neon and beams at full
    /// strength.
    /// </summary>
    public static EnvironmentConfigSO ArenaEnvironment { get; } =
        new()
        {
            SkyboxMaterial = Material.Sky(Color.Hex(0x0C0828), Color.Hex(0x2A2470), Color.Hex(0x141040)),
            RealtimeShadowColor = Color.Hex(0x5A5AA8),
            AmbientMode = AmbientMode.Gradient,
            ESkyColor = Color.Hex(0xA8ACD8),
            EEquatorColor = Color.Hex(0x9088B0),
            EGroundColor = Color.Hex(0x686088),
            ReflectionMode = ReflectionMode.Custom,
            Cubemap = new(Color.White, Color.Hex(0x8C84D8), Color.Hex(0x3C3878)),
            IsFog = true,
            FogColor = Color.Hex(0x2A2470),
            FogStartDistance = 9f,
            FogEndDistance = 30f,
        };
}
