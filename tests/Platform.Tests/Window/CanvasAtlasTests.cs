/*
 * Checks that CanvasAtlas.Pad copies a picture into a larger buffer with a one-pixel border, each
 * border pixel repeating the nearest pixel of the picture.
 */
using Platform.Raylib;

namespace Platform.Tests.Window;

public class CanvasAtlasTests
{
    [Fact]
    public void A_picture_is_laid_out_with_its_edge_pixels_round_it()
    {
        // 2 x 2 pixels a, b / c, d, one byte a channel, all four channels alike.
        byte[] pixels = [.. Px(1), .. Px(2), .. Px(3), .. Px(4)];
        // Two pixels and a border on both sides make 4 x 4 pixels of 4 bytes.
        var padded = new byte[4 * 4 * 4];

        CanvasAtlas.Pad(pixels, 2, 2, padded);

        int[] expected =
        [
            1, 1, 2, 2,
            1, 1, 2, 2,
            3, 3, 4, 4,
            3, 3, 4, 4,
        ];
        Assert.Equal(expected, Enumerable.Range(0, 16).Select(i => (int)padded[i * 4]));
        Assert.Equal(padded.Where((_, i) => i % 4 == 0), padded.Where((_, i) => i % 4 == 3));
    }

    private static byte[] Px(byte v) => [v, v, v, v];
}
