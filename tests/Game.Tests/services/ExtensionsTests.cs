/*
 * Checks the extension methods for short scores, range mapping, child search and shuffling. The
 * number tests call them directly on tables of inputs, while the child search and the shuffles
 * first build a SceneTester, which gives them a world and a fixed seed; the tester itself is then
 * discarded.
 */
using Platform;

namespace Game.Tests.services;

public class ExtensionsTests
{
    /// <summary>
    /// The unit changes at nine tenths of the next magnitude, so 899 stays whole and 900 becomes
    /// 0.9k. The one decimal is cut off, not rounded: 1299 gives 1.2k, and 999999 gives 0.9M.
    /// Negative scores are written out in full, whatever their size.
    /// </summary>
    [Theory]
    [InlineData(0, "0")]
    [InlineData(899, "899")]
    [InlineData(900, "0.9k")]
    [InlineData(1000, "1k")]
    [InlineData(1234, "1.2k")]
    [InlineData(1299, "1.2k")]
    [InlineData(899999, "899.9k")]
    [InlineData(900000, "0.9M")]
    [InlineData(999999, "0.9M")]
    [InlineData(12345678, "12.3M")]
    [InlineData(2147483647, "2.1B")]
    [InlineData(-5, "-5")]
    [InlineData(-1500, "-1500")]
    public void ScoreShow_writes_a_short_number_with_its_magnitude(int score, string expected) =>
        Assert.Equal(expected, score.ScoreShow());

    /// <summary>
    /// The input range 0 to 10 maps to 0 to 100, so 15 gives 150 when free and 100 when clamped,
    /// and -5 gives -50 or 0.
    /// </summary>
    [Theory]
    [InlineData(5f, false, 50f)]
    [InlineData(15f, true, 100f)]
    [InlineData(15f, false, 150f)]
    [InlineData(-5f, true, 0f)]
    [InlineData(-5f, false, -50f)]
    public void Remap_maps_linearly_and_clamps_only_when_asked(float value, bool clamped, float expected) =>
        Assert.Equal(expected, value.Remap(0, 10, 0, 100, clamped), 4);

    [Theory]
    [InlineData(2f, true)]
    [InlineData(5f, true)]
    [InlineData(3.5f, true)]
    [InlineData(1.999f, false)]
    [InlineData(5.001f, false)]
    public void isInRange_includes_both_ends(float value, bool expected) =>
        Assert.Equal(expected, value.isInRange(2, 5));

    [Fact]
    public void The_child_search_finds_the_target_itself_first_then_goes_depth_first()
    {
        _ = new SceneTester(new SceneBuildList().Add("t", _ => { }), "t");
        var target = new SceneObject("Hand").transform;
        _ = new SceneObject("Hand", target);
        var arm = new SceneObject("Arm", target).transform;
        var deepInFirstBranch = new SceneObject("Gun", new SceneObject("Wrist", arm).transform).transform;
        // This nearer "Gun" is a direct child but comes after the "Arm" branch, so a breadth-first
        // search would return it and fail the test.
        _ = new SceneObject("Gun", target);

        Assert.Same(target, target.getChildObjectOfname("Hand"));
        Assert.Same(deepInFirstBranch, target.getChildObjectOfname("Gun"));
        Assert.Null(target.getChildObjectOfname("gun"));
    }

    [Fact]
    public void ShuffleTheArray_returns_every_element_exactly_once_in_a_new_order()
    {
        _ = new SceneTester(new SceneBuildList().Add("t", _ => { }), "t", seed: 3);
        var names = Enumerable.Range(0, 60).Select(i => $"Name{i}").ToArray();

        var shuffled = names.ShuffleTheArray();

        Assert.Equal(names.Order(StringComparer.Ordinal), shuffled.Order(StringComparer.Ordinal));
        // The fixed seed makes this repeatable; an unseeded shuffle could, however rarely, return
        // the starting order.
        Assert.NotEqual(names, shuffled);
    }

    /// <summary>
    /// Counts 0 and 1 leave nothing to swap and must still come to an end.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(200)]
    public void ShuffleTheList_finishes_in_place_and_keeps_every_element(int count)
    {
        _ = new SceneTester(new SceneBuildList().Add("t", _ => { }), "t", seed: 5);
        var list = Enumerable.Range(0, count).ToList();

        var result = list.ShuffleTheList();

        Assert.Same(list, result);
        Assert.Equal(Enumerable.Range(0, count), list.Order());
    }
}
