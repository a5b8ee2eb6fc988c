using System.Numerics;

namespace Platform;

/// <summary>A half line from an origin along a unit direction (world space).</summary>
public readonly struct Ray
{
    /// <summary>A ray from <paramref name="origin"/>; <paramref name="direction"/> is normalised.</summary>
    public Ray(Vector3 origin, Vector3 direction)
    {
        this.origin = origin;
        this.direction = Vector3.Normalize(direction);
    }

    /// <summary>Where the ray starts, in world space.</summary>
    public Vector3 origin { get; }
    /// <summary>Which way it points, unit length.</summary>
    public Vector3 direction { get; }

    /// <summary>The point <paramref name="distance"/> world units along the ray.</summary>
    public Vector3 GetPoint(float distance) => origin + direction * distance;

    /// <summary>Origin and direction, for logs and test messages.</summary>
    public override string ToString() => $"Ray({origin}, {direction})";
}
