/*
 * Paints the car icon from back to front: cabin, windows, lower body, trim and lamps, wheels, then
 * highlights. The order matters where shapes overlap, as later ones cover earlier ones.
 */
using Drawing;
using Game.SceneData.Artwork;
using Platform;

namespace Game.WeaponKits;

/// <summary>The car's picture for the wheel and the shop: red, side on, facing right.</summary>
internal static class CarIcon
{
    private static readonly Color Glass = Palette.Rgb(0x9EE3FF);

    public static void Draw(IconPen pen)
    {
        var red = Palette.Rgb(0xE8332A);
        // The cabin runs down to y 48 while the lower body, painted later, starts at 46, so the
        // overlap hides the cabin's bottom edge.
        pen.Body(new VectorPath().MoveTo(28, 48).LineTo(34, 28).QuadTo(35, 24, 40, 24).LineTo(62, 24).QuadTo(66, 24, 69, 28).LineTo(80, 48).Close(), red, 24, 48);
        pen.Part(Shapes.Polygon(37, 46, 41, 30, 52, 30, 52, 46), Glass);
        // Starts at x 57 where the rear pane ends at 52, leaving a red pillar 5 units wide.
        pen.Part(Shapes.Polygon(57, 46, 57, 30, 64, 30, 72, 46), Glass);
        pen.Body(new VectorPath().MoveTo(6, 54).QuadTo(6, 46, 14, 46).LineTo(84, 46).QuadTo(96, 47, 96, 58).LineTo(96, 66).QuadTo(96, 72, 90, 72).LineTo(10, 72).QuadTo(5, 72, 5, 66).Close(), red, 46, 72);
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
}
