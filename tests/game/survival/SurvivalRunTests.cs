/*
 * Plays whole stretches of survival runs and checks the wave count, the road, the revives, the
 * step to the next league and the armor bar. Most tests begin with ToWaveOne, which leaves the
 * first enemy ready, and WinWave then carries the run one wave further. Knock-outs are reported
 * straight to KnockOutManager, so a test must first wait until the boxers stand ready. Time is
 * simulated, and each wait has to outlast the screen change that it covers.
 */
using _game.Scripts.Fight;
using _game.Scripts.Manager;
using _game.Scripts.Progression;
using _game.Scripts.States;
using _game.Scripts.Survival;
using _game.Scripts.Ui;
using _game.Scripts.Ui.UiBarSystem;
using _game.Scripts.Utility;

namespace Ringside.Game.Tests.Survival;

public sealed class SurvivalRunTests : IDisposable
{
    private readonly SurvivalGame _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_first_tap_invites_then_the_intro_opens_the_perk_choice_and_its_pick_starts_wave_one()
    {
        _game.Enter();
        Assert.True(SurvivalGame.InSurvival);
        Assert.True(SimpleUiFactory.IsShown<SurvivalMainCanvasController>());
        // The run is entered but no wave has begun; the count goes to 1 only after the perk is
        // picked.
        Assert.Equal(0, SurvivalGame.Run.EnemyLevel);

        _game.Start();
        Assert.True(SimpleUiFactory.IsShown<PerkCanvasController>());
        Assert.False(SimpleUiFactory.IsShown<SurvivalMainCanvasController>());
        // The player's bar waits unseen under the choice, until he stands where the wave is fought.
        Assert.Equal(0f, BarsAlpha);
        _game.PickFirstPerk();
        _game.UntilFighting();

        Assert.Equal(1, SurvivalGame.Run.EnemyLevel);
        Assert.Single(PerkManager.Instance.SelectedPerks);
        Assert.Equal("1/50", SimpleUiFactory.Get<SurvivalTopBarCanvas>().ProgressText.Text);
        Assert.Empty(_game.Host.Errors);
    }

    [Fact]
    public void Each_piece_hosts_two_waves_and_the_road_drops_the_piece_before_last()
    {
        // Waves 1 and 2 are fought on the first piece, 3 and 4 on the second, and 5 on the third.
        // The first piece must outlive wave 3, when it is the one just left, and be gone by wave
        // 5.
        ToWaveOne();
        var environment = EnvironmentManager.Instance;
        var first = environment.SurvivalEnvironment!;
        var startX = SurvivalGame.Characters.BoxerPlayer!.Transform.Position.X;

        WinWave();
        Assert.Equal(2, SurvivalGame.Run.EnemyLevel);
        Assert.Same(first, environment.SurvivalEnvironment);
        // The second wave uses the same piece but a spot further along it, so the player must have
        // moved on.
        Assert.True(SurvivalGame.Characters.BoxerPlayer!.Transform.Position.X > startX + 1f);

        WinWave();
        var second = environment.SurvivalEnvironment!;
        Assert.NotSame(first, second);
        Assert.True(first.Exists());
        WinWave();
        WinWave();
        Assert.Equal(5, SurvivalGame.Run.EnemyLevel);
        Assert.False(first.Exists());
        Assert.True(second.Exists());
        Assert.Empty(_game.Host.Errors);
    }

