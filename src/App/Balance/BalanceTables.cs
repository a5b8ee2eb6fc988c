using Game;

namespace App.Balance;

/// <summary>
/// Sums the lab's records up into its tables. The sums depend only on the records and their order, which is the
/// order of the jobs, so a seed gives the same tables whatever the number of workers.
/// </summary>
public static class BalanceTables
{
    /// <summary>The stage column's value for the rows over every stage.</summary>
    public const string AllStages = "all";

    /// <summary>The name of the progression's table of rows, a row a run, level and weapon.</summary>
    public const string ProgressionRows = "progression";

    /// <summary>Per stage (all stages first), side and weapon of the award order: how it came up, hit and won.</summary>
    public static Table Weapons(IReadOnlyList<BattleRecord> battles)
    {
        var table = new Table("weapons", "stage", "side", "weapon", "battles_on_wheel", "uses", "hits", "misses", "health_taken",
            "battles_ended", "battles_used", "win_rate_when_used", "mean_battle_s", "longest_battle_s", "won_on_first_spin");
        foreach (var (stage, group) in ByStage(battles))
        {
            foreach (var side in Enum.GetValues<Side>())
            {
                foreach (var weapon in WeaponNames.AwardOrder)
                {
                    var uses = group.SelectMany(b => b.Uses).Where(u => u.Side == side && u.Weapon == weapon).ToList();
                    var used = group.Where(b => b.Uses.Any(u => u.Side == side && u.Weapon == weapon)).ToList();
                    var ended = group.Where(b => b.Ender is { } e && e.Side == side && e.Weapon == weapon).ToList();
                    table.Add(stage, side, weapon, group.Count(b => b.Wheel.Contains(weapon)), uses.Count, uses.Count(u => u.Hits > 0),
                        uses.Count(u => u.Hits == 0), uses.Sum(u => u.HealthTaken), ended.Count, used.Count,
                        Rate(used.Count(b => b.Winner == side), used.Count), TwoDecimals(used.Select(b => b.Seconds).DefaultIfEmpty().Average()),
                        TwoDecimals(used.Select(b => b.Seconds).DefaultIfEmpty().Max()), ended.Count(b => b.WonOnFirstSpin));
                }
            }
        }
        return table;
    }

    /// <summary>Per stage (all stages first): the battles, who won them, how long they took and how many the first spin of a side decided.</summary>
    public static Table Stages(IReadOnlyList<BattleRecord> battles)
    {
        var table = new Table("stages", "stage", "battles", "player_wins", "enemy_wins", "unfinished", "player_win_rate", "mean_battle_s",
            "longest_battle_s", "player_won_on_first_spin", "enemy_won_on_first_spin", "errors");
        foreach (var (stage, group) in ByStage(battles))
        {
            int player = group.Count(b => b.Winner == Side.Player), enemy = group.Count(b => b.Winner == Side.Enemy);
            table.Add(stage, group.Count, player, enemy, group.Count - player - enemy, Rate(player, group.Count),
                TwoDecimals(group.Average(b => b.Seconds)), TwoDecimals(group.Max(b => b.Seconds)),
                group.Count(b => b.Winner == Side.Player && b.WonOnFirstSpin), group.Count(b => b.Winner == Side.Enemy && b.WonOnFirstSpin),
                group.Sum(b => b.Errors));
        }
        return table;
    }

    /// <summary>
    /// Per progression run, level and weapon: the XP held as the level's first battle began against the weapon's price,
    /// and how many XP were missing while it was still locked.
    /// </summary>
    public static Table Progression(IReadOnlyList<ProgressionRecord> runs, IReadOnlyDictionary<string, int> prices)
    {
        var table = new Table(ProgressionRows, "run", "level", "battles", "xp_held", "weapon", "price", "owned", "xp_missing");
        foreach (var run in runs)
        {
            foreach (var level in run.Starts.GroupBy(s => s.Level))
            {
                var start = level.First();
                foreach (var weapon in WeaponNames.AwardOrder)
                {
                    bool owned = start.Owned.Contains(weapon);
                    int price = prices[weapon];
                    table.Add(run.Index, level.Key, level.Count(), start.XP, weapon, price, owned ? 1 : 0, owned ? 0 : Math.Max(0, price - start.XP));
                }
            }
        }
        return table;
    }

    /// <summary>
    /// The progression per level over every run: how many runs reached it, the mean XP held and, for each weapon, the
    /// runs in which it was locked and, of those, the runs whose XP would have bought it (locked/affordable).
    /// </summary>
    public static Table ProgressionByLevel(IReadOnlyList<ProgressionRecord> runs, IReadOnlyDictionary<string, int> prices)
    {
        var table = new Table("progression_by_level", ["level", "runs", "mean_xp_held", .. WeaponNames.AwardOrder.Select(w => $"{w} {prices[w]}")]);
        var firsts = runs.SelectMany(r => r.Starts.GroupBy(s => s.Level).Select(g => g.First())).GroupBy(s => s.Level).OrderBy(g => g.Key);
        foreach (var level in firsts)
        {
            var cells = new List<object> { level.Key, level.Count(), TwoDecimals(level.Average(s => s.XP)) };
            foreach (var weapon in WeaponNames.AwardOrder)
            {
                var locked = level.Where(s => !s.Owned.Contains(weapon)).ToList();
                cells.Add(locked.Count == 0 ? "owned" : $"{locked.Count}/{locked.Count(s => s.XP >= prices[weapon])}");
            }
            table.Add([.. cells]);
        }
        return table;
    }

    private static IEnumerable<(string stage, List<BattleRecord> group)> ByStage(IReadOnlyList<BattleRecord> battles)
    {
        if (battles.Count == 0) yield break;
        yield return (AllStages, battles.ToList());
        foreach (var g in battles.GroupBy(b => b.Stage).OrderBy(g => g.Key, StringComparer.Ordinal)) yield return (g.Key, g.ToList());
    }

    private static double Rate(int part, int whole) => whole == 0 ? 0 : (double)part / whole;

    // Two decimals, as text, so that a mean reads the same on every machine.
    private static string TwoDecimals(double s) => s.ToString("0.00", System.Globalization.CultureInfo.InvariantCulture);
}
