/*
 * Draws the two pictures that BalanceLab.Run saves once it has created the run's folder and
 * written the CSV files. WinRates reads the finished weapons table, looking its text cells up by
 * column name, while Progression works from the raw run records and asks CheapestLocked for a
 * price at each level start. The methods share only the image size, and each builds its own plot
 * and writes it to the given path.
 */
using System.Globalization;
using Game;
using ScottPlot;

namespace App.Balance;

/// <summary>The lab's charts as PNG files: each weapon's win rate when used, per side, and the XP held per level against the cheapest locked price.</summary>
public static class BalanceCharts
{
    private const int Width = 1600, Height = 900;

    public static void WinRates(Table weapons, string path)
    {
        var plot = new Plot();
        // Only the rows summed over all stages are kept; per-stage rows would stack further bars
        // on the same positions.
        var rows = weapons.Rows.Where(r => r[weapons.ColumnOf("stage")] == BalanceTables.AllStages).ToList();
        int side = weapons.ColumnOf("side"), weapon = weapons.ColumnOf("weapon"), rate = weapons.ColumnOf("win_rate_when_used");
        var colours = new Dictionary<string, Color> { [nameof(Side.Player)] = Colors.SteelBlue, [nameof(Side.Enemy)] = Colors.IndianRed };
        var names = WeaponNames.AwardOrder;
        foreach (var (who, offset) in new[] { (nameof(Side.Player), -0.2), (nameof(Side.Enemy), 0.2) })
        {
            // Bars 0.4 wide, set 0.2 either side of the weapon's index, meet at its tick: index 3
            // gives centres 2.8 and 3.2, covering 2.6 to 3.4.
            var bars = rows.Where(r => r[side] == who).Select(r => new Bar
            {
                Position = names.ToList().IndexOf(r[weapon]) + offset,
                Value = double.Parse(r[rate], CultureInfo.InvariantCulture),
                Size = 0.4,
                FillColor = colours[who],
            }).ToList();
            plot.Add.Bars(bars);
            plot.Legend.ManualItems.Add(new LegendItem { LabelText = who == nameof(Side.Player) ? "player" : "opponent", FillColor = colours[who] });
        }
        plot.Axes.Bottom.SetTicks(Enumerable.Range(0, names.Count).Select(i => (double)i).ToArray(), names.ToArray());
        plot.Axes.Bottom.TickLabelStyle.Rotation = 30;
        plot.Axes.Bottom.TickLabelStyle.Alignment = Alignment.MiddleLeft;
        // Room for the slanted names below the axis.
        plot.Axes.Bottom.MinimumSize = 130;
        plot.Axes.SetLimitsY(0, 1);
        plot.Title("Win rate of the side that used the weapon");
        plot.YLabel("battles won / battles the side used it in");
        plot.ShowLegend(Alignment.UpperLeft);
        plot.SavePng(path, Width, Height);
    }

    public static void Progression(IReadOnlyList<ProgressionRecord> runs, IReadOnlyDictionary<string, int> prices, string path)
    {
        // A level started more than once in a run counts only by its first start, so retries don't
        // weight the mean; runs without that level are left out of it.
        var firsts = runs.SelectMany(r => r.Starts.GroupBy(s => s.Level).Select(g => g.First())).GroupBy(s => s.Level).OrderBy(g => g.Key).ToList();
        double[] levels = firsts.Select(g => (double)g.Key).ToArray();
        var plot = new Plot();
        var held = plot.Add.Scatter(levels, firsts.Select(g => g.Average(s => s.XP)).ToArray());
        held.LegendText = "XP held (mean of the runs)";
        // Only where some run still has a weapon to buy, and over those runs.
        var buying = firsts.Where(g => g.Any(s => CheapestLocked(s, prices) != null)).ToList();
        // OfType drops the nulls: prices 100, null and 300 average to 200. The filter above keeps
        // Average from throwing on an empty sequence.
        var cheapest = plot.Add.Scatter(buying.Select(g => (double)g.Key).ToArray(),
            buying.Select(g => g.Select(s => CheapestLocked(s, prices)).OfType<int>().Average()).ToArray());
        cheapest.LegendText = "price of the cheapest locked weapon (mean of the runs that have one)";
        plot.Title("Progression from level 1: XP held as a level begins");
        plot.XLabel("level");
        plot.YLabel("XP");
        plot.ShowLegend(Alignment.UpperLeft);
        plot.SavePng(path, Width, Height);
    }

    /// <summary>
    /// The cast to int? makes Min return null, not throw, when every weapon is owned. Each unowned
    /// weapon needs an entry in prices.
    /// </summary>
    private static int? CheapestLocked(LevelStart start, IReadOnlyDictionary<string, int> prices) =>
        WeaponNames.AwardOrder.Where(w => !start.Owned.Contains(w)).Select(w => (int?)prices[w]).Min();
}
