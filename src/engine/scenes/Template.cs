namespace Ringside.Engine.Scenes;

/// <summary>A recipe for an object tree: a function that builds a fresh one outside the scene each time.</summary>
public class Template(Func<SceneObject> build)
{
    /// <summary>A copy that is not in the scene, to be measured, adjusted or nested in another template.</summary>
    public SceneObject Build()
    {
        var root = build();
        root.Source = this;
        return root;
    }

    /// <summary>A live copy at the template's own local pose.</summary>
    public SceneObject Instantiate(Transform? parent = null) => Enter(Build(), parent);

    /// <summary>A live copy whose hooks already see the given world pose.</summary>
    public SceneObject Instantiate(Vector3 position, Quaternion rotation, Transform? parent = null)
    {
        var root = Build();
        var active = root.Active;
        root.Active = false;
        Enter(root, parent);
        (root.Transform.Position, root.Transform.Rotation) = (position, rotation);
        root.Active = active;
        return root;
    }

    private static SceneObject Enter(SceneObject root, Transform? parent) =>
        parent is null ? Scene.Add(root) : parent.SceneObject.AddChild(root);
}

/// <summary>A template that is known by a component on its root.</summary>
public sealed class Template<T>(Func<T> build) : Template(() => build().SceneObject)
    where T : Component
{
    /// <summary>One copy that never enters the scene, for reading what the template sets.</summary>
    public T Sample => field ??= Build();

    public new T Build() => base.Build().Require<T>();

    public new T Instantiate(Transform? parent = null) => base.Instantiate(parent).Require<T>();

    public new T Instantiate(Vector3 position, Quaternion rotation, Transform? parent = null) =>
        base.Instantiate(position, rotation, parent).Require<T>();
}
