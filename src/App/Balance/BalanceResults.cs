namespace App.Balance;

/// <summary>The records of a lab run in job order, with the prices the progressions are judged against.</summary>
public sealed record BalanceResults(IReadOnlyList<BattleRecord> Battles, IReadOnlyList<ProgressionRecord> Progressions, IReadOnlyDictionary<string, int> Prices)
{
    /// <summary>Every table of the run: the weapons, the stages, the progression's rows and its sums per level.</summary>
    public IReadOnlyList<Table> Tables() =>
    [
        BalanceTables.Weapons(Battles),
        BalanceTables.Stages(Battles),
        BalanceTables.ProgressionByLevel(Progressions, Prices),
        BalanceTables.Progression(Progressions, Prices),
    ];

    /// <summary>Errors logged, battles that did not end counted among them.</summary>
    public int Errors() => Battles.Sum(b => b.Errors) + Progressions.Sum(p => p.Errors);

    public IEnumerable<string> ErrorMessages() =>
        Battles.Select(b => b.FirstError).Concat(Progressions.Select(p => p.FirstError)).OfType<string>().Distinct();
}
