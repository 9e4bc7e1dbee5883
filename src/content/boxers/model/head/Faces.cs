/*
 * Draws faces as flat figures in the plane seen from straight ahead, then wraps them onto the
 * skull and mounts them on the head. Each public method picks a Gaze, which steers eyes and brows
 * together, and a mouth; Face joins the two into one mesh. Eyes are drawn once, around EyeCenter
 * on the right, and mirrored, while brows are built one by one because they may differ. The
 * numbers passed to Inked rise with what lies on top, from the liner at 1 to the glint in the eye
 * at 5.
 */
using Ringside.Content.Modelling.Sculpting;
using Ringside.Engine.Rendering;
using static Ringside.Content.Modelling.Sculpting.Decals;

namespace Ringside.Content.Boxers;

/// <summary>Eyes, brows and mouths. A face's first sub-mesh is its brows, which take the hair's colour.</summary>
internal static class Faces
{
    public static readonly Color Ink = Color.Hex(0x24141C);

    private const int MouthSteps = 14;

    private static readonly Color Enamel = Color.Hex(0xFFFDF6);
    private static readonly Color Gullet = Color.Hex(0x5A1622);
    private static readonly Vector2 EyeCenter = new(0.057f, 0.002f);

    public static Mesh Determined() =>
        Face(new(Color.Hex(0x2E86D8), Lid: 0.016f, Slant: 0.26f), Lips(-0.086f, -0.093f, -0.082f));

    public static Mesh Eager() =>
        Face(
            new(Color.Hex(0x2E86D8), Lid: 0.021f, Slant: 0.17f, Iris: 0.0175f, BrowLift: 0.003f, Brow: 0.018f),
            OpenMouth(0.043f, -0.08f, -0.088f, -0.108f, 0.55f)
        );

    public static Mesh Proud() =>
        Face(
            new(Color.Hex(0x2E86D8), Lid: 0.014f, Slant: 0.3f, Brow: 0.023f),
            OpenMouth(0.048f, -0.078f, -0.088f, -0.113f, 0.68f)
        );

    public static Mesh Smug() =>
        Face(
            new(Color.Hex(0x3F9B4B), Lid: 0.007f, Slant: 0.03f, BrowLift: 0.006f, Cocked: 0.014f),
            Lips(-0.095f, -0.094f, -0.078f)
        );

    public static Mesh Snarl() =>
        Face(
            new(Color.Hex(0x8A4A1E), Lid: 0.011f, Slant: 0.48f, Iris: 0.013f, Brow: 0.025f),
            ClenchedTeeth(0.052f, -0.104f, -0.08f, -0.114f)
        );

    public static Mesh Grin() =>
        Face(
            new(Color.Hex(0x6B3A1A), Lid: 0.018f, Slant: 0.16f, BrowLift: 0.004f),
            OpenMouth(0.052f, -0.074f, -0.085f, -0.122f, 0.55f)
        );

    public static Mesh Manic() =>
        Face(
            new(Color.Hex(0xFFC21A), Lid: 0.021f, Slant: 0.45f, Iris: 0.011f, Cocked: 0.008f),
            ClenchedTeeth(0.06f, -0.07f, -0.085f, -0.12f)
        );

    public static Mesh Stern() =>
        Face(new(Color.Hex(0x4A2A18), Lid: 0.007f, Slant: 0.3f, Brow: 0.026f), Lips(-0.102f, -0.09f, -0.102f));

