using System.Text.Json.Serialization;

namespace App.Balance;

/// <summary>
/// One piece of the lab's work, handed to a worker: a single battle on <see cref="Scene"/>, or (with
/// <see cref="Levels"/> above 0) a player's progression from level 1. Everything it plays follows from these fields.
/// </summary>
public sealed record BalanceJob(int Index, int Seed, int Scene, IReadOnlyList<string>? Weapons, int Levels = 0)
{
    [JsonIgnore]
    public bool IsProgression => Levels > 0;
}
