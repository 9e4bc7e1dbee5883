using Ringside.Engine.Rendering;
using Rlgl = Raylib_cs.Rlgl;

namespace Ringside.Desktop.Drawing;

/// <summary>A texture on the GPU. Its alpha is premultiplied, and v = 0 is its bottom row.</summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    private bool _repeats;

    /// <param name="pixels">Premultiplied, in rows from the bottom up; none leaves it undefined.</param>
    public GpuTexture(PixelSize size, ReadOnlySpan<uint> pixels)
        : this(size, pixels, Raylib_cs.PixelFormat.UncompressedR8G8B8A8) { }

    private GpuTexture(PixelSize size, ReadOnlySpan<uint> pixels, Raylib_cs.PixelFormat format)
    {
        Size = size;
        fixed (uint* data = pixels)
            Id = Rlgl.LoadTexture(data, size.Width, size.Height, format, 1);
        Rlgl.EnableTexture(Id);
        Gl.TexParameter(Gl.Texture2D, Gl.MagFilter, Gl.Linear);
        Gl.TexParameter(Gl.Texture2D, Gl.MinFilter, Gl.Linear);
        SetWrap(Gl.ClampToEdge);
    }

    public uint Id { get; }

    /// <summary>
    /// A texture of one channel, a quarter of the memory, that shaders read as alpha: drawn into, it keeps what is drawn
    /// as red. Its contents are undefined.
    /// </summary>
    public static GpuTexture OfCoverage(PixelSize size)
    {
        var texture = new GpuTexture(size, [], Raylib_cs.PixelFormat.UncompressedGrayscale);
        Rlgl.EnableTexture(texture.Id);
        Gl.TexParameter(Gl.Texture2D, Gl.SwizzleA, Gl.Red);
        return texture;
    }

    public PixelSize Size { get; }

    public void Update(PixelRect area, ReadOnlySpan<uint> pixels)
    {
        fixed (uint* data = pixels)
            Rlgl.UpdateTexture(
                Id,
                area.X,
                area.Y,
                area.Width,
                area.Height,
                Raylib_cs.PixelFormat.UncompressedR8G8B8A8,
                data
            );
    }

    /// <summary>Keeps it smooth when it is drawn small. Call it again after drawing into the texture.</summary>
    public void BuildMipmaps()
    {
        Rlgl.EnableTexture(Id);
        Gl.GenerateMipmap(Gl.Texture2D);
        Gl.TexParameter(Gl.Texture2D, Gl.MinFilter, Gl.LinearMipmapNearest);
    }

    public void Bind(bool repeats = false)
    {
        Rlgl.EnableTexture(Id);
        if (repeats != _repeats)
            SetWrap(repeats ? Gl.Repeat : Gl.ClampToEdge);
        _repeats = repeats;
    }

    public void Dispose() => Rlgl.UnloadTexture(Id);

    private static void SetWrap(uint mode)
    {
        Gl.TexParameter(Gl.Texture2D, Gl.WrapS, mode);
        Gl.TexParameter(Gl.Texture2D, Gl.WrapT, mode);
    }
}
