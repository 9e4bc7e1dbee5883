using System.Diagnostics.CodeAnalysis;

namespace Ringside.Engine.Ui;

/// <summary>Shows text in the game's font. Lengths are in the units of its rectangle.</summary>
public class Label : Graphic
{
    private readonly TextLayout _layout = new();

    /// <summary>Null counts as empty. A character that the font lacks shows as a question mark.</summary>
    [AllowNull]
    public string Text
    {
        get;
        set => field = value ?? "";
    } = "";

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

    /// <summary>
    /// Whether tags are read; turn it off for what players type. A tag that is not understood shows as text.
    /// <code><![CDATA[
    /// <sprite="name">   <style="name">...</style>   from the Sheet
    /// <color=#RRGGBB>...</color>   <size=60>...</size>   <size=80%>...</size>   <b>...</b>
    /// <alpha=#00>   until the next alpha tag
    /// ]]></code>
    /// </summary>
    public bool RichText { get; set; } = true;

    public TextSheet? Sheet { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>How far the outline reaches beyond the letters, up to a fifth of the font size. It shrinks with them.</summary>
    public float OutlineWidth { get; set; }

    public Color ShadowColor { get; set; } = Color.Black;

    /// <summary>Where a copy of the outlined letters lies behind them; y is up. Zero means no shadow.</summary>
    public Vector2 ShadowOffset { get; set; }

    public override float PreferredWidth => Layout.PreferredSize.X;

    public override float PreferredHeight => Layout.PreferredSize.Y;

    /// <summary>The font size after <see cref="AutoSize"/> has had its say.</summary>
    public float ShownFontSize => Layout.FontSize;

    public int LineCount => Layout.LineCount;

    /// <summary>Whether the lines are wider or taller than the rectangle. They are drawn all the same.</summary>
    public bool Overflows => Layout.Overflows;

    internal TextLayout Layout
    {
        get
        {
            var minFontSize = AutoSize ? MinFontSize : FontSize;
            _layout.Update(
                new(Text, RichText, Sheet, FontSize, minFontSize, Wrap, LineSpacing, Alignment, RectTransform.Rect.Size)
            );
            return _layout;
        }
    }

    /// <summary>The caret before <c>Text[index]</c>, in the label's own space: one line high and without width.</summary>
    public Rect CaretRect(int index)
    {
        var layout = Layout;
        foreach (ref readonly var letter in layout.Letters)
        {
            if (letter.Index >= index)
                return CaretAt(letter.Pen);
        }
        return CaretAt(layout.End);
    }

    /// <summary>The index into <see cref="Text"/> whose caret is nearest a point of the label's own space.</summary>
    public int CaretIndexAt(Vector2 point)
    {
        var layout = Layout;
        var (nearest, least) = (Text.Length, Distance(layout.End));
        foreach (ref readonly var letter in layout.Letters)
        {
            if (Distance(letter.Pen).CompareTo(least) < 0)
                (nearest, least) = (letter.Index, Distance(letter.Pen));
        }
        return nearest;

        // The nearest line first, and only then the nearest place in it.
        (float, float) Distance(Vector2 pen)
        {
            var away = Vector2.Abs(CaretAt(pen).Center - point);
            return (away.Y, away.X);
        }
    }

    /// <summary>A pen position of the current layout, in the label's own space.</summary>
    internal Vector2 ToLocal(Vector2 pen) =>
        new Vector2(RectTransform.Rect.X, RectTransform.Rect.Max.Y) + pen * _layout.FontSize;

    private Rect CaretAt(Vector2 pen) =>
        new(
            ToLocal(pen with { Y = pen.Y - Font.Default.Descent }),
            new(0f, (Font.Default.Ascent + Font.Default.Descent) * _layout.FontSize)
        );
}
