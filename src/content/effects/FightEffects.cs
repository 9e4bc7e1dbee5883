/*
 * Builds particle systems from fixed settings and hangs them in the scene. Each effect method
 * describes a system and hands it to Add, which puts it on a new child object of the given parent
 * and returns it; PerfectImpact does so twice, nesting a flash under its sparks. Every system has
 * PlaysWhenEnabled off, so the caller has to keep what it gets and start it. Sweat and GoldenGlove
 * loop, while the others fire counted bursts. Armor alone makes a material instead. The class
 * keeps no state, so a second call with the same parent adds a second object.
 */
using Ringside.Content.Theme;
using Ringside.Engine.Rendering;

namespace Ringside.Content.Effects;

/// <summary>The particle effects of a fight: what a punch, a stun, fatigue and growth look like.</summary>
public static class FightEffects
{
    /// <summary>Drops that run off a tired boxer's head. Its emission follows his fatigue.</summary>
    public static ParticleSystem Sweat(Transform parent) =>
        Add(
            parent,
            "Sweat",
            new ParticleSystem
            {
                Material = new(ShaderKind.Unlit) { Blend = BlendMode.Alpha, Texture = ParticleSystem.SoftDot },
                PlaysWhenEnabled = false,
                Loops = true,
                Shape = EmitterShape.Sphere(0.13f),
                Speed = (0.6f, 1.5f),
                Gravity = new(0f, -7f, 0f),
                Life = (0.4f, 0.7f),
                Size = (0.035f, 0.055f),
                Facing = ParticleFacing.Motion,
                Stretch = 0.05f,
                Colors = [Color.Hex(0xE8F8FF), Color.Hex(0x9CD8FF)],
                ColorOverLife = new((0.7f, Color.White), (1f, Color.White.WithAlpha(0f))),
            },
            Vector3.UnitY * -0.14f
        );

    /// <summary>Stars that circle a stunned boxer's head.</summary>
    public static ParticleSystem StunStars(Transform parent) =>
        Add(
            parent,
            "Stun stars",
            new ParticleSystem
            {
                Material = new(ShaderKind.Unlit) { Blend = BlendMode.Alpha, Texture = Icons.Star.Texture },
                PlaysWhenEnabled = false,
                IsLocal = true,
                Bursts = [new(6), new(4, 0.4f)],
                Shape = EmitterShape.Ring(0.24f),
                Speed = (0.02f, 0.08f),
                Life = (1f, 1.4f),
                Size = (0.09f, 0.13f),
                SizeOverLife = Curve.Linear((0f, 0f), (0.15f, 1f), (0.8f, 1f), (1f, 0f)),
                Angle = (0f, 360f),
                Spin = (-180f, 180f),
                Colors = [Palette.Gold, Color.White],
            },
            Vector3.UnitY * 0.05f
        );

    /// <summary>A golden flare round a glove that throws a perfect punch, which goes along with it.</summary>
    public static ParticleSystem PerfectGlove(Transform parent) =>
        Add(
            parent,
            "Perfect glove",
            new ParticleSystem
            {
                IsLocal = true,
                Material = new(ShaderKind.Unlit) { Blend = BlendMode.Alpha, Texture = ParticleSystem.SoftDot },
                PlaysWhenEnabled = false,
                Bursts = [new(26)],
                Shape = EmitterShape.Sphere(0.07f),
                Speed = (0.2f, 0.9f),
                Drag = 3f,
                Life = (0.25f, 0.45f),
                Size = (0.05f, 0.11f),
                SizeOverLife = Curve.Linear((0f, 1f), (1f, 0f)),
                Colors = [Palette.Gold, Palette.Orange],
            }
        );

    /// <summary>The burst where a perfect punch lands: sparks and a flash.</summary>
    public static ParticleSystem PerfectImpact(Transform parent)
    {
        // The sparks come first because their object is the root of the whole effect: the flash
        // needs its transform as a parent, and moving or removing that one object takes both
        // along.
        var sparks = Sparks(parent);
        // A single still particle, since Speed is 0 and the burst counts one. Its size follows the
        // curve: 0.3 × 0.6 = 0.18 at birth, 0.3 × 1.4 = 0.42 after 30% of its life (about 0.08 s),
        // and 0.3 × 1.8 = 0.54 at the end. The colour starts to fade at 40% of the 0.28 s, so the
        // flash does most of its growing while it is still opaque. The random angle keeps two hits
        // from showing the same rays.
        Add(
            sparks.Transform,
            "Flash",
            new ParticleSystem
            {
                Material = new(ShaderKind.Unlit) { Blend = BlendMode.Additive, Texture = Sprites.Sunburst.Texture },
                PlaysWhenEnabled = false,
                Bursts = [new(1)],
                Speed = 0f,
                Life = 0.28f,
                Size = 0.3f,
                SizeOverLife = Curve.Linear((0f, 0.6f), (0.3f, 1.4f), (1f, 1.8f)),
                Angle = (0f, 360f),
                Colors = [Palette.Gold],
                ColorOverLife = new((0.4f, Color.White), (1f, Color.White.WithAlpha(0f))),
            }
        );
        // Only the sparks are returned. The flash has no reference of its own here, so a caller
        // that needs it must look among the children of the sparks' object.
        return sparks;
    }

