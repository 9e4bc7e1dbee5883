using Raylib_cs;

namespace Ringside.Desktop.Drawing.Ui;

/// <summary>The GPU's copy of a frame's UI vertices. It grows as needed.</summary>
internal sealed unsafe class UiVertexBuffer : IDisposable
{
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
            Rlgl.UpdateVertexBuffer(_buffer, data, vertices.Length * sizeof(UiVertex), 0);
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
        for (var attribute = 0; attribute < UiVertex.Layout.Length; attribute++)
        {
            Rlgl.SetVertexAttribute(
                (uint)attribute,
                UiVertex.Layout[attribute],
                Rlgl.FLOAT,
                false,
                sizeof(UiVertex),
                offset
            );
            Rlgl.EnableVertexAttribute((uint)attribute);
            offset += UiVertex.Layout[attribute] * sizeof(float);
        }
    }
}
