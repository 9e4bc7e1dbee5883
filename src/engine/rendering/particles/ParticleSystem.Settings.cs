namespace Ringside.Engine.Rendering;

// Lengths and speeds grow with the object's scale.
public sealed partial class ParticleSystem
{
    private const int SoftDotSize = 64;

    /// <summary>The texture that a system starts with: white, fading to its rim.</summary>
    public static Texture SoftDot { get; } = BuildSoftDot();

    public bool PlaysWhenEnabled { get; set; } = true;

    /// <summary>The seconds that one cycle emits for.</summary>
    public float Duration { get; set; } = 1f;

    public bool Loops { get; set; }

    /// <summary>A looping system starts as if it had been running for a while.</summary>
    public bool Prewarms { get; set; }

    /// <summary>Destroys its object once it has played and no particle is left in it or below it.</summary>
    public bool DestroysWhenDone { get; set; }

    /// <summary>Ignores the time scale.</summary>
    public bool UsesRealTime { get; set; }

    /// <summary>Particles move with the object, instead of staying behind in the world.</summary>
    public bool IsLocal { get; init; }

    /// <summary>Particles a second.</summary>
    public float EmissionRate { get; set; }

    public IReadOnlyList<Burst> Bursts { get; set; } = [];

    public int MaxParticles { get; set; } = 500;

    public EmitterShape Shape { get; set; } = EmitterShape.Sphere();

    /// <summary>In seconds.</summary>
    public FloatRange Life { get; set; } = 1f;

    public FloatRange Speed { get; set; } = 1f;

    /// <summary>An acceleration in world space.</summary>
    public Vector3 Gravity { get; set; }

    /// <summary>How quickly speed is lost: at 1, a second leaves 37% of it.</summary>
    public float Drag { get; set; }

    /// <summary>The height of a particle.</summary>
    public FloatRange Size { get; set; } = 0.1f;

    /// <summary>Width over height.</summary>
    public float Aspect { get; set; } = 1f;

    /// <summary>Multiplies the size, from birth at 0 to death at 1.</summary>
    public Curve? SizeOverLife { get; set; }

    /// <summary>Each particle takes one of them.</summary>
    public IReadOnlyList<Color> Colors { get; set; } = [Color.White];

    /// <summary>Multiplies the colour, from birth at 0 to death at 1.</summary>
    public Gradient? ColorOverLife { get; set; }

    /// <summary>At birth, in degrees.</summary>
    public FloatRange Angle { get; set; }

    /// <summary>Degrees a second.</summary>
    public FloatRange Spin { get; set; }

    /// <summary>Degrees a second at which it turns edge-on and back, as coins and confetti do.</summary>
    public FloatRange Tumble { get; set; }

    public ParticleFacing Facing { get; set; }

    /// <summary>With <see cref="ParticleFacing.Motion"/>, the seconds of travel that are added to its width.</summary>
    public float Stretch { get; set; } = 0.04f;

    private static PixelTexture BuildSoftDot()
    {
        var pixels = new uint[SoftDotSize * SoftDotSize];
        for (var i = 0; i < pixels.Length; i++)
        {
            var fromMiddle = new Vector2(i % SoftDotSize, i / SoftDotSize) * 2f / (SoftDotSize - 1) - Vector2.One;
            pixels[i] = Color.White.WithAlpha(Scalar.SmoothStep(1f, 0.2f, fromMiddle.Length())).ToRgba32();
        }
        return new(SoftDotSize, SoftDotSize, pixels);
    }
}
