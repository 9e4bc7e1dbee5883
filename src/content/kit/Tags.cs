using _game.WyrPackages.com.zorvane.customcomponents;
using Ringside.Content.Theme;
using Ringside.Engine.Rendering;
using Ringside.Engine.Ui;

namespace Ringside.Content.Kit;

/// <summary>An icon and the text that goes with it.</summary>
public sealed record Tag(RectTransform Root, ZorvImage Icon, ZorvText Label);

/// <summary>A few letters on a coloured shape. Tint <paramref name="Face"/> to recolour it.</summary>
public sealed record Badge(RectTransform Root, ZorvImage Face, ZorvText Label);

/// <summary>Small pieces that state an amount or catch the eye. Each scales with the height of its place.</summary>
public static class Tags
{
    /// <summary>An icon and an amount that stay centred together, however long the amount grows.</summary>
    public static Tag AddPriceTag(this RectTransform parent, Place place, Sprite? icon, string text)
    {
        var root = parent.AddBox(place, "PriceTag");
        var height = root.Rect.Height;
        root.Add(new RowLayout { Spacing = height * 0.14f, Widths = ChildSizing.Preferred });

        var image = root.AddIcon(At.Size(height, height), icon);
        image.RectTransform.Add(new LayoutElement { MinWidth = height, PreferredWidth = height });
        image.SceneObject.Active = icon is not null;
        var label = root.AddLabel(At.Size(height, height), text, new(height * 0.74f));
        label.SceneObject.Active = text != "" || icon is null;
        return new(root, image, label);
    }

    /// <summary>An amount in a dark pill, with its icon over the left end.</summary>
    public static Tag AddCounter(this RectTransform parent, Place place, Sprite icon, string text)
    {
        var root = parent.AddBox(place, "Counter");
        var height = root.Rect.Height;
        root.AddSliced(At.Fill(height * 0.3f, 0f, 0f, 0f), Sprites.Pill, height / Sprites.Pill.Size.Y);
        return new(
            root,
            root.AddIcon(At.Left(height * 1.35f, height * 1.35f).Left(height * 0.1f), icon),
            root.AddLabel(At.Fill(height * 1.3f, 0f, height * 0.35f, 0f), text, new(height * 0.6f))
        );
    }

    /// <summary>A count or a short word; round when its place is square.</summary>
    public static Badge AddBadge(this RectTransform parent, Place place, string text, Color color)
    {
        var root = parent.AddBox(place, "Badge");
        var height = root.Rect.Height;
        return new(
            root,
            root.AddSliced(At.Fill(), Sprites.Badge, height / Sprites.Badge.Size.Y, color),
            root.AddLabel(At.Fill(height * 0.2f, 0f, height * 0.2f, height * 0.1f), text, new(height * 0.6f))
        );
    }

    /// <summary>A tilted, many-pointed sticker for a multiplier or a bargain.</summary>
    public static Badge AddSeal(this RectTransform parent, Place place, string text, Color color)
    {
        var root = parent.AddBox(place, "Seal");
        var height = root.Rect.Height;
        root.LocalEulerAngles = new(0f, 0f, 10f);
        return new(
            root,
            root.AddImage(At.Fill(), Sprites.Seal, color),
            root.AddLabel(At.Fill(height * 0.18f).Up(height * 0.03f), text, new(height * 0.38f) { Wraps = true })
        );
    }
}
