/*
 * Checks a cache that fetches one value through a callback and shares it among its readers. The
 * constructor hands the cache a fetch function that just stores its two callbacks, so a test
 * decides when a fetch succeeds or fails. Readers write what they hear to one list, whose order
 * shows who was answered and when.
 */
using HalvexSocial;

namespace Ringside.Game.Tests.SocialServices;

public sealed class GenericCachingSystemTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly List<(Action<string?> Deliver, Action<string> Fail)> _fetches = [];
    private readonly List<string> _heard = [];
    private readonly GenericCachingSystem<string> _cache;

    public GenericCachingSystemTests() => _cache = new((deliver, fail) => _fetches.Add((deliver, fail)), 30);

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Readers_who_ask_while_it_fetches_share_one_fetch_and_then_read_from_memory()
    {
        foreach (var reader in new[] { "a", "b", "c" })
            _cache.GetData(value => _heard.Add($"{reader} {value}"));
        Assert.Single(_fetches);

        _fetches[0].Deliver("v1");
        // Data 30 seconds old is still served from memory. One second more makes it stale, so
        // reader e starts a second fetch.
        _host.Run(30f);
        _cache.GetData(value => _heard.Add($"d {value}"));

        Assert.Equal(["a v1", "b v1", "c v1", "d v1"], _heard);
        _host.Run(1f);
        _cache.GetData(value => _heard.Add($"e {value}"));
        Assert.Equal(2, _fetches.Count);
    }

    [Fact]
    public void A_failure_tells_every_waiting_reader_once_and_the_next_fetch_answers_only_those_after_it()
    {
        _cache.GetData(value => _heard.Add($"a {value}"), error => _heard.Add($"a failed {error}"));
        _cache.GetData(value => _heard.Add($"b {value}"), error => _heard.Add($"b failed {error}"));
        // A reader without an error callback is dropped by the failure too, so the later delivery
        // of v2 must not reach it.
        _cache.GetData(value => _heard.Add($"silent {value}"));
        _fetches[0].Fail("offline");
        _cache.GetData(value => _heard.Add($"c {value}"));
        _fetches[1].Deliver("v2");

        Assert.Equal(["a failed offline", "b failed offline", "c v2"], _heard);
    }

    [Fact]
    public void A_reader_that_throws_neither_silences_the_others_nor_wedges_the_cache()
    {
        _cache.GetData(_ => throw new InvalidOperationException("reader broke"));
        _cache.GetData(value => _heard.Add($"b {value}"));
        // Readers get the null, which prints as nothing after the b, but it is not kept as data.
        // Reader c therefore starts a second fetch and is still waiting at the end.
        _fetches[0].Deliver(null);
        _cache.GetData(value => _heard.Add($"c {value}"));

        Assert.Equal(["b "], _heard);
        Assert.Equal(2, _fetches.Count);
        Assert.Contains(_host.Errors, line => line.Message.Contains("reader broke"));
    }

    [Fact]
    public void Clearing_drops_the_waiting_readers_but_a_late_delivery_still_fills_it()
    {
        _cache.GetData(value => _heard.Add($"a {value}"));
        // Reader a is forgotten, but the fetch already under way is not cancelled, and its value
        // serves reader b without another one.
        _cache.ClearCache();
        _fetches[0].Deliver("late");
        _cache.GetData(value => _heard.Add($"b {value}"));

        Assert.Equal(["b late"], _heard);
        Assert.Single(_fetches);
    }
}
