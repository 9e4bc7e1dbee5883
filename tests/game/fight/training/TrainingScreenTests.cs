/*
 * Runs the shipped game around its training screen: the intro's tap action, the two ways from a
 * result into a match, and a fresh entry into training. Each test starts its own host, drives it
 * through the game's singletons and steps time by hand, then reads the state back from the
 * screens, the store or the scene.
 */
using _game.Scripts.Fight;
using _game.Scripts.Interfaces.Resource;
using _game.Scripts.Manager;
using _game.Scripts.States;
using _game.Scripts.Ui;
using _game.WyrPackages.EventSystem;
using CommonPackageFiles.Scripts.Utility;
using Ringside.Engine.Storage;
using Ringside.Game.Tests.Foundation;
using EventSystemManager = _game.WyrPackages.EventSystem.EventSystemManager;

namespace Ringside.Game.Tests.Fight;

public sealed class TrainingScreenTests
{
    private static MatchCanvasController Training => SimpleUiFactory.Get<MatchCanvasController>();

    private static ResourceManager Store => ResourceManager.Instance;

    [Fact]
    public void A_second_show_of_the_intro_replaces_its_action_and_a_tap_runs_it_once()
    {
        using var host = ShippedGame.Start(() =>
        {
            Preferences.SetInt("power_upgrade_level", 1);
            Preferences.SetInt("DauUpdateRewardClaimed", 1);
        });
        var intro = SimpleUiFactory.Get<IntroCanvasController>();
        var runs = new List<string>();
        // The first action is replaced before any tap, so it must never reach the list.
        intro.Show(() => runs.Add("first"), null);
        intro.Hide();
        intro.Show(() => runs.Add("second"), null);
        host.Run(0.5f);

        host.Tap(intro.ActionButton);
        host.Run(0.5f);

        Assert.Equal(["second"], runs);
        Assert.False(intro.IsShown);
    }

    [Theory]
    [InlineData(false, 0, 1)]
    [InlineData(true, 60, 0)]
    public void The_ways_into_a_match_pay_or_drop_the_cache_and_only_the_rematch_asks_for_an_ad(
        bool afterWin,
        int paid,
        int interstitials
    )
    {
        using var game = new GameWithAds(() => ShippedGame.SetRemote(RemoteKey.MATCH_START_INTER, "true"));
        game.Host.Run(31f);
        // The balance is taken before the 60 is cached, so the difference at the end is what the
        // player really gained: 60 when the cache is earned, 0 when it is discarded.
        var before = Store.GetAmount(ResourceType.Soft);
        Store.CacheCurrency(60, SourceType.fight_hit);

        if (afterWin)
            Training.EarnCacheAndStartMatch();
        else
            Training.DiscardCacheAndStartMatch();

        Assert.True(GameStateManager.Instance.StateIs(MatchManager.Instance));
        Assert.Equal((ulong)paid, Store.GetAmount(ResourceType.Soft) - before);
        Assert.Equal(interstitials, game.Sdk.Interstitial.Shows);
    }

    [Fact]
    public void Training_anew_replaces_the_boxer_the_bag_and_the_room_and_leaves_one_of_each()
    {
        using var host = ShippedGame.Start();
        var characters = CharacterManager.Instance;
        // Both objects are held from before the switch, so the test can tell that they were
        // destroyed and not reused.
        var (player, room) = (characters.BoxerPlayer!, EnvironmentManager.Instance.CurrentEnvironment!);
        var entries = 0;
        // Listening begins after the game has started, so the count covers only the entry made by
        // the switch below.
        EventSystemManager.ListenEvent(EventId.on_state_enter, _ => entries++);

        GameStateManager.Instance.SwitchState(TrainingManager.Instance);
        host.Step();

        Assert.Equal(1, entries);
        Assert.False(player.Exists() || room.Exists());
        // Single fails on none as well as on two, so it catches both a missing replacement and a
        // leftover.
        Assert.Single(Scene.FindAll<BoxerController>());
        Assert.Single(Scene.FindAll<PunchBag>());
        Assert.True(characters.BoxerPlayer!.InputController.IsInputEnabled);
        Assert.Empty(host.Errors);
    }
}
