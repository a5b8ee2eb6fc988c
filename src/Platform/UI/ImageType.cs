namespace Platform;

/// <summary>How an image covers its rect.</summary>
public enum ImageType
{
    /// <summary>The whole sprite (or colour) over the whole rect.</summary>
    Simple,

    /// <summary>Only the <see cref="Image.fillAmount"/> part of the rect, cut as <see cref="Image.fillMethod"/> says.</summary>
    Filled,

    /// <summary>
    /// The sprite nine-sliced over the whole rect: its <see cref="Sprite.border"/> (corners and edges) at one canvas unit
    /// per pixel, shrunk only where the rect is too small for it, and the middle stretched to fill the rest.
    /// </summary>
    Sliced,
}