    private static Mesh Face(Gaze gaze, Surface mouth)
    {
        // The brows are kept apart from the other features because they must form the first
        // sub-mesh. Only the right one gets the cocked arch; the left is built level and then
        // mirrored.
        var brows = Brow(gaze, gaze.Cocked) + Brow(gaze, 0f).MirrorImage();
        // The glint sits 0.009 below the upper lid so that a low lid does not cut it, but at most
        // 0.005 above the eye's middle: a lid at 0.007 puts it at -0.002, one at 0.021 at 0.005.
        var glint = Oval(EyeCenter + new Vector2(0f, MathF.Min(gaze.Lid - 0.009f, 0.005f)), new(gaze.Iris * 0.26f), 8);
        // Shifting after mirroring moves both glints the same way, as one light would; shifting
        // before would move them apart or together.
        var glints = glint.WithMirrorImage().Placed(new(-0.005f, 0f, 0f)).Inked(Color.White, 5);
        var features = (Eye(gaze).WithMirrorImage() + glints + mouth).OnFace();
        return HeadSculpt.Mounted(brows).ToSkinnedMesh("Face", HeadSculpt.Mounted(features));
    }

    private static Surface Eye(Gaze gaze)
    {
        var (radii, pupil) = (new Vector2(0.032f, 0.028f), EyeCenter + new Vector2(-0.003f, -0.001f));
        // The iris is darkest under the upper lid: with the default size its shade runs from about
        // 0.38 at the top to 1.22 at the bottom.
        var ball =
            Oval(EyeCenter, radii, 18).Inked(Enamel, 2)
            + Oval(pupil, new(gaze.Iris, gaze.Iris * 1.1f))
                .Tinted(v => Color.White.Shaded(0.8f - (v.Position.Y - pupil.Y) * 24f))
                .Inked(gaze.Color, 3)
            + Oval(pupil, new(gaze.Iris * 0.56f, gaze.Iris * 0.62f), 10).Inked(Ink, 4);
        var liner = Oval(EyeCenter + new Vector2(0.001f, 0.002f), radii + new Vector2(0.0035f, 0.0035f), 18)
            .Inked(Ink, 1);
        // Where keeps the points for which its function is negative. The liner's limits are
        // loosened by 0.006 above and 0.0015 below, so a thick line shows along the upper lid and
        // a thin one along the lower.
        return ball.Where(AboveLid).Where(BelowLid)
            + liner.Where(point => AboveLid(point) - 0.006f).Where(point => BelowLid(point) - 0.0015f);

        float AboveLid(Vector3 point) => point.Y - EyeCenter.Y - gaze.Lid - gaze.Slant * (point.X - EyeCenter.X);

        static float BelowLid(Vector3 point) => EyeCenter.Y - 0.021f + 0.08f * (point.X - EyeCenter.X) - point.Y;
    }

    private static Surface Brow(Gaze gaze, float arch)
    {
        // Adding half the brow's width makes this the height of its middle, so its lower edge
        // clears the lid by 0.01 plus BrowLift. With a lid of 0.016 and the default brow, the
        // level is 0.038 and the edge 0.028.
        var level = EyeCenter.Y + gaze.Lid + gaze.BrowLift + gaze.Brow / 2f + 0.01f;
        var path = Curve(
            new(0.018f, level - gaze.Slant * 0.036f + arch / 2f),
            new(0.058f, level + 0.005f + arch),
            new(0.097f, level + gaze.Slant * 0.026f - 0.004f + arch / 2f)
        );
        var flat = Stroke(path, gaze.Brow, gaze.Brow, gaze.Brow * 0.4f, 6);

        // A ridge along the middle makes it stand out in profile.
        var ridge = flat.Map(vertex =>
        {
            // This turns x back into the curve's parameter, since the brow spans 0.018 to 0.097.
            // It relies on x growing almost evenly along the path, so changed end points must be
            // changed here too.
            var middle = path((vertex.Position.X - 0.018f) / 0.079f);
            var height = 0.009f * Scalar.Saturate(1f - MathF.Abs(vertex.Position.Y - middle.Y) / (gaze.Brow / 2f));
            return vertex with { Position = vertex.Position with { Z = 0.002f + height } };
        });
        return ridge.Tinted(Color.White.Shaded(0.7f)).OnFace();
    }

