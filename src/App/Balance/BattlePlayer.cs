using App.Autoplay;
using App.Simulation;
using Game;
using Platform;

namespace App.Balance;

/// <summary>
/// Plays one lab battle in a world of its own, from a fresh store, with the bot on the player's side and no trip to
/// the shop, so that the wheel is the job's weapon list. The result depends on the job alone, never on what the
/// process played before.
/// </summary>
public sealed class BattlePlayer(SceneBuildList scenes)
{
    /// <summary>The stored level of a lab battle: past the tutorial hints, which only the first levels show.</summary>
    public const int BattleLevel = 6;

    public BattleRecord Play(BalanceJob job)
    {
        using var game = new LabGame(scenes, job.Seed);
        var (host, world) = (game.Host, game.World);
        // Entered for the whole battle: the watch finds the result screens through the world's singletons.
        using var scope = world.Enter();
        world.Prefs.SetInt(SavedData.levelNumber, BattleLevel);
        if (job.Weapons != null) StringArrayPrefs.SetStringArray(SavedData.playerWeapons, job.Weapons.ToArray());
        world.Scenes.LoadNow(job.Scene);
        host.Driver = new BattleBot(job.Seed, shops: false);
        using var watch = new BattleWatch(world);
        while (watch.Winner == null && watch.Seconds < Simulator.BattleTimeLimitSeconds) host.Step();
        if (watch.Winner == null) game.Log.Error($"A battle in scene '{world.Scenes.activeSceneName}' did not end within {Simulator.BattleTimeLimitSeconds} game seconds.");
        return new BattleRecord(job.Index, world.Scenes.activeSceneName, watch.Winner, watch.Seconds, watch.Wheel, watch.Uses.ToList(),
            game.Log.ErrorCount, game.FirstError);
    }
}
