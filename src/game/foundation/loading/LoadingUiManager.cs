/*
 * Covers UI elements with spinner views that are reused through a queue. Show goes through
 * PlaceOver, which takes a view from the queue or instantiates one, makes it a sibling of the
 * target and copies the target's rectangle and layout values, and then displays it. Hide looks the
 * view up by its ID among the active ones, hides it and queues it for the next caller. A usable
 * view is therefore either in the active list or in the queue.
 */
using _game.Scripts.Utility;
using Ringside.Engine.Ui;

namespace _game.Scripts.Ui.LoadingUiSystem;

/// <summary>Lays pooled spinners over any element. Each show returns the handle with which to hide it again.</summary>
public sealed class LoadingUiManager : SceneSingleton<LoadingUiManager>
{
    public required Template<LoadingUiView> m_loadingUi;

    private readonly List<LoadingUiView> _activeLoadingUiList = [];
    private readonly Queue<LoadingUiView> _loadingUiQueue = [];

    public int Show(RectTransform target, bool showBackground)
    {
        var view = PlaceOver(target);
        // A reused view may still carry the sprite of the image it covered last, so a plain
        // rectangle clears the mask first.
        view.SetMask(null, ImageType.Simple);
        view.Show(showBackground);
        return view.ID;
    }

    /// <summary>Covers an image in its own shape.</summary>
    public int Show(Image target, bool showBackground)
    {
        var view = PlaceOver(target.RectTransform);
        view.Show(target, showBackground);
        return view.ID;
    }

    /// <summary>A handle that is not in use is ignored.</summary>
    public void Hide(int id)
    {
        if (_activeLoadingUiList.Find(each => each.ID == id) is not { } view)
            return;
        // Taken out before the destroyed check, so a view that went down with its parent leaves
        // the list and is not queued again.
        _activeLoadingUiList.Remove(view);

        // It goes down with the parent of what it covered.
        if (view.IsDestroyed)
            return;
        view.Hide();
        // Brought back under the manager, so that an idle view does not share the fate of the
        // target's parent.
        view.Transform.SetParent(Transform);
        _loadingUiQueue.Enqueue(view);
    }

    private static void SetupTransform(Transform view, Transform target)
    {
        view.SetParent(target.Parent);
        // Set after the parent, since the index counts among that parent's children: a target at 2
        // puts the view at 3.
        view.SiblingIndex = target.SiblingIndex + 1;
    }

    private static void PositionLoadingUI(RectTransform view, RectTransform target)
    {
        (view.Pivot, view.AnchorMin, view.AnchorMax) = (target.Pivot, target.AnchorMin, target.AnchorMax);
        (view.AnchoredPosition, view.SizeDelta) = (target.AnchoredPosition, target.SizeDelta);
        view.LocalScale = target.LocalScale;
    }

    private static void AdjustLayoutElement(LayoutElement view, LayoutElement? target)
    {
        // A target without a layout element turns the view's own off and nulls its sizes, so
        // nothing remains from an earlier target.
        view.Enabled = target is not null;
        view.IgnoreLayout = target?.IgnoreLayout ?? true;
        (view.MinWidth, view.MinHeight) = (target?.MinWidth, target?.MinHeight);
        (view.PreferredWidth, view.PreferredHeight) = (target?.PreferredWidth, target?.PreferredHeight);
        (view.FlexibleWidth, view.FlexibleHeight) = (target?.FlexibleWidth, target?.FlexibleHeight);
    }

    private LoadingUiView PlaceOver(RectTransform target)
    {
        var view = GetLoadingUI();
        SetupTransform(view.Transform, target);
        PositionLoadingUI(view.RectTransform, target);
        AdjustLayoutElement(view.LayoutElement, target.SceneObject.Get<LayoutElement>());
        return view;
    }

    private LoadingUiView GetLoadingUI()
    {
        var view = _loadingUiQueue.TryDequeue(out var free) ? free : m_loadingUi.Instantiate(Transform);
        _activeLoadingUiList.Add(view);
        return view;
    }
}
