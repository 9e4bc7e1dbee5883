/*
 * Turns Raylib's polled mouse and keyboard state into a queue of events that the game drains with
 * TryRead. The window calls Collect straight after each Raylib poll; it compares the new state
 * with the remembered pointer position, button and held keys, and queues only the differences.
 * Several polls may pass between two reads, and their events wait in order.
 */
using Raylib_cs;
using Ringside.Desktop.Drawing;
using Ringside.Engine.Input;

namespace Ringside.Desktop.Window;

/// <summary>
/// The mouse and keyboard as a queue of events. Raylib keeps only the state at each poll, so the window polls often
/// and every change is queued here until the game reads it.
/// </summary>
internal sealed class WindowInput : IInputSource
{
    /// <summary>
    /// One entry for each physical key, so a Key with two of them is tracked twice: holding both
    /// Shift keys gives two presses and two releases.
    /// </summary>
    private static readonly (KeyboardKey Physical, Key Key)[] Keys =
    [
        .. Enum.GetValues<Key>().SelectMany(key => PhysicalKeys(key).Select(physical => (physical, key))),
    ];

    private readonly Queue<InputEvent> _events = [];
    /// <summary>
    /// Runs parallel to Keys: the same index means the same physical key.
    /// </summary>
    private readonly bool[] _isKeyHeld = new bool[Keys.Length];
    private Vector2 _position;
    private bool _isButtonHeld;

    public bool TryRead(out InputEvent inputEvent) => _events.TryDequeue(out inputEvent);

    public void SetPointerLocked(bool isLocked)
    {
        if (isLocked)
            Raylib.DisableCursor();
        else
            Raylib.EnableCursor();
    }

    /// <summary>Queues what the last poll found.</summary>
    public void Collect()
    {
        // The order shows in the queue: a key's press comes before the character it typed.
        CollectPointer();
        CollectKeys();
        for (var code = Raylib.GetCharPressed(); code != 0; code = Raylib.GetCharPressed())
        {
            // A code point above U+FFFF becomes two events, one for each surrogate.
            foreach (var character in char.ConvertFromUtf32(code))
                _events.Enqueue(new(InputKind.CharacterTyped, Character: character));
        }
    }

    /// <summary>
    /// Keys are matched by enum name; one without a namesake gets no entry and is never reported.
    /// </summary>
    private static KeyboardKey[] PhysicalKeys(Key key) =>
        key.ToString() switch
        {
            "Control" => [KeyboardKey.LeftControl, KeyboardKey.RightControl, KeyboardKey.LeftSuper],
            "Shift" => [KeyboardKey.LeftShift, KeyboardKey.RightShift],
            "Enter" => [KeyboardKey.Enter, KeyboardKey.KpEnter],
            var name => Enum.TryParse<KeyboardKey>(name, out var same) ? [same] : [],
        };

    private void CollectPointer()
    {
        var window = new Engine.Rendering.PixelSize(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        var position = Letterbox.ToUiSpace(Raylib.GetMousePosition(), window);
        bool isHeld = Raylib.IsMouseButtonDown(MouseButton.Left);
        // A press or release carries its own position, so no separate move is queued. Unlike
        // moves, it is reported without focus too, so a button let go elsewhere does not stay
        // held.
        if (isHeld != _isButtonHeld)
            _events.Enqueue(new(isHeld ? InputKind.PointerPressed : InputKind.PointerReleased, position));
        else if (position != _position && Raylib.IsWindowFocused())
            _events.Enqueue(new(InputKind.PointerMoved, position));
        (_position, _isButtonHeld) = (position, isHeld);

        if (Raylib.GetMouseWheelMoveV().Y is not 0f and var notches && Raylib.IsWindowFocused())
            _events.Enqueue(new(InputKind.WheelTurned, Wheel: notches));
    }

    private void CollectKeys()
    {
        // Raylib does queue key presses, so even one that is over by now is found.
        for (var code = Raylib.GetKeyPressed(); code != 0; code = Raylib.GetKeyPressed())
        {
            for (var i = 0; i < Keys.Length; i++)
            {
                if ((int)Keys[i].Physical == code)
                    SetKey(i, isHeld: true);
            }
        }

        // A key tapped between two polls was marked held above and is released here, so one
        // Collect queues both events. Auto-repeat queues further presses with no release between.
        for (var i = 0; i < Keys.Length; i++)
        {
            if (_isKeyHeld[i] && !Raylib.IsKeyDown(Keys[i].Physical))
                SetKey(i, isHeld: false);
            else if (_isKeyHeld[i] && Raylib.IsKeyPressedRepeat(Keys[i].Physical))
                SetKey(i, isHeld: true);
        }
    }

    private void SetKey(int index, bool isHeld)
    {
        _isKeyHeld[index] = isHeld;
        _events.Enqueue(new(isHeld ? InputKind.KeyPressed : InputKind.KeyReleased, Key: Keys[index].Key));
    }
}
