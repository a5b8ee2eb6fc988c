using System.Numerics;
using Drawing;
using Platform;

namespace Game.SceneData.Artwork;

/// <summary>The battle screen's frames and controls: panels, the spin button, the wheel's slots, the health bar and the turn arrow.</summary>
internal static class HudPieces
{
    private static readonly Color Orange = Palette.Rgb(0xFF9A1F);
    private static readonly Color Gold = Palette.Rgb(0xFFD23F);

    /// <summary>
    /// A white rounded panel with a soft shadow, painted as its slices say (whole, or its frame round a strip of its
    /// middle); white so that an image colour can tint it.
    /// </summary>
    public static Texture Panel(PanelSlices p)
    {
        using var c = new PixelCanvas(p.sourceWidth, p.sourceHeight);
        float margin = p.margin, r = p.radius, w = p.sourceWidth, h = p.sourceHeight;
        var body = Shapes.RoundedRect(margin, margin * 0.6f, w - 2 * margin, h - 2 * margin, r);
        c.Fill(body, PanelShade(p));
        c.Stroke(Shapes.RoundedRect(margin + 2, margin * 0.6f + 2, w - 2 * margin - 4, h - 2 * margin - 4, r - 2), 2, new Color(1, 1, 1, 0.9f));
        LayerEffects.Shadow(c, p.shadowOffset, p.shadowBlur, new Color(0, 0, 0, 0.3f));
        return c.ToTexture($"Panel {p.width}x{p.height}");
    }

    // White at the top to a cool grey at the bottom of the whole panel. A cut panel's middle strip holds the shade from
    // one edge of its frame to the other, which stretching the strip spreads back over the middle.
    private static LinearGradient PanelShade(PanelSlices p)
    {
        Color top = Color.White, bottom = Palette.Rgb(0xE6EAF1);
        var down = new Vector2(0, p.sourceHeight);
        if (p.sourceHeight == p.height) return new LinearGradient(Vector2.Zero, down, top, bottom);
        float frameInSource = p.border / (float)p.sourceHeight, frameInPanel = p.border / (float)p.height;
        return new LinearGradient(Vector2.Zero, down, (0f, top), (frameInSource, Color.Lerp(top, bottom, frameInPanel)),
            (1 - frameInSource, Color.Lerp(top, bottom, 1 - frameInPanel)), (1f, bottom));
    }

    /// <summary>The wheel's round spin button: glossy orange in a gold ring, with room in the middle for its label.</summary>
    public static void SpinButton(IconPen pen)
    {
        pen.Part(Shapes.Circle(50, 50, 48), new LinearGradient(new Vector2(0, 2), new Vector2(0, 98), Palette.Lighter(Gold, 0.4f), Gold, Palette.Darker(Orange, 0.1f)));
        pen.Part(Shapes.Circle(50, 50, 39), new RadialGradient(new Vector2(44, 34), 52, Palette.Rgb(0xFF8A4C), Palette.Rgb(0xF0471F), Palette.Rgb(0xB71C1C)));
        pen.Flat(new VectorPath().Arc(50, 50, 35, 35, 200, 340).QuadTo(50, 40, 17, 38).Close(), new Color(1, 1, 1, 0.35f));
        pen.Line(Shapes.ArcLine(50, 50, 43.5f, 43.5f, 200, 250), 3, new Color(1, 1, 1, 0.7f));
    }

    /// <summary>A wheel slot's round background: bright and glowing when selected, white otherwise; the disc is the same size in both.</summary>
    public static Texture Slot(int size, bool selected)
    {
        using var c = new PixelCanvas(size, size).UseUnits(100);
        var disc = Shapes.Circle(50, 50, 40);
        if (selected)
        {
            c.FillOutlined(disc, new RadialGradient(new Vector2(44, 36), 50, Palette.Rgb(0xFFF3A0), Gold, Orange), Palette.Rgb(0xE8700A), 5);
            c.Stroke(Shapes.Circle(50, 50, 34), 2.5f, new Color(1, 1, 1, 0.6f));
            LayerEffects.Shadow(c, Vector2.Zero, size * 0.12f, Palette.Rgb(0xFFE04D));
            LayerEffects.Shadow(c, Vector2.Zero, size * 0.05f, Palette.Rgb(0xFFF5B0));
        }
        else
        {
            c.FillOutlined(disc, new LinearGradient(new Vector2(0, 10), new Vector2(0, 90), Color.White, Palette.Rgb(0xE2E7EF)), Palette.Rgb(0xB9C2CF), 5);
            LayerEffects.Shadow(c, new Vector2(0, size * 0.03f), size * 0.05f, new Color(0, 0, 0, 0.3f));
        }
        c.Fill(Shapes.Ellipse(40, 24, 16, 6), new Color(1, 1, 1, 0.5f));
        return c.ToTexture(selected ? "Slot selected" : "Slot");
    }

