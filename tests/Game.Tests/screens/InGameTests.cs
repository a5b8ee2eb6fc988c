/*
 * Checks how the battle HUD reacts to damage: the health text counts down, the bar shrinks,
 * flashes and takes the colour of its health band. Each test builds a battle with
 * TestBattle.Start, calls a HUD method directly and then steps frames to see the effect over time.
 * Health is a local variable passed by ref and the label is separate from it, so tests that start
 * below 100 set both by hand. The last two tests cover the stored XP and the weapon names shown to
 * the player.
 */
using Platform;

namespace Game.Tests.screens;

/// <summary>
/// xUnit runs the tests of one collection one after another, which matters because battles share
/// static game state.
/// </summary>
[Collection("Game")]
public class InGameTests
{
    /// <summary>
    /// The tolerance is below one step of an 8-bit channel (1/255, about 0.004), so it absorbs
    /// float error from fading without accepting a neighbouring colour.
    /// </summary>
    private static bool Near(Color a, Color b) =>
        MathF.Abs(a.r - b.r) < 1e-3f && MathF.Abs(a.g - b.g) < 1e-3f && MathF.Abs(a.b - b.b) < 1e-3f && MathF.Abs(a.a - b.a) < 1e-3f;

    /// <summary>Steps frame by frame for <paramref name="seconds"/>, noting each new text and each colour of the bar.</summary>
    private static (List<string> texts, List<Color> colours) Watch(SceneTester t, Label text, Image bar, float seconds)
    {
        // The text is noted before the first step, so a change that the hit made at once is the
        // first entry.
        var texts = new List<string> { text.text };
        var colours = new List<Color>();
        // Rounded because a float product such as 1.05 * 60 can fall just under 63, and a plain
        // cast would then lose a frame.
        for (int i = 0; i < (int)Math.Round(seconds * 60); i++)
        {
            if (texts[^1] != text.text) texts.Add(text.text);
            // Taken before the step, so colours[i] is the bar after i frames; the state after the
            // last step is not in the list.
            colours.Add(bar.color);
            t.Step();
        }
        // Picks up a change made by the last step, which the loop no longer looks at.
        if (texts[^1] != text.text) texts.Add(text.text);
        return (texts, colours);
    }

    [Fact]
    public void A_hit_counts_the_text_down_one_percent_at_a_time_in_about_0_2_s_whatever_the_damage()
    {
        var (t, b) = TestBattle.Start();
        int health = 80;
        b.hud.enemyHealthTxt.text = "80%";

        b.hud.ReduceHealth(30, ref health, isPlayer: false);
        Assert.Equal(50, health);
        // The first percent goes within the call itself, before any frame has run.
        Assert.Equal("79%", b.hud.enemyHealthTxt.text);
        double start = t.World.Time.timeAsDouble;
        t.RunUntil(() => b.hud.enemyHealthTxt.text == "50%", 1f);

        // At 60 frames a second this allows 11 to 13 frames for the remaining 29 percent, so more
        // than one percent can pass in a frame.
        Assert.InRange(t.World.Time.timeAsDouble - start, 0.18, 0.22);
        Assert.Equal("100%", b.hud.playerHealthTxt.text);
    }

    [Fact]
    public void Every_shown_number_on_the_way_down_is_lower_than_the_one_before()
    {
        var (t, b) = TestBattle.Start();
        int health = 100;

        b.hud.ReduceHealth(7, ref health, isPlayer: true);
        var (texts, _) = Watch(t, b.hud.playerHealthTxt, b.hud.playerHealthBarImg, 0.5f);

        // Seven percent over about 12 frames leaves each number on screen for at least one frame,
        // so none may be missing. 100% is absent because the text has already dropped when Watch
        // begins.
        Assert.Equal(new[] { "99%", "98%", "97%", "96%", "95%", "94%", "93%" }, texts);
    }

    /// <summary>
    /// The rows sit on both sides of each band's edge: 75 left is still green and 74 yellow, 50
    /// yellow and 49 orange, 25 orange and 24 red. Damage of 140 stops at 0. Damage of -10 raises
    /// health to 110, which gets the red colour while the fill stops at 1.
    /// </summary>
    [Theory]
    [InlineData(0, 100, 0.18431373f, 1f, 0.18431373f)]
    [InlineData(24, 76, 0.18431373f, 1f, 0.18431373f)]
    [InlineData(25, 75, 0.18431373f, 1f, 0.18431373f)]
    [InlineData(26, 74, 1f, 1f, 0.29411766f)]
    [InlineData(50, 50, 1f, 1f, 0.29411766f)]
    [InlineData(51, 49, 1f, 0.6509804f, 0.24313726f)]
    [InlineData(75, 25, 1f, 0.6509804f, 0.24313726f)]
    [InlineData(76, 24, 1f, 0.21176471f, 0.21176471f)]
    [InlineData(140, 0, 1f, 0.21176471f, 0.21176471f)]
    [InlineData(-10, 110, 1f, 0.21176471f, 0.21176471f)]
    public void After_its_flash_the_bar_takes_the_colour_of_the_health_left_and_fills_to_it(int val, int left, float r, float g, float bl)
    {
        var (t, b) = TestBattle.Start();
        var bar = b.hud.enemyHealthBarImg;
        // A colour outside the bands, so the one found at the end must have been set by the hit.
        bar.color = new Color(0.2f, 0.3f, 0.9f);
        int health = 100;

        b.hud.ReduceHealth(val, ref health, isPlayer: false);
        t.RunFor(1.1f);

        Assert.Equal(left, health);
        Assert.True(Near(new Color(r, g, bl), bar.color), $"colour {bar.color}");
        Assert.Equal(Math.Min(1f, left / 100f), bar.fillAmount, 3);
    }

