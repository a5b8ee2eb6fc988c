using System.Numerics;

namespace Game;

/// <summary>
/// PathContours of straight and curved pieces in drawing units (y down), flattened into points as they are built.
/// Angles are in degrees, 0 pointing right and 90 pointing down, so positive sweeps turn clockwise on screen.
/// </summary>
public sealed class VectorPath
{
    // Curves are cut into chords of about this length in drawing units; fine enough for drawings of ~100 units on 256 pixels.
    private const float ChordLength = 1.2f;

    private readonly List<PathContour> _contours = [];
    private PathContour? _open;

    internal IReadOnlyList<PathContour> contours => _contours;

    private Vector2 Pen => _open?.points[^1] ?? Vector2.Zero;

    /// <summary>Starts a new contour at (x, y).</summary>
    public VectorPath MoveTo(float x, float y)
    {
        _open = new PathContour([new Vector2(x, y)], false);
        _contours.Add(_open);
        return this;
    }

    public VectorPath LineTo(float x, float y)
    {
        Current().Add(new Vector2(x, y));
        return this;
    }

    /// <summary>A quadratic Bézier curve from the pen through the pull of (cx, cy) to (x, y).</summary>
    public VectorPath QuadTo(float cx, float cy, float x, float y)
    {
        var p0 = Pen;
        var c = new Vector2(cx, cy);
        var p1 = new Vector2(x, y);
        int n = Steps(Vector2.Distance(p0, c) + Vector2.Distance(c, p1));
        var pts = Current();
        for (int i = 1; i <= n; i++)
        {
            float t = i / (float)n, u = 1 - t;
            pts.Add(u * u * p0 + 2 * u * t * c + t * t * p1);
        }
        return this;
    }

    /// <summary>A cubic Bézier curve from the pen with control points (c1x, c1y) and (c2x, c2y) to (x, y).</summary>
    public VectorPath CurveTo(float c1x, float c1y, float c2x, float c2y, float x, float y)
    {
        var p0 = Pen;
        var c1 = new Vector2(c1x, c1y);
        var c2 = new Vector2(c2x, c2y);
        var p1 = new Vector2(x, y);
        int n = Steps(Vector2.Distance(p0, c1) + Vector2.Distance(c1, c2) + Vector2.Distance(c2, p1));
        var pts = Current();
        for (int i = 1; i <= n; i++)
        {
            float t = i / (float)n, u = 1 - t;
            pts.Add(u * u * u * p0 + 3 * u * u * t * c1 + 3 * u * t * t * c2 + t * t * t * p1);
        }
        return this;
    }

    /// <summary>An elliptical arc around (cx, cy) from one angle to another (degrees); starts a contour when none is open, else joins it with a line.</summary>
    public VectorPath Arc(float cx, float cy, float rx, float ry, float fromDegrees, float toDegrees)
    {
        float a0 = fromDegrees * MathF.PI / 180f, a1 = toDegrees * MathF.PI / 180f;
        float sweep = MathF.Abs(a1 - a0);
        int n = Math.Max(Steps(sweep * MathF.Max(rx, ry)), (int)MathF.Ceiling(sweep / (2 * MathF.PI) * 32));
        var start = new Vector2(cx + rx * MathF.Cos(a0), cy + ry * MathF.Sin(a0));
        if (_open == null) MoveTo(start.X, start.Y);
        else Current().Add(start);
        var pts = Current();
        for (int i = 1; i <= n; i++)
        {
            float a = a0 + (a1 - a0) * i / n;
            pts.Add(new Vector2(cx + rx * MathF.Cos(a), cy + ry * MathF.Sin(a)));
        }
        return this;
    }

    /// <summary>Joins the open contour's end to its start; the next piece starts a new contour.</summary>
    public VectorPath Close()
    {
        if (_open != null) _open.closed = true;
        _open = null;
        return this;
    }

    /// <summary>Adds the contours of another path to this one.</summary>
    public VectorPath Add(VectorPath other)
    {
        foreach (var c in other._contours) _contours.Add(new PathContour([.. c.points], c.closed));
        _open = null;
        return this;
    }

    /// <summary>A copy with every point moved by the matrix.</summary>
    public VectorPath Transformed(Matrix3x2 m)
    {
        var copy = new VectorPath();
        foreach (var c in _contours) copy._contours.Add(new PathContour(c.points.ConvertAll(p => Vector2.Transform(p, m)), c.closed));
        return copy;
    }

    /// <summary>A copy rotated about (cx, cy) by degrees (clockwise on screen).</summary>
    public VectorPath Rotated(float degrees, float cx, float cy) =>
        Transformed(Matrix3x2.CreateRotation(degrees * MathF.PI / 180f, new Vector2(cx, cy)));

    private List<Vector2> Current()
    {
        if (_open == null) throw new InvalidOperationException("Start a contour with MoveTo first.");
        return _open.points;
    }

    private static int Steps(float length) => Math.Clamp((int)MathF.Ceiling(length / ChordLength), 2, 512);
}
