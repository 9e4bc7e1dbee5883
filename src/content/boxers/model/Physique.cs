using Ringside.Content.Modelling.Sculpting;

namespace Ringside.Content.Boxers;

/// <summary>A build that the body, and whatever has to fit it, can be sculpted in.</summary>
/// <param name="muscle">From -1, skin and bone, through 0, fit, to 1, huge.</param>
internal sealed class Physique(float muscle = 0f, float fat = 0f, float ape = 0f)
{
    public static Physique Fit { get; } = new();

    /// <summary>The builds that are blend shapes away from <see cref="Fit"/>.</summary>
    public static IReadOnlyList<(BoxerShape Shape, Physique Build)> Extremes { get; } =
    [
        (BoxerShape.Skinny, new(muscle: -1f)),
        (BoxerShape.Brawn, new(muscle: 1f)),
        (BoxerShape.Fat, new(fat: 1f)),
        (BoxerShape.ApeArms, new(ape: 1f)),
    ];

    public float Fat { get; } = fat;

    private float Ape { get; } = ape;

    /// <summary>The naked body in this build, without head, hands and feet.</summary>
    public Sculpt Body => field ??= BodySculpt.Of(this);

    /// <summary>Gives a surface the build shapes, from what becomes of each vertex in each extreme build.</summary>
    public static Surface Shaped(Surface surface, Func<Vertex, Physique, Vertex> change) =>
        Extremes.Aggregate(
            surface,
            (shaped, extreme) => shaped.WithShape(extreme.Shape.ToString(), vertex => change(vertex, extreme.Build))
        );

    /// <summary>A measurement, given what it is for a skinny, a fit and a huge boxer, and what fat and ape arms add.</summary>
    public float Size(float skinny, float fit, float huge, float fat = 0f, float ape = 0f) =>
        float.Lerp(fit, muscle < 0f ? skinny : huge, MathF.Abs(muscle)) + fat * Fat + ape * Ape;

    /// <summary>How far this build's skin lies beyond a fit one's, on the way from a point within out to another.</summary>
    public Vector3 Swelling(Vector3 within, Vector3 towards)
    {
        var inward = (within - towards).NormalizedOrZero();
        return Body.Cast(within, inward) - Fit.Body.Cast(within, inward);
    }
}
