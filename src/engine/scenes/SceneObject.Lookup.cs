using System.Runtime.CompilerServices;

namespace Ringside.Engine.Scenes;

// Look-ups take a component class or any interface. They go in hierarchy order and begin with the object itself,
// which counts whether it is active or not.
public sealed partial class SceneObject
{
    /// <summary>The first component of a type on this object, or null.</summary>
    // Inlined, the type test is one comparison where the caller names a sealed type, rather than a generic look-up per
    // component: the UI's walk and layout call this for thousands of objects a frame.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public T? Get<T>()
        where T : class
    {
        for (var i = 0; i < _components.Count; i++)
        {
            if (_components[i] is T match)
                return match;
        }
        return null;
    }

    /// <summary>The first component of a type on this object whose own switch is on, or null.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public T? GetEnabled<T>()
        where T : class
    {
        for (var i = 0; i < _components.Count; i++)
        {
            if (_components[i] is { Enabled: true } and T match)
                return match;
        }
        return null;
    }

    /// <summary>A component that this object is always built with.</summary>
    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"\"{Name}\" has no {typeof(T).Name}.");

    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class
    {
        var match = Get<T>();
        for (var i = 0; match is null && i < Transform.ChildCount; i++)
        {
            var child = Transform.Children[i].SceneObject;
            if (includeInactive || child.Active)
                match = child.GetInChildren<T>(includeInactive);
        }
        return match;
    }

    /// <summary>Appends every match in this object's tree to <paramref name="results"/>, or to a new list.</summary>
    public List<T> GetAllInChildren<T>(bool includeInactive = false, List<T>? results = null)
        where T : class
    {
        results ??= [];
        foreach (var component in _components)
        {
            if (component is T match)
                results.Add(match);
        }
        for (var i = 0; i < Transform.ChildCount; i++)
        {
            var child = Transform.Children[i].SceneObject;
            if (includeInactive || child.Active)
                child.GetAllInChildren(includeInactive, results);
        }
        return results;
    }

    /// <summary>The match on this object or else on its nearest ancestor that has one.</summary>
    // A loop, not a recursion, so that it inlines like Get: physics asks it for every body in every step.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public T? GetInParents<T>()
        where T : class
    {
        for (var above = Transform; above is not null; above = above.Parent)
        {
            if (above.SceneObject.Get<T>() is { } match)
                return match;
        }
        return null;
    }

    /// <summary>This object and everything below it, depth first, inactive objects included.</summary>
    public IEnumerable<SceneObject> SelfAndDescendants() =>
        Transform.Children.SelectMany(child => child.SceneObject.SelfAndDescendants()).Prepend(this);
}
