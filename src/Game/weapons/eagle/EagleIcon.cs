/*
 * Paints a bald eagle's head and shoulders with fixed coordinates, y growing downwards. Draw works
 * from back to front, so call order decides what covers what: body, head, beak, eye, then the
 * brow.
 */
using System.Numerics;
using Drawing;
using Game.SceneData.Artwork;
using Platform;

namespace Game.WeaponKits;

/// <summary>The eagle's picture for the wheel and the shop.</summary>
internal static class EagleIcon
{
    public static void Draw(IconPen pen)
    {
        var brown = Palette.Rgb(0x7A4A26);
        var beak = Palette.Rgb(0xFFC42E);
        // The closing 66 and 98 bracket the path's y range, so they must move with it.
        pen.Body(new VectorPath().MoveTo(28, 98).CurveTo(30, 80, 44, 70, 62, 68).CurveTo(80, 66, 92, 76, 96, 98).Close(), brown, 66, 98);
        // The LineTo zigzag cuts a ragged neck edge, whose notches at y 74 to 76 lie below the
        // body's top near y 68, leaving no gap.
        var head = new VectorPath().MoveTo(40, 76)
            .CurveTo(34, 64, 30, 54, 32, 44).CurveTo(32, 26, 46, 12, 64, 12)
            .CurveTo(82, 12, 94, 28, 92, 48).CurveTo(92, 62, 88, 72, 84, 80)
            .LineTo(78, 74).LineTo(72, 84).LineTo(64, 76).LineTo(56, 86).LineTo(50, 76).LineTo(44, 84).Close();
        pen.Part(head, new RadialGradient(new Vector2(62, 32), 56, Color.White, Palette.Rgb(0xF1F1F4), Palette.Rgb(0xC6C8D2)));
        var upperBeak = new VectorPath().MoveTo(38, 30)
            .CurveTo(24, 28, 8, 34, 6, 48).CurveTo(5, 56, 10, 60, 14, 58)
            .CurveTo(14, 52, 18, 48, 26, 48).LineTo(42, 48).Close();
        // Goes before the upper beak, whose edge then covers the join near y 48.
        pen.Part(Shapes.Polygon(20, 50, 42, 48, 40, 56, 24, 56), Palette.Darker(beak, 0.2f));
        pen.Part(upperBeak, IconPen.TopLit(beak, 28, 58));
        pen.Shine(Shapes.Ellipse(24, 35, 8, 2.5f), 0.6f);
        pen.Part(Shapes.Circle(50, 34, 7), Palette.Rgb(0xFFB020));
        pen.Flat(Shapes.Circle(49, 34, 3.6f), Palette.Ink);
        pen.Flat(Shapes.Circle(47.5f, 32.5f, 1.3f), Color.White);
        pen.Part(Shapes.Polygon(38, 27, 62, 20, 62, 26, 42, 31), Palette.Rgb(0xB8BAC4));
    }
}
