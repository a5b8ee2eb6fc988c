namespace Platform;

/// <summary>An RGBA image made in code; hosts upload it when first drawn and again after <see cref="version"/> changes.</summary>
public sealed class Texture
{
    // A painted picture starts at this version; a later one means it was changed since it was painted.
    private const int PaintedVersion = 1;

    private PixelMemory? _pixels;
    private readonly Func<Texture>? _paint;
    private readonly Lock? _painting;
    private string? _movedTo;
    private bool _paintedBefore;
    private byte[]? _packed;

    /// <summary>A transparent black picture of the given size in pixels, to be drawn into with <see cref="SetPixel"/>.</summary>
    public Texture(int width, int height, string name = "texture")
    {
        this.width = width;
        this.height = height;
        this.name = name;
        _pixels = new PixelMemory(width * height * 4);
    }

    /// <summary>
    /// A picture painted when its pixels are first read (by a host uploading it, say), so that a run without a window
    /// never paints it. <paramref name="paint"/> gives a new picture of this size made for this one, whose pixels move
    /// here (it is left without any); it runs once, and again only if a host let go of the pixels
    /// (<see cref="LetGoOfPixels"/>). Such a picture is meant to live as long as the art it shows: a host keeps its
    /// uploaded copy as long as it holds no pixels.
    /// </summary>
    public Texture(int width, int height, string name, Func<Texture> paint)
    {
        this.width = width;
        this.height = height;
        this.name = name;
        _paint = paint;
        _painting = new Lock();
        version = PaintedVersion;
    }

    /// <summary>The name given at construction, shown in logs and errors.</summary>
    public string name { get; }

    /// <summary>Width in pixels.</summary>
    public int width { get; }

    /// <summary>Height in pixels.</summary>
    public int height { get; }

    /// <summary>
    /// Row-major r, g, b, a bytes with straight alpha, row 0 at the top: a quarter of the memory of float colours. They
    /// live outside the collector's heap and are freed with the texture: keep it alive while using them.
    /// </summary>
    public Span<byte> pixels => (_pixels ?? Paint(again: true)!).Span;

    /// <summary>
    /// Whether the pixels are in memory as they are: false for a painted picture not yet read, painted ahead (held
    /// packed) or let go of, which reading <see cref="pixels"/> paints or unpacks.
    /// </summary>
    public bool holdsPixels => _pixels != null;

    /// <summary>Bumped by <see cref="Apply"/> so that hosts re-upload.</summary>
    public int version { get; private set; }

    /// <summary>Sets one pixel (x from the left, y from the top), each channel clamped to 0..1; call <see cref="Apply"/> when done.</summary>
    public void SetPixel(int x, int y, Color c)
    {
        int i = (y * width + x) * 4;
        var p = pixels;
        p[i] = Byte(c.r); p[i + 1] = Byte(c.g); p[i + 2] = Byte(c.b); p[i + 3] = Byte(c.a);
        GC.KeepAlive(this);
    }

    /// <summary>One pixel (x from the left, y from the top), painting the picture first if it is not yet painted.</summary>
    public Color GetPixel(int x, int y)
    {
        int i = (y * width + x) * 4;
        var p = pixels;
        var c = Color.FromBytes(p[i], p[i + 1], p[i + 2], p[i + 3]);
        GC.KeepAlive(this);
        return c;
    }

    /// <summary>Marks the pixels as changed, so that hosts upload them again.</summary>
    public void Apply() => version++;

    /// <summary>
    /// Frees the pixels of a painted picture that is as it was painted, once a host has its own copy of them, and says
    /// whether it did; reading them again paints the picture again. A picture made to be drawn into, or changed since
    /// it was painted, keeps its pixels. Call it from the thread that reads them.
    /// </summary>
    public bool LetGoOfPixels()
    {
        if (_painting == null || version != PaintedVersion) return false;
        lock (_painting)
        {
            var held = _pixels;
            _pixels = null;
            held?.Free();
            return held != null;
        }
    }

    /// <summary>
    /// Paints a painted picture now unless it was painted before: for drawing ahead on a worker. One that may not show
    /// for a while can be held <paramref name="packed"/> until its pixels are read, a tenth of the memory for a fraction
    /// of a millisecond of unpacking then. A picture whose pixels a host already let go of is not painted again (they
    /// would be held for nothing).
    /// </summary>
    public void PaintAhead(bool packed = false)
    {
        if (_painting == null) return;
        lock (_painting)
        {
            if (_paintedBefore) return;
            var painted = Paint(again: false)!;
            if (!packed) return;
            _packed = PackedPixels.Pack(painted.Span);
            _pixels = null;
            painted.Free();
        }
    }

    private PixelMemory? Paint(bool again)
    {
        if (_painting == null)
            throw new InvalidOperationException($"Texture '{name}' gave its pixels to '{_movedTo}' when that was painted.");
        lock (_painting)
        {
            if (_pixels != null) return _pixels;
            if (_packed != null) return Unpack();
            if (_paintedBefore && !again) return null;
            var painted = _paint!();
            if (painted.width != width || painted.height != height)
                throw new InvalidOperationException($"Texture '{name}' was painted at {painted.width} x {painted.height} pixels for {width} x {height}.");
            _paintedBefore = true;
            return _pixels = painted.MovePixelsTo(name);
        }
    }

    private PixelMemory Unpack()
    {
        var unpacked = new PixelMemory(width * height * 4);
        PackedPixels.Unpack(_packed!, unpacked.Span);
        _packed = null;
        return _pixels = unpacked;
    }

    private PixelMemory MovePixelsTo(string painted)
    {
        var moved = _pixels ?? Paint(again: true)!;
        _pixels = null;
        _movedTo = painted;
        return moved;
    }

    private static byte Byte(float v) => (byte)MathF.Round(Math.Clamp(v, 0f, 1f) * 255f);
}
