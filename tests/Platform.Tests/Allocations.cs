namespace Platform.Tests;

/// <summary>Measures what steady work allocates on this thread.</summary>
public static class Allocations
{
    /// <summary>
    /// The fewest bytes <paramref name="work"/> allocated over a few rounds. The runtime's own first-time work (tiered
    /// compilation swapping in faster code under load) can allocate once on the calling thread; a real allocation in
    /// the work shows in every round.
    /// </summary>
    public static long Fewest(Action work, int rounds = 3)
    {
        long fewest = long.MaxValue;
        for (int r = 0; r < rounds; r++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            work();
            fewest = Math.Min(fewest, GC.GetAllocatedBytesForCurrentThread() - before);
        }
        return fewest;
    }
}
