/*
 * Draws three icons from hand-placed shapes, one method each, with nothing shared but the pen they
 * are handed. Later shapes cover earlier ones, so moving a call changes what is hidden.
 * Coordinates have y growing downwards, and each Body call ends with about the top and bottom of
 * its shape, which should follow any change to the outline.
 */
using System.Numerics;
using Drawing;
using Game.SceneData.Artwork;
using Platform;

namespace Game.WeaponKits;

/// <summary>Pictures of the attacks from above: the grand piano, the giant's foot and the eagle.</summary>
internal static class DropIcons
{
    public static void Piano(IconPen pen)
    {
        var black = Palette.Rgb(0x262A36);
        var gold = Palette.Rgb(0xE8B83A);
        // The legs start at y 62 and the case painted later reaches down to 64, so their tops are
        // tucked behind it.
        foreach (float x in new[] { 16f, 82f })
        {
            pen.Body(Shapes.Polygon(x - 3.5f, 62, x + 3.5f, 62, x + 2, 86, x - 2, 86), black, 62, 86);
            pen.Part(Shapes.RoundedRect(x - 4, 85, 8, 4, 1.5f), gold);
        }
        pen.Body(Shapes.Polygon(45, 62, 55, 62, 54, 80, 46, 80), gold, 62, 80);
        pen.Body(Shapes.Polygon(14, 42, 90, 42, 68, 10), black, 10, 42);
        pen.Line(Shapes.Line(62, 44, 60, 22), 1f);
        pen.Line(Shapes.Line(62, 44, 60, 22), 1.6f, gold);
        pen.Body(new VectorPath().MoveTo(6, 44).LineTo(76, 44).CurveTo(88, 44, 95, 50, 95, 56).LineTo(95, 64).LineTo(6, 64).Close(), black, 44, 64);
        pen.Part(Shapes.Rect(10, 47, 52, 11), Color.White);
        // Seven lines split the 52-wide keyboard into eight white keys of 6.5; the first falls at
        // 10 + 6.5 = 16.5.
        for (int i = 1; i < 8; i++) pen.Line(Shapes.Line(10 + i * 6.5f, 47, 10 + i * 6.5f, 58), 0.4f);
        // Black keys straddle these lines, skipping 3 and 7: in an octave from C, E-F and B-C have
        // none between them. The first spans 14.5 to 18.5.
        foreach (int i in new[] { 1, 2, 4, 5, 6 })
            pen.Flat(Shapes.Rect(10 + i * 6.5f - 2, 47, 4, 6.5f), black);
        pen.Shine(Shapes.Polygon(24, 39, 66, 16, 70, 19, 36, 39), 0.35f);
        pen.Shine(Shapes.Capsule(68, 47.5f, 88, 50, 2.4f), 0.4f);
    }

    public static void Giant(IconPen pen)
    {
        var skin = Palette.Rgb(0xF2B086);
        pen.Pose(11);
        var sole = new VectorPath().MoveTo(46, 96)
            .CurveTo(30, 96, 26, 84, 28, 70).CurveTo(30, 58, 24, 48, 26, 38)
            .CurveTo(28, 26, 40, 20, 54, 22).CurveTo(68, 24, 74, 32, 72, 44)
            .CurveTo(70, 56, 64, 62, 64, 74).CurveTo(64, 88, 60, 96, 46, 96).Close();
        pen.Part(sole, new RadialGradient(new Vector2(44, 50), 52, Palette.Lighter(skin, 0.2f), skin, Palette.Darker(skin, 0.2f)));
        // The radius also sets a toe's height and glint: the big toe's 9 puts its glint at (33 -
        // 2.7, 14 - 3.6).
        var toes = new (float x, float y, float r)[] { (33, 14, 9), (47, 9, 6.5f), (58, 11, 5.8f), (67, 16, 5f), (74, 24, 4.4f) };
        foreach (var (x, y, r) in toes)
        {
            pen.Part(Shapes.Ellipse(x, y, r, r * 1.15f), skin);
            pen.Shine(Shapes.Ellipse(x - r * 0.3f, y - r * 0.4f, r * 0.35f, r * 0.22f), 0.5f);
        }
        pen.Flat(Shapes.Ellipse(48, 36, 15, 9), Palette.Darker(skin, 0.08f));
        pen.Flat(Shapes.Ellipse(46, 82, 11, 9), Palette.Darker(skin, 0.08f));
    }

    public static void Eagle(IconPen pen)
    {
        var brown = Palette.Rgb(0x7A4A26);
        var beak = Palette.Rgb(0xFFC42E);
        pen.Body(new VectorPath().MoveTo(28, 98).CurveTo(30, 80, 44, 70, 62, 68).CurveTo(80, 66, 92, 76, 96, 98).Close(), brown, 66, 98);
        // The lower edge zigzags between about y 75 and 85, so the white feathers end raggedly
        // over the brown body.
        var head = new VectorPath().MoveTo(40, 76)
            .CurveTo(34, 64, 30, 54, 32, 44).CurveTo(32, 26, 46, 12, 64, 12)
            .CurveTo(82, 12, 94, 28, 92, 48).CurveTo(92, 62, 88, 72, 84, 80)
            .LineTo(78, 74).LineTo(72, 84).LineTo(64, 76).LineTo(56, 86).LineTo(50, 76).LineTo(44, 84).Close();
        pen.Part(head, new RadialGradient(new Vector2(62, 32), 56, Color.White, Palette.Rgb(0xF1F1F4), Palette.Rgb(0xC6C8D2)));
        var upperBeak = new VectorPath().MoveTo(38, 30)
            .CurveTo(24, 28, 8, 34, 6, 48).CurveTo(5, 56, 10, 60, 14, 58)
            .CurveTo(14, 52, 18, 48, 26, 48).LineTo(42, 48).Close();
        // The lower beak goes first so that the hooked upper one overlaps it.
        pen.Part(Shapes.Polygon(20, 50, 42, 48, 40, 56, 24, 56), Palette.Darker(beak, 0.2f));
        pen.Part(upperBeak, IconPen.TopLit(beak, 28, 58));
        pen.Shine(Shapes.Ellipse(24, 35, 8, 2.5f), 0.6f);
        pen.Part(Shapes.Circle(50, 34, 7), Palette.Rgb(0xFFB020));
        pen.Flat(Shapes.Circle(49, 34, 3.6f), Palette.Ink);
        pen.Flat(Shapes.Circle(47.5f, 32.5f, 1.3f), Color.White);
        // Painted after the eye, whose top is at y 27, the brow cuts it off down to about 29 and
        // makes the look stern.
        pen.Part(Shapes.Polygon(38, 27, 62, 20, 62, 26, 42, 31), Palette.Rgb(0xB8BAC4));
    }
}
