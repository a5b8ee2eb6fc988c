using App.Autoplay;
using Platform;

namespace Game.Tests.replays;

/// <summary>A bot battle recorded in the middle of a run, then played back from its file in a fresh world.</summary>
[Collection("Game")]
public sealed class ReplayRoundTripTests : IDisposable
{
    private const float BattleSecondsLimit = 600f;

    private readonly string _folder = Directory.CreateTempSubdirectory("replay-test-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    private static SceneBuildList Scenes() => new SceneBuildList().Add("Start", _ => { }).Add("Level", StickLevelScene.Build).Add("Last", _ => { });

    // Each change of the turn, either side's weapon or health, with the battle frame it happened in.
    private static void Note(World world, int frame, List<string> timeline)
    {
        var pm = world.Objects.FindOfType<PlayersManager>(true)!;
        string now = $"{pm.whosTurn} {pm.playerWH.weaponEquipped}/{pm.enemyWH.weaponEquipped} {pm.playerCM.health}/{pm.enemyCM.health}";
        if (timeline.Count == 0 || !timeline[^1].EndsWith(" " + now, StringComparison.Ordinal)) timeline.Add($"{frame}: {now}");
    }

    private static string Result(World world) =>
        world.Objects.FindOfType<LevelComplete>(false) != null ? "won" : world.Objects.FindOfType<LevellFail>(false) != null ? "lost" : "not over";

    private static readonly string[] LongBattleWeapons =
        ["Knife", "Bomb", "Teddy Bear", "Kick", "Flying Kiss", "Assult Rifle", "Flame Thrower", "Rocket Launcher"];

    /// <summary>A bot battle recorded part way into a run; its timeline, result, fixed time, opponent and replay file.</summary>
    private (List<string> timeline, string result, double fixedTime, string opponent, string file) RecordBotBattle(int seed)
    {
        GameStatics.ResetForNewRun();
        var prefs = new MemoryPreferenceStore();
        // A frame time that is not the fixed step's, so that frames and fixed steps fall unevenly, as in a window.
        using var host = new HeadlessHost(Scenes(), seed, prefs, frameSeconds: 0.021f);
        using var scope = host.World.Enter();
        _ = new ReplayRecorder(host.World, _folder, "test", new BattleReplayState());
        host.World.Scenes.LoadNow("Start");
        // No finisher on the wheel: the battle lasts several turns, each with its aim, throw and hit.
        StringArrayPrefs.SetStringArray(SavedData.playerWeapons, LongBattleWeapons);
        // The battle starts part way into the run: a clock, a random source and a store that are not fresh.
        host.Step(37);
        host.World.Random.Range(0, 100);
        host.World.Scenes.LoadNow("Level");
        host.Driver = new BattleBot(seed);
        var played = new List<string>();
        for (int frame = 0; Result(host.World) == "not over"; frame++)
        {
            Assert.True(host.World.Time.time < BattleSecondsLimit, $"seed {seed}: the recorded battle did not end");
            host.Step();
            Note(host.World, frame, played);
        }
        Assert.Equal(0, host.World.Log.ErrorCount);
        Assert.True(played.Count > 6, $"seed {seed}: too short a battle to tell: {string.Join(", ", played)}");
        string opponent = host.World.Objects.FindOfType<PlayersManager>(true)!.enemyName;
        return (played, Result(host.World), host.World.Time.fixedTimeAsDouble, opponent, Assert.Single(Directory.GetFiles(_folder)));
    }

    /// <summary>
    /// Plays the replay in a fresh run of the game, <paramref name="framesAtOnce"/> recorded frames between looks (as a
    /// window fast-forwarding draws only every so many); the world it played in, and the timeline seen at those looks.
    /// </summary>
    private static (HeadlessHost host, List<string> timeline) PlayBack(string file, int framesAtOnce)
    {
        GameStatics.ResetForNewRun();
        var replay = ReplayFiles.Load(file, "test", Scenes());
        var again = new HeadlessHost(Scenes(), 1234, replay.StartValues());
        using var scope = again.World.Enter();
        var player = new ReplayPlayer(replay);
        player.Begin(again.World, new BattleReplayState());
        var seen = new List<string>();
        for (int frame = 0; !player.Finished; frame += framesAtOnce)
        {
            Assert.True(player.Play(again.World, framesAtOnce) > 0);
            Note(again.World, frame, seen);
        }
        return (again, seen);
    }

    [Theory]
    [InlineData(4)]
    [InlineData(9)]
    public void A_replayed_bot_battle_repeats_its_turns_weapons_and_health_frame_by_frame(int seed)
    {
        var (played, result, fixedTime, opponent, file) = RecordBotBattle(seed);

        // A fresh run of the game: nothing carried over from the battle but the file.
        var (again, replayed) = PlayBack(file, 1);
        using var _ = again;

        Assert.Equal(played, replayed);
        Assert.Equal(result, Result(again.World));
        // The same fixed steps ran: the frames fell on the physics steps as they did when it was played.
        Assert.Equal(fixedTime, again.World.Time.fixedTimeAsDouble);
        Assert.Equal(opponent, again.World.Objects.FindOfType<PlayersManager>(true)!.enemyName);
        Assert.Equal(0, again.World.Log.ErrorCount);
    }

    [Theory]
    [InlineData(2)]
    [InlineData(4)]
    public void A_fast_forwarded_replay_ends_as_it_does_at_normal_speed(int speed)
    {
        var (played, result, fixedTime, _, file) = RecordBotBattle(5);

        var (fast, seen) = PlayBack(file, speed);
        using var _ = fast;

        Assert.Equal(result, Result(fast.World));
        Assert.Equal(fixedTime, fast.World.Time.fixedTimeAsDouble);
        // Looked at less often, it goes through states of the battle at normal speed, in their order, to its last.
        var states = played.Select(State).ToList();
        int at = 0;
        foreach (var state in seen.Select(State))
        {
            at = states.IndexOf(state, at);
            Assert.True(at >= 0, $"{state} never came at normal speed");
        }
        Assert.Equal(states[^1], State(seen[^1]));
        Assert.Equal(0, fast.World.Log.ErrorCount);
    }

    private static string State(string noted) => noted[(noted.IndexOf(": ", StringComparison.Ordinal) + 2)..];

    // Seed 2's bot gets its first battle ready in the shop; its second battle fights with the wheel that shop left.
    [Fact]
    public void Battles_fought_after_a_shop_visit_replay_with_the_shop_s_wheel()
    {
        GameStatics.ResetForNewRun();
        var prefs = new MemoryPreferenceStore();
        using var host = new HeadlessHost(Scenes(), 2, prefs);
        using var scope = host.World.Enter();
        _ = new ReplayRecorder(host.World, _folder, "test", new BattleReplayState());
        host.World.Scenes.LoadNow("Start");
        StringArrayPrefs.SetStringArray(SavedData.playerWeapons, ["Bomb", "Kick", "Teddy Bear"]);
        prefs.SetInt(SavedData.totalXP, 700);
        host.World.Scenes.LoadNow("Level");
        var bot = new BattleBot(2);
        host.Driver = bot;
        var played = new List<List<string>>();
        var wheels = new List<string[]>();
        for (int battle = 0; battle < 2; battle++)
        {
            var pm = host.World.Objects.FindOfType<PlayersManager>(true)!;
            var timeline = new List<string>();
            for (int frame = 0; Result(host.World) == "not over"; frame++)
            {
                Assert.True(frame < BattleSecondsLimit * 60, $"battle {battle} did not end");
                host.Step();
                Note(host.World, frame, timeline);
            }
            played.Add(timeline);
            wheels.Add(pm.playerWeapons.totalWeapons.Select(w => w.weaponName).ToArray());
            host.RunUntil(() => !ReferenceEquals(host.World.Objects.FindOfType<PlayersManager>(true), pm), 30f);
        }
        Assert.True(bot.Shop!.Placements > 0, "the bot went to the shop");
        Assert.Equal(0, host.World.Log.ErrorCount);
        // The shop's wheel, not the stored weapons, fought the second battle.
        Assert.Equal(wheels[0], wheels[1]);
        Assert.NotEqual(new[] { "Bomb", "Kick", "Teddy Bear" }, wheels[1]);

        var files = Directory.GetFiles(_folder).Order(StringComparer.Ordinal).ToList();
        Assert.Equal(2, files.Count);
        for (int battle = 0; battle < 2; battle++)
        {
            GameStatics.ResetForNewRun();
            var replay = ReplayFiles.Load(files[battle], "test", Scenes());
            using var again = new HeadlessHost(Scenes(), 99, replay.StartValues());
            using var replayScope = again.World.Enter();
            var player = new ReplayPlayer(replay);
            player.Begin(again.World, new BattleReplayState());
            again.Driver = player;
            var replayed = new List<string>();
            for (int frame = 0; !player.Finished; frame++)
            {
                again.Step();
                Note(again.World, frame, replayed);
            }
            Assert.Equal(wheels[battle], again.World.Objects.FindOfType<PlayersManager>(true)!.playerWeapons.totalWeapons.Select(w => w.weaponName));
            Assert.Equal(played[battle], replayed);
            Assert.NotEqual("not over", Result(again.World));
        }
    }
}
