namespace Ringside.Engine.Ui;

/// <summary>Finds the raycast targets at a point of UI space.</summary>
public static class UiRaycast
{
    private static readonly UiWalk Walk = new();

    /// <summary>The graphic that a press at the point would land on, or null where it would reach the game.</summary>
    public static Graphic? Topmost(Vector2 point)
    {
        var nodes = Walk.Collect();
        for (var i = nodes.Length - 1; i >= 0; i--)
        {
            if (IsHit(nodes[i], point))
                return nodes[i].Graphic;
        }
        return null;
    }

    /// <summary>Replaces the contents of <paramref name="results"/> with every graphic hit, the topmost first.</summary>
    public static void All(Vector2 point, List<Graphic> results)
    {
        results.Clear();
        foreach (ref readonly var node in Walk.Collect())
        {
            if (IsHit(node, point))
                results.Add(node.Graphic);
        }
        results.Reverse();
    }

    private static bool IsHit(in UiNode node, Vector2 point) =>
        node is { BlocksRaycasts: true, Graphic.RaycastTarget: true }
        && node.Clip.Contains(point)
        && Covers(node.Graphic.RectTransform, point)
        && (node.MaskedBy is null || Covers(node.MaskedBy.RectTransform, point));

    // The bounds rule out an element scaled to nothing, in whose own space every point is the origin.
    private static bool Covers(RectTransform element, Vector2 point) =>
        element.WorldBounds.Contains(point)
        && element.Rect.Contains(element.InverseTransformPoint(new(point, 0f)).XY());
}
