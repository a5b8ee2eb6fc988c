/*
 * Draws two pictures by laying shapes on the pen it is handed, from back to front, so the order of
 * the calls decides what covers what. Coordinates are placed by hand with y growing downwards: the
 * boot's cuff starts at 6 and its sole ends at 84. The boot is drawn upright under a tilted pose,
 * while the kiss is drawn without one and builds both its hearts through a shared helper.
 */
using System.Numerics;
using Drawing;
using Game.SceneData.Artwork;
using Platform;

namespace Game.WeaponKits;

/// <summary>Pictures of the close-range attacks: the kick (a boot) and the flying kiss (lips with a heart).</summary>
internal static class CloseRangeIcons
{
    private static readonly Color LipRed = Palette.Rgb(0xE3263F);

    public static void Kick(IconPen pen)
    {
        pen.Pose(-15, 0.93f);
        foreach (float y in new[] { 34f, 50f, 66f })
        {
            // Each streak slopes up towards the boot: for y = 34 it runs from (4, 38) to (16, 34).
            var swoosh = Shapes.Line(4, y + 4, 16, y);
            pen.Line(swoosh, 2.4f);
            pen.Line(swoosh, 4, Color.White);
        }
        var boot = new VectorPath().MoveTo(26, 10).LineTo(54, 10).LineTo(56, 46)
            .CurveTo(66, 48, 80, 50, 88, 56).CurveTo(97, 61, 97, 72, 92, 76)
            .LineTo(24, 76).CurveTo(18, 72, 18, 62, 22, 54).Close();
        pen.Part(boot, new LinearGradient(new Vector2(40, 10), new Vector2(60, 80), Palette.Rgb(0xFF6A4D), Palette.Rgb(0xE5332A), Palette.Rgb(0xB71C1C)));
        pen.Part(Shapes.RoundedRect(22, 6, 36, 11, 4), Palette.Rgb(0xF5F1E6));
        // The sole spans y 74 to 84, so it overlaps the boot's bottom edge at 76 and leaves no gap
        // there.
        pen.Part(Shapes.RoundedRect(16, 74, 82, 10, 5), Palette.Rgb(0xF5F1E6));
        pen.Part(new VectorPath().MoveTo(74, 52).CurveTo(86, 55, 95, 62, 93, 74).LineTo(80, 75).CurveTo(82, 64, 78, 58, 74, 52).Close(), Palette.Rgb(0xF5F1E6));
        for (int i = 0; i < 3; i++)
        {
            // Each lace sits 6 further right and 1.5 higher than the one before: the first runs
            // from (54, 50) to (60, 55), the last from (66, 47) to (72, 52).
            var lace = Shapes.Line(54 + i * 6, 48 - i * 1.5f + 2, 60 + i * 6, 53 - i * 1.5f + 2);
            pen.Line(lace, 0.8f);
        }
        pen.Shine(Shapes.Capsule(30, 22, 32, 56, 4), 0.4f);
    }

    public static void FlyingKiss(IconPen pen)
    {
        // The middle of the mouth; the lips, seam and shines are offsets from it and move
        // together, but the hearts below have positions of their own.
        const float cx = 44, cy = 62;
        var upper = new VectorPath().MoveTo(cx - 32, cy)
            .CurveTo(cx - 22, cy - 14, cx - 14, cy - 20, cx - 7, cy - 16)
            .QuadTo(cx - 3, cy - 14, cx, cy - 10)
            .QuadTo(cx + 3, cy - 14, cx + 7, cy - 16)
            .CurveTo(cx + 14, cy - 20, cx + 22, cy - 14, cx + 32, cy)
            .CurveTo(cx + 16, cy + 1, cx + 6, cy - 2, cx, cy + 1)
            .CurveTo(cx - 6, cy - 2, cx - 16, cy + 1, cx - 32, cy).Close();
        var lower = new VectorPath().MoveTo(cx - 32, cy)
            .CurveTo(cx - 16, cy + 2, cx - 6, cy - 1, cx, cy + 2)
            .CurveTo(cx + 6, cy - 1, cx + 16, cy + 2, cx + 32, cy)
            .CurveTo(cx + 22, cy + 22, cx + 8, cy + 24, cx, cy + 24)
            .CurveTo(cx - 8, cy + 24, cx - 22, cy + 22, cx - 32, cy).Close();
        pen.Part(lower, IconPen.TopLit(LipRed, cy, cy + 24));
        pen.Part(upper, IconPen.TopLit(LipRed, cy - 18, cy + 1));
        // Follows the lower lip's top edge, stopping 1 short of each corner, and covers the thin
        // gap between the lips: at the centre the upper one ends at cy + 1 and the lower starts at
        // cy + 2.
        pen.Line(new VectorPath().MoveTo(cx - 31, cy).CurveTo(cx - 16, cy + 2, cx - 6, cy - 1, cx, cy + 2).CurveTo(cx + 6, cy - 1, cx + 16, cy + 2, cx + 31, cy), 0.9f);
        pen.Shine(Shapes.Ellipse(cx - 8, cy + 13, 8, 3.5f), 0.5f);
        pen.Shine(Shapes.Ellipse(cx - 13, cy - 9, 5, 2.2f), 0.45f);
        Heart(pen, 78, 26, 17);
        Heart(pen, 92, 52, 7);
    }

    private static void Heart(IconPen pen, float cx, float cy, float r)
    {
        // Shading and shine scale with r: for r = 17 at (78, 26) the gradient runs from y 9 to 43
        // and the shine is centred at (69.5, 20.05).
        pen.Part(Shapes.Heart(cx, cy, r), IconPen.TopLit(Palette.Rgb(0xFF4F7B), cy - r, cy + r));
        pen.Shine(Shapes.Ellipse(cx - r * 0.5f, cy - r * 0.35f, r * 0.22f, r * 0.14f), 0.7f);
    }
}
