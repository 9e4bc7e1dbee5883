/*
 * Builds the extras an opponent can wear, in three ways. Flat figures such as scars and paint are
 * drawn as seen from ahead and go through Paint, which wraps them onto the skull. Solid pieces
 * such as tusks, horns and the hat are modelled in place and go straight to OnHead, which gives
 * them the head's blend shapes so that they follow a swollen or narrowed head. The chain and the
 * tattoo lie on the torso instead: they use the body's coordinates and get their blend shapes from
 * the builds in Physique.
 */
using Ringside.Content.Modelling;
using Ringside.Content.Modelling.Sculpting;
using Ringside.Engine.Rendering;
using static Ringside.Content.Modelling.Sculpting.Decals;

namespace Ringside.Content.Boxers;

/// <summary>What gives an opponent a past: scars, paint, jewellery and the odd pair of horns.</summary>
internal static class Trimmings
{
    private static readonly Color Ivory = Color.Hex(0xFBF1D8);
    private static readonly Color Hollow = Color.Hex(0x3A1A55);
    private static readonly Color Gold = Color.Hex(0xFFC526);

    public static Mesh Plaster()
    {
        var strip = Stroke(t => new(-0.016f + t * 0.032f, 0f), 0.011f, 0.011f, 0.011f, 3);
        // The second strip is inked lighter and with a higher number, so it reads as lying across
        // the first. The two cross at 85 degrees.
        var cross = Surface.Join(
            ((float[])[35f, -50f]).Select(
                (turn, i) =>
                    strip
                        .Placed(new(0.078f, -0.05f, 0f), Rotations.Euler(0f, 0f, turn))
                        .Inked(Ivory.Shaded(0.88f + i * 0.1f), 1 + i)
            )
        );
        return Paint(cross);
    }

    public static Mesh Scar()
    {
        var cut = Curve(new(-0.088f, -0.022f), new(-0.078f, -0.05f), new(-0.06f, -0.072f));
        // Stitches cross the cut at a quarter, a half and three quarters of its length.
        // Subtracting 0.5 centres each one on the cut.
        var stitches = Enumerable
            .Range(1, 3)
            .Select(i =>
                Stroke(t => cut(i / 4f) + new Vector2(0.018f, 0.009f) * (t - 0.5f), 0.003f, 0.003f, 0.003f, 2)
            );
        return Paint(Surface.Join([Stroke(cut, 0.002f, 0.006f, 0.002f), .. stitches]).Inked(Color.Hex(0x9C3A3A)));
    }

    public static Mesh EyePatch()
    {
        var strap = Stroke(Curve(new(-0.1f, 0.09f), new(0.01f, 0.035f), new(0.12f, -0.025f)), 0.01f, 0.01f, 0.01f, 18);
        // The patch is slightly larger than the eye with its liner, and its number 8 is above the
        // 5 of the eye's glint, so it covers the whole eye. The strap, at 3, passes beneath the
        // patch.
        return Paint(strap.Inked(Faces.Ink, 3) + Oval(new(0.055f, 0.001f), new(0.038f, 0.034f)).Inked(Faces.Ink, 8));
    }

    public static Mesh Shades()
    {
        // The smaller star leaves a gold rim around the lens. Its tint reaches the first colour at
        // y = -0.028 and the second at y = 0.028; it is read from the flat figure, before Paint
        // bends it onto the face.
        var lens =
            Star(new(0.056f, 0.003f), 0.056f, waist: 0.62f).Inked(Gold, 15)
            + Star(new(0.056f, 0.003f), 0.045f, waist: 0.62f)
                .Tinted(v => Color.Lerp(Color.Hex(0xFF4FB8), Color.Hex(0x2A0F5A), 0.5f + v.Position.Y * 18f))
                .Lifted(0.014f);
        return Paint(lens.WithMirrorImage());
    }

