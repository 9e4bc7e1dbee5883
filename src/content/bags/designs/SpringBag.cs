/*
 * Builds a ball above a pad, joined by coils, for a given damage stage. Draw sets the coils first
 * and then the two hides over their ends. Further damage adds springs through Sprout, and since
 * the stages are tested with >=, earlier ones stay. DrawPiece makes a loose cap or a short coil.
 */
using _game.Scripts.Fight;
using Ringside.Content.Modelling;

namespace Ringside.Content.Bags;

/// <summary>A grinning ball over a striped pad, all on springs, which gradually come through.</summary>
internal sealed class SpringBag : BagDesign
{
    private static readonly Color Yellow = Color.Hex(0xFFCF33);
    private static readonly Color Orange = Color.Hex(0xFF7A2E);

    public override PunchBagType Type => PunchBagType.SpringBag;

    public override float Softness => 0.1f;

    public override float Gloss => 0.55f;

    public override Color[] ChipColors => [Yellow, Orange, Hardware.Steel];

    internal override void Draw(MeshBuilder mesh, int damage)
    {
        // The ends overlap their neighbours: this coil starts 0.02 under the top of the foot and
        // ends 0.02 inside the pad, whose bottom is at 0.8.
        mesh.Coil(Hardware.FootHeight - 0.02f, 0.82f, 0.1f, turns: 6);
        mesh.Coil(1.22f, 1.36f, 0.06f, turns: 2);

        var pad = new Hide(0.8f, 1.25f, Radius, Squareness: 4f) { Dents = damage * 0.06f };
        pad.Draw(mesh.Paint(Orange), rows: 12);
        pad.Band(mesh.Paint(Color.White), 0.92f, 0.98f);
        pad.Band(mesh, 1.07f, 1.13f);

        // Dents grow with the square of damage, 0.018 and then 0.072, so the ball keeps its shape
        // longer than the pad.
        var ball = new Hide(1.32f, 1.82f, Radius + 0.01f) { Dents = damage * damage * 0.018f };
        ball.Draw(mesh.Paint(Yellow), rows: 14);
        ball.Face(mesh, Front, 1.57f, damage, size: 1.15f);

        if (damage >= 1)
            Sprout(mesh, pad, -25f, 1.03f);
        if (damage >= 2)
            Sprout(mesh, ball, -45f, 1.74f);
        if (damage == Wrecked)
        {
            Sprout(mesh, ball, 70f, 1.79f);
            pad.Rip(mesh, 35f, 1.02f, 0.1f, Color.White);
        }
    }

    internal override void DrawPiece(MeshBuilder mesh, int kind)
    {
        if (kind == 0)
            mesh.Paint(Yellow).Cylinder(Vector3.Zero, Vector3.UnitY * 0.03f, 0.05f, sides: 6);
        else
            mesh.Coil(-0.04f * kind, 0.04f * kind, 0.035f, turns: kind + 2);
    }

    private static void Sprout(MeshBuilder mesh, Hide hide, float angle, float height)
    {
        hide.Patch(mesh.Paint(Wear.Ink), angle, height, Wear.Circle(0.045f));
        // The frames nest: the direction is read in the frame stuck to the hide, where -Z points
        // outward, so the spring leans out, up and to one side wherever it is placed.
        using (hide.Stick(mesh, angle, height))
        using (mesh.Along(Vector3.Zero, new(0.5f, 0.4f, -1f)))
            mesh.Coil(0f, 0.2f, 0.04f, turns: 4);
    }
}
