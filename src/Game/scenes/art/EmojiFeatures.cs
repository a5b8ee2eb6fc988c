using System.Numerics;
using Drawing;
using Platform;

namespace Game.SceneData.Artwork;

/// <summary>The parts that emoji faces are made of, in the 100-unit drawing space of a face centred at (50, 50).</summary>
internal static class EmojiFeatures
{
    private static readonly Color Dark = Palette.Rgb(0x3A2316);
    private static readonly Color MouthRed = Palette.Rgb(0x8E2323);
    private static readonly Color Tongue = Palette.Rgb(0xFF6F7F);
    private static readonly Color TearBlue = Palette.Rgb(0x4FC3F7);

    public static readonly Color Yellow = Palette.Rgb(0xFFCC33);

    /// <summary>The round face, lit from the upper left.</summary>
    public static void Face(IconPen pen, Color color)
    {
        pen.Part(Shapes.Circle(50, 50, 45), new RadialGradient(new Vector2(38, 30), 72, Palette.Lighter(color, 0.45f), color, Palette.Darker(color, 0.18f)));
        pen.Shine(Shapes.Ellipse(34, 20, 14, 6), 0.35f);
    }

    /// <summary>An open eye: a dark oval with a glint.</summary>
    public static void Eye(IconPen pen, float cx, float cy, float rx = 5.5f, float ry = 7.5f)
    {
        pen.Flat(Shapes.Ellipse(cx, cy, rx, ry), Dark);
        pen.Flat(Shapes.Circle(cx - rx * 0.3f, cy - ry * 0.4f, rx * 0.38f), Color.White);
    }

    /// <summary>A wide white eye with a small pupil, for fright and surprise.</summary>
    public static void WideEye(IconPen pen, float cx, float cy, float r, float pupil)
    {
        pen.Part(Shapes.Ellipse(cx, cy, r, r * 1.15f), Color.White);
        pen.Flat(Shapes.Circle(cx, cy + r * 0.1f, pupil), Dark);
        pen.Flat(Shapes.Circle(cx - pupil * 0.35f, cy - pupil * 0.25f, pupil * 0.35f), Color.White);
    }

    /// <summary>A closed eye bent up in a smile (an arch) or down in sorrow.</summary>
    public static void ClosedEye(IconPen pen, float cx, float cy, float halfWidth, bool smiling)
    {
        var arc = smiling
            ? Shapes.ArcLine(cx, cy + halfWidth * 0.5f, halfWidth, halfWidth * 0.8f, 200, 340)
            : Shapes.ArcLine(cx, cy - halfWidth * 0.5f, halfWidth, halfWidth * 0.8f, 20, 160);
        pen.Line(arc, 4.2f, Dark);
    }

    /// <summary>A squeezed eye, a chevron pointing toward the nose.</summary>
    public static void SqueezedEye(IconPen pen, float cx, float cy, float size, bool left)
    {
        float s = left ? 1 : -1;
        pen.Line(Shapes.Line(cx - s * size, cy - size * 0.8f, cx + s * size, cy, cx - s * size, cy + size * 0.8f), 4.5f, Dark);
    }

    /// <summary>A cross for an eye.</summary>
    public static void CrossEye(IconPen pen, float cx, float cy, float size)
    {
        pen.Line(Shapes.Line(cx - size, cy - size, cx + size, cy + size), 4.5f, Dark);
        pen.Line(Shapes.Line(cx - size, cy + size, cx + size, cy - size), 4.5f, Dark);
    }

    public static void Brow(IconPen pen, float x0, float y0, float x1, float y1, float width = 4.5f) =>
        pen.Line(Shapes.Line(x0, y0, x1, y1), width, Dark);

    /// <summary>A curved brow through a middle point.</summary>
    public static void Brow(IconPen pen, float x0, float y0, float mx, float my, float x1, float y1) =>
        pen.Line(new VectorPath().MoveTo(x0, y0).QuadTo(mx, my, x1, y1), 4.5f, Dark);

    /// <summary>A closed mouth line through a middle point: below the ends for a smile, above for a frown.</summary>
    public static void MouthLine(IconPen pen, float x0, float y0, float mx, float my, float x1, float y1) =>
        pen.Line(new VectorPath().MoveTo(x0, y0).QuadTo(mx, my, x1, y1), 4.5f, Dark);

    /// <summary>An open mouth between a top edge (through the top middle) and a bottom edge (through the bottom middle), with teeth and tongue.</summary>
    public static void OpenMouth(IconPen pen, float left, float right, float y, float topMid, float bottomMid, bool teeth, bool tongue)
    {
        float cx = (left + right) / 2;
        var mouth = new VectorPath().MoveTo(left, y).QuadTo(cx, 2 * topMid - y, right, y).QuadTo(cx, 2 * bottomMid - y, left, y).Close();
        pen.Part(mouth, MouthRed);
        pen.canvas.SetClip(mouth);
        if (teeth) pen.Flat(Shapes.Rect(left, MathF.Min(y, topMid) - 20, right - left, 20 + (bottomMid - topMid) * 0.28f), Color.White);
        if (tongue) pen.Flat(Shapes.Ellipse(cx, bottomMid, (right - left) * 0.3f, (bottomMid - topMid) * 0.45f), Tongue);
        pen.canvas.ClearClip();
        pen.Line(mouth, 0.8f);
    }

