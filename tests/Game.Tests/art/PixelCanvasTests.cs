/*
 * Tests PixelCanvas with its shapes, gradients and layer effects by painting small pictures and
 * comparing them with values worked out by hand. Areas are measured by adding up alpha over the
 * canvas; the other tests read single pixels on either side of an edge. Where blending or the
 * colour of clear pixels matters, the canvas is first turned into a texture.
 */
using System.Numerics;
using Drawing;
using Platform;

namespace Game.Tests.art;

public class PixelCanvasTests
{
    // Pixels are bytes: a channel is exact to within rounding of one step of 255.
    private const float Byte = 1.5f / 255;

    /// <summary>
    /// Gives the painted area in pixels as long as the paint is opaque: a pixel half covered adds
    /// 0.5.
    /// </summary>
    private static float TotalAlpha(PixelCanvas c)
    {
        float sum = 0;
        for (int y = 0; y < c.height; y++)
            for (int x = 0; x < c.width; x++) sum += c.GetPixel(x, y).a;
        return sum;
    }

    [Theory]
    [InlineData(40f, 50f, 50f)]
    [InlineData(7.3f, 20.4f, 31.7f)]
    [InlineData(30f, 0f, 50f)]
    public void A_filled_circle_covers_its_area_and_only_its_rim_is_partly_covered(float r, float cx, float cy)
    {
        using var c = new PixelCanvas(100, 100);
        // For r = 40 the area is about 5027 pixels, and the sum may lie between about 4976 and
        // 5052.
        c.Fill(Shapes.Circle(cx, cy, r), Color.White);
        // A circle half off the canvas covers half its area.
        float expected = MathF.PI * r * r * (cx == 0 ? 0.5f : 1f);
        // Coverage in 8-bit steps sits a little under the true area along the rim: under a fifth of a pixel all round.
        Assert.InRange(TotalAlpha(c), expected - 0.2f * 2 * MathF.PI * r, expected * 1.005f);
        int partial = 0;
        for (int y = 0; y < 100; y++)
            for (int x = 0; x < 100; x++)
            {
                float a = c.GetPixel(x, y).a;
                if (a is <= 0 or >= 1) continue;
                partial++;
                // The rim crosses each partly covered pixel, so the pixel's centre is at most half
                // a diagonal, about 0.71, away from it; the limit of 1 leaves some slack.
                float d = Vector2.Distance(new Vector2(x + 0.5f, y + 0.5f), new Vector2(cx, cy));
                Assert.InRange(d, r - 1f, r + 1f);
            }
        // The rim is 2πr long, or πr when half is cut off, so more than r partly covered pixels is
        // a low bar.
        Assert.True(partial > r, "the rim is not anti-aliased");
    }

    [Fact]
    public void A_stroke_covers_its_length_times_its_width_plus_the_round_caps()
    {
        using var c = new PixelCanvas(100, 40);
        c.Stroke(Shapes.Line(20, 20, 80, 20), 10, Color.White);
        // The two caps are half discs of radius 5 and make one whole disc: 600 + 78.5 = 678.5.
        float expected = 60 * 10 + MathF.PI * 5 * 5;
        Assert.InRange(TotalAlpha(c), expected * 0.99f, expected * 1.01f);
    }

    [Theory]
    [InlineData(FillRule.NonZero, 1f)]
    [InlineData(FillRule.EvenOdd, 0f)]
    public void Nested_contours_of_one_direction_fill_under_non_zero_and_cut_a_hole_under_even_odd(FillRule rule, float centreAlpha)
    {
        using var c = new PixelCanvas(64, 64);
        c.Fill(Shapes.Circle(32, 32, 30).Add(Shapes.Circle(32, 32, 12)), Color.White, rule);
        // The centre lies inside both circles and is wound around twice: not zero, so filled, but
        // even, so a hole. The point below is 22 from the centre, inside the outer circle only,
        // and is filled under both rules.
        Assert.Equal(centreAlpha, c.GetPixel(32, 32).a, 3);
        Assert.Equal(1f, c.GetPixel(32, 10).a, 3);
    }

    [Fact]
    public void Painting_is_source_over_and_the_texture_has_straight_alpha()
    {
        using var c = new PixelCanvas(4, 4);
        c.Fill(Shapes.Rect(0, 0, 4, 4), new Color(0, 0, 1, 0.5f));
        // Red over blue gives alpha 0.5 + 0.5 x 0.5 = 0.75, with weights of 0.5 for red and 0.25
        // for blue. Straight alpha divides these by 0.75, giving 0.667 and 0.333.
        c.Fill(Shapes.Rect(0, 0, 4, 4), new Color(1, 0, 0, 0.5f));
        var p = c.ToTexture("t").GetPixel(1, 1);
        Assert.Equal(0.75f, p.a, Byte);
        Assert.Equal(0.5f / 0.75f, p.r, Byte);
        Assert.Equal(0.25f / 0.75f, p.b, Byte);
    }

