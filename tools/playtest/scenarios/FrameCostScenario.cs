/*
 * Times a drawn frame in the real window twice, with the arena and two boxers switched on and with
 * them switched off, and records both times, their ratio and the bytes a frame allocates. After
 * one second of play the game is not stepped again: Draw only renders and presents, so the figures
 * hold drawing alone. The camera, light and environment stay in place for the empty frames too.
 * The warm-up comes before the allocation count, and the count before the timed rounds, which
 * toggle the match.
 */
using System.Diagnostics;
using Ringside.Content.Stages;
using Ringside.Desktop.Window;
using Ringside.Engine.Rendering;
using Ringside.Playtest.Punches;

namespace Ringside.Playtest;

/// <summary>A benchmark: what drawing two dressed boxers in the arena costs, against drawing nothing.</summary>
internal sealed class FrameCostScenario : IScenario
{
    private const int Rounds = 12;
    private const int FramesInRound = 10;
    private const int WarmUpFrames = 60;

    public string Name => "frame-cost";

    public string Summary => "measures the time and garbage of a drawn frame (with --shots)";

    public void Play(Playthrough run)
    {
        run.Expect(run.Window is not null, "--shots, since nothing is drawn without a window");
        if (run.Window is not { } window)
            return;

        var host = run.Start();
        CameraPoses.Match.Apply(host.Add(new Camera { FieldOfView = CameraPoses.FieldOfView }).Transform);
        StageLighting.ArenaLight.ApplyTo(host.Add(new Light()));
        StageLighting.ArenaEnvironment.ApplyData();
        var match = BuildMatch();
        host.Run(1f);
        run.Shots.Save("frame-cost");

        for (var i = 0; i < WarmUpFrames; i++)
            Draw(window);
        // Counts the current thread's allocations over a second batch of 60 frames, so that what
        // the first frames set up once is left out.
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < WarmUpFrames; i++)
            Draw(window);
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;

        // In turns, and by the fastest frame of each, so that a busy machine skews the ratio little.
        var (empty, full) = (double.MaxValue, double.MaxValue);
        for (var round = 0; round < Rounds; round++)
        {
            match.Active = false;
            empty = Math.Min(empty, FastestFrame(window));
            match.Active = true;
            full = Math.Min(full, FastestFrame(window));
        }

        run.Figures["empty_ms"] = Math.Round(empty, 2);
        run.Figures["match_ms"] = Math.Round(full, 2);
        run.Figures["match_over_empty"] = Math.Round(full / empty, 1);
        // A whole-number division: 59 bytes over 60 frames would be reported as 0, which is why
        // the expectation tests the undivided total.
        run.Figures["bytes_per_frame"] = allocated / WarmUpFrames;
        run.Expect(allocated == 0, "a steady frame allocates nothing");
    }

    private static double FastestFrame(GameWindow window) => Enumerable.Range(0, FramesInRound).Min(_ => Draw(window));

    private static double Draw(GameWindow window)
    {
        var start = Stopwatch.GetTimestamp();
        window.Renderer.DrawFrame();
        window.Present();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    private static SceneObject BuildMatch()
    {
        var match = Rooms.Match.Instantiate();
        // The boxers become children of the arena, so that one Active switch shows or hides all
        // three.
        foreach (var fighter in (Fighter[])[Fighter.Players[^1], Fighter.Opponents[0]])
            match.AddChild(fighter.Spawn().SceneObject);
        return match;
    }
}
