using System.Runtime.CompilerServices;

namespace Platform;

/// <summary>
/// Finds the collider pairs that began to overlap in this step and tells both objects. A pair counts when at least one
/// collider is a trigger and at least one moves with a switched-on rigid body. Candidates come from a sweep over world
/// boxes sorted along x (the order is kept from step to step, so sorting is nearly free), then an exact shape test, which
/// a pair that overlapped in the last step is spared while neither collider has moved or changed since.
/// Poses are read from the transforms, so bodies moved by tweens and code count as well as simulated ones.
/// </summary>
internal sealed class TriggerTracker
{
    private struct Entry
    {
        public Collider Collider;
        public WorldShape Shape;
        public Bounds Box;
        public float MinX, MaxX;

        /// <summary>The collider's shape stamp when <see cref="Shape"/> was taken, and whether it changed in this step.</summary>
        public (int, int) Stamp;
        public bool Moved;

        // Read afresh each step: either may change while the collider stands still.
        public bool Trigger;
        public RigidBody? Body;
    }

    private readonly World _world;
    private Entry[] _entries = [];
    private int[] _order = [];

    // Places in _order of the trigger entries, in sweep order.
    private int[] _triggerPlaces = [];
    private int _count;
    private int _listVersion = -1;

    // Pairs overlapping after the last step, and those found in this one; swapped each step.
    private HashSet<long> _overlapping = new();
    private HashSet<long> _found = new();
    private readonly List<(Collider first, Collider second)> _begun = new();

    public TriggerTracker(World world) => _world = world;

    /// <param name="colliders">The switched-on colliders.</param>
    /// <param name="listVersion">Changes whenever <paramref name="colliders"/> does.</param>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Step(List<Collider> colliders, int listVersion)
    {
        if (!AnyTrigger(colliders))
        {
            _overlapping.Clear();
            return;
        }
        if (listVersion != _listVersion) Reset(colliders.Count, listVersion);
        for (int i = 0; i < _count; i++)
        {
            var c = colliders[i];
            ref Entry e = ref _entries[i];
            e.Moved = !ReferenceEquals(e.Collider, c) || e.Stamp != c.ShapeStamp;
            if (e.Moved)
            {
                var shape = c.WorldShapeNow();
                var box = shape.Bounds;
                e = new Entry { Collider = c, Shape = shape, Box = box, MinX = box.min.X, MaxX = box.max.X, Stamp = c.ShapeStamp, Moved = true };
            }
            e.Trigger = c.isTrigger;
            e.Body = c.body;
        }
        SortAlongX();
        Sweep();
        (_overlapping, _found) = (_found, _overlapping);
        _found.Clear();
        Announce();
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static bool AnyTrigger(List<Collider> colliders)
    {
        foreach (var c in colliders)
            if (c.isTrigger) return true;
        return false;
    }

    private void Reset(int count, int listVersion)
    {
        _listVersion = listVersion;
        _count = count;
        if (_entries.Length < count)
        {
            _entries = new Entry[Math.Max(count, _entries.Length * 2)];
            _order = new int[_entries.Length];
            _triggerPlaces = new int[_entries.Length];
        }
        else Array.Clear(_entries, count, _entries.Length - count);
        for (int i = 0; i < count; i++) _order[i] = i;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void SortAlongX()
    {
        // Insertion sort: the order from the last step is nearly right, and it is stable, so equal boxes keep their order.
        for (int i = 1; i < _count; i++)
        {
            int moving = _order[i];
            float key = _entries[moving].MinX;
            int j = i - 1;
            while (j >= 0 && _entries[_order[j]].MinX > key)
            {
                _order[j + 1] = _order[j];
                j--;
            }
            _order[j + 1] = moving;
        }
    }

    /// <summary>
    /// Walks the boxes in order along x. A trigger is paired with every box after it that it reaches; any other collider only
    /// with the triggers after it, since two colliders that are not triggers never report each other.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Sweep()
    {
        int triggers = 0;
        for (int i = 0; i < _count; i++)
            if (_entries[_order[i]].Trigger) _triggerPlaces[triggers++] = i;
        int nextTrigger = 0;
        for (int i = 0; i < _count; i++)
        {
            while (nextTrigger < triggers && _triggerPlaces[nextTrigger] <= i) nextTrigger++;
            ref Entry a = ref _entries[_order[i]];
            if (a.Trigger)
            {
                for (int j = i + 1; j < _count; j++)
                {
                    ref Entry b = ref _entries[_order[j]];
                    if (b.MinX > a.MaxX) break;
                    Consider(ref a, ref b);
                }
                continue;
            }
            for (int t = nextTrigger; t < triggers; t++)
            {
                ref Entry b = ref _entries[_order[_triggerPlaces[t]]];
                if (b.MinX > a.MaxX) break;
                Consider(ref a, ref b);
            }
        }
    }

    /// <summary>Notes the pair as overlapping in this step, and as begun if it did not overlap in the last.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private void Consider(ref Entry a, ref Entry b)
    {
        // A pair needs a rigid body, and colliders of one body never report each other.
        if (ReferenceEquals(a.Body, b.Body) || !a.Box.Intersects(b.Box)) return;
        long key = PairKey(a.Collider.registrationId, b.Collider.registrationId);
        bool known = !a.Moved && !b.Moved && _overlapping.Contains(key);
        if (!known && !ShapeOverlap.Test(a.Shape, b.Shape)) return;
        _found.Add(key);
        if (!_overlapping.Contains(key))
            _begun.Add(a.Collider.creationOrder < b.Collider.creationOrder ? (a.Collider, b.Collider) : (b.Collider, a.Collider));
    }

    private static long PairKey(int a, int b) => a < b ? ((long)a << 32) | (uint)b : ((long)b << 32) | (uint)a;

    private void Announce()
    {
        if (_begun.Count == 0) return;
        // Creation order, not the order the sweep met them in, so that the game sees the same sequence whatever the positions.
        _begun.Sort(static (x, y) =>
        {
            int first = x.first.creationOrder.CompareTo(y.first.creationOrder);
            return first != 0 ? first : x.second.creationOrder.CompareTo(y.second.creationOrder);
        });
        foreach (var (first, second) in _begun)
        {
            // An earlier notification may have switched one of them off.
            if (!first.registered || !second.registered) continue;
            Tell(first.sceneObject, second);
            Tell(second.sceneObject, first);
        }
        _begun.Clear();
    }

    private void Tell(SceneObject target, Collider other)
    {
        var components = target.components;
        for (int i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (!c.hooks.TriggerEnter || !c.isActiveAndEnabled) continue;
            // Caught here rather than through World.Guard, whose closures would be made for every object told.
            try { c.CallOnTriggerEnter(other); }
            catch (Exception e) { _world.LogFault(c, "OnTriggerEnter", e); }
        }
    }
}
