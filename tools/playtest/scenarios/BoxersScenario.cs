/*
 * Times the sculpting of the bodies and the gear, then photographs them in one shared studio and
 * saves the shots as sheets to look at. Most sheets are there for the eye; the body stages are
 * also measured, and the run expects each to be broader than the one before. Sheets fill row by
 * row, so the order of the loops in a query and the column count have to agree. The triangle count
 * is read at the end, once the boxers have been shot.
 */
using System.Diagnostics;
using _game.Scripts.Fight;
using _game.Scripts.Utility;
using _game.ZorvInventory;
using _game.ZorvInventory.Attributes.ItemAttributes;
using Ringside.Content.Boxers;
using Ringside.Content.Progression;
using Ringside.Content.Theme;
using Ringside.Engine.Rendering;

namespace Ringside.Playtest;

internal sealed class BoxersScenario : IScenario
{
    /// <summary>
    /// Has to stay above the styles: static fields are initialised in the order they are written,
    /// and the styles read this one.
    /// </summary>
    private static readonly Color White = Color.Hex(0xFAF6EE);

    // csharpier-ignore
    private static readonly GearStyle[] Styles =
    [
        new(Color.Hex(0x8A6A48), Color.Hex(0xD8C8A8)) { Gloss = 0.1f },
        new(Color.Hex(0x1FAE5A), White) { Pattern = GearPattern.Stripes, Accent = White, Emblem = GearEmblem.Diamond },
        new(Color.Hex(0x7A35D8), Color.Hex(0x24202E)) { Pattern = GearPattern.Dipped, Ornament = GearOrnament.Studs },
        new(Color.Hex(0x2A2533), Color.Hex(0xE8232E)) { Pattern = GearPattern.Flames, Ornament = GearOrnament.Spikes },
        new(Color.Hex(0xFFC526), White) { Accent = White, Emblem = GearEmblem.Crown, Ornament = GearOrnament.Wings, Metal = 0.7f },
    ];

    public string Name => "boxers";

    public string Summary => "shows every body, look and boss, dressed and posed";

    private static IReadOnlyList<BoxerBlendData> Stages => BoxerLooks.PlayerStages;

    /// <summary>
    /// Builds a new array at each use. The first boss also serves as the fattest body in Extremes,
    /// so the order matters there.
    /// </summary>
    private static BoxerBlendData[] Bosses => [.. BoxerLooks.Bosses.Select(boss => boss.Look), BoxerLooks.GoldenBoy];

    /// <summary>The thinnest, a middling, the largest and the fattest body.</summary>
    private static BoxerBlendData[] Extremes => [Stages[0], Stages[3], Stages[^1], Bosses[0]];

    public void Play(Playthrough run)
    {
        // Both preparations run before the studio exists, so their times hold no rendering.
        var watch = Stopwatch.StartNew();
        BoxerModel.Prepare();
        run.Figures["sculpting_ms"] = watch.ElapsedMilliseconds;

        watch.Restart();
        GearWardrobe.Prepare();
        run.Figures["gear_sculpting_ms"] = watch.ElapsedMilliseconds;

        var studio = new BoxerStudio(run);
        ShowStages(studio, run);
        ShowCast(studio);
        ShowHeads(studio);
        ShowPoses(studio);
        ShowGear(studio);
        ShowCatalogue(studio);
        // The studio keeps a running maximum, so this has to follow the last sheet.
        run.Figures["most_triangles"] = studio.MostTriangles;
    }

