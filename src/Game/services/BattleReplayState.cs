using System.Globalization;
using Platform;

namespace Game;

/// <summary>What a battle takes from the search before it rather than from the store: the opponent's name and colour.</summary>
public sealed class BattleReplayState : IReplayState
{
    private const string Name = "opponentName", Colour = "opponentColor";

    /// <summary>
    /// The colour becomes four numbers parted by spaces, such as "1 0.5 0 1"; the invariant culture
    /// keeps decimal commas out.
    /// </summary>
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
        var c = colour.Split(' ').Select(p => float.Parse(p, CultureInfo.InvariantCulture)).ToArray();
        if (c.Length == 4) Loading.player2Data = (name, new Color(c[0], c[1], c[2], c[3]));
    }
}
