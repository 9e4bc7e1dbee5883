/*
 * Keeps one frame's view of the keyboard in static collections that InputPump fills. Each frame it
 * calls BeginFrame, which forgets presses and typed text, then Apply for each event it reads. Held
 * keys span frames, until their release or the end of a run.
 */
using System.Runtime.InteropServices;

namespace Ringside.Engine.Input;

/// <summary>The keys that the game gives a meaning to.</summary>
public enum Key
{
    None,
    Left,
    Right,
    Up,
    Down,
    W,
    A,
    S,
    D,
    V,
    Space,
    Enter,
    Escape,
    Backspace,
    Delete,
    Home,
    End,
    Control,
    F1,
    Grave,
    Shift,
    R,
    F,
}

public static class Keyboard
{
    private static readonly HashSet<Key> Held = [];
    private static readonly HashSet<Key> Pressed = [];
    private static readonly List<char> Typed = [];

    static Keyboard() =>
        StaticState.OnEnd(
            Lifetime.Run,
            () =>
            {
                BeginFrame();
                // BeginFrame spares held keys, so without this a key still down when a run ends
                // would read as held afterwards.
                Held.Clear();
            }
        );

    /// <summary>The characters typed since the last frame.</summary>
    public static ReadOnlySpan<char> TypedText => CollectionsMarshal.AsSpan(Typed);

    public static bool IsHeld(Key key) => Held.Contains(key);

    /// <summary>The key went down, or repeated, in this frame.</summary>
    public static bool WasPressed(Key key) => Pressed.Contains(key);

    internal static void BeginFrame()
    {
        Pressed.Clear();
        // TypedText hands out a view of this list's own storage, so its span must not be kept
        // beyond the frame.
        Typed.Clear();
    }

    internal static void Apply(InputEvent input)
    {
        switch (input.Kind)
        {
            case InputKind.KeyPressed:
                Held.Add(input.Key);
                Pressed.Add(input.Key);
                break;
            case InputKind.KeyReleased:
                Held.Remove(input.Key);
                break;
            case InputKind.CharacterTyped:
                Typed.Add(input.Character);
                break;
        }
    }
}