    [Fact]
    public void The_transform_maps_drawing_units_to_pixels_for_fills_and_stroke_widths()
    {
        // A hundred units over 200 pixels make a unit two pixels, so the line lies at y = 100 and
        // is 8 pixels wide, covering rows 96 to 103.
        using var c = new PixelCanvas(200, 200).UseUnits(100);
        c.Stroke(Shapes.Line(20, 50, 80, 50), 4, Color.White);
        Assert.Equal(1f, c.GetPixel(100, 96).a, 3);
        Assert.Equal(1f, c.GetPixel(100, 103).a, 3);
        Assert.Equal(0f, c.GetPixel(100, 90).a, 3);
    }

    [Fact]
    public void Clear_pixels_take_their_neighbours_colour_so_that_filtering_keeps_it()
    {
        using var c = new PixelCanvas(8, 8);
        // Red fills columns 0 to 3. Column 4 then takes red at zero alpha, while column 7 is too
        // far off and stays clear.
        c.Fill(Shapes.Rect(0, 0, 4, 8), Color.Red);
        var t = c.ToTexture("t");
        Assert.Equal(new Color(1, 0, 0, 0), t.GetPixel(4, 3));
        Assert.Equal(Color.Clear, t.GetPixel(7, 3));
    }

    [Fact]
    public void A_stroke_behind_shows_only_outside_what_is_drawn_and_reaches_half_its_width()
    {
        using var c = new PixelCanvas(60, 60);
        var square = Shapes.Rect(20, 20, 20, 20);
        c.Fill(square, Color.White);
        // The square spans 20 to 40 and half the stroke is 5, so black reaches from 15 to 45: 16
        // and 43 are inside, 13 and 46 outside.
        c.StrokeBehind(square, 10, Color.Black);
        Assert.Equal(Color.White, c.GetPixel(30, 30));
        Assert.Equal(Color.White, c.GetPixel(21, 30));
        foreach (var (x, y) in new[] { (16, 30), (43, 30), (30, 16), (30, 43) })
            Assert.Equal(Color.Black, c.GetPixel(x, y));
        foreach (var (x, y) in new[] { (13, 30), (46, 30), (14, 14) })
            Assert.Equal(0f, c.GetPixel(x, y).a, 3);
    }

    [Fact]
    public void Shadow_lies_under_the_picture_moved_by_its_offset()
    {
        using var c = new PixelCanvas(60, 60);
        c.Fill(Shapes.Rect(20, 20, 20, 20), Color.White);
        // The shadow of the square moves from rows 20 to 40 down to rows 30 to 50, so row 45 shows
        // shadow alone and row 30 is still covered by the white square.
        LayerEffects.Shadow(c, new Vector2(0, 10), 4, Color.Black);
        Assert.Equal(Color.White, c.GetPixel(30, 30));
        Assert.True(c.GetPixel(30, 45).a > 0.9f);
        Assert.Equal(0f, c.GetPixel(30, 12).a, 3);
    }

    // A gradient from x = 20 to 80 over a canvas 100 wide: t = (x - 20) / 60 at the pixel centre x.
    [Theory]
    [InlineData(5, 1f, 0f)]
    [InlineData(20, 1f, 0f)]
    [InlineData(35, 0.5f, 0.5f)]
    [InlineData(50, 0f, 1f)]
    [InlineData(65, 0f, 0.5f)]
    [InlineData(95, 0f, 0f)]
    public void Gradient_colours_are_evenly_spaced_blend_between_neighbours_and_hold_the_ends(int x, float red, float green)
    {
        // Three colours sit at t = 0, 0.5 and 1. x = 35 gives t = 0.25, halfway from red to green;
        // x = 65 gives 0.75, halfway from green to black.
        using var c = new PixelCanvas(100, 4);
        c.Fill(Shapes.Rect(0, 0, 100, 4), new LinearGradient(new Vector2(20, 0), new Vector2(80, 0), Color.Red, Color.Green, Color.Black));
        // Pixel centres sit half a pixel off the sample points.
        var p = c.GetPixel(x, 1);
        // Half a pixel is 0.5 / 60 of the gradient, and a channel runs its full range over half of
        // it, so the error is about 0.017, within 0.03.
        Assert.Equal(red, p.r, 0.03f);
        Assert.Equal(green, p.g, 0.03f);
        Assert.Equal(1f, p.a, 0.01f);
    }
}
