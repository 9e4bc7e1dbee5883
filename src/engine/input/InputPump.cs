namespace Ringside.Engine.Input;

/// <summary>Turns the queue of input events into one frame's <see cref="Pointer"/> and <see cref="Keyboard"/>.</summary>
internal static class InputPump
{
    public static void Read(IInputSource source)
    {
        Pointer.BeginFrame();
        Keyboard.BeginFrame();
        while (source.TryRead(out var input))
        {
            Pointer.Apply(input);
            Keyboard.Apply(input);
            // The rest waits for the next frame, so that even the briefest tap is seen held for one, and keys keep
            // their order among typed text.
            if (Pointer.WasPressed || Pointer.WasReleased || input.Kind == InputKind.KeyPressed)
                return;
        }
    }
}
