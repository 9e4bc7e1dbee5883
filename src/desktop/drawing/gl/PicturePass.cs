using Rlgl = Raylib_cs.Rlgl;

namespace Ringside.Desktop.Drawing;

/// <summary>One quad over the whole of an area, drawn by a shader that reads a single picture.</summary>
internal sealed class PicturePass : IDisposable
{
    private readonly VertexArray _quad = new([0, 1, 2, 0, 2, 3]);

    public PicturePass() =>
        _quad.Add<Vector3>(
            VertexPart.Position,
            [new(-1f, -1f, 0f), new(1f, -1f, 0f), new(1f, 1f, 0f), new(-1f, 1f, 0f)]
        );

    /// <param name="texel">What the shader's "texel" uniform holds.</param>
    public void Draw(ShaderProgram shader, GpuTexture picture, Vector4 texel, Framebuffer target, PixelRect area)
    {
        target.Bind(area);
        Rlgl.DisableColorBlend();
        Rlgl.DisableDepthTest();
        Rlgl.DisableBackfaceCulling();
        shader.Use();
        shader.SetTextureSlot("picture", 0);
        shader.Set("texel", texel);
        picture.Bind();
        _quad.Draw(0, 6);

        Rlgl.EnableBackfaceCulling();
        Rlgl.DisableVertexArray();
        Rlgl.DisableTexture();
        Rlgl.DisableShader();
    }

    public void Dispose() => _quad.Dispose();
}
