/*
 * Paints a pair of lips and two hearts beside them. Draw lays out the lips as offsets from one
 * centre, fills both, then covers their seam with a line. The hearts come last, through a helper
 * that sizes everything by one radius.
 */
using Drawing;
using Game.SceneData.Artwork;
using Platform;

namespace Game.WeaponKits;

/// <summary>The flying kiss's picture for the wheel and the shop: lips with a heart.</summary>
internal static class FlyingKissIcon
{
    private static readonly Color LipRed = Palette.Rgb(0xE3263F);

    public static void Draw(IconPen pen)
    {
        // Moving this centre shifts the lips but not the hearts, which have coordinates of their
        // own.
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
        // The control points rise to cy - 20 but the curve peaks near cy - 17, so the shading
        // starts at cy - 18.
        pen.Part(upper, IconPen.TopLit(LipRed, cy - 18, cy + 1));
        // Repeats the lower lip's top edge, one unit shorter at each end, to hide the gap between
        // cy + 1 and cy + 2 at the middle.
        pen.Line(new VectorPath().MoveTo(cx - 31, cy).CurveTo(cx - 16, cy + 2, cx - 6, cy - 1, cx, cy + 2).CurveTo(cx + 6, cy - 1, cx + 16, cy + 2, cx + 31, cy), 0.9f);
        pen.Shine(Shapes.Ellipse(cx - 8, cy + 13, 8, 3.5f), 0.5f);
        pen.Shine(Shapes.Ellipse(cx - 13, cy - 9, 5, 2.2f), 0.45f);
        Heart(pen, 78, 26, 17);
        Heart(pen, 92, 52, 7);
    }

    private static void Heart(IconPen pen, float cx, float cy, float r)
    {
        // The shading spans the heart's radius both ways: 9 to 43 for the large one.
        pen.Part(Shapes.Heart(cx, cy, r), IconPen.TopLit(Palette.Rgb(0xFF4F7B), cy - r, cy + r));
        pen.Shine(Shapes.Ellipse(cx - r * 0.5f, cy - r * 0.35f, r * 0.22f, r * 0.14f), 0.7f);
    }
}
