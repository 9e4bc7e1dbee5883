using Ringside.Engine.Storage;

namespace Ringside.Engine.Rendering;

/// <summary>
/// Meshes that are slow to make, kept in a file of the device's cache so that the next run finds them made. The file
/// holds one version of them, that of the code that made it: a <paramref name="stamp"/> of another version, or a file
/// that cannot be read, and each mesh is made again. Any thread may use it.
/// </summary>
/// <param name="cache">Null where nothing is kept, and then every mesh is made.</param>
public sealed class MeshStore(IDisk? cache, string stamp)
{
    public const string FileName = "meshes.bin";
    private const int Format = 2;

    // Written last, so that a file cut short or zeroed at its end, as a crash can leave it, is known for one.
    private const int End = 0x5E5E_0E0D;
    private const int ChunkBytes = 1 << 16;

    private readonly Lock _gate = new();
    private readonly Dictionary<string, Mesh> _meshes = [];
    private bool _hasRead;
    private bool _hasNew;

    /// <summary>The mesh kept under <paramref name="key"/>, or a new one from <paramref name="make"/>, kept from now on.</summary>
    public Mesh Get(string key, Func<Mesh> make)
    {
        lock (_gate)
        {
            if (!_hasRead)
                ReadFile();
            if (_meshes.TryGetValue(key, out var kept))
                return kept;
        }
        var mesh = make();
        lock (_gate)
        {
            if (_meshes.TryAdd(key, mesh))
                _hasNew = true;
            return _meshes[key];
        }
    }

    /// <summary>Writes the file in the background, if meshes were made since it was read or last written.</summary>
    public void Keep()
    {
        KeyValuePair<string, Mesh>[] meshes;
        lock (_gate)
        {
            if (cache is null || !_hasNew)
                return;
            (meshes, _hasNew) = ([.. _meshes], false);
        }
        cache.RunInBackground(() => WriteFile(cache, meshes));
    }

    private void ReadFile()
    {
        _hasRead = true;
        try
        {
            // Streamed, not read whole: an array as large as the file would come on top of the meshes made from it.
            if (cache?.OpenRead(FileName) is not { } file)
                return;
            using var reader = new BinaryReader(file);
            if (reader.ReadInt32() != Format || reader.ReadString() != stamp)
                return;
            for (var count = reader.ReadInt32(); count > 0; count--)
            {
                var key = reader.ReadString();
                _meshes[key] = MeshFile.Read(reader);
            }
            if (reader.ReadInt32() != End || file.Position != file.Length)
                throw new InvalidDataException("It does not end where it should.");
        }
        catch (Exception exception)
            when (exception is InvalidDataException or FormatException || DiskFailures.Include(exception))
        {
            _meshes.Clear();
            Log.Warning($"The kept meshes are made again, as they could not be read. {exception.Message}");
        }
    }

    private void WriteFile(IDisk disk, KeyValuePair<string, Mesh>[] meshes)
    {
        // Under a name of its own, so that another run of the game that keeps them at the same time cannot mix in.
        var draft = $"{FileName}.{Environment.ProcessId}.tmp";
        try
        {
            disk.Write(draft, []);
            using (var writer = new BinaryWriter(new AppendingStream(disk, draft)))
            {
                writer.Write(Format);
                writer.Write(stamp);
                writer.Write(meshes.Length);
                foreach (var (key, mesh) in meshes)
                {
                    writer.Write(key);
                    MeshFile.Write(writer, mesh);
                }
                writer.Write(End);
            }
            disk.Move(draft, FileName);
        }
        catch (Exception exception) when (DiskFailures.Include(exception))
        {
            Log.Warning($"The meshes could not be kept for the next run. {exception.Message}");
        }
    }

    // Hands the disk a chunk at a time, so that no array as large as the file is made.
    private sealed class AppendingStream(IDisk disk, string name) : Stream
    {
        private readonly byte[] _chunk = new byte[ChunkBytes];
        private int _used;
        private long _length;

        public override bool CanRead => false;

        public override bool CanSeek => false;

        public override bool CanWrite => true;

        public override long Length => _length;

        public override long Position
        {
            get => _length;
            set => throw new NotSupportedException();
        }

        public override void Write(byte[] buffer, int offset, int count) => Write(buffer.AsSpan(offset, count));

        public override void Write(ReadOnlySpan<byte> buffer)
        {
            while (buffer.Length > 0)
            {
                var taken = Math.Min(buffer.Length, _chunk.Length - _used);
                buffer[..taken].CopyTo(_chunk.AsSpan(_used));
                (_used, _length) = (_used + taken, _length + taken);
                buffer = buffer[taken..];
                if (_used == _chunk.Length)
                    Flush();
            }
        }

        public override void Flush()
        {
            if (_used == 0)
                return;
            disk.Append(name, _chunk.AsSpan(0, _used));
            _used = 0;
        }

        public override int Read(byte[] buffer, int offset, int count) => throw new NotSupportedException();

        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

        public override void SetLength(long value) => throw new NotSupportedException();

        protected override void Dispose(bool disposing)
        {
            if (disposing)
                Flush();
            base.Dispose(disposing);
        }
    }
}
