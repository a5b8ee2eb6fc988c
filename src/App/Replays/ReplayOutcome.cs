/*
 * Sums up a played-back battle in one line of text: Of reads the world as it stands at the moment
 * of the call, and Format only renders the values kept then.
 */
using System.Globalization;
using Game;
using Platform;

namespace App.Replays;

/// <summary>How a played-back battle stands: who won, after how long, with what health left on each side.</summary>
public sealed record ReplayOutcome(string scene, string result, double gameSeconds, int? playerHealth, int? opponentHealth)
{
    public static ReplayOutcome Of(World world, Replay replay)
    {
        string result = world.Objects.FindOfType<LevelComplete>(false) != null ? "the player won"
            : world.Objects.FindOfType<LevellFail>(false) != null ? "the opponent won"
            : "the battle had not ended";
        // A missing manager or fighter becomes a null health, which Format prints as "-".
        var pm = world.Objects.FindOfType<PlayersManager>(true);
        // The replay clock's start is taken off the world's time: 12.5 less 2.0 gives 10.5
        // seconds.
        return new ReplayOutcome(replay.Scene, result, world.Time.timeAsDouble - replay.Clock.time, pm?.playerCM?.health, pm?.enemyCM?.health);
    }

    public string Format() => string.Create(CultureInfo.InvariantCulture,
        $"Replay of {scene}: {result} after {gameSeconds:0.0} game seconds; health: player {Health(playerHealth)}, opponent {Health(opponentHealth)}.");

    private static string Health(int? value) => value is int v ? string.Create(CultureInfo.InvariantCulture, $"{v} %") : "-";
}
