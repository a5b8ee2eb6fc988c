/*
 * Draws each gun as a stack of flat shapes in one shared coordinate space, with y growing
 * downwards. Each method sets the pen's pose first, then paints from back to front, so a later
 * part hides the joints of earlier ones and the order of calls shapes the picture. Shines follow
 * the bodies they lie on.
 */
using Drawing;
using Game.SceneData.Artwork;
using Platform;

namespace Game.WeaponKits;

/// <summary>Pictures of the guns, all pointing right: the flame thrower, the assault rifle and the rocket launcher.</summary>
internal static class GunIcons
{
    private static readonly Color Metal = Palette.Rgb(0x4B5262);
    private static readonly Color Wood = Palette.Rgb(0xA0612F);
    private static readonly Color Olive = Palette.Rgb(0x6E8B3D);

    public static void FlameThrower(IconPen pen)
    {
        pen.Pose(-14);
        IconParts.Flame(pen, 58, 44, 40, -6, 1.3f);
        // The last two numbers of a body are its shape's smallest and largest y: this one starts
        // at 40 and is 8 high, hence 40 and 48. Move a shape and they must move too.
        pen.Body(Shapes.RoundedRect(44, 40, 18, 8, 2), Metal, 40, 48);
        pen.Body(Shapes.RoundedRect(56, 36, 7, 16, 2), Palette.Rgb(0x8C93A3), 36, 52);
        pen.Body(Shapes.Polygon(15, 52, 27, 52, 25, 74, 12, 72), Palette.Rgb(0x3A3F4C), 52, 74);
        // A capsule's last number is its full thickness: 22 around y 64 reaches from 53 to 75.
        pen.Body(Shapes.Capsule(31, 64, 48, 64, 22), Palette.Rgb(0xE53A2F), 53, 75);
        pen.Shine(Shapes.Capsule(31, 58, 47, 58, 3), 0.6f);
        pen.Body(new VectorPath().MoveTo(12, 31).LineTo(38, 31).LineTo(48, 37).LineTo(48, 51).LineTo(38, 55).LineTo(12, 55).QuadTo(6, 55, 6, 49).LineTo(6, 37).QuadTo(6, 31, 12, 31).Close(), Olive, 31, 55);
        pen.Shine(Shapes.Capsule(11, 35.5f, 37, 35.5f, 3), 0.45f);
        pen.Part(Shapes.Circle(40, 65, 5.5f), Palette.Rgb(0xF4F4F0));
        pen.Line(Shapes.Line(40, 65, 42.5f, 62), 0.6f);
    }

    public static void AssultRifle(IconPen pen)
    {
        pen.Pose(-10, 1.02f);
        pen.Body(Shapes.Polygon(2, 44, 26, 40, 28, 54, 6, 62, 2, 60), Wood, 40, 62);
        // The barrel starts at x 70, and the fore-grip painted later runs to 80, covering its
        // root.
        pen.Body(Shapes.RoundedRect(70, 40, 27, 5, 1.5f), Metal, 40, 45);
        pen.Body(Shapes.Polygon(88, 33, 92, 33, 92, 41, 88, 41), Metal, 33, 41);
        pen.Body(new VectorPath().MoveTo(46, 50).LineTo(58, 50).QuadTo(64, 64, 62, 78).LineTo(52, 80).QuadTo(53, 64, 46, 52).Close(), Palette.Rgb(0xD9822B), 50, 80);
        pen.Body(Shapes.Polygon(30, 50, 40, 50, 38, 68, 28, 66), Wood, 50, 68);
        // Painted over the stock, magazine and grip, whose ends reach under it.
        pen.Body(Shapes.RoundedRect(24, 37, 42, 15, 3), Metal, 37, 52);
        pen.Body(Shapes.RoundedRect(60, 38, 20, 11, 3), Wood, 38, 49);
        pen.Shine(Shapes.Capsule(28, 40.5f, 62, 40.5f, 2.6f), 0.45f);
        pen.Shine(Shapes.Capsule(63, 41.5f, 77, 41.5f, 2.2f), 0.45f);
        pen.Shine(Shapes.Capsule(6, 46, 22, 43.5f, 2.6f), 0.4f);
    }

    public static void RocketLauncher(IconPen pen)
    {
        pen.Pose(-14, 0.93f);
        pen.Body(Shapes.Polygon(22, 56, 30, 56, 28, 76, 19, 75), Palette.Rgb(0x3A3F4C), 56, 76);
        pen.Body(Shapes.Polygon(50, 56, 58, 56, 57, 72, 49, 72), Palette.Rgb(0x3A3F4C), 56, 72);
        // The nose starts at x 74 but the tube, painted later, ends at 78, so the rocket seems to
        // sit inside it.
        pen.Body(new VectorPath().MoveTo(74, 36).LineTo(82, 36).CurveTo(91, 36, 98, 44, 100, 47).CurveTo(98, 50, 91, 58, 82, 58).LineTo(74, 58).Close(), Palette.Rgb(0xE8392F), 36, 58);
        pen.Body(Shapes.Rect(72, 36, 8, 22), Palette.Rgb(0xC9CED6), 36, 58);
        pen.Body(Shapes.RoundedRect(12, 33, 66, 28, 6), Olive, 33, 61);
        pen.Body(Shapes.Polygon(2, 28, 14, 33, 14, 61, 2, 66), Palette.Darker(Olive, 0.25f), 28, 66);
        pen.Body(Shapes.RoundedRect(34, 23, 16, 10, 2), Metal, 23, 33);
        // The stripe spans the tube's full height, 33 to 61, and the two lines edge it at x 60 and
        // 65.
        pen.Flat(Shapes.Rect(60, 33, 5, 28), Palette.Rgb(0xE0C060));
        pen.Line(Shapes.Line(60, 33, 60, 61), 0.5f);
        pen.Line(Shapes.Line(65, 33, 65, 61), 0.5f);
        pen.Shine(Shapes.Capsule(18, 38.5f, 56, 38.5f, 4), 0.45f);
        pen.Shine(Shapes.Capsule(83, 40.5f, 92, 43, 2.4f), 0.5f);
    }
}
