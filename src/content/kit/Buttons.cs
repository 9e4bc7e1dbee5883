using _game.WyrPackages.com.zorvane.customcomponents;
using Ringside.Content.Theme;
using Ringside.Engine.Rendering;
using Ringside.Engine.Ui;
using WyrPackages;

namespace Ringside.Content.Kit;

/// <summary>A bevelled button, with an icon, a text or both.</summary>
/// <param name="Face">The coloured body.</param>
public sealed record BevelButton(ZorvButton Button, ZorvImage Face, ZorvImage Icon, ZorvText Label)
{
    public RectTransform Root => Button.RectTransform;
}

/// <summary>
/// The only pieces that take the pointer. Orange leads on, green buys or confirms, purple plays an ad, blue is
/// neutral and red closes or takes away.
/// </summary>
public static class Buttons
{
    /// <summary>Corners and lettering grow with a button up to this height.</summary>
    private const float FullHeight = 152f;

    private const float PressedScale = 0.94f;
    private const float ReleasedScale = 1.05f;

    /// <param name="face">One of the buttons of <see cref="Sprites"/>.</param>
    public static BevelButton AddButton(
        this RectTransform parent,
        Place place,
        Sprite face,
        string text = "",
        Sprite? icon = null
    )
    {
        var button = parent.AddPressable(place, text != "" ? text : icon?.Name ?? "Button");
        var size = button.RectTransform.Rect.Size;
        var scale = MathF.Min(size.Y / FullHeight, 1f);
        var edgeScale = MathF.Sqrt(scale) * MathF.Min(size.Y / 104f, 1f);

        var body = button.RectTransform.AddSliced(At.Fill(), face, edgeScale);
        var cover = body.RectTransform.AddSliced(At.Fill(), Sprites.GrayButton, edgeScale);
        cover.Enabled = false;

        // The lip and the shadow take the bottom of the sprite, so the middle of its face lies higher.
        var lineHeight = text == "" ? MathF.Min(size.X, size.Y) * 0.62f : MathF.Min(size.Y * 0.56f, 112f);
        var line = At.AcrossMiddle(lineHeight, margin: text == "" ? 0f : 34f * scale).Up(11f * edgeScale);
        var content = body.RectTransform.AddPriceTag(line, icon, text);

        button.RectTransform.Add(new ButtonLook { Button = button.Button, Cover = cover });
        return new(button, body, content.Icon, content.Label);
    }

    public static BevelButton AddCloseButton(this RectTransform parent, Place place) =>
        parent.AddButton(place, Sprites.RedButton, icon: Icons.Close);

    /// <summary>A bare icon that can be pressed, such as the one that asks for more information.</summary>
    public static ZorvButton AddIconButton(this RectTransform parent, Place place, Sprite icon)
    {
        var button = parent.AddPressable(place, icon.Name);
        var body = button.RectTransform.AddIcon(At.Fill(), icon).RectTransform;
        button.RectTransform.Add(new ButtonLook { Button = button.Button, Fader = body.Add(new CanvasGroup()) });
        return button;
    }

    /// <summary>An unseen button. Whatever is built under it, such as a tile or a card, becomes its face.</summary>
    public static ZorvButton AddPressable(this RectTransform parent, Place place, string name)
    {
        var root = parent.AddBox(place, name);
        root.Add(new ButtonAnimator { _downScale = PressedScale, _upScale = ReleasedScale });

        // Wide enough that the button does not shrink away from under a press on its edge.
        var reach = new Vector2((1f / PressedScale - 1f) / 2f);
        return root.AddClicks(new(-reach, Vector2.One + reach, Vector2.Zero, Vector2.Zero));
    }

    /// <summary>An unseen button that keeps still under a press, such as one that covers the screen.</summary>
    public static ZorvButton AddTapArea(this RectTransform parent, Place place, string name) =>
        parent.AddBox(place, name).AddClicks(At.Fill());

    private static ZorvButton AddClicks(this RectTransform root, Place area)
    {
        var target = root.AddImage(area, null, Color.Clear);
        return root.Add(new ZorvButton { Button = root.Add(new Button()), TargetImage = target });
    }
}