    public static Mesh WarPaint()
    {
        var claws = Enumerable
            .Range(0, 2)
            .Select(i =>
                Stroke(
                    Curve(
                        new(0.036f, -0.03f - i * 0.017f),
                        new(0.072f, -0.034f - i * 0.018f),
                        new(0.108f, -0.022f - i * 0.02f)
                    ),
                    0.004f,
                    0.012f,
                    0.006f
                )
            );
        var blaze = Stroke(Curve(new(0f, 0.035f), new(0f, 0.07f), new(0f, 0.11f)), 0.003f, 0.02f, 0.03f);
        // The blaze lies on the middle line, so it joins after mirroring; otherwise it would be
        // there twice.
        return Paint((Surface.Join(claws).WithMirrorImage() + blaze).Inked(Color.Hex(0x1E6BE8)));
    }

    public static Mesh StagePaint()
    {
        var flare = Stroke(
            Curve(new(0.024f, -0.016f), new(0.08f, -0.012f), new(0.112f, 0.06f)),
            0.012f,
            0.042f,
            0.004f,
            10
        );
        var cheek = Stroke(
            Curve(new(0.05f, -0.115f), new(0.07f, -0.07f), new(0.106f, -0.045f)),
            0.002f,
            0.014f,
            0.003f
        );
        var brow = Stroke(Curve(new(0.008f, 0.04f), new(0.018f, 0.072f), new(0.045f, 0.1f)), 0.003f, 0.013f, 0.003f);
        return Paint((flare + cheek + brow).WithMirrorImage().Inked(Color.Hex(0xE01E2E)));
    }

    public static Mesh SkullPaint()
    {
        // The mask is cut from the head's own triangles, so it follows the nose, which the skull
        // used by OnFace lacks. It keeps what lies in front of z = 0.05, and below y = -0.03 the
        // edge moves forward, to 0.08 at y = -0.13.
        var mask = HeadSculpt.RightHalf.Where(p => 0.05f + MathF.Max(-0.03f - p.Y, 0f) * 0.3f - p.Z);
        // Points within 0.03 of the nose take the hollow colour. The mask is then lifted, because
        // it would otherwise coincide with the skin it was cut from.
        var bone = mask.Painted(
                Ivory.Shaded(0.94f),
                (Hollow, p => Vector3.Distance(p, new(0f, -0.042f, 0.168f)) - 0.03f)
            )
            .Lifted(0.0008f);
        var socket = Oval(new(0.058f, 0.002f), new(0.041f, 0.04f), 16).Lifted(0.0004f).Tinted(Hollow).OnFace();
        // The socket has already been through OnFace and the bone must not go through it, so this
        // calls OnHead rather than Paint.
        return OnHead((bone + socket).WithMirrorImage());
    }

    public static Mesh Tusks() =>
        Ivories(
            new Sculpt(mirrored: true).Strand(
                [new(0.036f, -0.11f, 0.11f), new(0.052f, -0.09f, 0.136f), new(0.064f, -0.046f, 0.142f)],
                0.014f,
                0.004f
            ),
            90,
            Ivory
        );

    /// <summary>They grow from the crown, where a helmet is open.</summary>
    public static Mesh Horns() =>
        Ivories(
            new Sculpt(mirrored: true).Strand(
                [
                    new(0.05f, 0.13f, 0.035f),
                    new(0.08f, 0.19f, 0.045f),
                    new(0.14f, 0.225f, 0.05f),
                    new(0.168f, 0.28f, 0.055f),
                    new(0.15f, 0.345f, 0.06f),
                ],
                0.036f,
                0.005f
            ),
            240,
            Color.Hex(0xFFE2A8)
        );

    public static Mesh TopHat(bool onHelmet) =>
        OnHead(
            Surface.Of(mesh =>
            {
                // The placement holds until the end of the lambda, so every shape below is tilted,
                // raised and scaled together. Without a helmet the hat sits lower and is 1.08
                // times as large.
                using var cocked = mesh.At(
                    new(0f, onHelmet ? 0.136f : 0.105f, -0.012f),
                    Rotations.Euler(-6f, 0f, 0f),
                    new(onHelmet ? 1f : 1.08f)
                );
                // Profile points are a radius and a height. The brim ends at height 0.016 and the
                // tube starts at 0.06; the band painted next covers the gap between them. The
                // tube's last point has radius 0, which closes the top.
                mesh.Paint(Color.Hex(0x2A2238))
                    .Lathe(
                        [
                            new(0.05f, 0f),
                            new(0.14f, 0.004f),
                            new(0.175f, 0.022f),
                            new(0.17f, 0.032f),
                            new(0.135f, 0.018f),
                            new(0.1f, 0.016f),
                        ],
                        18
                    )
                    .Lathe(
                        [
                            new(0.1f, 0.06f),
                            new(0.105f, 0.13f),
                            new(0.124f, 0.215f),
                            new(0.116f, 0.226f),
                            new(0f, 0.226f),
                        ],
                        18
                    );
                mesh.Paint(Color.Hex(0x9B3DF0))
                    .Lathe([new(0.108f, 0.016f), new(0.106f, 0.062f), new(0.098f, 0.066f)], 18);
                mesh.Paint(Ivory).Ellipsoid(new(0f, 0.045f, 0.106f), new(0.022f, 0.022f, 0.01f), 8);
            })
        );

