/*
 * Draws two side-view vehicle pictures as layered shapes, where later calls paint over earlier
 * ones. Both methods work from the upper parts down to the bodywork and wheels, with the gloss
 * over the finished paint, so reordering calls changes what is hidden. They share only the glass
 * colour.
 */
using System.Numerics;
using Drawing;
using Game.SceneData.Artwork;
using Platform;

namespace Game.WeaponKits;

/// <summary>Pictures of the vehicles, side on and facing right: the red car and the yellow road roller.</summary>
internal static class VehicleIcons
{
    private static readonly Color Glass = Palette.Rgb(0x9EE3FF);

    public static void Car(IconPen pen)
    {
        var red = Palette.Rgb(0xE8332A);
        // The last two numbers repeat the path's top and bottom y, here 24 and 48; change them
        // along with the outline.
        pen.Body(new VectorPath().MoveTo(28, 48).LineTo(34, 28).QuadTo(35, 24, 40, 24).LineTo(62, 24).QuadTo(66, 24, 69, 28).LineTo(80, 48).Close(), red, 24, 48);
        pen.Part(Shapes.Polygon(37, 46, 41, 30, 52, 30, 52, 46), Glass);
        pen.Part(Shapes.Polygon(57, 46, 57, 30, 64, 30, 72, 46), Glass);
        // Starts at y 46, over the cabin's lower edge at 48, which hides the seam.
        pen.Body(new VectorPath().MoveTo(6, 54).QuadTo(6, 46, 14, 46).LineTo(84, 46).QuadTo(96, 47, 96, 58).LineTo(96, 66).QuadTo(96, 72, 90, 72).LineTo(10, 72).QuadTo(5, 72, 5, 66).Close(), red, 46, 72);
        // The door line at x 54 continues the red pillar left between the windows, x 52 to 57.
        pen.Line(Shapes.Line(54, 50, 54, 66), 0.6f);
        pen.Part(Shapes.RoundedRect(44, 53, 7, 3, 1.5f), Palette.Rgb(0xDDE2EA));
        pen.Part(Shapes.RoundedRect(58, 53, 7, 3, 1.5f), Palette.Rgb(0xDDE2EA));
        pen.Part(Shapes.Ellipse(91, 54, 4, 3.5f), Palette.Rgb(0xFFE45C));
        pen.Part(Shapes.RoundedRect(4, 51, 5, 6, 1.5f), Palette.Rgb(0xFF8A3D));
        IconParts.Wheel(pen, 26, 72, 12);
        IconParts.Wheel(pen, 76, 72, 12);
        pen.Shine(Shapes.Capsule(12, 50, 84, 50, 3), 0.45f);
        pen.Shine(Shapes.Polygon(42, 31, 46, 31, 42, 42, 40, 42), 0.6f);
    }

    public static void RoadRoller(IconPen pen)
    {
        var yellow = Palette.Rgb(0xFFC21A);
        pen.Body(Shapes.RoundedRect(42, 18, 5, 14, 1.5f), Palette.Rgb(0x4B5262), 18, 32);
        pen.Body(Shapes.Rect(14, 16, 40, 5), Palette.Rgb(0x3A3F4C), 16, 21);
        pen.Part(Shapes.Rect(17, 20, 4, 20), yellow);
        pen.Part(Shapes.Rect(46, 20, 4, 20), yellow);
        // Fits exactly between the posts, from x 21 to 21 + 25 = 46.
        pen.Part(Shapes.Rect(21, 23, 25, 15), Glass);
        pen.Shine(Shapes.Polygon(24, 25, 30, 25, 25, 35, 23, 35), 0.6f);
        pen.Body(new VectorPath().MoveTo(8, 46).QuadTo(8, 40, 14, 40).LineTo(68, 40).LineTo(80, 52).LineTo(80, 70).LineTo(8, 70).Close(), yellow, 40, 70);
        // The guard's underside at y 48 meets the top of the drum, 70 - 22.
        pen.Part(Shapes.Polygon(60, 44, 86, 44, 94, 56, 90, 56, 84, 48, 64, 48), Palette.Darker(yellow, 0.15f));
        // The gradient spans the drum's full height, 70 - 22 = 48 to 70 + 22 = 92.
        pen.Part(Shapes.Circle(73, 70, 22), new LinearGradient(new Vector2(0, 48), new Vector2(0, 92), Palette.Rgb(0xD5DBE3), Palette.Rgb(0x9AA3AE), Palette.Rgb(0x6B7480)));
        pen.Part(Shapes.Circle(73, 70, 8), yellow);
        pen.Flat(Shapes.Circle(73, 70, 2.5f), Palette.Rgb(0x4B5262));
        IconParts.Wheel(pen, 24, 74, 14);
        pen.Line(Shapes.Line(8, 56, 48, 56), 0.6f);
        pen.Shine(Shapes.Capsule(13, 45, 64, 45, 3), 0.5f);
        // Radius 16 keeps the gleam between the hub's edge at 8 and the rim at 22.
        pen.Line(Shapes.ArcLine(73, 70, 16, 16, 195, 250), 3, Palette.Shine);
    }
}
