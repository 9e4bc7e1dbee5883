/*
 * Builds hair in two stages: the public methods that return a Sculpt shape a hairdo, and Loose or
 * Tucked turn it into a mesh through Finish. Most styles start from Cap, a shell around the
 * cranium cut off at the hairline, and add strands, capsules or eggs to it. Mirrored sculpts
 * describe the right half only, so their loops place locks on one side; Quiff is unmirrored and
 * places both. Meridian and Spread supply the positions and directions around the head. Beards use
 * Finish as well, so a change there reaches them too.
 */
using Ringside.Content.Modelling.Sculpting;
using Ringside.Engine.Rendering;
using static Ringside.Engine.Maths.Scalar;

namespace Ringside.Content.Boxers;

/// <summary>Hair, sculpted in the head's frame and left white for its material to colour.</summary>
internal static class Hairdos
{
    public static Mesh Loose(Sculpt hair) => Finish(hair, 900);

    /// <summary>What shows of a hairdo through the open crown of a helmet.</summary>
    public static Mesh Tucked(Sculpt hair) => Finish(hair.Trim(Helmets.OutsideCrownOpening, 0.03f), 420);

    /// <summary>
    /// The budget is halved for a mirrored sculpt because the mirror image doubles the triangles
    /// again: Loose asks for 900 and gets about 450 a side. Shading and clipping run on the half,
    /// before mirroring. Hair close to the skull is darkened to 0.78, rising to full white 0.05
    /// away from it, which gives depth whatever colour the material adds.
    /// </summary>
    public static Mesh Finish(Sculpt hair, int triangles)
    {
        var surface = hair.ToHalfSurface(0.0075f, hair.IsMirrored ? triangles / 2 : triangles)
            .Rooted(point => HeadSculpt.Skull.Distance(point) < 0.02f)
            .Exposed()
            .Creased(hair, 0.018f, new(0.4f, 0.36f, 0.42f))
            .Tinted(vertex =>
                Color.White.Shaded(
                    0.78f + 0.22f * SmoothStep(0.005f, 0.05f, HeadSculpt.Skull.Distance(vertex.Position))
                )
            );
        return HeadSculpt.Mounted(hair.IsMirrored ? surface.WithMirrorImage() : surface).ToSkinnedMesh("Hair");
    }

    public static Sculpt BuzzCut() => Cap(0.009f);

    public static Sculpt BowlCut()
    {
        var hair = Cap(0.008f);
        for (var i = 0; i < 8; i++)
        {
            // Bearings run from 11 to 168.5 degrees. With their mirror images they make a ring of
            // 16 locks with gaps of 22 to 23 degrees, closed at the nose and at the nape.
            var at = Meridian(11f + i * 22.5f);
            // The rim drops from 0.088 over the forehead to 0.008 at the sixth lock and stays
            // there around the back.
            var fringe = 0.088f - MathF.Min(i, 5f) * 0.016f;
            hair.Strand(
                [at(0.02f, 0.155f), at(0.092f, 0.134f), at(0.136f, fringe + 0.022f), at(0.152f, fringe - 0.012f)],
                0.036f,
                0.02f,
                0.006f
            );
        }
        return hair;
    }

    public static Sculpt Quiff()
    {
        var hair = Cap(0.012f, mirrored: false)
            .Add(Form.Egg(new(0f, 0.115f, -0.012f), new(0.112f, 0.066f, 0.132f)), 0.02f);

        // A few fat locks spring from the forehead and sweep back over the crown, each leaning to his right.
        (float X, float Height, float Girth)[] locks =
        [
            (-0.078f, -0.03f, 0.031f),
            (-0.034f, 0.008f, 0.042f),
            (0.024f, 0.016f, 0.044f),
            (0.074f, -0.022f, 0.034f),
        ];
        foreach (var (x, height, girth) in locks)
        {
            // Outer locks are set back to follow the curve of the forehead: by 0.027 at x =
            // -0.078, but by less than 0.003 at x = 0.024.
            var back = x * x * 4.5f;
            hair.Strand(
                [
                    new(x * 0.85f, 0.122f + height * 0.3f, 0.092f - back),
                    new(x, 0.166f + height, 0.106f - back),
                    new(x * 1.15f + 0.012f, 0.2f + height, 0.058f - back),
                    new(x * 1.25f + 0.022f, 0.222f + height, -0.025f - back),
                ],
                girth,
                0.005f,
                0.005f
            );
        }
        for (var i = -1; i <= 1; i++)
        {
            var drop = i * i * 0.026f;
            hair.Strand(
                [
                    new(i * 0.05f, 0.155f - drop, 0.01f),
                    new(i * 0.062f, 0.168f - drop, -0.06f),
                    new(i * 0.074f + 0.01f, 0.186f - drop, -0.14f + drop * 0.5f),
                ],
                0.042f,
                0.005f,
                0.005f
            );
        }
        for (var i = -2; i <= 2; i++)
        {
            // Five locks hang down the back at 126 to 234 degrees. The middle one is the longest,
            // ending at -0.085; the outermost end at -0.021.
            var at = Meridian(180f + i * 27f);
            var end = -0.085f + i * i * 0.016f;
            hair.Strand(
                [at(0.075f, 0.115f), at(0.122f, 0.06f), at(0.132f, end + 0.075f), at(0.128f + i * i * 0.006f, end)],
                0.04f,
                0.006f,
                0.005f
            );
        }
        return hair;
    }

