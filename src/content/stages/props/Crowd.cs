using Ringside.Content.Modelling;

namespace Ringside.Content.Stages;

/// <summary>Spectators who face -z and jump out of step with each other.</summary>
internal sealed class Crowd : Component
{
    // Everyone in a group jumps together; neighbours belong to different groups.
    private const int Groups = 3;

    // A stand is cut across into blocks this wide, so that those out of the picture are not drawn.
    private const float BlockWidth = 3f;

    // Deeper than a spectator's own layers of paint.
    private const float SeatStagger = 0.06f;

    private static readonly Color[] Shirts = Colors(
        0xE8484F,
        0x3E8BF0,
        0xFFC93C,
        0x45C47A,
        0xA262E8,
        0xF0F0F5,
        0xFF8A3C
    );
    private static readonly Color[] Skins = Colors(0xF5C39B, 0xE0A070, 0xB87848, 0x7E4E30);
    private static readonly Color[] Hair = Colors(0x2A2030, 0x5A3820, 0x2A2030, 0xD8A848, 0xB04828);

    /// <param name="places">Where each one's hips are.</param>
    /// <param name="light">What the darkness around the ring leaves of their colours.</param>
    public static Template Build(IEnumerable<Vector3> places, Color light)
    {
        var random = new RandomStream(3);
        var blocks = new SortedDictionary<int, MeshBuilder>[Groups];
        for (var group = 0; group < Groups; group++)
            blocks[group] = [];
        foreach (var (seat, place) in places.Index())
        {
            var group = random.Range(0, Groups);
            var block = (int)MathF.Floor(place.X / BlockWidth);
            if (!blocks[group].TryGetValue(block, out var mesh))
                blocks[group][block] = mesh = new MeshBuilder();
            // Every other one sits a little further back, so that neighbours' raised arms cross instead of flickering.
            var spot =
                place + new Vector3(random.Range(-0.08f, 0.08f), random.Range(-0.06f, 0.06f), seat % 2 * SeatStagger);
            using (mesh.At(spot, Rotations.Euler(0f, 0f, random.Range(-6f, 6f))))
                AddSpectator(mesh, random, light);
        }
        var meshes = Array.ConvertAll(
            blocks,
            group => group.Values.Select(block => block.Build("Spectators")).ToList()
        );

        return new(() =>
        {
            var crowd = new SceneObject("Crowd").Add(new Crowd()).SceneObject;
            foreach (var group in meshes)
            {
                var jumpers = crowd.AddChild(new("Group"));
                group.ForEach(mesh => jumpers.AddChild(Scenery.Backdrop(mesh)));
            }
            return crowd;
        });
    }

    protected override void OnUpdate()
    {
        for (var group = 0; group < Groups; group++)
        {
            var jump = Math.Abs(Math.Sin(Clock.GameTime * (4.2 + group * 0.9) + group));
            Transform.Children[group].LocalPosition = Vector3.UnitY * (float)jump * 0.07f;
        }
    }

    // Cut-outs, since a stand holds hundreds and is seen only from the front.
    private static void AddSpectator(MeshBuilder mesh, RandomStream random, Color light)
    {
        var (shirt, skin) = (random.Pick(Shirts) * light, random.Pick(Skins) * light);
        mesh.Paint(at => shirt.Shaded(0.55f + at.Y));
        mesh.Fan(
            new(0f, 0.2f, 0f),
            [
                new(-0.2f, -0.5f),
                new(-0.23f, 0.2f),
                new(-0.14f, 0.3f),
                new(0.14f, 0.3f),
                new(0.23f, 0.2f),
                new(0.2f, -0.5f),
            ]
        );
        mesh.Paint(random.Pick(Hair) * light).Disc(new(0f, 0.68f, -0.01f), 0.15f, sides: 9);
        mesh.Paint(skin).Disc(new(0f, 0.62f, -0.02f), 0.13f, sides: 9);

        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            mesh.Paint(Hair[0]).Panel(new(side * 0.05f, 0.645f, -0.03f), 0.028f, 0.04f);
            if (random.Value() < 0.55f)
                continue;
            var (shoulder, fist) = (new Vector3(side * 0.18f, 0.42f, -0.04f), new Vector3(side * 0.3f, 0.86f, -0.04f));
            mesh.Paint(skin).Quad((shoulder + fist) / 2f, Vector3.UnitX * 0.08f, fist - shoulder).Disc(fist, 0.06f, 6);
        }
        mesh.Paint(Hair[0]).Disc(new(0f, 0.56f, -0.03f), random.Range(0.015f, 0.04f), sides: 5);
    }

    private static Color[] Colors(params uint[] codes) => [.. codes.Select(code => Color.Hex(code))];
}
