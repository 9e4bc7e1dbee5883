using Ringside.Engine.Rendering;

namespace Ringside.Content.Modelling.Sculpting;

/// <summary>Placing, painting and baking a <see cref="Surface"/>.</summary>
public static class SurfaceFinishing
{
    extension(Surface surface)
    {
        public Surface Placed(Vector3 position, Quaternion? rotation = null)
        {
            var turn = rotation ?? Quaternion.Identity;
            return surface.Map(vertex =>
                vertex with
                {
                    Position = position + turn.Rotate(vertex.Position),
                    Normal = turn.Rotate(vertex.Normal),
                }
            );
        }

        /// <summary>The surface moved out along its normals, to lie on top of what it was.</summary>
        public Surface Lifted(float height) =>
            surface.Map(vertex => vertex with { Position = vertex.Position + vertex.Normal * height });

        public Surface InGroup(int group) => surface.Map(vertex => vertex with { Group = group });

        public Surface Tinted(Color color) => surface.Tinted(_ => color);

        /// <summary>
        /// Colours the surface with crisp borders. Each coat takes what the coats before it left of the region where
        /// its field is negative, and <paramref name="ground"/> takes the rest.
        /// </summary>
        public Surface Painted(Color ground, params IEnumerable<(Color Color, Func<Vector3, float> Field)> coats)
        {
            var (painted, bare) = (Surface.Empty, surface);
            foreach (var (color, field) in coats)
                (painted, bare) = (painted + bare.Where(field).Tinted(color), bare.Where(point => -field(point)));
            return painted + bare.Tinted(ground);
        }

        /// <summary>Darkens the creases of <paramref name="sculpt"/> that are about <paramref name="reach"/> wide.</summary>
        public Surface Creased(Sculpt sculpt, float reach, Color shadow) =>
            surface.Tinted(vertex =>
                Color.Lerp(shadow, Color.White, sculpt.OpennessAt(vertex.Position, vertex.Normal, reach))
            );

        /// <param name="skin">Gives each vertex's weights, as indices into <paramref name="bones"/>.</param>
        /// <param name="details">A second sub-mesh, for a material of its own.</param>
        /// <param name="hasExactShapes">
        /// Whether the blend shapes are kept exactly, for a mesh that is measured; a mesh that is only drawn keeps them at
        /// half precision.
        /// </param>
        public Mesh ToMesh(
            string name,
            MeshBone[]? bones = null,
            Func<Vertex, BoneWeights>? skin = null,
            Surface? details = null,
            bool hasExactShapes = false
        )
        {
            var whole = details is null ? surface : surface + details;
            var (rest, main) = (whole.Vertices, surface.Corners.Count);
            return new()
            {
                Name = name,
                Positions = [.. rest.Select(vertex => vertex.Position)],
                Normals = [.. rest.Select(vertex => vertex.Normal)],
                Colors = [.. rest.Select(vertex => vertex.Color)],
                Indices = [.. whole.Corners],
                SubMeshes = details is null ? [new(0, main)] : [new(0, main), new(main, details.Corners.Count)],
                Bones = bones ?? [],
                Skin = skin is null ? [] : [.. rest.Select(skin)],
                BlendShapes = [.. whole.Shapes.Select(shape => Offsets(rest, shape, hasExactShapes))],
            };
        }
    }

    private static BlendShape Offsets(IReadOnlyList<Vertex> rest, Surface.Shape shape, bool isExact)
    {
        return new(shape.Name, Changes(vertex => vertex.Position), Changes(vertex => vertex.Normal))
        {
            ColorOffsets = Changes(vertex => vertex.Color.ToVector().AsVector3()),
        };

        ShapeOffsets Changes(Func<Vertex, Vector3> part)
        {
            if (ReferenceEquals(shape.Vertices, rest))
                return default;
            Vector3[] changes = [.. shape.Vertices.Select((vertex, i) => part(vertex) - part(rest[i]))];
            if (!changes.Any(change => change != Vector3.Zero))
                return default;
            return isExact ? ShapeOffsets.Exact(changes) : ShapeOffsets.Compact(changes);
        }
    }
}
