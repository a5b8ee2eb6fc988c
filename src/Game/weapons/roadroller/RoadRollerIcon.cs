/*
 * Paints the roller from back to front, so the order of the calls decides what stays visible.
 * Coordinates have y growing downwards. The last two numbers of a Body call repeat the shape's top
 * and bottom, as 40 and 70 do for the hull.
 */
using System.Numerics;
using Drawing;
using Game.SceneData.Artwork;
using Platform;

namespace Game.WeaponKits;

/// <summary>The road roller's picture for the wheel and the shop: yellow, side on, facing right.</summary>
internal static class RoadRollerIcon
{
    private static readonly Color Glass = Palette.Rgb(0x9EE3FF);

    public static void Draw(IconPen pen)
    {
        var yellow = Palette.Rgb(0xFFC21A);
        pen.Body(Shapes.RoundedRect(42, 18, 5, 14, 1.5f), Palette.Rgb(0x4B5262), 18, 32);
        pen.Body(Shapes.Rect(14, 16, 40, 5), Palette.Rgb(0x3A3F4C), 16, 21);
        pen.Part(Shapes.Rect(17, 20, 4, 20), yellow);
        pen.Part(Shapes.Rect(46, 20, 4, 20), yellow);
        // Fills the gap between the posts exactly, from 17 + 4 = 21 to 21 + 25 = 46.
        pen.Part(Shapes.Rect(21, 23, 25, 15), Glass);
        pen.Shine(Shapes.Polygon(24, 25, 30, 25, 25, 35, 23, 35), 0.6f);
        pen.Body(new VectorPath().MoveTo(8, 46).QuadTo(8, 40, 14, 40).LineTo(68, 40).LineTo(80, 52).LineTo(80, 70).LineTo(8, 70).Close(), yellow, 40, 70);
        pen.Part(Shapes.Polygon(60, 44, 86, 44, 94, 56, 90, 56, 84, 48, 64, 48), Palette.Darker(yellow, 0.15f));
        // The gradient spans the drum's height, 70 - 22 = 48 to 70 + 22 = 92, and must follow if
        // the drum moves.
        pen.Part(Shapes.Circle(73, 70, 22), new LinearGradient(new Vector2(0, 48), new Vector2(0, 92), Palette.Rgb(0xD5DBE3), Palette.Rgb(0x9AA3AE), Palette.Rgb(0x6B7480)));
        pen.Part(Shapes.Circle(73, 70, 8), yellow);
        pen.Flat(Shapes.Circle(73, 70, 2.5f), Palette.Rgb(0x4B5262));
        IconParts.Wheel(pen, 24, 74, 14);
        pen.Line(Shapes.Line(8, 56, 48, 56), 0.6f);
        pen.Shine(Shapes.Capsule(13, 45, 64, 45, 3), 0.5f);
        pen.Line(Shapes.ArcLine(73, 70, 16, 16, 195, 250), 3, Palette.Shine);
    }
}
