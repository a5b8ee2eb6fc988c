namespace Platform;

/// <summary>Owns the rigid bodies and colliders of a world and steps the simulation.</summary>
public sealed class PhysicsWorld
{
    private readonly World _world;

    internal PhysicsWorld(World world) => _world = world;

    /// <summary>One fixed step: dynamics, then trigger-begin notifications.</summary>
    internal void Step(float dt) { }
}
