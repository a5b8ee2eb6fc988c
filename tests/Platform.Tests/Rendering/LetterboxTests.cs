using System.Numerics;
using Platform;

namespace Platform.Tests.Rendering;

public class LetterboxTests
{
    [Theory]
    [InlineData(540, 960, 0, 0, 540, 960)]
    [InlineData(800, 600, 231, 0, 338, 600)]
    [InlineData(1920, 1080, 656, 0, 608, 1080)]
    [InlineData(1080, 1920, 0, 0, 1080, 1920)]
    [InlineData(600, 1600, 0, 266, 600, 1067)]
    [InlineData(270, 480, 0, 0, 270, 480)]
    public void The_game_area_is_the_largest_portrait_rectangle_centred_in_the_window(int fw, int fh, int x, int y, int w, int h) =>
        Assert.Equal(new Letterbox(x, y, w, h), Letterbox.Fit(fw, fh));

    // A press on a widget's centre must land on that centre whatever the window's size and DPI scale:
    // the window point is scaled to framebuffer pixels, the bar is taken off and y is turned to point up.
    [Theory]
    [InlineData(540, 960, 1f, 270, 480, 270, 480)]
    [InlineData(540, 960, 1f, 0, 0, 0, 960)]
    [InlineData(540, 960, 1f, 540, 960, 540, 0)]
    [InlineData(800, 600, 1f, 400, 300, 169, 300)]
    [InlineData(800, 600, 1f, 231, 600, 0, 0)]
    [InlineData(1920, 1080, 1f, 656 + 608, 0, 608, 1080)]
    [InlineData(1920, 1080, 2f, 480, 270, 304, 540)]
    [InlineData(1080, 1920, 2f, 135, 720, 270, 480)]
    public void A_window_point_maps_into_the_game_area_with_the_origin_bottom_left(
        int fw, int fh, float pixelsPerPoint, float wx, float wy, float gx, float gy)
    {
        var area = Letterbox.Fit(fw, fh);

        var game = area.WindowToGame(new Vector2(wx, wy), pixelsPerPoint);

        Assert.Equal(gx, game.X, 3);
        Assert.Equal(gy, game.Y, 3);
        Assert.Equal(new Vector2(wx, wy) * pixelsPerPoint, area.GameToFramebuffer(game));
    }
}
