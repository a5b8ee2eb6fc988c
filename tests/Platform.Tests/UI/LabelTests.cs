/*
 * Checks that ToFractions turns an alignment into a point of the rect, from (0, 0) at the lower
 * left to (1, 1) at the upper right.
 */
using System.Numerics;

namespace Platform.Tests.UI;

public class LabelTests
{
    [Theory]
    [InlineData(TextAlignment.UpperLeft, 0f, 1f)]
    [InlineData(TextAlignment.MiddleCenter, 0.5f, 0.5f)]
    [InlineData(TextAlignment.LowerRight, 1f, 0f)]
    [InlineData(TextAlignment.UpperRight, 1f, 1f)]
    public void Label_alignment_names_the_rect_point_its_text_is_placed_by(TextAlignment alignment, float x, float y) =>
        Assert.Equal(new Vector2(x, y), alignment.ToFractions());
}
