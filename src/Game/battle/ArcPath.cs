using System.Numerics;

namespace Game.Battle;

/// <summary>The arc that thrown weapons and the nuclear missile fly along: a parabola over the chord, sampled at 21 points.</summary>
public static class ArcPath
{
    /// <summary>Samples taken along an arc, from its start to its end inclusive, less one.</summary>
    public const int Segments = 20;

    /// <summary>The point at <paramref name="t"/> (0 to 1) of a parabola that rises <paramref name="height"/> above the chord, square to it, in its vertical plane.</summary>
    public static Vector3 Point(Vector3 start, Vector3 end, float height, float t)
    {
        float q = 2f * t - 1f;
        float lift = (1f - q * q) * height;
        var travel = end - start;
        var at = start + t * travel;
        if (MathF.Abs(start.Y - end.Y) < 0.1f) return at + new Vector3(0f, lift, 0f);

        // The bulge stands perpendicular to the travel, in the vertical plane that holds it, on its upper side.
        var level = new Vector3(travel.X, 0f, travel.Z);
        var right = Vector3.Cross(travel, level);
        var up = Vector3.Cross(right, travel);
        if (end.Y > start.Y) up = -up;
        return at + lift * (up.Length() > 1e-5f ? Vector3.Normalize(up) : Vector3.Zero);
    }

    /// <summary>Fills <paramref name="points"/> with the arc from <paramref name="start"/> to <paramref name="end"/>, each point once.</summary>
    public static void Sample(List<Vector3> points, Vector3 start, Vector3 end, float height)
    {
        points.Clear();
        for (int i = 0; i <= Segments; i++)
        {
            var p = Point(start, end, height, i / (float)Segments);
            if (!points.Exists(q => SamePoint(p, q))) points.Add(p);
        }
    }

    // Samples mirrored about the middle of the arc differ by float rounding only (i / 20 is not exact); they are one point.
    private static bool SamePoint(Vector3 a, Vector3 b) => Vector3.DistanceSquared(a, b) < 1e-10f;
}
