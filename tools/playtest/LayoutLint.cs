using System.Runtime.CompilerServices;
using Ringside.Desktop.Drawing.Ui;
using Ringside.Engine.Hosting;
using Ringside.Engine.Rendering;
using Ringside.Engine.Ui;

namespace Ringside.Playtest;

/// <summary>
/// Reads the screen as it stands for what a player would call a broken layout: two controls that overlap, a control or
/// a badge drawn over another's bar or text, a text that leaves its box, and a text in nearly the colour it lies on.
/// </summary>
internal static class LayoutLint
{
    /// <summary>Overlaps thinner than this, in UI pixels, are bevels and outlines that touch.</summary>
    private const float Slack = 8f;

    /// <summary>Below this ratio of luminances a text melts into what lies under it.</summary>
    private const float MinimumContrast = 1.6f;

    /// <summary>An outline this thick, as a share of the font size, draws the letters by itself...</summary>
    private const float CarryingOutline = 0.08f;

    /// <summary>...where it stands out this much from what lies under it, being thin.</summary>
    private const float OutlineContrast = 4f;

    /// <summary>What lies over others by design.</summary>
    private static readonly List<string> Deliberate =
    [
        // The player's own row of the ladder, which climbs over the others and comes to rest on its entry.
        "UI/Leaderboard/Holder/Row",
    ];

    private const int RasterSide = 64;

    private static readonly ConditionalWeakTable<Texture, uint[]> Rasters = [];

    private enum Kind
    {
        Control,
        Badge,
        Bar,
        Text,
    }

    /// <param name="Owner">The element that the piece belongs to: what lies inside it is its own.</param>
    private sealed record Piece(Kind Kind, int Order, Rect Area, Transform Owner, bool IsSeen);

    /// <summary>One line for each fault, naming the elements.</summary>
    public static List<string> Check(HeadlessHost host)
    {
        var nodes = new UiWalk().Collect().ToArray();
        var pieces = new List<Piece>();
        var layers = new List<int>();
        for (var order = 0; order < nodes.Length; order++)
        {
            var node = nodes[order];
            var area = node.Clip.Intersect(node.Graphic.RectTransform.WorldBounds);
            if (node.Alpha <= 0f || area.IsEmpty || node.Graphic.Transform.WorldScale is { X: 0f } or { Y: 0f })
                continue;
            var isSeen = node.Alpha * node.Graphic.Color.A > 0.05f;
            if (IsLayer(node, area))
                layers.Add(order);
            if (PieceOf(host, node, order, area, isSeen) is { } piece)
                pieces.Add(piece);
        }

        var faults = new List<string>();
        var controls = pieces.Where(piece => piece.Kind == Kind.Control).ToList();
        for (var i = 0; i < controls.Count; i++)
        {
            for (var j = i + 1; j < controls.Count; j++)
            {
                var (back, front) = (controls[i], controls[j]);
                // A tap area behind the buttons that lie on it, like a backdrop, takes only what they leave.
                if (IsNested(back, front) || !Overlap(back, front) || Covers(back.Area, front.Area))
                    continue;
                faults.Add($"{front.Owner} overlaps {back.Owner}, and a tap meant for one reaches the other");
            }
        }

        foreach (var cover in pieces.Where(piece => piece.Kind is Kind.Control or Kind.Badge && piece.IsSeen))
        {
            foreach (var under in pieces.Where(piece => piece.Kind is Kind.Bar or Kind.Text && piece.IsSeen))
            {
                if (under.Order > cover.Order || IsNested(cover, under) || !Overlap(cover, under))
                    continue;
                // What a popup or a panel lays over the screen before it covers nothing that is still watched.
                if (layers.Exists(layer => layer > under.Order && layer <= cover.Order))
                    continue;
                if (Deliberate.Exists(cover.Owner.ToString().StartsWith))
                    continue;
                var what = under.Kind == Kind.Bar ? "bar" : $"text \"{((Label)Graphic(under)).Text}\"";
                faults.Add($"{cover.Owner} covers the {what} of {under.Owner}");
            }
        }

        foreach (var text in pieces.Where(piece => piece.Kind == Kind.Text && piece.IsSeen))
        {
            var label = (Label)Graphic(text);
            if (label.Overflows)
                faults.Add($"\"{label.Text}\" leaves its box, {text.Owner}");
            if (
                nodes[text.Order].Alpha * label.Color.A >= 0.6f
                && Background(nodes, text) is { } ground
                && !Reads(label, ground)
            )
                faults.Add($"\"{label.Text}\" is hard to read on what lies under it, {text.Owner}");
        }
        return faults;
    }

