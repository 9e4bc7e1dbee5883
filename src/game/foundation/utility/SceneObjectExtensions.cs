using System.Diagnostics.CodeAnalysis;

namespace _game.Scripts.Utility;

public static class SceneObjectExtensions
{
    /// <summary>Looks on the object itself, then on its ancestors, nearest first.</summary>
    public static bool TryGetComponentInParent<T>(this SceneObject target, [NotNullWhen(true)] out T? component)
        where T : class => (component = target.GetInParents<T>()) is not null;

    /// <inheritdoc cref="TryGetComponentInParent{T}(SceneObject, out T)"/>
    public static bool TryGetComponentInParent<T>(this Component target, [NotNullWhen(true)] out T? component)
        where T : class => target.SceneObject.TryGetComponentInParent(out component);
}
