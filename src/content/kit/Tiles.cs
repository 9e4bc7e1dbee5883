using _game.WyrPackages.com.zorvane.customcomponents;
using Ringside.Content.Theme;
using Ringside.Engine.Rendering;
using Ringside.Engine.Ui;

namespace Ringside.Content.Kit;

/// <summary>A framed picture of an item.</summary>
/// <param name="Frame">Tinted with the item's rarity.</param>
/// <param name="Blueprint">Drawing paper behind the icon, inactive until it is needed.</param>
public sealed record Tile(RectTransform Root, ZorvImage Frame, SceneObject Blueprint, ZorvImage Icon);

public static class Tiles
{
    /// <summary>Scales with the width of its place, and looks square when that is a tenth taller than wide.</summary>
    public static Tile AddTile(this RectTransform parent, Place place, Color color, Sprite? icon)
    {
        var root = parent.AddBox(place, "Tile");
        var scale = root.Rect.Width / Sprites.Tile.Size.X;
        var frame = root.AddSliced(At.Fill(), Sprites.Tile, scale, color);
        root.AddSliced(At.Fill(), Sprites.CardGloss, scale);

        var recess = root.AddBox(At.Fill(22f * scale, 24f * scale, 22f * scale, 43f * scale), "Recess");
        var blueprint = recess.AddImage(At.Fill(), Sprites.Blueprint).SceneObject;
        blueprint.Active = false;
        recess.AddImage(At.Fill(-8f * scale), Sprites.Glow, Color.White.WithAlpha(0.6f));
        return new(root, frame, blueprint, recess.AddIcon(At.Fill(6f * scale), icon));
    }
}
