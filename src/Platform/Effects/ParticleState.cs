using System.Numerics;

namespace Platform;

/// <summary>The simulated state of one particle, in the effect's simulation space.</summary>
internal struct ParticleState
{
    public Vector3 position;
    public Vector3 velocity;
    public float age;
    public float lifetime;
    public float startSize;
    public float rotation;
    public float angularSpeed;
}
