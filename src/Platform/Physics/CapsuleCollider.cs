using System.Numerics;
using System.Runtime.CompilerServices;

namespace Platform;

/// <summary>A capsule collider: a cylinder with half-sphere ends, standing along one local axis.</summary>
public sealed class CapsuleCollider : Collider
{
    // Turns the capsule's own axis (y) onto local x, y or z.
    private static readonly Quaternion[] AxisTurn =
    [
        Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -MathF.PI / 2f),
        Quaternion.Identity,
        Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2f),
    ];

    private float _radius = 0.5f;
    private float _height = 2f;
    private int _direction = 1;

    /// <summary>Radius in the object's local units.</summary>
    public float radius
    {
        get => _radius;
        set
        {
            _radius = value;
            ShapeChanged();
        }
    }

    /// <summary>Full height including both ends, in the object's local units; never less than the diameter.</summary>
    public float height
    {
        get => _height;
        set
        {
            _height = value;
            ShapeChanged();
        }
    }

    /// <summary>The local axis the capsule stands along: 0 = x, 1 = y, 2 = z.</summary>
    public int direction
    {
        get => _direction;
        set
        {
            _direction = Math.Clamp(value, 0, 2);
            ShapeChanged();
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private protected override WorldShape Describe(Vector3 worldCenter, Quaternion rotation, Vector3 scale)
    {
        float along = _direction switch { 0 => scale.X, 1 => scale.Y, _ => scale.Z };
        float across = _direction switch
        {
            0 => MathF.Max(scale.Y, scale.Z),
            1 => MathF.Max(scale.X, scale.Z),
            _ => MathF.Max(scale.X, scale.Y),
        };
        float r = _radius * across;
        return WorldShape.Capsule(worldCenter, rotation * AxisTurn[_direction], r, _height * along * 0.5f - r);
    }
}
