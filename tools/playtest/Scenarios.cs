/*
 * Holds one shared instance of each runnable scenario, built when the list is first needed; the
 * command line picks from it by name.
 */
using Ringside.Playtest.Bench;
using Ringside.Playtest.Campaign;
using Ringside.Playtest.FirstFight;
using Ringside.Playtest.Gear;
using Ringside.Playtest.Monkey;
using Ringside.Playtest.Punches;
using Ringside.Playtest.Survival;

namespace Ringside.Playtest;

/// <summary>
/// The usage prints this order, and the first match on a name wins, so an entry repeating an
/// earlier name could not be reached.
/// </summary>
internal static class Scenarios
{
    // csharpier-ignore
    public static IReadOnlyList<IScenario> All { get; } =
    [
        new GalleryScenario(),
        new BoxersScenario(),
        new PunchesScenario(),
        new SparringScenario(),
        new BagPunchesScenario(),
        new RenderingScenario(),
        new RealInputScenario(),
        new BenchScenario(isQuick: true),
        new FirstFightScenario(),
        new AdsScenario(),
        new GearScenario(),
        new SurvivalScenario(),
        new CampaignScenario(),
        new MonkeyScenario(),
        new BenchScenario(),
    ];
}
