using Raylib_cs;
using Ringside.Engine.Rendering;
using Ringside.Engine.Ui;

namespace Ringside.Desktop.Drawing.Ui;

/// <summary>Draws the UI over whatever the bound framebuffer holds. It needs an open window.</summary>
internal sealed class UiPainter : IDisposable
{
    private readonly UiDrawList _list = new();
    private readonly UiAtlas _atlas = new();
    private readonly UiVertexBuffer _buffer = new();
    private readonly UiShader[] _shaders = [.. Enum.GetValues<UiPass>().Select(pass => new UiShader(pass))];
    private readonly UiGeometry _geometry;
    private RenderTexture2D _shape;

    /// <param name="renderTextureId">Finds what a camera has drawn into; 0 if none has.</param>
    public UiPainter(Func<RenderTexture, uint> renderTextureId) => _geometry = new(_atlas, renderTextureId);

    /// <param name="viewport">The whole pixels that UI space fills, from the framebuffer's bottom left.</param>
    public void Paint(Rect viewport)
    {
        _list.Build();
        _atlas.Trim();
        _geometry.Build(_list, viewport.Size / Screen.UiSpace.Size);
        if (_geometry.Vertices.IsEmpty)
            return;

        var framebuffer = Rlgl.GetActiveFramebuffer();
        Raylib.BeginBlendMode(Raylib_cs.BlendMode.AlphaPremultiply);
        Rlgl.DisableDepthTest();
        Rlgl.DisableBackfaceCulling();
        Rlgl.EnableScissorTest();
        _buffer.Bind(_geometry.Vertices);

        var batch = -1;
        foreach (var call in _geometry.Calls)
        {
            if (call.Batch != batch)
                Begin(_list.Batches[batch = call.Batch], framebuffer, viewport);
            Rlgl.EnableTexture(call.TextureId == 0 ? Rlgl.GetTextureIdDefault() : call.TextureId);
            Rlgl.DrawVertexArray(call.Start, call.Count);
        }

        Target(framebuffer, viewport, Screen.UiSpace);
        Rlgl.DisableVertexArray();
        Rlgl.DisableTexture();
        Rlgl.DisableShader();
        Rlgl.DisableScissorTest();
        Rlgl.EnableBackfaceCulling();
        Raylib.EndBlendMode();
    }

    public void Dispose()
    {
        _atlas.Dispose();
        _buffer.Dispose();
        Raylib.UnloadRenderTexture(_shape);
        foreach (var shader in _shaders)
            shader.Dispose();
    }

    private void Begin(UiBatch batch, uint framebuffer, Rect viewport)
    {
        if (batch.Pass == UiPass.Shape)
            BeginShape(viewport.Size);
        else
            Target(framebuffer, viewport, batch.Clip);

        Rlgl.ActiveTextureSlot(UiShader.ShapeSlot);
        Rlgl.EnableTexture(batch.Pass is UiPass.InsideShape or UiPass.OutsideShape ? _shape.Texture.Id : 0);
        Rlgl.ActiveTextureSlot(0);
        _shaders[(int)batch.Pass].Use(viewport.Size);
    }

    private void BeginShape(Vector2 size)
    {
        if (new Vector2(_shape.Texture.Width, _shape.Texture.Height) != size)
        {
            Raylib.UnloadRenderTexture(_shape);
            _shape = Raylib.LoadRenderTexture((int)size.X, (int)size.Y);
        }
        Target(_shape.Id, new(Vector2.Zero, size), Screen.UiSpace);
        Rlgl.ClearColor(0, 0, 0, 0);
        Rlgl.ClearScreenBuffers();
    }

    private static void Target(uint framebuffer, Rect viewport, Rect clip)
    {
        var scale = viewport.Size / Screen.UiSpace.Size;
        var min = Vector2.Round(viewport.Min + clip.Min * scale);
        var size = Vector2.Round(viewport.Min + clip.Max * scale) - min;
        Rlgl.EnableFramebuffer(framebuffer);
        Rlgl.Viewport((int)viewport.X, (int)viewport.Y, (int)viewport.Width, (int)viewport.Height);
        Rlgl.Scissor((int)min.X, (int)min.Y, (int)size.X, (int)size.Y);
    }
}
