/*
 * Checks that importing saved preferences replaces the player's progress and restarts the game
 * cleanly, or else changes nothing. An import writes the values and leaves the game scene; the
 * tests then run the host until training is reached again and look at managers, events and ads.
 * Much of the game's state is static, so the main risk covered is something of the old scene
 * surviving into the new one.
 */
using _game.Scripts.Fight;
using _game.Scripts.Manager;
using _game.Scripts.States;
using _game.Scripts.Ui;
using _game.Scripts.Utility;
using _game.WyrPackages.EventSystem;
using Common.Runtime.Scripts;
using CommonPackageFiles;
using CommonPackageFiles.Scripts.Utility;
using HalvexSDK;
using PellamGames.Advertisements;
using Ringside.Content.Scenes;
using Ringside.Engine.Storage;
using Bus = _game.WyrPackages.EventSystem.EventSystemManager;

namespace Ringside.Game.Tests.Foundation;

public class ImportTests
{
    /// <summary>
    /// The bool entry has a type the import skips without an error, so the other four must still
    /// arrive.
    /// </summary>
    private const string Progress = """
        {"data":[
          {"prefKey":"level","prefType":"int","value":"2"},
          {"prefKey":"resource_amount_soft","prefType":"string","value":"900"},
          {"prefKey":"time_manager_time","prefType":"int","value":"5000"},
          {"prefKey":"speed","prefType":"float","value":"1.5"},
          {"prefKey":"odd","prefType":"bool","value":"true"}]}
        """;

    private static ZorvPrefAdapter Prefs => ZorvPrefAdapter.Instance;

    [Fact]
    public void An_import_restarts_a_working_game_on_the_imported_values()
    {
        var disk = new MemoryDisk();
        using var host = ShippedGame.Start(options: new() { Disk = disk });
        var oldTopBar = SimpleUiFactory.Get<TopBarCanvasController>();
        // Slowed down on purpose, so that the later check for a time scale of 1 proves the restart
        // resets it.
        GameTimeManager.SetTimeScale(0.5f);
        // From inside a tick, which goes on to save the old clock over the imported one.
        TimeManager.Instance.AddTimeTask(new() { onTrigger = () => Prefs.ImportPrefs(Progress) });

        host.RunUntil(() => Scene.Name != GameScene.Name);
        // Read as soon as the old scene is left, before the new game can write: the imported clock
        // must already be on disk and not overwritten by the old one.
        Assert.Contains("5000", disk["preferences.json"]);
        host.RunUntilTraining();

        Assert.Equal(2, MatchManager.Instance.GetLevel());
        Assert.Equal(900ul, ResourceManager.Instance.GetAmount("soft"));
        // One second of play is allowed for, since the clock may tick while the game starts.
        Assert.InRange(TimeManager.Instance.GetTotalSeconds(), 5000, 5001);
        Assert.Equal((1.5f, "1.5"), (Preferences.GetFloat("speed"), Prefs.ReadStoredPrefData()["speed"].value));
        Assert.False(Prefs.HasKey("odd"));

        // A new top bar must replace the old one, and paying from the imported 900 must work,
        // which shows that the managers are in use again and not just loaded.
        Assert.NotSame(oldTopBar, SimpleUiFactory.Get<TopBarCanvasController>());
        Assert.True(SimpleUiFactory.IsShown<TopBarCanvasController>());
        Assert.True(ResourceManager.Instance.ConsumeResource(100, "soft", "shop"));
        Assert.Equal((1f, 0.02f), (Clock.TimeScale, GameTimeManager.DefaultFixedTimeStep));
        // Objects that outlive a scene must not be doubled by the restart.
        Assert.Single(Scene.FindAll<HalvexCore>());
        Assert.Single(Scene.FindAll<PLAdvertisementManager>());
        Assert.Empty(host.Errors);
    }

