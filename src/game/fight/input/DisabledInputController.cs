namespace _game.Scripts.Fight;

/// <summary>A boxer who never presses.</summary>
public sealed class DisabledInputController : IInputProvider
{
    public bool IsDown => false;

    public void Initialize(BoxerController boxer) { }

    public void Tick() { }
}
