namespace Platform;

/// <summary>How an image covers its rect.</summary>
public enum ImageType
{
    /// <summary>The whole sprite (or colour) over the whole rect.</summary>
    Simple,

    /// <summary>Only the <see cref="Image.fillAmount"/> part of the rect, cut as <see cref="Image.fillMethod"/> says.</summary>
    Filled,
}