    [Fact]
    public void Knock_outs_cost_one_then_two_videos_and_the_third_ends_the_run()
    {
        ZorvPrefAdapter.Instance.SetInt("FreeRewarded", 1);
        ToWaveOne();
        var fail = SimpleUiFactory.Get<SurvivalFailCanvasController>();

        _game.KnockOutPlayer();
        Assert.True(fail.IsShown);
        Assert.Equal(("KEEP FIGHTING!", "REVIVE"), (fail.m_headerText.Text, fail.m_claimText.Text));
        Assert.Equal(0f, BarsAlpha);
        _game.Host.Tap(fail.m_claimButton);
        _game.Host.Run(0.5f);
        Assert.False(fail.IsShown);
        Assert.Equal(1f, BarsAlpha);
        Assert.True(SurvivalGame.Characters.BoxerPlayer!.HealthController.Health > 0f);
        Assert.True(SimpleUiFactory.IsShown<SurvivalTopBarCanvas>());

        // The second revive asks for two claims: the first tap only moves the text from 0/2 to
        // 1/2, and the second tap puts the player back on his feet.
        _game.KnockOutPlayer();
        Assert.Equal("0/2 REVIVE", fail.m_claimText.Text);
        _game.Host.Tap(fail.m_claimButton);
        _game.Host.Run(0.3f);
        Assert.Equal(("1/2 REVIVE", ""), (fail.m_claimText.Text, fail.m_timeText.Text));
        // Longer than the countdown, which ends an untouched fail screen within 11 seconds of the
        // knock-out. The screen is still there, so the countdown no longer runs once the first of
        // the two claims is made.
        _game.Host.Run(12f);
        Assert.True(fail.IsShown);
        _game.Host.Tap(fail.m_claimButton);
        _game.Host.Run(0.5f);
        Assert.False(fail.IsShown);

        _game.KnockOutPlayer();
        Assert.Equal("KNOCKED OUT!", fail.m_headerText.Text);
        _game.Host.Tap(fail.m_backToTrainButton);
        _game.Host.Run(1f);
        Assert.True(GameStateManagerIsTraining());
        Assert.False(SimpleUiFactory.IsShown<SurvivalTopBarCanvas>());
        Assert.Empty(_game.Host.Errors);
    }

    [Fact]
    public void The_countdown_running_out_gives_up_the_run()
    {
        ToWaveOne();
        _game.KnockOutPlayer();
        // With the half second inside KnockOutPlayer this makes 11 seconds without a tap on the
        // fail screen.
        _game.Host.Run(10.5f);
        Assert.True(GameStateManagerIsTraining());
    }

    [Fact]
    public void A_player_who_falls_while_the_enemy_falls_loses_and_his_revive_counts_the_enemy_down()
    {
        ZorvPrefAdapter.Instance.SetInt("FreeRewarded", 1);
        ToWaveOne();
        var (player, enemy) = (SurvivalGame.Characters.BoxerPlayer!, SurvivalGame.Characters.BoxerEnemy!);
        // Both knock-outs are reported with no host time between them, so the enemy's fall has not
        // yet led to the next wave when the player falls.
        enemy.HealthController.Health = 0f;
        KnockOutManager.Instance.OnKnockedOut(player, enemy);
        player.HealthController.Health = 0f;
        KnockOutManager.Instance.OnKnockedOut(enemy, player);
        _game.Host.Run(2f);

        var fail = SimpleUiFactory.Get<SurvivalFailCanvasController>();
        Assert.True(fail.IsShown);
        // The enemy is down, but the wave is not counted while the player lies beaten. The revive
        // moves the count to 2 without another knock-out.
        Assert.Equal(1, SurvivalGame.Run.EnemyLevel);
        _game.Host.Tap(fail.m_claimButton);
        _game.Host.Run(2f);
        Assert.Equal(2, SurvivalGame.Run.EnemyLevel);
    }

