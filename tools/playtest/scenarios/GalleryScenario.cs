using Ringside.Content;
using Ringside.Content.Samples;

namespace Ringside.Playtest;

internal sealed class GalleryScenario : IScenario
{
    public string Name => "gallery";

    public string Summary => "shows what the engine can draw";

    public void Play(Playthrough run)
    {
        var host = run.Start(RingsideGame.Definition with { Scenes = [SampleScene.Definition] });
        host.Run(1f);
        run.Shots.Save("sample");
    }
}
