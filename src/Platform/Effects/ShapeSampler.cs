/*
 * Picks where a particle starts and which way it flies, as offsets around the effect's origin.
 * Sample switches on the shape, using UnitVector for round shapes and Across for the cone's basis.
 * Reordering random draws changes what a given seed produces.
 */
using System.Numerics;

namespace Platform;

/// <summary>Draws a birth point and a flight direction (effect space) for an emission shape.</summary>
internal static class ShapeSampler
{
    public static void Sample(ParticleEffect fx, RandomSource random, out Vector3 position, out Vector3 direction)
    {
        // A direction shorter than about 1e-6 falls back to up, since normalising zero gives NaN.
        Vector3 axis = fx.direction.LengthSquared() > 1e-12f ? Vector3.Normalize(fx.direction) : Vector3.UnitY;
        switch (fx.shape)
        {
            case EmitShape.Sphere:
                direction = UnitVector(random);
                position = direction * (fx.radius * random.Value);
                break;
            case EmitShape.Hemisphere:
                direction = UnitVector(random);
                float side = Vector3.Dot(direction, axis);
                // Mirrors a downward vector through the base plane, keeping unit length: side -0.5
                // adds one axis, giving +0.5.
                if (side < 0f) direction -= 2f * side * axis;
                position = direction * (fx.radius * random.Value);
                break;
            case EmitShape.Cone:
                Across(axis, out var u, out var v);
                float cosAngle = MathF.Cos(Math.Clamp(fx.coneAngle, 0f, 180f) * MathUtil.Deg2Rad);
                // Interpolating the cosine, not the angle, spreads directions evenly over the cap:
                // at 90 degrees, 0.25 gives 0.75.
                float cos = 1f + (cosAngle - 1f) * random.Value;
                float sin = MathF.Sqrt(MathF.Max(0f, 1f - cos * cos));
                float turn = random.Value * 2f * MathF.PI;
                direction = axis * cos + (u * MathF.Cos(turn) + v * MathF.Sin(turn)) * sin;
                // The square root evens out density over the disc: 0.25 gives half the radius.
                float r = fx.radius * MathF.Sqrt(random.Value);
                float discTurn = random.Value * 2f * MathF.PI;
                position = (u * MathF.Cos(discTurn) + v * MathF.Sin(discTurn)) * r;
                break;
            default:
                var size = fx.boxSize;
                position = new Vector3((random.Value - 0.5f) * size.X, (random.Value - 0.5f) * size.Y, (random.Value - 0.5f) * size.Z);
                direction = axis;
                break;
        }
    }

    private static Vector3 UnitVector(RandomSource random)
    {
        while (true)
        {
            var p = random.InsideUnitSphere;
            float len = p.Length();
            // Redraws points too near the centre to divide by.
            if (len > 1e-3f) return p / len;
        }
    }

    /// <summary>Two unit vectors at right angles to each other and to <paramref name="axis"/>.</summary>
    private static void Across(Vector3 axis, out Vector3 u, out Vector3 v)
    {
        // A helper nearly parallel to the axis would make the cross product vanish.
        var helper = MathF.Abs(axis.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX;
        u = Vector3.Normalize(Vector3.Cross(helper, axis));
        v = Vector3.Cross(axis, u);
    }
}
