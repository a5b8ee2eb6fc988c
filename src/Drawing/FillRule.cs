namespace Drawing;

/// <summary>Which points a filled path covers where its contours overlap.</summary>
public enum FillRule
{
    /// <summary>Inside wherever the contours wind around the point at all; holes need contours of opposite direction.</summary>
    NonZero,

    /// <summary>Inside where an odd number of contours surround the point; any inner contour cuts a hole.</summary>
    EvenOdd,
}
