namespace Ringside.Engine.Input;

/// <summary>What the player did, in the order it happened.</summary>
public interface IInputSource
{
    bool TryRead(out InputEvent inputEvent);

    /// <summary>Hides the pointer and holds it in the window, so that only its movement counts.</summary>
    void SetPointerLocked(bool isLocked);
}

public enum InputKind
{
    PointerMoved,
    PointerPressed,
    PointerReleased,
    WheelTurned,
    KeyPressed,
    KeyReleased,
    CharacterTyped,
}

/// <param name="Position">Where the pointer is, in UI space; for the three pointer events.</param>
/// <param name="Wheel">Notches turned, away from the player being positive.</param>
public readonly record struct InputEvent(
    InputKind Kind,
    Vector2 Position = default,
    float Wheel = 0f,
    Key Key = default,
    char Character = default
);
