namespace Ringside.Engine.Ui;

/// <summary>
/// Lets the UI answer the pointer; a scene needs one. It works through the <see cref="PointerModule"/> on its object,
/// and adds a plain one where there is none. Disabling it switches all UI input off.
/// </summary>
public sealed class UiDispatcher : Component
{
    // Each leaves when it is disabled, so nothing here outlives its scene.
    private static readonly List<UiDispatcher> Candidates = [];

    /// <summary>The one that is dispatching: the first enabled, unless another was made current.</summary>
    public static UiDispatcher? Current => Candidates.Count > 0 ? Candidates[0] : null;

    /// <summary>Takes over from the current dispatcher. Does nothing while this one is disabled.</summary>
    public void MakeCurrent()
    {
        var previous = Current;
        if (previous == this || !Candidates.Remove(this))
            return;
        Candidates.Insert(0, this);
        previous?.CancelPresses();
    }

    protected override void OnEnabled() => Candidates.Add(this);

    protected override void OnDisabled()
    {
        Candidates.Remove(this);
        CancelPresses();
    }

    internal static void Dispatch()
    {
        if (Current?.SceneObject is not { } owner)
            return;
        var module = owner.Get<PointerModule>() ?? owner.Add(new PointerModule());
        if (module.IsActiveAndEnabled)
            module.ProcessPlayerInput();
    }

    private void CancelPresses() => SceneObject.Get<PointerModule>()?.CancelPresses();
}
