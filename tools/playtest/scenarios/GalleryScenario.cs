/*
 * Taps its way through a sample scene, saving a picture at each stop, and then lets ScreensGallery
 * show the rest. The taps share one running host and build on what the earlier ones left on the
 * screen, so their order matters; the short runs between them give the game time to react before a
 * check or a picture.
 */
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
        ShowSample(run);
        ScreensGallery.Show(run);
    }

    private static void ShowSample(Playthrough run)
    {
        var host = run.Start(RingsideGame.Definition with { Scenes = [SampleScene.Definition] });
        host.Run(1f);
        host.Tap("PUNCH");
        host.Run(0.5f);
        run.Expect(host.FindLabel("25") is not null, "a punch pays");
        run.Shots.Save("sample");

        host.Tap("PIECES");
        host.Run(0.3f);
        run.Shots.Save("kit-pieces");

        host.Tap("BARS");
        host.Tap("LOAD");
        host.Tap("HIT");
        host.Run(1f);
        host.Tap("HIT");
        host.Run(0.3f);
        // With two fifths gone, 900 is three fifths of a full 1500, so each hit takes 300.
        run.Expect(host.FindLabel("900") is not null, "two hits take two fifths of the health");
        run.Shots.Save("widgets");
        host.Tap("CONFETTI");
        host.Run(0.6f);
        host.Tap("HEAL");
        host.Run(0.3f);
        run.Shots.Save("widgets-confetti");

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
