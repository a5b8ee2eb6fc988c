using Platform;

namespace Game.Tests.search;

[Collection("Game")]
public class SearchTests
{
    private const double Frame = 1.0 / 60;

    [Fact]
    public void A_search_takes_from_30_to_49_steps_and_every_count_between_comes_up()
    {
        // The step count is already drawn after the constructor's single frame, so 300 searches
        // can be sampled without playing them. The range below is a start and a count: 30 and 20
        // give 30 to 49.
        var counts = Enumerable.Range(1, 300).Select(seed => new SearchRun(seed).Loading.steps).ToHashSet();

        Assert.Equal(Enumerable.Range(30, 20), counts.Order());
    }

    [Theory]
    [InlineData(1)]
    [InlineData(7)]
    [InlineData(42)]
    public void Steps_come_a_quarter_second_apart_then_the_last_five_three_quarters_and_the_level_loads_with_the_last(int seed)
    {
        var run = new SearchRun(seed).Finish();
        int steps = run.Loading.steps;

        Assert.Equal(steps, run.StepTimes.Count);
        var pauses = run.StepTimes.Zip(run.StepTimes.Skip(1), (a, b) => b - a).ToList();
        // Pauses lie between steps, so there is one fewer than there are steps: 30 steps give 25
        // short and 4 long ones, 29 in all. The count check above matters because Zip silently
        // drops surplus items.
        var expected = Enumerable.Repeat(0.25, steps - 5).Concat(Enumerable.Repeat(0.75, 4)).ToList();
        Assert.All(pauses.Zip(expected), p => Assert.Equal(p.Second, p.First, 1.5 * Frame));
        Assert.Equal(run.StepTimes[^1], run.LoadTime);
        // For 30 steps the pauses add up to 25 × 0.25 + 4 × 0.75 = 9.25 s, and the expected total
        // is 9.4 s, so the first step comes about 0.15 s after the start.
        Assert.Equal(0.25 * steps + 1.9, run.LoadTime!.Value - run.StartTime, 2 * Frame);
    }

    [Theory]
    [InlineData(2)]
    [InlineData(5)]
    [InlineData(11)]
    public void When_the_level_loads_the_dots_read_three_and_the_opponent_is_the_name_and_portrait_shown_last(int seed)
    {
        var run = new SearchRun(seed).Finish();

        Assert.Equal("...", run.DotsAtLoad);
        Assert.Equal(run.NameAtLoad, run.OpponentAtLoad.name);
        Assert.Contains(run.OpponentAtLoad.name, Loading.OpponentNames);
        Assert.Equal(Loading.GetEnemyColor(run.PortraitAtLoad), run.OpponentAtLoad.color);
        Assert.Same(run.Loading.searchedSprite, run.Loading.searchingImg.sprite);
        Assert.Empty(run.Tester.Errors);
    }

    [Fact]
    public void The_picture_turns_and_the_dots_count_up_every_fifth_of_a_second()
    {
        var run = new SearchRun(3);
        var frames = run.Loading.globalSprites;
        var seen = new List<(Sprite?, string)>();
        // Two samples beyond the last picture prove that the sequence wraps round to its
        // beginning. The first sample is taken after the constructor's frame, when the dots
        // already read two.
        for (int i = 0; i < frames.Length + 2; i++)
        {
            seen.Add((run.Loading.globalImg.sprite, run.Loading.dotsTxt.text));
            run.Tester.RunFor(Loading.FrameSeconds);
        }

        Assert.Equal(frames.Concat(frames.Take(2)), seen.Select(s => s.Item1));
        Assert.Equal(new[] { "..", "...", "." }, seen.Take(3).Select(s => s.Item2));
    }

    [Theory]
    [InlineData("Pink", 1f, 0f, 0.834f)]
    [InlineData("Red", 1f, 0f, 0f)]
    [InlineData("Blue", 0f, 0.5114f, 1f)]
    [InlineData("Purple", 0.5294f, 0.1019f, 1f)]
    [InlineData("Yellow", 1f, 0.7786f, 0f)]
    [InlineData("Orange", 1f, 0.36f, 0f)]
    [InlineData("White", 1f, 1f, 1f)]
    [InlineData("Green", 1f, 1f, 1f)]
    [InlineData("red", 1f, 1f, 1f)]
    [InlineData("", 1f, 1f, 1f)]
    public void A_colour_name_gives_its_colour_and_any_other_name_white(string name, float r, float g, float b) =>
        Assert.Equal(new Color(r, g, b, 1f), Loading.GetEnemyColor(name));

    [Fact]
    public void The_portraits_are_named_after_the_colour_table_and_one_is_not_in_it()
    {
        var names = new SearchRun(1).Loading.playersList.Select(p => p.GetComponent<Image>()!.sprite!.name).ToList();

        // Comparing sorted sequences, not sets, also proves that no colour has two portraits.
        Assert.Equal(Loading.EnemyColors.Keys.Order(), names.Where(Loading.EnemyColors.ContainsKey).Order());
        Assert.Contains(names, n => !Loading.EnemyColors.ContainsKey(n));
    }
}
