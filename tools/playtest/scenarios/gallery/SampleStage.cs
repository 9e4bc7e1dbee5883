/*
 * Builds a small 3D scene: ground, two sides of a ring, a punch bag, a cup and three balls with
 * different materials. Build sets up the camera, the light and the sky with its fog, then puts
 * each mesh on the stage through Place. Ground, Ring, Bag and Cup each make one mesh, with colours
 * painted in as they go, while gloss, outline and blending come from the material given to Place.
 * The props stand on y = 0, the top of the ring's floor.
 */
using Ringside.Content.Modelling;
using Ringside.Engine.Rendering;

namespace Ringside.Playtest;

/// <summary>A lit corner of a ring with one of each kind of surface on it, and the camera that films it.</summary>
internal static class SampleStage
{
    private static readonly Color Red = Color.Hex(0xE8323C);
    private static readonly Color Blue = Color.Hex(0x2476E8);
    private static readonly Color Gold = Color.Hex(0xFFC02E);

    public static SceneObject Build()
    {
        var stage = new SceneObject("Stage");
        var camera = stage.AddChild(new("Camera")).Add(new Camera { IsMain = true, FieldOfView = 50f });
        camera.Transform.Position = new(1.4f, 2.1f, -4.8f);
        camera.Transform.LookAt(new(0f, 0.9f, 0f));

        var sun = stage.AddChild(new("Sun")).Add(new Light { Color = Color.Hex(0xFFF4E0) });
        sun.Transform.EulerAngles = new(48f, 35f, 0f);

        // The atmosphere is shared state and not a child of the stage, so these settings are not
        // carried by the object that Build returns.
        var air = Atmosphere.Current;
        // The fog has the same colour as the lower sky colours, and it ends at 45, short of the
        // edges of the 120-unit ground, so the ground fades out with no visible edge.
        air.Sky = Material.Sky(Color.Hex(0x2F7BE8), Color.Hex(0xBFE6FF), Color.Hex(0xBFE6FF));
        (air.HasFog, air.FogColor, air.FogStart, air.FogEnd) = (true, Color.Hex(0xBFE6FF), 9f, 45f);

        // Place returns the renderer, which lets the ground be taken out of shadow casting here.
        Place(stage, Ground(), new()).CastsShadows = false;
        Place(stage, Ring(), new() { Gloss = 0.4f, Outline = 0.007f });
        Place(
            stage,
            Bag(),
            new()
            {
                Gloss = 0.8f,
                Rim = 1f,
                Outline = 0.007f,
            },
            new(-0.5f, 0f, 0.5f)
        );
        Place(
            stage,
            Cup(),
            new()
            {
                Gloss = 0.9f,
                Metal = 1f,
                Outline = 0.007f,
            },
            new(0.65f, 0f, 0.2f)
        );

        // The centre is as high as the radius, 0.22, so the ball rests on the floor. Its one mesh
        // serves three props, which differ only in material and position.
        var ball = new MeshBuilder().Sphere(new(0f, 0.22f, 0f), 0.22f, sides: 32).Build("Ball");
        Place(
            stage,
            ball,
            new()
            {
                Color = Color.Hex(0xF2B088),
                Gloss = 0.3f,
                Rim = 1f,
                Outline = 0.007f,
            },
            new(-0.3f, 0f, -0.8f)
        );
        Place(stage, ball, new(ShaderKind.Shield) { Color = Color.Hex(0x40C8FF) }, new(0.3f, 0f, -1.3f));
        Place(
            stage,
            ball,
            new()
            {
                Color = Blue.WithAlpha(0.55f),
                Blend = BlendMode.Alpha,
                Gloss = 1f,
            },
            new(0.85f, 0f, -0.7f)
        );
        return stage;
    }

