/*
 * Models the parts of one loot bag from its design, in units where the sack is about one high,
 * leaving the bag's size to the scale set in LootBags. Creating an instance draws all the meshes
 * at once: each property's initialiser hands a Draw method to Build, which runs it on a new
 * builder. The body is drawn from its base, but the flap and tie are drawn about the neck's centre
 * and the emblem about its own, so LootBags has to place them.
 */
using Ringside.Content.Modelling;
using Ringside.Content.Theme;
using Ringside.Engine.Rendering;

namespace Ringside.Content.Bags.Loot;

/// <summary>The pieces of a loot bag, each a mesh of its own so that the clips can move it: body, tie and the flaps of the neck.</summary>
internal sealed class LootBagMeshes(LootBagDesign design)
{
    /// <summary>
    /// LootBags makes this many flaps from the one Flap mesh and asks LootBagClips for the name and
    /// angles of each by its index.
    /// </summary>
    public const int FlapCount = 8;

    /// <summary>Where the neck is drawn in, as a share of the sack's height.</summary>
    public const float NeckHeight = 0.74f;

    private static readonly Color EmblemGold = Color.Hex(0xFFE03C);
    private static readonly Color Bone = Color.Hex(0xFAFAF0);
    private static readonly Color GloveRed = Color.Hex(0xFF3B3B);

    // Radius and height of the sack's side, from the bottom up, for a sack one unit high.
    private static readonly Vector2[] Profile =
    [
        new(0f, 0f),
        new(0.22f, 0.01f),
        new(0.38f, 0.06f),
        new(0.47f, 0.18f),
        new(0.49f, 0.32f),
        new(0.45f, 0.48f),
        new(0.34f, 0.61f),
        new(0.21f, 0.7f),
        new(0.15f, NeckHeight),
        new(0.13f, 0.78f),
        new(0f, 0.78f),
    ];

    /// <summary>
    /// Worn by the body and the flaps alike, so a change here shows on both. The colours are not
    /// here but painted into the meshes.
    /// </summary>
    public Material Cloth { get; } = new() { Gloss = 0.15f, Outline = 0.012f };

    public Material Shiny { get; } =
        new()
        {
            Gloss = 0.8f,
            Metal = 0.4f,
            Outline = 0.01f,
        };

    public Mesh Body { get; } = Build("LootBag", mesh => DrawBody(mesh, design));

    public Mesh Flap { get; } = Build("LootBagFlap", mesh => DrawFlap(mesh, design));

    public Mesh Tie { get; } = Build("LootBagTie", mesh => DrawTie(mesh, design));

    public Mesh Emblem { get; } = Build("LootBagEmblem", mesh => DrawEmblem(mesh, design.Emblem));

    /// <summary>
    /// Each mesh gets a builder of its own, so no paint or shape carries over from one piece to the
    /// next.
    /// </summary>
    private static Mesh Build(string name, Action<MeshBuilder> draw)
    {
        var mesh = new MeshBuilder();
        draw(mesh);
        return mesh.Build(name);
    }

    private static void DrawBody(MeshBuilder mesh, LootBagDesign design)
    {
        // Dividing by NeckHeight makes the shade reach 1 at the neck. The rim at 0.78 gives about
        // 1.05, which Shade clamps.
        mesh.Paint(point => Shade(design, point.Y / NeckHeight));
        mesh.Lathe(Profile, sides: 28);

        // Seams that run down the cloth from the neck.
        mesh.Paint(design.Dark);
        // The seams stand at 45, 135, 225 and 315 degrees, which keeps them clear of the emblem on
        // the -z side.
        for (var i = 0; i < 4; i++)
        {
            var turn = Rotations.Euler(0f, 45f + i * 90f, 0f);
            // The slice takes points 2 to 7 of the profile, heights 0.06 to 0.7, so a seam stops
            // short of the base and the neck. The factor 1.005 lifts it just off the cloth.
            Vector3[] seam =
            [
                .. Profile[2..8].Select(point => turn.Rotate(new Vector3(0f, point.Y, point.X * 1.005f))),
            ];
            mesh.Tube(seam, 0.008f, sides: 5);
        }
    }

