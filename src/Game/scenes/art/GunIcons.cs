/*
 * Draws each gun as flat shapes stacked from back to front: the pose is set first, then each part
 * covers the joints of those before it, and highlights follow the parts they lie on. The last two
 * numbers of each Body call are the top and bottom y of its shape, so they must change with it; a
 * capsule 20 thick at y = 63 gives 53 and 73.
 */
using Platform;

namespace Game;

/// <summary>Pictures of the guns, all pointing right: the flame thrower, the assault rifle and the rocket launcher.</summary>
internal static class GunIcons
{
    private static readonly Color Metal = Palette.Rgb(0x4B5262);
    private static readonly Color Wood = Palette.Rgb(0xA0612F);
    /// <summary>
    /// Shared by the flame thrower's body and the launcher's tube, and darkened for the launcher's
    /// rear cone, so a change recolours both guns.
    /// </summary>
    private static readonly Color Olive = Palette.Rgb(0x6E8B3D);

    public static void FlameThrower(IconPen pen)
    {
        pen.Pose(-12, 1.02f);
        // The flame comes first because its point (55, 44) lies inside the nozzle ring drawn over
        // it, at x 53 to 60 and y 37 to 51.
        IconParts.Flame(pen, 55, 44, 46, -6);
        pen.Body(Shapes.RoundedRect(40, 40, 18, 8, 2), Metal, 40, 48);
        pen.Body(Shapes.RoundedRect(53, 37, 7, 14, 2), Palette.Rgb(0x8C93A3), 37, 51);
        pen.Body(Shapes.Polygon(12, 50, 24, 50, 22, 72, 9, 70), Palette.Rgb(0x3A3F4C), 50, 72);
        pen.Body(Shapes.Capsule(27, 63, 45, 63, 20), Palette.Rgb(0xE53A2F), 53, 73);
        pen.Shine(Shapes.Capsule(28, 57.5f, 43, 57.5f, 3), 0.6f);
        pen.Body(new VectorPath().MoveTo(8, 32).LineTo(34, 32).LineTo(44, 38).LineTo(44, 50).LineTo(34, 54).LineTo(8, 54).QuadTo(2, 54, 2, 48).LineTo(2, 38).QuadTo(2, 32, 8, 32).Close(), Olive, 32, 54);
        pen.Shine(Shapes.Capsule(7, 36.5f, 33, 36.5f, 3), 0.45f);
        pen.Part(Shapes.Circle(36, 64, 5), Palette.Rgb(0xF4F4F0));
        pen.Line(Shapes.Line(36, 64, 38.5f, 61), 0.6f);
    }

    public static void AssultRifle(IconPen pen)
    {
        pen.Pose(-10, 1.02f);
        pen.Body(Shapes.Polygon(2, 44, 26, 40, 28, 54, 6, 62, 2, 60), Wood, 40, 62);
        pen.Body(Shapes.RoundedRect(70, 40, 27, 5, 1.5f), Metal, 40, 45);
        pen.Body(Shapes.Polygon(88, 33, 92, 33, 92, 41, 88, 41), Metal, 33, 41);
        pen.Body(new VectorPath().MoveTo(46, 50).LineTo(58, 50).QuadTo(64, 64, 62, 78).LineTo(52, 80).QuadTo(53, 64, 46, 52).Close(), Palette.Rgb(0xD9822B), 50, 80);
        pen.Body(Shapes.Polygon(30, 50, 40, 50, 38, 68, 28, 66), Wood, 50, 68);
        // The receiver reaches down to y = 52 and so covers the tops of the magazine and grip,
        // which start at 50, and the front end of the stock.
        pen.Body(Shapes.RoundedRect(24, 37, 42, 15, 3), Metal, 37, 52);
        pen.Body(Shapes.RoundedRect(60, 38, 20, 11, 3), Wood, 38, 49);
        pen.Shine(Shapes.Capsule(28, 40.5f, 62, 40.5f, 2.6f), 0.45f);
        pen.Shine(Shapes.Capsule(63, 41.5f, 77, 41.5f, 2.2f), 0.45f);
        pen.Shine(Shapes.Capsule(6, 46, 22, 43.5f, 2.6f), 0.4f);
    }

    public static void RocketLauncher(IconPen pen)
    {
        pen.Pose(-10, 0.97f);
        pen.Body(Shapes.Polygon(22, 52, 30, 52, 28, 72, 19, 71), Palette.Rgb(0x3A3F4C), 52, 72);
        pen.Body(Shapes.Polygon(50, 52, 58, 52, 57, 68, 49, 68), Palette.Rgb(0x3A3F4C), 52, 68);
        pen.Body(new VectorPath().MoveTo(74, 38).LineTo(84, 38).CurveTo(92, 38, 98, 44, 99, 46).CurveTo(98, 48, 92, 54, 84, 54).LineTo(74, 54).Close(), Palette.Rgb(0xE8392F), 38, 54);
        // The collar hides the warhead's flat back at x = 74, and the tube, ending at x = 78, then
        // leaves only 2 units of the collar in view.
        pen.Body(Shapes.Rect(72, 38, 8, 16), Palette.Rgb(0xC9CED6), 38, 54);
        pen.Body(Shapes.RoundedRect(12, 35, 66, 22, 5), Olive, 35, 57);
        pen.Body(Shapes.Polygon(2, 31, 14, 35, 14, 57, 2, 61), Palette.Darker(Olive, 0.25f), 31, 61);
        pen.Body(Shapes.RoundedRect(36, 26, 14, 9, 2), Metal, 26, 35);
        // The band spans the tube's full height, 35 to 57, and the two lines below trace its sides
        // at x = 60 and 64; move them together.
        pen.Flat(Shapes.Rect(60, 35, 4, 22), Palette.Rgb(0xE0C060));
        pen.Line(Shapes.Line(60, 35, 60, 57), 0.5f);
        pen.Line(Shapes.Line(64, 35, 64, 57), 0.5f);
        pen.Shine(Shapes.Capsule(17, 39.5f, 56, 39.5f, 3.5f), 0.45f);
        pen.Shine(Shapes.Capsule(84, 41.5f, 92, 43, 2.2f), 0.5f);
    }
}
