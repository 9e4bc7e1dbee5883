/*
 * Builds the right glove of a style from a sculpted mitt and a lathed cuff. The sculpts are kept
 * per cut and turned into a surface once, on first use; each style then paints that shared surface
 * and adds its trimmings. The mitt is bound to the hand and the cuff to the lower arm, so the two
 * overlap at the wrist instead of being joined. Hand wraps take a shorter path with their own
 * paint and cuff. The cuff helpers all draw in a frame whose y axis runs along the forearm towards
 * the hand.
 */
using Ringside.Content.Modelling;
using Ringside.Content.Modelling.Sculpting;

namespace Ringside.Content.Boxers;

/// <summary>
/// Boxing gloves, modelled in the right arm's frame about the wrist. The mitt turns with the hand and the cuff with the
/// forearm, like a ball in its socket, so neither ever twists out of shape.
/// </summary>
internal static class Gloves
{
    /// <summary>
    /// Has to be declared before the dictionary, which reads it while the class initialises. Being
    /// one instance for two cuts, it is also sculpted only once for both.
    /// </summary>
    private static readonly MittShape Standard = new(Mitt(1f), 1f, 450);

    // The laced and the strapped mitt differ only at the cuff.
    private static readonly Dictionary<GloveCut, MittShape> Shapes = new()
    {
        [GloveCut.Laced] = Standard,
        [GloveCut.Strapped] = Standard,
        [GloveCut.Heavy] = new(Mitt(1.16f), 1.16f, 450),
        [GloveCut.Wrapped] = new(WrappedFist(), 1f, 350),
    };

    public static GearParts Build(GearStyle style)
    {
        var cut = style.GloveCut;
        var (sculpt, size) = (Shapes[cut].Sculpt, Shapes[cut].Size);
        // Shared by every style of this cut, so it must not be altered in place; paint and
        // trimmings go into new surfaces.
        var leather = Shapes[cut].Leather.Value;
        // Y runs from 0 at the fingertips to 1 near the wrist: at size 1, x = 0.225 gives 0, 0.115
        // gives 0.5 and 0.005 gives 1. Across is the angle about the arm times 1.1, zero on the +y
        // side where the badge sits, with its jump from 3.46 to -3.46 on the palm side.
        Func<Vector3, Vector2> chart = p => new(MathF.Atan2(p.Z, p.Y) * 1.1f, (0.225f * size - p.X) / (0.22f * size));
        // Wraps leave here, so a style's pattern, emblem and ornament have no effect on them.
        if (cut == GloveCut.Wrapped)
            return new(BodyMeshes.OnHand(Wound(leather, style)) + Cuff(style, cut), Surface.Empty);

        var knuckles = new Vector3(0.2f, 0.07f, 0f) * size;
        // At most one of the three ornaments adds anything, as each checks the style's single
        // ornament value.
        var mitt =
            leather.Painted(style.Main, style.PatternCoats(chart))
            + style.Rivets(
                sculpt,
                0.014f,
                knuckles with
                {
                    Z = -0.055f * size,
                },
                knuckles,
                knuckles with
                {
                    Z = 0.055f * size,
                }
            )
            + style.Wing(
                new Vector3(0.085f, 0.01f, -0.085f) * size,
                0.15f,
                Rotations.Look(Vector3.UnitX, new(0f, 0.2f, -1f))
            )
            + style.Horns(
                0.05f,
                0.011f,
                [
                    .. ((float[])[-0.03f, 0.03f]).Select(z =>
                        (sculpt.Snap(new Vector3(0.22f, -0.01f, z) * size), Vector3.UnitX, -0.8f * Vector3.UnitY)
                    ),
                ]
            );
        var badge = style
            .Badge(0.042f * size)
            .StuckOn(sculpt, new Vector3(0.1f, 0.15f, 0f) * size, Rotations.Look(Vector3.UnitY, Vector3.UnitX));
        var seams = style.Seams(leather, chart, 0.025f);
        // Badge and seams go in as prints, which get no outline, and are bound to the hand like
        // the mitt so that they move with it.
        return new(BodyMeshes.OnHand(mitt) + Cuff(style, cut), BodyMeshes.OnHand(badge + seams));
    }

