/*
 * Paints the bomb icon from back to front: body, cap, fuse, spark, then highlights, so that later
 * shapes lie over earlier ones.
 */
using System.Numerics;
using Drawing;
using Game.SceneData.Artwork;

namespace Game.WeaponKits;

/// <summary>The bomb's picture for the wheel and the shop.</summary>
internal static class BombIcon
{
    public static void Draw(IconPen pen)
    {
        pen.Part(Shapes.Circle(44, 60, 32), new RadialGradient(new Vector2(34, 48), 42, Palette.Rgb(0x5C6273), Palette.Rgb(0x2A2D38), Palette.Rgb(0x121318)));
        pen.Body(Shapes.RoundedRect(55, 33, 20, 13, 3).Rotated(-45, 65, 39.5f), Palette.Rgb(0x8C93A3), 30, 48);
        var fuse = new VectorPath().MoveTo(69, 34).CurveTo(74, 24, 84, 26, 82, 15);
        pen.Line(fuse, 2.6f);
        pen.Line(fuse, 3.4f, Palette.Rgb(0xE8CD94));
        IconParts.Spark(pen, 81, 14, 13);
        // Turned about the origin first and moved second; in the other order the turn would swing
        // the highlight away from (31, 46).
        pen.Shine(Shapes.Ellipse(0, 0, 10, 5.5f).Transformed(Matrix3x2.CreateRotation(-0.75f) * Matrix3x2.CreateTranslation(31, 46)), 0.5f);
        pen.Shine(Shapes.Circle(24, 58, 2.8f), 0.4f);
    }
}
