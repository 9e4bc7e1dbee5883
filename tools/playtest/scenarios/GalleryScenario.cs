using Ringside.Content;
using Ringside.Content.Samples;
using Ringside.Engine.Ui;

namespace Ringside.Playtest;

internal sealed class GalleryScenario : IScenario
{
    public string Name => "gallery";

    public string Summary => "shows what the engine can draw";

    public void Play(Playthrough run)
    {
        var host = run.Start(RingsideGame.Definition with { Scenes = [SampleScene.Definition] });
        host.Run(1f);
        host.Tap("PUNCH");
        host.Run(0.5f);
        run.Expect(host.FindLabel("25") is not null, "a punch pays");
        run.Shots.Save("sample");

        host.Tap(Scene.FindAll<Button>().Single(button => button.SceneObject.Name == "settings"));
        run.Shots.Save("kit-popup");
        host.Tap("OK");

        host.Tap("PIECES");
        run.Shots.Save("kit-pieces");

        host.Tap("ICONS");
        run.Shots.Save("kit-icons");

        host.Tap("LIST");
        host.DragBy(Scene.Find<ScrollList>()!, new(0f, 400f));
        host.Tap(Scene.Find<TextField>()!);
        host.Type("Southpaw");
        run.Expect(host.FindLabel("Southpaw") is not null, "the field shows what was typed");
        run.Shots.Save("kit-list");
    }
}
