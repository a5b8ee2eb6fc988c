using System.Runtime.InteropServices;
using Raylib_cs;

namespace Platform.Raylib;

/// <summary>
/// The canvas's small pictures, sent once into shared pages on the GPU, so that images drawn one after another rarely
/// change texture (each change ends raylib's batch: a draw call). Each picture lies in its page with a gutter of its
/// own edge pixels round it, so that bilinear sampling at its edges reads what a clamped texture of its own would.
/// Pages are added as pictures come; a picture stays for the run, as an uploaded picture that holds no pixels does.
/// </summary>
internal sealed class CanvasAtlas : IDisposable
{
    /// <summary>
    /// A page's width in pixels: four of the 256-pixel icons with their gutters side by side. A page is half as high,
    /// 2 MB, so that the last one added, held whole by the driver however little of it is used, wastes little.
    /// </summary>
    public const int PageWidth = 4 * (256 + 2 * Gutter);

    public const int PageHeight = PageWidth / 2;

    /// <summary>The longest side, gutter included, that a picture may have to go into a page: bigger ones keep their own.</summary>
    public const int LargestSide = PageHeight;

    private const int Gutter = 1;

    private readonly List<(Texture2D texture, SkylinePacker packer)> _pages = new();
    private readonly Dictionary<Texture, AtlasPlace> _places = new(ReferenceEqualityComparer.Instance);

    public static bool Fits(Texture texture) =>
        texture.width + 2 * Gutter <= LargestSide && texture.height + 2 * Gutter <= LargestSide;

    public bool TryGet(Texture texture, out AtlasPlace place) => _places.TryGetValue(texture, out place);

    /// <summary>
    /// Puts a picture that fits into a page and lets go of its pixels, unless it keeps them (one drawn into, or changed
    /// since painted, which keeps its own texture, uploaded again as it changes): then it places nothing.
    /// </summary>
    public unsafe bool TryAdd(Texture texture, out AtlasPlace place)
    {
        place = default;
        int w = texture.width + 2 * Gutter, h = texture.height + 2 * Gutter, size = w * h * 4;
        byte* padded = (byte*)NativeMemory.Alloc((nuint)size);
        try
        {
            Pad(texture.pixels, texture.width, texture.height, new Span<byte>(padded, size));
            if (!texture.LetGoOfPixels()) return false;
            var (page, x, y) = Place(w, h);
            Rlgl.UpdateTexture(page.Id, x, y, w, h, PixelFormat.UncompressedR8G8B8A8, padded);
            place = new AtlasPlace(page, x + Gutter, y + Gutter);
            _places[texture] = place;
            return true;
        }
        finally
        {
            NativeMemory.Free(padded);
        }
    }

    /// <summary>
    /// Lays a picture's RGBA pixels out with its gutter: one more column at each side and one more row at the top and
    /// bottom, copies of its edge's.
    /// </summary>
    public static void Pad(ReadOnlySpan<byte> pixels, int width, int height, Span<byte> padded)
    {
        int w = width + 2 * Gutter, h = height + 2 * Gutter, row = width * 4;
        for (int r = 0; r < h; r++)
        {
            var from = pixels.Slice(Math.Clamp(r - Gutter, 0, height - 1) * row, row);
            var to = padded.Slice(r * w * 4, w * 4);
            from.CopyTo(to.Slice(Gutter * 4));
            for (int g = 0; g < Gutter; g++)
            {
                from[..4].CopyTo(to.Slice(g * 4));
                from[^4..].CopyTo(to.Slice((w - 1 - g) * 4));
            }
        }
    }

    private (Texture2D page, int x, int y) Place(int w, int h)
    {
        foreach (var (page, packer) in _pages)
            if (packer.TryPlace(w, h, out int x, out int y)) return (page, x, y);
        var added = NewPage();
        _pages.Add(added);
        added.packer.TryPlace(w, h, out int ax, out int ay);
        return (added.texture, ax, ay);
    }

    private static unsafe (Texture2D texture, SkylinePacker packer) NewPage()
    {
        var texture = new Texture2D
        {
            Id = Rlgl.LoadTexture(null, PageWidth, PageHeight, PixelFormat.UncompressedR8G8B8A8, 1),
            Width = PageWidth,
            Height = PageHeight,
            Mipmaps = 1,
            Format = PixelFormat.UncompressedR8G8B8A8,
        };
        Raylib_cs.Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        Raylib_cs.Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        return (texture, new SkylinePacker(PageWidth, PageHeight));
    }

    public void Dispose()
    {
        foreach (var (texture, _) in _pages) Rlgl.UnloadTexture(texture.Id);
        _pages.Clear();
        _places.Clear();
    }
}
