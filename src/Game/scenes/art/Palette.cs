using Platform;

namespace Game.SceneData.Artwork;

/// <summary>The colours the game's pictures share, and small helpers to make lighter and darker ones.</summary>
public static class Palette
{
    /// <summary>The dark line colour around every part.</summary>
    public static readonly Color Ink = Rgb(0x231A2E);

    public static readonly Color Shine = new(1, 1, 1, 0.55f);

    /// <summary>A colour from 0xRRGGBB.</summary>
    public static Color Rgb(uint hex, float alpha = 1f) =>
        new(((hex >> 16) & 0xFF) / 255f, ((hex >> 8) & 0xFF) / 255f, (hex & 0xFF) / 255f, alpha);

    /// <summary>Moves the colour toward white by t (0 to 1).</summary>
    public static Color Lighter(Color c, float t) => Color.Lerp(c, new Color(1, 1, 1, c.a), t);

    /// <summary>Moves the colour toward black by t (0 to 1).</summary>
    public static Color Darker(Color c, float t) => Color.Lerp(c, new Color(0, 0, 0, c.a), t);
}
