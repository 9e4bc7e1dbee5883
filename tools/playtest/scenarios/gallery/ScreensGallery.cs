/*
 * Starts the game, takes pictures of the toast, the banner and the settings, and then lets other
 * galleries go on in that same running game. After that it starts the game anew for each kind of
 * update prompt, and last hands the run to the tutorial gallery, which gets no host. StartGame
 * gives each start its own disk, and the local Save settles the game before each picture.
 */
using _game.Scripts.Ads;
using _game.Scripts.Ui;
using CommonPackageFiles;
using CommonPackageFiles.Scripts.Utility;
using Ringside.Content;
using Ringside.Engine.Hosting;

namespace Ringside.Playtest;

/// <summary>The gallery's pictures of the screens that every part of the game shares, from the running game.</summary>
internal static class ScreensGallery
{
    private const float SettleSeconds = 0.5f;

    /// <summary>
    /// The galleries called with the host share one game, so each begins in the state that the one
    /// before left behind, and changing their order can change the pictures.
    /// </summary>
    public static void Show(Playthrough run)
    {
        var host = StartGame(run);
        // The banner comes a moment after the start, and the screens make room for it as they would for a player.
        if (run.Options.Scenario is GalleryScenario { WithBanner: true })
            host.RunUntil(() => HouseBanner.Current is { IsShown: true }, description: "the banner loads");
        else
        {
            // There is no event to wait for when a banner stays away, so the game gets three
            // seconds in which one could have come.
            host.Run(3f);
            run.Expect(HouseBanner.Current is not { IsShown: true }, "no banner comes when the remote turns it off");
        }
        HoveringTextCanvasController.Instance.PlayAnimation("Not Enough Resource Available!");
        Save("toast-and-banner");
        host.Run(2.5f);

        host.Tap(SimpleUiFactory.Get<TopBarCanvasController>().m_settingsButton);
        host.Run(SettleSeconds);
        host.Tap(SimpleUiFactory.Get<SettingsUIController>().m_musicButtonComponent!.m_button);
        Save("settings");
        FightScreensGallery.Show(run, host);
        FightEffectsGallery.Show(run, host);
        InventoryGallery.Show(run, host);
        ShopGallery.Show(run, host);
        BagsGallery.Show(run, host);

        // The two kinds make the keys optional_update_version and force_update_version, and each
        // needs a fresh start with its own remote value.
        foreach (var kind in (string[])["optional", "force"])
        {
            host = StartGame(run, newerVersionKey: $"{kind}_update_version");
            Save($"update-{kind}");
            run.Expect(SimpleUiFactory.IsShown<ForceUpdateUIController>(), $"the {kind} update prompt shows");
        }
        TutorialGallery.Show(run);

        // Reads the host variable at the time of the call, so after a restart in the loop it
        // settles the new game.
        void Save(string name)
        {
            host.Run(SettleSeconds);
            run.Shots.Save(name);
        }
    }

    /// <summary>The gym in the whole window, with whatever lies beside the picture.</summary>
    public static void ShowWholeWindow(Playthrough run, string name)
    {
        StartGame(run).Run(SettleSeconds);
        run.Shots.SaveWindow(name);
    }

    /// <summary>
    /// With a key, the remote names version 99.0.0 under it, high enough to count as newer than the
    /// running game. The disk has to be in the host options before Start, which is given only the
    /// game's definition.
    /// </summary>
    private static HeadlessHost StartGame(Playthrough run, string? newerVersionKey = null)
    {
        var disk = newerVersionKey is null
            ? GalleryScenario.NewDisk(run)
            : GalleryScenario.NewDisk(run, remote: (newerVersionKey, "99.0.0"));
        run.HostOptions = run.HostOptions with { Disk = disk };

        var host = run.Start(RingsideGame.Definition);
        host.RunUntil(() => Scene.Find<TopBarCanvasController>() is { IsShown: true });
        host.Run(SettleSeconds);
        return host;
    }
}