    private static Piece? PieceOf(HeadlessHost host, UiNode node, int order, Rect area, bool isSeen)
    {
        var graphic = node.Graphic;
        if (
            graphic.SceneObject.GetInParents<Control>() is { } control
            && control.TargetGraphic == graphic
            && node is { BlocksRaycasts: true, Interactable: true }
            && graphic.RaycastTarget
            && host.CanTap(control)
        )
        {
            return new(Kind.Control, order, area, control.Transform, isSeen);
        }
        return graphic switch
        {
            // A badge is pinned on the element that holds it, and may lie over that element's own texts.
            Image { Sprite.Name: "badge" or "seal" } => new(
                Kind.Badge,
                order,
                area,
                graphic.Transform.Parent!.Parent!,
                isSeen
            ),
            Image { Type: ImageType.Filled } image => new(
                Kind.Bar,
                order,
                FilledArea(image).Intersect(area),
                graphic.Transform,
                isSeen
            ),
            Label label when !string.IsNullOrWhiteSpace(label.Text) => new(
                Kind.Text,
                order,
                InkOf(label).Intersect(area),
                label.Transform,
                isSeen
            ),
            _ => null,
        };
    }

    /// <summary>A backdrop, or a panel that hides nearly all of the screen: what lies under it is out of play.</summary>
    private static bool IsLayer(UiNode node, Rect area) =>
        area.Width * area.Height >= 0.9f * Screen.UiSpace.Width * Screen.UiSpace.Height
        && (node.Graphic.RaycastTarget && node.BlocksRaycasts || node.Alpha * node.Graphic.Color.A >= 0.6f);

    private static Graphic Graphic(Piece piece) => piece.Owner.SceneObject.Get<Graphic>()!;

    // One is part of the other, like a button's own label or the close button of a tappable window.
    private static bool IsNested(Piece a, Piece b) =>
        a.Owner.IsSelfOrDescendantOf(b.Owner) || b.Owner.IsSelfOrDescendantOf(a.Owner);

    private static bool Overlap(Piece a, Piece b) => a.Area.Intersect(b.Area) is { Width: > Slack, Height: > Slack };

    private static bool Covers(Rect outer, Rect inner) =>
        inner.X >= outer.X - 1f
        && inner.Y >= outer.Y - 1f
        && inner.Max.X <= outer.Max.X + 1f
        && inner.Max.Y <= outer.Max.Y + 1f;

    /// <summary>
    /// A straight bar is watched whole, its empty part too; a ring or a dial only as far as its sector reaches, which
    /// may be a small part of its square.
    /// </summary>
    private static Rect FilledArea(Image image)
    {
        if (image.FillMethod != FillMethod.Radial360)
            return image.RectTransform.WorldBounds;
        var start = image.FillOrigin switch
        {
            FillOrigin.Right => 0f,
            FillOrigin.Top => 90f,
            FillOrigin.Left => 180f,
            _ => 270f,
        };
        var sweep = (image.FillClockwise ? -360f : 360f) * image.FillAmount;
        var (rect, toWorld) = (image.RectTransform.Rect, image.Transform.LocalToWorld);
        var centre = Vector2.Transform(rect.Center, toWorld);
        var (min, max) = (centre, centre);
        for (var step = 0; step <= 72; step++)
        {
            var angle = float.DegreesToRadians(start + sweep * step / 72f);
            var local = rect.Center + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * rect.Size / 2f;
            var point = Vector2.Transform(local, toWorld);
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        }
        return Rect.FromCorners(min, max);
    }

