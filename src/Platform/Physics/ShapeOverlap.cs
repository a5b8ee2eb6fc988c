using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Platform;

/// <summary>Exact overlap of two world shapes, through the physics library's convex narrow phase (no allocation).</summary>
internal static class ShapeOverlap
{
    public static bool Test(in WorldShape a, in WorldShape b) => a.Kind switch
    {
        ShapeKind.Box => With(new SupportPrimitives.Box(a.Dimensions.ToJitter()), a, b),
        ShapeKind.Sphere => With(new SupportPrimitives.Sphere(a.Radius), a, b),
        _ => With(new SupportPrimitives.Capsule(a.Radius, a.HalfSegment), a, b),
    };

    private static bool With<TA>(TA supportA, in WorldShape a, in WorldShape b) where TA : struct, ISupportMappable => b.Kind switch
    {
        ShapeKind.Box => Pair(supportA, new SupportPrimitives.Box(b.Dimensions.ToJitter()), a, b),
        ShapeKind.Sphere => Pair(supportA, new SupportPrimitives.Sphere(b.Radius), a, b),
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
