/*
 * Tests the opponent search: its step timing, the skip rule, the pictures and the colour names.
 * All but the colour lookup go through SearchRun, whose constructor already steps one frame;
 * Finish then plays on until the level loads and records steps, frames and the state at load.
 * SearchRun resets and reads static game state, so the class belongs to the "Game" collection,
 * whose tests xUnit runs one after another.
 */
using Platform;

namespace Game.Tests.search;

[Collection("Game")]
public class SearchTests
{
    /// <summary>
    /// Times are read once a frame, so the comparisons below allow a margin of a few frames.
    /// </summary>
    private const double Frame = 1.0 / 60;

    [Fact]
    public void A_search_takes_from_30_to_49_steps_and_every_count_between_comes_up()
    {
        // The step count is already chosen when the constructor returns, so no search has to be
        // played out. Comparing the whole set with 30 to 49 checks both limits and that no count
        // is missing.
        var counts = Enumerable.Range(1, 300).Select(seed => new SearchRun(seed).Loading.steps).ToHashSet();

        Assert.Equal(Enumerable.Range(30, 20), counts.Order());
    }

    [Theory]
    [InlineData(1)]
    [InlineData(7)]
    [InlineData(42)]
    public void Steps_come_a_quarter_second_apart_then_the_last_five_three_quarters_and_the_level_loads_a_moment_after_the_last(int seed)
    {
        var run = new SearchRun(seed).Finish();
        int steps = run.Loading.steps;

        Assert.Equal(steps, run.StepTimes.Count);
        var pauses = run.StepTimes.Zip(run.StepTimes.Skip(1), (a, b) => b - a).ToList();
        // There is one pause fewer than there are steps: 30 steps give 25 short pauses and 4 long
        // ones, the long ones lying between the last five steps.
        var expected = Enumerable.Repeat(0.25, steps - 5).Concat(Enumerable.Repeat(0.75, 4)).ToList();
        Assert.All(pauses.Zip(expected), p => Assert.Equal(p.Second, p.First, 1.5 * Frame));
        // The pauses add up to 0.25 * (steps - 5) + 3, and the first step comes about 0.15 s after
        // the start, which makes 0.25 * steps + 1.9; for 30 steps that is 9.4 s.
        Assert.Equal(0.25 * steps + 1.9, run.StepTimes[^1] - run.StartTime, 2 * Frame);
        Assert.Equal(Loading.FoundSeconds, run.LoadTime!.Value - run.StepTimes[^1], 1.5 * Frame);
    }

    // Seed 7 once showed "Felix" on its last frame and fought "Charlie".
    [Theory]
    [InlineData(2)]
    [InlineData(7)]
    [InlineData(11)]
    public void The_found_name_dots_and_picture_are_drawn_for_a_moment_before_the_level_loads_and_name_the_opponent(int seed)
    {
        var run = new SearchRun(seed).Finish();

        var last = run.Frames[^1];
        // Frames are records and compare by value, so this counts the closing frames in which
        // name, dots, status and portrait all stay the same.
        int held = run.Frames.AsEnumerable().Reverse().TakeWhile(f => f == last).Count();
        Assert.InRange(held, (int)(Loading.FoundSeconds / Frame) - 2, int.MaxValue);
        Assert.Equal("...", last.Dots);
        Assert.Equal(run.Loading.searchedSprite.name, last.Status);
        Assert.Equal((last.Name, Loading.GetEnemyColor(last.Portrait)), run.OpponentAtLoad);
        Assert.Contains(last.Name, Loading.OpponentNames);
        // Before the end the status picture is still the searching one.
        Assert.NotEqual(last.Status, run.Frames[^(held + 1)].Status);
        Assert.Empty(run.Tester.Errors);
    }

    /// <summary>
    /// Each row is a seed, the seconds before the press and the means. The latest press, at 9.2 s,
    /// still falls inside the shortest search, whose last step comes at about 9.4 s.
    /// </summary>
    public static TheoryData<int, double, string> Skips => new()
    {
        { 3, 1.2, "Space" },
        { 3, 8.0, "click" },
        { 7, 4.5, "Enter" },
        { 19, 9.2, "Space" },
    };

    [Theory]
    [MemberData(nameof(Skips))]
    public void A_click_or_key_skips_to_the_opponent_the_whole_search_finds_and_leaves_the_random_source_where_it_would(int seed, double after, string how)
    {
        var full = new SearchRun(seed).Finish();
        Action<SceneTester> press = how switch
        {
            "Space" => t => t.PressKey(Key.Space),
            "Enter" => t => t.PressKey(Key.Enter),
            _ => t => t.Tap(new System.Numerics.Vector2(300, 300)),
        };

        var skipped = new SearchRun(seed).Finish(after, press);

        Assert.Equal(full.Frames[^1], skipped.Frames[^1]);
        Assert.Equal(full.OpponentAtLoad, skipped.OpponentAtLoad);
        // Equal next draws show that the skipped search used up as many random numbers as the full
        // one, so what follows in the level does not depend on skipping.
        Assert.Equal(full.NextDrawAtLoad, skipped.NextDrawAtLoad);
        // It stops at once, then shows the found opponent for the same moment.
        double pressedAt = skipped.StartTime + after;
        Assert.InRange(skipped.LoadTime!.Value - pressedAt, Loading.FoundSeconds - 2 * Frame, Loading.FoundSeconds + 3 * Frame);
        Assert.Empty(skipped.Tester.Errors);
    }

    [Fact]
    public void The_search_cannot_be_skipped_in_its_first_moment_and_then_says_how()
    {
        var run = new SearchRun(5);
        var hint = run.Loading.skipTxt!;
        string before = hint.text;
        run.Tester.PressKey(Key.Space);
        run.Tester.Tap(new System.Numerics.Vector2(300, 300));

        Assert.False(run.Loading.found);
        Assert.Equal(before, hint.text);

        // This comes on top of the frames already played, so the waiting time is surely over.
        run.Tester.RunFor(Loading.SkipAfterSeconds);
        Assert.Equal(Loading.SkipHint, hint.text);
        run.Tester.PressKey(Key.Space);
        Assert.True(run.Loading.found);
    }

    [Fact]
    public void The_picture_turns_and_the_dots_count_up_every_fifth_of_a_second()
    {
        var run = new SearchRun(3);
        var frames = run.Loading.globalSprites;
        var seen = new List<(Sprite?, string)>();
        // Two samples more than there are pictures show the wrap: after the last picture come the
        // first and second again.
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
        // Comparing sorted lists, not sets, means that each colour in the table must belong to
        // exactly one portrait.
        var names = new SearchRun(1).Loading.playersList.Select(p => p.GetComponent<Image>()!.sprite!.name).ToList();

        Assert.Equal(Loading.EnemyColors.Keys.Order(), names.Where(Loading.EnemyColors.ContainsKey).Order());
        Assert.Contains(names, n => !Loading.EnemyColors.ContainsKey(n));
    }
}
