/*
 * Checks how DataFolder.Resolve picks and creates the per-user data folder. A given folder is used
 * as it is; otherwise Linux takes an absolute XDG_DATA_HOME or falls back to the home folder, and
 * other systems use the application data folder. A made-up DataFolderEnvironment stands in for the
 * real one, so both branches run on any system.
 */
namespace Platform.Tests.Storage;

public sealed class DataFolderTests : IDisposable
{
    private readonly TempFolder _dir = new();

    public void Dispose() => _dir.Dispose();

    [Theory]
    [InlineData(true, "{root}/xdg", null, "{root}/xdg/StickBattle")]
    [InlineData(true, null, null, "{root}/home/.local/share/StickBattle")]
    [InlineData(true, "", null, "{root}/home/.local/share/StickBattle")]
    [InlineData(true, "relative/xdg", null, "{root}/home/.local/share/StickBattle")]
    [InlineData(true, "{root}/xdg", "{root}/given", "{root}/given")]
    [InlineData(false, "{root}/xdg", null, "{root}/appdata/StickBattle")]
    [InlineData(false, null, "{root}/given", "{root}/given")]
    public void The_data_folder_is_chosen_by_the_rules_of_its_system_and_created(bool linux, string? xdg, string? given, string expected)
    {
        // Attribute arguments must be constants, so the temporary path and the system's separator
        // are filled in at run time.
        string Fill(string s) => s.Replace("{root}", _dir.Path).Replace('/', Path.DirectorySeparatorChar);
        var env = new DataFolderEnvironment(
            name => name == "XDG_DATA_HOME" && xdg != null ? Fill(xdg) : null,
            Fill("{root}/home"), Fill("{root}/appdata"), linux);

        // An empty or relative XDG_DATA_HOME counts as unset and leads to the home folder.
        string folder = DataFolder.Resolve("StickBattle", given == null ? null : Fill(given), env);

        Assert.Equal(Fill(expected), folder);
        Assert.True(Directory.Exists(folder));
    }

    [Theory]
    // The system gives an empty home folder when HOME names a folder that does not exist.
    [InlineData(true, null)]
    [InlineData(true, "relative/xdg")]
    [InlineData(false, null)]
    public void Without_an_absolute_per_user_folder_none_is_made_under_the_current_folder(bool linux, string? xdg)
    {
        var env = new DataFolderEnvironment(name => name == "XDG_DATA_HOME" ? xdg : null, "", "", linux);

        // The message has to name the option with which the user can supply a folder.
        var e = Assert.Throws<DirectoryNotFoundException>(() => DataFolder.Resolve("StickBattle", null, env));

        Assert.Contains("--data-dir", e.Message);
        // A relative path would be resolved against the current folder, so these are the places
        // where a stray folder would turn up.
        Assert.False(Directory.Exists("relative") || Directory.Exists(".local/share/StickBattle") || Directory.Exists("StickBattle"));
    }

    [Fact]
    public void With_only_XDG_DATA_HOME_the_folder_is_found_without_a_home()
    {
        // Home and application data are both empty here, so an absolute XDG_DATA_HOME must be
        // enough by itself.
        var env = new DataFolderEnvironment(name => name == "XDG_DATA_HOME" ? _dir.File("xdg") : null, "", "", true);

        Assert.Equal(Path.Combine(_dir.File("xdg"), "StickBattle"), DataFolder.Resolve("StickBattle", null, env));
    }
}
