using Ringside.Engine.Assets;

namespace Ringside.Engine.Ui;

/// <summary>The measurements of the game's typeface, in ems, so that text is laid out the same with or without a window.</summary>
public sealed class Font
{
    private const string DefaultPath = "fonts/LilitaOne-Regular.ttf";

    // The typeface's own space is so narrow that outlined words run together.
    private const float SpaceWidth = 0.26f;

    private static readonly Lazy<Font> Shipped = new(() =>
        new(Resources.LoadBytes(DefaultPath) ?? throw new FileNotFoundException($"There is no font \"{DefaultPath}\"."))
    );

    private readonly byte[] _file;
    private readonly Dictionary<char, (int Glyph, float Advance)> _characters;
    private readonly Dictionary<(int Left, int Right), float> _kerning;

    private Font(byte[] file)
    {
        _file = file;
        var reader = new TrueTypeReader(file);
        (Ascent, Descent) = (reader.Ascent, reader.Descent);
        _characters = reader
            .Characters()
            .ToDictionary(each => each.Character, each => (each.Glyph, reader.Advance(each.Glyph)));
        _characters[' '] = _characters[' '] with { Advance = SpaceWidth };
        _kerning = reader.Kerning();
    }

    public static Font Default => Shipped.Value;

    /// <summary>The TrueType file, from which the renderer takes the letters' shapes.</summary>
    public ReadOnlySpan<byte> File => _file;

    /// <summary>How far a line reaches above its baseline.</summary>
    public float Ascent { get; }

    /// <summary>How far a line reaches below its baseline.</summary>
    public float Descent { get; }

    public bool Has(char character) => _characters.ContainsKey(character);

    public float Advance(char character) => _characters.GetValueOrDefault(character).Advance;

    /// <summary>What is added to the advance of <paramref name="left"/> when <paramref name="right"/> follows it.</summary>
    public float Kerning(char left, char right) =>
        _kerning.GetValueOrDefault(
            (_characters.GetValueOrDefault(left).Glyph, _characters.GetValueOrDefault(right).Glyph)
        );
}
