using _game.Scripts.Ads;
using _game.Scripts.States;
using _game.WyrPackages.com.zorvane.customcomponents;
using Ringside.Content;
using Ringside.Content.Scenes;
using Ringside.Content.Theme;
using Ringside.Engine.Hosting;
using Ringside.Engine.Ui;
using Ringside.Services;

namespace Ringside.Playtest;

/// <summary>
/// Plays the house ads as a player meets them: the banner, clear of every button, and each purple ad button of the
/// training screen, watched, skipped, without fill and with a display that fails.
/// </summary>
internal sealed class AdsScenario : IScenario
{
    public string Name => "ads";

    public string Summary => "watches, skips and misses the house ads behind every ad button";

    public void Play(Playthrough run)
    {
        var host = run.Start(RingsideGame.Definition);
        host.RunUntil(() => Scene.Name == GameScene.Name && GameStateManager.Instance.CurrentState is not null);
        host.Run(5f);
        var mediation = LocalServices.Mediation!;

        run.Expect(HouseBanner.Current is { IsShown: true }, "the house banner shows once it has loaded");
        CheckBannerCoversNoButton(run, host);
        run.Shots.Save("training-with-banner");

        var adButtons = AdButtons(host);
        run.Figures["ad_buttons"] = adButtons.Count;
        foreach (var button in adButtons)
        {
            Watch(run, host, button, watchesToTheEnd: true);
            Watch(run, host, button, watchesToTheEnd: false);

            // Without fill, a button is either covered until an ad is ready or tells the player that none is.
            mediation.Script.HasFill = false;
            host.Run(3f);
            if (host.CanTap(button))
            {
                host.Tap(button);
                host.Run(0.5f);
                run.Expect(host.FindLabel("AD IS NOT READY") is not null, "the player is told that no ad is ready");
            }
            host.Run(1f);
            run.Expect(!HouseAdScreen.Current!.IsPlaying, "no ad shows without fill");
            mediation.Script.HasFill = true;
            host.Run(25f);
            run.Expect(!host.IsVisible(button) || host.CanTap(button), "the button works again once ads fill");

            mediation.Script.FailsNextDisplay = true;
            if (host.CanTap(button))
                host.Tap(button);
            host.Run(1f);
            run.Expect(
                !HouseAdScreen.Current.IsPlaying && Clock.TimeScale > 0f,
                "a failed display leaves the game running"
            );
            host.Run(3f);
        }
    }

    private static void Watch(Playthrough run, HeadlessHost host, ZorvButton button, bool watchesToTheEnd)
    {
        host.Run(3f);
        if (!host.CanTap(button))
            return;
        host.Tap(button);
        host.Run(0.5f);
        var screen = HouseAdScreen.Current!;
        run.Expect(screen.IsPlaying && Clock.TimeScale == 0f, "the ad holds the game");
        run.Shots.Save(watchesToTheEnd ? "rewarded-countdown" : "rewarded-skip");
        if (watchesToTheEnd)
        {
            host.Run(screen.RewardSeconds);
            run.Shots.Save("rewarded-earned");
            host.Tap(screen.m_closeButton);
        }
        else
            host.Tap(screen.m_skipButton);
        host.Run(1f);
        run.Expect(!screen.IsPlaying && Clock.TimeScale > 0f, "the ad gives the game back when it closes");
    }

    // Purple is the colour of the buttons that play an ad.
    private static List<ZorvButton> AdButtons(HeadlessHost host) =>
        [
            .. Scene
                .FindAll<ZorvImage>()
                .Where(image => image.Sprite == Sprites.PurpleButton && host.IsVisible(image))
                .Select(image => image.SceneObject.GetInParents<ZorvButton>())
                .OfType<ZorvButton>()
                .Distinct(),
        ];

    private static void CheckBannerCoversNoButton(Playthrough run, HeadlessHost host)
    {
        if (HouseBanner.Current is not { } banner)
            return;
        var strip = banner.m_button.RectTransform.WorldBounds;
        foreach (var button in Scene.FindAll<ZorvButton>())
        {
            if (button == banner.m_button || !host.IsVisible(button))
                continue;
            run.Expect(
                button.RectTransform.WorldBounds.Intersect(strip).IsEmpty,
                $"the banner leaves {button.SceneObject.Name} free"
            );
        }
    }
}
