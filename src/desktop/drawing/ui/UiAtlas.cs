using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Ringside.Engine.Rendering;

namespace Ringside.Desktop.Drawing.Ui;

/// <summary>
/// Holds sprites and glyphs on shared pages, so that a whole screen takes few draw calls. A sprite is rasterised for
/// the size it appears at, and again when that changes much, be it by a tween or with the window. A picture too large
/// to share a page has a page of its own, which is let go once the picture has not been drawn for a while.
/// </summary>
internal sealed class UiAtlas : IDisposable
{
    private const int UsualPages = 4;
    private const float SmallestSize = 16f;

    // Between 1.4 and 2 texels a pixel, a picture is sharp wherever it lands between pixels, and does not shimmer.
    private const float Oversampling = 1.4f;
    private const float LargestOversampledArea = 400f * 400f;

    // About two seconds: a backdrop that comes back with the next screen is kept, one seen once is not.
    private const int FramesKeptUndrawn = 120;

    private readonly List<AtlasPage> _pages = [];
    private readonly Dictionary<(Texture Texture, int Width, int Height), TextureRegion> _sprites = [];
    private readonly Dictionary<(Texture Texture, int Width, int Height), LargePicture> _large = [];
    private readonly Dictionary<char, (TextureRegion Region, Rect Area)> _glyphs = [];
    private uint[] _glyphPixels = [];
    private int _pageBudget = UsualPages;
    private bool _wasEmptied;
    private long _frame;

    /// <summary>Starts afresh once too much has piled up. Call it between frames, as it voids every region.</summary>
    public void Trim()
    {
        _frame++;
        foreach (var (key, large) in _large)
        {
            if (_frame - large.LastDrawn <= FramesKeptUndrawn)
                continue;
            large.Page.Dispose();
            _large.Remove(key);
            _sprites.Remove(key);
        }

        // What a single frame needs must always fit, or every frame would rasterise everything.
        if (_wasEmptied)
            _pageBudget = Math.Max(UsualPages, 2 * _pages.Count);
        _wasEmptied = _pages.Count > _pageBudget;
        if (_wasEmptied)
            Empty();
    }

    /// <param name="shownSize">How many pixels the whole texture spans on screen.</param>
    public TextureRegion Sprite(Texture texture, Vector2 shownSize)
    {
        var (width, height) = RasterSize(texture, shownSize);
        var key = (texture, width, height);
        if (!_sprites.TryGetValue(key, out var region))
        {
            // Outside the managed heap: pictures come and go with every screen, and would leave large garbage.
            using var pixels = TextureRasteriser.Draw(texture, width, height);
            if (AtlasPage.IsLarge(width, height))
            {
                var page = AtlasPage.For(width, height);
                region = page.TryAdd(TextureRasteriser.PixelsOf(pixels), width, height)!.Value;
                _large.Add(key, new(page, _frame));
            }
            else
                region = Add(TextureRasteriser.PixelsOf(pixels), width, height);
            _sprites.Add(key, region);
        }
        // Most frames hold no large picture, and then the sprite's look-up is its only one.
        if (_large.Count == 0)
            return region;
        ref var drawn = ref CollectionsMarshal.GetValueRefOrNullRef(_large, key);
        if (!Unsafe.IsNullRef(ref drawn))
            drawn.LastDrawn = _frame;
        return region;
    }

    /// <summary>A glyph's distance field and its <see cref="GlyphField.Area"/>.</summary>
    public (TextureRegion Region, Rect Area) Glyph(char character)
    {
        if (!_glyphs.TryGetValue(character, out var glyph))
        {
            var field = GlyphField.Of(character);
            if (_glyphPixels.Length < field.Levels.Length)
                _glyphPixels = new uint[field.Levels.Length];
            var pixels = _glyphPixels.AsSpan(0, field.Levels.Length);
            field.WritePixels(pixels);
            glyph = (Add(pixels, field.Width, field.Height), field.Area);
            _glyphs.Add(character, glyph);
        }
        return glyph;
    }

    public void Dispose() => Empty();

    /// <summary>Sizes go in steps of half an octave from the texture's own, so that few of them are ever made.</summary>
    internal static (int Width, int Height) RasterSize(Texture texture, Vector2 shownSize)
    {
        var wanted = shownSize * (shownSize.X * shownSize.Y <= LargestOversampledArea ? Oversampling : 1f);
        return (Step(texture.Width, wanted.X), Step(texture.Height, wanted.Y));

        int Step(int own, float wanted)
        {
            var halfOctaves = MathF.Ceiling(2f * MathF.Log2(MathF.Max(wanted, SmallestSize) / own) - 0.01f);
            var largest = texture is PixelTexture ? Math.Min(own, AtlasPage.MaxPictureSize) : AtlasPage.MaxPictureSize;
            return (int)MathF.Min(MathF.Round(own * MathF.Pow(2f, halfOctaves / 2f)), largest);
        }
    }

    private TextureRegion Add(ReadOnlySpan<uint> pixels, int width, int height)
    {
        for (var page = 0; ; page++)
        {
            if (page == _pages.Count)
                _pages.Add(new());
            if (_pages[page].TryAdd(pixels, width, height) is { } region)
                return region;
        }
    }

    private void Empty()
    {
        _pages.ForEach(page => page.Dispose());
        _pages.Clear();
        foreach (var large in _large.Values)
            large.Page.Dispose();
        _large.Clear();
        _sprites.Clear();
        _glyphs.Clear();
    }

    private record struct LargePicture(AtlasPage Page, long LastDrawn);
}
