/*
 * Measures whether HUD text stands out from what lies under it, as a ratio of relative luminances.
 * One test brings the player's health bar to a given percentage and samples the art of its fill
 * and track behind the label. The other blends the weapon label's translucent pill over white.
 * Both pass their colours to Contrast and compare the result with Readable.
 */
using Game.Tests.level;
using Platform;

namespace Game.Tests.screens;

[Collection("Game")]
public class LabelContrastTests
{
    // Contrast that normal text needs to read (the web's AA level).
    private const double Readable = 4.5;

    // The part of the bar's width that the percentage covers, from its left end.
    private const float TextFrom = 0.35f, TextTo = 0.65f;

    [Theory]
    [InlineData(0)]
    [InlineData(5)]
    [InlineData(25)]
    [InlineData(49)]
    [InlineData(50)]
    [InlineData(76)]
    [InlineData(100)]
    public void The_percentage_reads_over_the_fill_and_over_the_empty_track(int health)
    {
        var level = new StickLevel();
        var hud = level.One<InGame>();
        int h = 100;
        // Damage of 100 - health leaves the bar at the percentage wanted, so 76 takes 24 off; full
        // health needs no call.
        if (health < 100) hud.ReduceHealth(100 - health, ref h, isPlayer: true);
        level.Tester.RunFor(2f);
        var bar = hud.playerHealthBarImg;
        var label = hud.playerHealthTxt;
        var track = bar.transform.parent!.sceneObject.GetComponent<Image>()!;
        Assert.Equal(health + "%", label.text);

        Assert.True(Contrast(label.color, label.outlineColor) >= Readable, "the glyphs do not stand out from their rim");
        foreach (var under in Backdrops(track, bar))
        {
            // Either the glyph or its rim may carry the text, because the assertion above has
            // shown that the two stand out from each other.
            double best = Math.Max(Contrast(label.color, under), Contrast(label.outlineColor, under));
            Assert.True(best >= Readable, $"At {health} % the text is lost over {under} (contrast {best:0.0}).");
        }
    }

    [Fact]
    public void The_weapon_label_under_the_stage_reads_over_the_brightest_ground_a_stage_has()
    {
        var level = new StickLevel();
        var label = level.One<InGame>().weaponSelectedTxt;
        var pill = label.transform.parent!.sceneObject.GetComponent<Image>()!;
        // Snow lit by the sun is as bright as ground gets; the translucent pill lies over it.
        var c = pill.color;
        // Alpha blending over white, whose channels are 1: a black pill with alpha 0.6 comes out
        // at 0.4.
        var under = new Color(c.r * c.a + (1 - c.a), c.g * c.a + (1 - c.a), c.b * c.a + (1 - c.a));

        double contrast = Contrast(label.color, under);
        Assert.True(contrast >= Readable, $"The label is lost over snow (contrast {contrast:0.0}).");
    }

    // The colours under the text: the fill's tinted art where the fill reaches, else the track's art.
    private static IEnumerable<Color> Backdrops(Image track, Image fill)
    {
        var trackArt = track.sprite!.texture;
        var fillArt = fill.sprite!.texture;
        // A fill amount of 0.5 splits the samples between both arts, one of 0.25 leaves the track
        // alone and one of 0.76 the fill alone.
        for (float u = TextFrom; u <= TextTo; u += 0.01f)
            for (float v = 0.3f; v <= 0.7f; v += 0.1f)
                yield return u < fill.fillAmount ? Tinted(Pixel(fillArt, u, v), fill.color) : Pixel(trackArt, u, v);
    }

    /// <summary>
    /// Scaling by the size less one keeps u = 1 or v = 1 on the last pixel instead of one past it.
    /// </summary>
    private static Color Pixel(Texture t, float u, float v) => t.GetPixel((int)(u * (t.width - 1)), (int)(v * (t.height - 1)));

    private static Color Tinted(Color c, Color tint) => new(c.r * tint.r, c.g * tint.g, c.b * tint.b);

    private static double Contrast(Color a, Color b)
    {
        double la = Luminance(a), lb = Luminance(b);
        // Max and Min make the order of the arguments irrelevant, and 0.05 keeps the divisor above
        // zero: white against black gives 1.05 / 0.05 = 21.
        return (Math.Max(la, lb) + 0.05) / (Math.Min(la, lb) + 0.05);
    }

    private static double Luminance(Color c) => 0.2126 * Linear(c.r) + 0.7152 * Linear(c.g) + 0.0722 * Linear(c.b);

    /// <summary>
    /// Undoes the sRGB curve, since the luminance weights hold for linear light.
    /// </summary>
    private static double Linear(float s) => s <= 0.04045 ? s / 12.92 : Math.Pow((s + 0.055) / 1.055, 2.4);
}
