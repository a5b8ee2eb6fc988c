/*
 * Draws a tilted boot with three streaks behind it, laying the shapes from back to front so that
 * cuff, sole and toe cap cover the boot's edges. CloseRangeIcons.Kick uses the same shapes and
 * numbers but shares no code with it, so the two pictures match only while both are edited alike.
 */
using System.Numerics;
using Drawing;
using Game.SceneData.Artwork;
using Platform;

namespace Game.WeaponKits;

/// <summary>The kick's picture for the wheel and the shop: a boot.</summary>
internal static class KickIcon
{
    public static void Draw(IconPen pen)
    {
        pen.Pose(-15, 0.93f);
        foreach (float y in new[] { 34f, 50f, 66f })
        {
            var swoosh = Shapes.Line(4, y + 4, 16, y);
            pen.Line(swoosh, 2.4f);
            pen.Line(swoosh, 4, Color.White);
        }
        var boot = new VectorPath().MoveTo(26, 10).LineTo(54, 10).LineTo(56, 46)
            .CurveTo(66, 48, 80, 50, 88, 56).CurveTo(97, 61, 97, 72, 92, 76)
            .LineTo(24, 76).CurveTo(18, 72, 18, 62, 22, 54).Close();
        pen.Part(boot, new LinearGradient(new Vector2(40, 10), new Vector2(60, 80), Palette.Rgb(0xFF6A4D), Palette.Rgb(0xE5332A), Palette.Rgb(0xB71C1C)));
        // Reaches 4 beyond the boot's top on either side, x 22 to 58 against 26 to 54, so it reads
        // as a cuff.
        pen.Part(Shapes.RoundedRect(22, 6, 36, 11, 4), Palette.Rgb(0xF5F1E6));
        pen.Part(Shapes.RoundedRect(16, 74, 82, 10, 5), Palette.Rgb(0xF5F1E6));
        pen.Part(new VectorPath().MoveTo(74, 52).CurveTo(86, 55, 95, 62, 93, 74).LineTo(80, 75).CurveTo(82, 64, 78, 58, 74, 52).Close(), Palette.Rgb(0xF5F1E6));
        for (int i = 0; i < 3; i++)
        {
            var lace = Shapes.Line(54 + i * 6, 48 - i * 1.5f + 2, 60 + i * 6, 53 - i * 1.5f + 2);
            pen.Line(lace, 0.8f);
        }
        pen.Shine(Shapes.Capsule(30, 22, 32, 56, 4), 0.4f);
    }
}
