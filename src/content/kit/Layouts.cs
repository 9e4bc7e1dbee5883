using CommonPackageFiles.Scripts.Utility;
using Ringside.Engine.Ui;

namespace Ringside.Content.Kit;

/// <summary>Boxes that line up their active children, centred, and close the gap when one is hidden.</summary>
public static class Layouts
{
    public const float BannerHeight = 120f;

    /// <summary>Left to right; the children keep their sizes.</summary>
    public static RectTransform AddRow(this RectTransform parent, Place place, float spacing) =>
        parent.AddBox(place, "Row").Add(new RowLayout { Spacing = spacing }).RectTransform;

    /// <summary>Top to bottom; the children keep their sizes.</summary>
    public static RectTransform AddColumn(this RectTransform parent, Place place, float spacing) =>
        parent.AddBox(place, "Column").Add(new ColumnLayout { Spacing = spacing }).RectTransform;

    /// <summary>Rows of as many cells as fit; each child gets the size of a cell.</summary>
    public static RectTransform AddGrid(this RectTransform parent, Place place, Vector2 cell, float spacing) =>
        parent.AddBox(place, "Grid").Add(new GridLayout { CellSize = cell, Spacing = new(spacing) }).RectTransform;

    /// <summary>The whole screen, less the room that the banner ad takes while it shows.</summary>
    public static RectTransform AddRoomAboveBanner(this RectTransform screen) =>
        screen
            .AddBox(At.Fill(), "AboveBanner")
            .Add(new CanvasContainerResizer { OffsetBottom = BannerHeight })
            .RectTransform;

    /// <summary>Makes a row or column gather its children at another point than the middle; (0, 1) is its top left.</summary>
    public static RectTransform Aligned(this RectTransform group, float x, float y)
    {
        group.SceneObject.Require<LayoutGroup>().Alignment = new(x, y);
        return group;
    }
}
