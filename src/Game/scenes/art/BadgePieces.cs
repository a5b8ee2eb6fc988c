using System.Numerics;
using Drawing;
using Platform;

namespace Game.SceneData.Artwork;

/// <summary>Small outlined badges: the star, the coin that marks experience points, the heart and the shop's lock.</summary>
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

    // A padlock on a dark veil, so that a locked weapon's icon reads as out of reach behind it.
    public static void Lock(IconPen pen)
    {
        pen.Flat(Shapes.Circle(50, 50, 48), new Color(0.05f, 0.06f, 0.12f, 0.55f));
        pen.Line(Shapes.ArcLine(50, 46, 15, 17, 180, 360), 9, Palette.Rgb(0x8C96AA));
        pen.Line(Shapes.Line(35, 46, 35, 52), 9, Palette.Rgb(0x8C96AA));
        pen.Line(Shapes.Line(65, 46, 65, 52), 9, Palette.Rgb(0x8C96AA));
        pen.Part(Shapes.RoundedRect(26, 48, 48, 36, 7), IconPen.TopLit(Gold, 48, 84));
        pen.Part(Shapes.Circle(50, 62, 5), new SolidPaint(Palette.Ink));
        pen.Flat(Shapes.Rect(48, 63, 4, 11), new SolidPaint(Palette.Ink));
    }
}
