using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Platform;

/// <summary>Calls the components' life-cycle hooks in the order the loop promises, and keeps the per-frame lists.</summary>
public sealed class Lifecycle
{
    private readonly World _world;
    private readonly List<Component> _updaters = new();
    private readonly List<Component> _fixedUpdaters = new();
    private readonly List<Component> _toStart = new();
    private readonly List<Component> _startBatch = new();
    private bool _updatersDirty, _fixedDirty;

    // How many entries at the front of _toStart were last found waiting (switched off or inactive) with nothing
    // switched on or off since: they would only be found waiting again, so the Start phase passes over them.
    private int _waitingKnown;

    internal Lifecycle(World world) => _world = world;

    /// <summary>While true (a scene is being built), Awake is held back until the build ends.</summary>
    internal bool Suspended { get; set; }

    internal void ComponentAdded(Component c, bool deferAwake = false)
    {
        if (c.hooks.Update) _updaters.Add(c);
        if (c.hooks.FixedUpdate) _fixedUpdaters.Add(c);
        if (Suspended || deferAwake) return;
        if (c.sceneObject.activeInHierarchy) Activate(c);
    }

    /// <summary>Creates (Awake) and enables every component of an active subtree that has not been yet.</summary>
    internal void AwakenTree(SceneObject root)
    {
        if (!root.activeInHierarchy) return;
        foreach (var o in Subtree(root))
        {
            if (!o.activeInHierarchy) continue;
            foreach (var c in o.components.ToArray()) Activate(c);
        }
    }

    private void Activate(Component c)
    {
        if (c.IsDestroyed) return;
        if (!c.awakeCalled)
        {
            c.awakeCalled = true;
            c.sceneObject.awakened = true;
            _world.Guard(c, "Awake", c.CallAwake);
            if (c.IsDestroyed) return;
            _toStart.Add(c);
        }
        if (c.enabled && !c.enableCalled && c.sceneObject.activeInHierarchy)
        {
            c.enableCalled = true;
            _world.Guard(c, "OnEnable", c.CallOnEnable);
        }
    }

    private void Deactivate(Component c, bool stopSequences)
    {
        if (stopSequences) _world.Scheduler.StopSequences(c, null);
        if (c.enableCalled)
        {
            c.enableCalled = false;
            _world.Guard(c, "OnDisable", c.CallOnDisable);
        }
    }

    internal void EnabledChanged(Component c)
    {
        _waitingKnown = 0;
        if (Suspended && !c.awakeCalled) return;
        if (c.enabled) { if (c.sceneObject.activeInHierarchy) Activate(c); }
        else Deactivate(c, false);
    }

    internal void HierarchyActivityChanged(SceneObject obj, bool wasActive)
    {
        _waitingKnown = 0;
        bool now = obj.activeInHierarchy;
        if (now == wasActive || Suspended) return;
        foreach (var o in Subtree(obj).ToList())
        {
            if (o != obj && !o.activeSelf) continue;
            foreach (var c in o.components.ToArray())
            {
                if (now) { if (o.activeInHierarchy) Activate(c); }
                else Deactivate(c, true);
            }
        }
    }

    internal void DestroyObject(SceneObject obj)
    {
        var all = Subtree(obj).ToList();
        foreach (var o in all)
            foreach (var c in o.components.ToArray())
                DestroyComponentCore(c);
        obj.transform.DetachForDestroy();
        foreach (var o in all)
        {
            o.IsDestroyed = true;
            _world.Objects.Unregister(o);
        }
    }

    internal void DestroyComponent(Component c)
    {
        DestroyComponentCore(c);
        c.sceneObject.RemoveComponentRaw(c);
    }

    private void DestroyComponentCore(Component c)
    {
        if (c.IsDestroyed) return;
        _waitingKnown = 0;
        Deactivate(c, true);
        if (c.awakeCalled) _world.Guard(c, "OnDestroy", c.CallOnDestroy);
        c.IsDestroyed = true;
        _world.Scheduler.Cancel(c, null);
        _world.Tweens.KillTarget(c, false);
        _updatersDirty = _fixedDirty = true;
    }

    /// <summary>Start for components created since the last call, before their first Update.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    internal void RunStarts()
    {
        if (_waitingKnown == _toStart.Count) return;
        // The known-waiting front stays where it is; the rest is taken out and looked at in order, as new Starts may queue more.
        int from = _waitingKnown;
        var batch = _startBatch;
        batch.AddRange(CollectionsMarshal.AsSpan(_toStart)[from..]);
        _toStart.RemoveRange(from, _toStart.Count - from);
        foreach (var c in batch)
        {
            if (c.IsDestroyed || c.startCalled) continue;
            if (!c.isActiveAndEnabled)
            {
                bool stillKnown = _waitingKnown == _toStart.Count;
                _toStart.Add(c);
                if (stillKnown) _waitingKnown++;
                continue;
            }
            c.startCalled = true;
            _world.Guard(c, "Start", c.CallStart);
        }
        batch.Clear();
    }

    /// <summary>Update for every started, enabled component; while the world is paused only for those that run while paused.</summary>
    internal void RunUpdates(bool paused = false)
    {
        int n = _updaters.Count;
        for (int i = 0; i < n; i++)
        {
            var c = _updaters[i];
            if (c.IsDestroyed) { _updatersDirty = true; continue; }
            if (paused && !c.hooks.RunsWhilePaused) continue;
            if (!c.startCalled || !c.enabled || !c.sceneObject.activeInHierarchy) continue;
            try { c.CallUpdate(); }
            catch (Exception e) { _world.LogFault(c, "Update", e); }
        }
        if (_updatersDirty) { _updaters.RemoveAll(c => c.IsDestroyed); _updatersDirty = false; }
    }

    internal void RunFixedUpdates()
    {
        int n = _fixedUpdaters.Count;
        for (int i = 0; i < n; i++)
        {
            var c = _fixedUpdaters[i];
            if (c.IsDestroyed) { _fixedDirty = true; continue; }
            if (!c.startCalled || !c.enabled || !c.sceneObject.activeInHierarchy) continue;
            try { c.CallFixedUpdate(); }
            catch (Exception e) { _world.LogFault(c, "FixedUpdate", e); }
        }
        if (_fixedDirty) { _fixedUpdaters.RemoveAll(c => c.IsDestroyed); _fixedDirty = false; }
    }

    internal static IEnumerable<SceneObject> Subtree(SceneObject root)
    {
        yield return root.transform.sceneObject;
        foreach (var child in root.transform.children.ToArray())
            foreach (var o in Subtree(child.sceneObject))
                yield return o;
    }
}
