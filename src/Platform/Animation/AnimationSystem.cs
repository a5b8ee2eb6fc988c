namespace Platform;

/// <summary>Advances every active animator after the tweens of a frame, in the order they became active.</summary>
public sealed class AnimationSystem
{
    private readonly World _world;
    private readonly List<Animator?> _animators = new();
    private readonly HashSet<string> _warned = new();
    private bool _hasGaps;

    internal AnimationSystem(World world) => _world = world;

    internal void Register(Animator animator)
    {
        if (animator.registered) return;
        animator.registered = true;
        _animators.Add(animator);
    }

    internal void Unregister(Animator animator)
    {
        if (!animator.registered) return;
        animator.registered = false;
        // The slot is emptied rather than removed, so that an update in progress keeps its place.
        int i = _animators.FindIndex(a => ReferenceEquals(a, animator));
        _animators[i] = null;
        _hasGaps = true;
    }

    /// <summary>Advances each animator by <paramref name="dt"/> game seconds; ones that start meanwhile wait for the next frame.</summary>
    internal void Update(float dt)
    {
        int n = _animators.Count;
        for (int i = 0; i < n; i++)
        {
            var a = _animators[i];
            if (a is not null) a.Tick(dt);
        }
        if (_hasGaps)
        {
            _animators.RemoveAll(a => a is null);
            _hasGaps = false;
        }
    }

    /// <summary>Logs a warning the first time it is seen in this world.</summary>
    internal void WarnOnce(string message)
    {
        if (_warned.Add(message)) _world.Log.Warning(message);
    }
}
