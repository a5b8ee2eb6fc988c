using System.Numerics;
using Drawing;

namespace Game.SceneData.Artwork;

/// <summary>
/// How the panel for a rect of <see cref="width"/> x <see cref="height"/> pixels is painted: a picture of
/// <see cref="sourceWidth"/> x <see cref="sourceHeight"/> holding the panel's frame (<see cref="border"/> pixels in from
/// each edge) as it is at full size round a short strip of its middle, which a sliced image stretches back to the full
/// size. An axis too short to gain from cutting is painted whole.
/// </summary>
internal readonly record struct PanelSlices(int width, int height, int sourceWidth, int sourceHeight, int border)
{
    // The least middle kept between the frame's edges, so that filtering at the seams reads the middle's own pixels.
    private const int MiddleStrip = 4;

    // Smaller panels are painted whole: they gain little, and Skia smooths the edges of a small shape differently, so
    // that a cut one would not match.
    private const int LeastCutSide = 96;

    public float margin => MathF.Max(2, MathF.Min(width, height) * 0.05f);
    public float radius => MathF.Min(width, height) * 0.14f;
    public float shadowBlur => margin * 0.8f;

    /// <summary>The shadow's offset in pixels, y down.</summary>
    public Vector2 shadowOffset => new(0, margin * 0.5f);

    /// <summary>The sprite border: the frame on each axis that is cut, none on an axis painted whole.</summary>
    public Vector4 spriteBorder
    {
        get
        {
            float x = sourceWidth < width ? border : 0, y = sourceHeight < height ? border : 0;
            return new Vector4(x, y, x, y);
        }
    }

    public static PanelSlices For(int width, int height)
    {
        var whole = new PanelSlices(width, height, width, height, 0);
        if (Math.Min(width, height) < LeastCutSide) return whole;
        int shrink = LayerEffects.ShadowShrink(whole.shadowBlur);
        // Past the margin, the corner and the shadow's reach (its offset, three sigmas of blur and a step of the coarser
        // copy it is blurred on), every row and column of the frame is like the next.
        int border = (int)MathF.Ceiling(whole.margin + whole.shadowOffset.Y + whole.radius + 1.5f * whole.shadowBlur + shrink) + 2;
        return whole with { sourceWidth = Source(width, border, shrink), sourceHeight = Source(height, border, shrink), border = border };
    }

    // Shortened by whole steps of the shadow's coarser copy, so that the far side of the frame is blurred as at full size.
    private static int Source(int full, int border, int shrink)
    {
        int spare = full - 2 * border - MiddleStrip;
        return spare >= shrink ? full - spare / shrink * shrink : full;
    }
}