    /// <summary>
    /// Named after the whole impact rather than the sparks, because this object is what
    /// PerfectImpact hands out as its root. The 60 drops leave a small sphere at 2.5 to 6.5 units a
    /// second, and drag slows them: without it the fastest could cover 6.5 × 0.5 = 3.25 units in
    /// the longest life. That life of 0.25 to 0.5 s mostly outlasts the flash's 0.28 s. IsLocal is
    /// left unset, unlike in PerfectGlove, whose flare has to travel with its glove.
    /// </summary>
    private static ParticleSystem Sparks(Transform parent) =>
        Add(
            parent,
            "Perfect impact",
            new ParticleSystem
            {
                Material = new(ShaderKind.Unlit) { Blend = BlendMode.Alpha, Texture = ParticleSystem.SoftDot },
                PlaysWhenEnabled = false,
                Bursts = [new(60)],
                Shape = EmitterShape.Sphere(0.05f),
                Speed = (2.5f, 6.5f),
                Drag = 4f,
                Life = (0.25f, 0.5f),
                Size = (0.05f, 0.09f),
                Facing = ParticleFacing.Motion,
                Stretch = 0.05f,
                Colors = [Palette.Gold, Color.White, Palette.Orange],
            }
        );

    /// <summary>The ring of air that a perfect punch pushes out.</summary>
    public static ParticleSystem ShockRing(Transform parent) =>
        Add(
            parent,
            "Shock ring",
            new ParticleSystem
            {
                Material = new(ShaderKind.Unlit) { Blend = BlendMode.Additive, Texture = ParticleSystem.SoftDot },
                PlaysWhenEnabled = false,
                Bursts = [new(1)],
                Speed = 0f,
                Life = 0.3f,
                Size = 0.1f,
                SizeOverLife = Curve.Linear((0f, 1f), (1f, 9f)),
                Colors = [Palette.Gold.WithAlpha(0.8f)],
                ColorOverLife = new((0f, Color.White), (1f, Color.White.WithAlpha(0f))),
            }
        );

    /// <summary>The glow of golden gloves in a second chance.</summary>
    public static ParticleSystem GoldenGlove(Transform parent) =>
        Add(
            parent,
            "Golden glove",
            new ParticleSystem
            {
                Material = new(ShaderKind.Unlit) { Blend = BlendMode.Additive, Texture = ParticleSystem.SoftDot },
                PlaysWhenEnabled = false,
                Loops = true,
                EmissionRate = 28f,
                Shape = EmitterShape.Sphere(0.08f),
                Speed = (0.05f, 0.25f),
                Gravity = new(0f, 0.6f, 0f),
                Life = (0.35f, 0.6f),
                Size = (0.04f, 0.08f),
                SizeOverLife = Curve.Linear((0f, 1f), (1f, 0f)),
                Colors = [Palette.Gold, Palette.Orange],
            }
        );

    /// <summary>The burst of a new body.</summary>
    public static ParticleSystem MuscleUp(Transform parent) =>
        Add(
            parent,
            "Muscle up",
            new ParticleSystem
            {
                Material = new(ShaderKind.Unlit) { Blend = BlendMode.Additive, Texture = Icons.Star.Texture },
                PlaysWhenEnabled = false,
                Bursts = [new(36), new(20, 0.25f)],
                Shape = EmitterShape.Sphere(0.5f),
                Speed = (0.6f, 2.2f),
                Gravity = new(0f, 1.2f, 0f),
                Drag = 1.5f,
                Life = (0.7f, 1.2f),
                Size = (0.06f, 0.14f),
                SizeOverLife = Curve.Linear((0f, 0f), (0.2f, 1f), (1f, 0f)),
                Angle = (0f, 360f),
                Spin = (-120f, 120f),
                Colors = [Palette.Gold, Palette.Cash, Color.White],
            },
            Vector3.UnitY * 1.1f
        );

    /// <summary>Sparks from an attribute's effect: a critical, a stun, stolen health.</summary>
    public static ParticleSystem Cast(Transform parent, string name, params Color[] colors) =>
        Add(
            parent,
            name,
            new ParticleSystem
            {
                Material = new(ShaderKind.Unlit) { Blend = BlendMode.Additive, Texture = ParticleSystem.SoftDot },
                PlaysWhenEnabled = false,
                Bursts = [new(24)],
                Shape = EmitterShape.Sphere(0.1f),
                Speed = (0.8f, 2.4f),
                Drag = 3f,
                Life = (0.3f, 0.6f),
                Size = (0.04f, 0.08f),
                SizeOverLife = Curve.Linear((0f, 1f), (1f, 0f)),
                Colors = colors,
            }
        );

    /// <summary>The shimmering skin of the player's armor.</summary>
    public static Material Armor() =>
        new(ShaderKind.Shield)
        {
            Name = "Armor",
            Color = Palette.Blue.WithAlpha(0.8f),
            Emission = Palette.Mist,
        };

    /// <summary>
    /// The one place where effects enter the scene, so a change here reaches all of them. The
    /// offset is in the parent's space and defaults to zero, which puts the effect at the parent's
    /// own origin; Sweat, StunStars and MuscleUp pass a height of -0.14, 0.05 and 1.1 to shift
    /// theirs along the parent's Y axis.
    /// </summary>
    private static ParticleSystem Add(Transform parent, string name, ParticleSystem system, Vector3 offset = default)
    {
        // An object of its own lets the effect be offset without moving the parent, and lets
        // several effects share one parent. The name only labels the object here: nothing checks
        // whether the parent already has a child of that name.
        var holder = parent.SceneObject.AddChild(new(name));
        // Placed before the system is added, so that the component finds its object where it
        // belongs from the start.
        holder.Transform.LocalPosition = offset;
        // Gives back the component rather than its object, since starting and stopping the effect
        // is left to the caller.
        return holder.Add(system);
    }
}
