using _game.Scripts.Fight;
using _game.Scripts.States;
using _game.Scripts.Utility;
using Ringside.Content.Modelling;
using Ringside.Content.Stages;
using Ringside.Engine.Rendering;

namespace Ringside.Content.Survival;

/// <summary>The survival road's light, air and cameras, and the gate at its start where a run is introduced.</summary>
public static class SurvivalStage
{
    /// <summary>The middle of the first fight, between the first pair of spots.</summary>
    private static Vector3 FirstFight => new(SurvivalRoad.PlayerSpots[0] + SurvivalRoad.FightDistance / 2f, 0f, 0f);

    /// <summary>Moonlight from behind the camera, with the harbour's lamps warming the deck.</summary>
    public static LightConfigSO Light { get; } =
        new()
        {
            LightPosition = new(-2f, 8f, -4f),
            LightAngle = Rotations.Euler(55f, 25f, 0f),
            LightColor = Color.Hex(0xE8E2FF),
        };

    public static EnvironmentConfigSO Environment { get; } =
        new()
        {
            SkyboxMaterial = Material.Sky(Color.Hex(0x0A0A2E), Color.Hex(0x4A2A78), Color.Hex(0x16124A)),
            RealtimeShadowColor = Color.Hex(0x4A4A98),
            AmbientMode = AmbientMode.Gradient,
            ESkyColor = Color.Hex(0xB0A8E0),
            EEquatorColor = Color.Hex(0x9C88B8),
            EGroundColor = Color.Hex(0x6A5A88),
            IsFog = true,
            FogColor = Color.Hex(0x2A1E5A),
            FogStartDistance = 12f,
            FogEndDistance = 38f,
        };

    /// <summary>Beside the fight, following the player along the road.</summary>
    public static CameraSerializable FightCamera =>
        new(
            0.6f,
            CameraPoses.Pose(FirstFight + new Vector3(0f, 2.05f, -5.1f), FirstFight + new Vector3(0.03f, 1.1f, 0f)),
            true
        );

    /// <summary>Close on the player at the gate.</summary>
    public static CameraSerializable IntroCamera =>
        new(0.6f, CameraPoses.Pose(new(3.4f, 1.7f, -3.9f), new(0.9f, 1.25f, 0f)));

    private static readonly Lazy<Template> GateDressing = new(() => Scenery.Build("Gate", DressGate));

    /// <summary>The gate that the run starts from, taken away when the first wave is called.</summary>
    public static Template Intro { get; } = new(() => GateDressing.Value.Build());

    public static void Prepare() => _ = GateDressing.Value;

    private static void DressGate(Scenery room)
    {
        var pillar = Color.Hex(0x2A2058);
        var neon = Color.Hex(0xFF5AC8);
        const float x = -0.4f;
        foreach (var z in new[] { -2.1f, 2.1f })
        {
            room.Props.Paint(pillar).Box(new(x, 1.6f, z), new(0.4f, 3.2f, 0.4f), bevel: 0.04f);
            room.Glow.Paint(neon).Box(new(x + 0.22f, 1.6f, z), new(0.04f, 3f, 0.06f));
            room.Glow.Paint(Color.Hex(0xFFD37A)).Sphere(new(x, 3.45f, z), 0.2f);
        }
        room.Props.Paint(pillar).Box(new(x, 3.2f, 0f), new(0.44f, 0.5f, 4.6f), bevel: 0.04f);
        room.Glow.Paint(neon).Box(new(x + 0.23f, 3.2f, 0f), new(0.04f, 0.08f, 4.4f));
        room.Glow.Paint(Color.Hex(0x3FE0E8)).Box(new(x + 0.23f, 3.02f, 0f), new(0.04f, 0.05f, 4.4f));
        for (var step = 0; step < 3; step++)
            room.Props.Paint(Color.Hex(0x5A3C7C).Shaded(1f - step * 0.1f))
                .Box(new(x - 0.7f - step * 0.5f, -0.1f - step * 0.15f, 0f), new(0.5f, 0.2f, 4.4f));
        Decor.Bulbs(room, new(x, 3.5f, -2.1f), new(x, 3.5f, 2.1f));
    }
}
