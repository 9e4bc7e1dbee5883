namespace Ringside.Content.Boxers;

/// <summary>How the accent colour is laid over the main one.</summary>
public enum GearPattern
{
    Plain,
    Dipped,
    Stripes,
    Flames,

    /// <summary>Overlapping scales, a shade darker than the main colour.</summary>
    Scales,

    /// <summary>Bold jagged stripes across, as a big cat's or as war paint.</summary>
    Tiger,

    /// <summary>Armour plates whose seams are lit from within by the glow.</summary>
    Seams,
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

    /// <summary>Three slashes, as if by a claw.</summary>
    Claws,
}

/// <summary>What sticks out of rarer gear. Each kind of gear has its own places for it.</summary>
public enum GearOrnament
{
    None,
    Studs,
    Spikes,
    Wings,

    /// <summary>Curved horns on a helmet, fangs over the knuckles, claws at the toes.</summary>
    Horns,

    /// <summary>A crown on a helmet.</summary>
    Crown,
}

/// <summary>The base shape of a pair of gloves.</summary>
public enum GloveCut
{
    /// <summary>Leather mitts with a laced cuff.</summary>
    Laced,

    /// <summary>Mitts with a broad strap around the cuff.</summary>
    Strapped,

    /// <summary>Cloth wound around the bare hand.</summary>
    Wrapped,

    /// <summary>Oversized, heavily padded mitts.</summary>
    Heavy,
}

/// <summary>The base shape of a head guard.</summary>
public enum HelmetCut
{
    /// <summary>Open at the cheeks.</summary>
    Open,

    /// <summary>With pads that close over the cheeks and the chin.</summary>
    Cheeks,

    /// <summary>Open, with a bar across the face.</summary>
    Visor,
}

/// <summary>The base shape of the shorts.</summary>
public enum ShortsCut
{
    /// <summary>Short trunks with a gathered waistband.</summary>
    Trunks,

    /// <summary>Loose shorts down to the knee.</summary>
    Long,

    /// <summary>Trunks under a broad champion's belt.</summary>
    Belted,
}

/// <summary>The base shape of the shoes.</summary>
public enum BootCut
{
    /// <summary>Laced boots up the shin.</summary>
    High,

    /// <summary>Shoes that cover the ankle.</summary>
    Mid,

    /// <summary>Shoes cut below the ankle.</summary>
    Low,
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

    public GloveCut GloveCut { get; init; }

    public HelmetCut HelmetCut { get; init; }

    public ShortsCut ShortsCut { get; init; }

    public BootCut BootCut { get; init; }
}
