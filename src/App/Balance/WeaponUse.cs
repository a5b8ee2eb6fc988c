namespace App.Balance;

/// <summary>One use of a weapon in a battle: who used it, how many contacts reached the other side and the health they took.</summary>
public sealed record WeaponUse(Side Side, string Weapon)
{
    public int Hits { get; set; }
    public int HealthTaken { get; set; }
}
