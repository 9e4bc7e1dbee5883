namespace Ringside.Desktop.Drawing;

/// <summary>
/// The one place where the game's left-handed world meets OpenGL. Cameras project with left-handed matrices, which
/// leaves three differences: the range of depth, the way front faces wind, and the layout of a matrix.
/// </summary>
internal static unsafe class GlSpace
{
    private static readonly Matrix4x4 DepthFromMinusOne =
        Matrix4x4.CreateScale(1f, 1f, 2f) * Matrix4x4.CreateTranslation(0f, 0f, -1f);

    /// <summary>Widens a projection's depth from 0..1 to -1..1.</summary>
    public static Matrix4x4 ToClip(in Matrix4x4 projection) => projection * DepthFromMinusOne;

    /// <summary>The game's triangles run clockwise, unless their transform mirrors them.</summary>
    public static void UseGameWinding(bool isMirrored = false) =>
        Gl.FrontFace(isMirrored ? Gl.CounterClockwise : Gl.Clockwise);

    public static void UseRaylibWinding() => Gl.FrontFace(Gl.CounterClockwise);

    public static Matrix4x4 ToRaylib(in Matrix4x4 matrix) => Matrix4x4.Transpose(matrix);
}