    /// <summary>
    /// Adds a child named after the mesh, so the three balls share a name. The position is local to
    /// the stage, and leaving it out puts the prop at the stage's origin.
    /// </summary>
    private static MeshRenderer Place(SceneObject stage, Mesh mesh, Material material, Vector3 position = default)
    {
        var prop = stage.AddChild(new(mesh.Name));
        prop.Transform.LocalPosition = position;
        return prop.Add(new MeshRenderer { Mesh = mesh, Material = material });
    }

    /// <summary>
    /// The box is 0.5 high around y = -0.25, so its top lies at 0 and its underside meets the wide
    /// green quad at -0.5.
    /// </summary>
    private static Mesh Ground() =>
        new MeshBuilder()
            .Paint(Color.Hex(0x8FD3F4))
            .Box(new(0f, -0.25f, 0f), new(5.2f, 0.5f, 5.2f), bevel: 0.05f)
            .Paint(Color.Hex(0x6BBF59))
            .Quad(new(0f, -0.5f, 0f), Vector3.UnitX * 120f, Vector3.UnitZ * 120f)
            .Build("Ground");

    private static Mesh Ring()
    {
        var mesh = new MeshBuilder();
        // The order matters, since ropes run from the first corner to the second and from the
        // second to the third. The corner at (2.3, -2.3), on the camera's side, is left out, so no
        // post or rope stands there in front of the props.
        Vector3[] corners = [new(-2.3f, 0f, -2.3f), new(-2.3f, 0f, 2.3f), new(2.3f, 0f, 2.3f)];
        foreach (var corner in corners)
            mesh.Paint(Gold).Capsule(corner, corner + Vector3.UnitY * 1.4f, 0.11f);
        // Each pass strings one rope of one colour along both sides, and the highest, at 1.25,
        // stays below the posts' 1.4.
        foreach (var (height, color) in new[] { (0.45f, Blue), (0.85f, Color.White), (1.25f, Red) })
        {
            var lift = Vector3.UnitY * height;
            mesh.Paint(color)
                .Cylinder(corners[0] + lift, corners[1] + lift, 0.03f)
                .Cylinder(corners[1] + lift, corners[2] + lift, 0.03f);
        }
        return mesh.Build("Ring");
    }

    /// <summary>
    /// The white bands have a ring radius of 0.275 and a tube of 0.03, so they reach 0.305 and
    /// stand out 0.025 from the bag's 0.28. At 0.28 or less they would sink into it.
    /// </summary>
    private static Mesh Bag() =>
        new MeshBuilder()
            .Paint(Color.Hex(0x343A56))
            .Cylinder(Vector3.Zero, new(0f, 0.16f, 0f), 0.4f, 0.34f, sides: 28)
            .Cylinder(Vector3.Zero, new(0f, 0.7f, 0f), 0.05f)
            .Paint(Red)
            .Capsule(new(0f, 0.85f, 0f), new(0f, 1.6f, 0f), 0.28f, sides: 32)
            .Paint(Color.White)
            .Torus(new(0f, 1.45f, 0f), 0.275f, 0.03f, sides: 32)
            .Torus(new(0f, 1f, 0f), 0.275f, 0.03f, sides: 32)
            .Build("Bag");

    /// <summary>
    /// The lathe's points are radius and height. They start at 0.16, the top of the square foot,
    /// climb the outside to the rim at 0.98, step in by 0.03 and come down to the axis at 0.6,
    /// which makes the bowl hollow.
    /// </summary>
    private static Mesh Cup() =>
        new MeshBuilder()
            .Paint(Gold)
            .Box(new(0f, 0.08f, 0f), new(0.44f, 0.16f, 0.44f), bevel: 0.03f)
            .Lathe(
                [
                    new(0.16f, 0.16f),
                    new(0.05f, 0.26f),
                    new(0.045f, 0.42f),
                    new(0.2f, 0.54f),
                    new(0.28f, 0.72f),
                    new(0.3f, 0.98f),
                    new(0.27f, 0.98f),
                    new(0f, 0.6f),
                ],
                sides: 32
            )
            .Build("Cup");
}
