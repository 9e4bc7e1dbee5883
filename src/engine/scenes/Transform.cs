namespace Ringside.Engine.Scenes;

/// <summary>An object's place in the tree and in the world, which is left-handed: x right, y up, z forward.</summary>
public class Transform : IDestroyable
{
    private readonly List<Transform> _children = [];
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;
    private Matrix4x4 _localToWorld;
    private Quaternion _rotation;
    private bool _isStale = true;

    public SceneObject SceneObject { get; internal set; } = null!;

    public string Name => SceneObject.Name;

    public bool IsDestroyed => SceneObject.IsDestroyed;

    public Transform? Parent { get; private set; }

    /// <summary>The live list: walk it backwards, or copy it, to destroy or re-parent children.</summary>
    public IReadOnlyList<Transform> Children => _children;

    public int ChildCount => _children.Count;

    /// <summary>How many transforms of this tree, itself included, are UI rectangles; the UI's walk passes the rest by.</summary>
    internal int UiRectsInTree { get; private protected set; }

    /// <summary>The position among the parent's children; later ones draw on top in the UI. Clamped when set.</summary>
    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (Parent?._children is not { } siblings)
                return;
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    public virtual Vector3 LocalPosition
    {
        get => _localPosition;
        set
        {
            _localPosition = value;
            MarkStale();
        }
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set
        {
            _localRotation = value;
            MarkStale();
        }
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set
        {
            _localScale = value;
            MarkStale();
        }
    }

    public Vector3 LocalEulerAngles
    {
        get => LocalRotation.ToEuler();
        set => LocalRotation = Rotations.Euler(value);
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            Refresh();
            return _rotation;
        }
        set =>
            LocalRotation = Quaternion.Normalize(
                Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value
            );
    }

    public Vector3 EulerAngles
    {
        get => Rotation.ToEuler();
        set => Rotation = Rotations.Euler(value);
    }

    /// <summary>The product of the scales down to here; exact unless a rotation follows an uneven scale.</summary>
    public Vector3 WorldScale => Parent is null ? LocalScale : Parent.WorldScale * LocalScale;

    public Vector3 Right => Rotation.Rotate(Vector3.UnitX);

    public Vector3 Up => Rotation.Rotate(Vector3.UnitY);

    public Vector3 Forward => Rotation.Rotate(Vector3.UnitZ);

    public ref readonly Matrix4x4 LocalToWorld
    {
        get
        {
            Refresh();
            return ref _localToWorld;
        }
    }

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    /// <summary>A world point in this transform's space; an axis scaled to nothing gives 0.</summary>
    public Vector3 InverseTransformPoint(Vector3 world)
    {
        var inParent = Parent?.InverseTransformPoint(world) ?? world;
        return DivideOrZero(Quaternion.Conjugate(_localRotation).Rotate(inParent - _localPosition), _localScale);
    }

    public void LookAt(Vector3 target) => Rotation = Rotations.Look(target - Position);

    /// <summary>The direct child of that name, or null.</summary>
    public Transform? Find(string name)
    {
        foreach (var child in _children)
        {
            if (child.Name == name)
                return child;
        }
        return null;
    }

    public bool IsSelfOrDescendantOf(Transform other) => this == other || Parent?.IsSelfOrDescendantOf(other) == true;

    /// <summary>Becomes the last child of <paramref name="parent"/>, or a root when that is null.</summary>
    public void SetParent(Transform? parent, bool keepWorldPose = false)
    {
        if (parent == Parent)
            return;
        if (parent?.IsSelfOrDescendantOf(this) == true)
            throw new ArgumentException($"\"{Name}\" cannot be its own ancestor.", nameof(parent));

        var (position, rotation, scale) = keepWorldPose ? (Position, Rotation, WorldScale) : default;
        if (parent is not null)
            Scene.RemoveRoot(SceneObject);
        else if (!IsDestroyed && Root.SceneObject.IsSceneRoot)
            Scene.AddRoot(SceneObject);

        CountUiRects(-UiRectsInTree);
        Parent?._children.Remove(this);
        Parent = parent;
        parent?._children.Add(this);
        CountUiRects(UiRectsInTree);
        MarkStale();
        OnParentChanged();

        if (keepWorldPose)
            (Position, Rotation, LocalScale) = (
                position,
                rotation,
                DivideOrZero(scale, parent?.WorldScale ?? Vector3.One)
            );
        SceneObject.SyncActive();
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    private protected virtual void OnParentChanged() { }

    private Transform Root => Parent?.Root ?? this;

    private void CountUiRects(int change)
    {
        if (change == 0)
            return;
        for (var ancestor = Parent; ancestor is not null; ancestor = ancestor.Parent)
            ancestor.UiRectsInTree += change;
    }

    private static Vector3 DivideOrZero(Vector3 a, Vector3 b) =>
        new(b.X == 0f ? 0f : a.X / b.X, b.Y == 0f ? 0f : a.Y / b.Y, b.Z == 0f ? 0f : a.Z / b.Z);

    private void MarkStale()
    {
        // Everything below a stale transform is stale already.
        if (_isStale)
            return;
        _isStale = true;
        foreach (var child in _children)
            child.MarkStale();
    }

    private void Refresh()
    {
        if (!_isStale)
            return;
        var local = Matrix4x4.CreateScale(_localScale) * Matrix4x4.CreateFromQuaternion(_localRotation);
        local.Translation = _localPosition;
        _localToWorld = Parent is null ? local : local * Parent.LocalToWorld;
        _rotation = Parent is null ? _localRotation : Parent._rotation * _localRotation;
        _isStale = false;
    }
}
