/*
 * Maps each catalogue id to a gear model, and can build all the meshes ahead of time. The data
 * flows one way while the class initialises: colours feed the three shared styles, these and the
 * inline styles feed the entries, and each entry becomes one model in the public list. Static
 * initialisers run from top to bottom, so this order of declarations must stay; a style moved
 * below the entries would still be null when they read it. Creating the models sculpts nothing,
 * because their meshes wait for first use, which is what the preparing method forces.
 */
using System.Collections.Concurrent;
using Ringside.Content.Modelling;
using Ringside.Engine.Rendering;

namespace Ringside.Content.Boxers;

/// <summary>
/// The look of every item of the catalogue, by its id. Common gear is plain; rare gear is glossier and trimmed; epic
/// gear carries an emblem and a pattern; legendary gear is ornamented and gilded; ultimate gear glows.
/// </summary>
public static class GearWardrobe
{
    /// <summary>
    /// An off-white, the same value as the trim of the two corner styles. The entries use it for
    /// trim, accent and main colour alike, so a change here shows in all four kinds of gear.
    /// </summary>
    private static readonly Color White = Color.Hex(0xFAF6EE);
    private static readonly Color Cotton = Color.Hex(0xF1ECE0);
    /// <summary>
    /// Slightly lighter than the coal below, so the two are not interchangeable: this one serves
    /// plain gear and trim, the other the darkest pieces.
    /// </summary>
    private static readonly Color Black = Color.Hex(0x25232B);
    private static readonly Color Coal = Color.Hex(0x17151C);
    private static readonly Color Grey = Color.Hex(0x8E939C);
    private static readonly Color Brown = Color.Hex(0x8A5634);
    private static readonly Color Tan = Color.Hex(0xD9BE8E);
    /// <summary>
    /// Equal to the main colour of the red corner's style, as the blue below is to that of the blue
    /// corner, but not linked to it; a change to one has to be repeated in the other to keep them
    /// matching.
    /// </summary>
    private static readonly Color Red = Color.Hex(0xE8232E);
    private static readonly Color Crimson = Color.Hex(0xA8142B);
    private static readonly Color Blue = Color.Hex(0x1F66E8);
    private static readonly Color Navy = Color.Hex(0x1E3470);
    private static readonly Color Sky = Color.Hex(0x4FB4F2);
    private static readonly Color Green = Color.Hex(0x2FA84F);
    private static readonly Color Purple = Color.Hex(0x7A35D8);
    private static readonly Color Orange = Color.Hex(0xF27A12);
    private static readonly Color Yellow = Color.Hex(0xFFD21F);
    /// <summary>
    /// The same value as a style's default accent. An entry that sets no accent gets that default
    /// and not this field, so changing the gold here leaves such entries as they are.
    /// </summary>
    private static readonly Color Gold = Color.Hex(0xFFC526);
    private static readonly Color Steel = Color.Hex(0xC9CED8);
    /// <summary>
    /// Serves as both accent and glow of the titan style, so its seams and spikes are painted in
    /// the very colour they give off.
    /// </summary>
    private static readonly Color Ember = Color.Hex(0xFF6A10);

    /// <summary>
    /// Shared by all four titan pieces, so an edit here changes each of them. One style can hold
    /// the cuts for several kinds, since a pair of gloves reads only the glove cut; cuts left out
    /// take the first value of their enum, here high boots and, until the shorts override it with a
    /// belt, trunks. The seams pattern adds no coat of paint, so the leather stays in the main
    /// colour and the accent appears on the separate seam surface and the spikes.
    /// </summary>
    private static readonly GearStyle Titan = new(Coal, Color.Hex(0x3A3642))
    {
        Accent = Ember,
        Pattern = GearPattern.Seams,
        Emblem = GearEmblem.Diamond,
        Ornament = GearOrnament.Spikes,
        Gloss = 0.7f,
        Metal = 0.55f,
        Glow = Ember,
        GloveCut = GloveCut.Heavy,
        HelmetCut = HelmetCut.Cheeks,
    };

    /// <summary>
    /// Used unchanged by gloves, shorts and shoes; the catalogue has no helmet in it. Trim and
    /// accent are the same gold, so the blend of the two that colours the outer flame coat is that
    /// gold as well, and both coats read as one tongue reaching up to y = 0.72 on the chart instead
    /// of 0.58. The long cut matters to the shorts alone.
    /// </summary>
    private static readonly GearStyle Phoenix = new(Color.Hex(0xEE5A0E), Gold)
    {
        Accent = Gold,
        Pattern = GearPattern.Flames,
        Emblem = GearEmblem.Star,
        Ornament = GearOrnament.Wings,
        Gloss = 0.9f,
        Metal = 0.3f,
        Glow = Color.Hex(0xFFB020),
        ShortsCut = ShortsCut.Long,
    };

