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
        var host = new HeadlessHost(GameScenes.Create(), seed, prefs);
        host.World.Scenes.LoadNow(0);
        var stats = new FrameStats();

        var summary = new Simulator(host, new BattleBot(seed), stats).Run(battles);

        int wins = summary.Battles.Count(b => b.won);
        Assert.Equal(1 + wins, prefs.GetInt("LevelNumber", 1));
        Assert.Equal(2 + wins, GameEssentials.instance!.sd.GetPlayerWeapons().Length);
        Assert.InRange(prefs.GetInt("totalXP", 0), 50 * wins, 99 * wins);
        Assert.True(stats.Frames > 0);
        Assert.Equal(0, summary.Errors);
    }
}
