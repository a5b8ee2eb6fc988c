using System.Numerics;

namespace Platform;

/// <summary>One live particle as the draw host sees it: world position, size in world units, colour and rotation in degrees.</summary>
public struct Particle
{
    public Vector3 position;
    public float size;
    public Color color;
    public float rotation;
}
