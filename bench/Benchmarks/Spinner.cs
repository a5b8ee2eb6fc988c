using Platform;

namespace Benchmarks;

/// <summary>A typical small per-frame component: turns its object a little each frame.</summary>
public sealed class Spinner : Component
{
    public float degreesPerSecond = 30f;

    protected override void Update() => transform.Rotate(new System.Numerics.Vector3(0, degreesPerSecond * Time.deltaTime, 0));
}