    /// <summary>Where the letters are: a label's box is often wider than its text.</summary>
    private static Rect InkOf(Label label)
    {
        var box = label.RectTransform.WorldBounds;
        var scale = box.Width / MathF.Max(label.RectTransform.Rect.Width, 1f);
        var size = Vector2.Min(new Vector2(label.PreferredWidth, label.PreferredHeight) * scale, box.Size);
        var x = label.Alignment switch
        {
            TextAlignment.TopLeft or TextAlignment.Left or TextAlignment.BottomLeft => box.X,
            TextAlignment.TopRight or TextAlignment.Right or TextAlignment.BottomRight => box.Max.X - size.X,
            _ => box.Center.X - size.X / 2f,
        };
        var y = label.Alignment switch
        {
            TextAlignment.TopLeft or TextAlignment.Top or TextAlignment.TopRight => box.Max.Y - size.Y,
            TextAlignment.BottomLeft or TextAlignment.Bottom or TextAlignment.BottomRight => box.Y,
            _ => box.Center.Y - size.Y / 2f,
        };
        return new(x, y, size.X, size.Y);
    }

    /// <summary>
    /// The colour under the middle of a text, from the images behind it as they are drawn, or null where a picture of
    /// the world or the world itself shows through.
    /// </summary>
    private static Color? Background(UiNode[] nodes, Piece text)
    {
        var middle = text.Area.Center;
        var layers = new List<Color>();
        for (var order = text.Order - 1; order >= 0 && layers is not [.., { A: >= 0.95f }]; order--)
        {
            var node = nodes[order];
            if (node.Graphic is not Image image || !node.Clip.Contains(middle))
                continue;
            var bounds = image.RectTransform.WorldBounds;
            if (!bounds.Contains(middle))
                continue;
            if (ColourOf(image, bounds, middle) is not { } colour)
                return null;
            if (colour.A * node.Alpha > 0.02f)
                layers.Add(colour with { A = colour.A * node.Alpha });
        }
        if (layers is not [.., { A: >= 0.95f } ground])
            return null;
        for (var i = layers.Count - 2; i >= 0; i--)
            ground = Blend(ground, layers[i]);
        return ground;
    }

    /// <summary>The image's colour at a point: its sprite's, under its tint; the middle of a sliced one.</summary>
    private static Color? ColourOf(Image image, Rect bounds, Vector2 point)
    {
        if (image.Sprite is not { Texture: var texture })
            return image.Color;
        if (texture is not (SvgTexture or PixelTexture))
            return null;
        var raster = Rasters.GetValue(texture, each => TextureRasteriser.Rasterise(each, RasterSide, RasterSide));
        var at = image.Type == ImageType.Sliced ? new Vector2(0.5f) : (point - bounds.Min) / bounds.Size;
        var (x, y) = (
            (int)(Math.Clamp(at.X, 0f, 0.999f) * RasterSide),
            (int)(Math.Clamp(at.Y, 0f, 0.999f) * RasterSide)
        );
        var pixel = raster[y * RasterSide + x];
        var alpha = (pixel >> 24) / 255f;
        if (alpha <= 0f)
            return Color.Clear;
        // The pixels are premultiplied, red in the lowest byte.
        var sprite = new Color(
            (pixel & 0xFF) / 255f / alpha,
            (pixel >> 8 & 0xFF) / 255f / alpha,
            (pixel >> 16 & 0xFF) / 255f / alpha,
            alpha
        );
        return sprite * image.Color;
    }

    private static Color Blend(Color under, Color over) =>
        new(
            float.Lerp(under.R, over.R, over.A),
            float.Lerp(under.G, over.G, over.A),
            float.Lerp(under.B, over.B, over.A),
            1f
        );

    private static bool Reads(Label label, Color ground) =>
        Contrast(label.Color, ground) >= MinimumContrast
        || label.OutlineWidth >= CarryingOutline * label.ShownFontSize
            && Contrast(label.OutlineColor, ground) >= OutlineContrast;

    private static float Contrast(Color a, Color b)
    {
        var (lighter, darker) = (MathF.Max(Luminance(a), Luminance(b)), MathF.Min(Luminance(a), Luminance(b)));
        return (lighter + 0.05f) / (darker + 0.05f);
    }

    private static float Luminance(Color color) =>
        0.2126f * Linear(color.R) + 0.7152f * Linear(color.G) + 0.0722f * Linear(color.B);

    private static float Linear(float channel) =>
        channel <= 0.04045f ? channel / 12.92f : MathF.Pow((channel + 0.055f) / 1.055f, 2.4f);
}