    [Fact]
    public void Winning_the_fiftieth_wave_pays_the_last_reward_and_the_claim_raises_the_league()
    {
        ToWaveOne();
        var store = SurvivalGame.Run.SurvivalDataStore;
        // Marks four rewards as paid, so that winning wave 50 pays a single further one, seen
        // below as one more survival bag.
        store.SetRewardLevel(4);
        SurvivalGame.Run.SetEnemyLevel_Dev(50);
        var bags = SurvivalBags();
        _game.KnockOutEnemy();

        var claim = SimpleUiFactory.Get<SurvivalRewardClaimUiController>();
        Assert.True(claim.IsShown);
        Assert.Equal(bags + 1, SurvivalBags());
        // The store holds the new league, a reward count of zero and no player stats while the
        // claim screen is still open. The tap that follows leads back to training, where the panel
        // shows the league's name.
        Assert.Equal((1, 0), (store.GetModeLevel(), store.GetRewardLevel()));
        Assert.Equal("", ZorvPrefAdapter.Instance.GetString(SurvivalDataStore.PlayerStatsPrefKey, ""));

        _game.Host.Tap(claim.m_claimButton);
        _game.Host.Run(1f);
        Assert.True(GameStateManagerIsTraining());
        Assert.Equal("SILVER LEAGUE", SimpleUiFactory.Get<SurvivalCanvasController>().m_leagueText.Text);
        Assert.Empty(_game.Host.Errors);
    }

    /// <summary>The boxers' bars give way to the screens that lie over the fight.</summary>
    private static float BarsAlpha => StatBarCanvasController.Instance.m_canvasGroup.Alpha;

    private static ulong SurvivalBags() => ResourceManager.Instance.GetAmount(BoxType.SurvivalBag);

    private static bool GameStateManagerIsTraining() => GameStateManager.Instance.StateIs(TrainingManager.Instance);

    [Fact]
    public void The_players_shields_show_his_armor_on_the_bar_made_for_the_run_and_the_enemy_shows_none()
    {
        ToWaveOne();
        AssertShields(0);

        var armor = SurvivalGame.Characters.BoxerPlayer!.AttributeController.GetAttribute(AttributeType.Armor)!;
        // The test raises ValueChanged itself after writing the value, with the same 2 for those
        // who listen. The check comes a wave later, so the armor must also last into the next
        // fight.
        armor.CurrentValue = 2f;
        armor.ValueChanged(2f);
        WinWave();
        AssertShields(2);
        Assert.Empty(_game.Host.Errors);
    }

    /// <summary>
    /// Expects the first full slots at alpha 1 and the others at 0.3. With full at 2 and three
    /// slots that is 1, 1, 0.3. A disabled slot is read as 0 and so fails the comparison.
    /// </summary>
    private static void AssertShields(int full)
    {
        var characters = SurvivalGame.Characters;
        var bars = StatBarCanvasController.Instance.StatBars;
        // Single throws unless exactly one bar belongs to the boxer, so a missing or doubled bar
        // fails here as well.
        var player = (SlotBarController)bars.Single(bar => bar.BoxerController == characters.BoxerPlayer).m_armorBar;
        var enemy = (SlotBarController)bars.Single(bar => bar.BoxerController == characters.BoxerEnemy).m_armorBar;
        Assert.Equal(
            Enumerable.Range(0, player.m_slots.Length).Select(i => i < full ? 1f : 0.3f),
            player.m_slots.Select(pip => pip.m_image.Enabled ? pip.m_image.Alpha : 0f)
        );
        Assert.DoesNotContain(enemy.m_slots, pip => pip.m_image.Enabled);
    }

    private void ToWaveOne()
    {
        _game.Enter();
        _game.Start();
        _game.PickFirstPerk();
        _game.UntilFighting();
    }

    /// <summary>Knocks the enemy out, and a golden boy after him, taking whatever perk screens follow.</summary>
    private void WinWave()
    {
        // Noted before the knock-out, since the count may already have risen by the time the perk
        // screens are passed.
        var wave = SurvivalGame.Run.EnemyLevel;
        _game.KnockOutEnemy();
        _game.PassPerkScreens();
        // Asked only after the regular enemy's perk screens, because a golden boy follows him
        // within the same wave.
        if (SurvivalEnemyController.Instance.EnemyIsGoldenBoy)
        {
            _game.UntilFighting();
            _game.KnockOutGoldenBoy();
            _game.PassPerkScreens();
        }
        _game.Host.RunUntil(() => SurvivalGame.Run.EnemyLevel > wave, limitSeconds: 10f);
        _game.UntilFighting();
        _game.Host.Run(0.2f);
    }
}
