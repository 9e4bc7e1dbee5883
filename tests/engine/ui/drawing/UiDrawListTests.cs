/*
 * Builds images, masks and labels and compares the quads and batches of the resulting draw list.
 * Put places an element in the middle of the canvas with its own origin at its bottom left, so
 * expected areas start at 0. Draw steps the host, whose renderer rebuilds the list, and returns a
 * copy of the quads. Batches are read from the list itself and so describe the latest frame drawn.
 */
using Ringside.Engine.Tweens;
using Ringside.Engine.Ui;

namespace Ringside.Engine.Tests.Ui.Drawing;

public sealed class UiDrawListTests : DrawingFixture
{
    [Theory]
    [InlineData(FillMethod.Horizontal, FillOrigin.Left, 0f, 0f, 0.25f, 1f)]
    [InlineData(FillMethod.Horizontal, FillOrigin.Right, 0.75f, 0f, 0.25f, 1f)]
    [InlineData(FillMethod.Vertical, FillOrigin.Bottom, 0f, 0f, 1f, 0.25f)]
    [InlineData(FillMethod.Vertical, FillOrigin.Top, 0f, 0.75f, 1f, 0.25f)]
    public void A_linear_fill_crops_the_sprite(FillMethod method, FillOrigin origin, float x, float y, float w, float h)
    {
        var image = Put(new Image { Sprite = NewSprite(8, 8), Type = ImageType.Filled }, 64f, 64f);
        (image.FillMethod, image.FillOrigin, image.FillAmount) = (method, origin, 0.25f);

        var quad = Assert.Single(Draw());
        // Source is a fraction of the sprite and Area is in units, both from the bottom left. A
        // quarter filled from the top gives y 0.75, which is 48 of 64.
        Assert.Equal(new(x, y, w, h), quad.Source);
        Assert.Equal(new(x * 64f, y * 64f, w * 64f, h * 64f), quad.Area);
    }

    /// <summary>
    /// Angles run anticlockwise from the right, and the sweep is positive in either direction. A
    /// clockwise quarter from the top covers 90 down to 0 degrees and so starts at 0; from the
    /// bottom it covers -90 down to -180.
    /// </summary>
    [Theory]
    [InlineData(FillOrigin.Top, true, 0f)]
    [InlineData(FillOrigin.Top, false, 90f)]
    [InlineData(FillOrigin.Bottom, true, -180f)]
    [InlineData(FillOrigin.Left, false, 180f)]
    public void A_radial_fill_sweeps_from_its_origin(FillOrigin origin, bool clockwise, float startDegrees)
    {
        var image = Put(new Image { Type = ImageType.Filled, FillMethod = FillMethod.Radial360 });
        (image.FillOrigin, image.FillClockwise, image.FillAmount) = (origin, clockwise, 0.25f);
        Assert.Equal(new Sector(float.DegreesToRadians(startDegrees), MathF.PI / 2f), Draw()[0].Sector);

        // Anything above 1 counts as full and needs no sector, while NaN draws nothing.
        image.FillAmount = 1.5f;
        Assert.Null(Draw()[0].Sector);
        image.FillAmount = float.NaN;
        Assert.Empty(Draw());
    }

    /// <summary>
    /// In the last case the side borders need 10 + 30 = 40 units but have 20, so every border is
    /// halved and the corner stays in proportion at 5 by 15. No width is left for the middle
    /// column, which leaves 6 quads of the 9.
    /// </summary>
    [Theory]
    [InlineData(200f, 1f, 9, 10f, 30f)]
    [InlineData(200f, 0.5f, 9, 5f, 15f)]
    [InlineData(20f, 1f, 6, 5f, 15f)]
    public void Slices_tile_the_rectangle_and_corners_keep_their_shape(
        float width,
        float scale,
        int count,
        float left,
        float bottom
    )
    {
        var sprite = NewSprite(64, 64, new(Left: 10f, Top: 20f, Right: 30f, Bottom: 30f));
        Put(
            new Image
            {
                Sprite = sprite,
                Type = ImageType.Sliced,
                SliceScale = scale,
            },
            width,
            100f
        );

        var quads = Draw();
        Assert.Equal(count, quads.Length);
        Assert.Equal(new(0f, 0f, left, bottom), quads[0].Area);
        // Equal areas show that the slices neither overlap nor leave a gap.
        Assert.Equal(width * 100f, quads.Sum(quad => quad.Area.Width * quad.Area.Height));
    }

    [Fact]
    public void A_sprite_can_keep_its_proportions_and_spin_in_place_while_time_stands_still()
    {
        Clock.TimeScale = 0f;
        Put(
            new Image
            {
                Sprite = NewSprite(20, 10),
                PreserveAspect = true,
                Material = new(TurnsPerSecond: 1f),
            }
        );
        // Draw adds one more step. These 15 frames make a quarter of a second and so a quarter
        // turn, although game time stands still.
        Host.Step(14);

        var quad = Assert.Single(Draw());
        // A sprite twice as wide as high fills the width of 100 and is centred in the height, with
        // 25 units free below and above.
        Assert.Equal(new(0f, 25f, 100f, 50f), quad.Area);
        var topMiddle = Vector2.Transform(new(50f, 75f), quad.ToUi);
        // The point starts 25 units above the centre at (540, 960) and ends 25 units to its right,
        // so the turn is clockwise.
        Assert.Equal(new(565f, 960f), Vector2.Round(topMiddle));
    }

