/*
 * Takes matches from entry to decision in the shipped game: the choice of level and boss, the
 * intro, the tap, the knock-out, the slow motion and what a win or a loss leaves behind. Start
 * boots the game at a saved level, EnterMatch switches to the match state and lets half a second
 * pass, and KnockOut reports a result to its manager without any punches. The decision comes only
 * after the slow motion, so the tests run the host on before they look at the win or fail screen.
 * The order in which listeners hear of these steps is part of what is checked.
 */
using _game.Scripts.Fight;
using _game.Scripts.Interfaces.Resource;
using _game.Scripts.Manager;
using _game.Scripts.States;
using _game.Scripts.Ui;
using _game.Scripts.Utility;
using Common.Runtime.Scripts;
using CommonPackageFiles.Scripts.Utility;
using Ringside.Content.Kit;
using Ringside.Game.Tests.Foundation;

namespace Ringside.Game.Tests.Fight;

public sealed class MatchStateTests : IDisposable
{
    /// <summary>
    /// Filled by Start, which a test therefore calls first; both the tests and Dispose rely on it.
    /// </summary>
    private HeadlessHost _host = null!;

    private static MatchManager Match => MatchManager.Instance;

    private static CharacterManager Characters => CharacterManager.Instance;

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// The index is the level modulo the five built-in matches, so 4 gives 4 and 5 gives 0. A boss
    /// comes when level + 1 is a multiple of the range: 4 + 1 = 5 fits the built-in range. The
    /// remote 7.9 is cut to 7, which makes level 6 a boss, and a remote 0 must give an ordinary
    /// match and no division by zero.
    /// </summary>
    [Theory]
    [InlineData(4, "", true, 4)]
    [InlineData(5, "", false, 0)]
    [InlineData(6, "7.9", true, 1)]
    [InlineData(7, "0", false, 2)]
    public void The_boss_rule_and_the_level_index_follow_the_range_and_the_list(
        int level,
        string remoteRange,
        bool isBoss,
        int index
    )
    {
        Start(
            level,
            () =>
            {
                if (remoteRange != "")
                    ShippedGame.SetRemote(RemoteKey.BOSS_LEVEL_RANGE, remoteRange);
            }
        );
        EnterMatch();

        Assert.Equal((isBoss, index), (Match.IsBossLevel, Match.GetLevelIndex()));
        var enemy = Match.Matches[Match.GetLevelIndex()].EnemyConfig;
        // Levels are counted from 0, while the enemy's values are worked out for level + 1.
        Assert.Equal(enemy.m_damage.GetValue(level + 1), enemy.GetDamage());
    }

    [Fact]
    public void The_game_keeps_the_screen_lit_while_it_has_the_focus()
    {
        Start(2);
        Assert.False(_host.Platform.ScreenSaverAllowed);

        // Losing the focus gives the screen saver back to the platform, and regaining it takes it
        // away again.
        _host.SetFocus(false);
        Assert.True(_host.Platform.ScreenSaverAllowed);
        _host.SetFocus(true);
        Assert.False(_host.Platform.ScreenSaverAllowed);
    }

    [Fact]
    public void A_remote_list_without_matches_leaves_the_built_in_one()
    {
        Start(2, () => ShippedGame.SetRemote(RemoteKey.LEVEL_CONFIG, """{"m_matchList":[]}"""));
        // An empty list would leave no match to pick by modulo, so the five built-in ones stay.
        Assert.Equal(5, Match.Matches.Count);
    }

    [Fact]
    public void A_remote_list_of_three_matches_is_read_by_its_field_names_and_level_7_fights_its_second_entry()
    {
        // Written with single quotes for the sake of reading and turned into real JSON at the end.
        // The damage differs by entry, so the result shows which one was fought.
        static string Enemy(int damage) =>
            (
                "{'m_enemyConfig':{'m_damage':{'m_baseValue':"
                + damage
                + ",'m_perLevelValue':1},"
                + "'m_maxHealth':{'m_baseValue':200},'m_maxStamina':{'m_baseValue':100},'m_difficulty':0.5},"
                + "'m_enemyTeam':{'m_boxerBlendData':[{'blendName':'Brawn','value':40}]}}"
            ).Replace('\'', '"');
        var list = "{\"m_matchList\":[" + string.Join(",", Enemy(3), Enemy(30), Enemy(300)) + "]}";
        Start(7, () => ShippedGame.SetRemote(RemoteKey.LEVEL_CONFIG, list));
        EnterMatch();

        // Three remote matches replace the five, so level 7 gives 7 modulo 3 = 1, the second
        // entry.
        Assert.Equal((3, 1), (Match.Matches.Count, Match.GetLevelIndex()));
        // Base 30 plus 1 for each level, taken at level 7 + 1 = 8, makes 38.
        Assert.Equal(30f + 8f, Characters.BoxerEnemy!.DataProvider.GetDamage());
        Assert.Equal(40f, Match.Matches[1].EnemyTeam.m_boxerBlendData[0].value);
    }

