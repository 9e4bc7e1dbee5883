/*
 * Turns a label's settings into placed letters: Update parses the text, measures each letter,
 * breaks lines, shrinks the font if it must and sets the pens. Advances are in ems, so trying
 * another font size only means breaking the lines again at another width. BreakLines leaves its
 * result in the line list, the size in ems and the split-word flag, which therefore describe the
 * last size tried. Placing the letters has to come after the final try.
 */
using System.Runtime.InteropServices;

namespace Ringside.Engine.Ui;

/// <summary>Everything about a label that decides where its letters go.</summary>
/// <param name="MinFontSize">Equal to <paramref name="FontSize"/> for text that never shrinks.</param>
/// <param name="Box">The size of its rectangle.</param>
internal readonly record struct TextSettings(
    string Text,
    bool RichText,
    TextSheet? Sheet,
    float FontSize,
    float MinFontSize,
    bool Wrap,
    float LineSpacing,
    TextAlignment Alignment,
    Vector2 Box
);

/// <summary>Breaks a label's text into lines, sizes it and places its letters, again only when the settings change.</summary>
internal sealed class TextLayout
{
    // So that a rectangle given exactly the preferred size holds the text despite rounding.
    private const float Tolerance = 0.05f;
    /// <summary>
    /// Each step halves the range, so between 20 and 40 the result is within 20/256, about 0.08, of
    /// the limit.
    /// </summary>
    private const int SizeSearchSteps = 8;

    private readonly RichTextParser _parser = new();
    private readonly List<Letter> _letters = [];
    private readonly List<Line> _lines = [];
    private TextSettings _settings;
    private Vector2 _sizeInEms;
    private bool _splitsAWord;

    /// <summary>
    /// A view of the list's own storage, so writes through it change the letters. It must not be
    /// kept across an Update, which refills the list.
    /// </summary>
    public Span<Letter> Letters => CollectionsMarshal.AsSpan(_letters);

    public float FontSize { get; private set; }

    /// <summary>The width without wrapping and the height with it, both before any shrinking.</summary>
    public Vector2 PreferredSize { get; private set; }

    public int LineCount => _lines.Count;

    public bool Overflows =>
        _letters.Count > 0
        && (
            _sizeInEms.X * FontSize > _settings.Box.X + Tolerance
            || _sizeInEms.Y * FontSize > _settings.Box.Y + Tolerance
        );

    /// <summary>The pen after the last letter.</summary>
    public Vector2 End { get; private set; }

    public void Update(in TextSettings settings)
    {
        if (settings == _settings)
            return;
        _settings = settings;
        _parser.Parse(settings, _letters);
        MeasureLetters();

        // This pass only finds the unwrapped width; TrySize then replaces its lines. PreferredSize
        // has to be taken before Shrink changes the font size.
        BreakLines(float.PositiveInfinity);
        var unwrappedWidth = _sizeInEms.X;
        var fits = TrySize(settings.FontSize);
        PreferredSize = new Vector2(unwrappedWidth, _sizeInEms.Y) * FontSize;
        if (!fits && settings.MinFontSize < settings.FontSize)
            Shrink();
        PlaceLetters();
    }

    private void MeasureLetters()
    {
        var letters = Letters;
        for (var i = 0; i < letters.Length; i++)
        {
            ref var letter = ref letters[i];
            var next = i + 1 < letters.Length ? letters[i + 1].Character : default;
            var advance = letter.Sprite is { Size: var size }
                ? Letter.SpriteHeight * size.X / size.Y
                : Font.Default.Advance(letter.Character) + Font.Default.Kerning(letter.Character, next);
            letter.Advance = advance * letter.Scale;
        }
    }

