using System.Runtime.InteropServices;
using Ringside.Engine.Rendering;

namespace Ringside.Engine.Ui;

/// <summary>A graphic together with what the canvases, groups, clips and masks above it make of it.</summary>
/// <param name="Alpha">The product of its groups' alphas, without its own colour's.</param>
/// <param name="Clip">The part of UI space in which it can be seen and hit.</param>
public readonly record struct UiNode(Graphic Graphic, float Alpha, Rect Clip, bool BlocksRaycasts, bool Interactable)
{
    /// <summary>The image whose shape confines it.</summary>
    internal Image? MaskedBy { get; init; }

    /// <summary>The cutout in whose graphic it is a hole.</summary>
    internal Cutout? HoleIn { get; init; }

    internal int SortingOrder { get; init; }

    internal int HierarchyOrder { get; init; }
}

/// <summary>
/// The one walk over the UI that drawing and the pointer share, so that they agree on what is on top. Each user keeps
/// its own, which then allocates nothing.
/// </summary>
public sealed class UiWalk
{
    private readonly List<UiNode> _nodes = [];

    /// <summary>
    /// The enabled graphics under enabled canvases as they are now, back to front, transparent ones included. The span
    /// holds until the next call.
    /// </summary>
    public ReadOnlySpan<UiNode> Collect()
    {
        _nodes.Clear();
        for (var i = 0; i < Scene.Roots.Count; i++)
            FindCanvases(Scene.Roots[i].Transform);

        var nodes = CollectionsMarshal.AsSpan(_nodes);
        nodes.Sort(static (a, b) => (a.SortingOrder, a.HierarchyOrder).CompareTo((b.SortingOrder, b.HierarchyOrder)));
        return nodes;
    }

    private void FindCanvases(Transform transform)
    {
        // A canvas sits on a rectangle, and the world's trees (boxers, rooms) hold none.
        if (transform.UiRectsInTree == 0 || !transform.SceneObject.IsActiveInScene)
            return;

        if (transform is RectTransform && transform.SceneObject.Get<Canvas>() is { } canvas)
        {
            Visit(transform, new(null!, 1f, Screen.UiSpace, true, true) { SortingOrder = canvas.SortingOrder });
            return;
        }
        for (var i = 0; i < transform.ChildCount; i++)
            FindCanvases(transform.Children[i]);
    }

    private void Visit(Transform transform, UiNode state)
    {
        var sceneObject = transform.SceneObject;
        if (!sceneObject.IsActiveInScene)
            return;

        if (sceneObject.Get<Canvas>() is { } canvas)
        {
            if (!canvas.Enabled)
                return;
            if (canvas.OverrideSorting)
                state = state with { SortingOrder = canvas.SortingOrder, Clip = Screen.UiSpace, MaskedBy = null };
        }

        Graphic? graphic = null;
        var (isMask, cutout) = (false, default(Cutout));
        for (var i = 0; i < sceneObject.Components.Count; i++)
        {
            switch (sceneObject.Components[i])
            {
                case { Enabled: false }:
                    break;
                case Graphic own:
                    graphic = own;
                    break;
                case CanvasGroup group:
                    state = state with
                    {
                        Alpha = state.Alpha * group.Alpha,
                        BlocksRaycasts = state.BlocksRaycasts && group.BlocksRaycasts,
                        Interactable = state.Interactable && group.Interactable,
                    };
                    break;
                case RectClip clip:
                    state = state with { Clip = state.Clip.Intersect(clip.RectTransform.WorldBounds) };
                    break;
                case ImageMask:
                    isMask = true;
                    break;
                case Cutout own:
                    cutout = own;
                    break;
            }
        }

        if (graphic is not null)
            _nodes.Add(state with { Graphic = graphic, HierarchyOrder = _nodes.Count });
        if (isMask && graphic is Image shape)
            state = state with { MaskedBy = shape };
        if (cutout is not null)
            state = state with { HoleIn = cutout };

        for (var i = 0; i < transform.ChildCount; i++)
            Visit(transform.Children[i], state);
    }
}
