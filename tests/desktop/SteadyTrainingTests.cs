/*
 * Measures the managed bytes that one second of untouched play allocates on the thread that steps
 * the game. The save is put in a temporary folder before the host starts on it, and the host then
 * runs until the game scene has a current state.
 */
using _game.Scripts.States;
using HalvexSDK;
using Ringside.Content;
using Ringside.Content.Scenes;
using Ringside.Desktop.Storage;
using Ringside.Services;

namespace Ringside.Desktop.Tests;

public sealed class SteadyTrainingTests : IDisposable
{
    private const string Save = """
        {"ints":{"level":12,"first_played_match":1,"DauUpdateRewardClaimed":1},"floats":{},
        "strings":{"resource_amount_soft":"40000","resource_amount_hard":"300"}}
        """;

    private readonly TemporaryFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    // As the game runs on the desktop: its services, a real data folder, and the ads' readiness asked every second.
    [Fact]
    public void A_second_of_training_that_nobody_touches_allocates_nothing()
    {
        File.WriteAllText(_folder["preferences.json"], Save);
        using var host = new HeadlessHost(
            RingsideGame.Definition.WithLocalServices(),
            new() { Disk = new FolderDisk(_folder.Path) }
        );
        RemoteConfig.GetInstance().variables[HalvexSceneLoader.MinimumSecondsKey] = "0.1";
        host.RunUntil(
            () => Scene.Name == GameScene.Name && GameStateManager.Instance.CurrentState is not null,
            limitSeconds: 60f
        );
        // Five more seconds pass uncounted, so what the scene allocates on starting stays out of
        // the measure.
        host.Run(5f);

        // This counter covers the calling thread alone; allocations on background threads do not
        // show.
        var before = GC.GetAllocatedBytesForCurrentThread();
        host.Run(1f);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
