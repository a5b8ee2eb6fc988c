/*
 * Checks the drawing order that DrawBatches.Order writes for a list of draws, given as indices
 * into that list. Named cases pin exact orders, while random lists check three rules: no draw is
 * lost or repeated, overlapping draws keep their order, and the texture changes do not increase.
 */
using CsCheck;
using Platform.Raylib;

namespace Platform.Tests.Window;

public class DrawBatchesTests
{
    // The whole screen's clip, and one of a scroll view's.
    private static readonly DrawBatches.Key[] Clips = [new(0, 0, 0, 540, 960), new(0, 90, 0, 40, 40)];

    // A draw of 10 x 10 pixels: texture, left, top and clip.
    public static TheoryData<string, (uint texture, float x, float y, int clip)[], int[]> Cases => new()
    {
        // A wheel of slots, each a disc, its icon and its number, none touching another: discs, then icons, then numbers.
        { "apart", [(1, 0, 0, 0), (2, 0, 0, 0), (3, 0, 0, 0), (1, 50, 0, 0), (2, 50, 0, 0), (3, 50, 0, 0)], [0, 3, 1, 4, 2, 5] },
        { "each over the last", [(1, 0, 0, 0), (2, 5, 0, 0), (1, 9, 0, 0)], [0, 1, 2] },
        { "over a draw of another texture that came between", [(1, 0, 0, 0), (2, 40, 0, 0), (1, 45, 5, 0)], [0, 1, 2] },
        { "back past draws it does not touch", [(1, 0, 0, 0), (2, 100, 0, 0), (3, 30, 0, 0), (1, 5, 5, 0)], [0, 3, 1, 2] },
        { "the same texture under another clip", [(1, 0, 0, 0), (2, 50, 0, 0), (1, 100, 0, 1)], [0, 1, 2] },
    };

    /// <summary>
    /// In the fourth case draw 3 at (5, 5) touches only draw 0, which has its texture, so it moves
    /// ahead of draws 1 and 2. In the third, draw 2 overlaps draw 1 of another texture and has to
    /// stay after it.
    /// </summary>
    [Theory]
    [MemberData(nameof(Cases))]
    public void Draws_of_one_texture_join_where_nothing_between_may_touch_their_pixels(string what, (uint texture, float x, float y, int clip)[] draws, int[] expected)
    {
        var order = new List<int>();
        new DrawBatches().Order([.. draws.Select(d => (Clips[d.clip] with { texture = d.texture }, new Rect(d.x, d.y, 10, 10)))], order);
        Assert.True(expected.SequenceEqual(order), $"{what}: {string.Join(", ", order)}");
    }

    [Fact]
    public void Every_draw_comes_once_every_two_that_overlap_keep_their_order_and_the_texture_changes_never_grow()
    {
        // The coarse grid of 10-pixel steps makes overlaps, shared edges and identical rects
        // frequent.
        var draw = Gen.Select(Gen.UInt[1, 3], Gen.Int[0, 6], Gen.Int[0, 6], Gen.Int[1, 3]).Select((texture, x, y, w) =>
            (Clips[0] with { texture = texture }, new Rect(x * 10, y * 10, w * 10, 10)));
        draw.Array[0, 30].Sample(draws =>
        {
            var order = new List<int>();
            new DrawBatches().Order(draws, order);
            Assert.Equal(Enumerable.Range(0, draws.Length), order.Order());
            // The inverse of order: place[i] is when draw i is drawn, so order 0, 3, 1, 2 gives
            // place 0, 2, 3, 1.
            var place = new int[draws.Length];
            for (int p = 0; p < order.Count; p++) place[order[p]] = p;
            for (int i = 0; i < draws.Length; i++)
                for (int j = i + 1; j < draws.Length; j++)
                    if (Overlap(draws[i].Item2, draws[j].Item2)) Assert.True(place[i] < place[j], $"{i} and {j} overlap");
            Assert.True(Changes(order.Select(i => draws[i].Item1)) <= Changes(draws.Select(d => d.Item1)));
        });
    }

    /// <summary>
    /// The comparisons are strict, so rects that only share an edge do not count and may be drawn
    /// either way round.
    /// </summary>
    private static bool Overlap(Rect a, Rect b) =>
        a.x < b.x + b.width && b.x < a.x + a.width && a.y < b.y + b.height && b.y < a.y + a.height;

    /// <summary>
    /// Counts neighbours with different keys; an empty or single-item list gives 0.
    /// </summary>
    private static int Changes(IEnumerable<DrawBatches.Key> keys) => keys.Zip(keys.Skip(1)).Count(p => p.First != p.Second);
}
