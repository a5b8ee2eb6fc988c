using Drawing;
using Game.SceneData.Artwork;
using Game.WeaponKits;
using Platform;

namespace Game.SceneData.Showcase;

/// <summary>
/// The wheel icons of the showcase moves that are no weapon of the battles: the uppercut (a fist rising), the eye beams,
/// the blades and the hero's car. Any other name is a weapon and gets the weapon's own icon.
/// </summary>
internal static class ShowcaseIcons
{
    private static readonly ArtBook Book = new("Showcase", WeaponIcons.Size, "UpperCut", new Dictionary<string, Action<IconPen>>
    {
        ["UpperCut"] = Fist,
        ["Laser"] = Beams,
        ["Kryptonite"] = Blade,
        ["Batmobile"] = HeroCar,
    });

    /// <summary>
    /// The book is asked first, so a key added to it wins over a weapon of the same name.
    /// </summary>
    public static Texture Get(string name) => Book.Names.Contains(name) ? Book.Get(name) : WeaponIcons.Get(name);

    // A fist punching upwards, knuckles on top, its cuff below and the streaks of its rise under it.
    private static void Fist(IconPen pen)
    {
        pen.Pose(-10, 0.9f);
        foreach (float x in new[] { 32f, 50f, 68f })
            pen.Line(Shapes.Line(x, 86, x, 98), 2.4f);
        pen.Body(Shapes.RoundedRect(34, 56, 32, 28, 8), Palette.Rgb(0x1FA2B3), 56, 84);
        pen.Body(Shapes.RoundedRect(24, 12, 52, 46, 14), Palette.Rgb(0xF2C29B), 12, 58);
        foreach (float x in new[] { 37f, 50f, 63f })
            pen.Line(Shapes.Line(x, 12, x, 28), 0.8f);
        pen.Body(Shapes.Capsule(28, 40, 60, 40, 12), Palette.Rgb(0xE0A77E), 34, 46);
        pen.Shine(Shapes.Capsule(32, 20, 44, 20, 5), 0.45f);
    }

    private static void Beams(IconPen pen)
    {
        pen.Pose(0, 0.92f);
        foreach (float y in new[] { 36f, 60f })
        {
            pen.Flat(Shapes.Capsule(30, y, 96, y + 10, 10), new Color(1f, 0.3f, 0.2f, 0.85f));
            pen.Flat(Shapes.Capsule(30, y, 96, y + 10, 4), new Color(1f, 0.95f, 0.8f));
        }
        // Drawn after the beams, so that the head, spanning x 4 to 40, covers their starts at x
        // 30.
        pen.Body(Shapes.Ellipse(22, 48, 18, 30), Palette.Rgb(0x12303A), 18, 78);
        pen.Flat(Shapes.Circle(22, 36, 5), new Color(1f, 0.5f, 0.3f));
        pen.Flat(Shapes.Circle(22, 60, 5), new Color(1f, 0.5f, 0.3f));
    }

    private static void Blade(IconPen pen)
    {
        pen.Pose(15, 0.95f);
        // Centre 50 and outer radius 44 give the y range 6 to 94.
        pen.Body(Shapes.Star(50, 50, 44, 14, 3), Palette.Rgb(0xE0B23A), 6, 94);
        pen.Flat(Shapes.Circle(50, 50, 9), Palette.Rgb(0x2E7D5B));
        pen.Shine(Shapes.Star(46, 44, 20, 6, 3), 0.35f);
    }

    private static void HeroCar(IconPen pen)
    {
        var plum = Palette.Rgb(0x3B2447);
        pen.Body(new VectorPath().MoveTo(4, 62).LineTo(20, 44).LineTo(58, 38).LineTo(96, 52).LineTo(96, 68).LineTo(4, 70).Close(), plum, 38, 70);
        pen.Body(Shapes.Polygon(4, 62, 10, 26, 20, 44), Palette.Rgb(0x2A1833), 26, 62);
        pen.Part(Shapes.Polygon(34, 44, 56, 40, 66, 48, 36, 50), Palette.Rgb(0x9EE3FF));
        pen.Flat(Shapes.Rect(80, 54, 14, 4), Palette.Rgb(0xE0B23A));
        // The wheels come last to overlap the body's lower edge: centred at y 70 with radius 12,
        // they reach from 58 to 82.
        foreach (float x in new[] { 24f, 76f })
        {
            pen.Part(Shapes.Circle(x, 70, 12), Palette.Rgb(0x1E1E24));
            pen.Part(Shapes.Circle(x, 70, 5), Palette.Rgb(0xC9CDD6));
        }
    }
}
