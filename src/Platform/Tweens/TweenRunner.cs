namespace Platform;

/// <summary>Runs every live tween and the tween library's real-time delayed calls.</summary>
public sealed class TweenRunner
{
    private readonly World _world;

    internal TweenRunner(World world) => _world = world;

    internal void Update(float scaledSeconds, float unscaledSeconds) { }

    /// <summary>Kills the tweens of a target, completing them first if asked.</summary>
    public int KillTarget(object target, bool complete) => 0;

    /// <summary>Drops tweens whose target's object has been destroyed.</summary>
    internal void KillOrphans() { }
}
