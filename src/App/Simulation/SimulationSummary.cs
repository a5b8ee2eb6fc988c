/*
 * Collects the figures of a simulation run and renders them as "key: value" lines. The simulator
 * adds battles and weapon uses while it plays and sets the errors and both times at the end, so
 * Format belongs after the run.
 */
using System.Globalization;
using System.Text;

namespace App.Simulation;

/// <summary>The figures a simulation prints: battles, wins, losses, errors, battle lengths, speed and weapon uses.</summary>
public sealed class SimulationSummary
{
    public List<BattleOutcome> Battles { get; } = new();
    /// <summary>
    /// Ordinal order keeps the "used" lines in the same sequence under any culture.
    /// </summary>
    public SortedDictionary<string, int> WeaponUses { get; } = new(StringComparer.Ordinal);
    public int Errors { get; set; }
    public double GameSeconds { get; set; }
    public double WallSeconds { get; set; }

    public void CountUse(string displayName) => WeaponUses[displayName] = WeaponUses.GetValueOrDefault(displayName) + 1;

    public string Format()
    {
        var inv = CultureInfo.InvariantCulture;
        var s = new StringBuilder();
        void Line(string key, object value) => s.Append(key).Append(": ").Append(string.Format(inv, "{0}", value)).Append('\n');
        Line("battles", Battles.Count);
        Line("wins", Battles.Count(b => b.won));
        Line("losses", Battles.Count(b => !b.won));
        Line("errors", Errors);
        // Average and Max throw on an empty list, so a run that ended before its first result
        // prints 0.00.
        Line("mean_battle_s", (Battles.Count == 0 ? 0 : Battles.Average(b => b.gameSeconds)).ToString("0.00", inv));
        Line("longest_battle_s", (Battles.Count == 0 ? 0 : Battles.Max(b => b.gameSeconds)).ToString("0.00", inv));
        // 600 game seconds played in 4 real ones print as 150.
        Line("speed_x", (WallSeconds > 0 ? GameSeconds / WallSeconds : 0).ToString("0", inv));
        foreach (var (name, n) in WeaponUses) Line("used " + name, n);
        return s.ToString().TrimEnd('\n');
    }
}
