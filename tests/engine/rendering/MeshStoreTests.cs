/*
 * Checks that meshes survive being written and read, and that the store builds a mesh only when
 * its cache cannot supply it. Each store gets the same in-memory disk, so a new store over that
 * disk plays the part of a later run. Get takes a name and a factory, and Keep writes what the
 * store holds. Every factory call goes through Make, so the list of names it fills tells a cache
 * hit from a rebuild.
 */
using Ringside.Engine.Rendering;

namespace Ringside.Engine.Tests.Rendering;

public sealed class MeshStoreTests : IDisposable
{
    private const string Stamp = "build 1";

    private readonly MemoryDisk _cache = new();
    private readonly HeadlessHost _host = new();
    private readonly List<string> _made = [];

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_mesh_reads_back_equal_in_every_number()
    {
        var mesh = Sample("Every part");
        using var bytes = new MemoryStream();
        MeshFile.Write(new BinaryWriter(bytes), mesh);
        bytes.Position = 0;

        AssertSame(mesh, MeshFile.Read(new BinaryReader(bytes)));
        // The reader must stop exactly at the end; bytes left over would mean that writer and
        // reader disagree on the layout.
        Assert.Equal(bytes.Length, bytes.Position);
    }

    [Fact]
    public void The_next_run_reads_what_this_one_made()
    {
        var first = new MeshStore(_cache, Stamp);
        var made = first.Get("a", () => Make("a"));
        first.Get("b", () => Make("b"));
        first.Keep();

        var next = new MeshStore(_cache, Stamp);
        AssertSame(made, next.Get("a", () => Make("a")));
        next.Get("b", () => Make("b"));
        // One entry for each name shows that the second store never called its factories.
        Assert.Equal(["a", "b"], _made);
    }

    [Fact]
    public void What_it_cannot_trust_is_made_again()
    {
        var kept = new MeshStore(_cache, Stamp);
        kept.Get("a", () => Make("a"));
        kept.Keep();
        var whole = _cache.Read(MeshStore.FileName)!;

        // Another build's meshes, a torn file, one zeroed at its end, one with a count that it cannot hold, and no
        // cache at all.
        new MeshStore(_cache, "build 2").Get("a", () => Make("a"));
        // The first cut loses 9 bytes. The other two keep the length, so size alone cannot give
        // them away: one has 40 zeros at its end, the other has 2147483647 in little-endian order
        // in the four bytes before the last four.
        byte[][] damaged =
        [
            whole[..(whole.Length - 9)],
            [.. whole[..^40], .. new byte[40]],
            [.. whole[..^8], 0xFF, 0xFF, 0xFF, 0x7F, .. whole[^4..]],
        ];
        foreach (var bytes in damaged)
        {
            // Writing the whole file anew each time lets each kind of damage be met on its own.
            _cache.Write(MeshStore.FileName, bytes);
            new MeshStore(_cache, Stamp).Get("a", () => Make("a"));
        }
        new MeshStore(null, Stamp).Get("a", () => Make("a"));

        // One first build, one for the other stamp, three for the damaged files and one without a
        // cache make six.
        Assert.Equal(6, _made.Count);
        // Three messages for five rebuilds match the three damaged files; another stamp or a
        // missing cache is no cause for a warning.
        Assert.Equal(3, _host.Logged.Count(entry => entry.Message.Contains("made again")));
    }

    [Fact]
    public void A_failed_keep_leaves_the_last_file_whole()
    {
        var kept = new MeshStore(_cache, Stamp);
        kept.Get("a", () => Make("a"));
        kept.Keep();

        var failing = new MeshStore(_cache, Stamp);
        // A new mesh gives this store something to write, so that its Keep reaches the disk.
        failing.Get("b", () => Make("b"));
        var start = _cache.Changes;
        // The failing change is counted from the disk's present total, so the keep breaks off part
        // way whatever was written before.
        _cache.Fails = change => change == start + 2;
        failing.Keep();

        _cache.Fails = _ => false;
        new MeshStore(_cache, Stamp).Get("a", () => Make("a"));
        // The second request for "a" added no entry, so it was read from the file of the first
        // keep.
        Assert.Equal(["a", "b"], _made);
        Assert.Contains(_host.Logged, entry => entry.Message.Contains("could not be kept"));
    }

