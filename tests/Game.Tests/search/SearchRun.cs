using Platform;

namespace Game.Tests.search;

/// <summary>
/// The search scene in front of a stand-in level: it records the time of every scroll step (the visible portrait
/// changes), what the window drew in each frame, and the identity and random source as the level was loaded.
/// </summary>
internal sealed class SearchRun
{
    private readonly int _seed;
    private int _lastIndex;

    public SearchRun(int seed, Action<Loading>? beforeStart = null)
    {
        var scenes = new SceneBuildList()
            .Add("Search", SearchScene.Build)
            .Add("Level", _ => OnLevelLoaded())
            .Add("Last", _ => { });
        _seed = seed;
        GameStatics.ResetForNewRun();
        Tester = new SceneTester(scenes, "Search", seed);
        Loading = Tester.Find<Loading>()!;
        beforeStart?.Invoke(Loading);
        Tester.Step();
        StartTime = Tester.World.Time.timeAsDouble;
    }

    public SceneTester Tester { get; }
    public Loading Loading { get; }
    public double StartTime { get; }

    /// <summary>Game time of each step's completion, in order.</summary>
    public List<double> StepTimes { get; } = new();

    /// <summary>What was drawn in each frame of the search, in order.</summary>
    public List<SearchFrame> Frames { get; } = new();

    /// <summary>Game time at which the level loaded; null until it has.</summary>
    public double? LoadTime { get; private set; }

    public (string name, Color color) OpponentAtLoad { get; private set; }

    /// <summary>The random source's next draw once the level has loaded, which tells whether it stands where it would.</summary>
    public int NextDrawAtLoad { get; private set; }

    /// <summary>
    /// Runs the search until the level loads, pressing <paramref name="skipWith"/> once the search has run for
    /// <paramref name="skipAfter"/> seconds; a search that never ends fails within the longest search and then some.
    /// </summary>
    public SearchRun Finish(double? skipAfter = null, Action<SceneTester>? skipWith = null)
    {
        Tester.RunUntil(() =>
        {
            Record();
            if (skipAfter is double s && LoadTime == null && Tester.World.Time.timeAsDouble - StartTime >= s)
            {
                skipAfter = null;
                (skipWith ?? (t => t.PressKey(Key.Space)))(Tester);
                Record();
            }
            return LoadTime != null;
        }, 25f, $"the search of seed {_seed} to load the level");
        return this;
    }

    private void Record()
    {
        if (LoadTime != null) return;
        if (SearchFrame.Read(Tester.World) is { } frame) Frames.Add(frame);
        if (Loading.playerIndex == _lastIndex) return;
        _lastIndex = Loading.playerIndex;
        StepTimes.Add(Tester.World.Time.timeAsDouble);
    }

    private void OnLevelLoaded()
    {
        LoadTime = Tester.World.Time.timeAsDouble;
        OpponentAtLoad = Loading.player2Data;
        NextDrawAtLoad = Rand.Range(0, int.MaxValue);
    }
}
