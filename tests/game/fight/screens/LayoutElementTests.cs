/*
 * Checks how ZorvLayoutElement derives one preferred side of a LayoutElement from the other side
 * of the rect, with or without the sprite's aspect ratio. Build puts a sized rect, an image, a
 * layout element and the component under test on one object and adds it to the scene. The tests
 * then read the preferred sizes without running a frame, so the values must be set when the object
 * enters the scene or is resized.
 */
using _game.Scripts.Ui;
using Ringside.Engine.Rendering;
using Ringside.Engine.Ui;
using static _game.Scripts.Ui.ZorvLayoutElement;

namespace Ringside.Game.Tests.Fight;

public sealed class LayoutElementTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// The sprite is twice as wide as high. A height of 80 gives a width of 80, or 160 when the
    /// aspect is kept; a width of 100 then gives a height of 50. Null is a side that stays unset.
    /// </summary>
    [Theory]
    [InlineData(FixType.WidthToHeight, false, 120f, 80f, 80f, null)]
    [InlineData(FixType.WidthToHeight, true, 120f, 80f, 160f, null)]
    [InlineData(FixType.HeightToWidth, false, 120f, 80f, null, 120f)]
    [InlineData(FixType.HeightToWidth, true, 100f, 80f, null, 50f)]
    [InlineData(FixType.None, true, 100f, 80f, null, null)]
    public void One_side_follows_the_other(
        FixType fix,
        bool keepAspect,
        float width,
        float height,
        float? wide,
        float? tall
    )
    {
        var (image, element, _) = Build(fix, keepAspect, width, height);
        Assert.NotNull(image.Sprite);
        Assert.Equal((wide, tall), (element.PreferredWidth, element.PreferredHeight));
    }

    [Fact]
    public void A_resize_updates_it_and_without_a_sprite_the_last_size_stays()
    {
        var (image, element, rect) = Build(FixType.WidthToHeight, keepAspect: false, 120f, 80f);
        rect.SetSize(Axis.Vertical, 60f);
        Assert.Equal(60f, element.PreferredWidth);

        image.Sprite = null;
        rect.SetSize(Axis.Vertical, 30f);
        // The new height of 30 is not taken over without a sprite, so the 60 from the earlier
        // resize remains.
        Assert.Equal(60f, element.PreferredWidth);
    }

    private (Image, LayoutElement, RectTransform) Build(FixType fix, bool keepAspect, float width, float height)
    {
        var rect = new RectTransform();
        var root = new SceneObject("Image", rect);
        // Both sides are set before the object joins the scene, so the first calculation already
        // sees the final size.
        rect.SetSize(Axis.Horizontal, width);
        rect.SetSize(Axis.Vertical, height);
        // A ratio other than 1 tells multiplying from dividing: 80 becomes 160 one way and 40 the
        // other.
        var image = root.Add(new Image { Sprite = new("wide", new PixelTexture(256, 128, new uint[256 * 128])) });
        var element = root.Add(new LayoutElement());
        root.Add(new ZorvLayoutElement { m_fixType = fix, m_preserverAspect = keepAspect });
        Scene.Add(root);
        return (image, element, rect);
    }
}
