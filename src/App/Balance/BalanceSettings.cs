namespace App.Balance;

/// <summary>What a lab run plays: its battles, seed, weapon list (null for the stored default), the stages taken in turn and the workers.</summary>
public sealed record BalanceSettings(int Battles, int Seed, IReadOnlyList<string>? Weapons, IReadOnlyList<int> Stages, int Workers)
{
    public int ProgressionRuns { get; init; } = BalanceLab.ProgressionRuns;
    public int ProgressionLevels { get; init; } = BalanceLab.ProgressionLevels;

    /// <summary>The folder in which the run's own folder is made: the current one unless given.</summary>
    public string Parent { get; init; } = ".";

    /// <summary>A new folder under <see cref="Parent"/>, named after the seed and the battles; a number follows when it exists.</summary>
    public string OutputFolder()
    {
        string name = Path.Combine(Parent, $"balance-seed{Seed}-{Battles}");
        string folder = Path.GetFullPath(name);
        for (int n = 2; Directory.Exists(folder); n++) folder = Path.GetFullPath($"{name}-{n}");
        return folder;
    }
}
