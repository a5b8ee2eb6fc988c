/*
 * Paints the piano from back to front through the pen it is given, with y growing downwards: legs,
 * lid and prop first, then the case, keyboard and shine, so the order of calls decides what covers
 * what.
 */
using Drawing;
using Game.SceneData.Artwork;
using Platform;

namespace Game.WeaponKits;

/// <summary>The piano's picture for the wheel and the shop: a grand piano.</summary>
internal static class PianoIcon
{
    public static void Draw(IconPen pen)
    {
        var black = Palette.Rgb(0x262A36);
        var gold = Palette.Rgb(0xE8B83A);
        foreach (float x in new[] { 16f, 82f })
        {
            pen.Body(Shapes.Polygon(x - 3.5f, 62, x + 3.5f, 62, x + 2, 86, x - 2, 86), black, 62, 86);
            pen.Part(Shapes.RoundedRect(x - 4, 85, 8, 4, 1.5f), gold);
        }
        pen.Body(Shapes.Polygon(45, 62, 55, 62, 54, 80, 46, 80), gold, 62, 80);
        pen.Body(Shapes.Polygon(14, 42, 90, 42, 68, 10), black, 10, 42);
        pen.Line(Shapes.Line(62, 44, 60, 22), 1f);
        pen.Line(Shapes.Line(62, 44, 60, 22), 1.6f, gold);
        // The case reaches down to y 64 while the legs start at 62, so it hides their tops.
        pen.Body(new VectorPath().MoveTo(6, 44).LineTo(76, 44).CurveTo(88, 44, 95, 50, 95, 56).LineTo(95, 64).LineTo(6, 64).Close(), black, 44, 64);
        pen.Part(Shapes.Rect(10, 47, 52, 11), Color.White);
        for (int i = 1; i < 8; i++) pen.Line(Shapes.Line(10 + i * 6.5f, 47, 10 + i * 6.5f, 58), 0.4f);
        // Skipping 3 and 7 groups the black keys in two and three; each straddles a key line, as i
        // = 1 spans 14.5 to 18.5 round 16.5.
        foreach (int i in new[] { 1, 2, 4, 5, 6 })
            pen.Flat(Shapes.Rect(10 + i * 6.5f - 2, 47, 4, 6.5f), black);
        pen.Shine(Shapes.Polygon(24, 39, 66, 16, 70, 19, 36, 39), 0.35f);
        pen.Shine(Shapes.Capsule(68, 47.5f, 88, 50, 2.4f), 0.4f);
    }
}
