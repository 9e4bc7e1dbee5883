namespace Ringside.Engine.Input;

/// <summary>The keyboard and the pointer read as named axes, each from -1 to 1, or as the pointer's movement.</summary>
public static class InputAxes
{
    public const string Horizontal = "Horizontal";
    public const string Vertical = "Vertical";
    public const string MouseX = "Mouse X";
    public const string MouseY = "Mouse Y";
    public const string Jump = "Jump";

    // A swipe across the whole width turns the head by about a hundred axis units.
    private const float PointerScale = 0.1f;

    /// <summary>0 for a name that is none of the above.</summary>
    public static float Get(string name) =>
        name switch
        {
            Horizontal => Either(Key.D, Key.Right) - Either(Key.A, Key.Left),
            Vertical => Either(Key.W, Key.Up) - Either(Key.S, Key.Down),
            MouseX => Pointer.Delta.X * PointerScale,
            MouseY => Pointer.Delta.Y * PointerScale,
            Jump => Either(Key.Space, Key.Space),
            _ => 0f,
        };

    public static bool IsHeld(string name) => Get(name) != 0f;

    private static float Either(Key first, Key second) => Keyboard.IsHeld(first) || Keyboard.IsHeld(second) ? 1f : 0f;
}