    /// <summary>
    /// The thumb is added after the cut, so the groove in the palm cannot carve into it. The neck
    /// at the wrist ignores the size, and so a heavy mitt still meets the arm at the same width.
    /// </summary>
    private static Sculpt Mitt(float size) =>
        new Sculpt()
            .Add(Form.Egg(new Vector3(0.118f, 0.012f, 0f) * size, new Vector3(0.106f, 0.09f, 0.1f) * size))
            .Add(
                Form.Capsule(
                    new Vector3(0.158f, -0.038f, -0.026f) * size,
                    new Vector3(0.158f, -0.038f, 0.016f) * size,
                    0.062f * size
                ),
                0.03f
            )
            .Add(Form.Capsule(new(0.012f, 0f, 0f), new(0.06f, -0.004f, 0f), 0.056f, 0.07f), 0.02f)
            .Cut(
                Form.Capsule(
                    new Vector3(0.085f, -0.094f, -0.06f) * size,
                    new Vector3(0.085f, -0.094f, 0.04f) * size,
                    0.02f
                ),
                0.02f
            )
            .Strand(
                [
                    new Vector3(0.055f, -0.022f, 0.052f) * size,
                    new Vector3(0.095f, -0.044f, 0.088f) * size,
                    new Vector3(0.146f, -0.062f, 0.084f) * size,
                ],
                0.044f * size,
                0.033f * size,
                0.005f
            );

    /// <summary>A fist wound in cloth, a little fuller than the bare one.</summary>
    private static Sculpt WrappedFist()
    {
        var fist = new Sculpt()
            .Add(Form.Block(new(0.075f, 0.004f, 0f), new(0.07f, 0.046f, 0.066f), 0.038f))
            .Add(Form.Capsule(new(-0.03f, 0f, 0f), new(0.04f, 0f, 0f), 0.046f, 0.049f), 0.02f);
        for (var finger = 0; finger < 4; finger++)
        {
            // Four fingers, centred at z = -0.048, -0.016, 0.016 and 0.048.
            var z = -0.048f + finger * 0.032f;
            // The result is dropped, so this relies on the sculpt being changed in place. Each
            // finger runs out, down and back under the palm.
            fist.Strand(
                [new(0.135f, 0.026f, z), new(0.162f, -0.03f, z), new(0.11f, -0.052f, z)],
                0.026f,
                0.022f,
                0.008f
            );
        }
        return fist.Strand(
            [new(0.04f, -0.015f, 0.048f), new(0.09f, -0.047f, 0.073f), new(0.125f, -0.07f, 0.033f)],
            0.03f,
            0.022f,
            0.006f
        );
    }

    /// <summary>Cloth in overlapping turns, each edge a shade darker.</summary>
    private static Surface Wound(Surface cloth, GearStyle style) =>
        cloth.Painted(
            style.Main,
            (style.Trim, p => MathF.Abs(MathF.Sin((p.X * 1.6f + p.Z * 0.9f + MathF.Abs(p.Y) * 0.4f) * 45f)) - 0.32f)
        );

    private static Surface Cuff(GearStyle style, GloveCut cut)
    {
        var wrapped = cut == GloveCut.Wrapped;
        // These points only set the axis and its length: 0.057 as standard, 0.07 for heavy gloves
        // and 0.095 for wraps. The profiles of the leather cuffs have fixed heights up to 0.095,
        // so they run past the end and into the mitt.
        var (from, to) = (
            Limbs.OnArm(
                Limbs.ToWrist
                    - (
                        wrapped ? 0.11f
                        : cut == GloveCut.Heavy ? 0.085f
                        : 0.072f
                    )
            ),
            Limbs.OnArm(Limbs.ToWrist - 0.015f)
        );
        var cuff = Surface.Of(mesh =>
        {
            using var along = mesh.Along(from, to);
            if (wrapped)
            {
                // The extra 0.02 is the stretch by which the turns start behind the axis; the last
                // one then ends exactly at its far end.
                Turns(mesh, style, Vector3.Distance(from, to) + 0.02f);
                return;
            }
            var flare = cut == GloveCut.Heavy ? 1.1f : 1f;
            // Closes the cuff towards the elbow with a recessed disc. Setting y to zero leaves the
            // distance from the axis, so whatever lies within 0.05 of it is darkened to look like
            // the opening.
            mesh.Paint(point => style.Main.Shaded((point with { Y = 0f }).Length() < 0.05f ? 0.3f : 1f))
                .Lathe(
                    [
                        new(0f, 0.012f),
                        new(0.04f, 0.004f),
                        new(0.058f * flare, -0.002f),
                        new(0.064f * flare, 0.008f),
                        new(0.062f * flare, 0.018f),
                    ],
                    14
                );
            // Heavy gloves also take the laced branch, only flared by 1.1.
            if (cut == GloveCut.Strapped)
                Strap(mesh, style, flare);
            else
                Laced(mesh, style, flare);
        });
        return BodyMeshes.Hugging(cuff, from, to).PinnedTo(Bone.LowerArmRight);
    }

