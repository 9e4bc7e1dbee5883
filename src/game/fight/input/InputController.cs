namespace _game.Scripts.Fight;

/// <summary>The switch through which a boxer's presses pass. It is off at first.</summary>
public sealed class InputController : Component
{
    public bool IsInputEnabled { get; private set; }

    public void EnableInput() => IsInputEnabled = true;

    public void DisableInput() => IsInputEnabled = false;
}
