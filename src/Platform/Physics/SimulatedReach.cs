using System.Numerics;
using System.Runtime.CompilerServices;

namespace Platform;

/// <summary>
/// Where the simulated bodies stand at the start of a step, so that a move of a kinematic body or static collider is
/// passed on only where it can push or wake one of them. Elsewhere the simulation keeps the old pose: nothing simulated
/// is near it, and a step would cost far more than checking.
/// </summary>
internal sealed class SimulatedReach
{
    /// <summary>World units added around an awake body beyond what it travels in two steps.</summary>
    private const float Slack = 0.25f;

    private Bounds[] _boxes = new Bounds[8];
    private BodyHandle[] _handles = new BodyHandle[8];
    private bool[] _awake = new bool[8];
    private int _count;

    // Around all of the boxes, for a quick answer to moves nowhere near any of them.
    private Bounds _all;

    /// <summary>Notes the place of every simulated body; an awake one's box grows by how far it may move in the step.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Gather(List<RigidBody> simulated, float dt)
    {
        _count = 0;
        foreach (var body in simulated)
        {
            if (body.handle is not { HasShapes: true } handle) continue;
            if (_count == _boxes.Length)
            {
                Array.Resize(ref _boxes, _count * 2);
                Array.Resize(ref _handles, _count * 2);
                Array.Resize(ref _awake, _count * 2);
            }
            var box = handle.Box;
            bool awake = handle.Native.IsActive;
            if (awake) box.extents += new Vector3(handle.Native.Velocity.ToNumerics().Length() * dt * 2f + Slack);
            _boxes[_count] = box;
            _handles[_count] = handle;
            _awake[_count] = awake;
            _all = _count == 0 ? box : Bounds.FromMinMax(Vector3.Min(_all.min, box.min), Vector3.Max(_all.max, box.max));
            _count++;
        }
    }

    /// <summary>False if nothing between <paramref name="from"/> and <paramref name="around"/> can come near a simulated body.</summary>
    public bool MayReach(in Bounds from, in Bounds around) => _count > 0 && (_all.Intersects(from) || _all.Intersects(around));

    /// <summary>True if there is no simulated body with a shape at all.</summary>
    public bool Empty => _count == 0;

    /// <summary>
    /// Whether moving something from <paramref name="from"/> to <paramref name="to"/> can touch a simulated body: an awake
    /// one near either place, or a resting one the new place overlaps, which is woken here (the library does not wake a
    /// resting body when something it was not touching is moved into it).
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public bool Matters(in Bounds from, in Bounds to)
    {
        bool matters = false;
        for (int i = 0; i < _count; i++)
        {
            if (_awake[i])
            {
                matters |= _boxes[i].Intersects(from) || _boxes[i].Intersects(to);
                continue;
            }
            if (!_boxes[i].Intersects(to)) continue;
            _handles[i].Native.SetActivationState(true);
            _awake[i] = true;
            matters = true;
        }
        return matters;
    }
}
