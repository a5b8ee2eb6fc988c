/*
 * Tests how the command line is read and refused. Most tests call Options.Parse directly and look
 * at the resulting properties or the OptionsException. The last one starts the built program as a
 * separate process, to check that a refusal reaches the user as an exit code and a usage text.
 */
using System.Diagnostics;
using App;

namespace Game.Tests.App;

public class OptionsTests
{
    [Fact]
    public void Every_option_is_read()
    {
        var o = Options.Parse(new[]
        {
            "--scene", "Stage", "--seed", "7", "--data-dir", "d", "--frames", "90", "--screenshot", "s.png",
            "--window", "540x960", "--fullscreen", "--mute", "--stats", "--record", "film",
        });
        Assert.Equal("film", o.Record);
        Assert.Equal(("Stage", 7, "d", 90, "s.png"), (o.Scene, o.Seed, o.DataDir, o.Frames, o.Screenshot));
        Assert.Equal((540, 960), o.Window);
        // Headless was not given and must stay false; it could not join this list, because it is
        // refused together with a screenshot or a recording.
        Assert.True(o.Fullscreen && o.Mute && o.Stats && !o.Headless);
        // Parsed on its own because a replay is refused beside options such as a seed or a scene.
        Assert.Equal("r.replay", Options.Parse(new[] { "--replay", "r.replay", "--headless" }).Replay);
    }

    [Fact]
    public void A_showcase_opens_its_scene_as_the_start_scene()
    {
        foreach (var (shortName, scene) in ShowcaseScenes.ByShortName)
            Assert.Equal(scene, Options.Parse(new[] { "--showcase", shortName }).Scene);
        // Looks the name up among the game's real scenes, as the loop above would pass even if the
        // map named a scene that does not exist.
        Assert.NotNull(GameScenes.Create().Find(ShowcaseScenes.ByShortName["superhero"]));
    }

    [Theory]
    [InlineData("all", 14)]
    [InlineData("Knife,Teddy Bear", 2)]
    [InlineData(" Kick , Kick ,Bomb", 2)]
    public void Weapon_lists_name_display_names_or_all(string text, int count)
    {
        // Blanks around a name are trimmed and repeats count once, so " Kick , Kick ,Bomb" gives
        // 2, while the space inside "Teddy Bear" is kept. The headless flag is needed because
        // simulating without it is refused.
        var o = Options.Parse(new[] { "--headless", "--simulate", "2", "--weapons", text, "--autoplay" });
        Assert.Equal(count, o.Weapons!.Count);
        Assert.Equal(2, o.Simulate);
        Assert.True(o.Autoplay);
    }

    /// <summary>
    /// Covers unknown options, missing or malformed values, counts of zero, options that lack a
    /// companion and pairs that exclude each other. Names are case-sensitive: "knife" and
    /// "Superhero" fail where "Knife" and "superhero" are accepted.
    /// </summary>
    [Theory]
    [InlineData("--bogus")]
    [InlineData("--seed", "x")]
    [InlineData("--frames", "0")]
    [InlineData("--frames")]
    [InlineData("--window", "540")]
    [InlineData("--window", "10x10")]
    [InlineData("--window", "-540x960")]
    [InlineData("--headless", "--screenshot", "a.png")]
    [InlineData("--simulate", "3")]
    [InlineData("--headless", "--simulate", "0")]
    [InlineData("--weapons", "Knife,Spoon")]
    [InlineData("--weapons", "knife")]
    [InlineData("--weapons", ",")]
    [InlineData("--headless", "--record", "film")]
    [InlineData("--showcase", "Superhero")]
    [InlineData("--showcase", "superhero", "--scene", "Stage")]
    [InlineData("--replay")]
    [InlineData("--replay", "r.replay", "--seed", "3")]
    [InlineData("--replay", "r.replay", "--autoplay")]
    [InlineData("--replay", "r.replay", "--scene", "1")]
    [InlineData("--balance", "0")]
    [InlineData("--workers", "4")]
    [InlineData("--balance", "10", "--workers", "0")]
    [InlineData("--balance", "10", "--headless", "--simulate", "3")]
    [InlineData("--balance", "10", "--autoplay")]
    public void Bad_options_are_refused_with_a_reason(params string[] args)
    {
        // Throws wants exactly this exception type, so a parsing error such as a FormatException
        // that escapes from a bad number fails the test.
        var e = Assert.Throws<OptionsException>(() => Options.Parse(args));
        Assert.False(string.IsNullOrWhiteSpace(e.Message));
    }

    [Theory]
    [InlineData("--bogus")]
    [InlineData("--scene", "Nowhere")]
    [InlineData("--balance", "1", "--scene", "Search")]
    public void The_executable_exits_with_code_2_and_the_usage_without_opening_a_window(params string[] args)
    {
        var start = new ProcessStartInfo("dotnet") { RedirectStandardError = true, RedirectStandardOutput = true };
        start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "StickBattle.dll"));
        foreach (var a in args) start.ArgumentList.Add(a);
        // Changes only the child's environment. Without a display an X11 window cannot open, so
        // the expected exit code also shows that the refusal comes first.
        start.Environment.Remove("DISPLAY");
        using var p = Process.Start(start)!;
        // Read before waiting for the exit, because a child that fills the error pipe would block
        // and never end.
        string err = p.StandardError.ReadToEnd();
        Assert.True(p.WaitForExit(30_000));

        Assert.Equal(2, p.ExitCode);
        Assert.Contains("Usage:", err);
    }
}
