using Rlgl = Raylib_cs.Rlgl;

namespace Ringside.Desktop.Drawing;

/// <summary>
/// Writes into a buffer in pieces small enough for a threaded driver to queue. A larger write would first wait for every
/// call sent before it, and carry those out on this thread, the draws of the whole scene among them.
/// </summary>
internal static unsafe class BufferWrites
{
    private const int PieceBytes = 4096;

    public static void Write(uint buffer, void* data, int bytes, int offset)
    {
        for (var done = 0; done < bytes; done += PieceBytes)
            Rlgl.UpdateVertexBuffer(buffer, (byte*)data + done, Math.Min(PieceBytes, bytes - done), offset + done);
    }
}
