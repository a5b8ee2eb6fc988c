/*
 * Gives assertions an equality in which each axis may differ by up to the tolerance.
 */
using System.Diagnostics.CodeAnalysis;
using System.Numerics;

namespace Platform.Tests.Physics;

/// <summary>Compares vectors component by component within a tolerance.</summary>
public sealed class Vector3Near(float tolerance) : IEqualityComparer<Vector3>
{
    public bool Equals(Vector3 a, Vector3 b) => Vector3.Abs(a - b) is var d && d.X <= tolerance && d.Y <= tolerance && d.Z <= tolerance;

    /// <summary>
    /// Vectors equal within the tolerance must share a hash, so all do.
    /// </summary>
    public int GetHashCode([DisallowNull] Vector3 v) => 0;
}