    /// <summary>Thickness in pixels of the health bar frame's border for a bar of the given height; the fill sits inside it.</summary>
    public static int HealthBarBorder(int height) => Math.Max(2, (int)MathF.Round(height * 0.18f));

    /// <summary>The health bar's frame: a dark rounded track with a white rim.</summary>
    public static Texture HealthBarFrame(int width, int height)
    {
        using var c = new PixelCanvas(width, height);
        c.Fill(Shapes.RoundedRect(0, 0, width, height, height / 2f), Palette.Ink);
        float b = HealthBarBorder(height) * 0.5f;
        c.Fill(Shapes.RoundedRect(b, b, width - 2 * b, height - 2 * b, height / 2f - b), new LinearGradient(new Vector2(0, 0), new Vector2(0, height), Palette.Rgb(0x1B1424), Palette.Rgb(0x4A3F58)));
        return c.ToTexture($"Health frame {width}x{height}");
    }

    /// <summary>The health bar's fill, white with a light top and a darker bottom so that an image colour tints it.</summary>
    public static Texture HealthBarFill(int width, int height)
    {
        using var c = new PixelCanvas(width, height);
        c.Fill(Shapes.RoundedRect(0, 0, width, height, height / 2f), new LinearGradient(new Vector2(0, 0), new Vector2(0, height), Color.White, Palette.Rgb(0xF2F2F2), Palette.Rgb(0xB8B8B8)));
        c.Fill(Shapes.RoundedRect(height * 0.3f, height * 0.14f, width - height * 0.6f, height * 0.26f, height * 0.13f), new Color(1, 1, 1, 0.7f));
        return c.ToTexture($"Health fill {width}x{height}");
    }

    /// <summary>Dark diagonal stripes over a health bar's fill, inside its rounded shape: the mark of low health.</summary>
    public static Texture HealthStripes(int width, int height)
    {
        using var c = new PixelCanvas(width, height);
        c.SetClip(Shapes.RoundedRect(0, 0, width, height, height / 2f));
        float pitch = height * 0.6f;
        for (float x = -height; x < width + height; x += pitch)
            c.Fill(Shapes.Polygon(x, 0, x + pitch * 0.45f, 0, x + pitch * 0.45f + height, height, x + height, height), new Color(0, 0, 0, 0.45f));
        c.ClearClip();
        return c.ToTexture($"Health stripes {width}x{height}");
    }

    /// <summary>The tutorial's hand: a fist with the index finger pointing up, its tip at the top middle.</summary>
    public static void PointingHand(IconPen pen)
    {
        var skin = new LinearGradient(new Vector2(0, 6), new Vector2(0, 94), Palette.Rgb(0xFFE3C4), Palette.Rgb(0xF0BD8A));
        pen.Part(Shapes.Capsule(34, 72, 20, 56, 15), skin);
        pen.Part(Shapes.Capsule(50, 12, 50, 58, 19), skin);
        pen.Part(Shapes.RoundedRect(30, 48, 48, 44, 13), skin);
        pen.Part(Shapes.Circle(64, 53, 8), skin);
        pen.Part(Shapes.Circle(73, 60, 7), skin);
        pen.Shine(Shapes.Capsule(46, 16, 46, 40, 5), 0.5f);
    }

    /// <summary>The turn arrow over the side to play, pointing down.</summary>
    public static void TurnArrow(IconPen pen)
    {
        var arrow = Shapes.Polygon(34, 6, 66, 6, 66, 46, 88, 46, 50, 92, 12, 46, 34, 46);
        pen.Part(arrow, new LinearGradient(new Vector2(0, 6), new Vector2(0, 92), Palette.Rgb(0xFFF07A), Gold, Orange));
        pen.Shine(Shapes.Polygon(39, 11, 45, 11, 45, 50, 39, 50), 0.6f);
    }
}