    private Mesh Make(string name)
    {
        _made.Add(name);
        return Sample(name);
    }

    /// <summary>
    /// Fills every part that AssertSame compares, with values that expose lossy storage: the
    /// smallest float, negative zero and fractions without an exact binary form. One shape has
    /// empty normals and exact colours, the other compact positions and default normals.
    /// </summary>
    private static Mesh Sample(string name) =>
        new()
        {
            Name = name,
            Positions = [new(1f, -2f, 3.5f), new(float.Epsilon, 0f, -0f), new(1e-7f, 2e7f, 0.1f)],
            Normals = [Vector3.UnitY, Vector3.UnitX, -Vector3.UnitZ],
            Indices = [0, 1, 2, 2, 1, 0],
            Colors = [new(0.1f, 0.2f, 0.3f), Color.White, new(1f, 0.5f, 0.25f, 0.125f)],
            Uvs = [Vector2.Zero, Vector2.One, new(0.3f, 0.7f)],
            SubMeshes = [new(0, 3), new(3, 3)],
            Bones =
            [
                new("Pelvis", Matrix4x4.CreateTranslation(0f, -1f, 0f)),
                new("Head", Matrix4x4.CreateRotationY(0.3f)),
            ],
            Skin =
            [
                new(0, 1, 0, 0, new(0.75f, 0.25f, 0f, 0f)),
                new(1, 0, 0, 0, Vector4.UnitX),
                new(1, 0, 1, 0, new(0.5f, 0.2f, 0.3f, 0f)),
            ],
            BlendShapes =
            [
                new("Brawn", [Vector3.One, Vector3.Zero, -Vector3.One], [])
                {
                    ColorOffsets = ShapeOffsets.Exact([new(0.1f), Vector3.Zero, Vector3.Zero]),
                },
                new("Skinny", ShapeOffsets.Compact([new(0.25f, -0.5f, 0.001f), Vector3.Zero, Vector3.UnitY]), default),
            ],
        };

    private static void AssertSame(Mesh expected, Mesh actual)
    {
        Assert.Equal(expected.Name, actual.Name);
        Assert.Equal(expected.Positions, actual.Positions);
        Assert.Equal(expected.Normals, actual.Normals);
        Assert.Equal(expected.Indices, actual.Indices);
        Assert.Equal(expected.Colors, actual.Colors);
        Assert.Equal(expected.Uvs, actual.Uvs);
        Assert.Equal(expected.SubMeshes, actual.SubMeshes);
        Assert.Equal(expected.Bones, actual.Bones);
        Assert.Equal(expected.Skin, actual.Skin);
        // Zip stops at the shorter list, so a lost shape would pass unnoticed without this check.
        Assert.Equal(expected.BlendShapes.Length, actual.BlendShapes.Length);
        foreach (var (shape, read) in expected.BlendShapes.Zip(actual.BlendShapes))
        {
            Assert.Equal(shape.Name, read.Name);
            foreach (
                var (offsets, readOffsets) in (ReadOnlySpan<(ShapeOffsets, ShapeOffsets)>)
                    [
                        (shape.PositionOffsets, read.PositionOffsets),
                        (shape.NormalOffsets, read.NormalOffsets),
                        (shape.ColorOffsets, read.ColorOffsets),
                    ]
            )
            {
                // Exact and compact offsets can expand to the same vectors, so the kind of storage
                // is compared as well.
                Assert.Equal(offsets.IsExact, readOffsets.IsExact);
                Assert.Equal(offsets.ToArray(), readOffsets.ToArray());
            }
        }
    }
}