    [Fact]
    public void The_first_boss_entry_shows_the_intro_and_a_rematch_goes_straight_to_the_tap()
    {
        Start(4);
        EnterMatch();
        Assert.True(SimpleUiFactory.IsShown<MatchIntroCanvasController>());
        // The boxers are not created until the boss intro has run its course.
        Assert.Null(Characters.BoxerPlayer);
        _host.Run(1.6f);
        Assert.NotNull(Characters.BoxerPlayer);
        // The boxer is there but the hint to tap is not: it follows a little later, so the two
        // moments are checked one after the other.
        Assert.False(SimpleUiFactory.IsShown<IntroCanvasController>());
        _host.Run(1f);
        Assert.True(SimpleUiFactory.IsShown<IntroCanvasController>());
        // The preference keeps the level whose intro was shown. The rematch below is at the same
        // level, so it skips the intro.
        Assert.Equal("4", ZorvPrefAdapter.Instance.GetInt(MatchManager.BossIntroPrefKey).ToString());

        EnterMatch();
        Assert.False(SimpleUiFactory.IsShown<MatchIntroCanvasController>());
        Assert.True(SimpleUiFactory.IsShown<IntroCanvasController>());
    }

    [Fact]
    public void The_tap_starts_the_fight_and_a_knock_out_ends_it_once_with_the_listeners_still_seeing_it_played()
    {
        Start(0);
        EnterMatch();
        var seen = new List<string>();
        // Each listener writes down the state it finds at the moment of the call, so the list
        // checks the order of events and of changes to the level and the playing flag together.
        MatchManager.OnMatchStart += () => seen.Add($"start {Match.IsPlaying}");
        Match.OnMatchEnd += () => seen.Add($"end {Match.IsPlaying}");
        ZorvGameManager.OnLevelComplete += () => seen.Add($"complete at {Match.GetLevel()}");

        _host.Tap(SimpleUiFactory.Get<IntroCanvasController>().ActionButton);
        Assert.True(Characters.BoxerPlayer!.InputController.IsInputEnabled);
        KnockOut(winner: Characters.BoxerPlayer, loser: Characters.BoxerEnemy!);
        // A second knock-out for the same fight, with the sides swapped, must be ignored, or the
        // win would be followed by a loss.
        KnockOut(winner: Characters.BoxerEnemy!, loser: Characters.BoxerPlayer);
        _host.RunUntil(() => SimpleUiFactory.IsShown<SuccessCanvasController>(), limitSeconds: 5f);

        // The match still counts as played when its end is announced, and the level is still 0
        // when completion is announced. Only afterwards do they become false and 1.
        Assert.Equal(["start True", "end True", "complete at 0"], seen);
        Assert.Equal((1, false, 0), (Match.GetLevel(), Match.IsPlaying, KnockOutManager.TryCount));
        Assert.Equal(1, ZorvPrefAdapter.Instance.GetInt(MatchManager.FirstMatchPrefKey));
        Assert.Equal(1f, Clock.TimeScale);
        // The match's title, still there under the win screen, gives way to it.
        _host.Run(0.5f);
        var hud = SimpleUiFactory.Get<IngameCanvasController>().SceneObject.GetInChildren<GivingWay>()!;
        Assert.Equal(0f, hud.Group.Alpha);
    }

    [Fact]
    public void A_knock_out_holds_a_quarter_speed_for_one_real_second_and_then_eases_back_before_the_decision()
    {
        Start(0);
        EnterMatch();
        _host.Tap(SimpleUiFactory.Get<IntroCanvasController>().ActionButton);
        var knockOuts = KnockOutManager.Instance;
        // Real time is noted here because the game clock itself slows down and could not measure
        // the wait.
        var knockedAt = Clock.RealTime;
        KnockOut(Characters.BoxerPlayer!, Characters.BoxerEnemy!);
        // The physics step shrinks with the time scale, 0.02 × 0.25 = 0.005, so that the slow
        // motion has as many steps in a real second as normal play.
        Assert.Equal((0.25f, 0.005f), (Clock.TimeScale, Clock.FixedStep));

        // These runs stop just before and just after the full real second: at 0.95 the scale is
        // untouched, and at 1.05 it has begun to rise but is not back at 1.
        _host.Run(0.95f);
        Assert.Equal(0.25f, Clock.TimeScale);
        _host.Run(0.1f);
        Assert.InRange(Clock.TimeScale, 0.26f, 0.99f);
        Assert.False(SimpleUiFactory.IsShown<SuccessCanvasController>());
        // The return runs on the slowed clock, so it takes longer than its own length in real time.
        _host.RunUntil(() => SimpleUiFactory.IsShown<SuccessCanvasController>(), limitSeconds: 3f);

        Assert.Equal((1f, 0.02f), (Clock.TimeScale, Clock.FixedStep));
        // The second of holding comes first, then a return that lasts longer than m_resetDuration
        // in real time.
        Assert.True(Clock.RealTime - knockedAt > 1f + knockOuts.m_resetDuration);
    }

