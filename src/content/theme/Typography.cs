using Ringside.Engine.Ui;

namespace Ringside.Content.Theme;

/// <summary>How a whole label is set. Vary one of <see cref="Typography"/> rather than making your own.</summary>
/// <param name="Size">The largest it gets; text that would not fit its rectangle shrinks.</param>
public sealed record TextLook(float Size)
{
    public Color Color { get; init; } = Color.White;

    public TextAlignment Alignment { get; init; } = TextAlignment.Center;

    public bool Wraps { get; init; }

    /// <summary>An ink outline and shadow, with which light text reads on anything.</summary>
    public bool IsOutlined { get; init; } = true;

    public TextLook Left => this with { Alignment = TextAlignment.Left };

    public TextLook Right => this with { Alignment = TextAlignment.Right };

    public TextLook In(Color color) => this with { Color = color };
}

/// <summary>The sizes of text, and what its tags stand for.</summary>
public static class Typography
{
    /// <summary>The one word that a screen shouts.</summary>
    public static TextLook Hero { get; } = new(140f) { Color = Palette.Gold };

    public static TextLook Title { get; } = new(76f);

    public static TextLook Heading { get; } = new(56f);

    public static TextLook Body { get; } = new(44f);

    /// <summary>The smallest that reads in a small window.</summary>
    public static TextLook Caption { get; } = new(34f);

    public static TextLook Paragraph { get; } = new(44f) { Wraps = true };

    /// <summary>The names that style and sprite tags can use.</summary>
    public static TextSheet Sheet =>
        field ??= new()
        {
            Styles =
            {
                ["Color"] = new(Palette.Gold),
                ["Bold"] = new(Scale: 1.15f),
                ["Booster"] = new(Palette.Green, 1.1f),
            },
            Sprites =
            {
                ["cash"] = Icons.Cash,
                ["gem"] = Icons.Gem,
                ["star"] = Icons.Star,
                ["tick"] = Icons.Tick,
                ["arrow"] = Icons.Arrow,
                ["clock"] = Icons.Clock,
                ["video"] = Icons.Video,
            },
        };
}
