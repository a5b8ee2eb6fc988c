/*
 * Draws a level knife under a pose that tilts it, in the order blade, guard, handle, rivets, each
 * overlapping the one before. ThrownWeaponIcons.Knife repeats the same numbers separately, so a
 * change here does not reach it.
 */
using System.Numerics;
using Drawing;
using Game.SceneData.Artwork;

namespace Game.WeaponKits;

/// <summary>The knife's picture for the wheel and the shop.</summary>
internal static class KnifeIcon
{
    public static void Draw(IconPen pen)
    {
        pen.Pose(-45);
        var blade = new VectorPath().MoveTo(40, 40).LineTo(84, 40).QuadTo(93, 40, 98, 44).QuadTo(84, 57, 64, 58).LineTo(40, 58).Close();
        pen.Part(blade, new LinearGradient(new Vector2(0, 40), new Vector2(0, 58), Palette.Rgb(0xFFFFFF), Palette.Rgb(0xC8D0DC), Palette.Rgb(0x8E99A8)));
        pen.Shine(Shapes.Capsule(46, 44.5f, 82, 44.5f, 3), 0.8f);
        // The guard spans x 35 to 43, covering the blade's square end at 40; the handle, drawn
        // next, ends at 37 and overlaps it by 2.
        pen.Body(Shapes.RoundedRect(35, 38, 8, 22, 2.5f), Palette.Rgb(0xD9A441), 38, 60);
        pen.Part(Shapes.RoundedRect(4, 41, 33, 16, 7), new LinearGradient(new Vector2(0, 41), new Vector2(0, 57), Palette.Rgb(0x9A5A32), Palette.Rgb(0x6B3A1E), Palette.Rgb(0x4A2612)));
        foreach (float x in new[] { 13f, 26f })
            pen.Part(Shapes.Circle(x, 49, 2.4f), Palette.Rgb(0xE9D7A8));
    }
}
