using System.Diagnostics;
using App.Autoplay;
using Game;
using Platform;

namespace App.Simulation;

/// <summary>
/// Plays battles in a row headless with the bot, each continuing from the progress the last one stored, and
/// sums them up. Nothing here reads the wall clock except the speed figure, so a seed repeats the same run.
/// </summary>
public sealed class Simulator(HeadlessHost host, BattleBot bot, FrameStats? stats = null)
{
    /// <summary>Game seconds after which a battle that has not ended counts as stuck.</summary>
    public const double BattleTimeLimitSeconds = 600;

    /// <summary>Game seconds the bot gets to press the last result screen's button.</summary>
    public const double ResultTimeLimitSeconds = 30;

    private readonly SimulationSummary _summary = new();
    private double _battleStart;
    private bool _resultShown;

    /// <summary>Plays <paramref name="battles"/> battles, or fewer when <paramref name="enough"/> says so between two frames.</summary>
    public SimulationSummary Run(int battles, Func<bool>? enough = null)
    {
        var world = host.World;
        host.Driver = bot;
        world.Scenes.sceneLoaded += _ => StartBattle(world);
        StartBattle(world);
        BattleEvents.Of(world).WeaponReady += OnWeaponReady;
        var wall = Stopwatch.StartNew();
        // A quit (a signal) ends the run early; what was played is summed up and stored.
        while (_summary.Battles.Count < battles && !world.QuitRequested && enough?.Invoke() != true)
        {
            Step();
            Watch(world);
        }
        PressLastResult(world);
        _summary.WallSeconds = wall.Elapsed.TotalSeconds;
        _summary.GameSeconds = world.Time.timeAsDouble;
        _summary.Errors = world.Log.ErrorCount;
        return _summary;
    }

    private void Step()
    {
        stats?.BeginFrame();
        host.Step();
        stats?.EndFrame();
    }

    // The result screen's button stores the progress of the last battle (the level raised, a retry): without the
    // press, the store would lag one battle behind the summary.
    private void PressLastResult(World world)
    {
        if (!_resultShown || world.QuitRequested) return;
        double until = world.Time.timeAsDouble + ResultTimeLimitSeconds;
        while (_resultShown && world.Time.timeAsDouble < until) Step();
        if (_resultShown) world.Log.Error($"The last result screen's button was not pressed within {ResultTimeLimitSeconds} game seconds.");
    }

    private void OnWeaponReady(WeaponsHolder holder, WeaponType type)
    {
        string? name = WeaponNames.AwardOrder.FirstOrDefault(n => WeaponNames.ToType(n) == type);
        if (name != null) _summary.CountUse(name);
    }

    private void StartBattle(World world)
    {
        _battleStart = world.Time.timeAsDouble;
        _resultShown = false;
    }

    private void Watch(World world)
    {
        double length = world.Time.timeAsDouble - _battleStart;
        bool won = world.Objects.FindOfType<LevelComplete>(false) != null;
        bool lost = world.Objects.FindOfType<LevellFail>(false) != null;
        if ((won || lost) && !_resultShown)
        {
            _resultShown = true;
            _summary.Battles.Add(new BattleOutcome(won, length));
        }
        else if (!_resultShown && length > BattleTimeLimitSeconds)
        {
            // Counted as lost and played again, so that one stuck battle cannot hang the run.
            world.Log.Error($"A battle in scene '{world.Scenes.activeSceneName}' did not end within {BattleTimeLimitSeconds} game seconds.");
            _resultShown = true;
            _summary.Battles.Add(new BattleOutcome(false, length));
            world.Scenes.LoadScene(world.Scenes.activeSceneName);
        }
    }
}
