namespace Ringside.Engine.Ui;

/// <summary>Shows text in the game's font. Lengths are in the units of its rectangle.</summary>
public class Label : Graphic
{
    public string Text { get; set; } = "";

    /// <summary>The height of an em; the largest allowed, with <see cref="AutoSize"/>.</summary>
    public float FontSize { get; set; } = 40f;

    /// <summary>Shrinks the text, down to <see cref="MinFontSize"/>, until it fits the rectangle.</summary>
    public bool AutoSize { get; set; }

    public float MinFontSize { get; set; } = 16f;

    public TextAlignment Alignment { get; set; } = TextAlignment.Center;

    /// <summary>Breaks lines at the rectangle's width.</summary>
    public bool Wrap { get; set; }

    /// <summary>Multiplies the distance between lines.</summary>
    public float LineSpacing { get; set; } = 1f;

    /// <summary>Whether tags are read. Turn it off for what players type.</summary>
    public bool RichText { get; set; } = true;

    public TextSheet? Sheet { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>How far the outline reaches beyond the letters, up to a fifth of the font size. It shrinks with them.</summary>
    public float OutlineWidth { get; set; }

    public Color ShadowColor { get; set; } = Color.Black;

    /// <summary>Where a copy of the outlined letters lies behind them; y is up. Zero means no shadow.</summary>
    public Vector2 ShadowOffset { get; set; }

    public override float PreferredWidth => Text.Length * FontSize / 2f;

    public override float PreferredHeight => FontSize;
}