    /// <summary>
    /// The lower bound is the largest size found to fit, or the minimum, which is accepted even if
    /// it does not. The last try may have been a failed one, so the lines are broken once more at
    /// the size chosen.
    /// </summary>
    private void Shrink()
    {
        var (small, large) = (_settings.MinFontSize, _settings.FontSize);
        for (var step = 0; step < SizeSearchSteps; step++)
        {
            var middle = (small + large) / 2f;
            (small, large) = TrySize(middle) ? (middle, large) : (small, middle);
        }
        TrySize(small);
    }

    private bool TrySize(float fontSize)
    {
        FontSize = fontSize;
        BreakLines(_settings.Wrap ? (_settings.Box.X + Tolerance) / fontSize : float.PositiveInfinity);
        // A split word counts as a misfit even inside the box, so the font shrinks before a word
        // is cut, as far as the minimum allows.
        return !Overflows && !_splitsAWord;
    }

    private void BreakLines(float maxWidth)
    {
        _lines.Clear();
        (_sizeInEms, _splitsAWord) = (Vector2.Zero, false);

        var letters = Letters;
        var (lineStart, wordStart, width) = (0, 0, 0f);
        for (var i = 0; i < letters.Length; i++)
        {
            width += letters[i].Advance;
            if (letters[i].Character == '\n')
            {
                AddLine(lineStart, i + 1, trimsEnd: true);
                (lineStart, width) = (i + 1, 0f);
            }
            else if (letters[i].IsBlank)
            {
                wordStart = i + 1;
            }
            else if (width > maxWidth && i > lineStart)
            {
                // With no blank earlier in the line, the word itself is cut before this letter.
                // Otherwise the whole word moves down and is measured again: at one em a letter
                // and a limit of 4, "ab cde" passes it at 'd' and resumes from 'c'. Requiring i >
                // lineStart keeps at least one letter on a line, without which the loop would not
                // advance.
                _splitsAWord |= wordStart <= lineStart;
                var next = wordStart > lineStart ? wordStart : i;
                AddLine(lineStart, next, trimsEnd: true);
                (lineStart, width, i) = (next, 0f, next - 1);
            }
        }
        // Runs for empty text too, so there is at least one line, and a final line break is
        // followed by an empty one.
        AddLine(lineStart, letters.Length, trimsEnd: _settings.Wrap);
    }

    private void AddLine(int start, int end, bool trimsEnd)
    {
        var (pen, width, scale) = (0f, 0f, start == end ? 1f : 0f);
        foreach (ref readonly var letter in Letters[start..end])
        {
            pen += letter.Advance;
            scale = MathF.Max(scale, letter.Scale);
            if (!trimsEnd || !letter.IsBlank)
                width = pen;
        }

        var ascent = Font.Default.Ascent * scale;
        // The height so far still ends at the descent of the line above. With ascent 0.9, descent
        // 0.2 and spacing 1.5, the second baseline is 0.9 + 1.1 × 1.5 = 2.55.
        var baseline = _lines is [.., var above]
            ? above.Baseline + (_sizeInEms.Y - above.Baseline + ascent) * _settings.LineSpacing
            : ascent;
        _lines.Add(new(start, end, width, baseline));
        _sizeInEms = new(MathF.Max(_sizeInEms.X, width), baseline + Font.Default.Descent * scale);
    }

    private void PlaceLetters()
    {
        // Relies on the enum's order: Right is 5, so row 1 and column 2, which puts half the spare
        // height above and all the spare width to the left.
        var (row, column) = Math.DivRem((int)_settings.Alignment, 3);
        var box = _settings.Box / FontSize;
        var top = (box.Y - _sizeInEms.Y) * row / 2f;
        foreach (var line in _lines)
        {
            var pen = new Vector2((box.X - line.Width) * column / 2f, -top - line.Baseline);
            foreach (ref var letter in Letters[line.Start..line.End])
            {
                letter.Pen = pen;
                pen.X += letter.Advance;
            }
            End = pen;
        }
    }

    /// <param name="Baseline">Its distance below the top of the text.</param>
    private readonly record struct Line(int Start, int End, float Width, float Baseline);
}
