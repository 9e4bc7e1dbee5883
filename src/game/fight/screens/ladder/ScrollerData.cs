using Leaderboard._base;

namespace Leaderboard;

public enum ScrollDirection
{
    Vertical = 0,
    Horizontal = 1,
}

/// <summary>How a <see cref="ZorvScroller{T}"/> lies, moves and jumps. Shared by identity.</summary>
public sealed class ScrollerData
{
    /// <summary>Every jump that follows these settings is immediate.</summary>
    public bool jumpImmediate;

    /// <summary>Seconds of a jump that moves.</summary>
    public float tweenTime = 0.4f;

    public TweenType _tweenType = TweenType.easeOutSine;
    public ScrollDirection scrollDirection = ScrollDirection.Horizontal;
    public Template<ZorvScrollerCellView>[] cellViewTemplates = [];

    /// <summary>Where a jump brings its row, as a fraction of the list's visible length.</summary>
    public float scrollerOffset = 0.5f;

    /// <summary>The point of the row that a jump brings there, as a fraction of the row.</summary>
    public float cellOffset = 0.5f;

    public bool setCellVisual;
    public CellVisualData? cellVisualData;
    public bool playerCanDrag;
    public bool loop;
    public bool snapping;

    public TweenType tweenType => jumpImmediate ? TweenType.immediate : _tweenType;

    /// <summary>The length along the list of each row template.</summary>
    public float[] GetCellSize()
    {
        var sizes = new float[cellViewTemplates.Length];
        for (var i = 0; i < sizes.Length; i++)
        {
            var size = cellViewTemplates[i].Sample.RectTransform.Rect.Size;
            sizes[i] = scrollDirection == ScrollDirection.Horizontal ? size.X : size.Y;
        }
        return sizes;
    }
}

/// <summary>Kept for lists that style their rows; the ladder does not.</summary>
public sealed class CellVisualData;