    /// <summary>
    /// Drawn off the axis, towards +z, so that copies turned about the neck's centre form a ring.
    /// </summary>
    private static void DrawFlap(MeshBuilder mesh, LootBagDesign design)
    {
        mesh.Paint(point => Color.Lerp(design.Cloth, design.Light, Math.Clamp(point.Y / 0.2f, 0f, 1f)));
        mesh.Ellipsoid(new(0f, 0.11f, 0.09f), new(0.085f, 0.14f, 0.03f), sides: 10);
    }

    /// <summary>
    /// The ring's 0.16 sits close round the neck's radius of 0.15. The knot and its two tails are
    /// on the -z side, above the emblem.
    /// </summary>
    private static void DrawTie(MeshBuilder mesh, LootBagDesign design)
    {
        mesh.Paint(design.Tie);
        mesh.Torus(Vector3.Zero, 0.16f, 0.028f);
        mesh.Sphere(new(0.06f, -0.01f, -0.15f), 0.045f, sides: 10);
        mesh.Capsule(new(0.06f, -0.02f, -0.16f), new(0.11f, -0.16f, -0.2f), 0.022f, sides: 8);
        mesh.Capsule(new(0.06f, -0.02f, -0.16f), new(0.02f, -0.17f, -0.21f), 0.022f, sides: 8);
    }

    /// <summary>Seen from -z, about the origin, about 0.3 across.</summary>
    private static void DrawEmblem(MeshBuilder mesh, LootBagEmblem emblem)
    {
        switch (emblem)
        {
            case LootBagEmblem.Star:
                mesh.Paint(EmblemGold).Prism([.. FlatShapes.StarOutline(0.15f)], 0.04f);
                break;
            case LootBagEmblem.Crown:
                mesh.Paint(EmblemGold)
                    .Prism(
                        [
                            new(-0.15f, -0.1f),
                            new(0.15f, -0.1f),
                            new(0.17f, 0.1f),
                            new(0.08f, 0.01f),
                            new(0f, 0.13f),
                            new(-0.08f, 0.01f),
                            new(-0.17f, 0.1f),
                        ],
                        0.04f
                    );
                break;
            case LootBagEmblem.Skull:
                mesh.Paint(Bone).Ellipsoid(new(0f, 0.03f, 0f), new(0.12f, 0.11f, 0.04f), sides: 14);
                mesh.Box(new(0f, -0.08f, 0f), new(0.12f, 0.07f, 0.06f), bevel: 0.015f);
                // Paint holds until the next call, so both eye sockets take the ink. They sit at
                // negative z because the emblem is seen from there.
                mesh.Paint(Palette.Ink);
                mesh.Sphere(new(-0.045f, 0.03f, -0.035f), 0.03f, sides: 8);
                mesh.Sphere(new(0.045f, 0.03f, -0.035f), 0.03f, sides: 8);
                break;
            case LootBagEmblem.Glove:
                mesh.Paint(GloveRed).Ellipsoid(new(0.01f, 0.02f, 0f), new(0.12f, 0.13f, 0.06f), sides: 14);
                mesh.Ellipsoid(new(-0.1f, -0.02f, -0.01f), new(0.05f, 0.07f, 0.045f), sides: 10);
                mesh.Paint(Bone).Cylinder(new(0f, -0.15f, 0f), new(0f, -0.09f, 0f), 0.08f, sides: 14);
                break;
        }
    }

    /// <summary>
    /// Runs from Dark through Cloth to Light, and both halves give plain Cloth at 0.55, so no edge
    /// shows. A height of 0.275 is half Dark and half Cloth.
    /// </summary>
    private static Color Shade(LootBagDesign design, float height) =>
        height < 0.55f
            ? Color.Lerp(design.Dark, design.Cloth, Math.Clamp(height / 0.55f, 0f, 1f))
            : Color.Lerp(design.Cloth, design.Light, Math.Clamp((height - 0.55f) / 0.45f, 0f, 1f));
}
