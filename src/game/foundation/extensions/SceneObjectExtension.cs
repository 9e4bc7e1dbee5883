using System.Diagnostics.CodeAnalysis;

namespace _game.WyrPackages.Extensions_1._0._0;

/// <summary>Operations on a whole tree of objects.</summary>
public static class SceneObjectExtension
{
    public static void SetLayer(this SceneObject go, int layer, bool includeChildren)
    {
        foreach (var each in includeChildren ? go.SelfAndDescendants() : [go])
            each.Layer = layer;
    }

    public static void DestroyAllChildren(this SceneObject go)
    {
        foreach (var child in go.Transform.Children.Reverse().ToList())
            child.SceneObject.Destroy();
    }

    /// <summary>A fresh instance of the object's template, beside it and in its pose.</summary>
    /// <exception cref="InvalidOperationException">The object was not built from a template.</exception>
    public static T? Copy<T>(this SceneObject go)
        where T : class
    {
        var template = go.Source ?? throw new InvalidOperationException($"\"{go.Name}\" has no template to copy.");
        var copy = template.Instantiate(go.Transform.Position, go.Transform.Rotation, go.Transform.Parent);
        copy.Transform.LocalScale = go.Transform.LocalScale;
        return copy.Get<T>();
    }

    /// <summary>Looks on the object itself and on its active descendants.</summary>
    public static bool TryGetComponentInChildren<T>(this Transform transform, [NotNullWhen(true)] out T? component)
        where T : class => (component = transform.SceneObject.GetInChildren<T>()) is not null;
}
