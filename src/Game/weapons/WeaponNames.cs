namespace Game.WeaponKits;

/// <summary>The weapons by display name, as the saved data, the wheel and the command line know them, read from the table.</summary>
public static class WeaponNames
{
    /// <summary>Display names in the fixed order in which victories award them.</summary>
    public static IReadOnlyList<string> AwardOrder => [.. WeaponTable.Rows.Select(r => r.name)];

    /// <summary>The type of a display name, compared exactly; any other text, empty or absent, is FlyingKiss.</summary>
    public static WeaponType ToType(string? displayName) => WeaponTable.Named(displayName)?.type ?? WeaponType.FlyingKiss;

    /// <summary>Made ready at once, with no pose animation.</summary>
    public static bool IsReadyAtOnce(WeaponType t) => Is(t, WeaponGroups.ReadyAtOnce);

    /// <summary>The player's turn does not pass on after these: they end the battle.</summary>
    public static bool EndsWithoutTurnChange(WeaponType t) => Is(t, WeaponGroups.Finisher);

    /// <summary>Thrown along the aimed arc.</summary>
    public static bool IsThrown(WeaponType t) => Is(t, WeaponGroups.Thrown);

    /// <summary>Guns, aimed by tilting.</summary>
    public static bool IsGun(WeaponType t) => Is(t, WeaponGroups.Gun);

    private static bool Is(WeaponType t, WeaponGroups group) => WeaponTable.Of(t)?.Is(group) == true;
}
