namespace Platform;

/// <summary>An RGBA image made in code; hosts upload it when first drawn and again after <see cref="version"/> changes.</summary>
public sealed class Texture
{
    public Texture(int width, int height, string name = "texture")
    {
        this.width = width;
        this.height = height;
        this.name = name;
        pixels = new byte[width * height * 4];
    }

    public string name { get; }
    public int width { get; }
    public int height { get; }

    /// <summary>Row-major r, g, b, a bytes with straight alpha, row 0 at the top: a quarter of the memory of float colours.</summary>
    public byte[] pixels { get; }

    /// <summary>Bumped by <see cref="Apply"/> so that hosts re-upload.</summary>
    public int version { get; private set; }

    public void SetPixel(int x, int y, Color c)
    {
        int i = (y * width + x) * 4;
        pixels[i] = Byte(c.r); pixels[i + 1] = Byte(c.g); pixels[i + 2] = Byte(c.b); pixels[i + 3] = Byte(c.a);
    }

    public Color GetPixel(int x, int y)
    {
        int i = (y * width + x) * 4;
        return Color.FromBytes(pixels[i], pixels[i + 1], pixels[i + 2], pixels[i + 3]);
    }

    public void Apply() => version++;

    private static byte Byte(float v) => (byte)MathF.Round(Math.Clamp(v, 0f, 1f) * 255f);
}
