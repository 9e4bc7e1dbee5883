namespace Ringside.Content.Modelling;

/// <summary>Shapes that are turned about an axis or swept along a path.</summary>
public static class RoundShapes
{
    /// <summary>
    /// Turns a profile of (radius, height) points about the y axis. Listed from the bottom up it faces outward.
    /// Corners are shaded smooth; list a point twice for a sharp edge.
    /// </summary>
    public static MeshBuilder Lathe(this MeshBuilder mesh, IReadOnlyList<Vector2> profile, int sides = 16) =>
        mesh.Sheet(
            sides,
            profile.Count - 1,
            (side, row) =>
            {
                var point = profile[row];
                var along =
                    (point - profile[Math.Max(row - 1, 0)]).NormalizedOrZero()
                    + (profile[Math.Min(row + 1, profile.Count - 1)] - point).NormalizedOrZero();
                var outward = Radial(side, sides);
                var normal =
                    point.X == 0f
                        ? Vector3.UnitY * (along.X > 0f ? -1f : 1f)
                        : outward * along.Y - Vector3.UnitY * along.X;
                return (outward * point.X + Vector3.UnitY * point.Y, normal);
            }
        );

    public static MeshBuilder Sphere(this MeshBuilder mesh, Vector3 center, float radius, int sides = 12) =>
        mesh.Ellipsoid(center, new(radius), sides);

    public static MeshBuilder Ellipsoid(this MeshBuilder mesh, Vector3 center, Vector3 radii, int sides = 12)
    {
        using (mesh.At(center, scale: radii))
            return mesh.Lathe([.. Arc(Vector2.Zero, 1f, -90f, 90f, Math.Max(sides / 2, 2))], sides);
    }

    /// <summary>A closed cylinder, or a cone when <paramref name="endRadius"/> differs.</summary>
    public static MeshBuilder Cylinder(
        this MeshBuilder mesh,
        Vector3 from,
        Vector3 to,
        float radius,
        float? endRadius = null,
        int sides = 12
    )
    {
        var (foot, top) = (new Vector2(radius, 0f), new Vector2(endRadius ?? radius, Vector3.Distance(from, to)));
        using (mesh.Along(from, to))
        {
            mesh.Lathe([Vector2.Zero, foot], sides).Lathe([foot, top], sides);
            return top.X > 0f ? mesh.Lathe([top, new(0f, top.Y)], sides) : mesh;
        }
    }

    public static MeshBuilder Capsule(this MeshBuilder mesh, Vector3 from, Vector3 to, float radius, int sides = 12)
    {
        var (top, steps) = (new Vector2(0f, Vector3.Distance(from, to)), Math.Max(sides / 4, 1));
        using (mesh.Along(from, to))
            return mesh.Lathe(
                [.. Arc(Vector2.Zero, radius, -90f, 0f, steps), .. Arc(top, radius, 0f, 90f, steps)],
                sides
            );
    }

    /// <summary>A ring that lies flat, about the y axis.</summary>
    public static MeshBuilder Torus(
        this MeshBuilder mesh,
        Vector3 center,
        float radius,
        float thickness,
        int sides = 16
    )
    {
        var section = Math.Max(sides / 3, 4);
        return mesh.Sheet(
            sides,
            section,
            (side, step) =>
            {
                var (outward, around) = (Radial(side, sides), Radial(step, section));
                var normal = outward * around.X + Vector3.UnitY * around.Z;
                return (center + outward * radius + normal * thickness / 2f, normal);
            }
        );
    }

    /// <summary>An open-ended tube through the points of a path: a rope, a cable, a spring.</summary>
    public static MeshBuilder Tube(this MeshBuilder mesh, IReadOnlyList<Vector3> path, float radius, int sides = 8)
    {
        // Each cross-section is the one before it, turned as little as possible, so the tube never twists.
        var sections = new Quaternion[path.Count];
        var section = Quaternion.Identity;
        for (var i = 0; i < path.Count; i++)
        {
            var heading = path[Math.Min(i + 1, path.Count - 1)] - path[Math.Max(i - 1, 0)];
            sections[i] = section = Rotations.FromTo(section.Rotate(Vector3.UnitY), heading) * section;
        }

        return mesh.Sheet(
            sides,
            path.Count - 1,
            (side, i) =>
            {
                var normal = sections[i].Rotate(Radial(side, sides));
                return (path[i] + normal * radius, normal);
            }
        );
    }

    /// <summary>Points on a circle for a lathe's profile: -90 degrees is its bottom, 0 its outside, 90 its top.</summary>
    public static IEnumerable<Vector2> Arc(Vector2 center, float radius, float fromDegrees, float toDegrees, int steps)
    {
        for (var step = 0; step <= steps; step++)
        {
            var (sin, cos) = float.SinCosPi(float.Lerp(fromDegrees, toDegrees, (float)step / steps) / 180f);
            yield return center + new Vector2(cos, sin) * radius;
        }
    }

    /// <summary>Places what follows with its origin at <paramref name="from"/> and its y axis towards <paramref name="to"/>.</summary>
    public static MeshBuilder.Placement Along(this MeshBuilder mesh, Vector3 from, Vector3 to) =>
        mesh.At(from, Rotations.FromTo(Vector3.UnitY, to - from));

    private static Vector3 Radial(int side, int sides)
    {
        var (sin, cos) = float.SinCosPi(2f * side / sides);
        return new(cos, 0f, sin);
    }
}
