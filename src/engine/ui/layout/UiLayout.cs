namespace Ringside.Engine.Ui;

/// <summary>
/// The layout pass, which runs before each frame is drawn. It measures afresh and writes only what differs, so nothing
/// has to report its changes. What a disabled canvas hides waits, and is laid out as the canvas is enabled again.
/// </summary>
public static class UiLayout
{
    // One layout's result can be another's input; those that feed each other in a circle are cut off.
    private const int MaxRounds = 4;

    internal static Roster<LayoutController> Controllers { get; } = new();

    /// <summary>Brings every layout up to date now, for code that reads rectangles it has just affected.</summary>
    public static void UpdateAll() => UpdateShown(within: null);

    /// <summary>Brings the layouts under a canvas that is just being shown up to date, before its rectangles are read.</summary>
    internal static void UpdateShown(Canvas canvas) => UpdateShown(within: canvas.Transform);

    private static void UpdateShown(Transform? within)
    {
        var hasChanged = true;
        for (var round = 0; hasChanged && round < MaxRounds; round++)
        {
            hasChanged = false;
            foreach (var controller in Controllers)
            {
                if (IsShown(controller.Transform, within))
                    hasChanged |= UpdateIfOutermost(controller);
            }
        }
    }

    // Most screens are hidden most of the time, each with its buttons and rows to lay out.
    private static bool IsShown(Transform transform, Transform? within)
    {
        var isWithin = within is null;
        for (Transform? node = transform; node is not null; node = node.Parent)
        {
            if (node.SceneObject.Get<Canvas>() is { Enabled: false })
                return false;
            isWithin |= node == within;
        }
        return isWithin;
    }

    /// <summary>Lays out one rectangle, and the groups nested in its group, now. It need not be in the scene.</summary>
    public static void Update(RectTransform root)
    {
        var round = 0;
        while (RunRound(root) && ++round < MaxRounds) { }
    }

    /// <summary>The room an element asks for: its group's, else its content's, as its layout element amends it.</summary>
    public static LayoutSize SizeOf(RectTransform element, Axis axis)
    {
        var owner = element.SceneObject;
        var size = owner.GetEnabled<LayoutGroup>()?.MeasuredSize(axis) ?? ContentSize(owner, axis);
        size = owner.GetEnabled<LayoutElement>()?.Override(size, axis) ?? size;
        return size with { Preferred = MathF.Max(size.Min, size.Preferred) };
    }

    internal static bool Arrange(RectTransform element, Axis axis) =>
        (element.SceneObject.GetEnabled<ContentSizeFitter>()?.Fit(axis) ?? false)
        | (element.SceneObject.GetEnabled<LayoutGroup>()?.ArrangeTree(axis) ?? false);

    private static LayoutSize ContentSize(SceneObject owner, Axis axis) =>
        owner.GetEnabled<Graphic>() is { } graphic
            ? new(0f, axis == Axis.Horizontal ? graphic.PreferredWidth : graphic.PreferredHeight)
            : default;

    private static bool UpdateIfOutermost(LayoutController controller)
    {
        try
        {
            var element = controller.RectTransform;
            var isInGroup =
                element.Parent?.SceneObject.GetEnabled<LayoutGroup>() is not null && LayoutGroup.TakesPart(element);
            return !isInGroup && controller == element.SceneObject.GetEnabled<LayoutController>() && RunRound(element);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            return false;
        }
    }

    private static bool RunRound(RectTransform root) => RunAxis(root, Axis.Horizontal) | RunAxis(root, Axis.Vertical);

    private static bool RunAxis(RectTransform root, Axis axis)
    {
        root.SceneObject.GetEnabled<LayoutGroup>()?.MeasureTree(axis);
        return Arrange(root, axis);
    }
}
