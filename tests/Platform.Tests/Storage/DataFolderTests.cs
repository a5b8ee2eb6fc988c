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
        string Fill(string s) => s.Replace("{root}", _dir.Path).Replace('/', Path.DirectorySeparatorChar);
        var env = new DataFolderEnvironment(
            name => name == "XDG_DATA_HOME" && xdg != null ? Fill(xdg) : null,
            Fill("{root}/home"), Fill("{root}/appdata"), linux);

        string folder = DataFolder.Resolve("StickBattle", given == null ? null : Fill(given), env);

        Assert.Equal(Fill(expected), folder);
        Assert.True(Directory.Exists(folder));
    }
}
