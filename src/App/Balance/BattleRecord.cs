using System.Text.Json.Serialization;

namespace App.Balance;

/// <summary>
/// What one battle of the lab gave: its stage, the winning side (null when it did not end in time), its length in
/// game seconds, the weapons on the wheel (both sides draw from the same list), every use in order and the errors logged.
/// </summary>
public sealed record BattleRecord(
    int Index,
    string Stage,
    Side? Winner,
    double Seconds,
    IReadOnlyList<string> Wheel,
    IReadOnlyList<WeaponUse> Uses,
    int Errors,
    string? FirstError)
{
    /// <summary>The use during which the battle ended, if it ended.</summary>
    [JsonIgnore]
    public WeaponUse? Ender => Winner != null && Uses.Count > 0 ? Uses[^1] : null;

    /// <summary>True when <see cref="Winner"/> won with its own first use of the battle.</summary>
    [JsonIgnore]
    public bool WonOnFirstSpin => Winner is { } w && Uses.Count(u => u.Side == w) == 1 && Uses[^1].Side == w;
}
