namespace _game.WyrPackages.Extensions_1._0._0;

public static class ComponentExtension
{
    /// <summary>The object's component of that type, which is added if it has none.</summary>
    public static T TryAddComponent<T>(this SceneObject go)
        where T : Component, new() => go.Get<T>() ?? go.Add(new T());

    /// <inheritdoc cref="TryAddComponent{T}(SceneObject)"/>
    public static T TryAddComponent<T>(this Component component)
        where T : Component, new() => component.SceneObject.TryAddComponent<T>();
}
