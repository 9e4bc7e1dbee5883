namespace Ringside.Engine.Ui;

/// <summary>Finds the handlers of a pointer event and calls them.</summary>
internal static class PointerRouting
{
    /// <summary>The object itself or its nearest ancestor with an enabled <typeparamref name="T"/>.</summary>
    public static SceneObject? Nearest<T>(SceneObject? start) => Nearest<T, T>(start);

    public static SceneObject? Nearest<TEither, TOr>(SceneObject? start)
    {
        for (var each = start; each is not null; each = each.Transform.Parent?.SceneObject)
        {
            for (var i = 0; i < each.Components.Count; i++)
            {
                if (each.Components[i] is { IsActiveAndEnabled: true } and (TEither or TOr))
                    return each;
            }
        }
        return null;
    }

    public static void Send<T>(SceneObject? target, PointerEvent pointer, Action<T, PointerEvent> call)
    {
        if (target is null)
            return;

        // A copy, since a handler may add or destroy components.
        using var components = Scratch<Component>.Rent();
        for (var i = 0; i < target.Components.Count; i++)
            components.List.Add(target.Components[i]);

        foreach (var component in components.List)
        {
            if (!component.IsActiveAndEnabled || component is not T handler)
                continue;
            try
            {
                call(handler, pointer);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }
}
