/*
 * Checks that GpuCache frees a long unused copy only if its source can be uploaded again, and
 * frees what is left on Dispose.
 */
using Platform.Raylib;

namespace Platform.Tests.Window;

public class GpuCacheTests
{
    private sealed class Source(bool uploadable)
    {
        public bool uploadable { get; } = uploadable;
    }

    [Fact]
    public void Unused_copies_are_freed_but_for_those_that_could_not_be_uploaded_again()
    {
        var unloaded = new List<string>();
        var cache = new GpuCache<Source, string>(_ => 1, s => s.uploadable ? "again" : "only", unloaded.Add, s => s.uploadable);
        var again = new Source(uploadable: true);
        var only = new Source(uploadable: false);
        cache.Get(again, frame: 0);
        cache.Get(only, frame: 0);

        cache.ReleaseUnused(frame: 10_000);

        Assert.Equal(["again"], unloaded);
        cache.Dispose();
        // "again" is still listed once, so Dispose does not unload a second time what
        // ReleaseUnused had freed.
        Assert.Equal(["again", "only"], unloaded);
    }
}
