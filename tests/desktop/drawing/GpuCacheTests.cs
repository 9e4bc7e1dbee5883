/*
 * Checks when GpuCache disposes the copies it holds for source objects, using a Copy that counts
 * its own releases. Four copies cover a collected source, a destroyed one, a replaced copy and one
 * still in use.
 */
using System.Runtime.CompilerServices;
using Ringside.Desktop.Drawing;

namespace Ringside.Desktop.Tests.Drawing;

public sealed class GpuCacheTests
{
    private readonly GpuCache<SceneObject, Copy> _cache = new();

    [Fact]
    public void A_copy_is_released_once_its_source_is_collected_destroyed_or_copied_anew()
    {
        var (living, destroyed) = (new SceneObject("Living"), new SceneObject("Destroyed"));
        Copy[] copies =
        [
            CopyOfForgottenSource(),
            _cache.Set(destroyed, new()),
            _cache.Set(living, new()),
            _cache.Set(living, new()),
        ];

        destroyed.Destroy();
        GC.Collect();
        _cache.Sweep();
        // The second sweep shows that a copy already released is not released again.
        _cache.Sweep();

        Assert.Equal([1, 1, 1, 0], copies.Select(copy => copy.Releases));
        Assert.False(_cache.TryGet(destroyed, out _));
        // Reading the living source here also keeps it reachable through the collection above.
        Assert.True(_cache.TryGet(living, out var kept) && kept == copies[3]);
    }

    /// <summary>
    /// Not inlined, so no reference to the source lingers in the test's own frame, where it could
    /// keep the source from being collected.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private Copy CopyOfForgottenSource() => _cache.Set(new("Forgotten"), new());

    private sealed class Copy : IDisposable
    {
        public int Releases { get; private set; }

        public void Dispose() => Releases++;
    }
}
