/*
 * Checks when routines resume, what ends them and how a failure is contained. Steps turns a list
 * of waits into a routine that calls an action at its end, and Owner starts work from inside an
 * update, where the frame count matters. The host steps by a fixed frame time, so each wait comes
 * to a whole number of frames.
 */
namespace Ringside.Engine.Tests.Routines;

public sealed class RoutineTests : IDisposable
{
    /// <summary>
    /// A sixteenth of a second is exact in binary, so 16 frames add up to one second without drift.
    /// </summary>
    private readonly HeadlessHost _host = new(new HostOptions { FrameSeconds = 0.0625f });
    private readonly Owner _owner;

    public RoutineTests() => _owner = _host.Add(new Owner());

    /// <summary>
    /// Frames between start and end, 0 meaning the same frame. Half speed gives 1/32 s of game time
    /// a frame, hence 32 against 16 in real time. Even the shortest wait costs a frame, and a
    /// second end of frame can only be the next frame's.
    /// </summary>
    public static TheoryData<string, int> FramesWaited =>
        new()
        {
            { "nothing", 0 },
            { "next frame", 1 },
            { "an instant", 1 },
            { "end of frame", 0 },
            { "two ends of frame", 1 },
            { "a game second at half speed", 32 },
            { "a real second at half speed", 16 },
        };

    public void Dispose() => _host.Dispose();

    [Theory]
    [MemberData(nameof(FramesWaited))]
    public void A_routine_started_in_an_update_resumes_on_time(string waitsFor, int frames)
    {
        Wait[] waits = waitsFor switch
        {
            "next frame" => [Wait.NextFrame],
            "an instant" => [Wait.Seconds(1e-20f)],
            "end of frame" => [Wait.EndOfFrame],
            "two ends of frame" => [Wait.EndOfFrame, Wait.EndOfFrame],
            "a game second at half speed" => [Wait.Seconds(1f)],
            "a real second at half speed" => [Wait.RealSeconds(1f)],
            _ => [],
        };
        Clock.TimeScale = 0.5f;
        long? endedIn = null;
        _owner.NextUpdate = () => _owner.StartRoutine(Steps(waits, () => endedIn = Clock.Frame));

        _host.RunUntil(() => endedIn is not null);

        // The update that starts the routine runs in frame 1, so the waited frames are added to
        // that.
        Assert.Equal(1 + frames, endedIn);
    }

    [Fact]
    public void A_routine_outlives_disabling_but_not_deactivation()
    {
        var cleanedUp = false;
        var routine = _owner.StartRoutine(Forever());
        // The waiter belongs to another, active object, so it can end only because the routine it
        // waits for has ended.
        var waiter = _host.Add(new Owner()).StartRoutine(Steps([Wait.For(routine)], () => { }));

        _owner.Enabled = false;
        _host.Step(2);
        Assert.True(routine.IsRunning && waiter.IsRunning);

        _owner.SceneObject.Active = false;
        _host.Step();
        // Stopping also disposes the enumerator, which is what runs the finally block of a routine
        // suspended at a yield.
        Assert.Equal((false, false, true), (routine.IsRunning, waiter.IsRunning, cleanedUp));

        IEnumerator<Wait> Forever()
        {
            try
            {
                while (true)
                    yield return Wait.NextFrame;
            }
            finally
            {
                cleanedUp = true;
            }
        }
    }

    [Fact]
    public void A_failing_routine_is_logged_and_the_next_one_still_runs()
    {
        var hasRun = false;
        // Both routines wait one frame, so they resume in the same pass with the failing one
        // first.
        _owner.StartRoutine(Steps([Wait.NextFrame], () => throw new InvalidOperationException("boom")));
        _owner.StartRoutine(Steps([Wait.NextFrame], () => hasRun = true));

        _host.Step(2);

        Assert.True(hasRun);
        Assert.Single(_host.Errors);
    }

    private static IEnumerator<Wait> Steps(Wait[] waits, Action then)
    {
        foreach (var wait in waits)
            yield return wait;
        then();
    }

    private sealed class Owner : Component
    {
        public Action? NextUpdate { get; set; }

        protected override void OnUpdate()
        {
            NextUpdate?.Invoke();
            NextUpdate = null;
        }
    }
}
