/*
 * Walks a label's text once and fills the caller's list with letters that carry the scale, colour
 * and alpha in force where they stand. A '<' with a '>' after it goes to TryApply, which changes
 * that state or finds a sprite; a refused tag is shown as plain characters. Opening a look pushes
 * the outer one onto a stack and closing pops it, while alpha stands apart and lasts until the
 * next alpha tag. Parse resets all of this first, so one parser serves text after text.
 */
using System.Globalization;
using Ringside.Engine.Rendering;

namespace Ringside.Engine.Ui;

/// <summary>Turns a label's text into letters that the font can show. <see cref="Label.RichText"/> lists the tags.</summary>
internal sealed class RichTextParser
{
    private readonly Stack<(Color? Color, float Scale)> _outerLooks = [];
    private (Color? Color, float Scale) _look;
    private float _alpha;

    public void Parse(in TextSettings settings, List<Letter> letters)
    {
        letters.Clear();
        _outerLooks.Clear();
        (_look, _alpha) = ((null, 1f), 1f);

        var text = settings.Text;
        for (var i = 0; i < text.Length; i++)
        {
            var end = settings.RichText && text[i] == '<' ? text.IndexOf('>', i) : -1;
            if (end > 0 && TryApply(text.AsSpan(i + 1, end - i - 1), settings, out var sprite))
            {
                if (sprite is not null)
                    letters.Add(new(i, default, sprite, _look.Scale, null, _alpha));
                // Lands on the '>', and the loop then steps past it: in "a<b>c" the tag starts at
                // 1, i becomes 3 and 'c' comes next.
                i = end;
            }
            else if (Showable(text[i]) is { } character)
            {
                letters.Add(new(i, character, null, _look.Scale, _look.Color, _alpha));
            }
        }
    }

    /// <summary>
    /// The order of the arms matters. Line breaks and tabs are control characters too, so they must
    /// be matched before that category is dropped. A surrogate pair comes out as a single '?', as
    /// its low half gives nothing.
    /// </summary>
    private static char? Showable(char character) =>
        char.GetUnicodeCategory(character) switch
        {
            _ when character == '\n' => character,
            _ when character == '\t' => ' ',
            UnicodeCategory.Control or UnicodeCategory.Format or UnicodeCategory.NonSpacingMark => null,
            _ when Font.Default.Has(character) => character,
            UnicodeCategory.SpaceSeparator => ' ',
            _ when char.IsLowSurrogate(character) => null,
            _ => '?',
        };

    private bool TryApply(ReadOnlySpan<char> tag, in TextSettings settings, out Sprite? sprite)
    {
        sprite = null;
        var equals = tag.IndexOf('=');
        var value = equals < 0 ? [] : FirstValue(tag[(equals + 1)..]);
        switch (equals < 0 ? tag : tag[..equals])
        {
            case "sprite":
                sprite = Find(settings.Sheet?.Sprites, value);
                return sprite is not null;
            case "style" when Find(settings.Sheet?.Styles, value) is { } style:
                Open(style.Color ?? _look.Color, _look.Scale * style.Scale);
                return true;
            case "color" when value.Length is 7 or 9 && Color.TryParseHtml(value, out var color):
                Open(color, _look.Scale);
                return true;
            // A size is relative to the label, not to the look around it: at font size 60, "30"
            // and "50%" both give a scale of 0.5. An empty value fails to parse, so value[^1] has
            // a character to read.
            case "size" when TryParseSize(value.TrimEnd('%'), out var size):
                Open(_look.Color, size / (value[^1] == '%' ? 100f : settings.FontSize));
                return true;
            case "alpha" when value.Length == 3 && TryParseHex(value, out var alpha):
                _alpha = alpha / 255f;
                return true;
            case "/style" or "/color" or "/size":
                // Closes whichever look was opened last, whatever the tag's name. With none open,
                // the look stays.
                _look = _outerLooks.TryPop(out var outer) ? outer : _look;
                return true;
            // The typeface has one weight, and that is bold.
            case "b" or "/b":
                return true;
            default:
                return false;
        }
    }

    private void Open(Color? color, float scale)
    {
        _outerLooks.Push(_look);
        _look = (color, scale);
    }

    /// <summary>The value without its quotes and without the attributes after it.</summary>
    private static ReadOnlySpan<char> FirstValue(ReadOnlySpan<char> rest)
    {
        var closer = rest.StartsWith('"') ? '"' : ' ';
        rest = rest.TrimStart('"');
        return rest.IndexOf(closer) is >= 0 and var end ? rest[..end] : rest;
    }

    private static T? Find<T>(Dictionary<string, T>? named, ReadOnlySpan<char> name)
        where T : class =>
        named?.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(name, out var found) == true ? found : null;

    /// <summary>
    /// Needs at least one character, or the slice throws; the caller checks the length first.
    /// </summary>
    private static bool TryParseHex(ReadOnlySpan<char> value, out uint number) =>
        uint.TryParse(value[1..], NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out number)
        && value[0] == '#';

    private static bool TryParseSize(ReadOnlySpan<char> value, out float size) =>
        float.TryParse(value, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out size)
        && size is > 0f and <= 1000f;
}
