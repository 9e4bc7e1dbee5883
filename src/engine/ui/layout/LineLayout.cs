namespace Ringside.Engine.Ui;

/// <summary>How a row or column sizes its children along one axis.</summary>
public enum ChildSizing
{
    /// <summary>Each keeps the size of its rectangle.</summary>
    Keep,

    /// <summary>Each gets what its content or its <see cref="LayoutElement"/> asks for.</summary>
    Preferred,

    /// <summary>As <see cref="Preferred"/>, and all grow to fill the group.</summary>
    Fill,
}

/// <summary>Lines its children up from left to right.</summary>
public sealed class RowLayout() : LineLayout(Axis.Horizontal);

/// <summary>Stacks its children from top to bottom.</summary>
public sealed class ColumnLayout() : LineLayout(Axis.Vertical);

/// <summary>What rows and columns share.</summary>
public abstract class LineLayout(Axis direction) : LayoutGroup
{
    public float Spacing { get; set; }

    public ChildSizing Widths { get; set; }

    public ChildSizing Heights { get; set; }

    protected override LayoutSize Measure(Axis axis)
    {
        var total = axis == direction ? LayoutSize.Fixed(Spacing * Math.Max(ChildCount - 1, 0)) : default;
        for (var i = 0; i < ChildCount; i++)
            total = axis == direction ? total + SizeOf(i, axis) : LayoutSize.Max(total, SizeOf(i, axis));
        return total;
    }

    protected override void Arrange(Axis axis)
    {
        if (axis == direction)
            ArrangeAlong(axis);
        else
            ArrangeAcross(axis);
    }

    private void ArrangeAlong(Axis axis)
    {
        var total = Measure(axis);
        var room = InnerSize(axis);
        var comfort = Scalar.InverseLerp(total.Min, total.Preferred, room);
        var spare = total.Flexible > 0f ? MathF.Max(room - total.Preferred, 0f) : 0f;

        var start = AlignedStart(axis, float.Lerp(total.Min, total.Preferred, comfort) + spare);
        for (var i = 0; i < ChildCount; i++)
        {
            var wanted = SizeOf(i, axis);
            var size = wanted.Min + (wanted.Preferred - wanted.Min) * comfort;
            if (spare > 0f)
                size += spare * wanted.Flexible / total.Flexible;
            Place(i, axis, start, size);
            start += size + Spacing;
        }
    }

    private void ArrangeAcross(Axis axis)
    {
        var room = InnerSize(axis);
        for (var i = 0; i < ChildCount; i++)
        {
            var wanted = SizeOf(i, axis);
            var size = MathF.Max(wanted.Min, wanted.Flexible > 0f ? room : MathF.Min(room, wanted.Preferred));
            Place(i, axis, AlignedStart(axis, size), size);
        }
    }

    private LayoutSize SizeOf(int index, Axis axis)
    {
        var child = Child(index);
        var sizing = axis == Axis.Horizontal ? Widths : Heights;
        if (sizing == ChildSizing.Keep)
            return LayoutSize.Fixed(child.Rect.Size[(int)axis]);

        var size = UiLayout.SizeOf(child, axis);
        return sizing == ChildSizing.Fill ? size with { Flexible = MathF.Max(size.Flexible, 1f) } : size;
    }
}
