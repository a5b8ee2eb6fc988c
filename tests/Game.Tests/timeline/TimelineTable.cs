namespace Game.Tests.timeline;

/// <summary>
/// Checks a timeline against a table of events due at given times, to within a frame. A text may name the sides of
/// a weapon's use: {A} the attacker and {V} the victim ("player" or "enemy"), {a} and {v} their halves of the stage
/// ("left" or "right"), {s} the sign of an x on the victim's side and {r} on the attacker's, {next} the hand-over to
/// the victim, {end} the attacker's result screen and {endSound} its sound. A text that starts "P:" or "E:" holds only
/// when the player or the opponent attacks; one that starts "!" must not happen at all.
/// </summary>
internal static class TimelineTable
{
    /// <summary>A frame of the game's clock, and a little for rounding.</summary>
    public const double Frame = 1 / 60.0 + 0.002;

    public static void Holds(IReadOnlyList<(double at, string what)> events, IEnumerable<(double at, string what)> table, bool byPlayer, string row)
    {
        var faults = new List<string>();
        foreach (var (at, what) in table)
        {
            string text = Expand(what, byPlayer);
            if (text.StartsWith(byPlayer ? "E:" : "P:", StringComparison.Ordinal)) continue;
            if (text.StartsWith("P:", StringComparison.Ordinal) || text.StartsWith("E:", StringComparison.Ordinal)) text = text[2..];
            if (text.StartsWith('!'))
            {
                string never = text[1..];
                faults.AddRange(events.Where(e => e.what.StartsWith(never, StringComparison.Ordinal)).Select(e => $"'{e.what}' at {e.at:0.000} s"));
                continue;
            }
            var same = events.Where(e => e.what == text).Select(e => e.at).ToList();
            if (!same.Any(t => Math.Abs(t - at) <= Frame)) faults.Add($"'{text}' due at {at:0.000} s came at [{string.Join(", ", same.Select(t => t.ToString("0.000")))}]");
        }
        Assert.True(faults.Count == 0, $"{row}: {string.Join("; ", faults)}\n{string.Join("\n", events.Select(e => $"{e.at:0.000} {e.what}"))}");
    }

    public static string Expand(string text, bool byPlayer) => text
        .Replace("{A}", byPlayer ? "player" : "enemy").Replace("{V}", byPlayer ? "enemy" : "player")
        .Replace("{a}", byPlayer ? "left" : "right").Replace("{v}", byPlayer ? "right" : "left")
        .Replace("{s}", byPlayer ? "" : "-").Replace("{r}", byPlayer ? "-" : "")
        .Replace("{next}", byPlayer ? "turn Enemy" : "turn Player")
        .Replace("{endSound}", byPlayer ? "LevelComplete" : "LevelFail")
        .Replace("{end}", byPlayer ? "level complete" : "level failed");
}
