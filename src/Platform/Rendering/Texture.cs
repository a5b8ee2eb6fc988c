namespace Platform;

/// <summary>An RGBA image made in code; hosts upload it when first drawn and again after <see cref="version"/> changes.</summary>
public sealed class Texture
{
    private byte[]? _pixels;
    private Func<byte[]>? _paint;
    private readonly Lock? _painting;

    /// <summary>A transparent black picture of the given size in pixels, to be drawn into with <see cref="SetPixel"/>.</summary>
    public Texture(int width, int height, string name = "texture")
    {
        this.width = width;
        this.height = height;
        this.name = name;
        _pixels = new byte[width * height * 4];
    }

    /// <summary>
    /// A picture painted when its pixels are first read (by a host uploading it, say), so that a run without a window
    /// never paints it. <paramref name="paint"/> gives the pixels as <see cref="pixels"/> holds them; it runs once.
    /// </summary>
    public Texture(int width, int height, string name, Func<byte[]> paint)
    {
        this.width = width;
        this.height = height;
        this.name = name;
        _paint = paint;
        _painting = new Lock();
        version = 1;
    }

    /// <summary>The name given at construction, shown in logs and errors.</summary>
    public string name { get; }

    /// <summary>Width in pixels.</summary>
    public int width { get; }

    /// <summary>Height in pixels.</summary>
    public int height { get; }

    /// <summary>Row-major r, g, b, a bytes with straight alpha, row 0 at the top: a quarter of the memory of float colours.</summary>
    public byte[] pixels => _pixels ?? Paint();

    /// <summary>Bumped by <see cref="Apply"/> so that hosts re-upload.</summary>
    public int version { get; private set; }

    /// <summary>Sets one pixel (x from the left, y from the top), each channel clamped to 0..1; call <see cref="Apply"/> when done.</summary>
    public void SetPixel(int x, int y, Color c)
    {
        int i = (y * width + x) * 4;
        pixels[i] = Byte(c.r); pixels[i + 1] = Byte(c.g); pixels[i + 2] = Byte(c.b); pixels[i + 3] = Byte(c.a);
    }

    /// <summary>One pixel (x from the left, y from the top), painting the picture first if it is not yet painted.</summary>
    public Color GetPixel(int x, int y)
    {
        int i = (y * width + x) * 4;
        return Color.FromBytes(pixels[i], pixels[i + 1], pixels[i + 2], pixels[i + 3]);
    }

    /// <summary>Marks the pixels as changed, so that hosts upload them again.</summary>
    public void Apply() => version++;

    private byte[] Paint()
    {
        lock (_painting!)
        {
            if (_pixels != null) return _pixels;
            var painted = _paint!();
            if (painted.Length != width * height * 4)
                throw new InvalidOperationException($"Texture '{name}' was painted with {painted.Length} bytes for {width} x {height} pixels.");
            _paint = null;
            return _pixels = painted;
        }
    }

    private static byte Byte(float v) => (byte)MathF.Round(Math.Clamp(v, 0f, 1f) * 255f);
}