    [Fact]
    public void The_bar_flashes_white_for_0_8_s_back_to_its_colour_and_then_changes_to_the_band_colour()
    {
        var (t, b) = TestBattle.Start();
        var bar = b.hud.playerHealthBarImg;
        var before = new Color(0.2f, 0.3f, 0.9f);
        bar.color = before;
        int health = 100;

        b.hud.ReduceHealth(45, ref health, isPlayer: true);
        var (_, colours) = Watch(t, b.hud.playerHealthTxt, bar, 1.05f);

        Assert.Contains(colours.Take(12), c => Near(c, Color.White));
        // Frames 46 to 49 lie around 0.77 to 0.82 s, where the flash ends and the old colour must
        // show once more before the band colour replaces it.
        Assert.Contains(colours.Skip(46).Take(4), c => Near(c, before));
        Assert.True(Near(HealthBand.Yellow, colours[^1]));
    }

    [Fact]
    public void A_hit_of_0_keeps_health_and_text_but_still_flashes_and_sets_the_band_colour()
    {
        var (t, b) = TestBattle.Start();
        var bar = b.hud.enemyHealthBarImg;
        // Red does not belong to 60 % health, so turning yellow proves that a hit of 0 still sets
        // the colour.
        bar.color = HealthBand.Red;
        int health = 60;
        b.hud.enemyHealthTxt.text = "60%";

        b.hud.ReduceHealth(0, ref health, isPlayer: false);
        var (texts, colours) = Watch(t, b.hud.enemyHealthTxt, bar, 1.1f);

        Assert.Equal(60, health);
        Assert.Equal(new[] { "60%" }, texts);
        Assert.Contains(colours, c => Near(c, Color.White));
        Assert.True(Near(HealthBand.Yellow, bar.color));
    }

    [Fact]
    public void A_hit_larger_than_the_health_left_ends_at_0_with_an_empty_red_bar()
    {
        var (t, b) = TestBattle.Start();
        int health = 20;
        b.hud.playerHealthTxt.text = "20%";

        b.hud.ReduceHealth(50, ref health, isPlayer: true);
        // Outlasts the countdown, the 0.8 s flash and the colour change that follows it.
        t.RunFor(1.1f);

        Assert.Equal(0, health);
        Assert.Equal("0%", b.hud.playerHealthTxt.text);
        Assert.Equal(0f, b.hud.playerHealthBarImg.fillAmount);
        Assert.True(Near(HealthBand.Red, b.hud.playerHealthBarImg.color));
    }

    [Fact]
    public void The_showcase_hit_counts_and_shrinks_the_bar_without_touching_its_colour()
    {
        var (t, b) = TestBattle.Start();
        var bar = b.hud.enemyHealthBarImg;
        var authored = new Color(0.2f, 0.3f, 0.9f);
        bar.color = authored;
        int health = 100;

        b.hud.ReduceHealthForVideo(80, ref health, isPlayer: false);
        var (texts, colours) = Watch(t, b.hud.enemyHealthTxt, bar, 1.1f);

        Assert.Equal(20, health);
        Assert.Equal("20%", texts[^1]);
        Assert.Equal(0.2f, bar.fillAmount, 3);
        // Compared with Equal and not Near, on each watched frame, so even a brief flash would
        // fail.
        Assert.All(colours, c => Assert.Equal(authored, c));
    }

    [Fact]
    public void The_HUD_shows_the_stored_XP_from_its_first_frame()
    {
        // The XP is stored before the battle is built, and no frame is stepped by the test before
        // it looks at the HUD.
        var (_, b) = TestBattle.Start(prefs: p => p.SetInt("totalXP", 345));

        Assert.Equal(345, b.hud.totalXP);
        Assert.Equal("345", b.hud.xpTxt.text);
    }

    /// <summary>
    /// The last row has no special reading and must come through unchanged.
    /// </summary>
    [Theory]
    [InlineData("Assult Rifle", "Assault Rifle")]
    [InlineData("UpperCut", "Uppercut")]
    [InlineData("Kryptonite", "Star Blades")]
    [InlineData("Batmobile", "Dusk Racer")]
    [InlineData("Flame Thrower", "Flame Thrower")]
    public void The_weapon_under_the_stage_reads_as_the_player_should_read_it(string stored, string shown)
    {
        var (_, b) = TestBattle.Start();
        b.hud.ChangeWeaponName(stored);

        Assert.Equal(shown, b.hud.weaponSelectedTxt.text);
    }
}
