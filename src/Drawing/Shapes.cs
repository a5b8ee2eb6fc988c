using System.Numerics;

namespace Drawing;

/// <summary>Ready-made closed paths in drawing units (y down).</summary>
public static class Shapes
{
    public static VectorPath Circle(float cx, float cy, float r) => Ellipse(cx, cy, r, r);

    public static VectorPath Ellipse(float cx, float cy, float rx, float ry) => new VectorPath().Arc(cx, cy, rx, ry, 0, 360).Close();

    public static VectorPath Rect(float x, float y, float w, float h) => Polygon(x, y, x + w, y, x + w, y + h, x, y + h);

    /// <summary>A rectangle from its top-left corner with corners rounded by r (clamped to half the shorter side).</summary>
    public static VectorPath RoundedRect(float x, float y, float w, float h, float r)
    {
        r = Math.Clamp(r, 0, MathF.Min(w, h) / 2);
        return new VectorPath()
            .Arc(x + w - r, y + r, r, r, -90, 0)
            .Arc(x + w - r, y + h - r, r, r, 0, 90)
            .Arc(x + r, y + h - r, r, r, 90, 180)
            .Arc(x + r, y + r, r, r, 180, 270)
            .Close();
    }

    /// <summary>A closed polygon through the points given as x, y pairs.</summary>
    public static VectorPath Polygon(params float[] xy)
    {
        if (xy.Length < 4 || xy.Length % 2 != 0) throw new ArgumentException("A polygon needs x, y pairs.", nameof(xy));
        var p = new VectorPath().MoveTo(xy[0], xy[1]);
        for (int i = 2; i < xy.Length; i += 2) p.LineTo(xy[i], xy[i + 1]);
        return p.Close();
    }

    /// <summary>An open polyline through the points given as x, y pairs, for strokes.</summary>
    public static VectorPath Line(params float[] xy)
    {
        var p = new VectorPath().MoveTo(xy[0], xy[1]);
        for (int i = 2; i + 1 < xy.Length; i += 2) p.LineTo(xy[i], xy[i + 1]);
        return p;
    }

    /// <summary>An open arc for strokes.</summary>
    public static VectorPath ArcLine(float cx, float cy, float rx, float ry, float fromDegrees, float toDegrees) =>
        new VectorPath().Arc(cx, cy, rx, ry, fromDegrees, toDegrees);

    /// <summary>A star of n points, the first pointing at the given angle (degrees; -90 is straight up).</summary>
    public static VectorPath Star(float cx, float cy, float outer, float inner, int points, float firstDegrees = -90)
    {
        var xy = new float[points * 4];
        for (int i = 0; i < points * 2; i++)
        {
            float a = (firstDegrees + i * 180f / points) * MathF.PI / 180f;
            float r = i % 2 == 0 ? outer : inner;
            xy[2 * i] = cx + r * MathF.Cos(a);
            xy[2 * i + 1] = cy + r * MathF.Sin(a);
        }
        return Polygon(xy);
    }

    /// <summary>A four-pointed sparkle with concave sides, pointing up, down, left and right.</summary>
    public static VectorPath Sparkle(float cx, float cy, float r)
    {
        float k = r * 0.12f;
        return new VectorPath().MoveTo(cx, cy - r)
            .QuadTo(cx + k, cy - k, cx + r, cy)
            .QuadTo(cx + k, cy + k, cx, cy + r)
            .QuadTo(cx - k, cy + k, cx - r, cy)
            .QuadTo(cx - k, cy - k, cx, cy - r)
            .Close();
    }

    /// <summary>A heart whose width is about 2 r, centred on (cx, cy), point down.</summary>
    public static VectorPath Heart(float cx, float cy, float r) =>
        new VectorPath().MoveTo(cx, cy + r * 0.95f)
            .CurveTo(cx - r * 0.35f, cy + r * 0.6f, cx - r * 1.05f, cy + r * 0.15f, cx - r, cy - r * 0.35f)
            .CurveTo(cx - r * 0.95f, cy - r * 0.95f, cx - r * 0.2f, cy - r * 1.05f, cx, cy - r * 0.5f)
            .CurveTo(cx + r * 0.2f, cy - r * 1.05f, cx + r * 0.95f, cy - r * 0.95f, cx + r, cy - r * 0.35f)
            .CurveTo(cx + r * 1.05f, cy + r * 0.15f, cx + r * 0.35f, cy + r * 0.6f, cx, cy + r * 0.95f)
            .Close();

    /// <summary>A rounded bar from one point to another, as thick as the width (its ends are half circles).</summary>
    public static VectorPath Capsule(float x0, float y0, float x1, float y1, float width)
    {
        float r = width / 2;
        float a = MathF.Atan2(y1 - y0, x1 - x0) * 180f / MathF.PI;
        return new VectorPath().Arc(x1, y1, r, r, a - 90, a + 90).Arc(x0, y0, r, r, a + 90, a + 270).Close();
    }
}
