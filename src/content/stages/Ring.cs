/*
 * Models the boxing ring as one mesh and wraps it in a template whose copies share that mesh.
 * Build runs Model at once; Model paints the canvas, then turns the builder a quarter at a time,
 * so the skirt, corner and rope methods describe just the side at +z. Whatever they add must
 * therefore fit all the sides it is used on. The canvas is at y = 0, and the skirt hangs from
 * there to the room's floor.
 */
using Ringside.Content.Modelling;
using Ringside.Engine.Rendering;

namespace Ringside.Content.Stages;

/// <summary>
/// The ropes are listed from the lowest up, and their number sets how many are strung. It must be
/// at least one, as the ties between the ropes are measured from the first to the last.
/// </summary>
internal sealed record RingColors(Color Canvas, Color Border, Color Emblem, Color Skirt, Color[] Ropes);

/// <summary>The raised boxing ring. The side towards the camera has no ropes, which would cross the fight.</summary>
internal static class Ring
{
    public const string Tag = "Ring";

    private const float Reach = StageLayout.RingHalfWidth;
    /// <summary>
    /// 5.9 in all, so the deck reaches 0.35 beyond the ropes and leaves room for the posts, which
    /// stand 0.2 outside them.
    /// </summary>
    private const float DeckWidth = 2f * Reach + 0.7f;
    private const float Height = -StageLayout.FloorHeight;

    private static readonly Material Material = new() { Gloss = 0.05f, Rim = 0f };
    private static readonly Color Steel = Color.Hex(0x39405E);
    /// <summary>
    /// Sides take these from index 1 on, wrapping round: sides 0 and 2 get the white pads, 1 and 3
    /// the blue and the red, so that equal colours face each other diagonally.
    /// </summary>
    private static readonly Color[] CornerPads =
    [
        Color.Hex(0xE8323C),
        Color.Hex(0xF7F3EA),
        Color.Hex(0x2B6FE8),
        Color.Hex(0xF7F3EA),
    ];

    public static Template Build(RingColors colors)
    {
        var mesh = Model(colors);
        return new(() =>
        {
            var ring = new SceneObject("ring") { Tag = Tag };
            ring.Add(
                new MeshRenderer
                {
                    Mesh = mesh,
                    Material = Material,
                    CastsShadows = false,
                }
            );
            return ring;
        });
    }

    private static Mesh Model(RingColors colors)
    {
        var mesh = new MeshBuilder();
        using (mesh.OnGround(0f))
            PaintCanvas(mesh, colors);

        for (var side = 0; side < 4; side++)
        {
            using (mesh.At(Vector3.Zero, Rotations.Euler(0f, side * 90f, 0f)))
            {
                AddSkirt(mesh, colors);
                AddCorner(mesh, CornerPads[(side + 1) % 4]);
                // The half turn of side 2 brings its +z edge to -z, where the camera looks in.
                if (side != 2)
                    AddRopes(mesh, colors.Ropes);
            }
        }
        return mesh.Build("Ring");
    }

    // Each coat of paint lies a hair above the last.
    private static void PaintCanvas(MeshBuilder mesh, RingColors colors)
    {
        var rim = colors.Canvas.Shaded(0.82f);
        mesh.Paint(at => Color.Lerp(colors.Canvas, rim, Scalar.SmoothStep(1f, 3.2f, at.Length())));
        mesh.Sheet(8, 8, (x, y) => (new Vector3(x - 4f, y - 4f, 0f) * DeckWidth / 8f, -Vector3.UnitZ));

        mesh.Paint(colors.Emblem);
        foreach (var (inner, outer) in (ReadOnlySpan<(float, float)>)[(1.2f, 1.3f), (1.36f, 1.39f)])
        {
            mesh.Sheet(
                64,
                1,
                (step, edge) =>
                {
                    // The angle is in half turns: step 64 gives 2, a full circle, so the band
                    // closes on its start.
                    var (sin, cos) = float.SinCosPi(step / 32f);
                    return (new(new Vector2(cos, sin) * (edge == 0 ? inner : outer), -0.002f), -Vector3.UnitZ);
                }
            );
        }
        mesh.Star(new(0f, 0f, -0.002f), 1.1f);
    }

    private static void AddSkirt(MeshBuilder mesh, RingColors colors)
    {
        const float edge = DeckWidth / 2f;
        // The top comes to y = 0.009, just above the canvas and its emblem, and the box overlaps
        // the skirt's upper edge at -0.1.
        mesh.Paint(colors.Border).Box(new(0f, -0.066f, edge - 0.17f), new(DeckWidth + 0.1f, 0.15f, 0.44f), 0.04f);
        mesh.Paint(at => colors.Skirt.Shaded(1f + at.Y * 0.35f));
        mesh.Box(new(0f, -Height / 2f - 0.05f, edge - 0.05f), new(DeckWidth, Height - 0.1f, 0.1f));

        // Stars face -z, so they are placed on the far side and turned by 180 degrees to look
        // outwards, 0.005 in front of the skirt.
        using (mesh.At(Vector3.Zero, Rotations.Euler(0f, 180f, 0f)))
        {
            for (var i = -3; i <= 3; i++)
                mesh.Paint(colors.Border).Star(new(i * 0.75f, -0.52f, -edge - 0.005f), i == 0 ? 0.28f : 0.17f);
        }
    }

    private static void AddCorner(MeshBuilder mesh, Color pad)
    {
        var post = new Vector3(Reach + 0.2f, 0f, Reach + 0.2f);
        mesh.Paint(Steel).Capsule(post, post with { Y = 1.4f }, 0.06f);
        using (mesh.At(new(Reach, 0.82f, Reach), Rotations.Euler(0f, 45f, 0f)))
            mesh.Paint(pad).Box(Vector3.Zero, new(0.3f, 1.16f, 0.24f), 0.08f);
    }

    private static void AddRopes(MeshBuilder mesh, Color[] ropes)
    {
        // The sag is 0.035 in the middle (along = 0) and nothing at the posts (along = -1 or 1).
        static Vector3 OnRope(int rope, float along) =>
            new(along * Reach, 0.42f + rope * 0.4f - 0.035f * (1f - along * along), Reach);

        foreach (var (rope, color) in ropes.Index())
            mesh.Paint(color).Tube([.. Enumerable.Range(-4, 9).Select(i => OnRope(rope, i / 4f))], 0.03f, sides: 6);

        mesh.Paint(Color.Hex(0xF7F3EA));
        foreach (var along in (ReadOnlySpan<float>)[-0.4f, 0.72f])
        {
            // Ties follow the same curve as the ropes. With three ropes one is 0.87 high, 0.035
            // past the outer ropes' centres.
            var (low, high) = (OnRope(0, along), OnRope(ropes.Length - 1, along));
            mesh.Box((low + high) / 2f, new(0.045f, high.Y - low.Y + 0.07f, 0.068f));
        }
    }
}
