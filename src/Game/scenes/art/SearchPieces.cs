using System.Numerics;
using Drawing;
using Platform;

namespace Game.SceneData.Artwork;

/// <summary>The opponent search screen's pictures: the portraits, the turning globe, the magnifier, the found badge and the backdrop.</summary>
internal static class SearchPieces
{
    private static readonly Color Ocean = Palette.Rgb(0x2F8BEA);
    private static readonly Color Land = Palette.Rgb(0x5BC45A);
    private static readonly Color Skin = Palette.Rgb(0xFAFAFA);

    // Continents as (longitude 0..100 across one turn, latitude, radius x, radius y), drawn twice so that they wrap round.
    private static readonly (float lon, float lat, float rx, float ry)[] Continents =
    [
        (10, 34, 14, 10), (18, 50, 9, 16), (42, 30, 11, 8), (48, 58, 8, 13), (70, 40, 16, 11), (80, 66, 9, 7), (92, 24, 7, 6),
    ];

    /// <summary>An opponent's head and shoulders in a body colour, on a pale card.</summary>
    public static void Portrait(IconPen pen, Color body)
    {
        pen.Part(Shapes.RoundedRect(2, 2, 96, 96, 16), new LinearGradient(new Vector2(0, 0), new Vector2(0, 100), Palette.Rgb(0xE9F1FF), Palette.Rgb(0xB9C7E6)));
        pen.canvas.SetClip(Shapes.RoundedRect(2, 2, 96, 96, 16));
        pen.Flat(Shapes.Circle(50, 44, 34), new Color(1, 1, 1, 0.45f));
        pen.Part(new VectorPath().MoveTo(14, 102).CurveTo(14, 74, 28, 66, 50, 66).CurveTo(72, 66, 86, 74, 86, 102).Close(), IconPen.TopLit(body, 66, 100));
        pen.canvas.ClearClip();
        pen.Part(Shapes.Rect(44, 56, 12, 12), IconPen.TopLit(Skin, 56, 68));
        pen.Part(Shapes.Circle(50, 38, 21), new RadialGradient(new Vector2(44, 30), 28, Color.White, Skin, Palette.Rgb(0xD8DCE6)));
        pen.Flat(Shapes.Ellipse(42, 38, 3.2f, 4.2f), Palette.Ink);
        pen.Flat(Shapes.Ellipse(58, 38, 3.2f, 4.2f), Palette.Ink);
        pen.Line(Shapes.ArcLine(50, 44, 8, 6, 20, 160), 0.8f);
        pen.Shine(Shapes.Ellipse(41, 27, 7, 4).Rotated(-25, 41, 27), 0.6f);
    }

    /// <summary>The globe turned by <paramref name="turn"/> (0 to 1 of a full turn).</summary>
    public static void Globe(IconPen pen, float turn)
    {
        var disc = Shapes.Circle(50, 50, 46);
        pen.Part(disc, new RadialGradient(new Vector2(38, 34), 64, Palette.Lighter(Ocean, 0.35f), Ocean, Palette.Darker(Ocean, 0.35f)));
        pen.canvas.SetClip(disc);
        float shift = turn * 100;
        foreach (var (lon, lat, rx, ry) in Continents)
        {
            for (int wrap = -1; wrap <= 0; wrap++)
            {
                float x = (lon + shift) % 100 + wrap * 100 + 50;
                // Land near the rim is seen edge-on: narrower, as on a ball.
                float squeeze = MathF.Max(0.25f, MathF.Cos((x - 50) / 46f * MathF.PI / 2));
                if (x < -20 || x > 120) continue;
                pen.canvas.Fill(Shapes.Ellipse(50 + (x - 50) * 0.92f, lat + 10, rx * squeeze, ry), IconPen.TopLit(Land, lat - ry + 10, lat + ry + 10));
            }
        }
        for (int m = 0; m < 3; m++)
        {
            float phase = (turn + m / 3f) % 1f;
            float rx = 46 * MathF.Abs(MathF.Cos(phase * MathF.PI));
            pen.canvas.Stroke(Shapes.Ellipse(50, 50, rx, 46), 1.2f, new Color(1, 1, 1, 0.28f));
        }
        pen.canvas.Stroke(Shapes.Ellipse(50, 50, 46, 14), 1.2f, new Color(1, 1, 1, 0.28f));
        pen.canvas.Fill(Shapes.Circle(64, 66, 44), new Color(0.05f, 0.1f, 0.3f, 0.22f));
        pen.canvas.ClearClip();
        pen.Shine(Shapes.Ellipse(34, 26, 14, 8).Rotated(-30, 34, 26), 0.5f);
    }

