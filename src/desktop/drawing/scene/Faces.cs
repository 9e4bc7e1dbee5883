/*
 * Sets the culling and winding that the next draw uses: the surface pass calls Show, the outline
 * pass ShowBacks, and neither relies on what the other left.
 */
using Rlgl = Raylib_cs.Rlgl;

namespace Ringside.Desktop.Drawing;

/// <summary>Chooses which sides of an item's triangles are drawn.</summary>
internal static class Faces
{
    public static void Show(in DrawItem item)
    {
        if (item.Material.IsDoubleSided || item.Mesh is null)
            Rlgl.DisableBackfaceCulling();
        else
            Rlgl.EnableBackfaceCulling();
        GlSpace.UseGameWinding(IsMirrored(item));
    }

    public static void ShowBacks(in DrawItem item)
    {
        Rlgl.EnableBackfaceCulling();
        GlSpace.UseGameWinding(!IsMirrored(item));
    }

    /// <summary>
    /// A scale of (-1, 1, 1) has determinant -1 and turns the triangles' winding round.
    /// </summary>
    private static bool IsMirrored(in DrawItem item) => item.ToWorld.GetDeterminant() < 0f;
}
