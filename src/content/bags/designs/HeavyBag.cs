/*
 * Builds a hanging leather bag whose damage adds up: the stages are tested with >=, so earlier
 * tape and rips stay as later ones join them. Draw lays bands, straps, badge and rips on one Hide,
 * and the order counts because several calls reuse the colour set before them. DrawPiece makes a
 * leather scrap or a puff of stuffing.
 */
using _game.Scripts.Fight;
using Ringside.Content.Modelling;

namespace Ringside.Content.Bags;

/// <summary>The red leather bag that every gym has. It gets taped up, splits and loses its stuffing.</summary>
internal sealed class HeavyBag : BagDesign
{
    private static readonly Color Leather = Color.Hex(0xE0362F);
    private static readonly Color Stuffing = Color.Hex(0xF6E9C8);

    public override PunchBagType Type => PunchBagType.Default;

    public override BagMount Mount => BagMount.Hanging;

    public override Color[] ChipColors => [Leather, Stuffing, Stuffing];

    internal override void Draw(MeshBuilder mesh, int damage)
    {
        // Squaring damage keeps early dents slight: 0.028 at damage 1, but 0.112 at damage 2.
        var hide = new Hide(0.62f, 1.95f, Radius + 0.01f, Squareness: 9f) { Dents = damage * damage * 0.028f };
        hide.Draw(mesh.Paint(Leather.Shaded(1f - damage * 0.05f)), rows: 28);
        hide.Band(mesh.Paint(Hardware.Iron), 1.76f, 1.9f);
        hide.Band(mesh, 0.67f, 0.81f);
        mesh.Straps(hide);
        hide.Band(mesh.Paint(Color.White), 1.7f, 1.73f);
        hide.Band(mesh, 0.84f, 0.87f);
        if (damage < Wrecked)
        {
            // The disc is still painted white from the trim bands above. The smaller star, lifted
            // by 0.017, leaves a white rim around it. Both are left out at Wrecked, when a wide
            // rip opens at almost the same spot.
            hide.Patch(mesh, 14f, 1.32f, Wear.Circle(0.135f));
            hide.Patch(mesh.Paint(Leather), 14f, 1.32f, FlatShapes.StarOutline(0.115f), 0.017f);
        }

        if (damage >= 1)
        {
            hide.Tape(mesh, 40f, 1.56f);
            hide.Rip(mesh, 38f, 1.04f, 0.035f + damage * 0.025f, Stuffing);
        }
        if (damage >= 2)
        {
            hide.Tape(mesh, -22f, 1.02f, 0.07f);
            hide.Rip(mesh, -22f, 1.57f, 0.085f, Stuffing);
        }
        if (damage == Wrecked)
        {
            hide.Rip(mesh, 8f, 1.3f, 0.16f, Stuffing);
            hide.Rip(mesh, 5f, 0.7f, 0.12f, Stuffing);
        }
    }

    internal override void DrawPiece(MeshBuilder mesh, int kind)
    {
        if (kind == 0)
        {
            mesh.Paint(Leather)
                .Prism([new(-0.06f, -0.04f), new(0.07f, -0.05f), new(0.03f, 0.06f), new(-0.05f, 0.03f)], 0.016f);
            return;
        }
        // Kind 1 scales the puff to 0.08 and kind 2 to 0.1.
        using (mesh.At(Vector3.Zero, scale: new(0.06f + kind * 0.02f)))
            mesh.Puff(Stuffing);
    }
}
