using System.Diagnostics;
using _game.Scripts.Fight;
using Ringside.Content.Boxers;
using Ringside.Engine.Rendering;

namespace Ringside.Playtest;

internal sealed class BoxersScenario : IScenario
{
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

    public void Play(Playthrough run)
    {
        var watch = Stopwatch.StartNew();
        BoxerModel.Prepare();
        run.Figures["sculpting_ms"] = watch.ElapsedMilliseconds;

        var studio = new BoxerStudio(run);
        var stages = BoxerLooks.PlayerStages;
        BoxerBlendData[] bosses = [.. BoxerLooks.Bosses.Select(boss => boss.Look), BoxerLooks.GoldenBoy];
        BoxerBlendData[] extremes = [stages[0], stages[3], stages[^1], bosses[0]];
        BoxerBlendData[] cast = [stages[0], stages[3], stages[^1], .. BoxerLooks.Opponents, .. bosses];
        GearKind[] bareheaded = [GearKind.Gloves, GearKind.Shorts, GearKind.Shoes];
        var (red, blue) = (
            GearModel.Outfit(GearStyle.RedCorner, bareheaded),
            GearModel.Outfit(GearStyle.BlueCorner, bareheaded)
        );
        var helmeted = GearModel.Outfit(GearStyle.BlueCorner);

        Sheet(
            "stages",
            7,
            from turn in (float[])[15f, 160f]
            from look in stages
            select studio.Figure(look, red, StudioPose.Stand, turn)
        );
        Sheet(
            "opponents",
            8,
            from pose in (StudioPose[])[StudioPose.Stand, StudioPose.Guard]
            from look in BoxerLooks.Opponents
            select studio.Figure(look, blue, pose, pose == StudioPose.Stand ? 15f : 65f)
        );
        Sheet(
            "bosses",
            7,
            from gear in (GearModel[][])[blue, helmeted]
            from look in bosses
            select studio.Figure(
                look,
                gear,
                gear == blue ? StudioPose.Stand : StudioPose.Guard,
                gear == blue ? 15f : 60f
            )
        );
        Sheet("faces", 6, cast.Select(look => studio.Portrait(look, red, 22f)));
        Sheet("profiles", 6, cast.Select(look => studio.Portrait(look, red, 95f)));
        Sheet("helmets", 6, cast.Select((look, i) => studio.Portrait(look, helmeted, 10f + i % 3 * 45f)));
        Sheet(
            "poses",
            6,
            from look in extremes[..^1].Except([stages[3]]).Append(bosses[0])
            from pose in (StudioPose[])[StudioPose.Guard, StudioPose.Punch, StudioPose.Flex]
            from turn in (float[])[25f, 125f]
            select studio.Figure(look, red, pose, turn)
        );
        Sheet(
            "bare",
            6,
            from look in extremes
            from turn in (float[])[10f, 90f, 170f]
            select studio.Figure(look, [], StudioPose.Stand, turn)
        );
        Sheet(
            "gear",
            5,
            from look in (BoxerBlendData[])[stages[0], stages[^1]]
            from style in Styles
            select studio.Figure(look, GearModel.Outfit(style), StudioPose.Stand, 35f)
        );
        Sheet(
            "player",
            3,
            ((float[])[20f, 90f, 200f]).Select(turn =>
                studio.Figure(stages[4], red, turn == 90f ? StudioPose.Guard : StudioPose.Stand, turn)
            )
        );
        Sheet(
            "torsos",
            4,
            from pose in (StudioPose[])[StudioPose.Stand, StudioPose.Flex, StudioPose.Punch]
            from look in extremes
            select studio.Torso(look, red, pose, pose == StudioPose.Punch ? 110f : 18f)
        );
        run.Figures["most_triangles"] = studio.MostTriangles;

        void Sheet(string name, int columns, IEnumerable<Shot> shots) =>
            run.Shots.SaveGrid(name, [.. shots], columns, MathF.Min(2000f / columns / run.Options.Size.Width, 1f));
    }
}