    [Fact]
    public void Masks_and_holes_lend_their_shapes_without_being_drawn()
    {
        // A clear colour must not remove the mask, whose shape is still needed to clip the
        // children.
        var mask = Put(new Image { Color = Color.Clear });
        mask.SceneObject.Add(new ImageMask());
        Put(new Image(), parent: mask);
        Put(new Image(), parent: mask);
        var dim = Put(new Image());
        dim.SceneObject.Add(new Cutout());
        Draw();
        // As long as it has no children, the image with the cutout is drawn plainly.
        Assert.Equal([(UiPass.Shape, 1), (UiPass.InsideShape, 2), (UiPass.Plain, 1)], Batches());

        Put(new Image { Alpha = 0.67f }, parent: dim);
        Put(new Image { Alpha = 0.67f }, parent: dim);
        // Shapes are listed in opaque white whatever their own colour or alpha. This call also
        // rebuilds the list that Batches reads next.
        Assert.All(Draw(), quad => Assert.Equal(Color.White, quad.Color));
        // The two holes come before the image they are cut from, although they are its children,
        // because their shapes must exist when it is drawn.
        Assert.Equal([(UiPass.Shape, 2), (UiPass.OutsideShape, 1)], Batches()[2..]);

        (UiPass, int)[] Batches() => [.. List.Batches.ToArray().Select(batch => (batch.Pass, batch.Count))];
    }

    [Fact]
    public void Every_shadow_and_outline_lies_beneath_every_face()
    {
        var (shadow, outline) = (Color.Hex(0x000080), Color.Hex(0x800000));
        var label = Put(
            new Label
            {
                Text = "a b",
                OutlineWidth = 4f,
                ShadowOffset = new(0f, -3f),
            }
        );
        (label.ShadowColor, label.OutlineColor) = (shadow, outline);

        // The space makes no quad, which leaves two letters. The list goes through the whole label
        // once for each layer, so no letter's shadow or outline can fall on its neighbour's face.
        Assert.Equal([shadow, shadow, outline, outline, Color.White, Color.White], Draw().Select(quad => quad.Color));
    }

    [Fact]
    public void A_steady_frame_with_200_elements_and_50_running_tweens_allocates_nothing()
    {
        var sprite = NewSprite(64, 64, new(16f));
        var sheet = new TextSheet { Sprites = { ["cash"] = sprite } };
        for (var i = 0; i < 50; i++)
        {
            // The negated index gives sorting orders 0, -1 and -2, so the canvases do not draw in
            // the order they were added.
            var panel = Put(new Image { Sprite = sprite, Type = ImageType.Sliced }, 300f, 200f, AddCanvas(-i % 3));
            var group = panel.SceneObject.Add(new CanvasGroup());
            panel.SceneObject.Add<Component>(i % 2 == 0 ? new RectClip() : new ImageMask { ShowsImage = true });
            var dial = Put(new Image { Type = ImageType.Filled, FillMethod = FillMethod.Radial360 }, parent: panel);
            var price = Put(new Label { Text = "<sprite=\"cash\"> <color=#ffcc00>250</color> each" }, parent: panel);
            (price.Sheet, price.AutoSize, price.Wrap, price.OutlineWidth) = (sheet, true, true, 4f);
            Put(new Label { Text = "Power" }, parent: panel);

            // The tweens take turns in changing scale, alpha, fill and size, so that each of these
            // kinds of change is measured.
            var tween = (i % 4) switch
            {
                0 => panel.Transform.ScaleTo(1.2f, 0.4f),
                1 => group.FadeTo(0.2f, 0.4f),
                2 => dial.FillTo(0.1f, 0.4f),
                _ => price.RectTransform.ResizeTo(new(200f, 40f), 0.4f),
            };
            tween.LoopForever(LoopMode.Yoyo);
        }
        // Lets every tween run forwards and back more than once before measuring, so that buffers
        // have grown as far as they need.
        Host.Run(2f);
        // Draw copies the quads and so allocates, which is why it stays outside the measured
        // stretch.
        var earlier = Draw();

        var before = GC.GetAllocatedBytesForCurrentThread();
        Host.Step(130);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        Assert.Equal(200, new UiWalk().Collect().Length);
        // Proves that the measured frames really moved, since a scene at rest would pass the
        // allocation check too easily.
        Assert.NotEqual(earlier, List.Quads.ToArray());
        // Checked here because this fixture, unlike UiStage, does not look at the log when it is
        // disposed.
        Assert.Empty(Host.Errors);
    }
}
