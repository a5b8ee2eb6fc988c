namespace Game.Tests.integration;

/// <summary>Which weapons the battle tests play with.</summary>
public static class WeaponRoster
{
    /// <summary>
    /// Weapons whose actors are still stand-ins that never end their attack: the table skips their rows and the soak
    /// leaves them out of the stored list. Take a weapon out as soon as its actor plays its whole path.
    /// </summary>
    public static readonly IReadOnlySet<string> NotYetBuilt = new HashSet<string>
    {
        "Flame Thrower", "Piano", "Assult Rifle", "Eagle", "Nuclear", "Rocket Launcher", "Giant", "Car", "Road Roller",
    };

    /// <summary>Every weapon of the award order that can be played today, in that order.</summary>
    public static IReadOnlyList<string> Playable => WeaponNames.AwardOrder.Where(w => !NotYetBuilt.Contains(w)).ToList();
}
