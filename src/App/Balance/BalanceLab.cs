using System.Diagnostics;
using System.Globalization;
using Game;

namespace App.Balance;

/// <summary>
/// The balance lab: plays seeded bot battles and a few progressions from level 1 on worker processes, sums them up in
/// tables, prints them and writes them as CSV beside two charts into a folder of its own.
/// </summary>
public sealed class BalanceLab(BalanceSettings settings)
{
    /// <summary>Progressions from level 1 played beside the battles, and the levels each one plays.</summary>
    public const int ProgressionRuns = 12, ProgressionLevels = 15;

    /// <summary>The jobs of the run: the progressions first (the longest), then the battles, the stages taken in turn.</summary>
    public IReadOnlyList<BalanceJob> Jobs()
    {
        var jobs = new List<BalanceJob>();
        for (int k = 0; k < settings.ProgressionRuns; k++) jobs.Add(new BalanceJob(jobs.Count, Mix(settings.Seed, -1 - k), 0, null, settings.ProgressionLevels));
        for (int i = 0; i < settings.Battles; i++)
            jobs.Add(new BalanceJob(jobs.Count, Mix(settings.Seed, i), settings.Stages[i % settings.Stages.Count], settings.Weapons));
        return jobs;
    }

    /// <summary>Plays every job and gives the results in job order.</summary>
    public BalanceResults Play(Action? done = null)
    {
        var jobs = Jobs();
        var results = new WorkerPool(settings.Workers).Play(jobs, done ?? (() => { }));
        return new BalanceResults(results.Where(r => r.Battle != null).Select(r => r.Battle!).ToList(),
            results.Where(r => r.Progression != null).Select(r => r.Progression!).ToList(), Prices());
    }

    /// <summary>Plays, prints and writes the tables; 1 when a battle logged errors or did not end, or a worker failed.</summary>
    public int Run(TextWriter output)
    {
        var wall = Stopwatch.StartNew();
        var bar = new ProgressBar(Jobs().Count);
        BalanceResults results;
        try
        {
            results = Play(bar.Step);
        }
        catch (WorkerException e)
        {
            bar.Finish();
            Console.Error.WriteLine($"A worker of the balance lab failed: {e.Message}");
            return 1;
        }
        bar.Finish();
        double seconds = wall.Elapsed.TotalSeconds;
        var tables = results.Tables();
        // The progression's rows (a row a run, level and weapon) are for the CSV file; its sums per level are printed.
        foreach (var table in tables.Where(t => t.Name != BalanceTables.ProgressionRows)) output.Write($"\n{table.Name}\n{table.ToText()}");
        string folder = settings.OutputFolder();
        Directory.CreateDirectory(folder);
        foreach (var table in tables) File.WriteAllText(Path.Combine(folder, table.Name + ".csv"), table.ToCsv());
        BalanceCharts.WinRates(tables[0], Path.Combine(folder, "win-rates.png"));
        BalanceCharts.Progression(results.Progressions, results.Prices, Path.Combine(folder, "progression.png"));
        int errors = results.Errors();
        output.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"\nseed {settings.Seed}: {results.Battles.Count} battles and {results.Progressions.Count} progressions in {seconds:0.0} s on {settings.Workers} workers ({results.Battles.Count / seconds * 60:0} battles a minute); {errors} errors"));
        foreach (var message in results.ErrorMessages().Take(5)) output.WriteLine("error: " + message);
        output.WriteLine($"tables and charts in {folder}");
        return errors > 0 ? 1 : 0;
    }

    private static Dictionary<string, int> Prices() =>
        WeaponCatalogue.Create().totalWeapons.ToDictionary(w => w.weaponName!, w => w.priceTag, StringComparer.Ordinal);

    // A battle's seed from the run's seed and its number, the same on every machine (string and default hashes are not).
    private static int Mix(int seed, int index)
    {
        ulong z = unchecked(((ulong)(uint)seed << 32 | (uint)index) + 0x9E3779B97F4A7C15UL);
        z = unchecked((z ^ (z >> 30)) * 0xBF58476D1CE4E5B9UL);
        z = unchecked((z ^ (z >> 27)) * 0x94D049BB133111EBUL);
        return (int)(uint)(z ^ (z >> 31));
    }
}
