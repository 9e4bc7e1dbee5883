/*
 * Drives the boxer, the bag and an enemy through states that last only moments, and saves a
 * picture in each. Taps throw the punches, while stamina, bag hits, damage, stun and armor are set
 * straight on the controllers, so that a state is reached without playing a fight. The bag makes
 * way for the enemy and is spawned again at the end.
 */
using _game.Scripts.Fight;
using Ringside.Engine.Hosting;

namespace Ringside.Playtest;

/// <summary>The gallery's pictures of the boxer and the bag in action, from the running game.</summary>
internal static class FightEffectsGallery
{
    private static readonly Vector2 OpenFloor = new(540f, 900f);

    public static void Show(Playthrough run, HeadlessHost host)
    {
        var characters = CharacterManager.Instance;
        var player = characters.BoxerPlayer ?? characters.SpawnPlayer(Vector3.Zero);
        if (PunchBagManager.Instance.InstantiatedBag is null)
            characters.SpawnBoxingBag();
        player.InputController.EnableInput();
        host.Run(0.5f);

        for (var tap = 0; tap < 3; tap++)
        {
            host.Tap(OpenFloor);
            host.Run(0.35f);
        }
        run.Shots.Save("training-punches");
        // Every punch builds the power, and the one that reaches the top is perfect.
        while (player.SwingController.SwingPower < 1f)
        {
            // Stamina is refilled before each tap, so that tiredness can't stop the power from
            // building and keep the loop from ending.
            player.StaminaController.SetMaxStamina();
            host.Tap(OpenFloor);
            host.Run(0.35f);
        }
        host.Tap(OpenFloor);
        host.Run(0.16f);
        run.Shots.Save("perfect-punch");

        // Spends exactly what is left, whatever the punches above have used.
        player.StaminaController.UseStamina(player.StaminaController.CurrentStamina);
        host.Run(0.4f);
        run.Shots.Save("tired-boxer");

        var bag = PunchBagManager.Instance.InstantiatedBag!;
        // Hits the bag directly, without the boxer, until its first change of stage.
        while (bag.ActiveBagLevel < 1)
            bag.OnHit();
        host.Run(0.15f);
        run.Shots.Save("bag-stage-debris");
        host.Run(2f);

        PunchBagManager.Instance.DestroyBoxingBag();
        var enemy = characters.SpawnDefaultEnemy(
            new(new(100f, 0f), new(5f, 0f), new(100f, 0f), 0.5f),
            false,
            Vector3.Zero
        );
        host.Step();
        enemy.HealthController.DealDamage(1f, 1f);
        enemy.StateMachine.SwitchState(enemy.StateMachine.StunState);
        host.Run(0.45f);
        run.Shots.Save("stun-stars");

        player.AttributeController.EnableAttribute();
        player.AttributeController.GetAttribute(AttributeType.Armor)!.SetValue(3f);
        host.Run(1.2f);
        run.Shots.Save("armor-look");
        characters.TryDestroyEnemy();
        // Brings back the bag destroyed above for whatever plays next.
        PunchBagManager.Instance.SpawnBoxingBag();
        host.Run(0.5f);
    }
}
