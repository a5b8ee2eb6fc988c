using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Platform.Raylib;

/// <summary>The canvas's fonts: DejaVu Sans Bold and Regular from the system, else raylib's built-in font (with one warning).</summary>
internal sealed class CanvasFonts : IDisposable
{
    /// <summary>Pixel height the glyphs are rasterised at; smaller text is drawn from mipmaps, larger text scaled up.</summary>
    private const int BaseSize = 96;

    private readonly List<Font> _loaded = new();

    /// <summary>
    /// Rasterises the glyphs and uploads them as a plain raylib program does, the graphics driver making the atlas's
    /// smaller levels: the window must be open.
    /// </summary>
    public CanvasFonts(Logger log) : this(log, Rasterize(ahead: false)) { }

    /// <summary>Uploads glyphs rasterised beforehand (<see cref="Rasterize"/>): the window must be open.</summary>
    public CanvasFonts(Logger log, (FontGlyphs? bold, FontGlyphs? regular) glyphs)
    {
        var bold = Upload(glyphs.bold);
        var regular = Upload(glyphs.regular);
        if (bold == null && regular == null)
            log.Warning("DejaVu Sans was not found in the system's font folders; text uses the built-in font.");
        Bold = bold ?? regular ?? GetFontDefault();
        Regular = regular ?? Bold;
        IsBuiltIn = bold == null && regular == null;
    }

    /// <summary>
    /// Finds DejaVu Sans Bold and Regular and rasterises their glyphs, their atlas's smaller levels made too, which
    /// needs no window.
    /// </summary>
    public static (FontGlyphs? bold, FontGlyphs? regular) Rasterize() => Rasterize(ahead: true);

    private static (FontGlyphs? bold, FontGlyphs? regular) Rasterize(bool ahead)
    {
        var folders = FontLookup.SystemFolders().ToList();
        var codepoints = Codepoints();
        FontGlyphs? Glyphs(string file) => FontLookup.Find(file, folders) is { } path ? FontGlyphs.Rasterize(path, BaseSize, codepoints, ahead) : null;
        return (Glyphs("DejaVuSans-Bold.ttf"), Glyphs("DejaVuSans.ttf"));
    }

    public Font Bold { get; }
    public Font Regular { get; }

    /// <summary>True when only the built-in bitmap font is there; it wants some space between its glyphs.</summary>
    public bool IsBuiltIn { get; }

    /// <summary>The codepoints rasterised: printable ASCII, Latin-1 and the few symbols game text uses.</summary>
    private static int[] Codepoints()
    {
        var list = new List<int>();
        for (int c = 32; c < 127; c++) list.Add(c);
        for (int c = 160; c < 256; c++) list.Add(c);
        list.AddRange([0x2013, 0x2014, 0x2018, 0x2019, 0x201C, 0x201D, 0x2022, 0x2026, 0x20AC, 0x2190, 0x2191, 0x2192, 0x2193, 0x2605, 0x2665, 0x2713]);
        return list.ToArray();
    }

    private Font? Upload(FontGlyphs? glyphs)
    {
        if (glyphs == null) return null;
        var font = glyphs.Upload();
        if (!IsFontValid(font) || font.Texture.Id == 0) return null;
        if (font.Texture.Mipmaps == 1) GenTextureMipmaps(ref font.Texture);
        SetTextureFilter(font.Texture, TextureFilter.Trilinear);
        _loaded.Add(font);
        return font;
    }

    public void Dispose()
    {
        foreach (var f in _loaded) UnloadFont(f);
        _loaded.Clear();
    }
}
