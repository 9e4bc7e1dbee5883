/*
 * Gives BoxerStateMachine the hooks it drives: it fills in StateMachine and Boxer just before
 * OnAwake, so neither can be used earlier, and calls the old state's exit before the new one's
 * enter.
 */
namespace _game.Scripts.Fight;

/// <summary>One of the states of a boxer's state machine.</summary>
public abstract class BoxerState
{
    public BoxerStateMachine StateMachine { get; set; } = null!;

    public BoxerController Boxer { get; set; } = null!;

    public virtual void OnAwake() { }

    public virtual void OnStateEnter() { }

    public virtual void OnStateExit() { }

    public virtual void OnStateUpdate(float deltaTime) { }

    internal void EnterState() => OnStateEnter();

    internal void ExitState() => OnStateExit();

    internal void UpdateState(float deltaTime) => OnStateUpdate(deltaTime);
}
