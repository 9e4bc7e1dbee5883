using Rlgl = Raylib_cs.Rlgl;

namespace Ringside.Desktop.Drawing.Ui;

/// <summary>The GPU's copy of a frame's UI vertices. It grows as needed.</summary>
internal sealed unsafe class UiVertexBuffer : IDisposable
{
    // For each member of a vertex in order: its location in the shader and its number of floats.
    private static readonly (uint Location, int Floats)[] Layout = [(0, 2), (3, 2), (2, 4), (5, 4), (6, 3), (7, 3)];

    private readonly uint _array = Rlgl.LoadVertexArray();
    private uint _buffer;
    private int _capacity;

    /// <summary>Uploads the vertices and leaves them bound for drawing.</summary>
    public void Bind(ReadOnlySpan<UiVertex> vertices)
    {
        Rlgl.EnableVertexArray(_array);
        if (vertices.Length > _capacity)
            Grow(2 * vertices.Length);
        fixed (UiVertex* data = vertices)
            BufferWrites.Write(_buffer, data, vertices.Length * sizeof(UiVertex), 0);
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexBuffer(_buffer);
        Rlgl.UnloadVertexArray(_array);
    }

    private void Grow(int capacity)
    {
        Rlgl.UnloadVertexBuffer(_buffer);
        _buffer = Rlgl.LoadVertexBuffer(null, capacity * sizeof(UiVertex), true);
        _capacity = capacity;

        var offset = 0;
        foreach (var (location, floats) in Layout)
        {
            Rlgl.SetVertexAttribute(location, floats, (int)Gl.Float, false, sizeof(UiVertex), offset);
            Rlgl.EnableVertexAttribute(location);
            offset += floats * sizeof(float);
        }
    }
}
