using Platform.Raylib;

namespace Platform.Tests.Window;

public class MipChainTests
{
    [Theory]
    [InlineData(2048, 1024, 12)]
    [InlineData(4, 2, 3)]
    [InlineData(1, 1, 1)]
    public void The_levels_go_down_to_one_pixel(int width, int height, int levels) =>
        Assert.Equal(levels, MipChain.Levels(width, height));

    [Fact]
    public void Each_level_is_the_rounded_two_by_two_average_of_the_one_before_channel_by_channel()
    {
        // 4 x 2 pixels of two channels (grey, alpha): the left 2 x 2 rounds a quarter down, the right three quarters up.
        byte[] whole =
        [
            10, 0, 30, 1, /**/ 100, 0, 200, 1,
            50, 0, 70, 0, /**/ 0, 1, 103, 1,
        ];
        var chain = new byte[MipChain.Length(4, 2, 2)];
        whole.CopyTo(chain, 0);

        MipChain.Fill(chain, 4, 2, 2);

        // Level 1 is 2 x 1: (10+30+50+70)/4 = 40 with alpha 1/4 -> 0; (100+200+0+103)/4 = 100.75 -> 101 with alpha 3/4 -> 1.
        // Level 2 is 1 x 1, its single row averaged with itself: (40+101)/2 = 70.5 -> 71, alpha 1/2 -> 1.
        Assert.Equal([.. whole, 40, 0, 101, 1, 71, 1], chain);
    }
}
