/*
 * Draws damage and faces onto a Hide. Marks are given as an angle and a height on the hide, with
 * outlines in metres around that spot, and Hide's Patch, Line and Stick bend them to the skin.
 * Layers that overlap are kept apart by their lift, so a new mark needs a lift that suits what
 * lies under it.
 */
using Ringside.Content.Modelling;

namespace Ringside.Content.Bags;

/// <summary>The marks that punches leave on a hide, and the faces that bags pull about it.</summary>
internal static class Wear
{
    public static Color Ink => Color.Hex(0x2A1E2E);

    /// <summary>
    /// A full turn ends where it starts, so the first point is dropped. Patch closes the outline
    /// itself by wrapping its index.
    /// </summary>
    public static IEnumerable<Vector2> Circle(float radius) =>
        RoundShapes.Arc(Vector2.Zero, radius, 0f, 360f, 14).Skip(1);

    public static void Tape(this Hide hide, MeshBuilder mesh, float angle, float height, float size = 0.08f)
    {
        hide.Line(
            mesh.Paint(Color.Hex(0xD9D2C4)),
            angle,
            height,
            size * 0.55f,
            [new(-size, -size * 0.6f), new(size, size * 0.6f)]
        );
        // The second strip is lifted to 0.022, above the first one's default of 0.018, so that
        // they do not share a surface where they cross.
        hide.Line(
            mesh.Paint(Color.Hex(0xF6F0E2)),
            angle,
            height,
            size * 0.55f,
            [new(-size, size * 0.7f), new(size, -size * 0.7f)],
            0.022f
        );
    }

    /// <summary>A ragged hole with the filling bulging out of it.</summary>
    public static void Rip(this Hide hide, MeshBuilder mesh, float angle, float height, float size, Color filling)
    {
        // Pushing points out and in by turns makes the edge jagged: at size 0.1 they lie at 0.125
        // and 0.075.
        hide.Patch(
            mesh.Paint(Ink),
            angle,
            height,
            Circle(size).Select((point, i) => point * (i % 2 == 0 ? 1.25f : 0.75f)),
            0.016f
        );
        // Puff is about one unit across, so the hole's size serves as its scale. The filling sits
        // a little below the middle, as if sagging.
        using (hide.Stick(mesh, angle, height - size * 0.2f, scale: size))
            mesh.Puff(filling);
    }

    /// <summary>A lump of filling about one unit across.</summary>
    public static void Puff(this MeshBuilder mesh, Color color) =>
        mesh.Paint(color)
            .Sphere(new(-0.25f, 0.1f, -0.05f), 0.4f, sides: 8)
            .Sphere(new(0.27f, 0.12f, -0.05f), 0.34f, sides: 8)
            .Sphere(new(0.02f, -0.27f, -0.15f), 0.38f, sides: 8);

    /// <summary>
    /// Sets no paint, so the cracks take whatever colour the caller painted with last.
    /// </summary>
    public static void Crack(this Hide hide, MeshBuilder mesh, float angle, float height, float size)
    {
        for (var ray = 0; ray < 6; ray++)
        {
            // Steps of 1.05 radians, about 60 degrees, spread six rays round the full circle. The
            // height adds to the turn so that cracks at different heights do not look alike: 0.1
            // higher turns one by 0.9 radians.
            var turn = Matrix3x2.CreateRotation(ray * 1.05f + height * 9f);
            var reach = size * (ray % 2 == 0 ? 1f : 0.65f);
            // A zigzag from the middle to a distance of 1, which the reach then scales. Odd rays
            // get only 0.65 of the size.
            Vector2[] bolt = [Vector2.Zero, new(0.4f, 0.12f), new(0.6f, -0.08f), new(1f, 0.06f)];
            hide.Line(
                mesh,
                angle,
                height,
                0.011f,
                [.. bolt.Select(point => Vector2.Transform(point * reach, turn))],
                0.01f
            );
        }
    }

