using System.Numerics;
using Platform;

namespace Game.Tests.art;

public class PanelTests
{
    // Channel steps (of 255) that a cut panel drawn back at full size may differ by from the panel painted whole: the
    // shading may round differently, and a few pixels of smoothed edge come out a little apart.
    private const float Rounding = 4f, EdgePixel = 16f;

    [Theory]
    [InlineData(300, 180)]
    [InlineData(710, 700)]
    [InlineData(880, 1080)]
    [InlineData(780, 100)]
    [InlineData(76, 76)]
    [InlineData(240, 58)]
    [InlineData(600, 76)]
    [InlineData(960, 150)]
    [InlineData(130, 130)]
    [InlineData(96, 200)]
    public void A_panel_cut_for_slicing_draws_back_as_the_panel_painted_whole(int width, int height)
    {
        var whole = HudPieces.Panel(new PanelSlices(width, height, width, height, 0));
        var sprite = UiArt.Panel(width, height);
        var slices = PanelSlices.For(width, height);
        Pictures.AssertDrawn(whole, width, height);
        Assert.Equal((slices.sourceWidth, slices.sourceHeight), (sprite.texture.width, sprite.texture.height));
        Assert.Equal(slices.spriteBorder, sprite.border);
        if (width * height >= 300 * 180) Assert.True(sprite.texture.width * sprite.texture.height * 2 < width * height, "the cut panel is not much smaller");

        float worst = 0;
        int apart = 0;
        for (int y = 0; y < height; y++)
            for (int x = 0; x < width; x++)
            {
                float d = Difference(whole.GetPixel(x, y), Stretched(sprite, width, height, x, y));
                worst = MathF.Max(worst, d);
                apart += d > Rounding ? 1 : 0;
            }
        Assert.True(worst <= EdgePixel && apart * 2_000 <= width * height, $"{width} x {height}: {apart} pixels apart, up to {worst:0.0} steps");
    }

    [Theory]
    // width, height -> whether each axis is cut
    [InlineData(960, 150, true, true)]
    [InlineData(400, 96, true, true)]
    [InlineData(400, 95, false, false)]
    public void Only_an_axis_long_enough_to_gain_is_cut(int width, int height, bool acrossCut, bool downCut)
    {
        var p = PanelSlices.For(width, height);
        Assert.Equal((acrossCut, downCut), (p.sourceWidth < width, p.sourceHeight < height));
        float x = acrossCut ? p.border : 0, y = downCut ? p.border : 0;
        Assert.Equal(new Vector4(x, y, x, y), p.spriteBorder);
    }

    // What a sliced image shows at pixel (x, y) of a rect of the panel's size: the frame one to one, the middle
    // stretched, sampled bilinearly as the window's filtering does.
    private static Color Stretched(Sprite sprite, int width, int height, int x, int y)
    {
        var t = sprite.texture;
        float u = Source(x + 0.5f, width, t.width, sprite.border.X), v = Source(y + 0.5f, height, t.height, sprite.border.W);
        return Bilinear(t, u - 0.5f, v - 0.5f);
    }

    private static float Source(float at, int full, int source, float frame)
    {
        if (at <= frame) return at;
        if (at >= full - frame) return at - (full - source);
        return frame + (at - frame) * (source - 2 * frame) / (full - 2 * frame);
    }

    private static Color Bilinear(Texture t, float x, float y)
    {
        int x0 = (int)MathF.Floor(x), y0 = (int)MathF.Floor(y);
        float fx = x - x0, fy = y - y0;
        Vector4 Texel(int px, int py)
        {
            var c = t.GetPixel(Math.Clamp(px, 0, t.width - 1), Math.Clamp(py, 0, t.height - 1));
            return new Vector4(c.r * c.a, c.g * c.a, c.b * c.a, c.a);
        }
        var top = Vector4.Lerp(Texel(x0, y0), Texel(x0 + 1, y0), fx);
        var bottom = Vector4.Lerp(Texel(x0, y0 + 1), Texel(x0 + 1, y0 + 1), fx);
        var p = Vector4.Lerp(top, bottom, fy);
        return p.W > 0 ? new Color(p.X / p.W, p.Y / p.W, p.Z / p.W, p.W) : new Color(0, 0, 0, 0);
    }

    // The largest difference of the premultiplied channels, in steps of 255.
    private static float Difference(Color a, Color b) =>
        255 * new[] { a.r * a.a - b.r * b.a, a.g * a.a - b.g * b.a, a.b * a.a - b.b * b.a, a.a - b.a }.Max(MathF.Abs);
}
