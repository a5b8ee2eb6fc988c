/*
 * Checks the battle simulator's summary against what is stored and against the exit code. One test
 * runs the Simulator in process with an in-memory store, so it can read the progress directly. The
 * other starts the built game on a folder with a prepared preferences file, because the exit code
 * belongs to the process.
 */
using App.Autoplay;
using App.Simulation;
using Platform;

namespace Game.Tests.App;

[Collection("Game")]
public class SimulatorTests
{
    [Theory]
    // Seed 1's single battle is a victory; seed 2's a defeat.
    [InlineData(1, 1)]
    [InlineData(2, 1)]
    [InlineData(3, 2)]
    public void The_stored_level_XP_and_weapons_include_the_last_battle_of_the_summary(int seed, int battles)
    {
        var prefs = new MemoryPreferenceStore();
        // Must come before the host is built, as the game's statics outlive a test and would carry
        // over earlier progress.
        GameStatics.ResetForNewRun();
        using var host = new HeadlessHost(GameScenes.Create(), seed, prefs);
        using var scope = host.World.Enter();
        host.World.Scenes.LoadNow(0);
        var stats = new FrameStats();

        var summary = new Simulator(host, new BattleBot(seed), stats).Run(battles);

        int wins = summary.Battles.Count(b => b.won);
        // Each win adds one level, one weapon and 50 to 99 XP. Seed 1, with one victory, ends at
        // level 2 with 3 weapons; seed 2, with a defeat, stays at level 1 with 2 weapons and 0 XP.
        Assert.Equal(1 + wins, prefs.GetInt("LevelNumber", 1));
        Assert.Equal(2 + wins, GameEssentials.instance!.sd.GetPlayerWeapons().Length);
        Assert.InRange(prefs.GetInt("totalXP", 0), 50 * wins, 99 * wins);
        Assert.True(stats.Frames > 0);
        Assert.Equal(0, summary.Errors);
    }

    [Theory]
    // A damaged stored weapon list logs an error whenever it is read.
    [InlineData("""{ "PlayerWeapons": "AwQ|BombKick" }""", 1)]
    [InlineData("""{ "PlayerWeapons": "AwQE|BombKick" }""", 0)]
    public void The_simulator_exits_with_1_when_its_summary_counts_errors_and_still_prints_it(string prefs, int exit)
    {
        var folder = Directory.CreateTempSubdirectory("simulate-test-");
        try
        {
            File.WriteAllText(Path.Combine(folder.FullName, JsonFilePreferenceStore.FileName), prefs);

            var (code, output) = GameProcess.Run("--headless", "--simulate", "1", "--seed", "1", "--data-dir", folder.FullName);

            Assert.True(exit == code, output);
            Assert.Contains("battles: 1", output);
            // With errors just the label is checked, since the count depends on how often the
            // damaged list is read.
            Assert.Contains(exit == 0 ? "errors: 0" : "errors: ", output);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
