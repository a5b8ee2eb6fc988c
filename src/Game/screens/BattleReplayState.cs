using System.Globalization;
using Platform;

namespace Game.Screens;

/// <summary>What a battle takes from the search before it rather than from the store: the opponent's name and colour.</summary>
public sealed class BattleReplayState : IReplayState
{
    private const string Name = "opponentName", Colour = "opponentColor";

    public Dictionary<string, string> Note()
    {
        var (name, color) = Loading.player2Data;
        return new()
        {
            [Name] = name,
            [Colour] = string.Join(" ", new[] { color.r, color.g, color.b, color.a }.Select(c => c.ToString("R", CultureInfo.InvariantCulture))),
        };
    }

    public void Restore(IReadOnlyDictionary<string, string> values)
    {
        if (!values.TryGetValue(Name, out var name) || !values.TryGetValue(Colour, out var colour)) return;
        var c = colour.Split(' ');
        var v = new float[4];
        if (c.Length == 4 && Enumerable.Range(0, 4).All(i => float.TryParse(c[i], NumberStyles.Float, CultureInfo.InvariantCulture, out v[i])))
            Loading.player2Data = (name, new Color(v[0], v[1], v[2], v[3]));
    }
}