    /// <summary>A magnifying glass, tilted, with a shine on its lens.</summary>
    public static void Magnifier(IconPen pen)
    {
        pen.Part(Shapes.Capsule(60, 60, 90, 90, 14), IconPen.TopLit(Palette.Rgb(0x8A5A3C), 60, 92));
        pen.Part(Shapes.Circle(40, 40, 34), IconPen.TopLit(Palette.Rgb(0xC9CED8), 6, 74));
        pen.Part(Shapes.Circle(40, 40, 25), new RadialGradient(new Vector2(34, 32), 34, Palette.Rgb(0xE8F6FF), Palette.Rgb(0x9FD3F5), Palette.Rgb(0x5FA8DC)));
        pen.Shine(Shapes.Ellipse(32, 30, 10, 6).Rotated(-40, 32, 30), 0.7f);
    }

    /// <summary>A green disc with a white tick: the opponent is found.</summary>
    public static void Found(IconPen pen)
    {
        pen.Part(Shapes.Circle(50, 50, 44), IconPen.TopLit(Palette.Rgb(0x3CC45A), 6, 94));
        pen.Line(Shapes.Line(28, 52, 44, 68, 74, 34), 12, Color.White);
        pen.Shine(Shapes.Ellipse(34, 24, 14, 7).Rotated(-25, 34, 24), 0.45f);
    }

    /// <summary>A shade that darkens the reel towards its edge: opaque at the top when <paramref name="top"/>, else at the bottom.</summary>
    public static Texture ReelShade(int width, int height, bool top)
    {
        using var c = new PixelCanvas(width, height);
        var dark = new Color(0.08f, 0.06f, 0.2f, 0.85f);
        var clear = new Color(0.08f, 0.06f, 0.2f, 0f);
        c.Fill(Shapes.Rect(0, 0, width, height), new LinearGradient(new Vector2(0, 0), new Vector2(0, height), top ? dark : clear, top ? clear : dark));
        return c.ToTexture(top ? "Reel shade top" : "Reel shade bottom");
    }

    /// <summary>The screen's backdrop: a deep evening gradient with a soft glow behind the globe and faint rays.</summary>
    public static Texture Backdrop(int width, int height)
    {
        using var c = new PixelCanvas(width, height);
        c.Fill(Shapes.Rect(0, 0, width, height), new LinearGradient(new Vector2(0, 0), new Vector2(0, height),
            Palette.Rgb(0x1B1F5E), Palette.Rgb(0x3A2A8C), Palette.Rgb(0x6B3FA8)));
        var centre = new Vector2(width / 2f, height * 0.3f);
        for (int i = 0; i < 12; i++)
        {
            float a = i * MathF.PI / 6, b = a + MathF.PI / 14, far = height * 1.2f;
            c.Fill(Shapes.Polygon(centre.X, centre.Y, centre.X + far * MathF.Cos(a), centre.Y + far * MathF.Sin(a),
                centre.X + far * MathF.Cos(b), centre.Y + far * MathF.Sin(b)), new Color(1, 1, 1, 0.035f));
        }
        c.Fill(Shapes.Circle(centre.X, centre.Y, width * 0.45f), new RadialGradient(centre, width * 0.45f, new Color(0.55f, 0.75f, 1f, 0.35f), new Color(0.55f, 0.75f, 1f, 0f)));
        return c.ToTexture("Search backdrop");
    }
}
