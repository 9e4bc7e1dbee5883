using Ringside.Engine.Input;

namespace _game.Scripts.Fight;

/// <summary>The player's press, for as long as the pointer is held.</summary>
public sealed class PlayerHoldProvider : IInputProvider
{
    public bool IsDown { get; private set; }

    public void Initialize(BoxerController boxer) { }

    public void Tick() => IsDown = Pointer.IsHeld;
}
