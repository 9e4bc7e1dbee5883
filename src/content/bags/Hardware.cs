/*
 * Draws the fixtures and fittings that bag designs share, as extensions of MeshBuilder. Hanger and
 * Foot are the default fixtures of hanging and standing bags, and Chain repeats Link along a path.
 * The heights used here are also where BagBuilder anchors its joints, so drawing and physics must
 * change together.
 */
using Ringside.Content.Modelling;

namespace Ringside.Content.Bags;

/// <summary>The ironmongery that holds bags up.</summary>
internal static class Hardware
{
    /// <summary>
    /// Also the pivot of a standing bag and the level at which the brick pillar's lowest course
    /// starts.
    /// </summary>
    public const float FootHeight = 0.2f;

    private const float LinkLength = 0.075f;

    public static Color Iron => Color.Hex(0x353A55);

    public static Color Steel => Color.Hex(0xC3CCDD);

    /// <summary>One link, lying along y.</summary>
    public static void Link(this MeshBuilder mesh)
    {
        // The stretch is along z, which the quarter turn about x lays along y.
        using (mesh.At(Vector3.Zero, Rotations.Euler(90f, 0f, 0f), new(1f, 1f, 1.7f)))
            mesh.Torus(Vector3.Zero, 0.024f, 0.018f, sides: 6);
    }

    /// <param name="path">From 0 to 1.</param>
    public static void Chain(this MeshBuilder mesh, Func<float, Vector3> path, float length, float scale = 1f)
    {
        // Rounded down, and the path is then shared out evenly, so the chain still reaches both
        // ends. A length of 1.1 gives 14 links about 0.079 apart, and less than one link's length
        // draws nothing.
        var links = (int)(length / (LinkLength * scale));
        for (var link = 0; link < links; link++)
        {
            var (from, to) = (path((float)link / links), path((link + 1f) / links));
            // Every other link is turned by a further 90 degrees, as in a real chain.
            using (mesh.Along((from + to) / 2f, to))
            using (mesh.At(Vector3.Zero, Rotations.Euler(0f, link % 2 * 90f + 20f, 0f), new(scale)))
                mesh.Link();
        }
    }

    /// <summary>The swivel, and a chain from it up out of the picture.</summary>
    public static void Hanger(this MeshBuilder mesh)
    {
        var swivel = Vector3.UnitY * BagDesign.SwivelHeight;
        mesh.Paint(Iron).Sphere(swivel, 0.05f, sides: 10);
        mesh.Paint(Steel).Chain(along => swivel + Vector3.UnitY * along * 1.1f, 1.1f);
        // Above the chain, from 3.5 to 5, a plain thin tube does instead of links.
        mesh.Tube([swivel + Vector3.UnitY * 1.1f, Vector3.UnitY * 5f], 0.015f, sides: 4);
    }

    /// <summary>Straps from the swivel to the shoulders of a hide.</summary>
    public static void Straps(this MeshBuilder mesh, Hide hide)
    {
        // Four straps, at 55, 145, 235 and 325 degrees. They start 0.07 below the top, because a
        // hide's girth shrinks to nothing at the top itself.
        for (var angle = 55f; angle < 360f; angle += 90f)
            mesh.Tube(
                [hide.PointAt(angle, hide.Top - 0.07f), Vector3.UnitY * BagDesign.SwivelHeight],
                0.013f,
                sides: 5
            );
    }

    public static void Foot(this MeshBuilder mesh, Color color) =>
        mesh.Paint(color)
            .Lathe(
                [new(0.27f, 0f), new(0.28f, 0.06f), new(0.23f, 0.14f), new(0.1f, FootHeight), new(0f, FootHeight)],
                sides: 20
            );

    /// <summary>
    /// Starts 0.04 inside the foot, so that no gap shows between them.
    /// </summary>
    public static void Post(this MeshBuilder mesh, float top, float radius = 0.04f) =>
        mesh.Cylinder(Vector3.UnitY * (FootHeight - 0.04f), Vector3.UnitY * top, radius, sides: 10);

    /// <summary>A spring along y.</summary>
    public static void Coil(this MeshBuilder mesh, float bottom, float top, float radius, int turns)
    {
        // Eight points to a turn, 45 degrees apart, and one more to finish the last turn. There
        // must be at least one turn, or the height is zero divided by zero.
        var path = Enumerable
            .Range(0, turns * 8 + 1)
            .Select(i => new Vector3(
                float.CosPi(i / 4f) * radius,
                float.Lerp(bottom, top, i / (turns * 8f)),
                float.SinPi(i / 4f) * radius
            ));
        mesh.Paint(Steel).Tube([.. path], radius * 0.22f, sides: 5);
    }
}
