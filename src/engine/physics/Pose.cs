namespace Ringside.Engine.Physics;

/// <summary>A place and a facing, without scale.</summary>
internal readonly record struct Pose(Vector3 Position, Quaternion Rotation)
{
    public static Pose Identity => new(Vector3.Zero, Quaternion.Identity);

    public Pose Inverse
    {
        get
        {
            var back = Quaternion.Conjugate(Rotation);
            return new(back.Rotate(-Position), back);
        }
    }

    /// <summary><paramref name="inner"/>, given in the space of <paramref name="outer"/>, as seen from outside it.</summary>
    public static Pose operator *(Pose outer, Pose inner) =>
        new(outer.PointAt(inner.Position), Quaternion.Normalize(outer.Rotation * inner.Rotation));

    public static Pose Of(Transform? transform) =>
        transform is null ? Identity : new(transform.Position, transform.Rotation);

    public static Pose Lerp(Pose from, Pose to, float t) =>
        new(Vector3.Lerp(from.Position, to.Position, t), Quaternion.Lerp(from.Rotation, to.Rotation, t));

    public Vector3 PointAt(Vector3 local) => Position + Rotation.Rotate(local);
}
