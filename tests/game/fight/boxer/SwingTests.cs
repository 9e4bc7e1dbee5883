/*
 * Plays the training and fighting swing through a headless ring and checks the power bar, the
 * input path, the miss rule, the stun length and the state machine. Input tests enable input,
 * press or tap the open floor, and then advance frames, because nothing happens until the host
 * steps or runs. Other tests skip the input and call the swing controller, the health controller
 * or the state machine directly. A test builds its own ring and disposes of it at the end, so
 * boxers and cash are set up afresh.
 */
using _game.Scripts.Fight;
using _game.Scripts.Interfaces.Resource;
using _game.Scripts.Manager;
using _game.Scripts.Ui;

namespace Ringside.Game.Tests.Fight;

public class SwingTests
{
    /// <summary>
    /// A point on the view that the taps here use as bare floor, so that they reach the boxer's
    /// input and not a button.
    /// </summary>
    private static readonly Vector2 OpenFloor = new(540f, 900f);

    [Fact]
    public void Taps_build_the_power_step_by_step_until_a_perfect_punch_resets_it_and_pays_double()
    {
        using var ring = new Ring();
        var player = ring.Player();
        Ring.Characters.SpawnBoxingBag();
        player.InputController.EnableInput();
        var swing = player.SwingController;
        List<float> powers = [];
        var perfects = 0;
        // Power is sampled as a charge begins, so each entry shows what the punches before it
        // built up, not what this punch adds.
        swing.OnChargeBegin += () => powers.Add(swing.SwingPower);
        swing.OnBarReset += () => perfects++;
        var cash = Cash;

        for (var tap = 0; tap < 10; tap++)
        {
            ring.Host.Tap(OpenFloor);
            ring.Host.Run(0.4f);
            // Refilling after each tap keeps ten punches from running the stamina down, which
            // would mix tiredness into the power figures.
            player.StaminaController.SetMaxStamina();
        }

        // Each punch adds an eighth, so the ninth begins at 8 × 0.125 = 1 and is the perfect one.
        // It empties the bar, which is why the tenth begins at 0 again.
        Assert.Equal([0f, 0.125f, 0.25f, 0.375f, 0.5f, 0.625f, 0.75f, 0.875f, 1f, 0f], powers);
        Assert.Equal(1, perfects);
        // Eight plain punches of 1, a perfect one of 2, and one more plain.
        Assert.Equal(cash + 11, Cash);
    }

    [Fact]
    public void A_press_starts_the_punch_on_the_frame_after_it_and_a_press_on_the_interface_does_not()
    {
        using var ring = new Ring();
        var player = ring.Player();
        player.InputController.EnableInput();
        var machine = player.StateMachine;
        ring.Host.Run(1f);

        // The press lands on the settings button, so the boxer must still be idle one frame later.
        ring.Host.Press(ring.Host.TapPointOf(SimpleUiFactory.Get<TopBarCanvasController>().m_settingsButton));
        ring.Host.Step();
        Assert.Same(machine.IdleState, machine.CurrentState);
        // The pointer leaves the button before the release, so that letting go does not click it
        // and open something over the floor.
        ring.Host.MoveTo(OpenFloor);
        ring.Host.Release();
        ring.Host.Step();

        ring.Host.Press(OpenFloor);
        ring.Host.Step();
        Assert.Same(machine.SwingState, machine.CurrentState);
    }

    [Fact]
    public void A_release_outside_the_hit_window_arms_no_glove_softens_the_arms_and_still_raises_the_power()
    {
        using var ring = new Ring();
        var player = ring.Player();
        var swing = player.SwingController;
        var muscles = (MuscleController)player.MuscleController;
        // The window begins at 0.5 and ends at 0.4, so no moment of the swing can lie inside it
        // and the release is bound to miss.
        swing.HitRange = new(0.5f, 0.4f);
        swing.SwingPower = 0.1f;

        swing.ReleaseSwing();

        Assert.All(player.SceneObject.GetAllInChildren<HitDetector>(), glove => Assert.False(glove.IsActive));
        Assert.Contains(swing.m_missEffector!, muscles.Effectors);
        // The power rises and the miss effector goes only once the swing has run its length; the
        // extra 0.05 seconds carries the test past that moment.
        ring.Host.Run(swing.m_swingDuration + 0.05f);
        Assert.Equal(0.1f + swing.m_powerIncreaseAmount, swing.SwingPower, 5);
        Assert.DoesNotContain(swing.m_missEffector!, muscles.Effectors);
    }

    [Fact]
    public void A_perfect_punch_stuns_the_opponent_for_one_and_a_half_recoveries()
    {
        using var ring = new Ring();
        var player = ring.Player();
        var enemy = ring.Enemy();
        var stun = (StunState)enemy.StateMachine.StunState;

        // The second argument is the stun power, and 1 stands for a perfect punch. It has to be
        // dealt before the switch, so that the stun state finds it on entry.
        enemy.HealthController.DealDamage(1f, 1f);
        enemy.StateMachine.SwitchState(stun);
        // The two runs end 0.1 seconds before and 0.1 seconds after 1.5 recoveries, which pins the
        // length from both sides.
        ring.Host.Run(1.5f * stun.m_recoverDuration - 0.1f);
        Assert.Same(stun, enemy.StateMachine.CurrentState);
        ring.Host.Run(0.2f);
        Assert.Same(enemy.StateMachine.IdleState, enemy.StateMachine.CurrentState);
        Assert.False(enemy.HealthController.IsStunned);
        _ = player;
    }

    [Fact]
    public void Switching_to_the_current_state_neither_leaves_nor_enters_it()
    {
        using var ring = new Ring();
        var machine = ring.Player().StateMachine;
        var counted = new CountingState();
        machine.SwitchState(counted);
        machine.SwitchState(counted);

        // One entry and no exit: the second switch is dropped whole, and does not leave the state
        // and enter it again.
        Assert.Equal((1, 0), (counted.Entered, counted.Exited));
    }

    /// <summary>
    /// Asks the store at each read, so a test must copy the value into a local to have a figure
    /// from before the punches.
    /// </summary>
    private static ulong Cash => ResourceManager.Instance.GetAmount(ResourceType.Soft);

    private sealed class CountingState : BoxerState
    {
        public int Entered { get; private set; }

        public int Exited { get; private set; }

        public override void OnStateEnter() => Entered++;

        public override void OnStateExit() => Exited++;
    }
}
