namespace Ringside.Engine.Input;

/// <summary>An input source that is fed by hand.</summary>
public sealed class InputQueue : IInputSource
{
    private readonly Queue<InputEvent> _events = [];

    public void Add(InputEvent inputEvent) => _events.Enqueue(inputEvent);

    public bool TryRead(out InputEvent inputEvent) => _events.TryDequeue(out inputEvent);

    public void SetPointerLocked(bool isLocked) { }
}
