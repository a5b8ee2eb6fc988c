using System.Numerics;

namespace Platform;

/// <summary>One live particle as the draw host sees it: world position, size in world units, colour and rotation in degrees.</summary>
public struct Particle
{
    /// <summary>Centre in world space.</summary>
    public Vector3 position;
    /// <summary>Width and height in world units.</summary>
    public float size;
    /// <summary>Tint at its age, alpha included.</summary>
    public Color color;
    /// <summary>Rotation in degrees about the view axis.</summary>
    public float rotation;
}
