/*
 * Binds OpenGL functions straight to the graphics driver, as unmanaged function pointers held in
 * static fields. The first use of such a field runs all the look-ups through Find, which asks the
 * system's OpenGL library and then, where there is one, its look-up function. The constants are
 * compiled into their callers, so using one alone triggers no look-up. If a single function is
 * missing, the type fails to initialise and none of them can be used.
 */
using System.Runtime.InteropServices;

namespace Ringside.Desktop.Drawing;

/// <summary>
/// The few OpenGL calls that Raylib does not pass on: 32-bit indices, multisampled targets, shadow samplers, flushing.
/// </summary>
internal static unsafe class Gl
{
    public const uint Triangles = 0x0004;
    public const uint UnsignedByte = 0x1401;
    public const uint UnsignedInt = 0x1405;
    public const uint Float = 0x1406;
    /// <summary>
    /// The two bits are flags, joined with | to clear both buffers in one call.
    /// </summary>
    public const uint ColorBit = 0x4000;
    public const uint DepthBit = 0x0100;
    public const uint Clockwise = 0x0900;
    public const uint CounterClockwise = 0x0901;
    public const uint Texture2D = 0x0DE1;
    public const uint MagFilter = 0x2800;
    public const uint MinFilter = 0x2801;
    public const uint WrapS = 0x2802;
    public const uint WrapT = 0x2803;
    public const uint Nearest = 0x2600;
    public const uint Linear = 0x2601;
    /// <summary>
    /// Valid only as a MinFilter, and needs mipmaps: it picks the nearest level and blends between
    /// texels within it.
    /// </summary>
    public const uint LinearMipmapNearest = 0x2701;
    public const uint Repeat = 0x2901;
    public const uint ClampToEdge = 0x812F;
    /// <summary>
    /// Set to CompareToTexture, it makes sampling a depth texture return the result of a comparison
    /// instead of the depth.
    /// </summary>
    public const uint CompareMode = 0x884C;
    public const uint CompareToTexture = 0x884E;
    public const uint Red = 0x1903;
    public const uint Rgba = 0x1908;
    /// <summary>
    /// Picks the channel that shaders read as alpha; GpuTexture.OfCoverage points it at Red.
    /// </summary>
    public const uint SwizzleA = 0x8E45;
    public const uint Rgba8 = 0x8058;
    public const uint Depth24 = 0x81A6;
    public const uint Renderbuffer = 0x8D41;
    /// <summary>
    /// Separate read and draw targets let a blit have two framebuffers bound at once.
    /// </summary>
    public const uint ReadFramebuffer = 0x8CA8;
    public const uint DrawFramebuffer = 0x8CA9;

    // csharpier-ignore-start
    public static readonly delegate* unmanaged<void> Finish = (delegate* unmanaged<void>)Find("glFinish");
    /// <summary>
    /// Hands over the queued commands without waiting for them, whereas Finish blocks until they
    /// are done.
    /// </summary>
    public static readonly delegate* unmanaged<void> Flush = (delegate* unmanaged<void>)Find("glFlush");
    public static readonly delegate* unmanaged<uint, void> Clear = (delegate* unmanaged<uint, void>)Find("glClear");
    public static readonly delegate* unmanaged<uint, void> FrontFace = (delegate* unmanaged<uint, void>)Find("glFrontFace");
    public static readonly delegate* unmanaged<uint, void> DrawBuffer = (delegate* unmanaged<uint, void>)Find("glDrawBuffer");
    public static readonly delegate* unmanaged<uint, void> ReadBuffer = (delegate* unmanaged<uint, void>)Find("glReadBuffer");
    public static readonly delegate* unmanaged<uint, void> GenerateMipmap = (delegate* unmanaged<uint, void>)Find("glGenerateMipmap");
    /// <summary>
    /// The last argument is a byte offset into the bound index buffer, not an index: 32-bit index
    /// 300 is at 1200.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, uint, nint, void> DrawElements = (delegate* unmanaged<uint, int, uint, nint, void>)Find("glDrawElements");
    /// <summary>
    /// Declared with an unsigned value, so that the constants above pass without casts; the bits
    /// are the same.
    /// </summary>
    public static readonly delegate* unmanaged<uint, uint, uint, void> TexParameter = (delegate* unmanaged<uint, uint, uint, void>)Find("glTexParameteri");
    public static readonly delegate* unmanaged<int, uint*, void> GenRenderbuffers = (delegate* unmanaged<int, uint*, void>)Find("glGenRenderbuffers");
    public static readonly delegate* unmanaged<int, uint*, void> DeleteRenderbuffers = (delegate* unmanaged<int, uint*, void>)Find("glDeleteRenderbuffers");
    public static readonly delegate* unmanaged<int, uint*, void> DeleteFramebuffers = (delegate* unmanaged<int, uint*, void>)Find("glDeleteFramebuffers");
    public static readonly delegate* unmanaged<uint, uint, void> BindRenderbuffer = (delegate* unmanaged<uint, uint, void>)Find("glBindRenderbuffer");
    public static readonly delegate* unmanaged<uint, int, uint, int, int, void> RenderbufferStorageMultisample = (delegate* unmanaged<uint, int, uint, int, int, void>)Find("glRenderbufferStorageMultisample");
    public static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, uint, uint, void> BlitFramebuffer = (delegate* unmanaged<int, int, int, int, int, int, int, int, uint, uint, void>)Find("glBlitFramebuffer");
    /// <summary>
    /// Writes through a raw pointer, so the caller must pin an array large enough for the whole
    /// area.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, uint, uint, void*, void> ReadPixels = (delegate* unmanaged<int, int, int, int, uint, uint, void*, void>)Find("glReadPixels");
    // csharpier-ignore-end

    // An explicit static constructor holds the look-ups back until the first call, when there is a context.
    static Gl() { }

    private static nint Find(string name)
    {
        // The macOS framework exports its functions directly, so it has no finder.
        var (path, finder) =
            OperatingSystem.IsWindows() ? ("opengl32.dll", "wglGetProcAddress")
            : OperatingSystem.IsMacOS() ? ("/System/Library/Frameworks/OpenGL.framework/OpenGL", null)
            : ("libGL.so.1", "glXGetProcAddressARB");
        // The library is not freed, which keeps the returned addresses valid.
        var library = NativeLibrary.Load(path);
        // Exports come first because wglGetProcAddress does not return the oldest functions, such
        // as glClear, which opengl32.dll exports itself. Newer ones, such as glGenRenderbuffers,
        // come from the finder.
        if (NativeLibrary.TryGetExport(library, name, out var address))
            return address;

        if (finder is not null)
        {
            var find = (delegate* unmanaged<byte*, nint>)NativeLibrary.GetExport(library, finder);
            // The finder reads a C string, hence the closing zero: "glFlush" is passed as 8 bytes.
            fixed (byte* text = System.Text.Encoding.ASCII.GetBytes(name + '\0'))
                address = find(text);
        }
        return address != 0 ? address : throw new NotSupportedException($"The graphics driver has no {name}.");
    }
}
