using _game.Scripts.Fight;

namespace Ringside.Game.Tests.Fight;

public class SteadyFrameTests
{
    private const int Frames = 120;

    [Fact]
    public void A_boxer_and_a_bag_at_rest_or_regaining_stamina_add_no_garbage_to_a_frame()
    {
        using var ring = new Ring();
        var player = ring.Player();
        Ring.Characters.SpawnBoxingBag();
        ring.Host.Run(3f);

        var atRest = Allocated(ring);
        // Once, so that the sweat has grown its room for drops.
        player.StaminaController.UseStamina(60f);
        ring.Host.Run(3f);
        player.StaminaController.UseStamina(60f);
        var regaining = Allocated(ring);
        Ring.Characters.TryDestroyPlayer();
        PunchBagManager.Instance.DestroyBoxingBag();
        ring.Host.Step(10);
        var without = Allocated(ring);

        Assert.Equal((without, without), (atRest, regaining));
    }

    // Whole seconds, so that every window holds as many of the game's once-a-second tasks.
    private static long Allocated(Ring ring)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        ring.Host.Step(Frames);
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
