using Ringside.Content.Modelling.Sculpting;
using static Ringside.Engine.Maths.Scalar;

namespace Ringside.Content.Boxers;

/// <summary>
/// The head, and the frame that everything on it is modelled in: the origin lies between the ears, at eye level. The
/// head's blend shapes bend that whole space, so faces, hair and helmets follow them exactly.
/// </summary>
internal static class HeadSculpt
{
    private const float Scale = 1.07f;

    private static readonly Vector3 Origin = BoxerSkeleton.JointOf(Bone.Head) + new Vector3(0f, 0.195f, 0.018f);
    private static readonly Vector3 NeckTop = new(0f, -0.15f, -0.01f);
    private static readonly Vector3 NoseTip = new(0f, -0.036f, 0.154f);

    private static readonly Lazy<Surface> Meshed = new(() => MeshRightHalf(500));
    private static readonly Lazy<Surface> MeshedFinely = new(() => MeshRightHalf(850));

    private static readonly (BoxerShape Shape, Func<Vector3, Vector3> Warp)[] Warps =
    [
        (BoxerShape.SwellHead, p => p + (p - NeckTop) * 0.35f),
        (BoxerShape.SwellCheeks, p => p + p with { Y = 0f } * 0.35f * Bell(p.Y + 0.07f, 0.08f)),
        (BoxerShape.SwellCrown, p => p + p * 0.2f * SmoothStep(0f, 0.16f, p.Y)),
        (BoxerShape.SmallHead, p => p - (p - NeckTop) * 0.18f),
        (
            BoxerShape.SquareJaw,
            p =>
                p
                + new Vector3(p.X * 0.3f, -0.018f, 0.022f * SmoothStep(-0.05f, 0.1f, p.Z))
                    * SmoothStep(-0.03f, -0.16f, p.Y)
        ),
        (BoxerShape.Jowls, p => p + new Vector3(p.X * 0.36f, -0.008f, p.Z * 0.1f) * Bell(p.Y + 0.11f, 0.09f)),
        (
            BoxerShape.Gaunt,
            p => p + new Vector3(p.X * (-0.02f - 0.17f * SmoothStep(0f, -0.15f, p.Y)), MathF.Max(p.Y, 0f) * 0.06f, 0f)
        ),
        (
            BoxerShape.BigNose,
            p =>
                p + (p - NoseTip + new Vector3(0f, -0.004f, 0.025f)) * 0.7f * Bell(Vector3.Distance(p, NoseTip), 0.036f)
        ),
    ];

    /// <summary>The head without nose and ears, which is what features are drawn on.</summary>
    public static Sculpt Skull { get; } = SculptSkull();

    public static Sculpt Whole { get; } =
        SculptSkull()
            .Add(Form.Capsule(new(0f, 0.008f, 0.124f), NoseTip, 0.011f, 0.02f), 0.012f)
            .Add(Form.Ball(new(0.019f, -0.046f, 0.139f), 0.0135f), 0.008f)
            .Add(
                Form.Egg(new(0.135f, -0.015f, -0.006f), new(0.015f, 0.039f, 0.028f), Rotations.Euler(-10f, -28f, -10f)),
                0.008f
            )
            .Cut(
                Form.Egg(new(0.148f, -0.013f, 0.002f), new(0.011f, 0.023f, 0.014f), Rotations.Euler(-10f, -28f, -10f)),
                0.006f
            );

    /// <summary>The triangles of the right half, unpainted.</summary>
    public static Surface RightHalf => Meshed.Value;

    /// <summary><see cref="RightHalf"/> with more triangles, for measuring.</summary>
    public static Surface FineRightHalf => MeshedFinely.Value;

    /// <summary>The dome of the skull, with room to spare for what covers it.</summary>
    public static Form Cranium(float ease = 0f) =>
        Form.Egg(new(0f, 0.025f, -0.008f), new Vector3(0.13f, 0.135f, 0.143f) + new Vector3(ease));

    public static Surface Skin(Surface rightHalf)
    {
        var blush = new Color(1f, 0.8f, 0.76f);
        var skin = rightHalf
            .Creased(Whole, 0.014f, BodyMeshes.SkinShadow)
            .Tinted(vertex => Color.Lerp(Color.White, blush, Ruddiness(vertex.Position)));
        return Mounted(skin.WithMirrorImage());

        static float Ruddiness(Vector3 p) =>
            Bell(Vector3.Distance(p, NoseTip + Vector3.UnitZ * 0.015f), 0.03f) * 0.8f
            + Bell(Vector3.Distance(p, new(0.085f, -0.05f, 0.1f)), 0.035f) * 0.55f
            + SmoothStep(0.132f, 0.15f, p.X) * 0.7f;
    }

    /// <summary>Takes a surface from the head's frame onto the skeleton, and gives it the head's blend shapes.</summary>
    public static Surface Mounted(Surface surface) =>
        Warps
            .Aggregate(
                surface,
                (shaped, each) => shaped.WithShape(each.Shape.ToString(), vertex => vertex.Warped(each.Warp))
            )
            .Map(vertex => vertex with { Position = vertex.Position * Scale + Origin })
            .PinnedTo(Bone.Head);

    /// <summary>Sticks flat figures onto the face, as seen from straight ahead.</summary>
    public static Surface OnFace(this Surface figures) => figures.StuckOn(Skull, new(0f, 0f, 0.2f));

    /// <summary>The part of a surface that is not buried in the head.</summary>
    public static Surface Exposed(this Surface surface) => surface.Where(point => -0.006f - Skull.Distance(point));

    private static Surface MeshRightHalf(int triangles) => Whole.ToHalfSurface(0.006f, triangles);

    private static Sculpt SculptSkull() =>
        new Sculpt(mirrored: true)
            .Add(Cranium())
            .Add(Form.Egg(new(0f, -0.045f, 0.026f), new(0.117f, 0.1f, 0.102f)), 0.025f)
            .Add(Form.Capsule(new(0.074f, -0.09f, 0.008f), new(0.018f, -0.128f, 0.074f), 0.033f, 0.033f), 0.025f)
            .Add(Form.Egg(new(0f, -0.085f, 0.08f), new(0.056f, 0.048f, 0.056f)), 0.018f)
            .Add(Form.Egg(new(0f, -0.14f, 0.1f), new(0.04f, 0.027f, 0.03f)), 0.012f)
            .Add(Form.Capsule(new(0f, 0.042f, 0.112f), new(0.058f, 0.048f, 0.092f), 0.02f), 0.025f);

    private static float Bell(float offset, float width) => MathF.Exp(-offset * offset / (width * width));
}