    /// <summary>
    /// The body stages side by side, from the front and from the side, and how wide each one's outline is where a
    /// glance takes in a build: every stage must be broader everywhere than the one before.
    /// </summary>
    private static void ShowStages(BoxerStudio studio, Playthrough run)
    {
        var outfit = Bareheaded(GearStyle.RedCorner);
        // Made into a list because the shots are used twice, for the sheet and for the outlines; a
        // lazy query would photograph the boxers again.
        var fronts = Stages.Select(look => studio.Figure(look, outfit, StudioPose.Stand, 0f)).ToList();
        var sides = Stages.Select(look => studio.Figure(look, outfit, StudioPose.Stand, 90f)).ToList();
        // One column per stage puts the fronts in the first row and the side views under them, so
        // only the fronts need a caption.
        studio.SaveSheet(
            "stage-strip",
            Stages.Count,
            [.. fronts.Select((shot, i) => shot with { Caption = $"Stage {i + 1}" }), .. sides]
        );
        // Without pictures there are no outlines, and the measuring below would fail on null.
        if (!run.Shots.AreOn)
            return;

        (string Part, Func<FigureOutline, FigureOutline, float> Width)[] parts =
        [
            ("shoulders", (front, _) => front.Across(1.4f)),
            ("chest", (front, _) => front.Across(1.25f)),
            ("upper_arm", (front, _) => front.Outermost(1.1f)),
            ("neck", (front, _) => front.Middle(1.5f)),
            ("thigh", (front, _) => front.Outermost(0.55f)),
            ("chest_depth", (_, side) => side.Across(1.3f)),
        ];
        // Each front is paired with the side view of the same stage. This is lazy, but the list
        // below runs through it just once.
        var outlines = fronts.Zip(sides, (front, side) => (Front: studio.Outline(front)!, Side: studio.Outline(side)!));
        var widths = outlines
            .Select(view => parts.Select(part => part.Width(view.Front, view.Side)).ToArray())
            .ToList();
        foreach (var (index, (part, _)) in parts.Index())
        {
            // World units times 100, to one decimal: 0.4234 is reported as 42.3. The check below
            // compares the unrounded widths, so two stages with the same figure can still pass.
            run.Figures[$"stage_{part}_cm"] = widths.Select(stage => MathF.Round(stage[index] * 100f, 1)).ToArray();
            // Starts at 1 because the first stage has nothing before it. At 1 the message speaks
            // of stage 2 against stage 1, and equal widths fail.
            for (var stage = 1; stage < widths.Count; stage++)
                run.Expect(
                    widths[stage][index] > widths[stage - 1][index],
                    $"stage {stage + 1} is broader at the {part.Replace('_', ' ')} than stage {stage}"
                );
        }
    }

    private static void ShowCast(BoxerStudio studio)
    {
        var (red, blue) = (Bareheaded(GearStyle.RedCorner), Bareheaded(GearStyle.BlueCorner));
        LineUp("stages", Stages, red);
        LineUp("opponents", BoxerLooks.Opponents, blue);
        LineUp("bosses", Bosses, blue);

        // The view is the outer loop and there are as many columns as looks, so each row is one
        // view of the whole cast and each column one boxer. Swapping the loops would scatter them.
        void LineUp(string name, IReadOnlyList<BoxerBlendData> looks, GearModel[] outfit) =>
            studio.SaveSheet(
                name,
                looks.Count,
                from view in ((StudioPose Pose, float Turn)[])
                    [(StudioPose.Stand, 15f), (StudioPose.Guard, 70f), (StudioPose.Stand, 165f)]
                from look in looks
                select studio.Figure(look, outfit, view.Pose, view.Turn)
            );
    }

    private static void ShowHeads(BoxerStudio studio)
    {
        // Golden Boy with his first three blends pushed to 100, as an extreme case. Those blends
        // are new objects, so the shared look is not changed.
        var swollen = new BoxerBlendData
        {
            boxerBlendList =
            [
                .. BoxerLooks.GoldenBoy.boxerBlendList.Select(
                    (blend, i) => i < 3 ? new() { blendName = blend.blendName, value = 100f } : blend
                ),
            ],
        };
        BoxerBlendData[] cast = [Stages[0], Stages[^1], .. BoxerLooks.Opponents, .. Bosses, swollen];
        var helmet = GearModel.Outfit(GearStyle.BlueCorner, GearKind.Helmet);
        studio.SaveSheet("faces", 6, cast.Select(look => studio.Portrait(look, [], 22f)));
        studio.SaveSheet("profiles", 6, cast.Select(look => studio.Portrait(look, [], 90f)));
        // The turn cycles through 10, 52, 94 and 136 degrees from one head to the next, so the
        // helmet is seen from several sides without a sheet for each.
        studio.SaveSheet("helmets", 6, cast.Select((look, i) => studio.Portrait(look, helmet, 10f + i % 4 * 42f)));
    }

