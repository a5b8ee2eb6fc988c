namespace Platform;

/// <summary>Where a label's text sits in its rect: three rows (upper, middle, lower) of three columns (left, centre, right).</summary>
public enum TextAlignment
{
    /// <summary>At the top, left-aligned.</summary>
    UpperLeft,
    /// <summary>At the top, centred.</summary>
    UpperCenter,
    /// <summary>At the top, right-aligned.</summary>
    UpperRight,
    /// <summary>At the middle, left-aligned.</summary>
    MiddleLeft,
    /// <summary>At the middle, centred.</summary>
    MiddleCenter,
    /// <summary>At the middle, right-aligned.</summary>
    MiddleRight,
    /// <summary>At the bottom, left-aligned.</summary>
    LowerLeft,
    /// <summary>At the bottom, centred.</summary>
    LowerCenter,
    /// <summary>At the bottom, right-aligned.</summary>
    LowerRight,
}
