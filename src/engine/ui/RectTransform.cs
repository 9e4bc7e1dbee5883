namespace Ringside.Engine.Ui;

public enum Axis
{
    Horizontal,
    Vertical,
}

/// <summary>
/// The transform of a UI element: a rectangle hung between two anchors, which are fractions of the parent's rectangle.
/// Its position is that of its pivot, and its world is UI space.
/// </summary>
public sealed class RectTransform : Transform
{
    private static readonly Vector2 Middle = new(0.5f);

    private Vector2 _anchorMin = Middle;
    private Vector2 _anchorMax = Middle;
    private Vector2 _pivot = Middle;
    private Vector2 _anchoredPosition;
    private Vector2 _sizeDelta = new(100f);

    public RectTransform()
    {
        UiRectsInTree = 1;
        Place();
    }

    /// <summary>Raised when the rectangle's size has changed.</summary>
    public event Action? Resized;

    /// <summary>The rectangle in its own space, whose origin is the pivot.</summary>
    public Rect Rect { get; private set; }

    public Vector2 AnchorMin
    {
        get => _anchorMin;
        set => Change(ref _anchorMin, value);
    }

    public Vector2 AnchorMax
    {
        get => _anchorMax;
        set => Change(ref _anchorMax, value);
    }

    /// <summary>The point it is placed by and turns about, as a fraction of its size.</summary>
    public Vector2 Pivot
    {
        get => _pivot;
        set => Change(ref _pivot, value);
    }

    /// <summary>The pivot's offset from the matching point between the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get => _anchoredPosition;
        set => Change(ref _anchoredPosition, value);
    }

    /// <summary>How much larger it is than the space between the anchors; its size, where they meet.</summary>
    public Vector2 SizeDelta
    {
        get => _sizeDelta;
        set => Change(ref _sizeDelta, value);
    }

    /// <summary>The bottom left corner's offset from <see cref="AnchorMin"/>. Setting it leaves the other corner.</summary>
    public Vector2 OffsetMin
    {
        get => _anchoredPosition - _sizeDelta * _pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>The top right corner's offset from <see cref="AnchorMax"/>. Setting it leaves the other corner.</summary>
    public Vector2 OffsetMax
    {
        get => _anchoredPosition + _sizeDelta * (Vector2.One - _pivot);
        set => SetOffsets(OffsetMin, value);
    }

    public override Vector3 LocalPosition
    {
        get => base.LocalPosition;
        set
        {
            _anchoredPosition = value.XY() - AnchorPoint;
            base.LocalPosition = value;
        }
    }

    /// <summary>The smallest upright rectangle of UI space that holds this one.</summary>
    public Rect WorldBounds
    {
        get
        {
            ref readonly var toWorld = ref LocalToWorld;
            var half =
                (
                    Vector2.Abs(new Vector2(toWorld.M11, toWorld.M12) * Rect.Width)
                    + Vector2.Abs(new Vector2(toWorld.M21, toWorld.M22) * Rect.Height)
                ) / 2f;
            return new(Vector2.Transform(Rect.Center, toWorld) - half, half * 2f);
        }
    }

    private Rect ParentRect => (Parent as RectTransform)?.Rect ?? default;

    private Vector2 AnchorSpan => ParentRect.Size * (_anchorMax - _anchorMin);

    private Vector2 AnchorPoint => ParentRect.Min + ParentRect.Size * _anchorMin + AnchorSpan * _pivot;

    /// <summary>Gives it a size along one axis, whatever its anchors are.</summary>
    public void SetSize(Axis axis, float size)
    {
        var sizeDelta = _sizeDelta;
        sizeDelta[(int)axis] = size - AnchorSpan[(int)axis];
        SizeDelta = sizeDelta;
    }

    public void SetOffsets(Vector2 min, Vector2 max)
    {
        _sizeDelta = max - min;
        _anchoredPosition = min + _sizeDelta * _pivot;
        Place();
    }

    private protected override void OnParentChanged() => Place();

    private void Change(ref Vector2 setting, Vector2 value)
    {
        if (setting == value)
            return;
        setting = value;
        Place();
    }

    private void Place()
    {
        base.LocalPosition = new(AnchorPoint + _anchoredPosition, base.LocalPosition.Z);

        var before = Rect;
        var size = AnchorSpan + _sizeDelta;
        Rect = new(-size * _pivot, size);
        if (Rect == before)
            return;

        for (var i = 0; i < ChildCount; i++)
            (Children[i] as RectTransform)?.Place();
        if (size != before.Size)
            Resized?.Invoke();
    }
}
