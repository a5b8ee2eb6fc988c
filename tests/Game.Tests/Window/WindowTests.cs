using System.Diagnostics;
using System.Text;

namespace Game.Tests.Window;

/// <summary>Starts the real executable in a window (on a virtual display when there is no screen) and looks at its screenshot.</summary>
public class WindowTests
{
    /// <summary>
    /// The limit for one whole run of the game; past it RunGame kills the process tree and fails
    /// the test.
    /// </summary>
    private static readonly TimeSpan Timeout = TimeSpan.FromMinutes(2);

    [SkippableFact]
    public void The_game_opens_a_window_and_shows_the_stage_with_sky_above_ground_and_the_figures_on_their_sides()
    {
        var png = Screenshot("Stage");

        // Every fourth pixel is looked at both ways, so 540 x 960 gives 135 x 240 = 32,400
        // samples, among which more than 100 colours must differ.
        Assert.True(DistinctColours(png) > 100, "The picture is (nearly) one flat colour.");
        Assert.True(Share(png, 0, png.Height / 2, IsSky) > 0.5, "The upper half is not mostly sky.");
        Assert.True(Share(png, png.Height / 2, png.Height, IsGrass) > 0.8, "The lower half is not mostly ground.");
        // The opponent (red body) stands at x = +3 and the player (blue) at x = -3: a mirrored frame would swap them.
        Assert.True(Count(png, 0, png.Width / 2, 0, png.Height, IsRed) < 5 && Count(png, png.Width / 2, png.Width, 0, png.Height, IsRed) > 30,
            "The red figure is not on the right.");
        Assert.True(Count(png, 0, png.Width / 2, 0, png.Height, IsFigureBlue) > 30, "The blue figure is not on the left.");
    }

    [SkippableFact]
    public void A_battle_draws_its_canvas_over_the_stage_the_top_band_with_both_health_bars_and_the_VS_badge()
    {
        var png = Screenshot("StickLevel", "--seed", "3");
        // 960 / 8 = 120, so the band is rows 0 to 119, and the sky is looked for in rows 240 to
        // 479, well clear of it.
        int band = png.Height / 8;

        Assert.True(Share(png, 0, band, IsHudBand) > 0.5, "The top band is not drawn.");
        Assert.True(Count(png, 0, png.Width / 2, 0, band, IsBarGreen) > 300, "The player's health bar is not drawn.");
        Assert.True(Count(png, png.Width / 2, png.Width, 0, band, IsBarGreen) > 300, "The opponent's health bar is not drawn.");
        Assert.True(Count(png, png.Width / 3, png.Width * 2 / 3, 0, band, IsBadgeOrange) > 100, "The VS badge is not drawn.");
        Assert.True(Share(png, band * 2, png.Height / 2, IsSky) > 0.1, "The stage does not show under the canvas.");
    }

    // A stick figure takes the colour the search found, white too, which the winter stage's snow and sky share: the
    // dark edge around both figures keeps them apart from any stage. Started straight into the battle, the opponent is white.
    [SkippableTheory]
    [InlineData("StickLevel")]
    [InlineData("StickSpinLevel")]
    public void Both_figures_are_drawn_with_a_dark_edge_on_the_stage_even_a_white_opponent_on_snow(string scene)
    {
        var png = Screenshot(scene, ["--seed", "3"], 200);
        int from = png.Height * 36 / 100, to = png.Height * 60 / 100;

        Assert.True(Count(png, 0, png.Width / 2, from, to, IsInk) > 300, "The player's figure has no dark edge.");
        Assert.True(Count(png, png.Width / 2, png.Width, from, to, IsInk) > 300, "The opponent's figure has no dark edge.");
    }

