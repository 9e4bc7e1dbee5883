using Ringside.Content.Kit;
using Ringside.Content.Theme;
using Ringside.Engine.Rendering;
using Ringside.Engine.Ui;

namespace Ringside.Playtest;

/// <summary>The sample's sheet of all icons, each large and at the smallest size it is drawn for.</summary>
internal static class IconsPage
{
    public static void Build(RectTransform page)
    {
        var size = new Vector2(176f, 196f);
        var grid = page.AddSheet("ICONS", Palette.Purple).AddGrid(At.Fill(), size, spacing: 10f);
        foreach (var property in typeof(Icons).GetProperties())
        {
            var icon = (Sprite)property.GetValue(null)!;
            var cell = grid.AddWell(At.Size(size.X, size.Y));
            cell.AddIcon(At.Top(132f, 132f).Down(14f), icon);
            cell.AddIcon(At.BottomRight(48f, 48f).Left(8f).Up(12f), icon);
        }
    }
}