    /// <summary>A round open mouth.</summary>
    public static void RoundMouth(IconPen pen, float cx, float cy, float rx, float ry) => pen.Part(Shapes.Ellipse(cx, cy, rx, ry), MouthRed);

    /// <summary>Pink cheeks.</summary>
    public static void Cheeks(IconPen pen, float y, float alpha)
    {
        pen.Flat(Shapes.Ellipse(23, y, 9, 5.5f), Palette.Rgb(0xFF6B8B, alpha));
        pen.Flat(Shapes.Ellipse(77, y, 9, 5.5f), Palette.Rgb(0xFF6B8B, alpha));
    }

    /// <summary>A drop of water, pointed at the top.</summary>
    public static void Drop(IconPen pen, float cx, float cy, float r)
    {
        pen.Part(new VectorPath().MoveTo(cx, cy - r * 2).CurveTo(cx + r * 0.6f, cy - r, cx + r, cy - r * 0.4f, cx + r, cy)
            .Arc(cx, cy, r, r, 0, 180).CurveTo(cx - r, cy - r * 0.4f, cx - r * 0.6f, cy - r, cx, cy - r * 2).Close(), IconPen.TopLit(TearBlue, cy - r * 2, cy + r));
        pen.Shine(Shapes.Ellipse(cx - r * 0.35f, cy - r * 0.1f, r * 0.22f, r * 0.35f), 0.7f);
    }

    /// <summary>A stream of tears running from under an eye down the cheek.</summary>
    public static void TearStream(IconPen pen, float x, float top, float bottom)
    {
        var stream = new VectorPath().MoveTo(x - 5, top).LineTo(x + 5, top).QuadTo(x + 7, bottom - 8, x + 8, bottom)
            .LineTo(x - 8, bottom).QuadTo(x - 7, bottom - 8, x - 5, top).Close();
        pen.Part(stream, new LinearGradient(new Vector2(0, top), new Vector2(0, bottom), Palette.Lighter(TearBlue, 0.3f), TearBlue));
        pen.Shine(Shapes.Capsule(x - 2, top + 3, x - 3, bottom - 6, 2), 0.6f);
    }

    public static void Heart(IconPen pen, float cx, float cy, float r)
    {
        pen.Part(Shapes.Heart(cx, cy, r), IconPen.TopLit(Palette.Rgb(0xFF3D6B), cy - r, cy + r));
        pen.Shine(Shapes.Ellipse(cx - r * 0.5f, cy - r * 0.35f, r * 0.22f, r * 0.14f), 0.7f);
    }

    /// <summary>Small puckered lips blowing a kiss.</summary>
    public static void Pucker(IconPen pen, float cx, float cy)
    {
        var lips = Palette.Rgb(0xE3263F);
        pen.Part(Shapes.Ellipse(cx, cy - 3.5f, 6.5f, 4.5f), lips);
        pen.Part(Shapes.Ellipse(cx, cy + 3.5f, 6.5f, 4.5f), lips);
        pen.Shine(Shapes.Ellipse(cx - 2, cy + 2.5f, 2.2f, 1.2f), 0.6f);
    }

    /// <summary>A sticking plaster across the forehead, turned by degrees.</summary>
    public static void Bandage(IconPen pen, float cx, float cy, float degrees)
    {
        var strip = Shapes.RoundedRect(cx - 30, cy - 8, 60, 16, 6).Rotated(degrees, cx, cy);
        pen.Part(strip, Palette.Rgb(0xF6E3C6));
        pen.Part(Shapes.RoundedRect(cx - 9, cy - 7, 18, 14, 3).Rotated(degrees, cx, cy), Palette.Rgb(0xFFFFFF));
        pen.Flat(Shapes.Ellipse(cx + 2, cy + 1, 4, 3), Palette.Rgb(0xE53935, 0.8f));
        foreach (float dx in new[] { -21f, -15f, 15f, 21f })
            pen.Flat(Shapes.Circle(cx + dx, cy, 1.3f).Rotated(degrees, cx, cy), Palette.Rgb(0xC9A77F));
    }

    /// <summary>Two small red horns on top of the head.</summary>
    public static void Horns(IconPen pen)
    {
        foreach (float s in new[] { -1f, 1f })
            pen.Part(new VectorPath().MoveTo(50 + s * 14, 12).QuadTo(50 + s * 30, 6, 50 + s * 33, -1).QuadTo(50 + s * 40, 12, 50 + s * 30, 20).Close(), IconPen.TopLit(Palette.Rgb(0xE53935), -1, 20));
    }
}
