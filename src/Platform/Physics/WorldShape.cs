using System.Numerics;
using System.Runtime.CompilerServices;

namespace Platform;

/// <summary>
/// A collider's primitive placed in the world with its scale applied: what both the trigger test
/// and the simulation's shapes are built from, so that the two always agree.
/// </summary>
internal readonly struct WorldShape
{
    public readonly ShapeKind Kind;
    public readonly Vector3 Center;

    /// <summary>World rotation; a capsule's axis is this rotation's local y.</summary>
    public readonly Quaternion Rotation;

    /// <summary>Box: half size. Sphere: radius in x. Capsule: radius in x, half the length of its inner segment in y.</summary>
    public readonly Vector3 Dimensions;

    private WorldShape(ShapeKind kind, Vector3 center, Quaternion rotation, Vector3 dimensions)
    {
        Kind = kind;
        Center = center;
        Rotation = rotation;
        Dimensions = dimensions;
    }

    public static WorldShape Box(Vector3 center, Quaternion rotation, Vector3 halfSize) =>
        new(ShapeKind.Box, center, rotation, Vector3.Abs(halfSize));

    public static WorldShape Sphere(Vector3 center, float radius) =>
        new(ShapeKind.Sphere, center, Quaternion.Identity, new Vector3(MathF.Abs(radius), 0, 0));

    public static WorldShape Capsule(Vector3 center, Quaternion rotation, float radius, float halfSegment) =>
        new(ShapeKind.Capsule, center, rotation, new Vector3(MathF.Abs(radius), MathF.Max(0, halfSegment), 0));

    public float Radius => Dimensions.X;
    public float HalfSegment => Dimensions.Y;

    /// <summary>The smallest world axis-aligned box around the shape.</summary>
    public Bounds Bounds
    {
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        get
        {
            Vector3 extents = Kind switch
            {
                ShapeKind.Box => Vector3.Abs(Vector3.Transform(Vector3.UnitX, Rotation)) * Dimensions.X +
                                 Vector3.Abs(Vector3.Transform(Vector3.UnitY, Rotation)) * Dimensions.Y +
                                 Vector3.Abs(Vector3.Transform(Vector3.UnitZ, Rotation)) * Dimensions.Z,
                ShapeKind.Sphere => new Vector3(Radius),
                _ => Vector3.Abs(Vector3.Transform(Vector3.UnitY, Rotation)) * HalfSegment + new Vector3(Radius),
            };
            return new Bounds { center = Center, extents = extents };
        }
    }

    /// <summary>Same kind and dimensions, wherever it stands.</summary>
    public bool SameForm(in WorldShape other) => Kind == other.Kind && Dimensions == other.Dimensions;
}
