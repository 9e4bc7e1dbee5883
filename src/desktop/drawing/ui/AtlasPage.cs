namespace Ringside.Desktop.Drawing.Ui;

/// <summary>One GPU texture that pictures are packed into.</summary>
internal sealed class AtlasPage : IDisposable
{
    public const int MaxPictureSize = Size - 2 * Margin;

    private const int Size = 2048;

    // A picture's edge pixels are repeated this far, so that filtering and softened edges never reach a neighbour.
    private const int Margin = 3;

    private readonly AtlasPacker _packer;
    private readonly GpuTexture _texture;
    private readonly Vector2 _size;

    /// <summary>A page to share.</summary>
    public AtlasPage()
        : this(Size, Size) { }

    private AtlasPage(int width, int height)
    {
        _packer = new(width, height);
        _texture = new(new(width, height), []);
        _size = new(width, height);
    }

    /// <summary>Whether a picture is large enough to have a page of its own, which fits it.</summary>
    public static bool IsLarge(int width, int height) => Math.Max(width, height) + 2 * Margin > Size / 2;

    /// <summary>A page that holds just one picture of this size.</summary>
    public static AtlasPage For(int width, int height) => new(width + 2 * Margin, height + 2 * Margin);

    /// <summary>Uploads a picture, unless there is no room for it.</summary>
    public TextureRegion? TryAdd(ReadOnlySpan<uint> pixels, int width, int height)
    {
        var (outerWidth, outerHeight) = (width + 2 * Margin, height + 2 * Margin);
        if (_packer.Reserve(outerWidth, outerHeight) is not var (x, y))
            return null;

        // The picture as it is, then its margins, which are small: a padded copy of a large one would be large garbage.
        _texture.Update(new(x + Margin, y + Margin, width, height), pixels);
        var across = new uint[outerWidth * Margin];
        foreach (var (row, top) in (ReadOnlySpan<(int, int)>)[(0, y), (height - 1, y + Margin + height)])
        {
            var source = pixels.Slice(row * width, width);
            for (var line = 0; line < Margin; line++)
                Pad(source, across.AsSpan(line * outerWidth, outerWidth));
            _texture.Update(new(x, top, outerWidth, Margin), across);
        }
        var down = new uint[Margin * height];
        foreach (var (column, left) in (ReadOnlySpan<(int, int)>)[(0, x), (width - 1, x + Margin + width)])
        {
            for (var row = 0; row < height; row++)
                down.AsSpan(row * Margin, Margin).Fill(pixels[row * width + column]);
            _texture.Update(new(left, y + Margin, Margin, height), down);
        }
        return new(_texture, new(new Vector2(x + Margin, y + Margin) / _size, new Vector2(width, height) / _size));
    }

    public void Dispose() => _texture.Dispose();

    private static void Pad(ReadOnlySpan<uint> source, Span<uint> target)
    {
        target[..Margin].Fill(source[0]);
        source.CopyTo(target[Margin..]);
        target[^Margin..].Fill(source[^1]);
    }
}

/// <summary>Where a picture lies on the GPU. A plain rectangle has no texture.</summary>
internal readonly record struct TextureRegion(GpuTexture? Texture, Rect Uv);
