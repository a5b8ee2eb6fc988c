using System.Numerics;
using System.Runtime.CompilerServices;
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Platform;

/// <summary>
/// Exact overlap of two world shapes (no allocation). Spheres and capsules are a point or a segment with a radius, so two
/// of them (and a sphere against a box) are settled by a closest distance; the rest go through the physics library's
/// convex narrow phase.
/// </summary>
internal static class ShapeOverlap
{
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static bool Test(in WorldShape a, in WorldShape b)
    {
        if (a.Kind != ShapeKind.Box && b.Kind != ShapeKind.Box) return RoundPair(a, b);
        if (a.Kind == ShapeKind.Sphere) return SphereBox(a, b);
        if (b.Kind == ShapeKind.Sphere) return SphereBox(b, a);
        return a.Kind switch
        {
            ShapeKind.Box => With(new SupportPrimitives.Box(a.Dimensions.ToJitter()), a, b),
            _ => With(new SupportPrimitives.Capsule(a.Radius, a.HalfSegment), a, b),
        };
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static bool RoundPair(in WorldShape a, in WorldShape b)
    {
        Segment(a, out var a0, out var a1);
        Segment(b, out var b0, out var b1);
        float reach = a.Radius + b.Radius;
        return SegmentDistanceSquared(a0, a1, b0, b1) <= reach * reach;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static bool SphereBox(in WorldShape sphere, in WorldShape box)
    {
        Vector3 local = Vector3.Transform(sphere.Center - box.Center, Quaternion.Inverse(box.Rotation));
        Vector3 nearest = Vector3.Clamp(local, -box.Dimensions, box.Dimensions);
        return Vector3.DistanceSquared(local, nearest) <= sphere.Radius * sphere.Radius;
    }

    /// <summary>The inner segment of a capsule (along its rotation's local y), or a sphere's center as a segment of no length.</summary>
    private static void Segment(in WorldShape s, out Vector3 start, out Vector3 end)
    {
        Vector3 half = s.Kind == ShapeKind.Capsule ? Vector3.Transform(Vector3.UnitY, s.Rotation) * s.HalfSegment : Vector3.Zero;
        start = s.Center - half;
        end = s.Center + half;
    }

    /// <summary>Squared distance between the closest points of segments p1-q1 and p2-q2.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static float SegmentDistanceSquared(Vector3 p1, Vector3 q1, Vector3 p2, Vector3 q2)
    {
        const float Tiny = 1e-12f;
        Vector3 d1 = q1 - p1, d2 = q2 - p2, r = p1 - p2;
        float a = Vector3.Dot(d1, d1), e = Vector3.Dot(d2, d2), f = Vector3.Dot(d2, r);
        float s, t;
        if (a <= Tiny && e <= Tiny) return r.LengthSquared();
        if (a <= Tiny)
        {
            s = 0f;
            t = Math.Clamp(f / e, 0f, 1f);
        }
        else
        {
            float c = Vector3.Dot(d1, r);
            if (e <= Tiny)
            {
                t = 0f;
                s = Math.Clamp(-c / a, 0f, 1f);
            }
            else
            {
                // Closest points of the two lines, then clamped onto the segments one after the other.
                float b = Vector3.Dot(d1, d2);
                float denominator = a * e - b * b;
                s = denominator > Tiny ? Math.Clamp((b * f - c * e) / denominator, 0f, 1f) : 0f;
                t = (b * s + f) / e;
                if (t < 0f)
                {
                    t = 0f;
                    s = Math.Clamp(-c / a, 0f, 1f);
                }
                else if (t > 1f)
                {
                    t = 1f;
                    s = Math.Clamp((b - c) / a, 0f, 1f);
                }
            }
        }
        return Vector3.DistanceSquared(p1 + d1 * s, p2 + d2 * t);
    }

    private static bool With<TA>(TA supportA, in WorldShape a, in WorldShape b) where TA : struct, ISupportMappable => b.Kind switch
    {
        ShapeKind.Box => Pair(supportA, new SupportPrimitives.Box(b.Dimensions.ToJitter()), a, b),
        _ => Pair(supportA, new SupportPrimitives.Capsule(b.Radius, b.HalfSegment), a, b),
    };

    private static bool Pair<TA, TB>(TA supportA, TB supportB, in WorldShape a, in WorldShape b)
        where TA : struct, ISupportMappable where TB : struct, ISupportMappable
    {
        JQuaternion ra = a.Rotation.ToJitter(), rb = b.Rotation.ToJitter();
        JVector pa = a.Center.ToJitter(), pb = b.Center.ToJitter();
        return NarrowPhase.Overlap(in supportA, in supportB, in ra, in rb, in pa, in pb);
    }
}
