namespace _game.Scripts.Shop;

/// <summary>Copies templates, and tells its listeners of each copy before handing it out.</summary>
public sealed class Instantiator : IInstantiator
{
    /// <summary>With the new copy's object.</summary>
    public event Action<SceneObject>? OnInstantiated;

    public T Instantiate<T>(Template<T> template, Transform parent)
        where T : Component
    {
        var copy = template.Instantiate(parent);
        OnInstantiated?.Invoke(copy.SceneObject);
        return copy;
    }
}
