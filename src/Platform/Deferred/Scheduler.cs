/*
 * Runs components' delayed calls and step-by-step sequences on the world's game clock. Components'
 * requests are queued in two lists, and World.Frame calls Run once per unpaused frame, after the
 * updates and before the tweens, to fire the calls that are due and then resume the sequences.
 * Game code run from here may add or cancel work, so cancelling a call only sets a flag, and
 * entries leave the lists in a sweep after each pass. Faults in that code are logged through the
 * world, and the rest of the pass goes on.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Platform;

/// <summary>Delayed and repeating calls of components' operations (game time) and their timed sequences.</summary>
public sealed class Scheduler
{
    private sealed class Call
    {
        public required Component owner;
        public required string? name;
        public required Action action;
        /// <summary>
        /// Game time in seconds at which the call fires; a double, compared with the clock's
        /// timeAsDouble.
        /// </summary>
        public double due;
        /// <summary>
        /// Seconds between firings; zero or less means the call fires once.
        /// </summary>
        public float repeat;
        public bool cancelled;
        /// <summary>
        /// Breaks ties between equal due times, since List.Sort does not keep the order of equal
        /// elements.
        /// </summary>
        public long order;
    }

    private readonly World _world;
    private readonly List<Call> _calls = new();
    private readonly List<Sequence> _sequences = new();
    /// <summary>
    /// Scratch list reused by each RunDueCalls pass and left empty after it.
    /// </summary>
    private readonly List<Call> _due = new();
    private long _order;

    internal Scheduler(World world) => _world = world;

    /// <summary>Delayed and repeating calls still waiting to fire.</summary>
    public int PendingCalls => _calls.Count(c => !c.cancelled);
    /// <summary>Sequences still running.</summary>
    public int RunningSequences => _sequences.Count(s => !s.isDone);

    internal void Invoke(Component owner, string methodName, float delay, float repeat)
    {
        var method = FindMethod(owner.GetType(), methodName, typeof(void));
        if (method == null)
        {
            _world.Log.Warning($"Trying to invoke {owner.GetType().Name}.{methodName} which does not exist ({owner}).");
            return;
        }
        Add(owner, methodName, () => method.Invoke(owner, null), delay, repeat);
    }

    /// <summary>
    /// Stored without a name, so Cancel and IsInvoking match it only when they are given a null
    /// name.
    /// </summary>
    internal void Invoke(Component owner, Action action, float delay, float repeat) => Add(owner, null, action, delay, repeat);

    /// <summary>
    /// A negative delay counts as zero, and a call for an owner that is no longer alive is dropped
    /// without a message.
    /// </summary>
    private void Add(Component owner, string? name, Action action, float delay, float repeat)
    {
        if (!EngineObject.IsAlive(owner)) return;
        _calls.Add(new Call
        {
            owner = owner,
            name = name,
            action = action,
            due = _world.Time.timeAsDouble + Math.Max(0f, delay),
            repeat = repeat,
            order = _order++,
        });
    }

    internal bool IsInvoking(Component owner, string? name) =>
        _calls.Any(c => !c.cancelled && c.owner == owner && (name == null || c.name == name));

    internal void Cancel(Component owner, string? name)
    {
        foreach (var c in _calls)
            if (ReferenceEquals(c.owner, owner) && (name == null || c.name == name)) c.cancelled = true;
    }

    /// <summary>
    /// Runs the routine's first step at once, inside the caller, and queues the sequence only if it
    /// then waits. One that ends or throws in that step is still returned but never queued.
    /// </summary>
    internal Sequence? StartSequence(Component owner, IEnumerator routine, string? name)
    {
        if (!owner.sceneObject.activeInHierarchy || owner.IsDestroyed)
        {
            _world.Log.Warning($"Sequence {name ?? routine.GetType().Name} could not start because {owner} is inactive.");
            return null;
        }
        var seq = new Sequence(owner, routine, name);
        bool waiting = false;
        _world.Guard(owner, name ?? "sequence", () => waiting = seq.Advance(_world.Time));
        if (waiting) _sequences.Add(seq);
        return seq;
    }

    internal Sequence? StartSequence(Component owner, string methodName)
    {
        var method = FindMethod(owner.GetType(), methodName, typeof(IEnumerator));
        if (method == null)
        {
            _world.Log.Warning($"Sequence {owner.GetType().Name}.{methodName} does not exist ({owner}).");
            return null;
        }
        return StartSequence(owner, (IEnumerator)method.Invoke(owner, null)!, methodName);
    }

    internal void StopSequences(Component owner, string? name)
    {
        foreach (var s in _sequences)
            if (ReferenceEquals(s.owner, owner) && (name == null || s.name == name)) s.Stop();
    }

    /// <summary>Fires due calls and resumes due sequences; work added meanwhile waits for the next frame.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    internal void Run()
    {
        if (_calls.Count > 0) RunDueCalls(_world.Time.timeAsDouble);
        if (_sequences.Count > 0) RunSequences();
    }

    private void RunSequences()
    {
        int n = _sequences.Count;
        // Indexed up to the count taken beforehand, because a resumed sequence may start others,
        // which append to this list and would break a foreach.
        for (int i = 0; i < n; i++) Resume(_sequences[i]);
        _sequences.RemoveAll(static s => s.isDone);
    }

    private void Resume(Sequence s)
    {
        if (s.isDone) return;
        if (s.owner.IsDestroyed || !s.owner.sceneObject.activeInHierarchy)
        {
            s.Stop();
            return;
        }
        // Caught here rather than through World.Guard, whose closures would be made for every sequence every frame.
        try
        {
            if (s.IsDue(_world.Time) && !s.Advance(_world.Time)) s.Stop();
        }
        catch (Exception e)
        {
            // Over once its step or its wait throws: resumed, it would log the same fault every frame.
            s.Stop();
            _world.LogFault(s.owner, s.name ?? "sequence", e);
        }
    }

    private void RunDueCalls(double now)
    {
        var due = _due;
        foreach (var c in _calls)
            if (!c.cancelled && c.due <= now + 1e-9) due.Add(c);
        // Earliest first, and in the order they were asked for at equal times.
        if (due.Count > 1) due.Sort(static (a, b) => a.due != b.due ? a.due.CompareTo(b.due) : a.order.CompareTo(b.order));
        foreach (var c in due)
        {
            // An action fired earlier in this pass may have cancelled this one.
            if (c.cancelled) continue;
            if (c.owner.IsDestroyed) { c.cancelled = true; continue; }
            // Rescheduled from its due time, not from now, so late frames add no drift: due 1.0
            // with repeat 0.5, fired at 1.2, is next due at 1.5. It fires at most once per pass.
            if (c.repeat > 0f) c.due += c.repeat;
            else c.cancelled = true;
            _world.Guard(c.owner, c.name ?? "delayed call", c.action);
        }
        due.Clear();
        _calls.RemoveAll(static c => c.cancelled || c.owner.IsDestroyed);
    }

    /// <summary>
    /// Climbs from the component's own type to its bases, one level at a time, because reflection
    /// on a derived type does not return private methods of its bases. Only parameterless methods
    /// with a fitting return type match, and the most derived match wins.
    /// </summary>
    private static MethodInfo? FindMethod(Type type, string name, Type returnType)
    {
        for (var t = type; t != null; t = t.BaseType)
        {
            var m = t.GetMethod(name, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly, Type.EmptyTypes);
            if (m != null && returnType.IsAssignableFrom(m.ReturnType)) return m;
        }
        return null;
    }
}
