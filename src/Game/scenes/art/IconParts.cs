using System.Numerics;
using Drawing;
using Platform;

namespace Game.SceneData.Artwork;

/// <summary>Pieces that several pictures share: flames, sparks and wheels.</summary>
internal static class IconParts
{
    private static readonly Color FlameRed = Palette.Rgb(0xF0421C);
    private static readonly Color FlameOrange = Palette.Rgb(0xFF9A1F);
    private static readonly Color FlameYellow = Palette.Rgb(0xFFE45C);

    /// <summary>A flame blowing away from its root toward the direction (degrees), length units long and girth times its usual width, in three layers.</summary>
    public static void Flame(IconPen pen, float rootX, float rootY, float length, float degrees, float girth = 1f)
    {
        var turn = Matrix3x2.CreateRotation(degrees * MathF.PI / 180f) * Matrix3x2.CreateTranslation(rootX, rootY);
        pen.Part(FlameShape(length, girth).Transformed(turn), FlameRed);
        pen.Flat(FlameShape(length * 0.78f, girth * 0.72f).Transformed(turn), FlameOrange);
        pen.Flat(FlameShape(length * 0.5f, girth * 0.45f).Transformed(turn), FlameYellow);
    }

    // Along +x from the root: narrow at the root, a round head with three licking tongues at the far end.
    private static VectorPath FlameShape(float length, float girth)
    {
        float r = length * 0.3f * girth, c = length - r * 1.2f;
        return new VectorPath().MoveTo(0, 0)
            .CurveTo(length * 0.2f, -r * 0.3f, c - r, -r, c, -r)
            .QuadTo(c + r * 0.9f, -r * 1.05f, length, -r * 0.85f)
            .QuadTo(c + r * 0.9f, -r * 0.45f, length * 1.02f, -r * 0.05f)
            .QuadTo(c + r * 0.9f, r * 0.35f, length * 0.95f, r * 0.8f)
            .QuadTo(c + r * 0.6f, r * 1.1f, c, r)
            .CurveTo(c - r, r, length * 0.2f, r * 0.3f, 0, 0)
            .Close();
    }

    /// <summary>A bright spark: an orange burst with a yellow heart and a white centre.</summary>
    public static void Spark(IconPen pen, float cx, float cy, float r)
    {
        pen.Part(Shapes.Star(cx, cy, r, r * 0.5f, 8, -80), FlameOrange);
        pen.Flat(Shapes.Star(cx, cy, r * 0.62f, r * 0.32f, 8, -60), FlameYellow);
        pen.Flat(Shapes.Circle(cx, cy, r * 0.2f), Color.White);
    }

    /// <summary>A tyre with a grey hub.</summary>
    public static void Wheel(IconPen pen, float cx, float cy, float r)
    {
        pen.Part(Shapes.Circle(cx, cy, r), Palette.Rgb(0x2E2D38));
        pen.Part(Shapes.Circle(cx, cy, r * 0.5f), new RadialGradient(new Vector2(cx - r * 0.2f, cy - r * 0.2f), r * 0.6f, Palette.Rgb(0xF2F4F8), Palette.Rgb(0xA9B0BC)));
        pen.Flat(Shapes.Circle(cx, cy, r * 0.14f), Palette.Rgb(0x6F7785));
    }
}