    public static Mesh GoldChain()
    {
        // The chain on the fit build is the base, and the chain on each extreme build becomes a
        // blend shape of it. ChainOn therefore has to give the same vertices in the same order for
        // every build, which its fixed counts ensure.
        var chain = Physique.Extremes.Aggregate(
            ChainOn(Physique.Fit),
            (shaped, extreme) => shaped.WithShape(extreme.Shape.ToString(), ChainOn(extreme.Build))
        );
        return chain.Tinted(Gold).PinnedTo(Bone.Spine).ToSkinnedMesh(nameof(GoldChain));
    }

    public static Mesh ChestTattoo()
    {
        var feathers = Enumerable
            .Range(0, 3)
            .Select(i =>
                Stroke(
                    Curve(
                        new(0.025f, 1.335f - i * 0.012f),
                        new(0.08f - i * 0.006f, 1.352f - i * 0.025f),
                        new(0.135f - i * 0.008f, 1.385f - i * 0.036f)
                    ),
                    0.005f,
                    0.017f,
                    0.002f
                )
            );
        // The ink is stuck onto the fit body first, and each vertex is then carried from there to
        // the matching place on the other builds, so the tattoo moves with the chest.
        var fit = Physique.Fit.Body;
        var ink = Surface.Join(feathers).Inked(Color.Hex(0x23305E)).StuckOn(fit, new(0f, 0f, 0.25f));
        var shaped = Physique.Shaped(
            ink,
            (vertex, build) => vertex with { Position = fit.Carry(vertex.Position, build.Body) }
        );
        return shaped.Lifted(0.003f).WithMirrorImage().ToSkinnedMesh(nameof(ChestTattoo));
    }

    private static Surface ChainOn(Physique build) =>
        Surface.Of(mesh =>
        {
            const int links = 20;
            var medal = Vector3.Zero;
            // Counting down matters: the medal keeps the last position, and link 0 is the front of
            // the chain, its lowest point at a height of 1.365 before snapping. Link 10, at the
            // nape, starts from 1.505.
            for (var link = links - 1; link >= 0; link--)
            {
                var (sin, cos) = float.SinCosPi(2f * link / links);
                var hang = MathF.Max(cos, 0f);
                // Links are always placed on the fit body and then carried to the requested build,
                // so a given link sits at the corresponding spot on each.
                var point = Physique.Fit.Body.Snap(
                    new(sin * 0.095f, 1.485f - hang * hang * 0.1f - cos * 0.02f, cos * 0.1f)
                );
                medal = Physique.Fit.Body.Carry(point, build.Body);
                mesh.Sphere(medal + build.Body.NormalAt(medal) * 0.008f, 0.017f, 7);
            }
            var front = medal + new Vector3(0f, -0.045f, 0.035f);
            mesh.Cylinder(front, front + new Vector3(0f, 0.003f, 0.014f), 0.042f);
        });

    private static Mesh Ivories(Sculpt sculpt, int triangles, Color color) =>
        OnHead(sculpt.ToSurface(0.005f, triangles).Tinted(color));

    /// <summary>
    /// For flat figures only; anything already shaped in the head's frame goes to OnHead directly.
    /// </summary>
    private static Mesh Paint(Surface figures) => OnHead(figures.OnFace());

    private static Mesh OnHead(Surface surface) => HeadSculpt.Mounted(surface).ToSkinnedMesh(nameof(Trimmings));
}
