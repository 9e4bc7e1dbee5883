/*
 * Checks in which frame RoutineManager runs its different kinds of deferred action, by noting a
 * name and the frame number for every call.
 */
using _game.Scripts.Utility;

namespace Ringside.Game.Tests.Foundation;

public class RoutineManagerTests
{
    [Fact]
    public void Each_kind_of_deferred_action_runs_in_its_frame()
    {
        using var host = new HeadlessHost(new HostOptions { FrameSeconds = 0.0625f });
        var routines = host.Add(new RoutineManager());
        List<string> calls = [];
        Action Note(string name) => () => calls.Add($"{name} {Clock.Frame}");

        routines.CreateRoutine(Note("now"), frame: 0);
        routines.CreateRoutine(Note("ends"), frame: 2);
        routines.CreateRoutine(Note("delay"), delay: 0.25f);
        routines.InvokeEndOfFrame(Note("next"), 1);
        routines.RepeatRoutine(Note("repeat"), 0.15f);
        host.Step(6);

        // A frame lasts 0.0625 s, so the 0.25 s delay ends in frame 4, and 0.15 s of repeating
        // covers frames 0 to 2.
        Assert.Equal(["now 0", "repeat 0", "next 1", "repeat 1", "repeat 2", "ends 2", "delay 4"], calls);
    }
}
