/*
 * Checks the bounds of the seeded random source and that equal seeds give equal sequences.
 */
using Platform;

namespace Platform.Tests.Core;

public class RandomSourceTests
{
    [Fact]
    public void Integer_ranges_exclude_the_upper_bound_and_reach_the_lower()
    {
        var r = new RandomSource(3);
        // With 2000 draws over three values, missing one is practically impossible, so the sorted
        // distinct set shows the exact range.
        var seen = Enumerable.Range(0, 2000).Select(_ => r.Range(1, 4)).Distinct().Order().ToArray();
        Assert.Equal(new[] { 1, 2, 3 }, seen);
    }

    /// <summary>
    /// A reversed range such as 5 to 2 counts as empty and gives 5, without throwing.
    /// </summary>
    [Theory]
    [InlineData(5, 5)]
    [InlineData(5, 2)]
    public void An_empty_integer_range_gives_its_lower_bound(int min, int max) =>
        Assert.Equal(min, new RandomSource(1).Range(min, max));

    [Fact]
    public void Float_ranges_include_both_ends()
    {
        var r = new RandomSource(9);
        Assert.Equal(2.5f, r.Range(2.5f, 2.5f));
        // With 2^24 + 1 equally likely steps both ends are reachable; check the draws stay inside.
        var draws = Enumerable.Range(0, 10000).Select(_ => r.Range(-1f, 1f)).ToArray();
        Assert.All(draws, d => Assert.InRange(d, -1f, 1f));
        Assert.True(draws.Min() < -0.99f && draws.Max() > 0.99f);
    }

    [Fact]
    public void The_same_seed_gives_the_same_draws()
    {
        var a = new RandomSource(42);
        var b = new RandomSource(42);
        for (int i = 0; i < 100; i++) Assert.Equal(a.Range(0, 1000), b.Range(0, 1000));
        // Both sources have made 100 draws by now; an extra draw on one would put them out of step
        // here.
        Assert.Equal(a.InsideUnitSphere, b.InsideUnitSphere);
        Assert.True(a.InsideUnitSphere.Length() <= 1f);
    }
}
