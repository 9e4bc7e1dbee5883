/*
 * Plays real taps through a running match, from input to combo, income, guard and knock-out.
 * EnterMatch must come first, since it switches the game state and taps the intro away; only then
 * do both boxers stand ready. The opponent's input is switched off so that his own punches cannot
 * disturb the outcome.
 */
using _game.Scripts.Fight;
using _game.Scripts.Interfaces.Resource;
using _game.Scripts.Manager;
using _game.Scripts.States;
using _game.Scripts.Ui;

namespace Ringside.Game.Tests.Fight;

public class MatchPunchTests
{
    private static readonly Vector2 OpenFloor = new(540f, 900f);

    /// <summary>As the player does: the fight button's switch, then a tap on the intro.</summary>
    private static void EnterMatch(Ring ring)
    {
        GameStateManager.Instance.SwitchState(MatchManager.Instance);
        ring.Host.Run(0.5f);
        ring.Host.Tap(SimpleUiFactory.Get<IntroCanvasController>().ActionButton);
        ring.Host.Run(0.5f);
        Assert.True(MatchManager.Instance.IsPlaying);
    }

    [Fact]
    public void Punches_in_a_running_match_go_into_the_cache_count_the_combo_and_raise_the_guard()
    {
        using var ring = new Ring();
        EnterMatch(ring);
        var (player, enemy) = (Ring.Characters.BoxerPlayer!, Ring.Characters.BoxerEnemy!);
        enemy.InputController.DisableInput();
        var balance = ResourceManager.Instance.GetAmount(ResourceType.Soft);
        var combos = new List<int>();
        ComboManager.Instance.OnCombo += () => combos.Add(ComboManager.Instance.ComboCount);
        // The guard rises and falls between taps, so the highest weight over all frames is kept,
        // not the one at the end.
        var guarded = 0f;

        for (var tap = 0; tap < 3; tap++)
        {
            ring.Host.Tap(OpenFloor);
            for (var frame = 0; frame < 24; frame++)
            {
                ring.Host.Step();
                guarded = MathF.Max(guarded, enemy.CharIKController.m_defenceRig.Weight);
            }
        }

        Assert.Equal([1, 2, 3], combos);
        // What the punches earn stays in the cache while the match runs, and the balance is
        // untouched.
        Assert.Equal(balance, ResourceManager.Instance.GetAmount(ResourceType.Soft));
        Assert.True(ResourceManager.Instance.GetCache() >= 3);
        Assert.True(guarded > 0.5f, "the opponent covers up where he was hit");
        Assert.True(enemy.HealthController.Health < enemy.HealthController.MaxHealth);
        _ = player;
    }

    [Fact]
    public void The_punch_that_knocks_the_opponent_out_sends_him_limp_and_hands_the_knock_out_on()
    {
        using var ring = new Ring();
        EnterMatch(ring);
        var enemy = Ring.Characters.BoxerEnemy!;
        enemy.InputController.DisableInput();
        // With 1 health left, a single punch is enough.
        enemy.HealthController.Health = 1f;

        ring.Host.Tap(OpenFloor);
        ring.Host.Run(0.4f);

        Assert.Same(enemy.StateMachine.KnockOutState, enemy.StateMachine.CurrentState);
        Assert.True(Clock.TimeScale < 1f, "the knock-out slows time");
    }
}
