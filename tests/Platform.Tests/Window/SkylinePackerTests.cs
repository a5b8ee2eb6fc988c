/*
 * Checks SkylinePacker, which finds places for rectangles on a page of fixed size, one at a time.
 * One test places a realistic mix and compares each new rectangle with those before it; the other
 * fills a small page exactly and tries sizes that no longer fit.
 */
using Platform.Raylib;

namespace Platform.Tests.Window;

public class SkylinePackerTests
{
    // The battle HUD's mix: icons, bars and panels of mixed sizes, first used in about this order.
    private static readonly (int w, int h)[] Mixed =
        [(422, 66), (398, 42), (84, 84), (242, 60), (130, 130), (68, 68), (415, 414), (162, 162),
         (258, 258), (258, 258), (258, 258), (58, 58), (258, 258), (258, 258), (202, 78), (182, 42), (78, 78), (98, 98)];

    [Fact]
    public void Placed_rectangles_stay_inside_the_page_and_never_overlap()
    {
        var packer = new SkylinePacker(1032, 1032);
        var placed = new List<(int x, int y, int w, int h)>();
        foreach (var (w, h) in Mixed)
        {
            Assert.True(packer.TryPlace(w, h, out int x, out int y), $"{w} x {h} found no place");
            Assert.InRange(x, 0, 1032 - w);
            Assert.InRange(y, 0, 1032 - h);
            // Strict comparisons let rectangles touch along an edge.
            foreach (var o in placed)
                Assert.False(x < o.x + o.w && o.x < x + w && y < o.y + o.h && o.y < y + h, $"{w} x {h} at {x},{y} overlaps {o}");
            placed.Add((x, y, w, h));
        }
    }

    [Fact]
    public void A_full_page_refuses_what_does_not_fit_but_still_takes_what_does()
    {
        var packer = new SkylinePacker(100, 100);
        Assert.True(packer.TryPlace(100, 60, out _, out _));
        Assert.True(packer.TryPlace(60, 40, out _, out int y));
        Assert.Equal(60, y);

        // Only the 40 x 40 corner at (60, 60) is free now, so 50 is too wide. The refusals must
        // leave that corner usable for the next placement.
        Assert.False(packer.TryPlace(50, 40, out _, out _));
        Assert.False(packer.TryPlace(101, 1, out _, out _));
        Assert.True(packer.TryPlace(40, 40, out int x, out y));
        Assert.Equal((60, 60), (x, y));
        // 6000, 2400 and 1600 pixels fill all 10000.
        Assert.False(packer.TryPlace(1, 1, out _, out _));
    }
}
