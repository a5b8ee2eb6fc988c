namespace Platform.Raylib;

/// <summary>A white disc whose alpha falls off smoothly to the rim: blob shadows and particles are drawn with it.</summary>
internal static class SoftDot
{
    public static Texture Make(int size)
    {
        var t = new Texture(size, size, "soft-dot");
        float half = size / 2f;
        for (int y = 0; y < size; y++)
        {
            for (int x = 0; x < size; x++)
            {
                float d = MathF.Sqrt((x + 0.5f - half) * (x + 0.5f - half) + (y + 0.5f - half) * (y + 0.5f - half)) / half;
                float a = Math.Clamp(1f - d, 0f, 1f);
                t.SetPixel(x, y, new Color(1, 1, 1, a * a * (3 - 2 * a)));
            }
        }
        return t;
    }
}
