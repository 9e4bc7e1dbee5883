/*
 * Checks how three singleton bases find their instance and what happens when there is none. Small
 * private classes derive from the bases, and a headless host supplies the scene, the assets and
 * the log. The scene lookups return null and log a message, while the asset lookup throws.
 */
using _game.Scripts.Patterns;
using _game.Scripts.Utility;
using Ringside.Engine.Assets;

namespace Ringside.Game.Tests.Foundation;

public class SingletonTests
{
    [Fact]
    public void Only_the_scene_singleton_finds_an_inactive_component()
    {
        using var host = new HeadlessHost();
        // Both components sit on the same inactive object, so the difference in the results comes
        // from their base classes alone.
        var sleeper = Scene.Add(new("sleeper") { Active = false });
        var anywhere = sleeper.Add(new Anywhere());
        sleeper.Add(new ActiveOnly());

        Assert.Same(anywhere, Anywhere.Instance);
        Assert.Null(ActiveOnly.Instance);
        Assert.Equal(
            $"An instance of {typeof(ActiveOnly).FullName} is needed in the scene, but there is none.",
            Assert.Single(host.Errors).Message
        );
    }

    [Fact]
    public void A_destroyed_instance_is_looked_up_again()
    {
        using var host = new HeadlessHost();
        // Both exist from the start, and the one added first is the one found.
        var (first, second) = (host.Add(new Anywhere()), host.Add(new Anywhere()));
        Assert.Same(first, Anywhere.Instance);

        first.Destroy();
        Assert.Same(second, Anywhere.Instance);

        second.Destroy();
        // With both destroyed the result is null and a warning is logged. It is the sole entry, so
        // the earlier switch from first to second was silent.
        Assert.Null(Anywhere.Instance);
        Assert.Equal(LogLevel.Warning, Assert.Single(host.Logged).Level);
    }

    [Fact]
    public void The_first_of_several_assets_is_used_and_a_new_run_forgets_it()
    {
        Asset<Config>[] assets = [new("a", () => new()), new("b", () => new())];
        using (var host = new HeadlessHost(new GameDefinition("test", "1", []) { Assets = assets }))
        {
            // Two assets of one type still give a value, that of the first in the list, but the
            // ambiguity is logged as one error.
            Assert.Same(assets[0].Value, Config.Instance);
            Assert.Single(host.Errors);
        }

        // This host has no assets. A value kept from the run before would be returned here instead
        // of the exception.
        using (new HeadlessHost())
            Assert.Throws<InvalidOperationException>(() => Config.Instance);
    }

    private sealed class Anywhere : SceneSingleton<Anywhere>;

    private sealed class ActiveOnly : Common.Runtime.Scripts.Singleton<ActiveOnly>;

    private sealed class Config : SingletonConfigAsset<Config>;
}
