/*
 * Wraps OpenGL framebuffers, the targets that drawing, clearing, copying and reading act on. The
 * static factories make one and attach either a caller's texture or renderbuffers made here. Bind,
 * Clear and Read leave their framebuffer bound, so later draws land in it until another is bound.
 * Multisampled storage reaches a texture through CopyTo. Dispose frees the framebuffer and its
 * renderbuffers, while attached textures stay with the caller.
 */
using Ringside.Engine.Rendering;
using Attachment = Raylib_cs.FramebufferAttachType;
using Backing = Raylib_cs.FramebufferAttachTextureType;
using Rlgl = Raylib_cs.Rlgl;

namespace Ringside.Desktop.Drawing;

/// <summary>An upright block of real pixels, from the bottom left.</summary>
internal readonly record struct PixelRect(int X, int Y, int Width, int Height)
{
    public PixelRect(PixelSize size)
        : this(0, 0, size.Width, size.Height) { }

    public PixelSize Size => new(Width, Height);

    /// <summary>The part given by a rectangle that runs from 0 to 1 across this one.</summary>
    public PixelRect Part(Rect share)
    {
        var size = new Vector2(Width, Height);
        // Rounds the two edges rather than the size, so that parts sharing an edge neither overlap
        // nor leave a gap: halves of a width of 101 meet at 50 and are 50 and 51 wide.
        var (min, max) = (Vector2.Round(share.Min * size), Vector2.Round(share.Max * size));
        return new(X + (int)min.X, Y + (int)min.Y, (int)(max.X - min.X), (int)(max.Y - min.Y));
    }
}

/// <summary>Somewhere to draw: the window, a texture, or multisampled storage that is resolved into a texture.</summary>
internal sealed unsafe class Framebuffer : IDisposable
{
    private const int Samples = 4;

    private readonly uint _id;
    private readonly List<uint> _renderbuffers = [];

    private Framebuffer(uint id) => _id = id;

    /// <summary>
    /// Id 0 is OpenGL's own default framebuffer, so nothing is created or attached.
    /// </summary>
    public static Framebuffer Window { get; } = new(0);

    public static Framebuffer Over(GpuTexture texture)
    {
        var buffer = new Framebuffer(Rlgl.LoadFramebuffer());
        Rlgl.FramebufferAttach(buffer._id, texture.Id, Attachment.ColorChannel0, Backing.Texture2D, 0);
        return buffer;
    }

    public static Framebuffer OverDepth(uint depthTexture)
    {
        var buffer = new Framebuffer(Rlgl.LoadFramebuffer());
        Rlgl.FramebufferAttach(buffer._id, depthTexture, Attachment.Depth, Backing.Texture2D, 0);
        // DrawBuffer and ReadBuffer act on the bound framebuffer. Passing 0 selects no colour
        // buffer, since only depth is attached.
        Rlgl.EnableFramebuffer(buffer._id);
        Gl.DrawBuffer(0);
        Gl.ReadBuffer(0);
        return buffer;
    }

    /// <summary>Over a texture, with a depth buffer of its own, for drawing scenes into it without multisampling.</summary>
    public static Framebuffer WithDepth(GpuTexture texture)
    {
        var buffer = Over(texture);
        // Zero samples gives plain storage, matching the texture: attachments with differing
        // sample counts make a framebuffer incomplete.
        buffer.AttachSamples(texture.Size, 0, Gl.Depth24, Attachment.Depth);
        return buffer;
    }

    public static Framebuffer Multisampled(PixelSize size)
    {
        var buffer = new Framebuffer(Rlgl.LoadFramebuffer());
        buffer.AttachSamples(size, Samples, Gl.Rgba8, Attachment.ColorChannel0);
        buffer.AttachSamples(size, Samples, Gl.Depth24, Attachment.Depth);
        return buffer;
    }

    /// <summary>Makes what follows draw into an area of it.</summary>
    public void Bind(PixelRect area)
    {
        Rlgl.EnableFramebuffer(_id);
        Rlgl.Viewport(area.X, area.Y, area.Width, area.Height);
    }

    /// <summary>Clears an area's depth, and its colour when one is given.</summary>
    public void Clear(PixelRect area, Color? color)
    {
        Bind(area);
        if (color is { } fill)
        {
            var bytes = fill.Shaded(fill.A).ToRgba32();
            // Unpacks from the low byte up: 0x80402010 gives red 0x10, green 0x20, blue 0x40 and
            // alpha 0x80.
            Rlgl.ClearColor((byte)bytes, (byte)(bytes >> 8), (byte)(bytes >> 16), (byte)(bytes >> 24));
        }
        // A clear ignores the viewport, so only the scissor keeps it inside the area. The test is
        // off afterwards, whatever it was before.
        Rlgl.EnableScissorTest();
        Rlgl.Scissor(area.X, area.Y, area.Width, area.Height);
        Gl.Clear(color is null ? Gl.DepthBit : Gl.DepthBit | Gl.ColorBit);
        Rlgl.DisableScissorTest();
    }

    public void CopyTo(Framebuffer other, PixelSize from, PixelRect to)
    {
        Rlgl.BindFramebuffer(Gl.ReadFramebuffer, _id);
        Rlgl.BindFramebuffer(Gl.DrawFramebuffer, other._id);
        // Resolving multisampled storage needs equal sizes. Filtering matters only when the copy
        // is scaled.
        var filter = from == to.Size ? Gl.Nearest : Gl.Linear;
        // Takes opposite corners, not sizes: X 10 and Width 20 end at 30. Depth is not copied.
        Gl.BlitFramebuffer(
            0,
            0,
            from.Width,
            from.Height,
            to.X,
            to.Y,
            to.X + to.Width,
            to.Y + to.Height,
            Gl.ColorBit,
            filter
        );
    }

    /// <summary>The pixels of an area, in rows from the bottom up.</summary>
    public uint[] Read(PixelRect area)
    {
        // Pixel (x, y) of the area lands at y * Width + x. OpenGL refuses to read multisampled
        // storage, so resolve that with CopyTo first.
        var pixels = new uint[area.Width * area.Height];
        Rlgl.EnableFramebuffer(_id);
        fixed (uint* data = pixels)
            Gl.ReadPixels(area.X, area.Y, area.Width, area.Height, Gl.Rgba, Gl.UnsignedByte, data);
        return pixels;
    }

    public void Dispose()
    {
        var id = _id;
        Gl.DeleteFramebuffers(1, &id);
        foreach (var renderbuffer in _renderbuffers)
            Gl.DeleteRenderbuffers(1, &renderbuffer);
    }

    private void AttachSamples(PixelSize size, int samples, uint format, Attachment attachment)
    {
        uint renderbuffer;
        Gl.GenRenderbuffers(1, &renderbuffer);
        // The storage call below sizes whichever renderbuffer is bound.
        Gl.BindRenderbuffer(Gl.Renderbuffer, renderbuffer);
        Gl.RenderbufferStorageMultisample(Gl.Renderbuffer, samples, format, size.Width, size.Height);
        Rlgl.FramebufferAttach(_id, renderbuffer, attachment, Backing.Renderbuffer, 0);
        _renderbuffers.Add(renderbuffer);
    }
}
