namespace Common.Runtime.Scripts;

/// <summary>A value that tells its listeners when it changes. Each listener is held once.</summary>
public abstract class ZorvObservable<T>
{
    private int listenerCount;

    private event Action<T>? OnChanged;

    public virtual void AddListener(Action<T> listener)
    {
        OnChanged -= listener;
        OnChanged += listener;
        listenerCount++;
    }

    public virtual void RemoveListener(Action<T> listener)
    {
        OnChanged -= listener;
        listenerCount = OnChanged?.GetInvocationList().Length ?? 0;
    }

    public virtual void RemoveAllListeners() => (OnChanged, listenerCount) = (null, 0);

    /// <summary>A listener that was added twice counts twice, until the next removal.</summary>
    public virtual int GetListenerCount() => listenerCount;

    protected virtual void Refresh(T data) => OnChanged?.Invoke(data);
}