    /// <summary>
    /// Trim removes the points where its function is positive, here all above a plane that rises
    /// towards the front: 0.212 high at z = -0.1 and 0.232 at z = 0.1.
    /// </summary>
    public static Sculpt FlatTop() =>
        Cap(0.008f)
            .Add(Form.Block(new(0f, 0.168f, 0f), new(0.112f, 0.075f, 0.125f), 0.05f), 0.02f)
            .Trim(point => point.Y - 0.222f - point.Z * 0.1f, 0.012f);

    public static Sculpt Mohawk()
    {
        var hair = new Sculpt(mirrored: true);
        for (var i = 0; i < 7; i++)
        {
            // The locks fan out in the middle plane in steps of 24 degrees. The third stands
            // almost upright and is the longest at 0.135; the last is down to 0.079. There is no
            // Cap, so the scalp beside the crest stays bare.
            var outward = Rotations.Euler(42f - i * 24f, 0f, 0f).Rotate(Vector3.UnitY);
            var root = HeadSculpt.Skull.Snap(outward * 0.15f);
            var length = 0.135f - MathF.Abs(i - 2) * 0.014f;
            hair.Add(Form.Capsule(root, root + outward * length - Vector3.UnitZ * 0.015f, 0.038f, 0.006f), 0.016f);
        }
        return hair;
    }

    public static Sculpt Afro()
    {
        var center = new Vector3(0f, 0.135f, -0.035f);
        var hair = new Sculpt(mirrored: true).Add(Form.Ball(center, 0.17f));
        // Only directions on the right, or just across the middle, are needed, as the sculpt is
        // mirrored. The second test drops those that point at the face, such as straight ahead,
        // where 0 is not above 0.1. Each ball reaches 0.22 from the centre, 0.05 beyond the large
        // one.
        foreach (var outward in Spread(46).Where(each => each.X > -0.05f && each.Y > each.Z - 0.9f))
            hair.Add(Form.Ball(center + outward * 0.158f, 0.062f), 0.006f);
        return hair.Trim(point => MathF.Min(BelowHairline(point), 0.1f - point.Y), 0.03f);
    }

    public static Sculpt Topknot()
    {
        var hair = Cap(0.014f);
        // All strands end at the same point, where the stem of the knot begins, so hair appears
        // gathered into it from the whole forehead.
        for (var i = 0; i < 4; i++)
            hair.Strand(
                [
                    new(i * 0.034f, 0.108f - i * i * 0.004f, 0.1f - i * i * 0.007f),
                    new(i * 0.026f, 0.15f - i * i * 0.003f, 0.03f - i * 0.008f),
                    new(0f, 0.16f, -0.03f),
                ],
                0.023f,
                0.02f,
                0.005f
            );
        return hair.Add(Form.Capsule(new(0f, 0.16f, -0.03f), new(0f, 0.22f, -0.035f), 0.026f), 0.01f)
            .Add(Form.Egg(new(0f, 0.25f, -0.025f), new(0.055f, 0.042f, 0.06f)), 0.005f)
            .Add(Form.Egg(new(0.02f, 0.25f, -0.025f), new(0.022f, 0.048f, 0.064f)), 0.004f);
    }

    public static Sculpt Spikes()
    {
        var hair = Cap(0.013f);
        foreach (
            var outward in Spread(44).Where(each => each.X > -0.1f && each.Y > 0.15f + MathF.Max(each.Z, 0f) * 0.8f)
        )
        {
            // Snap brings the rough point onto the skull, so each spike is rooted in the scalp.
            // Its tip leans upwards and slightly back, and spikes near the crown grow longer.
            var root = HeadSculpt.Skull.Snap(outward * 0.15f);
            var tip = root + Vector3.Normalize(outward + new Vector3(0f, 0.7f, -0.15f)) * (0.075f + outward.Y * 0.06f);
            hair.Add(Form.Capsule(root, tip, 0.038f, 0.006f), 0.006f);
        }
        return hair;
    }