    /// <summary>
    /// A base that only the shoes wear as it stands; gloves, helmet and shorts each copy it with
    /// their own changes, and the copy leaves this one untouched. The scales are a shade of the
    /// main colour, so here the gold accent shows on the ornament, and on the pattern only where a
    /// copy switches to flames. No glow is set, which is why the helmet brings its own.
    /// </summary>
    private static readonly GearStyle Dragon = new(Crimson, Gold)
    {
        Accent = Gold,
        Pattern = GearPattern.Scales,
        Emblem = GearEmblem.Star,
        Ornament = GearOrnament.Horns,
        Gloss = 0.85f,
        Metal = 0.25f,
    };

    /// <summary>In the catalogue's order.</summary>
    // csharpier-ignore
    private static readonly (string Id, GearKind Kind, GearStyle Style)[] Entries =
    [
        ("gloves_training_wraps", GearKind.Gloves, new(Cotton, Color.Hex(0xC9BFA8)) { Gloss = 0.1f, GloveCut = GloveCut.Wrapped }),
        ("gloves_leather_mitts", GearKind.Gloves, new(Brown, Tan) { Gloss = 0.35f }),
        ("gloves_sparring_gloves", GearKind.Gloves, new(Grey, Black) { Gloss = 0.3f, GloveCut = GloveCut.Strapped }),
        ("gloves_red_bomber", GearKind.Gloves, new(Red, White) { Gloss = 0.95f, Emblem = GearEmblem.Dot }),
        ("gloves_steel_knuckle", GearKind.Gloves, new(Navy, Steel) { Accent = Steel, Ornament = GearOrnament.Studs, Gloss = 0.8f, Metal = 0.2f, GloveCut = GloveCut.Strapped }),
        ("gloves_thunder_strike", GearKind.Gloves, new(Purple, Yellow) { Accent = Yellow, Pattern = GearPattern.Dipped, Emblem = GearEmblem.Bolt, Gloss = 0.85f }),
        ("gloves_viper_fang", GearKind.Gloves, new(Green, Color.Hex(0x16331F)) { Accent = White, Pattern = GearPattern.Scales, Emblem = GearEmblem.Diamond, Ornament = GearOrnament.Horns, Gloss = 0.8f, GloveCut = GloveCut.Strapped }),
        ("gloves_golden_champion", GearKind.Gloves, new(Gold, Red) { Accent = White, Pattern = GearPattern.Stripes, Emblem = GearEmblem.Crown, Ornament = GearOrnament.Studs, Gloss = 1f, Metal = 0.7f }),
        ("gloves_dragon_fist", GearKind.Gloves, Dragon with { Ornament = GearOrnament.Spikes }),
        ("gloves_titan_crusher", GearKind.Gloves, Titan),
        ("gloves_phoenix_flame", GearKind.Gloves, Phoenix),

        ("helmet_foam_headguard", GearKind.Helmet, new(Black, Color.Hex(0x55585F)) { Gloss = 0.15f }),
        ("helmet_leather_headguard", GearKind.Helmet, new(Brown, Tan) { Gloss = 0.35f }),
        ("helmet_sparring_headgear", GearKind.Helmet, new(Grey, Black) { Gloss = 0.3f, HelmetCut = HelmetCut.Cheeks }),
        ("helmet_blue_defender", GearKind.Helmet, new(Blue, White) { Gloss = 0.95f, Emblem = GearEmblem.Dot }),
        ("helmet_iron_visor", GearKind.Helmet, new(Red, Steel) { Accent = Steel, Emblem = GearEmblem.Diamond, Gloss = 0.8f, Metal = 0.15f, HelmetCut = HelmetCut.Visor }),
        ("helmet_storm_guard", GearKind.Helmet, new(Purple, Steel) { Accent = Steel, Pattern = GearPattern.Dipped, Emblem = GearEmblem.Bolt, Gloss = 0.85f, HelmetCut = HelmetCut.Cheeks }),
        ("helmet_war_mask", GearKind.Helmet, new(Green, White) { Accent = White, Pattern = GearPattern.Tiger, Emblem = GearEmblem.Star, Gloss = 0.8f, HelmetCut = HelmetCut.Cheeks }),
        ("helmet_royal_crown", GearKind.Helmet, new(Gold, Red) { Accent = Gold, Pattern = GearPattern.Stripes, Emblem = GearEmblem.Diamond, Ornament = GearOrnament.Crown, Gloss = 1f, Metal = 0.7f }),
        ("helmet_samurai_kabuto", GearKind.Helmet, new(Color.Hex(0xC81E2A), Black) { Accent = Gold, Pattern = GearPattern.Stripes, Emblem = GearEmblem.Crown, Ornament = GearOrnament.Horns, Gloss = 1f, Metal = 0.2f, HelmetCut = HelmetCut.Visor }),
        ("helmet_titan_dome", GearKind.Helmet, Titan),
        ("helmet_oni_demon", GearKind.Helmet, Dragon with { Pattern = GearPattern.Flames, Emblem = GearEmblem.Claws, Glow = Color.Hex(0xFF4A20), HelmetCut = HelmetCut.Cheeks }),

        ("shorts_plain_trunks", GearKind.Shorts, new(Black, White) { Gloss = 0.4f }),
        ("shorts_gym_shorts", GearKind.Shorts, new(Grey, Color.Hex(0x6E737C)) { Gloss = 0.1f, ShortsCut = ShortsCut.Long }),
        ("shorts_striped_trunks", GearKind.Shorts, new(White, Blue) { Gloss = 0.5f }),
        ("shorts_red_satin", GearKind.Shorts, new(Red, Black) { Gloss = 1f, Emblem = GearEmblem.Dot }),
        ("shorts_flame_trunks", GearKind.Shorts, new(Black, Orange) { Accent = Orange, Pattern = GearPattern.Flames, Gloss = 0.8f }),
        ("shorts_tiger_stripe", GearKind.Shorts, new(Orange, Black) { Accent = Coal, Pattern = GearPattern.Tiger, Emblem = GearEmblem.Claws, Gloss = 0.8f }),
        ("shorts_cobra_scale", GearKind.Shorts, new(Green, Color.Hex(0x16331F)) { Accent = Gold, Pattern = GearPattern.Scales, Emblem = GearEmblem.Diamond, Gloss = 0.85f }),
        ("shorts_golden_belt", GearKind.Shorts, new(White, Gold) { Accent = Gold, Pattern = GearPattern.Stripes, Emblem = GearEmblem.Crown, Ornament = GearOrnament.Studs, Gloss = 0.9f, Metal = 0.2f, ShortsCut = ShortsCut.Belted }),
        ("shorts_dragon_silk", GearKind.Shorts, Dragon with { Pattern = GearPattern.Flames, Ornament = GearOrnament.Studs, Gloss = 1f }),
        ("shorts_titan_trunks", GearKind.Shorts, Titan with { ShortsCut = ShortsCut.Belted }),
        ("shorts_phoenix_flame", GearKind.Shorts, Phoenix),

        ("shoes_canvas_sneakers", GearKind.Shoes, new(Cotton, Color.Hex(0xDCD6C8)) { Gloss = 0.1f, BootCut = BootCut.Low }),
        ("shoes_gym_trainers", GearKind.Shoes, new(Grey, Black) { Gloss = 0.3f, BootCut = BootCut.Low }),
        ("shoes_high_tops", GearKind.Shoes, new(Black, White) { Gloss = 0.4f, BootCut = BootCut.Mid }),
        ("shoes_red_boxing_boots", GearKind.Shoes, new(Red, White) { Gloss = 0.95f, Emblem = GearEmblem.Dot }),
        ("shoes_speed_laces", GearKind.Shoes, new(Sky, Yellow) { Gloss = 0.8f, Emblem = GearEmblem.Bolt, BootCut = BootCut.Mid }),
        ("shoes_lightning_boots", GearKind.Shoes, new(Purple, Yellow) { Accent = Yellow, Pattern = GearPattern.Dipped, Emblem = GearEmblem.Bolt, Gloss = 0.85f }),
        ("shoes_panther_paws", GearKind.Shoes, new(Coal, Color.Hex(0x3BE07A)) { Accent = Color.Hex(0x3BE07A), Pattern = GearPattern.Tiger, Emblem = GearEmblem.Claws, Gloss = 0.9f }),
        ("shoes_golden_steps", GearKind.Shoes, new(Gold, Red) { Accent = White, Pattern = GearPattern.Stripes, Emblem = GearEmblem.Star, Ornament = GearOrnament.Studs, Gloss = 1f, Metal = 0.7f }),
        ("shoes_dragon_claw", GearKind.Shoes, Dragon),
        ("shoes_titan_stompers", GearKind.Shoes, Titan),
        ("shoes_phoenix_wings", GearKind.Shoes, Phoenix),
    ];

