/*
 * Paints a frame of UI in a fixed order: the draw list is built, the atlas trimmed, the list
 * turned into vertices and draw calls, and the calls issued in sequence. When a call starts a new
 * batch, Begin picks the render target and shader for that batch's pass. A shape pass draws into
 * an offscreen texture, which later inside and outside passes sample as a mask, so the order of
 * batches matters.
 */
using Ringside.Engine.Rendering;
using Ringside.Engine.Ui;
using Rlgl = Raylib_cs.Rlgl;

namespace Ringside.Desktop.Drawing.Ui;

/// <summary>Draws the UI over what the window holds, at the window's own resolution.</summary>
internal sealed class UiPainter : IDisposable
{
    private const int ShapeSlot = ShadowMap.TextureSlot + 1;

    private readonly UiDrawList _list = new();
    private readonly UiAtlas _atlas = new();
    private readonly UiVertexBuffer _buffer = new();
    private readonly ShaderProgram _plain = new("ui");
    private readonly UiGeometry _geometry;
    private (GpuTexture Texture, Framebuffer Buffer)? _shape;
    private ShaderProgram? _shapeCoverage;
    private ShaderProgram? _insideShape;
    private ShaderProgram? _outsideShape;

    public UiPainter(TextureCache textures) => _geometry = new(_atlas, textures);

    private ShaderProgram ShapeCoverage => _shapeCoverage ??= new("ui", "SHAPE");

    private ShaderProgram InsideShape => _insideShape ??= new("ui", "INSIDE_SHAPE");

    private ShaderProgram OutsideShape => _outsideShape ??= new("ui", "OUTSIDE_SHAPE");

    /// <param name="picture">The part of the window that UI space fills.</param>
    public void Paint(PixelRect picture)
    {
        _list.Build();
        // Trimming can void every atlas region, so it has to come before the geometry stores their
        // coordinates in vertices.
        _atlas.Trim();
        _geometry.Build(_list, new Vector2(picture.Width, picture.Height) / Screen.UiSpace.Size);
        if (_geometry.Vertices.IsEmpty)
            return;

        Rlgl.EnableColorBlend();
        // Vertex colours arrive already multiplied by their alpha, so blending must not multiply
        // them again.
        Rlgl.SetBlendMode(Raylib_cs.BlendMode.AlphaPremultiply);
        Rlgl.DisableDepthTest();
        Rlgl.DisableBackfaceCulling();
        _buffer.Bind(_geometry.Vertices);

        // No batch has index -1, so the first call always runs Begin.
        var batch = -1;
        foreach (var call in _geometry.Calls)
        {
            if (call.Batch != batch)
                Begin(_list.Batches[batch = call.Batch], picture);
            // A call without a texture holds only plain rectangles, whose field values replace
            // whatever texel is read.
            Rlgl.EnableTexture(call.Texture?.Id ?? Rlgl.GetTextureIdDefault());
            Rlgl.DrawVertexArray(call.Start, call.Count);
        }

        // The last batch may have left the shape buffer bound or the scissor on, so both are put
        // back.
        Framebuffer.Window.Bind(picture);
        Rlgl.DisableScissorTest();
        Rlgl.DisableVertexArray();
    }

    /// <summary>Compiles the shaders of shaped pictures, which the window's first frame can open without.</summary>
    public void CompileShapes() => _ = (ShapeCoverage, InsideShape, OutsideShape);

    public void Dispose()
    {
        DropShape();
        _atlas.Dispose();
        _buffer.Dispose();
        _plain.Dispose();
        // Goes through the fields, as the properties would compile an unused shader just to
        // dispose of it.
        _shapeCoverage?.Dispose();
        _insideShape?.Dispose();
        _outsideShape?.Dispose();
    }

    private void Begin(UiBatch batch, PixelRect picture)
    {
        if (batch.Pass == UiPass.Shape)
        {
            ShapeBuffer(picture.Size).Clear(new(picture.Size), Color.Clear);
        }
        else
        {
            // The clip becomes a fraction of UI space first: one that starts halfway across starts
            // halfway across the picture too.
            var clip = picture.Part(new(batch.Clip.Min / Screen.UiSpace.Size, batch.Clip.Size / Screen.UiSpace.Size));
            Framebuffer.Window.Bind(picture);
            Rlgl.EnableScissorTest();
            Rlgl.Scissor(clip.X, clip.Y, clip.Width, clip.Height);
        }

        var shader = batch.Pass switch
        {
            UiPass.Shape => ShapeCoverage,
            UiPass.InsideShape => InsideShape,
            UiPass.OutsideShape => OutsideShape,
            _ => _plain,
        };
        shader.Use();
        shader.Set("screenSize", new Vector4(picture.Width, picture.Height, 0f, 0f));
        // The shape itself is drawn into the texture that masking reads.
        if (batch.Pass is not (UiPass.InsideShape or UiPass.OutsideShape))
            return;

        shader.SetTextureSlot("shape", ShapeSlot);
        Rlgl.ActiveTextureSlot(ShapeSlot);
        // Needs an earlier shape batch, as _shape is null until the first one.
        _shape!.Value.Texture.Bind();
        // Paint binds each call's picture to the active slot, which must therefore be 0 again.
        Rlgl.ActiveTextureSlot(0);
    }

    private Framebuffer ShapeBuffer(PixelSize size)
    {
        // A null _shape also differs from any size, so the first use creates the buffer as a
        // resize does.
        if (_shape?.Texture.Size != size)
        {
            DropShape();
            // Only its coverage is read.
            var texture = GpuTexture.OfCoverage(size);
            _shape = (texture, Framebuffer.Over(texture));
        }
        return _shape!.Value.Buffer;
    }

    /// <summary>
    /// Leaves _shape pointing at the disposed pair, so a caller must replace it at once or be
    /// finished with it.
    /// </summary>
    private void DropShape()
    {
        _shape?.Buffer.Dispose();
        _shape?.Texture.Dispose();
    }
}
