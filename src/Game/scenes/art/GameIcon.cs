using System.Numerics;
using Drawing;
using Platform;

namespace Game.SceneData.Artwork;

/// <summary>
/// The game's icon for the window, the task bar and the launcher: two stick figures, blue and red, face each other on a
/// green hill under a blue sky in a rounded square. Bold shapes, so that it still reads at 16 pixels.
/// </summary>
public static class GameIcon
{
    /// <summary>The sizes the Linux build ships, in pixels.</summary>
    public static readonly int[] Sizes = [16, 24, 32, 48, 64, 128, 256, 512];

    public static Texture Draw(int size)
    {
        using var c = new PixelCanvas(size, size).UseUnits(100);
        var square = Shapes.RoundedRect(2, 2, 96, 96, 22);
        c.Fill(square, new LinearGradient(new Vector2(0, 0), new Vector2(0, 100), Palette.Rgb(0x6CC8FF), Palette.Rgb(0x2277E0)));
        c.SetClip(square);
        c.Fill(Shapes.Ellipse(50, 104, 70, 28), new LinearGradient(new Vector2(0, 76), new Vector2(0, 100), Palette.Rgb(0x6EDB4A), Palette.Rgb(0x2E9E2A)));
        c.ClearClip();
        Figure(c, 30, Palette.Rgb(0x1F4FD8), 1);
        Figure(c, 70, Palette.Rgb(0xE0282E), -1);
        return c.ToTexture($"Game icon {size}");
    }

    // A stick figure standing on the hill at x, its fist raised towards the other (facing +1 right, -1 left).
    private static void Figure(PixelCanvas c, float x, Color colour, float facing)
    {
        var rim = Color.White;
        const float limb = 7f;
        var parts = new[]
        {
            Shapes.Capsule(x, 44, x, 64, limb),
            Shapes.Capsule(x, 64, x - 8, 82, limb),
            Shapes.Capsule(x, 64, x + 8, 82, limb),
            Shapes.Capsule(x, 49, x + 13 * facing, 40, limb),
            Shapes.Capsule(x, 49, x - 10 * facing, 60, limb),
        };
        foreach (var part in parts) c.Stroke(part, 4, rim);
        c.Stroke(Shapes.Circle(x, 32, 10), 4, rim);
        foreach (var part in parts) c.Fill(part, colour);
        c.Fill(Shapes.Circle(x, 32, 10), colour);
    }
}
