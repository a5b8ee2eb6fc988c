using System.Numerics;

namespace Game;

/// <summary>One flattened piece of a path: its points in drawing units and whether its end joins its start.</summary>
internal sealed class PathContour(List<Vector2> points, bool closed)
{
    public List<Vector2> points { get; } = points;
    public bool closed { get; set; } = closed;
}