    // The frame, on the recording's fixed clock, at which the player's first bomb has burst on the opponent and its
    // shock ring has run out from under the fireball; the seed and the bot's aim fix it.
    [SkippableTheory]
    [InlineData("StickLevel", 268)]
    [InlineData("StickSpinLevel", 220)]
    public void The_bombs_shock_ring_shows_on_the_ground_as_dust_with_a_dark_rim_on_grass_and_on_snow(string scene, int frame)
    {
        string film = Path.Combine(Path.GetTempPath(), "stickbattle-ring-" + Guid.NewGuid().ToString("N"));
        try
        {
            var png = Screenshot(scene, ["--autoplay", "--seed", "1", "--weapons", "Bomb", "--record", film], frame);

            Assert.True(Count(png, 0, png.Width, png.Height * 53 / 100, png.Height * 68 / 100, IsEarthRim) > 400,
                "No ring of dust with a dark rim on the ground around the blast.");
        }
        finally
        {
            if (Directory.Exists(film)) Directory.Delete(film, recursive: true);
        }
    }

    [SkippableTheory]
    [InlineData("key", "--delay", "0", "space")]
    // SPIN's place in the 540 x 960 window.
    [InlineData("mousemove", "--window", "%1", "270", "784", "click", "1")]
    public void A_key_tap_or_a_click_between_two_frames_spins_the_wheel(params string[] tap)
    {
        string? xdotool = FindOnPath("xdotool");
        Skip.If(xdotool == null, "The tap is sent with xdotool, which is not on the PATH (apt-get install xdotool).");

        // Pressed and let go at once, as a short tap on a fast keyboard or a touchpad is: the window library has both
        // events when the frame looks. Tapped every half second, as the battle may take a while to start on a busy
        // machine; one is enough.
        var png = Screenshot("StickLevel", ["--seed", "3"], 600, display =>
        {
            for (int i = 0; i < 16; i++)
            {
                Thread.Sleep(TimeSpan.FromSeconds(0.5));
                Xdotool(xdotool!, display, ["search", "--sync", "--name", "Stick Battle", "windowfocus", .. tap]);
            }
        });

        // The SHOP button stands in the top left corner until the first spin, and never again in the battle.
        Assert.True(Count(png, 0, png.Width / 4, png.Height * 135 / 960, png.Height * 175 / 960, IsShopGold) < 50,
            "The SHOP button still stands: the wheel never spun, every tap was lost.");
    }

    private static void Xdotool(string xdotool, string display, params string[] args)
    {
        var start = new ProcessStartInfo(xdotool) { UseShellExecute = false };
        foreach (var a in args) start.ArgumentList.Add(a);
        start.Environment["DISPLAY"] = display;
        using var p = Process.Start(start)!;
        Assert.True(p.WaitForExit(TimeSpan.FromSeconds(30)), $"xdotool {string.Join(' ', args)} did not finish.");
    }

