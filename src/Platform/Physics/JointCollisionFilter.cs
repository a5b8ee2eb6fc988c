using Jitter2.Collision;
using Jitter2.Collision.Shapes;

namespace Platform;

/// <summary>Keeps two bodies joined by a joint from colliding with each other (their shapes usually overlap at the joint).</summary>
internal sealed class JointCollisionFilter : IBroadPhaseFilter
{
    // Counted, because two joints may join the same pair.
    private readonly Dictionary<(ulong, ulong), int> _ignored = new();

    public void Ignore(Jitter2.Dynamics.RigidBody a, Jitter2.Dynamics.RigidBody b)
    {
        var key = Key(a, b);
        _ignored[key] = _ignored.GetValueOrDefault(key) + 1;
    }

    public void Allow(Jitter2.Dynamics.RigidBody a, Jitter2.Dynamics.RigidBody b)
    {
        var key = Key(a, b);
        int left = _ignored.GetValueOrDefault(key) - 1;
        if (left > 0) _ignored[key] = left;
        else _ignored.Remove(key);
    }

    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        if (_ignored.Count == 0) return true;
        if (proxyA is not RigidBodyShape a || proxyB is not RigidBodyShape b) return true;
        return !_ignored.ContainsKey(Key(a.RigidBody, b.RigidBody));
    }

    private static (ulong, ulong) Key(Jitter2.Dynamics.RigidBody a, Jitter2.Dynamics.RigidBody b) =>
        a.RigidBodyId < b.RigidBodyId ? (a.RigidBodyId, b.RigidBodyId) : (b.RigidBodyId, a.RigidBodyId);
}