    public static Sculpt Dreadlocks()
    {
        var hair = Cap(0.012f);
        for (var i = 0; i < 6; i++)
        {
            var at = Meridian(66f + i * 21f);
            // The first two locks, beside the face, stop at 0.02; the others alternate between
            // -0.11 and -0.08 so that their ends do not form a straight edge.
            var end = i < 2 ? 0.02f : -0.11f + i % 2 * 0.03f;
            hair.Strand(
                [at(0.025f, 0.17f), at(0.1f, 0.148f), at(0.148f, 0.07f), at(0.168f, end)],
                0.025f,
                0.019f,
                0.004f
            );
        }
        for (var i = 0; i < 2; i++)
            hair.Strand(
                [
                    new(0.015f, 0.172f, 0f),
                    new(0.025f + i * 0.035f, 0.182f - i * 0.012f, 0.085f - i * 0.015f),
                    new(0.035f + i * 0.06f, 0.125f - i * 0.01f, 0.145f - i * 0.03f),
                ],
                0.025f,
                0.019f,
                0.004f
            );
        return hair;
    }

    public static Sculpt Mane()
    {
        var hair = Cap(0.016f).Add(Form.Egg(new(0f, 0f, -0.09f), new(0.125f, 0.14f, 0.09f)), 0.02f);
        for (var i = 0; i < 4; i++)
        {
            // The drop grows with the square of the index, from 0 to 0.063, so the outer locks
            // start lower and end further forward, wrapping the mane around the head.
            var (x, drop) = (0.02f + i * 0.033f, i * i * 0.007f);
            hair.Strand(
                [
                    new(x * 0.9f, 0.128f - drop * 0.6f, 0.092f - drop * 0.8f),
                    new(x * 1.1f, 0.165f - drop, 0f),
                    new(x * 1.25f, 0.11f - drop, -0.125f + drop * 0.5f),
                    new(x * 1.3f, -0.02f, -0.165f + drop),
                    new(x * 1.55f, -0.13f + drop * 0.3f, -0.195f + drop * 1.3f),
                ],
                0.038f,
                0.012f,
                0.005f
            );
        }
        return hair;
    }

    private static Sculpt Cap(float thickness, bool mirrored = true) =>
        new Sculpt(mirrored).Add(HeadSculpt.Cranium(thickness)).Trim(BelowHairline, 0.008f);

    /// <summary>The hairline runs across the forehead, down into a sideburn, over the ear and down to the nape.</summary>
    private static float BelowHairline(Vector3 point)
    {
        // Each step replaces the height reached so far as z moves forward: -0.075 at the nape,
        // 0.035 over the ear, -0.022 at the sideburn and 0.098 at the forehead. The order matters,
        // since a later blend overrides the earlier ones.
        var height = float.Lerp(-0.075f, 0.035f, SmoothStep(-0.085f, -0.025f, point.Z));
        height = float.Lerp(height, -0.022f, SmoothStep(0.01f, 0.03f, point.Z));
        height = float.Lerp(height, 0.098f, SmoothStep(0.04f, 0.085f, point.Z));
        // Positive means below the line, which is what Trim removes. Where the line is steep, a
        // difference in height overstates the distance to it, so it is scaled down; the sign stays
        // the same.
        return (height - point.Y) * 0.6f;
    }

    /// <summary>Gives points by their reach from the head's upright axis and their height, at a bearing from the nose.</summary>
    private static Func<float, float, Vector3> Meridian(float degrees)
    {
        // Bearing 0 points to the nose. Sideways reach is cut to 0.94 because the head is narrower
        // than it is deep, and the axis lies at z = -0.008, like the cranium's centre.
        var outward = Rotations.Euler(0f, degrees, 0f).Rotate(Vector3.UnitZ) * new Vector3(0.94f, 0f, 1f);
        return (reach, height) => outward * reach + new Vector3(0f, height, -0.008f);
    }

    /// <summary>Directions spread evenly over a sphere.</summary>
    private static IEnumerable<Vector3> Spread(int count) =>
        Enumerable
            .Range(0, count)
            .Select(i =>
            {
                // Heights are the middles of equal slices, so no point falls on a pole, and each
                // turns by the golden angle from the last, which keeps neighbours from lining up.
                var (y, (sin, cos)) = (1f - (2f * i + 1f) / count, float.SinCos(i * 2.39996f));
                var ring = MathF.Sqrt(1f - y * y);
                return new Vector3(sin * ring, y, cos * ring);
            });
}
