using System.Numerics;
using Platform;

namespace Benchmarks;

/// <summary>Swings its object's local rotation to and fro about z every frame, as an animation poses a bone.</summary>
public sealed class Sway : Component
{
    public float phase;

    /// <summary>Largest swing either way, in radians.</summary>
    public float amplitude = 0.3f;

    protected override void Update() =>
        transform.localRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.Sin(Time.time * 3f + phase) * amplitude);
}
