namespace Ringside.Content.Modelling.Sculpting;

/// <summary>A point of a belt's cross-section.</summary>
/// <param name="Height">Above the level at which the sculpt is measured.</param>
/// <param name="Proud">How far it stands out from the sculpt.</param>
/// <param name="Tilt">How far its normal leans up, in degrees.</param>
public readonly record struct BeltPoint(float Height, float Proud, float Tilt);

/// <summary>Level rings that are made to measure for a sculpt: a waistband, a hem, a collar, a sole.</summary>
public static class Belts
{
    /// <param name="within">A point inside the sculpt, from which its whole outline at that level is in sight.</param>
    /// <param name="width">Below 1 for an outline that is longer in z than it is wide, to space the sides evenly.</param>
    public static Surface Belt(this Sculpt sculpt, Vector3 within, int sides, BeltPoint[] section, float width = 1f) =>
        Surface.Of(mesh =>
            mesh.Sheet(
                sides,
                section.Length - 1,
                (side, row) =>
                {
                    var (sin, cos) = float.SinCosPi(2f * side / sides);
                    var edge = sculpt.Cast(within, -Vector3.Normalize(new(sin * width, 0f, cos)));
                    var outward = Vector3.Normalize(sculpt.NormalAt(edge, 0.02f) with { Y = 0f });
                    var (height, proud, tilt) = section[row];
                    var (up, away) = float.SinCosPi(tilt / 180f);
                    return (edge + outward * proud + Vector3.UnitY * height, outward * away + Vector3.UnitY * up);
                }
            )
        );
}
