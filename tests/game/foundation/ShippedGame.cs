using _game.Scripts.States;
using CommonPackageFiles.Scripts.Utility;
using HalvexSDK;
using Ringside.Content;
using Ringside.Content.Scenes;
using Ringside.Engine.Assets;

namespace Ringside.Game.Tests.Foundation;

/// <summary>Starts the game as it ships, from the logo into training.</summary>
internal static class ShippedGame
{
    /// <param name="prepare">Sets preferences and remote values before the first scene loads.</param>
    /// <param name="assets">Found before those that the game lists itself.</param>
    public static HeadlessHost Start(Action? prepare = null, HostOptions? options = null, params Asset[] assets)
    {
        var game = RingsideGame.Definition;
        var host = new HeadlessHost(game with { Assets = [.. assets, .. game.Assets] }, options);
        SetRemote(HalvexSceneLoader.MinimumSecondsKey, "0.1");
        prepare?.Invoke();
        host.RunUntilTraining();
        return host;
    }

    /// <summary>
    /// As <see cref="Start"/>, on a mediation that fills every request at once, and on until its first rewarded video
    /// is ready, so that the rewarded buttons are no longer covered.
    /// </summary>
    public static HeadlessHost StartWithVideos(Action? prepare = null, HostOptions? options = null)
    {
        var sdk = new ScriptedMediation();
        var host = Start(prepare, options, new Asset<PellamGames.Advertisements.IMediationSdk>("ads", () => sdk));
        sdk.ReportInitialized();
        host.RunUntil(CommonPackageFiles.AdManager.IsRewardedReady);
        host.Step();
        return host;
    }

    public static void RunUntilTraining(this HeadlessHost host)
    {
        host.Step();
        host.RunUntil(() => Scene.Name == GameScene.Name && GameStateManager.Instance.CurrentState is not null);
    }

    public static void SetRemote(string key, string value) => RemoteConfig.GetInstance().variables[key] = value;

    public static void SetRemote(RemoteKey key, string value) =>
        SetRemote($"{key.ToString().ToLowerInvariant()}_v{Application.Version}", value);

    /// <summary>The analytics events whose name begins so: the name, the level and the first text parameter.</summary>
    public static List<string> Events(string prefix) =>
        [
            .. PublisherFixture
                .Recorded()
                .Select(record => record.Pick("type", "level", "value_string1").TrimEnd())
                .Where(line => line.StartsWith(prefix)),
        ];

    public static string Toast => HoveringTextCanvasController.Instance.HoveringText.Text;
}
