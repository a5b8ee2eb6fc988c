namespace Platform;

/// <summary>Advances every playing particle effect once per frame, and lists them (in play order) for drawing.</summary>
public sealed class ParticleRunner
{
    private readonly List<ParticleEffect> _effects = new();

    internal ParticleRunner(World world) { }

    /// <summary>Effects that are playing or still have live particles.</summary>
    public IReadOnlyList<ParticleEffect> Effects => _effects;

    internal void Add(ParticleEffect effect)
    {
        if (effect.registered) return;
        effect.registered = true;
        _effects.Add(effect);
    }

    internal void Remove(ParticleEffect effect)
    {
        if (!effect.registered) return;
        effect.registered = false;
        _effects.RemoveAt(_effects.FindIndex(e => ReferenceEquals(e, effect)));
    }

    /// <summary>Advances each effect by <paramref name="dt"/> game seconds and drops the ones that have finished.</summary>
    internal void Update(float dt)
    {
        int kept = 0;
        for (int i = 0; i < _effects.Count; i++)
        {
            var fx = _effects[i];
            fx.Simulate(dt);
            if (fx.isAlive) _effects[kept++] = fx;
            else fx.registered = false;
        }
        _effects.RemoveRange(kept, _effects.Count - kept);
    }
}
