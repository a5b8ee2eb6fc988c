namespace Platform;

/// <summary>Advances every active animator after the tweens of a frame.</summary>
public sealed class AnimationSystem
{
    private readonly World _world;

    internal AnimationSystem(World world) => _world = world;

    internal void Update(float dt) { }
}
