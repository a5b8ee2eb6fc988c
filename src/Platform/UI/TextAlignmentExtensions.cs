using System.Numerics;

namespace Platform;

/// <summary>Turns a text alignment into the point of the rect the text block is placed by.</summary>
public static class TextAlignmentExtensions
{
    /// <summary>Fractions of the rect: x 0 left, 0.5 centre, 1 right; y 0 bottom, 0.5 middle, 1 top (canvas y points up).</summary>
    public static Vector2 ToFractions(this TextAlignment alignment)
    {
        int i = (int)alignment;
        return new Vector2(i % 3 * 0.5f, 1f - i / 3 * 0.5f);
    }
}
