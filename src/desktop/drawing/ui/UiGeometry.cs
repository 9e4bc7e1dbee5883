using System.Runtime.InteropServices;
using Ringside.Engine.Rendering;
using Ringside.Engine.Ui;

namespace Ringside.Desktop.Drawing.Ui;

/// <summary>A run of vertices that one draw call takes.</summary>
/// <param name="Batch">The index of the draw list's batch that it belongs to.</param>
internal readonly record struct UiDrawCall(int Batch, GpuTexture? Texture, int Start, int Count);

/// <summary>Turns a draw list into triangles in pixels, fetching their pictures from the atlas as it goes.</summary>
internal sealed class UiGeometry(UiAtlas atlas, TextureCache textures)
{
    private const int VerticesPerQuad = 6;
    private const float SoftEdgePixels = 0.75f;
    private const int UsualMostVertices = 16 * 1024;

    private static readonly Vector4 NoEdges = Vector4.One;
    private static readonly Vector3 NoSector = Vector3.One;
    private static readonly Vector3 Solid = new(0f, 1f, 1f);

    // Room for the busiest screens from the start: growing it in play would leave large garbage, and a full collection.
    private readonly List<UiVertex> _vertices = new(UsualMostVertices);
    private readonly List<UiDrawCall> _calls = [];

    public ReadOnlySpan<UiVertex> Vertices => CollectionsMarshal.AsSpan(_vertices);

    public ReadOnlySpan<UiDrawCall> Calls => CollectionsMarshal.AsSpan(_calls);

    public void Build(UiDrawList list, Vector2 pixelsPerUnit)
    {
        _vertices.Clear();
        _calls.Clear();
        var toPixels = Matrix3x2.CreateScale(pixelsPerUnit);
        for (var index = 0; index < list.Batches.Length; index++)
        {
            var batch = list.Batches[index];
            var clip = new Rect(batch.Clip.Min * pixelsPerUnit, batch.Clip.Size * pixelsPerUnit);

            // Even an empty batch gets its call: an empty shape must still replace the one before.
            _calls.Add(new(index, null, _vertices.Count, 0));
            foreach (ref readonly var quad in list.Quads.Slice(batch.Start, batch.Count))
            {
                if (quad.Glyph != default)
                    AddGlyph(quad, quad.ToUi * toPixels, clip);
                else
                    AddImage(quad, quad.ToUi * toPixels, clip);
            }
        }
    }

    private void AddGlyph(in UiQuad quad, in Matrix3x2 toPixels, Rect clip)
    {
        var (region, cell) = atlas.Glyph(quad.Glyph);
        var pixelsPerEm = quad.Area.Height * MathF.Sqrt(MathF.Abs(toPixels.GetDeterminant()));

        // Coverage must have fallen to nothing where the field ends, however small the text is.
        var sharpness = MathF.Max(pixelsPerEm, 0.5f / (GlyphField.Outside - quad.Swell));
        var field = new Vector3(
            (GlyphField.Outside + GlyphField.Inside) * sharpness,
            (quad.Swell - GlyphField.Outside) * sharpness + 0.5f,
            1f
        );

        var whole = Within(quad.Area, cell);
        var unused = new Vector2(MathF.Max(GlyphField.Outside - quad.Swell - 1f / sharpness, 0f) * quad.Area.Height);
        var area = Rect.FromCorners(whole.Min + unused, whole.Max - unused);
        if (IsSeen(area, toPixels, clip))
            Add(quad with { Area = whole }, area, region, toPixels, field, edgeScale: null);
    }

    private void AddImage(in UiQuad quad, in Matrix3x2 toPixels, Rect clip)
    {
        if (!IsSeen(quad.Area, toPixels, clip))
            return;

        var scale = new Vector2(float.Hypot(toPixels.M11, toPixels.M12), float.Hypot(toPixels.M21, toPixels.M22));
        var region = quad.Texture switch
        {
            null => default,
            RenderTexture target => new(textures.Get(target), new(0f, 0f, 1f, 1f)),
            _ => atlas.Sprite(quad.Texture, quad.TextureSize * scale),
        };
        region = region with { Uv = Within(region.Uv, quad.Source) };
        var field = quad.Texture is null ? Solid : Vector3.Zero;

        // Upright edges stay hard: softened, two images that meet between pixels would let the background through.
        if (MathF.Abs(toPixels.M12) + MathF.Abs(toPixels.M21) < 1e-4f)
            Add(quad, quad.Area, region, toPixels, field, edgeScale: null);
        else
            Add(quad, GrownAtOuterEdges(quad, new Vector2(SoftEdgePixels) / scale), region, toPixels, field, scale);
    }

