namespace Platform;

/// <summary>One part of an image as drawn: a region of its sprite's texture and the rect it covers.</summary>
/// <param name="region">The part of the texture, in pixels from the top-left.</param>
/// <param name="rect">Where it goes, in canvas units (origin bottom-left).</param>
public readonly record struct ImageSlice(Rect region, Rect rect);
