using System.Diagnostics;
using Ringside.Content.Boxers;
using Ringside.Content.Modelling;
using Ringside.Content.Stages;
using Ringside.Desktop.Window;
using Ringside.Engine.Rendering;

namespace Ringside.Playtest;

/// <summary>A benchmark: what drawing two dressed boxers in a full room costs, against drawing nothing.</summary>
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
        var camera = host.Add(new Camera { FieldOfView = 50f });
        camera.Transform.Position = new(-0.9f, 1.9f, -4.1f);
        camera.Transform.LookAt(new(0f, 1f, 0f));
        host.Add(new Light()).Transform.EulerAngles = new(50f, 30f, 0f);
        var match = Scene.Add(BuildMatch());
        run.Shots.Save("frame-cost");
        run.Figures["triangles"] = match.GetAllInChildren<Renderer>().Sum(TrianglesOf);

        for (var i = 0; i < WarmUpFrames; i++)
            Draw(window);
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

    private static int TrianglesOf(Renderer renderer) =>
        ((renderer as MeshRenderer)?.Mesh ?? (renderer as SkinnedMeshRenderer)?.Mesh)?.Indices.Length / 3 ?? 0;

    private static SceneObject BuildMatch()
    {
        var match = new SceneObject("Match");
        AddBoxer(StageLayout.PlayerPosition, StageLayout.PlayerRotation, GearStyle.RedCorner, 4);
        AddBoxer(StageLayout.TargetPosition, StageLayout.TargetRotation, GearStyle.BlueCorner, 1);

        var ring = new MeshBuilder().Paint(Color.Hex(0x7FC4EE)).Box(new(0f, -0.5f, 0f), new(5.6f, 1f, 5.6f));
        for (var rope = 1; rope <= 3; rope++)
            ring.Paint(Color.Hex(0xE8323C)).Cylinder(new(-3f, 0.4f * rope, 2.6f), new(3f, 0.4f * rope, 2.6f), 0.03f);
        match.Add(new MeshRenderer { Mesh = ring.Build("Ring"), Material = new() });

        var room = new MeshBuilder().Paint(Color.Hex(0x343A76)).Box(new(0f, 3f, 10f), new(30f, 16f, 1f));
        for (var seat = 0; seat < 120; seat++)
            room.Paint(Color.Hex(0x6A5ACD))
                .Sphere(new(seat % 15 * 0.6f - 2f, seat / 15 * 0.55f - 1f, 5f + seat / 15 * 0.5f), 0.25f);
        match.Add(
            new MeshRenderer
            {
                Mesh = room.Build("Room"),
                Material = new(),
                CastsShadows = false,
            }
        );
        return match;

        void AddBoxer(Vector3 position, Quaternion rotation, GearStyle style, int stage)
        {
            var boxer = match.AddChild(new("Boxer"));
            var figure = BoxerModel.Attach(boxer, BoxerSkeleton.Build(boxer));
            figure.Wear(GearModel.Outfit(style));
            figure.Show(BoxerLooks.PlayerStages[stage]);
            (boxer.Transform.Position, boxer.Transform.Rotation) = (position, rotation);
        }
    }
}
