namespace Platform;

/// <summary>The direction a filled image grows in.</summary>
public enum FillMethod
{
    /// <summary>Grows along x from <see cref="Image.fillOrigin"/>.</summary>
    Horizontal,
}
