/*
 * Holds the game's source tree to FolderRules, then tests those rules on made-up files. The first
 * test climbs from the test output folder to the repository root, reads the C# files under
 * src/Game and expects no breach; the second expects exact messages in file order.
 */
namespace Game.Tests.architecture;

public class FolderRulesTests
{
    [Fact]
    public void Every_file_of_the_game_declares_its_folders_namespace_and_uses_only_the_areas_its_own_may()
    {
        string project = Path.Combine(RepositoryRoot(), "src", "Game");
        // Paths get '/' because the rules match by prefixes such as "battle/"; a path that fits no
        // folder makes the lookup throw rather than report a breach.
        var files = Directory.EnumerateFiles(project, "*.cs", SearchOption.AllDirectories)
            .Select(p => Path.GetRelativePath(project, p).Replace('\\', '/'))
            .Where(p => !p.StartsWith("bin/", StringComparison.Ordinal) && !p.StartsWith("obj/", StringComparison.Ordinal))
            .Select(p => (p, File.ReadAllText(Path.Combine(project, p))))
            .ToList();

        var breaches = FolderRules.Breaches(files);

        // An empty list has no breaches either, so a wrong folder would pass without this.
        Assert.NotEmpty(files);
        Assert.True(breaches.Count == 0, string.Join("\n", breaches));
    }

    [Fact]
    public void A_file_left_in_the_old_namespace_a_screen_that_uses_the_scenes_and_an_exception_out_of_its_file_are_breaches()
    {
        // Card.cs yields one breach, as screens may use battle; the showcase exception goes by
        // exact path, so Other.cs gets none.
        var files = new[]
        {
            ("screens/Old.cs", "namespace Game;\n"),
            ("screens/Card.cs", "using Game.SceneData.Hud;\nusing static Game.Battle.PlayersManager;\n\nnamespace Game.Screens;\n"),
            ("battle/Other.cs", "using Game.Showcase;\n\nnamespace Game.Battle;\n"),
            ("battle/CharacterManager.cs", "using Game.Showcase;\n\nnamespace Game.Battle;\n"),
        };

        Assert.Equal(
        [
            "screens/Old.cs declares namespace Game, its folder's is Game.Screens",
            "screens/Card.cs (screens) uses Game.SceneData.Hud (scenes)",
            "battle/Other.cs (battle) uses Game.Showcase (showcase)",
        ], FolderRules.Breaches(files));
    }

    private static string RepositoryRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "StickBattle.slnx"))) return dir.FullName;
        throw new InvalidOperationException("No StickBattle.slnx above " + AppContext.BaseDirectory);
    }
}
