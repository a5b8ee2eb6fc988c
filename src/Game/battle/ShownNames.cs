namespace Game.Battle;

/// <summary>
/// What the player reads for a weapon's or a move's name. The stored name stays the key everywhere (saved lists, the
/// catalogue, widget names, sounds); only the text on screen differs, where the stored one is misspelt or was named after
/// someone else's hero.
/// </summary>
public static class ShownNames
{
    private static readonly Dictionary<string, string> OnScreen = new(StringComparer.Ordinal)
    {
        ["Assult Rifle"] = "Assault Rifle",
        ["UpperCut"] = "Uppercut",
        ["Kryptonite"] = "Star Blades",
        ["Batmobile"] = "Dusk Racer",
    };

    /// <summary>The text shown for <paramref name="name"/>; any other name is shown as it is.</summary>
    public static string Of(string name) => OnScreen.GetValueOrDefault(name, name);
}
