using Rlgl = Raylib_cs.Rlgl;

namespace Ringside.Desktop.Drawing;

/// <summary>
/// Puts a picture drawn without multisampling into the window with its edges smoothed: one pass at the cost of a copy,
/// where multisampling would have a software renderer do four times the work of every surface.
/// </summary>
internal sealed class EdgeSmoother : IDisposable
{
    private readonly ShaderProgram _exact = new("smooth", "SCALED 0");
    private readonly ShaderProgram _scaled = new("smooth", "SCALED 1");
    private readonly VertexArray _quad = new([0, 1, 2, 0, 2, 3]);

    public EdgeSmoother() =>
        _quad.Add<Vector3>(
            VertexPart.Position,
            [new(-1f, -1f, 0f), new(1f, -1f, 0f), new(1f, 1f, 0f), new(-1f, 1f, 0f)]
        );

    public void Draw(GpuTexture picture, Framebuffer target, PixelRect area)
    {
        target.Bind(area);
        Rlgl.DisableColorBlend();
        Rlgl.DisableDepthTest();
        Rlgl.DisableBackfaceCulling();
        var shader = area.Size == picture.Size ? _exact : _scaled;
        shader.Use();
        shader.SetTextureSlot("picture", 0);
        shader.Set("texel", new Vector4(1f / picture.Size.Width, 1f / picture.Size.Height, 0f, 0f));
        picture.Bind();
        _quad.Draw(0, 6);

        Rlgl.EnableBackfaceCulling();
        Rlgl.DisableVertexArray();
        Rlgl.DisableTexture();
        Rlgl.DisableShader();
    }

    public void Dispose()
    {
        _quad.Dispose();
        _exact.Dispose();
        _scaled.Dispose();
    }
}
