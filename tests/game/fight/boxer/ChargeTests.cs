/*
 * Checks the charged punch: holding a press builds swing power, and releasing it moves the boxer
 * from the charge state to the swing. Both tests put a ChargeAttackState with known numbers into a
 * fresh player's state machine and read the outcome from his SwingController, which holds the
 * power and the hit and perfect ranges.
 */
using _game.Scripts.Fight;

namespace Ringside.Game.Tests.Fight;

public class ChargeTests
{
    private static readonly Vector2 OpenFloor = new(540f, 900f);

    [Fact]
    public void A_held_press_charges_while_stamina_lasts_and_its_release_lets_the_punch_go()
    {
        using var ring = new Ring();
        Ring.Characters.TryDestroyPlayer();
        // Spawned here and not by ring.Player(), which runs a frame before it returns. The charge
        // state and input provider are swapped in before that first frame.
        var player = Ring.Characters.SpawnPlayer(Vector3.Zero);
        var charge = new ChargeAttackState
        {
            m_chargeSpeed = 1f,
            m_hitArea = new(0.6f, 0.8f),
            m_perfectArea = new(1.3f, 0.1f),
            m_areaShrinkRange = new(0.5f, 0.1f),
            m_areaShrinkScale = 0.5f,
        };
        player.StateMachine.m_chargeState = charge;
        player.InputController.m_inputProvider = new PlayerHoldProvider();
        player.InputController.EnableInput();
        ring.Host.Step();
        var swing = player.SwingController;
        var released = 0;
        swing.OnChargeEnd += () => released++;

        ring.Host.Press(OpenFloor);
        ring.Host.Run(0.5f);
        Assert.Same(charge, player.StateMachine.CurrentState);
        // Half a second at a charge speed of 1 gives 0.5, compared to one decimal place.
        Assert.Equal(0.5f, swing.SwingPower, 1);
        // The perfect pivot is held at the top of the hit area, however far past it the template puts it.
        Assert.Equal(swing.HitRange.Max, swing.PerfectRange.Pivot, 4);

        ring.Host.Release();
        ring.Host.Step();
        Assert.Equal(1, released);
        Assert.Same(player.StateMachine.SwingState, player.StateMachine.CurrentState);
    }

    [Fact]
    public void The_areas_shrink_about_their_pivots_as_stamina_runs_low()
    {
        using var ring = new Ring();
        Ring.Characters.TryDestroyPlayer();
        var player = Ring.Characters.SpawnPlayer(Vector3.Zero);
        var charge = new ChargeAttackState { m_hitArea = new(0.6f, 0.8f), m_perfectArea = new(0.5f, 0.2f) };
        player.StateMachine.m_chargeState = charge;
        ring.Host.Step();

        // At half stamina both widths halve, 0.8 to 0.4 and 0.2 to 0.1. The perfect pivot is set
        // to 0.5 but ends at 0.6, the middle of the shrunken hit area from 0.4 to 0.8.
        charge.SetRangesByStamina(0.5f);

        var (hit, perfect) = (player.SwingController.HitRange, player.SwingController.PerfectRange);
        Assert.Equal((0.6f, 0.4f), (hit.Pivot, hit.Range));
        Assert.Equal((0.6f, 0.1f), (perfect.Pivot, perfect.Range), new RangeComparer());
    }

    private sealed class RangeComparer : IEqualityComparer<(float, float)>
    {
        public bool Equals((float, float) x, (float, float) y) =>
            MathF.Abs(x.Item1 - y.Item1) < 1e-5f && MathF.Abs(x.Item2 - y.Item2) < 1e-5f;

        /// <summary>
        /// Values within the tolerance count as equal and must share a hash, which a constant
        /// ensures.
        /// </summary>
        public int GetHashCode((float, float) obj) => 0;
    }
}