    /// <param name="area">What to cover; the region is mapped to the quad's own area, which may differ a little.</param>
    /// <param name="edgeScale">Pixels for each unit of the quad, if its edges are to be softened.</param>
    private void Add(
        in UiQuad quad,
        Rect area,
        TextureRegion region,
        in Matrix3x2 toPixels,
        Vector3 field,
        Vector2? edgeScale
    )
    {
        var straight = Vector4.Clamp(quad.Color.ToVector(), Vector4.Zero, Vector4.One);
        var color = (straight with { W = 1f }) * straight.W;
        Span<UiVertex> corners = stackalloc UiVertex[4];
        for (var i = 0; i < corners.Length; i++)
        {
            var point = Corner(area, i);
            var edges = edgeScale is { } scale
                ? EdgeDistances((point - quad.Bounds.Min) * scale, (quad.Bounds.Max - point) * scale)
                : NoEdges;
            var uv = region.Uv.Min + (point - quad.Area.Min) / quad.Area.Size * region.Uv.Size;
            corners[i] = new(
                Vector2.Transform(point, toPixels),
                uv,
                color,
                edges,
                SectorDistances(quad, point, toPixels),
                field
            );
        }

        // A plain rectangle reads no texture, so it joins whichever call is open.
        var call = _calls[^1];
        if (region.Texture is not null && call.Texture is not null && region.Texture != call.Texture)
            _calls.Add(new(call.Batch, region.Texture, _vertices.Count, VerticesPerQuad));
        else
            _calls[^1] = call with { Texture = call.Texture ?? region.Texture, Count = call.Count + VerticesPerQuad };
        _vertices.AddRange(corners[..3]);
        _vertices.AddRange(corners[1..]);
    }

    private static Vector4 EdgeDistances(Vector2 fromMin, Vector2 toMax) => new(fromMin, toMax.X, toMax.Y);

    private static Vector3 SectorDistances(in UiQuad quad, Vector2 point, in Matrix3x2 toPixels)
    {
        if (quad.Sector is not { } sector)
            return NoSector;
        var offset = (point - quad.Bounds.Center) * MathF.Sqrt(MathF.Abs(toPixels.GetDeterminant()));
        return new(LeftOf(sector.Start), -LeftOf(sector.Start + sector.Sweep), sector.Sweep <= MathF.PI ? 1f : 0f);

        float LeftOf(float angle) => MathF.Cos(angle) * offset.Y - MathF.Sin(angle) * offset.X;
    }

    private static Rect GrownAtOuterEdges(in UiQuad quad, Vector2 growth)
    {
        var (min, max) = (quad.Area.Min, quad.Area.Max);
        for (var axis = 0; axis < 2; axis++)
        {
            if (min[axis] - quad.Bounds.Min[axis] < 0.01f)
                min[axis] -= growth[axis];
            if (quad.Bounds.Max[axis] - max[axis] < 0.01f)
                max[axis] += growth[axis];
        }
        return Rect.FromCorners(min, max);
    }

    private static bool IsSeen(Rect area, in Matrix3x2 toPixels, Rect clip)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var i = 0; i < 4; i++)
        {
            var corner = Vector2.Transform(Corner(area, i), toPixels);
            (min, max) = (Vector2.Min(min, corner), Vector2.Max(max, corner));
        }
        return float.IsFinite((max - min).LengthSquared()) && !Rect.FromCorners(min, max).Intersect(clip).IsEmpty;
    }

    private static Vector2 Corner(Rect area, int index) => area.Min + area.Size * new Vector2(index % 2, index / 2);

    /// <summary>The part of a rectangle that is given in fractions of it.</summary>
    private static Rect Within(Rect whole, Rect part) => new(whole.Min + part.Min * whole.Size, part.Size * whole.Size);
}
