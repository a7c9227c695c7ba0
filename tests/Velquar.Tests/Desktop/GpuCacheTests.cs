/*
 * Checks when a cache gives back the copies it made: at once when the asset has been collected,
 * and after long disuse if the asset weighs little. Collection is forced and frames are ended by
 * hand, so the outcome rests on which items the test still holds.
 */
using System.Runtime.CompilerServices;
using Corvane.Desktop;

namespace Velquar.Tests;

public sealed class GpuCacheTests
{
    [Fact]
    public void A_copy_goes_with_the_last_hold_of_its_asset_and_an_idle_one_only_if_it_is_cheap_to_make_again()
    {
        var cache = new GpuCache<Item, Copy>(_ => new Copy(), item => item.Weight);
        var (light, heavy) = (new Item(0), new Item(1 << 20));
        var (lightCopy, heavyCopy) = (cache[light], cache[heavy]);
        var goneCopy = CopyOfAnAssetHeldByNothingElse(cache);

        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        cache.EndFrame();
        Assert.Equal((true, false, false), (goneCopy.IsGivenBack, lightCopy.IsGivenBack, heavyCopy.IsGivenBack));

        // Neither drawn again for long: the light one goes, and the heavy one stays while it is within the budget.
        for (var frame = 0; frame < 480; frame++) cache.EndFrame();
        Assert.Equal((true, false), (lightCopy.IsGivenBack, heavyCopy.IsGivenBack));
        // Without these the runtime may count both items as dead after their last use, and the
        // heavy copy could go for the wrong reason.
        GC.KeepAlive(light);
        GC.KeepAlive(heavy);
    }

    /// <summary>
    /// Inlining could leave the new item in the caller's frame, where it would outlive the forced
    /// collection.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static Copy CopyOfAnAssetHeldByNothingElse(GpuCache<Item, Copy> cache) => cache[new Item(0)];

    private sealed record Item(int Weight);

    private sealed class Copy : IDisposable
    {
        public bool IsGivenBack { get; private set; }

        public void Dispose() => IsGivenBack = true;
    }
}
