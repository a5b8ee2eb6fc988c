using Game.SceneData.Figures;
using Game.Screens;
using Platform;

namespace Game.SceneData.Artwork;

/// <summary>The opponent search screen's pictures, each drawn once per run and shared. Sizes are in pixels.</summary>
public static class SearchArt
{
    /// <summary>Frames of one turn of the globe.</summary>
    public const int GlobeFrames = 10;

    private static readonly ArtCache Cache = new();

    /// <summary>
    /// An opponent portrait, 360 x 360, named after its colour: the search reads the colour from the name, so the
    /// figure wears the colour the table gives that name (white for a name the table does not hold).
    /// </summary>
    public static Texture Portrait(string colorName) =>
        Outlined("Portrait " + colorName, colorName, 360, pen => SearchPieces.Portrait(pen, Loading.GetEnemyColor(colorName)));

    /// <summary>The player's own portrait, 360 x 360, in the player's colour.</summary>
    public static Texture PlayerPortrait =>
        Outlined("Portrait player", "Player", 360, pen => SearchPieces.Portrait(pen, StickFigureLook.Player.torso));

    /// <summary>Frame <paramref name="frame"/> of the turning globe, 320 x 320.</summary>
    public static Texture Globe(int frame) =>
        Outlined("Globe " + frame, "Globe " + frame, 320, pen => SearchPieces.Globe(pen, frame / (float)GlobeFrames));

    /// <summary>The magnifying glass shown while searching, 160 x 160.</summary>
    public static Texture Magnifier => Outlined("Magnifier", "Magnifier", 160, SearchPieces.Magnifier);

    /// <summary>The badge shown once the opponent is found, 160 x 160 like the magnifier.</summary>
    public static Texture Found => Outlined("Found", "Found", 160, SearchPieces.Found);

    /// <summary>The reel's shade at its top or bottom edge, 64 x 128, stretched over the reel's width.</summary>
    public static Texture ReelShade(bool top) => Cache.Get("Reel shade " + top, 64, 128, () => SearchPieces.ReelShade(64, 128, top));

    /// <summary>The full-screen backdrop, drawn at half the canvas size.</summary>
    public static Texture Backdrop => Cache.Get("Search backdrop", 540, 960, () => SearchPieces.Backdrop(540, 960));

    /// <summary>Every picture the search screen shows, each painted when its pixels are first read.</summary>
    public static IEnumerable<Texture> All =>
    [
        Backdrop, PlayerPortrait, Magnifier, Found, ReelShade(true), ReelShade(false),
        .. Enumerable.Range(0, GlobeFrames).Select(Globe),
        .. SearchScene.PortraitColors.Select(Portrait),
    ];

    private static Texture Outlined(string key, string name, int size, Action<IconPen> draw) => Cache.Get(key, size, size, () =>
    {
        var pen = new IconPen(size);
        draw(pen);
        return pen.Finish(name);
    }, name);
}
