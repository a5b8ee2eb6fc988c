/*
 * Builds each reaction from calls into EmojiFeatures, here named F, on the pen it is given. Later
 * calls paint over earlier ones, so their order is the layering: the face disc comes before the
 * features that lie on it. EmojiArt keeps these methods in a table of actions on a pen, so they
 * must share that signature.
 */
using System.Numerics;
using Drawing;
using F = Game.SceneData.Artwork.EmojiFeatures;

namespace Game.SceneData.Artwork;

/// <summary>The eleven emoji reactions, each drawn on a 100-unit face centred at (50, 50).</summary>
internal static class EmojiFaces
{
    public static void Kissed(IconPen pen)
    {
        F.Face(pen, F.Yellow);
        F.Brow(pen, 26, 26, 32, 22, 40, 25);
        F.Eye(pen, 34, 40);
        F.ClosedEye(pen, 66, 40, 8, true);
        F.Pucker(pen, 50, 68);
        F.Cheeks(pen, 58, 0.45f);
        F.Heart(pen, 80, 74, 13);
    }

    public static void Laughing(IconPen pen)
    {
        F.Face(pen, F.Yellow);
        F.SqueezedEye(pen, 32, 38, 7, true);
        F.SqueezedEye(pen, 68, 38, 7, false);
        F.OpenMouth(pen, 22, 78, 56, 54, 90, true, true);
        F.Drop(pen, 12, 48, 6);
        F.Drop(pen, 88, 48, 6);
    }

    public static void Scared(IconPen pen)
    {
        F.Face(pen, F.Yellow);
        // The clip repeats the centre and radius of the disc in Face, as the blue fade fills a
        // square that would otherwise colour the corners. It is cleared before the features: the
        // tip of the drop, at (84, 20), lies just outside the disc and would be cut.
        pen.canvas.SetClip(Shapes.Circle(50, 50, 45));
        pen.Flat(Shapes.Rect(0, 0, 100, 100), new LinearGradient(new Vector2(0, 4), new Vector2(0, 48), Palette.Rgb(0x7B9CFF, 0.95f), Palette.Rgb(0x7B9CFF, 0)));
        pen.canvas.ClearClip();
        F.Brow(pen, 22, 24, 30, 17, 40, 22);
        F.Brow(pen, 60, 22, 70, 17, 78, 24);
        F.WideEye(pen, 34, 38, 9, 3.2f);
        F.WideEye(pen, 66, 38, 9, 3.2f);
        F.RoundMouth(pen, 50, 72, 10, 14);
        F.Drop(pen, 84, 30, 5);
    }

    public static void Surprized(IconPen pen)
    {
        F.Face(pen, F.Yellow);
        F.Brow(pen, 24, 24, 33, 16, 42, 22);
        F.Brow(pen, 58, 22, 67, 16, 76, 24);
        F.Eye(pen, 34, 40, 6.5f, 8.5f);
        F.Eye(pen, 66, 40, 6.5f, 8.5f);
        F.RoundMouth(pen, 50, 70, 8, 10);
    }

    public static void SadCry(IconPen pen)
    {
        F.Face(pen, F.Yellow);
        F.Brow(pen, 22, 30, 40, 22);
        F.Brow(pen, 60, 22, 78, 30);
        // The streams go under the closed eyes: each lid's arc is lowest at 40 - 4.5 + 7.2 = 42.7,
        // and half its 4.2 stroke carries it over the stream's flat top at 44.
        F.TearStream(pen, 32, 44, 88);
        F.TearStream(pen, 68, 44, 88);
        F.ClosedEye(pen, 32, 40, 9, false);
        F.ClosedEye(pen, 68, 40, 9, false);
        F.OpenMouth(pen, 34, 66, 74, 58, 76, false, true);
    }

    public static void Happy(IconPen pen)
    {
        F.Face(pen, F.Yellow);
        F.Eye(pen, 34, 38);
        F.Eye(pen, 66, 38);
        F.OpenMouth(pen, 24, 76, 58, 58, 84, true, true);
    }

    public static void Angry(IconPen pen)
    {
        F.Face(pen, Palette.Rgb(0xF4572E));
        F.Brow(pen, 20, 26, 42, 36, 6);
        F.Brow(pen, 58, 36, 80, 26, 6);
        F.Eye(pen, 34, 45, 5, 5.5f);
        F.Eye(pen, 66, 45, 5, 5.5f);
        // The middle point is a curve control, reached only halfway: the line's middle is at (76 +
        // 60) / 2 = 68, above its ends.
        F.MouthLine(pen, 32, 76, 50, 60, 68, 76);
    }

    public static void Blush(IconPen pen)
    {
        F.Face(pen, F.Yellow);
        F.ClosedEye(pen, 33, 42, 9, true);
        F.ClosedEye(pen, 67, 42, 9, true);
        F.Cheeks(pen, 58, 0.7f);
        F.MouthLine(pen, 36, 66, 50, 78, 64, 66);
    }

    public static void Dead(IconPen pen)
    {
        F.Face(pen, F.Yellow);
        F.CrossEye(pen, 33, 40, 7);
        F.CrossEye(pen, 67, 40, 7);
        pen.Part(Shapes.RoundedRect(52, 66, 12, 16, 6), Palette.Rgb(0xFF6F7F));
        pen.Line(Shapes.Line(58, 68, 58, 76), 0.6f);
        // Drawn after the tongue so that the stroke hides its top edge at y = 66.
        F.MouthLine(pen, 30, 68, 50, 64, 70, 68);
    }

    public static void EvilLaugh(IconPen pen)
    {
        pen.Pose(0, 0.9f);
        // The horns come before the face, whose disc hides their roots.
        F.Horns(pen);
        F.Face(pen, F.Yellow);
        F.Brow(pen, 20, 24, 42, 34, 6);
        F.Brow(pen, 58, 34, 80, 24, 6);
        F.Eye(pen, 34, 42, 6, 4.5f);
        F.Eye(pen, 66, 42, 6, 4.5f);
        F.OpenMouth(pen, 20, 80, 58, 62, 82, true, false);
    }

    public static void Injured(IconPen pen)
    {
        F.Face(pen, F.Yellow);
        F.Eye(pen, 34, 44);
        F.ClosedEye(pen, 66, 44, 8, false);
        F.MouthLine(pen, 34, 74, 50, 64, 66, 74);
        F.Bandage(pen, 58, 22, 20);
        pen.Part(Shapes.RoundedRect(16, 56, 16, 8, 3).Rotated(-30, 24, 60), Palette.Rgb(0xF6E3C6));
    }
}
