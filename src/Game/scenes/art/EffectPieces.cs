using System.Numerics;
using Drawing;
using Platform;

namespace Game.SceneData.Artwork;

/// <summary>Soft textures for effects and shadows, white or black with no outline so that their colour can be tinted.</summary>
internal static class EffectPieces
{
    /// <summary>A round black shadow that fades out from the middle, for under the figures.</summary>
    public static Texture BlobShadow(int size) => Disc(size, Color.Black, 0.65f, "Blob shadow");

    /// <summary>A soft white dot for particles.</summary>
    public static Texture SoftDot(int size) => Disc(size, Color.White, 1f, "Soft dot");

    /// <summary>A puff of smoke: overlapping soft balls that merge, whiter on top and a little grey underneath.</summary>
    public static Texture SmokePuff(int size)
    {
        using var c = new PixelCanvas(size, size).UseUnits(100);
        var balls = new (float x, float y, float r)[] { (50, 62, 30), (28, 60, 21), (72, 58, 22), (40, 40, 22), (62, 38, 20), (50, 72, 22) };
        foreach (var (x, y, r) in balls)
        {
            var shade = Color.Lerp(Color.White, Palette.Rgb(0xD5D8DE), (y - 38) / 34);
            c.Fill(Shapes.Circle(x, y, r), Falloff(new Vector2(x, y), r, shade, 1f, 4));
        }
        return c.ToTexture("Smoke puff");
    }

    /// <summary>A four-pointed white sparkle with a soft glow round it.</summary>
    public static Texture Sparkle(int size)
    {
        using var c = new PixelCanvas(size, size).UseUnits(100);
        c.Fill(Shapes.Circle(50, 50, 46), Falloff(new Vector2(50, 50), 46, Palette.Rgb(0xFFF6C0), 0.5f));
        c.Fill(Shapes.Sparkle(50, 50, 46), Color.White);
        c.Fill(Shapes.Sparkle(50, 50, 22).Rotated(45, 50, 50), new Color(1, 1, 1, 0.8f));
        return c.ToTexture("Sparkle");
    }

    private static Texture Disc(int size, Color color, float alpha, string name)
    {
        using var c = new PixelCanvas(size, size).UseUnits(100);
        c.Fill(Shapes.Circle(50, 50, 50), Falloff(new Vector2(50, 50), 50, color, alpha));
        return c.ToTexture(name);
    }

    // A smooth fade from the alpha in the middle to nothing at the radius, along (1 - t^p)^2: a higher power keeps a flatter middle.
    private static RadialGradient Falloff(Vector2 centre, float radius, Color color, float alpha, float power = 2)
    {
        var stops = new Color[9];
        for (int i = 0; i < stops.Length; i++)
        {
            float t = i / (float)(stops.Length - 1), k = 1 - MathF.Pow(t, power);
            stops[i] = color.WithAlpha(alpha * k * k);
        }
        return new RadialGradient(centre, radius, stops);
    }
}
