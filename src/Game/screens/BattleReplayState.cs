using System.Globalization;
using Game.Battle;
using Game.WeaponKits;
using Platform;

namespace Game.Screens;

/// <summary>
/// What a battle takes from before it rather than from the store: the opponent's name and colour from the search, and
/// the wheel an earlier shop left in the run.
/// </summary>
public sealed class BattleReplayState : IReplayState
{
    private const string Name = "opponentName", Colour = "opponentColor", ShopWheel = "shopWheel";

    // Display names hold no line breaks.
    private const char Separator = '\n';

    public Dictionary<string, string> Note()
    {
        var (name, color) = Loading.player2Data;
        return new()
        {
            [Name] = name,
            [Colour] = string.Join(" ", new[] { color.r, color.g, color.b, color.a }.Select(c => c.ToString("R", CultureInfo.InvariantCulture))),
            [ShopWheel] = string.Join(Separator, ShopManager.playerWeapons.Select(w => w.weaponName)),
        };
    }

    public void Restore(IReadOnlyDictionary<string, string> values)
    {
        ShopManager.playerWeapons = values.TryGetValue(ShopWheel, out var wheel) ? Wheel(wheel) : new();
        if (!values.TryGetValue(Name, out var name) || !values.TryGetValue(Colour, out var colour)) return;
        var c = colour.Split(' ');
        var v = new float[4];
        if (c.Length == 4 && Enumerable.Range(0, 4).All(i => float.TryParse(c[i], NumberStyles.Float, CultureInfo.InvariantCulture, out v[i])))
            Loading.player2Data = (name, new Color(v[0], v[1], v[2], v[3]));
    }

    // The shop holds only weapons it sold or the player owned, unlocked.
    private static List<Weapon> Wheel(string names)
    {
        var catalogue = WeaponCatalogue.Create();
        return names.Split(Separator, StringSplitOptions.RemoveEmptyEntries)
            .Select(n => catalogue.FindByName(n) with { isLocked = false })
            .Where(w => w.weaponName != null)
            .ToList();
    }
}
