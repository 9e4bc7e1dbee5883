/*
 * Applies the hit's damage through HealthController, then picks the state that the boxer switches
 * to.
 */
namespace _game.Scripts.Fight;

/// <summary>Deals a landed punch to its boxer, and stuns him or knocks him out.</summary>
public sealed class HitReceivedController : Component, IHitReceiver
{
    private BoxerController? _boxerController;
    private BoxerStateMachine? _stateMachine;

    public void OnHit(Hit hit)
    {
        var health = _boxerController!.HealthController;
        health.DealDamage(hit.Damage, hit.Power);
        // Read after the damage, and before the perfect flag: a perfect punch of 10 against 10
        // health knocks out rather than stuns. An ordinary hit that leaves him standing switches
        // no state here.
        if (health.IsKnocked)
            _stateMachine!.SwitchState(_stateMachine.KnockOutState);
        else if (hit.IsPerfect)
            _stateMachine!.SwitchState(_stateMachine.StunState);
    }

    protected override void OnCreated() =>
        (_boxerController, _stateMachine) = (SceneObject.Get<BoxerController>(), SceneObject.Get<BoxerStateMachine>());
}
