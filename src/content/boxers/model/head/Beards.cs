/*
 * Models beards as mirrored sculpts and passes them to Hairdos.Finish, which meshes, shades and
 * mounts them just like scalp hair. The number that goes with each sculpt is the triangle budget
 * for both sides together. Full and Braided start from the same Jawline, which builds a new sculpt
 * on each call, so the braids added to one do not reach the other.
 */
using Ringside.Content.Modelling.Sculpting;
using Ringside.Engine.Rendering;

namespace Ringside.Content.Boxers;

/// <summary>Facial hair, sculpted in the head's frame.</summary>
internal static class Beards
{
    public static Mesh Moustache() =>
        Hairdos.Finish(
            new Sculpt(mirrored: true).Strand(
                [
                    new(0.012f, -0.068f, 0.142f),
                    new(0.044f, -0.076f, 0.13f),
                    new(0.072f, -0.068f, 0.118f),
                    new(0.086f, -0.042f, 0.116f),
                ],
                0.017f,
                0.006f,
                0.003f
            ),
            140
        );

    public static Mesh Goatee() =>
        Hairdos.Finish(
            new Sculpt(mirrored: true)
                .Add(Form.Egg(new(0f, -0.15f, 0.106f), new(0.044f, 0.03f, 0.034f)))
                .Strand(
                    [new(0f, -0.155f, 0.105f), new(0f, -0.19f, 0.122f), new(0f, -0.215f, 0.15f)],
                    0.026f,
                    0.006f,
                    0.01f
                ),
            110
        );

    public static Mesh Full() => Hairdos.Finish(Jawline(), 340);

    public static Mesh Braided()
    {
        var beard = Jawline().Add(Form.Egg(new(0f, -0.17f, 0.115f), new(0.082f, 0.05f, 0.055f)), 0.02f);
        // Add changes the sculpt in place, so its result can be dropped here. The balls shrink yet
        // still overlap: neighbouring centres lie about 0.036 apart, while even the last two
        // radii, 0.023 and 0.019, sum to 0.042.
        for (var knot = 0; knot < 4; knot++)
            beard.Add(
                Form.Ball(
                    new(0.04f + knot % 2 * 0.006f, -0.205f - knot * 0.03f, 0.15f + knot * 0.018f),
                    0.031f - knot * 0.004f
                ),
                0.005f
            );
        return Hairdos.Finish(beard, 480);
    }

    /// <summary>
    /// The two capsules share an end and its radius of 0.03, so the whiskers widen down the cheek
    /// and taper forward without a step.
    /// </summary>
    public static Mesh MuttonChops() =>
        Hairdos.Finish(
            new Sculpt(mirrored: true)
                .Add(Form.Capsule(new(0.118f, 0.01f, 0.036f), new(0.1f, -0.085f, 0.045f), 0.014f, 0.03f))
                .Add(Form.Capsule(new(0.1f, -0.085f, 0.045f), new(0.076f, -0.088f, 0.092f), 0.03f, 0.014f), 0.01f),
            150
        );

    private static Sculpt Jawline() =>
        new Sculpt(mirrored: true)
            .Add(Form.Capsule(new(0.118f, 0.005f, 0.034f), new(0.094f, -0.1f, 0.032f), 0.014f, 0.032f))
            .Add(Form.Capsule(new(0.09f, -0.1f, 0.04f), new(0.028f, -0.158f, 0.098f), 0.034f, 0.042f), 0.015f)
            .Strand(
                [new(0.01f, -0.066f, 0.138f), new(0.048f, -0.072f, 0.12f), new(0.066f, -0.115f, 0.098f)],
                0.013f,
                0.014f,
                0.006f
            );
}
