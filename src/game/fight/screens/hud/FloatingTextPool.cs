namespace _game.Scripts.Fight;

/// <summary>Idle floating texts, first in first out. It grows by one only when every text is busy; none is destroyed.</summary>
public sealed class FloatingTextPool<T>
    where T : Component
{
    private readonly Queue<T> _idle = new();

    /// <summary>An active text, for the caller to animate and hand back to <see cref="Return"/>.</summary>
    public T Take(Template<T> template, Transform parent)
    {
        if (_idle.Count == 0)
        {
            var text = template.Instantiate(parent);
            text.SceneObject.Active = false;
            _idle.Enqueue(text);
        }
        var next = _idle.Dequeue();
        next.SceneObject.Active = true;
        return next;
    }

    public void Return(T text)
    {
        text.SceneObject.Active = false;
        _idle.Enqueue(text);
    }
}
