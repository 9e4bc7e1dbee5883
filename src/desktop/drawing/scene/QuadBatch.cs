/*
 * Builds camera-facing quads on the CPU and draws them from one reused vertex array. Draw turns a
 * line's segments or a system's particles into corners, four to a quad, and AddCorner collects
 * them in three parallel arrays. Flush uploads and draws what has gathered, either when the arrays
 * are full or at the end of a call. The caller sets the shader and render state first, as nothing
 * here does.
 */
using Ringside.Engine.Rendering;

namespace Ringside.Desktop.Drawing;

/// <summary>Makes and draws the quads that turn to the camera: lines and particles.</summary>
internal sealed class QuadBatch : IDisposable
{
    /// <summary>
    /// Limits one draw call, not one renderer: a system of 1500 particles is drawn as 1024 and then
    /// 476.
    /// </summary>
    private const int MaxQuads = 1024;

    /// <summary>
    /// Two triangles over corners that run around the quad; quad 2 gets 8, 9, 10, 8, 10, 11.
    /// </summary>
    private static readonly int[] QuadIndices = [0, 1, 2, 0, 2, 3];

    private readonly Vector3[] _positions = new Vector3[MaxQuads * 4];
    private readonly Vector2[] _uvs = new Vector2[MaxQuads * 4];
    private readonly uint[] _colors = new uint[MaxQuads * 4];
    private readonly VertexArray _vertices;
    /// <summary>
    /// Counts corners, not quads. It is a multiple of four at each Flush, since corners are added
    /// in fours and the capacity is one too.
    /// </summary>
    private int _count;

    public QuadBatch()
    {
        _vertices = new([.. Enumerable.Range(0, MaxQuads).SelectMany(quad => QuadIndices.Select(i => quad * 4 + i))]);
        _vertices.Add<Vector3>(VertexPart.Position, _positions, changes: true);
        _vertices.Add<Vector2>(VertexPart.Uv, _uvs, changes: true);
        _vertices.Add<uint>(VertexPart.Color, _colors, changes: true);
    }

    public void Draw(Renderer renderer, in View view)
    {
        if (renderer is LineRenderer line)
            AddLine(line, view);
        else if (renderer is ParticleSystem particles)
            AddParticles(particles, view);
        // The shader in use belongs to this renderer, so nothing may wait for the next call.
        Flush();
    }

    /// <summary>One quad from -1 to 1, for a shader that takes its corners as they are.</summary>
    public void DrawWholeView()
    {
        AddQuad(Vector3.Zero, Vector3.UnitX, Vector3.UnitY, Color.White);
        Flush();
    }

    public void Dispose() => _vertices.Dispose();

    private void AddParticles(ParticleSystem system, in View view)
    {
        // The two axes that the quads lie in: the system's own for Level, otherwise the camera's.
        var plane =
            system.Facing == ParticleFacing.Level
                ? (system.Transform.Right, system.Transform.Forward)
                : (view.Right, view.Up);
        for (var i = 0; i < system.ParticleCount; i++)
        {
            var particle = system.GetParticle(i);
            // The minus makes a positive angle turn clockwise in the plane: at 90 degrees the
            // quad's right side points along -up.
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(-particle.Angle));
            var half = particle.Size / 2f;
            // Replaces the particle's own angle with the direction of its velocity on the screen.
            // A speed of 2 with a Stretch of 0.5 adds 0.5 to the half width, so 1 to the length.
            // Motion straight along the view gives angle 0 and no stretch.
            if (system.Facing == ParticleFacing.Motion)
            {
                var motion = new Vector2(
                    Vector3.Dot(particle.Velocity, view.Right),
                    Vector3.Dot(particle.Velocity, view.Up)
                );
                (sin, cos) = MathF.SinCos(MathF.Atan2(motion.Y, motion.X));
                half.X += motion.Length() * system.Stretch / 2f;
            }

            var (right, up) = plane;
            AddQuad(
                particle.Position,
                (right * cos + up * sin) * half.X,
                (up * cos - right * sin) * half.Y,
                particle.Color
            );
        }
    }

    private void AddLine(LineRenderer line, in View view)
    {
        for (var i = 1; i < line.Points.Count; i++)
        {
            // Neighbouring segments work out the same cross-section for the point they share, so
            // their quads meet without a gap.
            var (from, to) = (CrossSection(line, i - 1, view), CrossSection(line, i, view));
            AddCorner(line.Points[i - 1] - from.Side, new(from.Along, 0f), from.Color);
            AddCorner(line.Points[i - 1] + from.Side, new(from.Along, 1f), from.Color);
            AddCorner(line.Points[i] + to.Side, new(to.Along, 1f), to.Color);
            AddCorner(line.Points[i] - to.Side, new(to.Along, 0f), to.Color);
        }
    }

    private static (Vector3 Side, float Along, uint Color) CrossSection(LineRenderer line, int index, in View view)
    {
        var (points, last) = (line.Points, line.Points.Count - 1);
        // Goes by index and not by length: the middle of three points is at 0.5 wherever it lies.
        // At least two points are needed, which the loop in AddLine ensures.
        var along = (float)index / last;
        // An inner point takes the direction between its two neighbours, an end point that of its
        // only segment.
        var heading = points[Math.Min(index + 1, last)] - points[Math.Max(index - 1, 0)];
        // Zero where the line heads straight for the lens or the neighbours coincide; the line
        // then narrows to nothing at that point.
        var side = Vector3.Cross(heading, view.TowardsLens(points[index])).NormalizedOrZero();
        var width = float.Lerp(line.StartWidth, line.EndWidth, along);
        return (side * width / 2f, along, Color.Lerp(line.StartColor, line.EndColor, along).ToRgba32());
    }

    private void AddQuad(Vector3 center, Vector3 right, Vector3 up, Color color)
    {
        var bytes = color.ToRgba32();
        AddCorner(center - right - up, Vector2.Zero, bytes);
        AddCorner(center - right + up, Vector2.UnitY, bytes);
        AddCorner(center + right + up, Vector2.One, bytes);
        AddCorner(center + right - up, Vector2.UnitX, bytes);
    }

    private void AddCorner(Vector3 position, Vector2 uv, uint color)
    {
        (_positions[_count], _uvs[_count], _colors[_count]) = (position, uv, color);
        if (++_count == _positions.Length)
            Flush();
    }

    private void Flush()
    {
        if (_count == 0)
            return;
        _vertices.Update<Vector3>(VertexPart.Position, _positions.AsSpan(0, _count));
        _vertices.Update<Vector2>(VertexPart.Uv, _uvs.AsSpan(0, _count));
        _vertices.Update<uint>(VertexPart.Color, _colors.AsSpan(0, _count));
        // Four corners make six indices: 12 corners are 3 quads and 18 indices.
        _vertices.Draw(0, _count / 4 * QuadIndices.Length);
        _count = 0;
    }
}
