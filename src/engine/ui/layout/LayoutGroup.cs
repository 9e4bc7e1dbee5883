using System.Runtime.InteropServices;

namespace Ringside.Engine.Ui;

/// <summary>
/// Arranges its object's active children. A subclass says how much room they need and where each goes, first for
/// widths and then for heights, measuring from the left and from the top.
/// </summary>
public abstract class LayoutGroup : LayoutController
{
    private readonly List<Slot> _slots = [];
    private LayoutSize _width;
    private LayoutSize _height;
    private bool _hasMovedChild;

    public Padding Padding { get; set; }

    /// <summary>Where the children sit in room that they leave free; like a pivot, (0, 1) is the top left.</summary>
    public Vector2 Alignment { get; set; } = new(0.5f);

    /// <summary>The number of children that take part: the active ones that do not ignore layout.</summary>
    protected int ChildCount => _slots.Count;

    /// <summary>The room that the children need, without the padding.</summary>
    protected virtual LayoutSize Measure(Axis axis) => default;

    /// <summary>Calls <see cref="Place"/> for each child. Runs every frame, so it must not allocate.</summary>
    protected abstract void Arrange(Axis axis);

    protected RectTransform Child(int index) => _slots[index].Child;

    /// <summary>The room inside the padding.</summary>
    protected float InnerSize(Axis axis) => RectTransform.Rect.Size[(int)axis] - Padding.Total(axis);

    /// <summary>Where something of that size starts when it is aligned inside the padding.</summary>
    protected float AlignedStart(Axis axis, float size) =>
        Padding.Start(axis) + (InnerSize(axis) - size) * (axis == Axis.Horizontal ? Alignment.X : 1f - Alignment.Y);

    /// <summary>Gives a child a size, and a distance from the group's left or top edge.</summary>
    protected void Place(int index, Axis axis, float start, float size)
    {
        ref var slot = ref CollectionsMarshal.AsSpan(_slots)[index];
        ref var placed = ref axis == Axis.Horizontal ? ref slot.Horizontal : ref slot.Vertical;
        var child = slot.Child;
        var pivot = child.Pivot[(int)axis];
        var position = axis == Axis.Horizontal ? start + size * pivot : -start - size * (1f - pivot);

        // A child whose place is as it was is left alone, so that a tween may shake or slide it.
        if (placed == (position, size))
            return;
        placed = (position, size);
        _hasMovedChild = true;

        // Taking over the anchors must not change the size along the axis that is yet to be placed.
        var newSize = child.Rect.Size.WithElement((int)axis, size);
        child.AnchorMin = child.AnchorMax = Vector2.UnitY;
        child.SizeDelta = newSize;
        child.AnchoredPosition = child.AnchoredPosition.WithElement((int)axis, position);
    }

    internal LayoutSize MeasuredSize(Axis axis) => axis == Axis.Horizontal ? _width : _height;

    internal void MeasureTree(Axis axis)
    {
        if (axis == Axis.Horizontal)
            CollectChildren();
        foreach (var slot in _slots)
            slot.Child.SceneObject.GetEnabled<LayoutGroup>()?.MeasureTree(axis);

        ref var size = ref axis == Axis.Horizontal ? ref _width : ref _height;
        size = Measure(axis) + LayoutSize.Fixed(Padding.Total(axis));
    }

    /// <summary>Returns whether anything had to change.</summary>
    internal bool ArrangeTree(Axis axis)
    {
        _hasMovedChild = false;
        Arrange(axis);
        var hasChanged = _hasMovedChild;
        for (var i = 0; i < _slots.Count; i++)
            hasChanged |= UiLayout.Arrange(_slots[i].Child, axis);
        return hasChanged;
    }

    internal static bool TakesPart(RectTransform child) =>
        child.SceneObject.Active && child.SceneObject.Get<LayoutElement>() is not { IgnoreLayout: true };

    private void CollectChildren()
    {
        var count = 0;
        for (var i = 0; i < Transform.ChildCount; i++)
        {
            if (Transform.Children[i] is not RectTransform child || !TakesPart(child))
                continue;
            if (count == _slots.Count)
                _slots.Add(new(child));
            else if (_slots[count].Child != child)
                _slots[count] = new(child);
            count++;
        }
        _slots.RemoveRange(count, _slots.Count - count);
    }

    private struct Slot(RectTransform child)
    {
        public readonly RectTransform Child = child;
        public (float Position, float Size)? Horizontal;
        public (float Position, float Size)? Vertical;
    }
}
