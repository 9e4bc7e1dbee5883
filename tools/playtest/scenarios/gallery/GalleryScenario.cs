/*
 * Runs the whole gallery and turns each saved picture into a layout check as well. Play hooks the
 * lint to the Saving event, then calls ShowAll at the asked size, again at full size, and closes
 * with one landscape picture. ShowAll checks the UI kit, presses through the sample pages and
 * hands over to the other galleries. Disks with a chosen save and remote values come from NewDisk.
 */
using System.Text.Json;
using Ringside.Content;
using Ringside.Engine.Hosting;
using Ringside.Engine.Rendering;
using Ringside.Engine.Ui;

namespace Ringside.Playtest;

internal sealed class GalleryScenario : IScenario
{
    public string Name => "gallery";

    /// <summary>The size of a full-resolution phone, which the pictures are also taken at, into a folder of its own.</summary>
    private static readonly PixelSize FullSize = new(1080, 1920);

    /// <summary>A window laid on its side, where the bars beside the picture show the room behind it.</summary>
    private static readonly PixelSize Landscape = new(1280, 720);

    public string Summary =>
        "shows the UI kit and every screen, at the asked size and at 1080 x 1920, and reads each for layout faults";

    /// <summary>Whether the banner ad comes, and the screens make room for it.</summary>
    public bool WithBanner { get; init; } = true;

    /// <summary>
    /// The handler is added once and serves both passes. It reads the host and the output size at
    /// the moment of saving, so a fault names the size it was found at, and a host must be running
    /// whenever a picture is saved.
    /// </summary>
    public void Play(Playthrough run)
    {
        // Every picture is also read for controls that overlap, covered bars and texts, and texts that do not fit.
        run.Shots.Saving += name =>
        {
            foreach (var fault in LayoutLint.Check(run.Host!))
                run.Fail($"{name} at {Screen.OutputSize.Width} x {Screen.OutputSize.Height}: {fault}");
        };
        ShowAll(run);
        // Without a window there is nothing to resize, and at full size a second pass would only
        // repeat the first. Either way the landscape picture is left out too.
        if (run.Window is not { } window || run.Options.Size == FullSize)
            return;
        run.Expect(window.Resize(FullSize), $"the window takes {FullSize.Width} x {FullSize.Height}");
        var folder = run.Shots.Folder;
        // Picture names are the same in both passes, so a folder of its own keeps the second from
        // overwriting the first.
        run.Shots.Folder = Path.Combine(folder, $"{FullSize.Width}x{FullSize.Height}");
        ShowAll(run);

        run.Expect(window.Resize(Landscape), $"the window takes {Landscape.Width} x {Landscape.Height}");
        // Back to the first folder, so the landscape picture lies beside the set at the asked
        // size.
        run.Shots.Folder = folder;
        ScreensGallery.ShowWholeWindow(run, "landscape-window");
    }

    /// <summary>A fresh disk for one of the gallery's games, with a save and remote values named without their version.</summary>
    public static MemoryDisk NewDisk(Playthrough run, string? save = null, params (string Key, string Value)[] remote)
    {
        // Added last, after the caller's own values, so a scenario without the banner passes that
        // on to the games started with this disk.
        if (run.Options.Scenario is GalleryScenario { WithBanner: false })
            remote = [.. remote, ("banner_is_active", "false")];
        var disk = new MemoryDisk();
        if (save is not null)
            disk["preferences.json"] = save;
        if (remote.Length > 0)
        {
            var version = RingsideGame.Definition.Version;
            // Keys carry the game's version: with version 7, "banner_is_active" would be written
            // as "banner_is_active_v7". Keys and values are parallel arrays, where the value at an
            // index belongs to the key at the same index.
            var keys = remote.Select(pair => $"{pair.Key}_v{version}").ToArray();
            var values = remote.Select(pair => pair.Value).ToArray();
            disk["remote_config.json"] = JsonSerializer.Serialize(new { data = new { keys, values } });
        }
        return disk;
    }

    private static void ShowAll(Playthrough run)
    {
        CheckKit(run);
        ShowSample(run);
        ScreensGallery.Show(run);
        RoadScreensGallery.Show(run);
        SurvivalScreensGallery.Show(run);
    }

    /// <summary>
    /// Visits each tab of the kit sample to find texts that overflow and decoration that would
    /// swallow taps.
    /// </summary>
    private static void CheckKit(Playthrough run)
    {
        var host = run.Start();
        var sample = Scene.Add(KitSample.Build());
        host.Step();

        foreach (var tab in KitSample.Tabs)
        {
            host.Tap(tab);
            host.Step(2);
            foreach (var label in host.VisibleLabels())
                run.Expect(!label.Overflows, $"\"{label.Text}\" fits its label");
            foreach (var target in sample.GetAllInChildren<Graphic>().Where(graphic => graphic.RaycastTarget))
            {
                // A graphic may catch the pointer only if it sits on a scroll view or is the
                // target graphic of the control around it. An icon on a button that catches it
                // fails, as the button's target is another graphic.
                var isControl =
                    target.SceneObject.Get<ScrollView>() is not null
                    || target.SceneObject.GetInParents<Control>()?.TargetGraphic == target;
                run.Expect(isControl, $"{target.Transform} is decoration, and lets the pointer through");
            }
        }
    }

    private static void ShowSample(Playthrough run)
    {
        // Starts the game anew with the sample as its only scene; the rest of the definition stays
        // as it is.
        var host = run.Start(RingsideGame.Definition with { Scenes = [SampleScene.Definition] });
        host.Run(1f);
        host.Tap("PUNCH");
        host.Run(0.5f);
        // One punch pays HomePage's PayPerPunch, so the two must change together.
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
        // 900 is three fifths of 1500, so each of the two hits takes 300.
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
        // The tap gives the field the focus, which it needs before typing can reach it.
        host.Tap(Scene.Find<TextField>()!);
        host.Type("Southpaw");
        run.Expect(host.FindLabel("Southpaw") is not null, "the field shows what was typed");
        run.Shots.Save("kit-list");
    }
}