    private static void ShowPoses(BoxerStudio studio)
    {
        var outfit = Bareheaded(GearStyle.RedCorner);
        // Three poses from two sides make six shots, so each row belongs to one body.
        studio.SaveSheet(
            "poses",
            6,
            from look in Extremes
            from pose in (StudioPose[])[StudioPose.Guard, StudioPose.Punch, StudioPose.Flex]
            from turn in (float[])[25f, 135f]
            select studio.Torso(look, outfit, pose, turn)
        );
        // Three turns per body in six columns put two bodies in each row.
        studio.SaveSheet(
            "bare",
            6,
            from look in Extremes
            from turn in (float[])[10f, 90f, 170f]
            select studio.Figure(look, [], StudioPose.Stand, turn)
        );
    }

    private static void ShowGear(BoxerStudio studio)
    {
        GearModel[][] outfits =
        [
            GearModel.Outfit(GearStyle.RedCorner),
            .. Styles.Select(style => GearModel.Outfit(style)),
        ];
        // The sort by kind is stable, so within a kind the outfits keep their order: a row shows
        // one kind and a column one outfit, as long as each outfit has one piece of each kind.
        studio.SaveSheet(
            "gear",
            outfits.Length,
            outfits.SelectMany(outfit => outfit).OrderBy(gear => gear.Kind).Select(studio.Display)
        );
        // The body is the outer loop, so the first row is the thinnest in each outfit and the
        // second the largest.
        studio.SaveSheet(
            "gear-worn",
            outfits.Length,
            from look in (BoxerBlendData[])[Stages[0], Stages[^1]]
            from outfit in outfits
            select studio.Figure(look, outfit, StudioPose.Stand, 35f)
        );
    }

    /// <summary>Every item of the catalogue as its icon, and worn by the thinnest and the largest body.</summary>
    private static void ShowCatalogue(BoxerStudio studio)
    {
        var items = new InventoryDataStore().LoadInventoryData().Values;
        var icons = GearLooks.Database.Value;
        // Grouping keeps the order of the looks, which decides what the nth piece of a kind is.
        // The size of the first group stands for all of them, so a kind with fewer pieces would
        // make ElementAt throw below.
        var kinds = GearWardrobe.Looks.GroupBy(look => look.Model.Kind).ToList();
        // An item without gear data stops the run here with an exception, while one without a type
        // is captioned with its id.
        studio.SaveSheet(
            "catalogue-icons",
            kinds[0].Count(),
            from item in items
            let rarity = item.GetAtr<RarityAttribute>()?.id
            select studio.Icon(
                icons.GetGearSoData(item.GetItemId())!.GearIcon!,
                RarityColor(rarity),
                item.GetAtr<TypeAttribute>()?.name ?? item.GetItemId()
            )
        );

        // The catalogue has as many items of each kind, so the nth of each kind make the nth outfit.
        var outfits = Enumerable
            .Range(0, kinds[0].Count())
            .Select(n => kinds.Select(kind => kind.ElementAt(n).Model).ToArray());
        foreach (var (name, look) in ((string, BoxerBlendData)[])[("thinnest", Stages[0]), ("largest", Stages[^1])])
        {
            // The outfits are a lazy query, put together again for each of the two bodies from the
            // same models.
            studio.SaveSheet(
                $"catalogue-worn-{name}",
                6,
                outfits.Select(outfit => studio.Figure(look, outfit, StudioPose.Guard, 30f))
            );
        }
    }

    /// <summary>
    /// An item with no rarity arrives as null and gets slate, like a rarity not listed here.
    /// </summary>
    private static Color RarityColor(string? rarity) =>
        rarity switch
        {
            RarityId.ULTIMATE => Palette.Red,
            RarityId.LEGENDARY => Palette.Gold,
            RarityId.EPIC => Palette.Purple,
            RarityId.RARE => Palette.Blue,
            _ => Palette.Slate,
        };

    /// <summary>
    /// Leaves out the helmet, which would hide the head.
    /// </summary>
    private static GearModel[] Bareheaded(GearStyle style) =>
        GearModel.Outfit(style, GearKind.Gloves, GearKind.Shorts, GearKind.Shoes);
}
