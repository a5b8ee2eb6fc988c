using System.Numerics;
using SkiaSharp;

namespace Drawing;

/// <summary>
/// Contours of straight and curved pieces in drawing units (y down). Angles are in degrees, 0 pointing right and
/// 90 pointing down, so positive sweeps turn clockwise on screen.
/// </summary>
public sealed class VectorPath
{
    private bool _open;

    internal SKPath path { get; } = new();

    /// <summary>Starts a new contour at (x, y).</summary>
    public VectorPath MoveTo(float x, float y)
    {
        path.MoveTo(x, y);
        _open = true;
        return this;
    }

    public VectorPath LineTo(float x, float y)
    {
        Current().LineTo(x, y);
        return this;
    }

    /// <summary>A quadratic Bézier curve from the pen through the pull of (cx, cy) to (x, y).</summary>
    public VectorPath QuadTo(float cx, float cy, float x, float y)
    {
        Current().QuadTo(cx, cy, x, y);
        return this;
    }

    /// <summary>A cubic Bézier curve from the pen with control points (c1x, c1y) and (c2x, c2y) to (x, y).</summary>
    public VectorPath CurveTo(float c1x, float c1y, float c2x, float c2y, float x, float y)
    {
        Current().CubicTo(c1x, c1y, c2x, c2y, x, y);
        return this;
    }

    /// <summary>An elliptical arc around (cx, cy) from one angle to another (degrees); starts a contour when none is open, else joins it with a line.</summary>
    public VectorPath Arc(float cx, float cy, float rx, float ry, float fromDegrees, float toDegrees)
    {
        var oval = new SKRect(cx - rx, cy - ry, cx + rx, cy + ry);
        // Skia reads a whole turn as no turn, so full circles go in two halves.
        float sweep = toDegrees - fromDegrees, half = sweep / 2;
        bool split = MathF.Abs(sweep) >= 360;
        path.ArcTo(oval, fromDegrees, split ? half : sweep, !_open);
        if (split) path.ArcTo(oval, fromDegrees + half, half, false);
        _open = true;
        return this;
    }

    /// <summary>Joins the open contour's end to its start; the next piece starts a new contour.</summary>
    public VectorPath Close()
    {
        if (_open) path.Close();
        _open = false;
        return this;
    }

    /// <summary>Adds the contours of another path to this one.</summary>
    public VectorPath Add(VectorPath other)
    {
        path.AddPath(other.path);
        // Skia reads the other path after SkiaSharp has let go of it: a temporary one must not be finalised meanwhile.
        GC.KeepAlive(other);
        _open = false;
        return this;
    }

    /// <summary>A copy with every point moved by the matrix.</summary>
    public VectorPath Transformed(Matrix3x2 m)
    {
        var copy = new VectorPath();
        copy.path.AddPath(path, ToSk(m));
        // This path is often a temporary (a shape rotated as it is made): it must outlive Skia's reading of it.
        GC.KeepAlive(this);
        return copy;
    }

    /// <summary>A copy rotated about (cx, cy) by degrees (clockwise on screen).</summary>
    public VectorPath Rotated(float degrees, float cx, float cy) =>
        Transformed(Matrix3x2.CreateRotation(degrees * MathF.PI / 180f, new Vector2(cx, cy)));

    /// <summary>System.Numerics' row-vector matrix as Skia's column-vector one.</summary>
    internal static SKMatrix ToSk(Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    private SKPath Current() => _open ? path : throw new InvalidOperationException("Start a contour with MoveTo first.");
}
