namespace HalvexSocial.Chat;

/// <summary>
/// The connection's stream as the server sends it, watched for the one thing that the platform's socket hides: whether
/// the server's close frame carried a status. The platform reports a close frame without one as a normal closure.
/// </summary>
/// <remarks>
/// It follows the bytes read, past the opening handshake's answer, frame header by frame header; what it reads is
/// passed on unchanged. Server frames are never masked, but a mask is skipped all the same.
/// </remarks>
internal sealed class CloseFrameWatch(Stream inner) : Stream
{
    // The handshake's answer ends with an empty line.
    private const uint EndOfAnswer = 0x0D0A0D0A;

    private uint _lastFour;
    private bool _inFrames;
    private readonly byte[] _header = new byte[14];
    private int _headerLength;
    private long _payloadLeft;
    private volatile bool _closeHadStatus = true;

    /// <summary>False once a close frame too short to hold a status has arrived.</summary>
    public bool CloseHadStatus => _closeHadStatus;

    public override bool CanRead => inner.CanRead;

    public override bool CanSeek => false;

    public override bool CanWrite => inner.CanWrite;

    public override long Length => throw new NotSupportedException();

    public override long Position
    {
        get => throw new NotSupportedException();
        set => throw new NotSupportedException();
    }

    public override int Read(byte[] buffer, int offset, int count) => Read(buffer.AsSpan(offset, count));

    public override int Read(Span<byte> buffer)
    {
        var read = inner.Read(buffer);
        Watch(buffer[..read]);
        return read;
    }

    public override Task<int> ReadAsync(byte[] buffer, int offset, int count, CancellationToken token) =>
        ReadAsync(buffer.AsMemory(offset, count), token).AsTask();

    public override async ValueTask<int> ReadAsync(Memory<byte> buffer, CancellationToken token = default)
    {
        var read = await inner.ReadAsync(buffer, token).ConfigureAwait(false);
        Watch(buffer.Span[..read]);
        return read;
    }

    public override void Write(byte[] buffer, int offset, int count) => inner.Write(buffer, offset, count);

    public override void Write(ReadOnlySpan<byte> buffer) => inner.Write(buffer);

    public override Task WriteAsync(byte[] buffer, int offset, int count, CancellationToken token) =>
        inner.WriteAsync(buffer, offset, count, token);

    public override ValueTask WriteAsync(ReadOnlyMemory<byte> buffer, CancellationToken token = default) =>
        inner.WriteAsync(buffer, token);

    public override void Flush() => inner.Flush();

    public override Task FlushAsync(CancellationToken token) => inner.FlushAsync(token);

    public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

    public override void SetLength(long value) => throw new NotSupportedException();

    protected override void Dispose(bool disposing)
    {
        if (disposing)
            inner.Dispose();
        base.Dispose(disposing);
    }

    public override ValueTask DisposeAsync() => inner.DisposeAsync();

    private void Watch(ReadOnlySpan<byte> bytes)
    {
        while (bytes.Length > 0)
        {
            if (!_inFrames)
            {
                _lastFour = (_lastFour << 8) | bytes[0];
                _inFrames = _lastFour == EndOfAnswer;
                bytes = bytes[1..];
            }
            else if (_payloadLeft > 0)
            {
                var skipped = (int)Math.Min(_payloadLeft, bytes.Length);
                _payloadLeft -= skipped;
                bytes = bytes[skipped..];
            }
            else
            {
                _header[_headerLength++] = bytes[0];
                bytes = bytes[1..];
                TakeHeader();
            }
        }
    }

    // Called with each byte of a header; acts once the header is whole.
    private void TakeHeader()
    {
        if (_headerLength < 2)
            return;
        var shortLength = _header[1] & 0x7F;
        var lengthBytes = shortLength switch
        {
            126 => 2,
            127 => 8,
            _ => 0,
        };
        var maskBytes = (_header[1] & 0x80) != 0 ? 4 : 0;
        if (_headerLength < 2 + lengthBytes + maskBytes)
            return;

        long length = shortLength;
        if (lengthBytes > 0)
        {
            length = 0;
            for (var i = 0; i < lengthBytes; i++)
                length = (length << 8) | _header[2 + i];
        }
        const int closeOpcode = 0x8;
        if ((_header[0] & 0x0F) == closeOpcode)
            _closeHadStatus = length >= 2;
        (_payloadLeft, _headerLength) = (length, 0);
    }
}
