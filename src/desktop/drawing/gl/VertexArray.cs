using Rlgl = Raylib_cs.Rlgl;

namespace Ringside.Desktop.Drawing;

/// <summary>What a vertex carries. The values are the locations that the shaders declare.</summary>
internal enum VertexPart : uint
{
    Position,
    Normal,
    Color,
    Uv,
    HullNormal,
}

/// <summary>Indexed triangles on the GPU, with a buffer for each part of their vertices.</summary>
internal sealed unsafe class VertexArray : IDisposable
{
    // A software renderer's threads start on a batch of triangles only once it is flushed, and until then they idle
    // while this one sends them. Flushing every so often lets them draw a frame's first triangles as the rest are sent.
    private const int IndicesBetweenFlushes = 30_000;

    private static int _unflushedIndices;

    private readonly uint _id = Rlgl.LoadVertexArray();
    private readonly uint[] _buffers = new uint[Enum.GetValues<VertexPart>().Length];
    private readonly uint _indices;

    public VertexArray(ReadOnlySpan<int> indices)
    {
        Rlgl.EnableVertexArray(_id);
        fixed (int* data = indices)
            _indices = Rlgl.LoadVertexBufferElement(data, indices.Length * sizeof(int), false);
    }

    /// <summary>Gives every vertex a part: floats, or four bytes for a colour.</summary>
    public void Add<T>(VertexPart part, ReadOnlySpan<T> values, bool changes = false)
        where T : unmanaged
    {
        Rlgl.EnableVertexArray(_id);
        fixed (T* data = values)
            _buffers[(int)part] = Rlgl.LoadVertexBuffer(data, values.Length * sizeof(T), changes);
        if (part == VertexPart.Color)
            Rlgl.SetVertexAttribute((uint)part, 4, (int)Gl.UnsignedByte, true, 0, 0);
        else
            Rlgl.SetVertexAttribute((uint)part, sizeof(T) / sizeof(float), (int)Gl.Float, false, 0, 0);
        Rlgl.EnableVertexAttribute((uint)part);
    }

    /// <summary>Lets the outline follow the shading normals.</summary>
    public void UseNormalsForHull()
    {
        Rlgl.EnableVertexArray(_id);
        Rlgl.EnableVertexBuffer(_buffers[(int)VertexPart.Normal]);
        Rlgl.SetVertexAttribute((uint)VertexPart.HullNormal, 3, (int)Gl.Float, false, 0, 0);
        Rlgl.EnableVertexAttribute((uint)VertexPart.HullNormal);
    }

    public void Update<T>(VertexPart part, ReadOnlySpan<T> values)
        where T : unmanaged
    {
        fixed (T* data = values)
            Rlgl.UpdateVertexBuffer(_buffers[(int)part], data, values.Length * sizeof(T), 0);
    }

    public void Draw(int firstIndex, int indexCount)
    {
        Rlgl.EnableVertexArray(_id);
        Gl.DrawElements(Gl.Triangles, indexCount, Gl.UnsignedInt, firstIndex * sizeof(int));
        _unflushedIndices += indexCount;
        if (_unflushedIndices < IndicesBetweenFlushes)
            return;
        _unflushedIndices = 0;
        Gl.Flush();
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(_id);
        Rlgl.UnloadVertexBuffer(_indices);
        foreach (var buffer in _buffers)
            Rlgl.UnloadVertexBuffer(buffer);
    }
}
