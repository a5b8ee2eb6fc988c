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

    [Theory]
    [InlineData(4)]
    [InlineData(9)]
    public void A_replayed_bot_battle_repeats_its_turns_weapons_and_health_frame_by_frame(int seed)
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
        string opponent = host.World.Objects.FindOfType<PlayersManager>(true)!.enemyName;
        string file = Assert.Single(Directory.GetFiles(_folder));

        // A fresh run of the game: nothing carried over from the battle but the file.
        GameStatics.ResetForNewRun();
        var replay = ReplayFiles.Load(file, "test", Scenes());
        using var again = new HeadlessHost(Scenes(), seed + 1000, replay.StartValues());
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

        Assert.Equal(played, replayed);
        Assert.Equal(Result(host.World), Result(again.World));
        // The same fixed steps ran: the frames fell on the physics steps as they did when it was played.
        Assert.Equal(host.World.Time.fixedTimeAsDouble, again.World.Time.fixedTimeAsDouble);
        Assert.Equal(opponent, again.World.Objects.FindOfType<PlayersManager>(true)!.enemyName);
        Assert.Equal(0, again.World.Log.ErrorCount);
        Assert.True(played.Count > 6, $"seed {seed}: too short a battle to tell: {string.Join(", ", played)}");
    }
}
