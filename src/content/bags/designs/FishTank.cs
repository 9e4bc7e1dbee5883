/*
 * Builds a water column in two passes: Draw makes the solid parts and the cracks, DrawGlass the
 * see-through walls and water. Both take the same damage, and they must agree, because the fish
 * thin out from the top while the water level sinks. Draw also calls DrawPiece for the swimming
 * fish, so a change there alters the loose ones too. DrawFixture adds the foot, which takes no
 * damage.
 */
using _game.Scripts.Fight;
using Ringside.Content.Modelling;

namespace Ringside.Content.Bags;

/// <summary>A column aquarium. It cracks, the water sinks, and the fish leave.</summary>
internal sealed class FishTank : BagDesign
{
    private const float Floor = 0.78f;
    private const float Lid = 1.82f;

    private static readonly Color Water = Color.Hex(0x2CC4FF);
    private static readonly Color Casing = Color.Hex(0x27408C);
    private static readonly Color[] Scales = [Color.Hex(0xFF7A1E), Color.Hex(0xFFD92E), Color.Hex(0xFF4F9A)];
    /// <summary>
    /// Reaches 1 beyond Floor and Lid at both ends. It is not drawn whole; it only gives the
    /// surface on which cracks, glass band and highlight are laid.
    /// </summary>
    private static readonly Hide Tube = new(Floor - 1f, Lid + 1f, Radius + 0.01f, Squareness: 40f);

    public override PunchBagType Type => PunchBagType.FishTankBag;

    public override float Softness => 0.015f;

    public override float Gloss => 0.7f;

    public override Color[] ChipColors => [Water, Water, Color.White];

    internal override void Draw(MeshBuilder mesh, int damage)
    {
        mesh.Paint(Casing).Post(Floor, 0.1f);
        new Hide(Floor - 0.14f, Floor + 0.01f, Radius + 0.04f, 5f).Draw(mesh, rows: 6);
        new Hide(Lid - 0.01f, Lid + 0.1f, Radius + 0.04f, 5f).Draw(mesh, rows: 6);
        mesh.Paint(Color.Hex(0xF5DC9A)).Ellipsoid(Vector3.UnitY * Floor, new(0.235f, 0.08f, 0.235f));
        for (var weed = -1; weed <= 1; weed++)
        {
            // The point count sets the height of a weed: at damage 1 the middle one has 7 points
            // and the outer two 5. Range throws on a negative count, so damage must not exceed 6.
            var path = Enumerable
                .Range(0, 8 - Math.Abs(weed) * 2 - damage)
                .Select(i => new Vector3(weed * 0.12f + 0.025f * MathF.Sin(i * 1.6f), Floor + i * 0.075f, 0.08f));
            mesh.Paint(Color.Hex(0x2FC860)).Tube([.. path], 0.022f, sides: 5);
        }

        for (var fish = 0; fish < Stages - damage; fish++)
        {
            // A negative X scale mirrors odd fish, so neighbours face opposite ways.
            using (
                mesh.At(
                    new(fish % 2 * 0.08f - 0.05f, 1.02f + fish * 0.28f, -0.06f),
                    scale: new(fish % 2 == 0 ? 1.25f : -1.25f, 1.25f, 1.25f)
                )
            )
                DrawPiece(mesh, fish);
        }

        mesh.Paint(Color.Hex(0x1E4E9C));
        for (var crack = 0; crack < damage; crack++)
            Tube.Crack(mesh, 35f - crack * 22f % 50f, 1.58f - crack * 0.27f, 0.12f + damage * 0.035f);
    }

    internal override void DrawGlass(MeshBuilder mesh, int damage)
    {
        // Seen from inside, the far wall is the water's colour; the near one hardly tints the fish.
        var level = float.Lerp(Lid - 0.08f, Floor + 0.1f, (float)damage / Wrecked);
        mesh.Paint(Color.Hex(0xE4F8FF, 0.7f)).Lathe([new(Radius, Lid), new(Radius, level)], sides: 20);
        mesh.Paint(Water).Lathe([new(Radius, level), new(Radius, Floor)], sides: 20);
        mesh.Paint(Color.Hex(0x9CE8FF, 0.8f)).Lathe([new(Radius, level), new(0f, level)], sides: 20);
        Tube.Band(mesh.Paint(Color.Hex(0xD8F6FF, 0.1f)), Floor, Lid, lift: 0f);
        Tube.Line(
            mesh.Paint(Color.White.WithAlpha(0.6f)),
            -38f,
            Floor,
            0.03f,
            [new(0f, 0.15f), new(0f, 0.92f)],
            0.004f
        );
    }

    internal override void DrawPiece(MeshBuilder mesh, int kind)
    {
        // Scales is indexed directly, so kind must be 0 to 2.
        mesh.Paint(Scales[kind]).Ellipsoid(Vector3.Zero, new(0.085f, 0.06f, 0.03f), sides: 10);
        mesh.Prism([new(0.06f, 0f), new(0.135f, 0.055f), new(0.135f, -0.055f)], 0.014f);
        mesh.Prism([new(-0.02f, 0.05f), new(0.04f, 0.09f), new(0.045f, 0.04f)], 0.012f);
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            mesh.Paint(Color.White).Sphere(new(-0.042f, 0.014f, side * 0.018f), 0.02f, sides: 6);
            mesh.Paint(Wear.Ink).Sphere(new(-0.046f, 0.014f, side * 0.031f), 0.01f, sides: 6);
        }
    }

    internal override void DrawFixture(MeshBuilder mesh) => mesh.Foot(Casing);
}
