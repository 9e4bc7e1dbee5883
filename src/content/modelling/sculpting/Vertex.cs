namespace Ringside.Content.Modelling.Sculpting;

/// <summary>A corner of a <see cref="Surface"/>.</summary>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal)
{
    public Color Color { get; init; } = Color.White;

    /// <summary>A number of the modeller's choosing, by which skinning tells parts apart.</summary>
    public int Group { get; init; }

    public static Vertex Lerp(Vertex a, Vertex b, float share) =>
        a with
        {
            Position = Vector3.Lerp(a.Position, b.Position, share),
            Normal = Vector3.Lerp(a.Normal, b.Normal, share).NormalizedOrZero(),
            Color = Color.Lerp(a.Color, b.Color, share),
        };

    /// <summary>The vertex after space is smoothly bent by <paramref name="warp"/>; its normal bends along.</summary>
    public Vertex Warped(Func<Vector3, Vector3> warp)
    {
        const float step = 0.002f;
        var moved = warp(Position);
        var x = (warp(Position + Vector3.UnitX * step) - moved) / step;
        var y = (warp(Position + Vector3.UnitY * step) - moved) / step;
        var z = (warp(Position + Vector3.UnitZ * step) - moved) / step;
        var normal = Vector3.Cross(y, z) * Normal.X + Vector3.Cross(z, x) * Normal.Y + Vector3.Cross(x, y) * Normal.Z;
        return this with { Position = moved, Normal = normal.NormalizedOrZero() };
    }
}
