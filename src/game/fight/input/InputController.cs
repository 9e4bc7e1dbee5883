using Ringside.Engine.Input;
using Ringside.Engine.Ui;

namespace _game.Scripts.Fight;

/// <summary>The switch through which a boxer's presses pass. It is off at first.</summary>
public sealed class InputController : Component
{
    public required IInputProvider m_inputProvider;

    private readonly List<Graphic> _results = [];
    private bool _inputEnabled;

    /// <summary>Each frame in which the switch is on and the press is down.</summary>
    public event Action? InputDown;

    public bool IsInputEnabled => _inputEnabled;

    public bool IsDown => _inputEnabled && m_inputProvider.IsDown;

    public bool IsDownDetectUI => DetectUI();

    /// <summary>Only the player's presses can land on the interface; an opponent's never do.</summary>
    public bool IsPointerDriven => m_inputProvider is PlayerClickProvider or PlayerHoldProvider;

    public void Initialize(BoxerController boxer) => m_inputProvider.Initialize(boxer);

    public void EnableInput() => _inputEnabled = true;

    public void DisableInput() => _inputEnabled = false;

    /// <summary>Down, and not on a part of the interface.</summary>
    public bool DetectUI()
    {
        if (!IsDown)
            return false;
        if (!IsPointerDriven)
            return true;
        UiRaycast.All(Pointer.Position, _results);
        return _results.Count == 0;
    }

    protected override void OnUpdate()
    {
        m_inputProvider.Tick();
        if (IsDown)
            InputDown?.Invoke();
    }
}
