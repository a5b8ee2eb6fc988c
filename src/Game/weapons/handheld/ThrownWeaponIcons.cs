/*
 * Draws three pictures on the pen it is handed, each built from back to front, so that later
 * shapes hide the joins and edges of earlier ones. The methods share no state and can be called in
 * any order. Only the knife sets a pose; the bomb and the bear are placed directly, and the bear
 * is laid out symmetrically about x = 50.
 */
using System.Numerics;
using Drawing;
using Game.SceneData.Artwork;
using Platform;

namespace Game.WeaponKits;

/// <summary>Pictures of the weapons thrown along the arc: the bomb, the knife and the teddy bear.</summary>
internal static class ThrownWeaponIcons
{
    public static void Bomb(IconPen pen)
    {
        pen.Part(Shapes.Circle(44, 60, 32), new RadialGradient(new Vector2(34, 48), 42, Palette.Rgb(0x5C6273), Palette.Rgb(0x2A2D38), Palette.Rgb(0x121318)));
        // The neck turns about its own centre, (55 + 20 / 2, 33 + 13 / 2) = (65, 39.5); moving or
        // resizing the rectangle means changing the pivot too.
        pen.Body(Shapes.RoundedRect(55, 33, 20, 13, 3).Rotated(-45, 65, 39.5f), Palette.Rgb(0x8C93A3), 30, 48);
        var fuse = new VectorPath().MoveTo(69, 34).CurveTo(74, 24, 84, 26, 82, 15);
        pen.Line(fuse, 2.6f);
        pen.Line(fuse, 3.4f, Palette.Rgb(0xE8CD94));
        // Sits at the fuse's free end, (82, 15), so the two must move together.
        IconParts.Spark(pen, 81, 14, 13);
        // Built at the origin and rotated before it is moved, so it tilts in place; with the
        // matrices swapped, the rotation would also swing it away from (31, 46).
        pen.Shine(Shapes.Ellipse(0, 0, 10, 5.5f).Transformed(Matrix3x2.CreateRotation(-0.75f) * Matrix3x2.CreateTranslation(31, 46)), 0.5f);
        pen.Shine(Shapes.Circle(24, 58, 2.8f), 0.4f);
    }

    public static void Knife(IconPen pen)
    {
        // The knife is laid out level, point to the right, and the pose tilts it as a whole, which
        // keeps the gradients below simple vertical runs across blade and handle.
        pen.Pose(-45);
        var blade = new VectorPath().MoveTo(40, 40).LineTo(84, 40).QuadTo(93, 40, 98, 44).QuadTo(84, 57, 64, 58).LineTo(40, 58).Close();
        pen.Part(blade, new LinearGradient(new Vector2(0, 40), new Vector2(0, 58), Palette.Rgb(0xFFFFFF), Palette.Rgb(0xC8D0DC), Palette.Rgb(0x8E99A8)));
        pen.Shine(Shapes.Capsule(46, 44.5f, 82, 44.5f, 3), 0.8f);
        pen.Body(Shapes.RoundedRect(35, 38, 8, 22, 2.5f), Palette.Rgb(0xD9A441), 38, 60);
        pen.Part(Shapes.RoundedRect(4, 41, 33, 16, 7), new LinearGradient(new Vector2(0, 41), new Vector2(0, 57), Palette.Rgb(0x9A5A32), Palette.Rgb(0x6B3A1E), Palette.Rgb(0x4A2612)));
        foreach (float x in new[] { 13f, 26f })
            pen.Part(Shapes.Circle(x, 49, 2.4f), Palette.Rgb(0xE9D7A8));
    }

    public static void TeddyBear(IconPen pen)
    {
        var fur = Palette.Rgb(0xB36F3A);
        var light = Palette.Rgb(0xEDC594);
        // The ears come before the head, which then covers their inner lower parts.
        foreach (float x in new[] { 23f, 77f })
        {
            pen.Part(Shapes.Circle(x, 27, 14), fur);
            pen.Flat(Shapes.Circle(x, 27, 7.5f), light);
        }
        pen.Part(Shapes.Ellipse(50, 55, 36, 33), new RadialGradient(new Vector2(42, 42), 46, Palette.Lighter(fur, 0.2f), fur, Palette.Darker(fur, 0.25f)));
        pen.Part(Shapes.Ellipse(50, 69, 17, 13), light);
        pen.Part(Shapes.Ellipse(50, 62, 7, 5), Palette.Rgb(0x2B1A14));
        // The second MoveTo returns to (50, 71), where the line from the nose ends, so both halves
        // of the smile start there.
        pen.Line(new VectorPath().MoveTo(50, 66).LineTo(50, 71).QuadTo(45, 76, 41, 72).MoveTo(50, 71).QuadTo(55, 76, 59, 72), 0.8f);
        foreach (float x in new[] { 36f, 64f })
        {
            pen.Flat(Shapes.Circle(x, 49, 5), Palette.Rgb(0x1C1210));
            // The glint is shifted up and left in both eyes, not mirrored, so the light seems to
            // come from one side.
            pen.Flat(Shapes.Circle(x - 1.5f, 47.5f, 1.7f), Color.White);
        }
        pen.Shine(Shapes.Ellipse(50, 60.5f, 2.5f, 1.2f), 0.6f);
        pen.Flat(Shapes.Ellipse(30, 62, 5, 3), Palette.Rgb(0xFF8A8A, 0.5f));
        pen.Flat(Shapes.Ellipse(70, 62, 5, 3), Palette.Rgb(0xFF8A8A, 0.5f));
    }
}
