using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Platform.Raylib;

/// <summary>
/// A font's glyphs rasterised and packed into an atlas image: work that needs no window, so that it can run while the
/// window opens; <see cref="Upload"/> makes the font from it once the window's graphics are there.
/// </summary>
internal sealed unsafe class FontGlyphs
{
    // raylib's own padding round each glyph of a font loaded from a file.
    private const int Padding = 4;

    private readonly int _size, _count;
    private readonly GlyphInfo* _glyphs;
    private readonly Rectangle* _recs;
    private Raylib_cs.Image _atlas;

    private FontGlyphs(int size, int count, GlyphInfo* glyphs, Rectangle* recs, Raylib_cs.Image atlas)
    {
        _size = size;
        _count = count;
        _glyphs = glyphs;
        _recs = recs;
        _atlas = atlas;
    }

    /// <summary>
    /// The glyphs of <paramref name="codepoints"/> at <paramref name="size"/> pixels; null when the file cannot be read as
    /// a font. <paramref name="ahead"/> does here what the upload would otherwise do on the window's thread: the atlas's
    /// smaller levels are made, and the glyphs' own bitmaps, which drawing never reads once they are in the atlas, freed.
    /// </summary>
    public static FontGlyphs? Rasterize(string path, int size, int[] codepoints, bool ahead)
    {
        byte[] data;
        try
        {
            data = File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
        GlyphInfo* glyphs;
        fixed (byte* bytes = data)
        fixed (int* points = codepoints)
            glyphs = LoadFontData(bytes, data.Length, size, points, codepoints.Length, FontType.Default);
        if (glyphs == null) return null;
        Rectangle* recs;
        var atlas = GenImageFontAtlas(glyphs, &recs, codepoints.Length, size, Padding, 0);
        if (ahead)
        {
            atlas = WithMipmaps(atlas);
            for (int i = 0; i < codepoints.Length; i++)
            {
                UnloadImage(glyphs[i].Image);
                glyphs[i].Image = default;
            }
        }
        return new FontGlyphs(size, codepoints.Length, glyphs, recs, atlas);
    }

    // The atlas followed by its smaller levels, which the upload hands over with it. The graphics driver would make them
    // on the window's thread, and a software one first compiles the code it makes them with (some 70 ms).
    private static Raylib_cs.Image WithMipmaps(Raylib_cs.Image atlas)
    {
        int pixelBytes = GetPixelDataSize(1, 1, atlas.Format);
        int whole = atlas.Width * atlas.Height * pixelBytes;
        int length = MipChain.Length(atlas.Width, atlas.Height, pixelBytes);
        var chain = (byte*)MemAlloc((uint)length);
        Buffer.MemoryCopy(atlas.Data, chain, length, whole);
        MipChain.Fill(new Span<byte>(chain, length), atlas.Width, atlas.Height, pixelBytes);
        UnloadImage(atlas);
        return atlas with { Data = chain, Mipmaps = MipChain.Levels(atlas.Width, atlas.Height) };
    }

    /// <summary>The font, its atlas on the GPU (with its smaller levels if it has them); the atlas image is freed. Call once, on the window's thread.</summary>
    public Font Upload()
    {
        var font = new Font
        {
            BaseSize = _size,
            GlyphCount = _count,
            GlyphPadding = Padding,
            Texture = LevelledUpload.Upload(_atlas) ?? LoadTextureFromImage(_atlas),
            Recs = _recs,
            Glyphs = _glyphs,
        };
        UnloadImage(_atlas);
        _atlas = default;
        return font;
    }
}
