namespace Platform;

/// <summary>Advances every playing particle effect once per frame.</summary>
public sealed class ParticleRunner
{
    private readonly World _world;

    internal ParticleRunner(World world) => _world = world;

    internal void Update(float dt) { }
}
