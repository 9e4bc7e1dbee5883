using _game.WyrPackages.com.zorvane.customcomponents;
using Ringside.Content.Theme;
using Ringside.Engine.Ui;

namespace Ringside.Content.Kit;

/// <summary>A title on a banner. Tint <paramref name="Cloth"/> to recolour it.</summary>
public sealed record Ribbon(RectTransform Root, ZorvImage Cloth, ZorvText Label);

/// <summary>The surfaces that other pieces lie on.</summary>
public static class Panels
{
    /// <summary>A framed blue board. Its frame is about 40 wide, and 70 at the bottom.</summary>
    public static RectTransform AddPanel(this RectTransform parent, Place place) =>
        parent.AddImage(place, Sprites.Panel).RectTransform;

    /// <summary>A dark hollow that gathers things on a panel or card.</summary>
    public static RectTransform AddWell(this RectTransform parent, Place place) =>
        parent.AddImage(place, Sprites.Well).RectTransform;

    /// <summary>A raised plate for an offer or a list entry. Tint the image to recolour it.</summary>
    public static ZorvImage AddCard(this RectTransform parent, Place place, Color color)
    {
        var card = parent.AddImage(place, Sprites.Card, color);
        card.RectTransform.AddImage(At.Fill(), Sprites.CardGloss);
        return card;
    }

    /// <summary>Scales with the height of its place, which includes the tails.</summary>
    public static Ribbon AddRibbon(this RectTransform parent, Place place, string title, Color color)
    {
        var root = parent.AddBox(place, "Ribbon");
        var scale = root.Rect.Height / Sprites.Ribbon.Size.Y;
        var cloth = root.AddSliced(At.Fill(), Sprites.Ribbon, scale, color);
        root.AddSliced(At.Fill(), Sprites.RibbonGloss, scale);
        var band = At.Fill(100f * scale, 8f * scale, 100f * scale, 56f * scale);
        return new(root, cloth, root.AddLabel(band, title, new(Typography.Title.Size * scale)));
    }
}
