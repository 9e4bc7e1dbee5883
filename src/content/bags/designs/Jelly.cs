/*
 * Builds a jelly on a stand that sinks as damage grows. Draw works out the top height first, since
 * the body, cream swirls and cherry all hang on it, then lays the face on the same Hide. Drips are
 * added at the rim of the stand while the topping is taken away. DrawPiece makes loose cubes, and
 * DrawFixture adds the foot in the stand's colour.
 */
using _game.Scripts.Fight;
using Ringside.Content.Modelling;

namespace Ringside.Content.Bags;

/// <summary>A tower of lime jelly on a cake stand. It wobbles, slumps and loses its topping.</summary>
internal sealed class Jelly : BagDesign
{
    private static readonly Color Lime = Color.Hex(0x7BE838);
    private static readonly Color DeepLime = Color.Hex(0x1FB04A);
    private static readonly Color Cherry = Color.Hex(0xF0284A);
    private static readonly Color China = Color.Hex(0xFFE9F2);

    public override PunchBagType Type => PunchBagType.GreenJellyBag;

    public override float Softness => 0.22f;

    public override float Gloss => 1f;

    public override Color[] ChipColors => [Lime, DeepLime, Color.White];

    internal override void Draw(MeshBuilder mesh, int damage)
    {
        mesh.Paint(China)
            .Lathe(
                [
                    new(0.09f, 0.16f),
                    new(0.05f, 0.35f),
                    new(0.09f, 0.46f),
                    new(0.06f, 0.56f),
                    new(0.38f, 0.66f),
                    new(0.39f, 0.69f),
                    new(0f, 0.68f),
                ],
                sides: 20
            );

        var top = 1.84f - damage * 0.045f;
        // Swell adds three terms: a base flaring to 1.3, eight flutes around (one per 45 degrees)
        // that fade out with height because the SmoothStep edges are reversed, and shallow rings
        // from the sine.
        var jelly = new Hide(0.6f, top, Radius, Squareness: 7f)
        {
            Dents = damage * 0.075f,
            Swell = (angle, height) =>
                float.Lerp(1.3f, 1f, Scalar.SmoothStep(0.7f, 1.4f, height))
                + 0.06f * float.CosPi(angle / 22.5f) * Scalar.SmoothStep(1.35f, 1.15f, height)
                + 0.04f * MathF.Sin(height * 19f),
        };
        // The colour depends on height: DeepLime at 0.65, reaching Lime at 1.65.
        mesh.Paint(at => Color.Lerp(DeepLime, Lime, at.Y - 0.65f));
        (jelly with { Bottom = 0.66f }).Draw(mesh, sides: 32, rows: 28);
        jelly.Face(mesh, Front, 1.48f, damage, size: 1.15f);

        mesh.Paint(DeepLime);
        for (var drip = 0; drip < damage * 2; drip++)
        {
            var rim = Rotations.Euler(0f, 70f - drip * 27f, 0f).Rotate(new(0f, 0.69f, -0.37f));
            mesh.Capsule(rim, rim - Vector3.UnitY * (0.05f + drip % 3 * 0.06f), 0.035f, sides: 8);
        }

        // Three swirls when whole, one fewer per damage step, and none from 3 on; each is higher
        // and narrower than the last.
        for (var swirl = 0; swirl < 3 - damage; swirl++)
            mesh.Paint(Color.White)
                .Torus(Vector3.UnitY * (top + swirl * 0.055f), 0.12f - swirl * 0.042f, 0.095f, sides: 14);
        if (damage == 0)
            mesh.Paint(Cherry).Sphere(Vector3.UnitY * (top + 0.2f), 0.06f);
    }

    internal override void DrawPiece(MeshBuilder mesh, int kind) =>
        mesh.Paint(kind == 1 ? DeepLime : Lime).Box(Vector3.Zero, new(0.08f + kind * 0.02f), 0.025f);

    internal override void DrawFixture(MeshBuilder mesh) => mesh.Foot(China);
}