    [Fact]
    public void Losses_raise_the_try_count_before_the_fail_listeners_and_a_win_clears_it_after()
    {
        Start(0);
        var seen = new List<string>();
        ZorvGameManager.OnLevelFail += () => seen.Add($"fail {KnockOutManager.TryCount}");
        ZorvGameManager.OnLevelComplete += () => seen.Add($"win {KnockOutManager.TryCount}");
        // Two losses and a win in a row. A fail listener already sees the raised count, while the
        // win listener still sees the 2 losses, and the count is 0 only after it.
        foreach (var playerWins in (bool[])[false, false, true])
        {
            EnterMatch();
            _host.Tap(SimpleUiFactory.Get<IntroCanvasController>().ActionButton);
            var (winner, loser) = (Characters.BoxerPlayer!, Characters.BoxerEnemy!);
            KnockOut(playerWins ? winner : loser, playerWins ? loser : winner);
            // Three seconds outlast the slow motion, so the decision has fallen before the next
            // match is entered.
            _host.Run(3f);
        }

        Assert.Equal(["fail 1", "fail 2", "win 2"], seen);
        Assert.Equal(0, KnockOutManager.TryCount);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_loss_drops_the_fights_cash_whether_the_player_trains_or_tries_again(bool tryAgain)
    {
        Start(0);
        EnterMatch();
        _host.Tap(SimpleUiFactory.Get<IntroCanvasController>().ActionButton);
        var store = ResourceManager.Instance;
        var before = store.GetAmount(ResourceType.Soft);
        // The fight's earnings wait in a cache apart from the balance. A loss must empty the cache
        // without paying it out, so the balance has to equal the one read before.
        store.CacheCurrency(80, SourceType.fight_hit);
        KnockOut(Characters.BoxerEnemy!, Characters.BoxerPlayer!);
        _host.RunUntil(() => SimpleUiFactory.IsShown<FailCanvasController>(), limitSeconds: 5f);
        _host.Run(0.5f);

        var fail = SimpleUiFactory.Get<FailCanvasController>();
        // Both ways out of the fail screen are tried, since either could forget to drop the cache.
        _host.Tap(tryAgain ? fail.m_nextButton : fail.m_returnButton);
        _host.Run(0.5f);

        Assert.True(GameStateManager.Instance.StateIs(tryAgain ? Match : TrainingManager.Instance));
        Assert.Equal((before, 0), (store.GetAmount(ResourceType.Soft), store.GetCache()));
        // The top bar belongs to training, so it is shown only when the player did not try again.
        Assert.Equal(!tryAgain, SimpleUiFactory.IsShown<TopBarCanvasController>());
    }

    [Fact]
    public void Leaving_during_the_boss_intro_or_the_slow_motion_leaves_nothing_of_the_match_behind()
    {
        Start(4);
        EnterMatch();
        _host.Run(0.5f);
        GameStateManager.Instance.SwitchState(TrainingManager.Instance);
        // Runs well past the time at which the intro would have created the boxers and shown the
        // hint, so that a delayed step still pending would be caught.
        _host.Run(3f);
        Assert.False(SimpleUiFactory.IsShown<IntroCanvasController>());
        Assert.False(SimpleUiFactory.IsShown<MatchIntroCanvasController>());

        EnterMatch();
        // The intro for this level has been shown once, although it was cut short, so the hint to
        // tap is there already.
        _host.Tap(SimpleUiFactory.Get<IntroCanvasController>().ActionButton);
        KnockOut(Characters.BoxerPlayer!, Characters.BoxerEnemy!);
        GameStateManager.Instance.SwitchState(TrainingManager.Instance);
        _host.Run(3f);

        // Leaving in the slow motion means that no decision falls: the level stays at 4 although
        // the player had won, and the clock must be back at normal speed.
        Assert.Equal((4, false, 1f), (Match.GetLevel(), Match.IsPlaying, Clock.TimeScale));
        Assert.False(SimpleUiFactory.IsShown<SuccessCanvasController>());
        Assert.Null(Characters.BoxerEnemy);
        Assert.Empty(_host.Errors);
    }

    /// <summary>
    /// The save holds JSON braces of its own, so only a triple brace inserts the level. The
    /// optional action goes to the game's start, where remote values can be set before they are
    /// read.
    /// </summary>
    private void Start(int level, Action? prepare = null)
    {
        var disk = new MemoryDisk
        {
            ["preferences.json"] =
                $$$"""{"ints":{"level":{{{level}}},"power_upgrade_level":5,"DauUpdateRewardClaimed":1},"floats":{},"strings":{}}""",
        };
        _host = ShippedGame.Start(prepare, new() { Disk = disk });
    }

    /// <summary>
    /// The half second lets the entry settle, so times measured after this call are counted from
    /// 0.5 seconds into the match.
    /// </summary>
    private void EnterMatch()
    {
        GameStateManager.Instance.SwitchState(Match);
        _host.Run(0.5f);
    }

    /// <summary>
    /// Goes straight to the manager, so a result needs no damage and either side can win.
    /// </summary>
    private static void KnockOut(BoxerController winner, BoxerController loser) =>
        KnockOutManager.Instance.OnKnockedOut(winner, loser);
}
