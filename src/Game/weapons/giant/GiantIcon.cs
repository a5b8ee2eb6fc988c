/*
 * Paints a bare foot seen from below, toes upwards. Draw sets the pose first, then lays down the
 * sole, the toes and finally two darker pads over the sole.
 */
using System.Numerics;
using Drawing;
using Game.SceneData.Artwork;

namespace Game.WeaponKits;

/// <summary>The giant's picture for the wheel and the shop: its foot.</summary>
internal static class GiantIcon
{
    public static void Draw(IconPen pen)
    {
        var skin = Palette.Rgb(0xF2B086);
        pen.Pose(11);
        var sole = new VectorPath().MoveTo(46, 96)
            .CurveTo(30, 96, 26, 84, 28, 70).CurveTo(30, 58, 24, 48, 26, 38)
            .CurveTo(28, 26, 40, 20, 54, 22).CurveTo(68, 24, 74, 32, 72, 44)
            .CurveTo(70, 56, 64, 62, 64, 74).CurveTo(64, 88, 60, 96, 46, 96).Close();
        pen.Part(sole, new RadialGradient(new Vector2(44, 50), 52, Palette.Lighter(skin, 0.2f), skin, Palette.Darker(skin, 0.2f)));
        // Centre and radius of each toe, shrinking from 9 to 4.4 along the sole's upper edge.
        var toes = new (float x, float y, float r)[] { (33, 14, 9), (47, 9, 6.5f), (58, 11, 5.8f), (67, 16, 5f), (74, 24, 4.4f) };
        foreach (var (x, y, r) in toes)
        {
            // Toes are slightly taller than wide: radius 9 gives a half-height of 10.35, so the
            // big toe spans y 3.65 to 24.35.
            pen.Part(Shapes.Ellipse(x, y, r, r * 1.15f), skin);
            pen.Shine(Shapes.Ellipse(x - r * 0.3f, y - r * 0.4f, r * 0.35f, r * 0.22f), 0.5f);
        }
        pen.Flat(Shapes.Ellipse(48, 36, 15, 9), Palette.Darker(skin, 0.08f));
        pen.Flat(Shapes.Ellipse(46, 82, 11, 9), Palette.Darker(skin, 0.08f));
    }
}
