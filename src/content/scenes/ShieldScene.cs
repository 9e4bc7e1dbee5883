/*
 * Sets up a small first-person scene: a tiled yard with a red core on a plinth, a see-through
 * shield around the core, a walker who carries the camera and the laser, and a canvas with a
 * crosshair and the list of keys. Build applies the gym's lighting and yields the parts one by
 * one; they share no references, only positions around the origin, so moving the shield means
 * moving the core and plinth as well. The impact sparks are not in the scene but kept as a
 * template asset.
 */
using _game.Scripts.Shield;
using Ringside.Content.Kit;
using Ringside.Content.Modelling;
using Ringside.Content.Stages;
using Ringside.Content.Theme;
using Ringside.Engine.Assets;
using Ringside.Engine.Physics;
using Ringside.Engine.Rendering;

namespace Ringside.Content.Scenes;

/// <summary>A yard with an energy shield in the middle, which the player walks round and shoots at with a laser.</summary>
public static class ShieldScene
{
    public const string Name = "shield";
    private const float EyeHeight = 1.6f;
    /// <summary>
    /// Used for both the drawn sphere and its collider, so that a shot lands on the surface that is
    /// seen.
    /// </summary>
    private const float ShieldRadius = 1.6f;

    /// <summary>
    /// Neither material sets a colour, as the meshes bring their own from Paint. Floor, plinth and
    /// crates are one mesh and so share this one.
    /// </summary>
    private static readonly Material Ground = new() { Gloss = 0f, Rim = 0f };
    private static readonly Material Props = new() { Gloss = 0.3f, Outline = 0.012f };

    public static SceneDefinition Definition { get; } = new(Name, Build);

    /// <summary>The sparks where a hit lands, which the shield finds by name.</summary>
    public static Asset<Template> Impact { get; } = new("VFX_ShieldImpact", () => new(BuildImpact));

    private static IEnumerable<SceneObject> Build()
    {
        var light = new SceneObject("Light").Add(new Light());
        StageLighting.GymLight.ApplyTo(light);
        StageLighting.GymEnvironment.ApplyData();

        yield return light.SceneObject;
        yield return Yard();
        yield return Shield();
        yield return Walker();
        yield return Crosshair();
    }

    /// <summary>
    /// Passed to the Impact asset as the template's builder, and not called by Build.
    /// </summary>
    private static SceneObject BuildImpact()
    {
        var impact = new SceneObject("ShieldImpact");
        impact.Add(
            new ParticleSystem
            {
                Material = new(ShaderKind.Unlit) { Blend = BlendMode.Additive, Texture = ParticleSystem.SoftDot },
                Bursts = [new(40)],
                Shape = EmitterShape.Sphere(0.05f),
                Speed = (1.5f, 4f),
                Drag = 4f,
                Life = (0.2f, 0.45f),
                Size = (0.04f, 0.08f),
                Facing = ParticleFacing.Motion,
                Stretch = 0.04f,
                Colors = [Palette.Blue, Palette.Mist, Color.White],
            }
        );
        return impact;
    }

