namespace Ringside.Content.Boxers;

/// <summary>How the accent colour is laid over the main one.</summary>
public enum GearPattern
{
    Plain,
    Dipped,
    Stripes,
    Flames,
}

/// <summary>The badge on the back of a glove, the brow of a helmet, a leg of the shorts and the side of a boot.</summary>
public enum GearEmblem
{
    None,
    Dot,
    Diamond,
    Star,
    Bolt,
    Crown,
}

/// <summary>What sticks out of rarer gear. Each kind of gear has its own places for it.</summary>
public enum GearOrnament
{
    None,
    Studs,
    Spikes,
    Wings,
}

/// <summary>The look of a piece of gear. One style serves all four kinds, so it also describes a matching set.</summary>
/// <param name="Trim">Cuffs, waistband, stripes, laces and soles.</param>
public sealed record GearStyle(Color Main, Color Trim)
{
    public static GearStyle RedCorner { get; } =
        new(Color.Hex(0xE8232E), Color.Hex(0xFAF6EE)) { Emblem = GearEmblem.Star };

    public static GearStyle BlueCorner { get; } =
        new(Color.Hex(0x1F66E8), Color.Hex(0xFAF6EE)) { Emblem = GearEmblem.Bolt };

    /// <summary>The colour of the pattern and the ornaments.</summary>
    public Color Accent { get; init; } = Color.Hex(0xFFC526);

    public GearPattern Pattern { get; init; }

    public GearEmblem Emblem { get; init; }

    public GearOrnament Ornament { get; init; }

    /// <summary>From 0, dull canvas, to 1, patent leather.</summary>
    public float Gloss { get; init; } = 0.6f;

    /// <summary>From 0 to 1.</summary>
    public float Metal { get; init; }

    /// <summary>Light that it gives off itself.</summary>
    public Color Glow { get; init; } = Color.Clear;
}