    /// <summary>
    /// The corners have their own heights, so a mouth can be lopsided: Smug lifts the right one to
    /// -0.078 and leaves the left at -0.095, on the same side as its cocked brow.
    /// </summary>
    private static Surface Lips(float left, float middle, float right)
    {
        var line = Curve(new(-0.046f, left), new(0f, middle), new(0.048f, right));
        var underLip = Curve(new(-0.014f, middle - 0.014f), new(0f, middle - 0.017f), new(0.015f, middle - 0.013f));
        return Stroke(line, 0.004f, 0.008f, 0.005f, 12).Inked(Gullet, 1)
            + Stroke(underLip, 0.001f, 0.003f, 0.001f, 4).Inked(Gullet, 1);
    }

    /// <param name="teeth">The share of the opening that the upper teeth fill.</param>
    private static Surface OpenMouth(float halfWidth, float corners, float top, float bottom, float teeth)
    {
        var (upper, lower) = (Lip(halfWidth, corners, top), Lip(halfWidth, corners, bottom));
        // Teeth and the oval below them share the number 2, so they should not overlap. In Proud
        // they just meet: the teeth end at -0.088 - 0.68 * 0.025 = -0.105, and the oval reaches
        // from -0.113 up to -0.105.
        return Rim(halfWidth, corners, top, bottom)
            + Between(upper, t => Vector2.Lerp(upper(t), lower(t), teeth), MouthSteps).Inked(Enamel, 2)
            + Oval(new(0f, bottom + 0.004f), new(halfWidth * 0.36f, 0.004f), 8).Inked(Color.Hex(0xE8626E), 2);
    }

    private static Surface ClenchedTeeth(float halfWidth, float corners, float top, float bottom)
    {
        var (upper, lower) = (Lip(halfWidth, corners, top), Lip(halfWidth, corners, bottom));
        // Both lips have the same x at the same parameter, so the gaps stand upright. Even steps
        // in the parameter crowd towards the corners: for a half width of 0.06 the gaps fall at 0,
        // ±0.03 and ±0.052.
        var gaps = Enumerable
            .Range(1, 5)
            .Select(gap =>
                Stroke(t => Vector2.Lerp(upper(gap / 6f), lower(gap / 6f), t), 0.0014f, 0.0014f, 0.0014f, 2)
            );
        var bite = Stroke(t => (upper(t) + lower(t)) / 2f, 0.002f, 0.002f, 0.002f, MouthSteps);
        return Rim(halfWidth, corners, top, bottom)
            + Between(upper, lower, MouthSteps).Inked(Enamel, 2)
            + Surface.Join([.. gaps, bite]).Inked(Color.Hex(0x9A8A90), 3);
    }

    private static Surface Rim(float halfWidth, float corners, float top, float bottom) =>
        Between(
                Lip(halfWidth + 0.005f, corners, top + 0.003f),
                Lip(halfWidth + 0.005f, corners, bottom - 0.003f),
                MouthSteps
            )
            .Inked(Gullet, 1);

    /// <summary>
    /// The parameter runs from the left corner at 0 through (0, middle) at 0.5 to the right corner
    /// at 1. Two lips with the same half width and corners therefore meet at both ends, which
    /// closes the mouth.
    /// </summary>
    private static Func<float, Vector2> Lip(float halfWidth, float corners, float middle) =>
        t => new(-halfWidth * float.CosPi(t), float.Lerp(corners, middle, float.SinPi(t)));

    /// <param name="Lid">How far above the eye's middle the upper lid cuts it.</param>
    /// <param name="Slant">How steeply lid and brow fall towards the nose.</param>
    /// <param name="Cocked">How much higher the right brow is.</param>
    private sealed record Gaze(
        Color Color,
        float Lid,
        float Slant,
        float Iris = 0.016f,
        float Brow = 0.02f,
        float BrowLift = 0f,
        float Cocked = 0f
    );
}