    private static string? FindOnPath(string tool) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator).Select(d => Path.Combine(d, tool)).FirstOrDefault(File.Exists);

    private static PngImage Screenshot(string scene, params string[] options) => Screenshot(scene, options, 90);

    /// <summary>
    /// Runs the game in a 540 x 960 window on <paramref name="scene"/> for <paramref name="frames"/> frames, doing
    /// <paramref name="meanwhile"/> to its display while it runs, and reads its screenshot.
    /// </summary>
    private static PngImage Screenshot(string scene, string[] options, int frames, Action<string>? meanwhile = null)
    {
        using var display = VirtualDisplay.Open();
        Skip.If(display.Name == null, $"The window test needs a display: {display.Unavailable}.");

        string dir = Path.Combine(Path.GetTempPath(), "stickbattle-window-" + Guid.NewGuid().ToString("N"));
        string shot = Path.Combine(dir, "shot.png");
        try
        {
            var (exit, output) = RunGame(display.Name!, meanwhile,
                ["--scene", scene, .. options, "--frames", frames.ToString(System.Globalization.CultureInfo.InvariantCulture), "--screenshot", shot, "--window", "540x960", "--mute", "--data-dir", dir]);

            Assert.True(exit == 0, $"The game exited with {exit}:\n{output}");
            Assert.True(File.Exists(shot), $"No screenshot was written:\n{output}");
            var png = PngImage.Read(shot);
            Assert.Equal((540, 960), (png.Width, png.Height));
            return png;
        }
        finally
        {
            if (Directory.Exists(dir)) Directory.Delete(dir, recursive: true);
        }
    }

    private static bool IsSky((float r, float g, float b) c) => c.b > 0.8f && c.b > c.g && c.g > c.r;
    private static bool IsGrass((float r, float g, float b) c) => c.g > 0.4f && c.g > c.r * 1.2f && c.g > c.b * 1.5f;
    private static bool IsRed((float r, float g, float b) c) => c.r > 0.6f && c.g < 0.3f && c.b < 0.3f;
    private static bool IsFigureBlue((float r, float g, float b) c) => c.b > 0.6f && c.r < 0.25f && c.g < 0.55f;
    private static bool IsHudBand((float r, float g, float b) c) => c.r < 0.2f && c.g < 0.25f && c.b is > 0.2f and < 0.4f;
    private static bool IsBarGreen((float r, float g, float b) c) => c.g > 0.8f && c.r < 0.35f && c.b < 0.35f;
    private static bool IsShopGold((float r, float g, float b) c) => c.r > 0.9f && c.g is > 0.7f and < 0.92f && c.b < 0.45f;
    private static bool IsInk((float r, float g, float b) c) => c.r < 0.16f && c.g < 0.16f && c.b < 0.16f;
    private static bool IsEarthRim((float r, float g, float b) c) => c.r < 0.6f && c.b < 0.35f && c.r - c.b > 0.15f;
    private static bool IsBadgeOrange((float r, float g, float b) c) => c.r > 0.9f && c.g is > 0.3f and < 0.6f && c.b < 0.25f;

    private static (int exit, string output) RunGame(string display, Action<string>? meanwhile, params string[] args)
    {
        string app = Path.Combine(AppContext.BaseDirectory, "StickBattle.dll");
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add(app);
        foreach (var a in args) start.ArgumentList.Add(a);
        start.Environment["DISPLAY"] = display;

        var output = new StringBuilder();
        using var p = Process.Start(start)!;
        p.OutputDataReceived += (_, e) => { lock (output) output.AppendLine(e.Data); };
        p.ErrorDataReceived += (_, e) => { lock (output) output.AppendLine(e.Data); };
        p.BeginOutputReadLine();
        p.BeginErrorReadLine();
        meanwhile?.Invoke(display);
        if (!p.WaitForExit(Timeout))
        {
            p.Kill(entireProcessTree: true);
            Assert.Fail($"The game did not quit within {Timeout.TotalSeconds} s:\n{output}");
        }
        p.WaitForExit();
        lock (output) return (p.ExitCode, output.ToString());
    }

    private static int DistinctColours(PngImage png)
    {
        var seen = new HashSet<(float, float, float)>();
        for (int y = 0; y < png.Height; y += 4)
            for (int x = 0; x < png.Width; x += 4)
                seen.Add(png[x, y]);
        return seen.Count;
    }

    private static double Share(PngImage png, int fromRow, int toRow, Func<(float r, float g, float b), bool> test)
    {
        // The count of samples rises in the loop's step, hit or not. An empty row range would give
        // 0 / 0 = NaN, which fails every "greater than" check.
        int hits = 0, all = 0;
        for (int y = fromRow; y < toRow; y += 2)
            for (int x = 0; x < png.Width; x += 2, all++)
                if (test(png[x, y])) hits++;
        return hits / (double)all;
    }

    /// <summary>
    /// Unlike Share this visits each pixel of the region, so the callers' limits are absolute
    /// counts that depend on the window size. The end column and row are exclusive, so the two
    /// halves do not overlap.
    /// </summary>
    private static int Count(PngImage png, int fromColumn, int toColumn, int fromRow, int toRow, Func<(float r, float g, float b), bool> test)
    {
        int hits = 0;
        for (int y = fromRow; y < toRow; y++)
            for (int x = fromColumn; x < toColumn; x++)
                if (test(png[x, y])) hits++;
        return hits;
    }
}
