namespace Ringside.Engine.Rendering;

/// <summary>Where particles start and which way they set off, in their system's own space.</summary>
public sealed class EmitterShape
{
    private readonly Func<RandomStream, (Vector3 Position, Vector3 Direction)> _pick;

    private EmitterShape(Func<RandomStream, (Vector3, Vector3)> pick) => _pick = pick;

    /// <summary>Outward in every direction, from anywhere inside.</summary>
    public static EmitterShape Sphere(float radius = 0f) =>
        new(random =>
        {
            var direction = random.Direction();
            return (direction * (radius * MathF.Cbrt(random.Value())), direction);
        });

    /// <summary>From a level disc, at most <paramref name="spread"/> degrees off the y axis.</summary>
    public static EmitterShape Cone(float spread, float radius = 0f) =>
        new(random => (Level(random) * (radius * MathF.Sqrt(random.Value())), AroundUp(random, spread)));

    /// <summary>From anywhere in a box, at most <paramref name="spread"/> degrees off the y axis.</summary>
    public static EmitterShape Box(Vector3 size, float spread = 0f) =>
        new(random =>
        {
            var share = new Vector3(random.Value(), random.Value(), random.Value()) - new Vector3(0.5f);
            return (share * size, AroundUp(random, spread));
        });

    /// <summary>Outward from the rim of a level circle.</summary>
    public static EmitterShape Ring(float radius) =>
        new(random =>
        {
            var direction = Level(random);
            return (direction * radius, direction);
        });

    internal (Vector3 Position, Vector3 Direction) Pick(RandomStream random) => _pick(random);

    private static Vector3 Level(RandomStream random)
    {
        var (sin, cos) = MathF.SinCos(random.Range(0f, MathF.Tau));
        return new(cos, 0f, sin);
    }

    private static Vector3 AroundUp(RandomStream random, float spread)
    {
        var up = random.Range(MathF.Cos(float.DegreesToRadians(spread)), 1f);
        return Vector3.UnitY * up + Level(random) * MathF.Sqrt(MathF.Max(1f - up * up, 0f));
    }
}
