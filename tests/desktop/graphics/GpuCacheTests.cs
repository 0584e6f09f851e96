/*
 * Checks that a GpuCache disposes what goes unread between sweeps and makes it anew on demand,
 * with a stream's CanRead, false once disposed, as the sign.
 */
using Desktop.Graphics;

namespace Desktop.Tests;

public sealed class GpuCacheTests
{
    [Fact]
    public void WhatIsNoLongerDrawnIsFreedAndComesBackOnDemand()
    {
        var cache = new GpuCache<string, MemoryStream>(_ => new MemoryStream(), framesBetweenSweeps: 10);
        (MemoryStream kept, MemoryStream dropped) = (cache["kept"], cache["dropped"]);
        for (int frame = 0; frame < 20; frame++)
        {
            Assert.Same(kept, cache["kept"]);
            cache.EndFrame();
        }

        Assert.True(kept.CanRead);
        Assert.False(dropped.CanRead);
        Assert.True(cache["dropped"].CanRead);
    }
}
