namespace Platform;

/// <summary>An RGBA image made in code; hosts upload it when first drawn and again after <see cref="version"/> changes.</summary>
public sealed class Texture
{
    public Texture(int width, int height, string name = "texture")
    {
        this.width = width;
        this.height = height;
        this.name = name;
        pixels = new Color[width * height];
    }

    public string name { get; }
    public int width { get; }
    public int height { get; }

    /// <summary>Row-major pixels, row 0 at the top.</summary>
    public Color[] pixels { get; }

    /// <summary>Bumped by <see cref="Apply"/> so that hosts re-upload.</summary>
    public int version { get; private set; }

    public void SetPixel(int x, int y, Color c) => pixels[y * width + x] = c;
    public Color GetPixel(int x, int y) => pixels[y * width + x];
    public void Apply() => version++;
}
