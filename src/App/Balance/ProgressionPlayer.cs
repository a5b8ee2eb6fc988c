using App.Autoplay;
using App.Simulation;
using Game;
using Platform;

namespace App.Balance;

/// <summary>
/// Plays a new player's progression as the simulator does, from the search at level 1 on a fresh store, with the bot
/// winning XP and weapons and shopping now and then, until the level after the job's last is reached.
/// </summary>
public sealed class ProgressionPlayer(SceneBuildList scenes)
{
    /// <summary>Battles a progression may take for each of its levels before it gives up (a bot that keeps losing).</summary>
    public const int BattlesPerLevel = 4;

    public ProgressionRecord Play(BalanceJob job)
    {
        using var game = new LabGame(scenes, job.Seed);
        var (host, world) = (game.Host, game.World);
        var starts = new List<LevelStart>();
        world.Scenes.sceneLoaded += _ =>
        {
            if (world.Scenes.activeSceneIndex > 0) starts.Add(Progress(world));
        };
        using (world.Enter()) world.Scenes.LoadNow(0);
        var bot = new BattleBot(job.Seed);
        new Simulator(host, bot).Run(job.Levels * BattlesPerLevel, () => Level(world) > job.Levels);
        return new ProgressionRecord(job.Index, starts, bot.Shop!.Purchases, game.Log.ErrorCount, game.FirstError);
    }

    private static int Level(World world) => world.Prefs.GetInt(SavedData.levelNumber, 1);

    private static LevelStart Progress(World world)
    {
        var sd = GameEssentials.instance!.sd;
        return new LevelStart(sd.GetLevelNumber(), sd.GetTotalXP(), sd.GetPlayerWeapons());
    }
}
