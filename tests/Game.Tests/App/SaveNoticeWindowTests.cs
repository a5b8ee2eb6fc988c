using Game.Tests.Window;
using Platform;

namespace Game.Tests.App;

/// <summary>A data folder the game cannot save in is said in the window itself, not only in a log the player never reads.</summary>
public sealed class SaveNoticeWindowTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("notice-test-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [SkippableFact]
    public void A_store_that_cannot_be_saved_shows_the_notice_in_the_window_under_the_top_band()
    {
        using var display = VirtualDisplay.Open();
        Skip.If(display.Name == null, $"The test needs a display: {display.Unavailable}.");

        var saving = Shot(display.Name!, "saving");
        // A folder under the preference file's name cannot be read, and saving over it is refused: for root as well.
        Directory.CreateDirectory(Path.Combine(_folder, "blocked", JsonFilePreferenceStore.FileName));
        var blocked = Shot(display.Name!, "blocked");

        // The notice is white text on a dark box, across most of the width.
        int top = (int)(blocked.Height * 0.19) + 4, bottom = top + blocked.Height / 40;
        Assert.True(DarkShare(blocked, top, bottom) > 0.5, "No dark notice box under the top band.");
        Assert.True(DarkShare(saving, top, bottom) < 0.1, "A notice is shown while saving works.");
        Assert.True(WhiteCount(blocked, top, bottom) > 100, "The notice box holds no text.");
    }

    private PngImage Shot(string display, string name)
    {
        string dir = Path.Combine(_folder, name), shot = Path.Combine(_folder, name + ".png");
        using var game = new GameProcess(["--scene", "StickLevel", "--seed", "3", "--frames", "30", "--screenshot", shot, "--window", "540x960", "--mute", "--data-dir", dir],
            env => env["DISPLAY"] = display);
        Assert.True(0 == game.WaitForExit(), game.Output);
        return PngImage.Read(shot);
    }

    private static double DarkShare(PngImage png, int top, int bottom)
    {
        int dark = 0, all = 0;
        for (int y = top; y < bottom; y++)
            for (int x = png.Width / 5; x < png.Width * 4 / 5; x++, all++)
                if (png[x, y] is { r: < 0.2f, g: < 0.2f, b: < 0.25f }) dark++;
        return dark / (double)all;
    }

    private static int WhiteCount(PngImage png, int top, int bottom)
    {
        int white = 0;
        for (int y = top; y < bottom + png.Height / 20; y++)
            for (int x = 0; x < png.Width; x++)
                if (png[x, y] is { r: > 0.9f, g: > 0.9f, b: > 0.9f }) white++;
        return white;
    }
}
