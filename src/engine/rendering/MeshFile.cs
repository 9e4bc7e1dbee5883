/*
 * Lays a mesh out as a flat run of fields without tags, so Write and Read must go through the same
 * fields in the same order. Most arrays go as a count and then their raw memory, through the
 * generic Write and Read; bones and blend shapes hold strings and go item by item. MeshStore calls
 * both and checks its own Format number first, so a change of layout here needs a new number
 * there.
 */
using System.Runtime.InteropServices;

namespace Ringside.Engine.Rendering;

/// <summary>Meshes as bytes and back, exactly: a mesh read is equal in every number to the mesh written.</summary>
public static class MeshFile
{
    public static void Write(BinaryWriter writer, Mesh mesh)
    {
        writer.Write(mesh.Name);
        Write(writer, mesh.Positions);
        Write(writer, mesh.Normals);
        Write(writer, mesh.Indices);
        Write(writer, mesh.Colors);
        Write(writer, mesh.Uvs);
        // The getter fills in the default, so a mesh of 36 indices with no sub-meshes set is
        // written with one run, (0, 36).
        Write(writer, mesh.SubMeshes);
        writer.Write(mesh.Bones.Length);
        foreach (var bone in mesh.Bones)
        {
            writer.Write(bone.Name);
            var meshToBone = bone.MeshToBone;
            writer.Write(MemoryMarshal.AsBytes(new ReadOnlySpan<Matrix4x4>(in meshToBone)));
        }
        Write(writer, mesh.Skin);
        writer.Write(mesh.BlendShapes.Length);
        foreach (var shape in mesh.BlendShapes)
        {
            writer.Write(shape.Name);
            Write(writer, shape.PositionOffsets);
            Write(writer, shape.NormalOffsets);
            Write(writer, shape.ColorOffsets);
        }
    }

    /// <exception cref="EndOfStreamException">The bytes end before the mesh does.</exception>
    /// <exception cref="InvalidDataException">They are no mesh.</exception>
    public static Mesh Read(BinaryReader reader)
    {
        var name = reader.ReadString();
        // Tuple items are evaluated from left to right, which keeps these reads in the order of
        // the writes.
        var (positions, normals, indices) = (Read<Vector3>(reader), Read<Vector3>(reader), Read<int>(reader));
        var (colors, uvs, subMeshes) = (Read<Color>(reader), Read<Vector2>(reader), Read<SubMesh>(reader));
        // A bone takes at least one byte, its name's length, so a size of 1 turns no whole file
        // away.
        var bones = new MeshBone[Count(reader, 1)];
        for (var i = 0; i < bones.Length; i++)
        {
            var boneName = reader.ReadString();
            var meshToBone = Matrix4x4.Identity;
            reader.BaseStream.ReadExactly(MemoryMarshal.AsBytes(new Span<Matrix4x4>(ref meshToBone)));
            bones[i] = new(boneName, meshToBone);
        }
        var skin = Read<BoneWeights>(reader);
        var shapes = new BlendShape[Count(reader, 1)];
        for (var i = 0; i < shapes.Length; i++)
        {
            var shapeName = reader.ReadString();
            // The arguments are read first and the initializer last: positions, normals, colours,
            // as written.
            shapes[i] = new(shapeName, ReadOffsets(reader), ReadOffsets(reader)) { ColorOffsets = ReadOffsets(reader) };
        }
        return new()
        {
            Name = name,
            Positions = positions,
            Normals = normals,
            Indices = indices,
            Colors = colors,
            Uvs = uvs,
            SubMeshes = subMeshes,
            Bones = bones,
            Skin = skin,
            BlendShapes = shapes,
        };
    }

    private static void Write(BinaryWriter writer, ShapeOffsets offsets)
    {
        var (exact, halves) = offsets.Kept;
        // True also where there are no offsets, which go as an exact array of length 0.
        writer.Write(halves is null);
        if (halves is null)
            Write(writer, exact ?? []);
        else
            Write(writer, halves);
    }

    private static ShapeOffsets ReadOffsets(BinaryReader reader) =>
        reader.ReadBoolean() ? ShapeOffsets.Exact(Read<Vector3>(reader)) : ShapeOffsets.OfHalves(Read<Half>(reader));

    private static void Write<T>(BinaryWriter writer, T[] items)
        where T : unmanaged
    {
        writer.Write(items.Length);
        writer.Write(MemoryMarshal.AsBytes(items.AsSpan()));
    }

    private static T[] Read<T>(BinaryReader reader)
        where T : unmanaged
    {
        var length = Count(reader, Marshal.SizeOf<T>());
        if (length == 0)
            return [];
        var items = new T[length];
        // BinaryReader does not read ahead, so the stream stands right after the count.
        reader.BaseStream.ReadExactly(MemoryMarshal.AsBytes(items.AsSpan()));
        return items;
    }

    // A length that the rest of the bytes could hold, so that a damaged file cannot ask for a huge array.
    private static int Count(BinaryReader reader, int size)
    {
        var count = reader.ReadInt32();
        // Length and Position need a stream that can seek.
        var left = reader.BaseStream.Length - reader.BaseStream.Position;
        // Widened before multiplying: 400,000,000 vectors of 12 bytes are 4,800,000,000 bytes,
        // which as an int would wrap to 505,032,704 and might pass.
        return count >= 0 && (long)count * size <= left
            ? count
            : throw new InvalidDataException($"A count of {count} does not fit in the {left} bytes left.");
    }
}