    [Fact]
    public void No_listener_of_the_old_scene_is_called_after_an_import()
    {
        // Plain lines are logged only while the developer's console is on.
        using var game = new GameWithAds(() => ShippedGame.SetRemote(RemoteKey.DEBUG_CONSOLE_ENABLED, "true"));
        var old = game.Host.Add(new Listener());
        Prefs.ImportPrefs(Progress);
        game.Host.RunUntilTraining();
        // The old listener may have heard events during the import itself; only calls made after
        // the restart count.
        old.Heard.Clear();
        var fresh = game.Host.Add(new Listener());
        game.Host.ClearLog();

        // Long enough for the one-second events of both clocks and for the waiting task to be
        // updated.
        game.Host.Run(1.5f);
        GameStateManager.Instance.SwitchState(TrainingManager.Instance);
        MatchManager.Instance.LevelComplete();
        GameWithAds.Settle();
        game.Sdk.Banner.Load();
        game.Sdk.Banner.Fail();
        AdManager.DisplayInterstitial(isForced: true);
        game.Sdk.Interstitial.Close();
        AdUtility.Instance.DisplayRewarded(RewardType.ItemOffer);
        game.Sdk.FinishRewarded();

        // Ten is the number of distinct names a Listener can record, so the fresh one proves that
        // each event did fire. Without that, the old one's silence would mean nothing.
        Assert.Equal(10, fresh.Heard.Count);
        Assert.Empty(old.Heard);
        string[] once = ["[AD] Pellam Ads Loaded", "interstitial closed!", "rewarded closed!"];
        // A game handler still attached from before the restart would write its line a second
        // time.
        Assert.All(once, line => Assert.Single(game.Host.Logged, entry => entry.Message == line));
        Assert.Empty(game.Host.Errors);
    }

    /// <summary>
    /// In the last three cases the first entry is good and the second is not: x is no number,
    /// 9999999999 is beyond an int, and 1,5 has a decimal comma. As key a must stay absent, all
    /// entries have to be checked before one is stored.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("not json")]
    [InlineData(
        """{"data":[{"prefKey":"a","prefType":"int","value":"1"},{"prefKey":"b","prefType":"int","value":"x"}]}"""
    )]
    [InlineData("""{"data":[{"prefKey":"a","prefType":"int","value":"1"},{"prefType":"int","value":"9999999999"}]}""")]
    [InlineData("""{"data":[{"prefKey":"a","prefType":"int","value":"1"},{"prefType":"float","value":"1,5"}]}""")]
    public void A_faulty_import_is_logged_and_changes_nothing(string text)
    {
        using var host = ShippedGame.Start();

        Prefs.ImportPrefs(text);
        host.Step();

        Assert.Single(host.Errors);
        Assert.False(Prefs.HasKey("a"));
        Assert.Equal(GameScene.Name, Scene.Name);
    }

    /// <summary>Subscribes to everything static and never leaves.</summary>
    private sealed class Listener : Component
    {
        /// <summary>
        /// A set, so an event heard every second counts once.
        /// </summary>
        public HashSet<string> Heard { get; } = [];

        protected override void OnCreated()
        {
            Bus.ListenEvent(EventId.on_state_enter, _ => Heard.Add("bus"));
            GameStateManager.StateChanged += () => Heard.Add("state");
            ZorvGameManager.OnLevelComplete += () => Heard.Add("level");
            TimeManager.OnTimeUpdateSecond += _ => Heard.Add("game second");
            TimeManager.OnRealTimeUpdateSecond += _ => Heard.Add("real second");
            // Listens to the updates while the task waits, not to its trigger.
            TimeManager.Instance.AddTimeTask(new() { period = 99, onUpdate = _ => Heard.Add("task") });
            AdManager.InterShowed += () => Heard.Add("interstitial");
            AdManager.OnRewardedAdCallback += (_, _) => Heard.Add("rewarded");
            AdManager.OnBannerLoadedEvent += () => Heard.Add("banner loaded");
            AdManager.OnBannerFailedEvent += () => Heard.Add("banner failed");
        }
    }
}
