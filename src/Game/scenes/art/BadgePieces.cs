using System.Numerics;
using Drawing;
using Platform;

namespace Game;

/// <summary>Small outlined badges: the star, the coin that marks experience points and the heart.</summary>
internal static class BadgePieces
{
    private static readonly Color Gold = Palette.Rgb(0xFFC928);

    public static void Star(IconPen pen)
    {
        pen.Part(Shapes.Star(50, 54, 48, 22, 5), IconPen.TopLit(Gold, 6, 96));
        pen.Shine(Shapes.Star(43, 42, 12, 5, 5), 0.5f);
    }

    public static void Coin(IconPen pen)
    {
        pen.Part(Shapes.Circle(50, 50, 46), IconPen.TopLit(Palette.Rgb(0xF5A623), 4, 96));
        pen.Part(Shapes.Circle(50, 50, 36), new RadialGradient(new Vector2(42, 38), 46, Palette.Rgb(0xFFF2A8), Gold, Palette.Rgb(0xE89B0C)));
        pen.Part(Shapes.Star(50, 52, 24, 11, 5), IconPen.TopLit(Palette.Rgb(0xFFE066), 28, 76));
        pen.Line(Shapes.ArcLine(50, 50, 41, 41, 200, 260), 3, new Color(1, 1, 1, 0.7f));
    }

    public static void Heart(IconPen pen)
    {
        pen.Part(Shapes.Heart(50, 52, 46), IconPen.TopLit(Palette.Rgb(0xFF3D6B), 8, 96));
        pen.Shine(Shapes.Ellipse(28, 34, 10, 6).Rotated(-35, 28, 34), 0.6f);
    }
}
