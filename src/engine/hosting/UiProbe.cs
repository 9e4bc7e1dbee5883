using Ringside.Engine.Ui;

namespace Ringside.Engine.Hosting;

/// <summary>Works out what a player could see and reach, for the host that stands in for one.</summary>
internal static class UiProbe
{
    // Fractions of an element's width and height, from the middle outwards.
    private static readonly float[] Samples = [0.5f, 0.3f, 0.7f, 0.1f, 0.9f];

    /// <summary>Back to front.</summary>
    public static IEnumerable<Graphic> VisibleGraphics() =>
        Nodes().Where(node => IsDrawn(node) && node.Graphic.Alpha > 0f).Select(node => node.Graphic);

    /// <summary>A point at which a press reaches the element, or else null and what is in the way.</summary>
    public static Vector2? FindTapPoint(Component element, out string obstacle)
    {
        // A label or an icon is tapped through the control that it decorates.
        var control = element.SceneObject.GetInParents<Control>();
        var receiver = control?.Transform ?? element.Transform;
        var own = Nodes().Where(node => node.Graphic.Transform.IsSelfOrDescendantOf(receiver)).ToList();
        var targets = own.Where(node => IsDrawn(node) && node is { BlocksRaycasts: true, Graphic.RaycastTarget: true });

        obstacle = element switch
        {
            { IsDestroyed: true } => "it was destroyed",
            { SceneObject.IsActiveInScene: false } => "it is not active",
            _ when UiDispatcher.Current is null => "no UiDispatcher is enabled",
            _ when own.Count == 0 => "it has no graphic under an enabled canvas",
            _ when !own.Exists(IsDrawn) => "it is faded out, clipped or off the screen",
            _ when !own.Exists(node => node.BlocksRaycasts) => "a canvas group lets the pointer through it",
            _ when !targets.Any() => "none of its visible graphics is a raycast target",
            _ when control is { Enabled: false } or { IsInteractable: false } => "it is not interactable",
            _ => "",
        };
        if (obstacle != "")
            return null;

        Graphic? cover = null;
        foreach (var point in targets.SelectMany(PointsOn))
        {
            var hit = UiRaycast.Topmost(point);
            if (hit is not null && Reaches(hit, receiver, control))
                return point;
            cover ??= hit;
        }
        obstacle = cover is null ? "it is masked" : $"it is covered by {cover.Transform}";
        return null;
    }

    // A control nested in another, like the close button of a tappable panel, takes the press for itself.
    private static bool Reaches(Graphic hit, Transform receiver, Control? control) =>
        hit.Transform.IsSelfOrDescendantOf(receiver)
        && (control is null || hit.SceneObject.GetInParents<Control>() == control);

    private static UiNode[] Nodes() => new UiWalk().Collect().ToArray();

    private static Rect AreaOf(UiNode node) => node.Clip.Intersect(node.Graphic.RectTransform.WorldBounds);

    // A label's text may spill out of a rectangle that has no size.
    private static bool IsDrawn(UiNode node) =>
        node.Alpha > 0f
        && node.Graphic.Transform.WorldScale is { X: not 0f, Y: not 0f }
        && (
            !AreaOf(node).IsEmpty || (node.Graphic is Label && node.Clip.Contains(node.Graphic.Transform.Position.XY()))
        );

    private static IEnumerable<Vector2> PointsOn(UiNode node)
    {
        var area = AreaOf(node);
        return Samples.SelectMany(y => Samples.Select(x => area.Min + area.Size * new Vector2(x, y)));
    }
}
