namespace Common.Runtime.Scripts;

/// <summary>An event as an asset, through which things that don't know each other can signal.</summary>
public sealed class EventVar
{
    public event Action? Value;

    public void AddListener(Action listener) => Value += listener;

    public void RemoveListener(Action listener) => Value -= listener;

    public void Invoke() => Value?.Invoke();

    public void Clear() => Value = null;
}
