namespace Ringside.Engine.Scenes;

/// <summary>
/// A named node of the scene tree that carries components. A new object stands outside the scene, where no hook runs,
/// until it is given to <see cref="Scene.Add"/> or parented to an object that is inside.
/// </summary>
public sealed partial class SceneObject : IDestroyable
{
    private readonly List<Component> _components = [];

    public SceneObject(string name)
        : this(name, new Transform()) { }

    public SceneObject(string name, Transform transform)
    {
        Name = name;
        Transform = transform;
        transform.SceneObject = this;
    }

    public string Name { get; set; }

    public string Tag { get; set; } = "";

    /// <summary>0 to 31. Cameras and ray casts choose what they see by layer.</summary>
    public int Layer { get; set; }

    public Transform Transform { get; }

    public IReadOnlyList<Component> Components => _components;

    /// <summary>The object's own switch.</summary>
    public bool Active
    {
        get;
        set
        {
            field = value;
            SyncActive();
        }
    } = true;

    /// <summary>It is in the scene, and it and all its ancestors are <see cref="Active"/>.</summary>
    public bool IsActiveInScene { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>The template this object was built from, when it is the root of an instance.</summary>
    public Template? Source { get; internal set; }

    internal bool IsSceneRoot { get; set; }

    internal bool SurvivesSceneLoads { get; set; }

    /// <summary>Attaches a component. On an active object it is created and enabled before this returns.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.SceneObject = this;
        _components.Add(component);
        component.EnsureCreated();
        component.SyncEnabled();
        return component;
    }

    /// <summary>Makes <paramref name="child"/> the last child, keeping its local pose.</summary>
    public SceneObject AddChild(SceneObject child)
    {
        child.Transform.SetParent(Transform);
        return child;
    }

    /// <summary>Disables and destroys this object's tree at once and takes it out of its parent.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;

        using var doomed = Scratch<Component>.Rent();
        MarkDestroyed(doomed.List);
        foreach (var component in doomed.List)
            component.SyncEnabled();
        foreach (var component in doomed.List)
            component.Destroy();

        Transform.SetParent(null, keepWorldPose: true);
        Scene.RemoveRoot(this);
    }

    public override string ToString() => Name;

    internal void Forget(Component component)
    {
        // The components of a destroyed object can still be looked up through it.
        if (!IsDestroyed)
            _components.Remove(component);
    }

    internal void SyncActive()
    {
        if (IsActiveInScene != ShouldBeActive())
            SyncActive([this]);
    }

    internal static void SyncActive(ReadOnlySpan<SceneObject> trees)
    {
        // Hooks may rearrange the trees, so the whole change is recorded before the first one runs.
        using var affected = Scratch<Component>.Rent();
        foreach (var tree in trees)
            tree.SpreadActive(affected.List);
        foreach (var component in affected.List)
            component.EnsureCreated();
        foreach (var component in affected.List)
        {
            if (!component.SceneObject.IsActiveInScene)
                component.StopAllRoutines();
            component.SyncEnabled();
        }
    }

    private bool ShouldBeActive() =>
        Active && !IsDestroyed && (Transform.Parent?.SceneObject.IsActiveInScene ?? IsSceneRoot);

    private void SpreadActive(List<Component> affected)
    {
        if (IsActiveInScene == ShouldBeActive())
            return;
        IsActiveInScene = !IsActiveInScene;
        affected.AddRange(_components);
        for (var i = 0; i < Transform.ChildCount; i++)
            Transform.Children[i].SceneObject.SpreadActive(affected);
    }

    private void MarkDestroyed(List<Component> doomed)
    {
        (IsDestroyed, IsActiveInScene) = (true, false);
        doomed.AddRange(_components);
        for (var i = 0; i < Transform.ChildCount; i++)
            Transform.Children[i].SceneObject.MarkDestroyed(doomed);
    }
}
