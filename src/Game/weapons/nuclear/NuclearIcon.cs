using System.Numerics;
using Drawing;
using Game.SceneData.Artwork;
using Platform;

namespace Game.WeaponKits;

/// <summary>The nuclear strike: a missile flying up and to the right, with the radiation sign on its side.</summary>
internal static class NuclearIcon
{
    public static void Draw(IconPen pen)
    {
        pen.Pose(-45);
        var white = Palette.Rgb(0xEEF1F6);
        var red = Palette.Rgb(0xE53A2F);
        IconParts.Flame(pen, 12, 50, 22, 180);
        foreach (float side in new[] { -1f, 1f })
            pen.Body(Shapes.Polygon(14, 50 + side * 12, 30, 50 + side * 12, 20, 50 + side * 26, 8, 50 + side * 26), red, 20, 80);
        pen.Part(new VectorPath().MoveTo(12, 38).LineTo(72, 38).CurveTo(86, 38, 96, 46, 100, 50).CurveTo(96, 54, 86, 62, 72, 62).LineTo(12, 62).Close(),
            new LinearGradient(new Vector2(30, 30), new Vector2(50, 50), Color.White, white, Palette.Rgb(0xA9B0BC)));
        pen.Part(new VectorPath().MoveTo(76, 38.4f).CurveTo(88, 40, 96, 46, 100, 50).CurveTo(96, 54, 88, 60, 76, 61.6f).Close(), IconPen.TopLit(red, 20, 40));
        pen.Part(Shapes.Rect(10, 38, 6, 24), Palette.Rgb(0x6F7785));
        Radiation(pen, 44, 50, 12.5f, 45);
        pen.Shine(Shapes.Capsule(18, 42.5f, 70, 42.5f, 3), 0.6f);
    }

    // The trefoil: three blades of 60 degrees round a small centre, on a yellow disc; `upright` undoes the missile's turn so that one blade points down.
    private static void Radiation(IconPen pen, float cx, float cy, float r, float upright)
    {
        pen.Part(Shapes.Circle(cx, cy, r), Palette.Rgb(0xFFD21F));
        var sign = Shapes.Circle(cx, cy, r * 0.16f);
        foreach (float blade in new[] { 90f, 210f, 330f })
        {
            float mid = blade + upright;
            sign.Add(new VectorPath().Arc(cx, cy, r * 0.82f, r * 0.82f, mid - 30, mid + 30).Arc(cx, cy, r * 0.26f, r * 0.26f, mid + 30, mid - 30).Close());
        }
        pen.Flat(sign, Palette.Ink);
    }
}
