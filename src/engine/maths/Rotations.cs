namespace Ringside.Engine.Maths;

/// <summary>Rotations in degrees. Euler angles turn about Z, then X, then Y; in <c>a * b</c>, b turns first.</summary>
public static class Rotations
{
    public static Quaternion Euler(Vector3 degrees)
    {
        var radians = Vector3.DegreesToRadians(degrees);
        return Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
    }

    public static Quaternion Euler(float x, float y, float z) => Euler(new Vector3(x, y, z));

    public static Quaternion Around(Vector3 axis, float degrees) =>
        Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), float.DegreesToRadians(degrees));

    /// <summary>The rotation whose z axis points along <paramref name="forward"/>, upright as far as it can be.</summary>
    public static Quaternion Look(Vector3 forward, Vector3? up = null)
    {
        var z = forward.NormalizedOrZero();
        var x = Vector3.Cross(up ?? Vector3.UnitY, z).NormalizedOrZero();
        if (x == Vector3.Zero)
            return FromTo(Vector3.UnitZ, z);
        var y = Vector3.Cross(z, x);
        return Quaternion.CreateFromRotationMatrix(Matrix4x4.Create(new(x, 0f), new(y, 0f), new(z, 0f), Vector4.UnitW));
    }

    /// <summary>The shortest turn that points <paramref name="from"/> along <paramref name="to"/>.</summary>
    public static Quaternion FromTo(Vector3 from, Vector3 to)
    {
        (from, to) = (from.NormalizedOrZero(), to.NormalizedOrZero());
        var cosine = Vector3.Dot(from, to);
        if (cosine > -0.999999f)
            return Quaternion.Normalize(new(Vector3.Cross(from, to), 1f + cosine));
        return Around(Vector3.Cross(from, MathF.Abs(from.X) < 0.9f ? Vector3.UnitX : Vector3.UnitY), 180f);
    }

    /// <summary>The size in degrees of the shortest turn from one rotation to the other.</summary>
    public static float AngleBetween(Quaternion a, Quaternion b)
    {
        var turn = Quaternion.Conjugate(a) * b;
        return float.RadiansToDegrees(
            2f * MathF.Atan2(new Vector3(turn.X, turn.Y, turn.Z).Length(), MathF.Abs(turn.W))
        );
    }

    public static Vector3 Rotate(this Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);

    /// <summary>The Euler angles of a rotation, each from 0 up to 360.</summary>
    public static Vector3 ToEuler(this Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        var level = MathF.Sqrt(m.M31 * m.M31 + m.M33 * m.M33);
        var pitch = MathF.Atan2(-m.M32, level);
        // Looking straight up or down, yaw and roll share an axis; all of the turn is then called yaw.
        var (yaw, roll) =
            level > 1e-4f ? (MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22)) : (MathF.Atan2(-m.M13, m.M11), 0f);
        return new(Wrap(pitch), Wrap(yaw), Wrap(roll));

        // Rounding noise just below 0 must not read back as 360.
        static float Wrap(float radians) =>
            radians < -1e-6f ? float.RadiansToDegrees(radians) + 360f : float.RadiansToDegrees(MathF.Max(radians, 0f));
    }
}
