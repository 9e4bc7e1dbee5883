using Ringside.Content.Modelling;
using Ringside.Engine.Rendering;

namespace Ringside.Content.Stages;

/// <summary>
/// The rooms that training and matches take place in. Each has two children: "env", all that surrounds the ring, and
/// "ring". A room's meshes are made on first use, from any thread.
/// </summary>
public static class Rooms
{
    private static readonly Lazy<Mesh> PlatformMesh = new(ModelPlatform);

    public static Template Training { get; } = Room("Gym", Gym.Build, Gym.Ring);

    public static Template AlternativeTraining { get; } = Room("Beach gym", BeachGym.Build, BeachGym.Ring);

    public static Template Match { get; } = Room("Arena", Arena.Build, Arena.Ring);

    public static Template AlternativeMatch { get; } = Room("Rooftop", Rooftop.Build, Rooftop.Ring);

    /// <summary>The stand on the gym's floor whose top is at <see cref="StageLayout.PosingPosition"/>.</summary>
    public static Template PosingPlatform { get; } =
        new(() =>
        {
            var platform = new SceneObject("Platform");
            platform.Transform.Position = StageLayout.PosingPosition;
            platform.Add(
                new MeshRenderer
                {
                    Mesh = PlatformMesh.Value,
                    Material = new() { Outline = 0.008f },
                }
            );
            return platform;
        });

    /// <summary>Makes the usual rooms' meshes ahead of their first use.</summary>
    public static void Prepare() => _ = UsualMeshes.Value;

    /// <summary>The meshes of the usual rooms, made on this thread if they are not made yet.</summary>
    public static IEnumerable<Mesh> Meshes() => UsualMeshes.Value;

    // A copy of each room is built once to make its meshes, and the list is kept for the renderer.
    private static readonly Lazy<Mesh[]> UsualMeshes = new(() =>
        [
            .. ((Template[])[Training, Match])
                .SelectMany(room => room.Build().GetAllInChildren<Renderer>(includeInactive: true))
                .Select(renderer =>
                    renderer switch
                    {
                        MeshRenderer { Mesh: { } mesh } => mesh,
                        SkinnedMeshRenderer { Mesh: { } mesh } => mesh,
                        _ => null,
                    }
                )
                .OfType<Mesh>()
                .Distinct(),
        ]
    );

    private static Template Room(string name, Func<Template> surroundings, RingColors colors)
    {
        var pieces = new Lazy<(Template Surroundings, Template Ring)>(() => (surroundings(), Ring.Build(colors)));
        return new(() =>
        {
            var room = new SceneObject(name);
            var env = room.AddChild(pieces.Value.Surroundings.Build());
            (env.Name, env.Transform.LocalPosition) = ("env", Vector3.UnitY * StageLayout.FloorHeight);
            room.AddChild(pieces.Value.Ring.Build());
            return room;
        });
    }

    private static Mesh ModelPlatform()
    {
        var floor = Vector3.UnitY * (StageLayout.FloorHeight - StageLayout.PosingPosition.Y);
        var mesh = new MeshBuilder();
        mesh.Paint(Color.Hex(0x2750B8)).Cylinder(floor, floor * 0.2f, 0.68f, 0.64f, sides: 40);
        mesh.Paint(Color.Hex(0xF7F3EA)).Cylinder(floor * 0.2f, Vector3.Zero, 0.6f, sides: 40);
        mesh.Paint(Color.Hex(0xFFC53A)).Torus(floor * 0.2f, 0.62f, 0.07f, sides: 40);
        using (mesh.OnGround(0.002f))
            mesh.Star(Vector3.Zero, 0.52f);
        return mesh.Build("Platform");
    }
}
