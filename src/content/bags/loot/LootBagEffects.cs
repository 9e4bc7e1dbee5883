/*
 * Builds the particle systems that LootBags hangs on each bag's model. A call makes a new system
 * from the bag's design, so bags share none, and lengths grow with design.Size. The looping one
 * plays by itself, while the two burst ones have PlaysWhenEnabled off and must be started by
 * whoever holds them.
 */
using Ringside.Engine.Rendering;

namespace Ringside.Content.Bags.Loot;

/// <summary>The three effects of a loot bag: sparkles while it waits, a burst when it opens, and a flash for each item.</summary>
internal static class LootBagEffects
{
    private static readonly Color Spark = Color.Hex(0xFFF4B0);

    /// <summary>
    /// At 14 a second and lives of 1 to 1.8 seconds, some 14 to 25 sparkles are alive at once. Both
    /// ends of the fade are transparent, so none pops in or out.
    /// </summary>
    public static ParticleSystem Waiting(LootBagDesign design) =>
        new()
        {
            Loops = true,
            Prewarms = true,
            EmissionRate = 14f,
            Shape = EmitterShape.Sphere(0.55f * design.Size),
            Life = new(1f, 1.8f),
            Speed = new(0.05f, 0.25f),
            Gravity = new(0f, 0.3f, 0f),
            Size = new(0.025f * design.Size, 0.06f * design.Size),
            Colors = [Spark, design.Light, Color.White],
            ColorOverLife = new((0f, Color.White.WithAlpha(0f)), (0.3f, Color.White), (1f, Color.White.WithAlpha(0f))),
        };

    /// <summary>
    /// Throws 70 pieces at once and 30 more after 0.15 seconds. Speed and gravity both scale with
    /// the bag: at size 1.25 gravity is -6.25.
    /// </summary>
    public static ParticleSystem Opening(LootBagDesign design) =>
        new()
        {
            PlaysWhenEnabled = false,
            Bursts = [new(70), new(30, 0.15f)],
            Shape = EmitterShape.Cone(spread: 55f, radius: 0.12f * design.Size),
            Life = new(0.7f, 1.4f),
            Speed = new(1.6f * design.Size, 3.8f * design.Size),
            Gravity = new(0f, -5f * design.Size, 0f),
            Drag = 1.5f,
            Size = new(0.04f * design.Size, 0.09f * design.Size),
            Aspect = 1.5f,
            Colors = [design.Light, design.Tie, Spark, Color.White],
            ColorOverLife = new((0.7f, Color.White), (1f, Color.White.WithAlpha(0f))),
            Angle = new(0f, 360f),
            Spin = new(-300f, 300f),
            Tumble = new(200f, 600f),
        };

    public static ParticleSystem ItemPop(LootBagDesign design) =>
        new()
        {
            PlaysWhenEnabled = false,
            Bursts = [new(36)],
            Shape = EmitterShape.Cone(spread: 35f, radius: 0.08f * design.Size),
            Life = new(0.35f, 0.7f),
            Speed = new(2.5f * design.Size, 5f * design.Size),
            Drag = 3f,
            Size = new(0.05f * design.Size, 0.11f * design.Size),
            Colors = [Spark, Color.White],
            ColorOverLife = new((0f, Color.White), (1f, Color.White.WithAlpha(0f))),
        };
}
