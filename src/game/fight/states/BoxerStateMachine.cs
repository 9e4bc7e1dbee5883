namespace _game.Scripts.Fight;

/// <summary>Turns a boxer's input, stamina and the hits he takes into punches, stuns and the knock-out.</summary>
public sealed class BoxerStateMachine : Component
{
    public required BoxerState m_idleState;

    /// <summary>A <see cref="ChargeAttackState"/> or a <see cref="TapSwingState"/>.</summary>
    public required BoxerState m_chargeState;

    public required BoxerState m_swingState;
    public required BoxerState m_stunState;
    public required BoxerState m_knockOutState;

    private BoxerController? _boxerController;

    /// <summary>Null until the machine's first frame.</summary>
    public BoxerState? CurrentState { get; set; }

    public BoxerState IdleState => m_idleState;

    public BoxerState ChargeState => m_chargeState;

    public BoxerState SwingState => m_swingState;

    public BoxerState StunState => m_stunState;

    public BoxerState KnockOutState => m_knockOutState;

    /// <summary>Switching to the current state does nothing.</summary>
    public void SwitchState(BoxerState newState)
    {
        if (newState == CurrentState)
            return;
        CurrentState?.ExitState();
        CurrentState = newState;
        newState.EnterState();
    }

    protected override void OnCreated() => _boxerController = SceneObject.Get<BoxerController>();

    // By now the spawner has initialised the boxer.
    protected override void OnFirstFrame()
    {
        foreach (var state in (BoxerState[])[m_idleState, m_chargeState, m_swingState, m_stunState, m_knockOutState])
        {
            (state.StateMachine, state.Boxer) = (this, _boxerController!);
            state.OnAwake();
        }
        CurrentState = m_idleState;
        m_idleState.EnterState();
    }

    protected override void OnUpdate() => CurrentState?.UpdateState(Clock.DeltaTime);
}
