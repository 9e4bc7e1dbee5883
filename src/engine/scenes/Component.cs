namespace Ringside.Engine.Scenes;

/// <summary>
/// Behaviour attached to a <see cref="Scenes.SceneObject"/>. The engine calls the hooks; an exception in one is logged
/// and the game goes on.
/// </summary>
public abstract class Component : IDestroyable
{
    private SceneObject? _sceneObject;
    private bool _isCreated;

    public SceneObject SceneObject
    {
        get => _sceneObject ?? throw new InvalidOperationException($"{GetType().Name} was not added to an object.");
        internal set => _sceneObject = value;
    }

    public Transform Transform => SceneObject.Transform;

    /// <summary>The component's own switch. It gets the recurring hooks while this is on and its object is active.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            SyncEnabled();
        }
    } = true;

    /// <summary>True from <see cref="OnEnabled"/> until <see cref="OnDisabled"/>.</summary>
    public bool IsActiveAndEnabled { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal bool HasHadFirstFrame { get; set; }

    internal bool HasStartedRoutines { get; set; }

    /// <summary>Runs <paramref name="steps"/> up to their first wait now, and the rest as the waits come due.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => RoutineRunner.Start(this, steps);

    public void StopAllRoutines()
    {
        if (HasStartedRoutines)
            RoutineRunner.StopAll(this);
    }

    /// <summary>Removes this component alone; <see cref="SceneObject.Destroy"/> removes the whole object.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        SyncEnabled();
        StopAllRoutines();
        if (_isCreated)
            Send(Hook.Destroyed);
        _sceneObject?.Forget(this);
    }

    public override string ToString() => $"{GetType().Name} on \"{_sceneObject?.Name}\"";

    /// <summary>Once, when its object is first active in the scene, even if the component is not enabled.</summary>
    protected virtual void OnCreated() { }

    /// <summary>After the creation hooks of everything that became active with it, and on each later enabling.</summary>
    protected virtual void OnEnabled() { }

    /// <summary>Once, before its first update of any kind.</summary>
    protected virtual void OnFirstFrame() { }

    /// <summary>Before each physics step, which covers <see cref="Clock.FixedStep"/>.</summary>
    protected virtual void OnFixedUpdate() { }

    protected virtual void OnUpdate() { }

    /// <summary>After the frame's updates, routines, tweens and animation.</summary>
    protected virtual void OnLateUpdate() { }

    protected virtual void OnFocusChanged(bool hasFocus) { }

    protected virtual void OnLowMemory() { }

    protected virtual void OnDisabled() { }

    /// <summary>Once, if <see cref="OnCreated"/> ran.</summary>
    protected virtual void OnDestroyed() { }

    internal void EnsureCreated()
    {
        if (_isCreated || IsDestroyed || !SceneObject.IsActiveInScene)
            return;
        _isCreated = true;
        Send(Hook.Created);
    }

    internal void SyncEnabled()
    {
        var shouldRun = Enabled && _isCreated && !IsDestroyed && SceneObject.IsActiveInScene;
        if (shouldRun == IsActiveAndEnabled)
            return;

        IsActiveAndEnabled = shouldRun;
        if (shouldRun)
            Hooks.Add(this);
        else
            Hooks.Remove(this);
        Send(shouldRun ? Hook.Enabled : Hook.Disabled);
    }

    internal void Send(Hook hook)
    {
        try
        {
            // csharpier-ignore
            switch (hook)
            {
                case Hook.FixedUpdate: OnFixedUpdate(); break;
                case Hook.Update: OnUpdate(); break;
                case Hook.LateUpdate: OnLateUpdate(); break;
                case Hook.Focus: OnFocusChanged(Application.IsFocused); break;
                case Hook.LowMemory: OnLowMemory(); break;
                case Hook.Created: OnCreated(); break;
                case Hook.Enabled: OnEnabled(); break;
                case Hook.FirstFrame: OnFirstFrame(); break;
                case Hook.Disabled: OnDisabled(); break;
                case Hook.Destroyed: OnDestroyed(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
