using Ringside.Playtest.FirstFight;
using Ringside.Playtest.Gear;
using Ringside.Playtest.Punches;

namespace Ringside.Playtest;

internal static class Scenarios
{
    // csharpier-ignore
    public static IReadOnlyList<IScenario> All { get; } =
    [
        new GalleryScenario(),
        new BoxersScenario(),
        new PunchesScenario(),
        new SparringScenario(),
        new RenderingScenario(),
        new RealInputScenario(),
        new FrameCostScenario(),
        new FirstFightScenario(),
        new AdsScenario(),
        new GearScenario(),
    ];
}
