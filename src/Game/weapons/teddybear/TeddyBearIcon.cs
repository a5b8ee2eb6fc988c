/*
 * Paints a teddy bear's face with the pen, back to front, so each later shape covers what lies
 * under it: ears, head, snout, nose, mouth, eyes, then shine and blush. Paired features mirror
 * about x = 50.
 */
using System.Numerics;
using Drawing;
using Game.SceneData.Artwork;
using Platform;

namespace Game.WeaponKits;

/// <summary>The teddy bear's picture for the wheel and the shop.</summary>
internal static class TeddyBearIcon
{
    public static void Draw(IconPen pen)
    {
        var fur = Palette.Rgb(0xB36F3A);
        var light = Palette.Rgb(0xEDC594);
        foreach (float x in new[] { 23f, 77f })
        {
            pen.Part(Shapes.Circle(x, 27, 14), fur);
            pen.Flat(Shapes.Circle(x, 27, 7.5f), light);
        }
        pen.Part(Shapes.Ellipse(50, 55, 36, 33), new RadialGradient(new Vector2(42, 42), 46, Palette.Lighter(fur, 0.2f), fur, Palette.Darker(fur, 0.25f)));
        pen.Part(Shapes.Ellipse(50, 69, 17, 13), light);
        pen.Part(Shapes.Ellipse(50, 62, 7, 5), Palette.Rgb(0x2B1A14));
        // The second MoveTo returns to the foot of the centre line, so both mouth curves start at
        // (50, 71).
        pen.Line(new VectorPath().MoveTo(50, 66).LineTo(50, 71).QuadTo(45, 76, 41, 72).MoveTo(50, 71).QuadTo(55, 76, 59, 72), 0.8f);
        foreach (float x in new[] { 36f, 64f })
        {
            pen.Flat(Shapes.Circle(x, 49, 5), Palette.Rgb(0x1C1210));
            // Both glints shift left instead of mirroring, so the eyes seem lit from one side.
            pen.Flat(Shapes.Circle(x - 1.5f, 47.5f, 1.7f), Color.White);
        }
        pen.Shine(Shapes.Ellipse(50, 60.5f, 2.5f, 1.2f), 0.6f);
        pen.Flat(Shapes.Ellipse(30, 62, 5, 3), Palette.Rgb(0xFF8A8A, 0.5f));
        pen.Flat(Shapes.Ellipse(70, 62, 5, 3), Palette.Rgb(0xFF8A8A, 0.5f));
    }
}
