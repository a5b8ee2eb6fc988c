using System.Numerics;

namespace Platform.Tests.Physics;

/// <summary>Moves its object by code every frame, as game code or a tween would.</summary>
public sealed class Mover : Component
{
    /// <summary>World units per frame.</summary>
    public Vector3 step;

    protected override void Update() => transform.position += step;
}