    /// <summary>Every look by the id of its item, in the catalogue's order.</summary>
    public static IReadOnlyList<(string Id, GearModel Model)> Looks { get; } =
    [.. Entries.Select(entry => (entry.Id, new GearModel(entry.Kind, entry.Style)))];

    /// <summary>Builds every look's meshes, worn and pictured, ahead of their first use, on all cores.</summary>
    public static void Prepare()
    {
        // Without buffering, each worker takes one look at a time. Build times are uneven, as the
        // first glove of a cut pays for a sculpt that later ones share, and handing out whole
        // chunks could leave one core busy after the rest are done. Reading the two properties is
        // what triggers the building; the values are thrown away because each model keeps its own.
        // The call returns once every look is finished.
        Parallel.ForEach(
            Partitioner.Create(Looks, EnumerablePartitionerOptions.NoBuffering),
            look => _ = (look.Model.Mesh, look.Model.DisplayMesh)
        );
        // Must come after the loop, when both meshes of every look exist. If a build throws, the
        // loop ends in an AggregateException and this line is not reached.
        ModelCache.Keep();
    }

    /// <summary>Every look's worn mesh, made on this thread if it is not made yet.</summary>
    public static IEnumerable<Mesh> Meshes() => Looks.Select(look => look.Model.Mesh);
}