    /// <summary>The classic cuff in the trim colour, laced up the inside of the wrist.</summary>
    private static void Laced(MeshBuilder mesh, GearStyle style, float flare)
    {
        // Starts at radius 0.061, just inside the 0.062 where the rim ended, so no gap shows
        // between them.
        mesh.Paint(style.Trim)
            .Lathe(
                [
                    new(0.061f * flare, 0.018f),
                    new(0.067f * flare, 0.024f),
                    new(0.065f * flare, 0.07f),
                    new(0.059f * flare, 0.082f),
                    new(0.03f, 0.095f),
                ],
                14
            );
        mesh.Paint(style.Main.Shaded(0.55f));
        for (var i = 0; i < 4; i++)
        {
            var y = 0.03f + i * 0.011f;
            foreach (var way in (float[])[-1f, 1f])
            {
                // Going both ways turns each pair into a cross. A lace climbs 0.009 while the
                // pairs are 0.011 apart, so the first runs from 0.03 to 0.039 and the next starts
                // at 0.041. Radius 0.068 lies just above the cuff's widest 0.067.
                var (a, b) = (Around(0.068f * flare, -0.3f * way, y), Around(0.068f * flare, 0.3f * way, y + 0.009f));
                mesh.Capsule(a, b, 0.0028f, 5);
            }
        }
    }

    /// <summary>A cuff in the main colour under a broad strap of the trim colour, with its tab.</summary>
    private static void Strap(MeshBuilder mesh, GearStyle style, float flare)
    {
        mesh.Paint(style.Main)
            .Lathe(
                [
                    new(0.061f * flare, 0.018f),
                    new(0.066f * flare, 0.024f),
                    new(0.064f * flare, 0.075f),
                    new(0.058f * flare, 0.084f),
                    new(0.03f, 0.095f),
                ],
                14
            );
        // Both edges, at 0.064, dip under the cuff's surface, while the middle stands out at
        // 0.072.
        mesh.Paint(style.Trim)
            .Lathe(
                [
                    new(0.064f * flare, 0.028f),
                    new(0.072f * flare, 0.032f),
                    new(0.072f * flare, 0.064f),
                    new(0.064f * flare, 0.068f),
                ],
                16
            );
        // Height 0.048 is the middle of the strap's flat part, from 0.032 to 0.064.
        using var tab = mesh.At(Around(0.073f * flare, 0f, 0.048f));
        mesh.Ellipsoid(Vector3.Zero, new(0.012f, 0.017f, 0.03f), 8);
    }

    /// <summary>Tape wound around the wrist in turns.</summary>
    private static void Turns(MeshBuilder mesh, GearStyle style, float length)
    {
        const float radius = 0.05f;
        var turn = length / 4f;
        for (var i = 0; i < 4; i++)
        {
            var (low, high) = (i * turn - 0.02f, (i + 1) * turn - 0.02f);
            // The limit works out at a radius of about 0.048, so the edges at 0.04 get the trim
            // colour and the face at 0.05 the main one.
            mesh.Paint(point =>
                    point.X * point.X + point.Z * point.Z < radius * radius * 0.92f ? style.Trim : style.Main
                )
                .Lathe(
                    [
                        new(radius * 0.8f, low),
                        new(radius, low + 0.004f),
                        new(radius, high - 0.004f),
                        new(radius * 0.8f, high),
                    ],
                    12
                );
        }
    }

    /// <summary>A point on a cuff's surface, at a height along it and an angle from the inside of the wrist.</summary>
    private static Vector3 Around(float radius, float angle, float height)
    {
        // The quarter turn puts angle 0 at -z, the inside of the wrist. At radius 0.068, an angle
        // of 0.3 gives x = 0.020 and z = -0.065.
        var (sin, cos) = MathF.SinCos(angle - MathF.PI / 2f);
        return new(cos * radius, height, sin * radius);
    }

    private sealed class MittShape(Sculpt sculpt, float size, int triangles)
    {
        public Sculpt Sculpt => sculpt;

        public float Size => size;

        /// <summary>
        /// Lazy, so a cut nobody wears is never meshed, and threads asking at once wait for one
        /// result.
        /// </summary>
        public Lazy<Surface> Leather { get; } =
            new(() => sculpt.ToSurface(0.007f, triangles).Creased(sculpt, 0.02f, new(0.4f, 0.36f, 0.44f)));
    }
}
