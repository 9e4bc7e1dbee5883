/*
 * Covers small helpers for sequences, lists, random draws and time spans. Most tests call one
 * extension on a short input and compare the whole result; the component list alone needs a host,
 * because its items live in a scene.
 */
using _game.Scripts.Utility.Runtime.Extensions;
using _game.WyrPackages.Extensions_1._0._0;

namespace Ringside.Game.Tests.Foundation;

public class ExtensionTests
{
    [Fact]
    public void Batches_share_one_pass_over_their_source()
    {
        var batches = Enumerable.Range(1, 7).Batch(3);

        Assert.Equal(["123", "456", "7"], batches.Select(batch => string.Concat(batch)));
        // Taking only the first item of a batch leaves the rest in the shared source, so the next
        // batch starts one item later and seven batches come out instead of three.
        Assert.Equal(Enumerable.Range(1, 7), batches.Select(batch => batch.First()));
    }

    [Fact]
    public void An_ordered_insert_goes_before_its_equals_and_a_plain_list_shrinks_from_the_front()
    {
        List<string> words = ["a", "old", "longer"];

        // The new word has length 3 and lands before "old", giving a, new, old, longer. Cutting to
        // three then drops "a"; the filler is not needed when a list shrinks.
        words.InsertOrdered("new", word => word.Length);
        words.SyncListCount("unused", 3);

        Assert.Equal(["new", "old", "longer"], words);
    }

    [Fact]
    public void A_list_of_components_shrinks_by_destroying_from_the_end()
    {
        using var host = new HeadlessHost();
        var template = new Template<Marker>(() => new SceneObject("Marker").Add(new Marker()));
        List<Marker> markers = [];
        markers.SyncListCount(template, 3, parent: null);
        var first = markers[0];

        markers.SyncListCount(template, 1, parent: null);

        Assert.Equal([first], Scene.FindAll<Marker>());
    }

    [Fact]
    public void A_random_draw_repeats_nothing_until_everything_has_come()
    {
        int[] choices = [1, 2, 3];

        var drawn = choices.GetRandomListWithSize(7, allowMultiple: true);

        // The first three draws are a permutation of the choices. Comparing draws 0 to 3 with 3 to
        // 6 shows that the same order then repeats. Without repeats, asking for four of three
        // throws.
        Assert.Equal(choices, drawn[..3].Order());
        Assert.Equal(drawn[..4], drawn[3..]);
        Assert.Throws<ArgumentException>(() => choices.GetRandomListWithSize(4, allowMultiple: false));
    }

    /// <summary>
    /// Smaller units are cut off, not rounded, and a span below a minute shows its seconds alone.
    /// </summary>
    [Theory]
    [InlineData("1.05:03:00", "1d 5h")]
    [InlineData("05:03:09", "5h 3m")]
    [InlineData("00:03:09", "3m 9s")]
    [InlineData("00:00:09", "9s")]
    public void A_span_shows_its_two_largest_units(string span, string text) =>
        Assert.Equal(text, TimeSpan.Parse(span).TwoDotsToString());

    private sealed class Marker : Component;
}
