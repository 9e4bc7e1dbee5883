using System.Globalization;
using System.Xml;
using Ringside.Engine.Rendering;

namespace Ringside.Engine.Assets;

/// <summary>Makes a sprite of SVG markup, going by the attributes of its root element.</summary>
public static class SvgSprite
{
    /// <summary>
    /// The size is the root's width and height, or else that of its viewBox. The slice border is its optional
    /// <c>data-border="left top right bottom"</c>.
    /// </summary>
    public static Sprite Parse(string name, string markup)
    {
        using var root = XmlReader.Create(new StringReader(markup), new() { DtdProcessing = DtdProcessing.Ignore });
        root.MoveToContent();

        var (width, height) = (Numbers(root, "width"), Numbers(root, "height"), Numbers(root, "viewBox")) switch
        {
            ([var w], [var h], _) => (w, h),
            (_, _, [_, _, var w, var h]) => (w, h),
            _ => throw new FormatException($"The sprite \"{name}\" has neither a width and height nor a viewBox."),
        };
        var border = Numbers(root, "data-border") switch
        {
            [] => default,
            [var left, var top, var right, var bottom] => new Insets(left, top, right, bottom),
            _ => throw new FormatException($"The data-border of the sprite \"{name}\" is not four numbers."),
        };
        return new(name, new SvgTexture((int)MathF.Ceiling(width), (int)MathF.Ceiling(height), markup), border);
    }

    // Words that are not pixel counts, such as "100%", are left out.
    private static List<float> Numbers(XmlReader element, string attribute)
    {
        List<float> numbers = [];
        foreach (var word in (element.GetAttribute(attribute) ?? "").Replace("px", "").Split(' ', ','))
        {
            if (float.TryParse(word, NumberStyles.Float, CultureInfo.InvariantCulture, out var number))
                numbers.Add(number);
        }
        return numbers;
    }
}