    private static SceneObject Yard()
    {
        var mesh = new MeshBuilder();
        // Twelve by twelve tiles of 2 units: x from -6 to 5 puts the centres at -11 to 11 and the
        // edges at -12 and 12. A centre at -0.05 with a height of 0.1 brings the top to 0, the
        // level on which all else stands.
        for (var x = -6; x < 6; x++)
        {
            for (var z = -6; z < 6; z++)
            {
                // The remainder is compared with 0 because it is negative for negative odd sums:
                // -6 + -5 gives -1, which is rightly the other colour.
                var tile = (x + z) % 2 == 0 ? Palette.Navy : Palette.Slate;
                mesh.Paint(tile).Box(new(x * 2f + 1f, -0.05f, z * 2f + 1f), new(2f, 0.1f, 2f));
            }
        }
        mesh.Paint(Palette.Orange).Box(new(0f, 0.2f, 0f), new(2.4f, 0.4f, 2.4f), bevel: 0.05f);
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(-5f, 3f), (4.5f, 4f), (5f, -3.5f), (-4f, -4.5f)])
            mesh.Paint(Palette.Gold).Box(new(x, 0.5f, z), new(1f), bevel: 0.06f);

        var yard = new SceneObject("Yard");
        yard.Add(new MeshRenderer { Mesh = mesh.Build("Yard"), Material = Ground });
        // One box in place of 144 tiles, with the same extent: 24 across and its top at 0. Change
        // it along with the tile loop.
        yard.Add(new BoxCollider { Size = new(24f, 0.1f, 24f), Center = new(0f, -0.05f, 0f) });

        // An object apart, since it needs the outlined material. At height 1.4 with radius 0.5 it
        // spans 0.9 to 1.9, well inside the shield.
        var core = yard.AddChild(new("Core"));
        core.Add(
            new MeshRenderer
            {
                Mesh = new MeshBuilder().Paint(Palette.Red).Sphere(new(0f, 1.4f, 0f), 0.5f, sides: 20).Build("Core"),
                Material = Props,
            }
        );
        return yard;
    }

    private static SceneObject Shield()
    {
        var shield = new SceneObject("Shield");
        // The mesh and collider are centred on the object's own origin, so this position moves
        // both. With radius 1.6 the shield reaches from -0.4 to 2.8, its foot sunk below the
        // floor.
        shield.Transform.Position = new(0f, 1.2f, 0f);
        shield.Add(
            new MeshRenderer
            {
                Mesh = new MeshBuilder().Sphere(Vector3.Zero, ShieldRadius, sides: 32).Build("Shield"),
                Material = new(ShaderKind.Shield)
                {
                    Name = "Shield",
                    Color = Palette.Blue.WithAlpha(0.8f),
                    Emission = Palette.Mist,
                },
                CastsShadows = false,
            }
        );
        shield.Add(new SphereCollider { Radius = ShieldRadius });
        // Kinematic and without gravity, so the physics neither drops the shield nor pushes it
        // away.
        shield.Add(new Body { IsKinematic = true, UsesGravity = false });
        // The curve rises from 0 to 1 over its first fifth, then falls back to 0 at its end.
        shield.Add(new ShieldController { hitCurve = Curve.Smooth((0f, 0f), (0.2f, 1f), (1f, 0f)) });
        return shield;
    }

    private static SceneObject Walker()
    {
        var walker = new SceneObject("Walker");
        walker.Transform.Position = new(0f, 0f, -7f);
        walker.Add(new CharacterController());

        // The head is a child, so the camera stays at eye height above the walker's feet wherever
        // he goes.
        var head = walker.AddChild(new("Head"));
        head.Transform.LocalPosition = new(0f, EyeHeight, 0f);
        var camera = head.Add(
            new Camera
            {
                IsMain = true,
                FieldOfView = 60f,
                BackgroundColor = Palette.Navy,
            }
        );

        // Made before the controller, which takes the line as a reference.
        var beam = new SceneObject("Laser").Add(
            new LineRenderer
            {
                Material = new(ShaderKind.Unlit) { Color = Palette.Red, Blend = BlendMode.Additive },
                StartWidth = 0.04f,
                EndWidth = 0.02f,
                CastsShadows = false,
            }
        );
        walker.AddChild(beam.SceneObject);
        walker.Add(
            new BasicFPScontroller
            {
                playerCamera = camera,
                lineRenderer = beam,
                lookSpeed = 2f,
            }
        );
        return walker;
    }

    private static SceneObject Crosshair()
    {
        var canvas = Elements.NewCanvas("Crosshair");
        canvas.AddIcon(At.Center(36f, 36f), Sprites.Circle).Color = Palette.Gold;
        // Fixed text, not read from the controls: a key changed in the code that handles it has to
        // be changed here by hand.
        canvas.AddLabel(
            At.AcrossBottom(90f, margin: 40f).Up(40f),
            "WASD walk   Shift run   Click shoot   R restart   F slow motion",
            Typography.Caption
        );
        return canvas.SceneObject;
    }
}
