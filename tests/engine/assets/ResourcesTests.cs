/*
 * Checks how assets are found by path, parsed, kept and released, using real files beside the test
 * program and assets listed by a game. Ship writes a file below the data directory before a test
 * asks Resources for it by a path without its extension. The release test depends on garbage
 * collection, so it keeps one sprite in a local and the other only through a weak reference.
 */
using System.Runtime.CompilerServices;
using Ringside.Engine.Assets;
using Ringside.Engine.Rendering;

namespace Ringside.Engine.Tests.Assets;

public sealed class ResourcesTests
{
    private static readonly string Data = Path.Combine(AppContext.BaseDirectory, "data");

    [Fact]
    public void Files_are_found_only_inside_the_shipped_data()
    {
        Ship("fixtures/table.json", "{}");
        var outside = $"{typeof(ResourcesTests).Assembly.GetName().Name}.deps";
        // Proves that the file outside the data exists, so the nulls below mean that the path was
        // refused and not that nothing was there.
        Assert.True(File.Exists(Path.Combine(AppContext.BaseDirectory, outside + ".json")));

        Assert.Equal("{}", Resources.LoadText("fixtures/table"));
        Assert.All(
            [
                null,
                "",
                "fixtures/none",
                "../" + outside,
                "fixtures/../../" + outside,
                AppContext.BaseDirectory + outside,
            ],
            path => Assert.Null(Resources.LoadText(path))
        );
    }

    [Theory]
    [InlineData("""width="64px" height="32" viewBox="0 0 8 4" data-border="1 2 3 4.5" """, 4.5f)]
    [InlineData("""width="100%" height="100%" viewBox="-1,-1, 64, 32" """, 0f)]
    public void A_sprite_takes_its_size_and_border_from_the_root_element(string attributes, float bottom)
    {
        // The first row takes 64 by 32 from width and height, with or without px; the second has
        // percentages and falls back on the viewBox. The bottom border is the last of the four
        // numbers, or 0 when none are given.
        var sprite = SvgSprite.Parse("panel", $"<?xml version=\"1.0\"?><!-- a panel --><svg {attributes}/>");

        Assert.Equal((new Vector2(64f, 32f), bottom), (sprite.Size, sprite.Border.Bottom));
    }

    [Fact]
    public void Only_sprites_that_nothing_refers_to_are_released()
    {
        Ship("sprites/fixtures/used.svg", """<svg viewBox="0 0 8 8"/>""");
        Ship("sprites/fixtures/unused.svg", """<svg viewBox="0 0 8 8"/>""");
        var used = Resources.RequireSprite("fixtures/used");
        var unused = LoadWeakly("fixtures/unused");
        GC.Collect();
        // Still alive after a collection, since Resources itself holds on to what it loaded until
        // ReleaseUnused.
        Assert.True(unused.IsAlive);

        Resources.ReleaseUnused();
        GC.Collect();

        Assert.False(unused.IsAlive);
        Assert.Same(used, Resources.LoadSprite("fixtures/used"));
        Assert.Equal("unused", Resources.RequireSprite("fixtures/unused").Name);
    }

    [Fact]
    public void A_listed_asset_is_built_on_first_use_and_once_a_run()
    {
        var builds = 0;
        // Each build yields a list holding its own number, so the value tells which build it came
        // from.
        var tuning = new Asset<List<int>>("config/tuning", () => [++builds]);
        var picture = new Asset<Sprite>("gear/glove", () => new("glove", new RenderTexture(8, 8)));
        var game = new GameDefinition("test", "1", []) { Assets = [picture, tuning] };
        using (new HeadlessHost(game))
        {
            Assert.Same(picture.Value, Resources.LoadSprite("gear/glove"));
            // Asking for the path as a sprite finds nothing and must not run the builder either.
            Assert.Null(Resources.LoadSprite("config/tuning"));
            Assert.Equal(0, builds);
            Assert.Same(tuning.Value, Resources.Load<List<int>>("config/tuning"));
            Assert.Same(tuning.Value, Assert.Single(Resources.LoadAll<IList<int>>()));
        }

        // A second host builds the asset anew, hence 2 and not the 1 of the first run.
        using (new HeadlessHost(game))
            Assert.Equal([2], tuning.Value);
    }

    /// <summary>
    /// Kept out of line so that no temporary in the caller's frame keeps the sprite alive through
    /// the collection.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference LoadWeakly(string path) => new(Resources.LoadSprite(path));

    private static void Ship(string path, string text)
    {
        var file = new FileInfo(Path.Combine(Data, path));
        file.Directory!.Create();
        File.WriteAllText(file.FullName, text);
    }
}