    /// <summary>Cocky at first, then worried, then black-eyed, and at last out cold.</summary>
    public static void Face(this Hide hide, MeshBuilder mesh, float angle, float height, int damage, float size = 1f)
    {
        // Points, width and lift all scale with the face, so callers give them for size 1.
        void Stroke(float width, params Vector2[] points) =>
            hide.Line(
                mesh.Paint(Ink),
                angle,
                height,
                width * size,
                [.. points.Select(point => point * size)],
                0.02f * size
            );
        // The lift here is not scaled. It stacks the patches: the mouth at 0.01, the white in it
        // at 0.015 and the pink at 0.018.
        void Blot(Color color, Vector2 center, Vector2 radii, float lift) =>
            hide.Patch(mesh.Paint(color), angle, height, center * size, radii * size, lift);

        foreach (var side in (float[])[-1f, 1f])
        {
            // Multiplying x by the side mirrors one eye into the other; -1 is the left as one
            // looks at the hide.
            var eye = new Vector2(side * 0.068f, 0.03f);
            // Out cold, each eye is just a cross, and the rest of the loop, with eyeball and brow,
            // is skipped.
            if (damage == BagDesign.Wrecked)
            {
                Stroke(0.02f, eye + new Vector2(-0.03f, -0.03f), eye + new Vector2(0.03f, 0.03f));
                Stroke(0.02f, eye + new Vector2(-0.03f, 0.03f), eye + new Vector2(0.03f, -0.03f));
                continue;
            }

            // Only the left eye, and only at damage 2. It gets a purple patch behind it and an
            // eyeball half as high.
            var isBlack = damage == 2 && side < 0f;
            if (isBlack)
                Blot(Color.Hex(0x6A3A9C), eye, new(0.066f), 0.009f);
            // The offset is scaled by hand, because Stick applies its scale only to what is drawn
            // inside the placement.
            using (hide.Stick(mesh, angle, height, eye * size, size))
            {
                mesh.Paint(Color.White)
                    .Ellipsoid(Vector3.Zero, new(0.043f, isBlack ? 0.024f : 0.048f, 0.026f), sides: 10);
                // In this placement -z points out of the skin, so the pupil stands out from the
                // white. It shrinks with damage, from 0.02 to 0.018 and 0.016.
                mesh.Paint(Ink).Sphere(new(-0.009f, -0.003f, -0.016f), 0.02f - damage * 0.002f, sides: 8);
            }
            // The brow's inner end is lowered by this and its outer end raised. At damage 0 they
            // are at 0.042 and 0.082 above the eye, a scowl; later at 0.077 and 0.047, a worried
            // slant.
            var frown = damage == 0 ? 0.02f : -0.015f;
            Stroke(
                0.024f,
                eye + new Vector2(-side * 0.04f, 0.062f - frown),
                eye + new Vector2(side * 0.04f, 0.062f + frown)
            );
        }

        // The first mouth is a lopsided smile, higher on the right, and the second a wavy line.
        // From damage 2 it hangs open.
        if (damage == 0)
            Stroke(0.016f, new(-0.06f, -0.068f), new(-0.025f, -0.088f), new(0.03f, -0.085f), new(0.07f, -0.055f));
        else if (damage == 1)
            Stroke(0.016f, new(-0.055f, -0.09f), new(-0.02f, -0.072f), new(0.015f, -0.088f), new(0.055f, -0.074f));
        else
        {
            Blot(Ink, new(0f, -0.085f), new(0.055f, 0.036f), 0.01f);
            // At damage 2 a white strip shows in the upper part of the mouth. When wrecked, a pink
            // tongue reaches down to -0.158, past the mouth's lower edge at -0.121.
            if (damage == 2)
                Blot(Color.White, new(-0.015f, -0.066f), new(0.016f, 0.014f), 0.015f);
            else
                Blot(Color.Hex(0xFF6A8A), new(0.015f, -0.118f), new(0.028f, 0.04f), 0.018f);
        }
    }

    /// <summary>Paints an oval whose middle is given as for an outline.</summary>
    public static void Patch(
        this Hide hide,
        MeshBuilder mesh,
        float angle,
        float height,
        Vector2 center,
        Vector2 radii,
        float lift
    ) =>
        hide.Patch(
            mesh,
            angle - float.RadiansToDegrees(center.X / hide.Radius),
            height + center.Y,
            Circle(1f).Select(point => point * radii),
            lift
        );
}
