using App.Autoplay;
using Platform;

namespace Game.Tests.integration;

/// <summary>
/// One battle from a fresh store, the player's side played by the bot, watched frame by frame:
/// every change of turn, and the health of both sides.
/// </summary>
public sealed class BotBattle
{
    /// <param name="weapons">The stored list: the player's wheel, and the opponent's draw unless <paramref name="opponentWeapons"/> is given.</param>
    /// <param name="landing">Where the bot's throws land (see <see cref="BattleBot"/>).</param>
    /// <param name="stage">The battle scene, the stick figures' first stage unless given.</param>
    public BotBattle(int seed, IReadOnlyList<string> weapons, Func<RandomSource, float>? landing = null,
        IReadOnlyList<string>? opponentWeapons = null, BattleStage? stage = null)
    {
        var prefs = new MemoryPreferenceStore();
        var scenes = new SceneBuildList().Add("Start", _ => { }).Add("Level", (stage ?? GameScenes.Levels[0]).Build).Add("Last", _ => { });
        Tester = GameTester.Open(scenes, "Start", seed, prefs);
        StringArrayPrefs.SetStringArray(SavedData.playerWeapons, weapons.ToArray());
        Tester.World.Scenes.LoadNow("Level");
        if (opponentWeapons != null) Pm.enemyWeapons.totalWeapons = opponentWeapons.Select(Pm.totalWeapons.FindByName).ToList();
        Bot = new BattleBot(seed, landing);
        Tester.Host.Driver = Bot;
    }

    public SceneTester Tester { get; }

    public BattleBot Bot { get; }

    public PlayersManager Pm => Tester.Find<PlayersManager>()!;

    /// <summary>Each change of whose turn it is, with the game time it happened at.</summary>
    public List<(TurnBase turn, float at)> Turns { get; } = new();

    /// <summary>Changes of turn ("turn Player") and weapons made ready ("ready Enemy"), in the order they happened.</summary>
    public List<string> Timeline { get; } = new();

    /// <summary>Where the timeline leaves the cycle turn, that side's one weapon, the other side's turn, ... or null.</summary>
    public string? TimelineFault()
    {
        for (int i = 0; i < Timeline.Count; i++)
        {
            string expected = i % 2 == 0 ? (i / 2 % 2 == 0 ? "turn Player" : "turn Enemy") : Timeline[i - 1].Replace("turn", "ready");
            if (Timeline[i] != expected) return $"event {i} is '{Timeline[i]}' where '{expected}' was due: {string.Join(", ", Timeline)}";
        }
        return null;
    }

    public List<string> HealthFaults { get; } = new();

    public bool Won => Tester.World.Objects.FindOfType<LevelComplete>(false) != null;
    public bool Lost => Tester.World.Objects.FindOfType<LevellFail>(false) != null;
    public bool Over => Won || Lost;

    /// <summary>Plays until the battle shows a result screen, or until <paramref name="stop"/> holds; false on time-out.</summary>
    public bool Play(float gameSecondsLimit, Func<BotBattle, bool>? stop = null)
    {
        var world = Tester.World;
        var last = Pm.whosTurn;
        void OnReady(WeaponsHolder holder, WeaponType _)
        {
            NoteTurn(Pm.whosTurn);
            // The first stop of the player's wheel makes a weapon that needs no pose ready just before the turn
            // becomes the player's, in the same call.
            if (last == TurnBase.None && holder == Pm.playerWH) NoteTurn(TurnBase.Player);
            Timeline.Add(holder == Pm.playerWH ? "ready Player" : "ready Enemy");
        }
        // The turn can change and a weapon get ready in one frame: the change is noted first, as it comes first.
        void NoteTurn(TurnBase turn)
        {
            if (turn == last) return;
            last = turn;
            Turns.Add((last, world.Time.time));
            Timeline.Add("turn " + last);
        }
        var events = BattleEvents.Of(world);
        events.WeaponReady += OnReady;
        try
        {
            while (world.Time.time < gameSecondsLimit)
            {
                Tester.Step();
                NoteTurn(Pm.whosTurn);
                var pm = Pm;
                foreach (var cm in new[] { pm.playerCM, pm.enemyCM })
                    if (cm.health is < 0 or > 100) HealthFaults.Add($"{cm.name} at {cm.health} after {world.Time.time:0.0} s");
                if (Over || (stop != null && stop(this))) return true;
            }
            return false;
        }
        finally
        {
            events.WeaponReady -= OnReady;
        }
    }
}
