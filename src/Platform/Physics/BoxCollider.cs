/*
 * Gives the base collider a box scaled to world units, which the base caches until the transform
 * or the size changes.
 */
using System.Numerics;
using System.Runtime.CompilerServices;

namespace Platform;

/// <summary>A box collider.</summary>
public sealed class BoxCollider : Collider
{
    private Vector3 _size = Vector3.One;

    /// <summary>Full size in the object's local units.</summary>
    public Vector3 size
    {
        get => _size;
        // Even an equal value raises the shape version, so a solid box is rebuilt.
        set
        {
            _size = value;
            ShapeChanged();
        }
    }

    /// <summary>
    /// Passes half sizes: size 2 at scale 3 gives 3. The caller has already made the scale
    /// non-negative.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private protected override WorldShape Describe(Vector3 worldCenter, Quaternion rotation, Vector3 scale) =>
        WorldShape.Box(worldCenter, rotation, _size * scale * 0.5f);
}
