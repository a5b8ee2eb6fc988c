using Platform;

namespace Game.Tests.search;

/// <summary>
/// The search scene in front of a stand-in level: it records the time of every scroll step (the visible portrait
/// changes) and what the screen showed at the moment the level was loaded.
/// </summary>
internal sealed class SearchRun
{
    private readonly int _seed;
    private readonly Image[] _portraits;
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
        // Components of an unloaded scene are no longer found on their objects, so the pictures are looked up now.
        _portraits = Loading.playersList.Select(p => p.GetComponent<Image>()!).ToArray();
        Tester.Step();
        StartTime = Tester.World.Time.timeAsDouble;
    }

    public SceneTester Tester { get; }
    public Loading Loading { get; }
    public double StartTime { get; }

    /// <summary>Game time of each step's completion, in order.</summary>
    public List<double> StepTimes { get; } = new();

    /// <summary>Game time at which the level loaded; null until it has.</summary>
    public double? LoadTime { get; private set; }

    public string DotsAtLoad { get; private set; } = "";
    public string NameAtLoad { get; private set; } = "";
    public string PortraitAtLoad { get; private set; } = "";
    public (string name, Color color) OpponentAtLoad { get; private set; }

    /// <summary>Runs the search until the level loads; a search that never ends fails within the longest search and then some.</summary>
    public SearchRun Finish()
    {
        Tester.RunUntil(() =>
        {
            RecordStep();
            return LoadTime != null;
        }, 20f, $"the search of seed {_seed} to load the level");
        return this;
    }

    private void RecordStep()
    {
        if (LoadTime != null || Loading.playerIndex == _lastIndex) return;
        _lastIndex = Loading.playerIndex;
        StepTimes.Add(Tester.World.Time.timeAsDouble);
    }

    private void OnLevelLoaded()
    {
        RecordStep();
        LoadTime = Tester.World.Time.timeAsDouble;
        DotsAtLoad = Loading.dotsTxt.text;
        NameAtLoad = Loading.player2Txt.text;
        OpponentAtLoad = Loading.player2Data;
        // The portrait standing in the window: the column's offset cancels its own.
        int shown = Array.FindIndex(Loading.playersList, p => Math.Abs(p.anchoredPosition.Y + Loading.moveUP.anchoredPosition.Y) < 1f);
        PortraitAtLoad = _portraits[shown].sprite!.name;
    }
}
