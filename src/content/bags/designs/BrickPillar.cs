/*
 * Draws a square pillar of 48 bricks round a core, with fewer bricks at each level of damage. Draw
 * replays the same random sequence for each level, and only the thresholds and shifts that depend
 * on damage change, so the stages look like one pillar wearing down. The base is a separate
 * fixture that does not move with it.
 */
using _game.Scripts.Fight;
using Ringside.Content.Modelling;

namespace Ringside.Content.Bags;

/// <summary>A pillar of bricks, knocked out one by one until its steel core shows.</summary>
internal sealed class BrickPillar : BagDesign
{
    private const int Courses = 12;
    private const float CourseHeight = 0.135f;
    private const float Width = 2f * Radius;

    private static readonly Color Clay = Color.Hex(0xD8583A);
    private static readonly Color Mortar = Color.Hex(0xD9D0C2);

    public override PunchBagType Type => PunchBagType.Brick;

    public override float Softness => 0.01f;

    public override float Gloss => 0.05f;

    public override Color[] ChipColors => [Clay, Mortar];

    internal override void Draw(MeshBuilder mesh, int damage)
    {
        // 0.2 plus twelve courses of 0.135, which is 1.82.
        const float top = Hardware.FootHeight + Courses * CourseHeight;
        // Stays in force to the end of the method, so core, cap and bricks all turn together.
        using var turned = mesh.At(Vector3.Zero, Rotations.Euler(0f, -14f, 0f));
        // While whole, the core is 0.43 wide, just inside the bricks' 0.48, and shows as mortar in
        // the joints. Once bricks go it shrinks to 0.216 and darkens, so that gaps look deep.
        var core = damage == 0 ? Width - 0.05f : Width * 0.45f;
        mesh.Paint(Mortar.Shaded(damage == 0 ? 1f : 0.6f))
            .Box(Vector3.UnitY * (top + 0.16f) / 2f, new(core, top - 0.2f, core));
        // The cap sits straight at first and has slid by 0.04 at damage 1. After that it is gone,
        // and two bent rods stick out of the top.
        if (damage < 2)
            mesh.Paint(Mortar)
                .Box(new(damage * 0.04f, top + 0.04f, 0f), new(Width + 0.09f, 0.09f, Width + 0.09f), 0.02f);
        else
        {
            foreach (var x in (ReadOnlySpan<float>)[-0.06f, 0.06f])
                mesh.Paint(Hardware.Iron)
                    .Tube([new(x, top - 0.1f, 0f), new(x, top + 0.08f, 0f), new(x * 2.5f, top + 0.2f, 0f)], 0.014f, 5);
        }

        // Every stage draws the same lots, so a brick that is gone stays gone.
        var random = new RandomStream(5);
        for (var index = 0; index < Courses * 4; index++)
        {
            // All three draws come before the test that skips a brick. Drawing after it would
            // shift the sequence for every later brick, and the stages would no longer match.
            var (course, shade, sturdiness, slip) = (
                index / 4,
                random.Range(0.82f, 1.1f),
                random.Value(),
                random.Range(-1f, 1f)
            );
            // The lowest four courses never lose a brick. Above them the limit rises from 0.2 to
            // 0.4 and 0.6, so a brick that drew 0.3 stays at damage 1 and is missing from damage 2
            // on.
            if (course > 3 && sturdiness < damage * 0.2f)
                continue;
            var height = Hardware.FootHeight + (course + 0.5f) * CourseHeight;
            // Quarter turns set four bricks in a ring, each two thirds of the width long, and
            // mirroring every other course staggers the joints. The slip twists bricks by up to 3
            // degrees per level of damage, so an undamaged pillar is straight.
            using (
                mesh.At(
                    Vector3.UnitY * height,
                    Rotations.Euler(0f, index * 90f + slip * damage * 3f, 0f),
                    new(course % 2 == 0 ? 1f : -1f, 1f, 1f)
                )
            )
                mesh.Paint(Clay.Shaded(shade))
                    .Box(
                        new(Width / 6f, 0f, -Width / 3f),
                        new Vector3(Width * 2f / 3f, CourseHeight, Width / 3f) - new Vector3(0.014f),
                        0.012f
                    );
        }
    }

    /// <summary>
    /// The kinds differ in length, 0.11, 0.17 and 0.23, and get lighter as they get longer.
    /// </summary>
    internal override void DrawPiece(MeshBuilder mesh, int kind) =>
        mesh.Paint(Clay.Shaded(0.85f + kind * 0.1f)).Box(Vector3.Zero, new(0.11f + kind * 0.06f, 0.09f, 0.11f), 0.012f);

    /// <summary>
    /// Centred at half the foot's height, so its top is level with the underside of the first
    /// course.
    /// </summary>
    internal override void DrawFixture(MeshBuilder mesh) =>
        mesh.Paint(Mortar.Shaded(0.75f)).Box(Vector3.UnitY * 0.1f, new(0.58f, Hardware.FootHeight, 0.62f), 0.03f);
}
