namespace Ringside.Engine.Input;

/// <summary>The player's finger, which on a desktop is the mouse and its left button.</summary>
public static class Pointer
{
    static Pointer() =>
        StaticState.OnEnd(
            Lifetime.Run,
            () =>
            {
                BeginFrame();
                (Position, IsHeld) = (default, false);
            }
        );

    /// <summary>In UI space.</summary>
    public static Vector2 Position { get; private set; }

    /// <summary>How far it moved since the last frame.</summary>
    public static Vector2 Delta { get; private set; }

    /// <summary>Wheel notches turned since the last frame, away from the player being positive.</summary>
    public static float Wheel { get; private set; }

    public static bool IsHeld { get; private set; }

    /// <summary>It went down in this frame.</summary>
    public static bool WasPressed { get; private set; }

    /// <summary>It came up in this frame.</summary>
    public static bool WasReleased { get; private set; }

    public static void SetLocked(bool isLocked) => Application.Device.Input.SetPointerLocked(isLocked);

    internal static void BeginFrame() => (Delta, Wheel, WasPressed, WasReleased) = (default, 0f, false, false);

    internal static void Apply(InputEvent input)
    {
        if (input.Kind is InputKind.PointerMoved or InputKind.PointerPressed or InputKind.PointerReleased)
        {
            Delta += input.Position - Position;
            Position = input.Position;
        }

        if (input.Kind == InputKind.WheelTurned)
            Wheel += input.Wheel;
        else if (input.Kind == InputKind.PointerPressed && !IsHeld)
            (IsHeld, WasPressed) = (true, true);
        else if (input.Kind == InputKind.PointerReleased && IsHeld)
            (IsHeld, WasReleased) = (false, true);
    }
}
