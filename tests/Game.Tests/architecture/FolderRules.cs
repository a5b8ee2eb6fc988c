using System.Text.RegularExpressions;

namespace Game.Tests.architecture;

/// <summary>
/// The game's folders as the compiler knows them: the namespace each folder's files declare, and which areas of the
/// game may use which, read from the files' namespace lines and using directives.
/// </summary>
internal static partial class FolderRules
{
    /// <summary>Each folder's namespace; a weapon kit's folder shares that of weapons/ (its kit is found through the table).</summary>
    private static readonly (string folder, string ns)[] Namespaces =
    [
        ("battle", "Game.Battle"), ("wheel", "Game.Wheel"), ("screens", "Game.Screens"), ("showcase", "Game.Showcase"),
        ("services/analytics", "Game.Services.Analytics"), ("services", "Game.Services"), ("weapons", "Game.WeaponKits"),
        ("scenes/art", "Game.SceneData.Artwork"), ("scenes/audio", "Game.SceneData.Audio"),
        ("scenes/figures", "Game.SceneData.Figures"), ("scenes/hud", "Game.SceneData.Hud"),
        ("scenes/shared", "Game.SceneData.Shared"), ("scenes/showcase", "Game.SceneData.Showcase"),
        ("scenes/stage", "Game.SceneData.Stage"), ("scenes", "Game.SceneData"),
    ];

    /// <summary>
    /// The areas each area may use. The scenes build everything. The battle and the weapons hold each other (the holder
    /// keeps every actor, the actors report to the combatants), and the battle holds the wheel and the screens it hands
    /// the turn to and ends on, as the design's fields say.
    /// </summary>
    private static readonly Dictionary<string, string[]> Allowed = new()
    {
        ["services"] = [],
        ["battle"] = ["services", "weapons", "wheel", "screens"],
        ["weapons"] = ["services", "battle", "screens", "scenes"],
        ["wheel"] = ["services", "battle", "weapons", "screens"],
        ["screens"] = ["services", "battle", "weapons", "wheel"],
        ["showcase"] = ["services", "battle", "weapons", "wheel", "screens"],
        ["scenes"] = ["services", "battle", "weapons", "wheel", "screens", "showcase"],
    };

    /// <summary>Single files allowed beyond their area's rule, each for one reason.</summary>
    private static readonly (string file, string area)[] Exceptions =
    [
        // The superhero showcase's throw animation calls into the combatant.
        ("battle/CharacterManager.cs", "showcase"),
        // A fresh run resets every static of the game, wherever it lives.
        ("services/GameStatics.cs", "battle"),
        ("services/GameStatics.cs", "screens"),
    ];

    /// <summary>Every breach of the rules by the given files (paths relative to the game's project folder, with '/').</summary>
    public static List<string> Breaches(IEnumerable<(string path, string text)> files)
    {
        var breaches = new List<string>();
        foreach (var (path, text) in files)
        {
            string expected = NamespaceOf(path);
            string? declared = NamespaceLine().Match(text) is { Success: true } m ? m.Groups[1].Value : null;
            if (declared != expected) breaches.Add($"{path} declares namespace {declared ?? "(none)"}, its folder's is {expected}");
            string area = AreaOf(expected);
            foreach (Match u in GameUsing().Matches(text))
            {
                string used = AreaOf(u.Groups[1].Value);
                if (used == area || Allowed[area].Contains(used) || Exceptions.Contains((path, used))) continue;
                breaches.Add($"{path} ({area}) uses {u.Groups[1].Value} ({used})");
            }
        }
        return breaches;
    }

    private static string NamespaceOf(string path) =>
        Namespaces.First(n => path.StartsWith(n.folder + "/", StringComparison.Ordinal)).ns;

    // An area is a namespace's second part; all the scene data is one area.
    private static string AreaOf(string ns) => ns.Split('.')[1] switch
    {
        "SceneData" => "scenes",
        "WeaponKits" => "weapons",
        var part => part.ToLowerInvariant(),
    };

    [GeneratedRegex(@"^namespace ([\w.]+);", RegexOptions.Multiline)]
    private static partial Regex NamespaceLine();

    [GeneratedRegex(@"^using (?:static )?(?:\w+ = )?(Game\.[\w.]+);", RegexOptions.Multiline)]
    private static partial Regex GameUsing();
}
