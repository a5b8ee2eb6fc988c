using System.Numerics;
using System.Runtime.CompilerServices;

namespace Platform;

/// <summary>Key frames of one bone: local rotations (slerped) and optional local positions (lerped), by clip time in seconds.</summary>
public sealed class BoneTrack
{
    private readonly List<TimedKey<Quaternion>> _rotations = new();
    private readonly List<TimedKey<Vector3>> _positions = new();

    internal BoneTrack(string path) => this.path = path;

    /// <summary>Bone path relative to the animator's object, e.g. "Hips/Spine".</summary>
    public string path { get; }

    /// <summary>Rotation keys sorted by time; a key set again at the same time replaced the old one.</summary>
    public IReadOnlyList<TimedKey<Quaternion>> rotations => _rotations;
    /// <summary>Position keys sorted by time; empty when the clip leaves the bone's position alone.</summary>
    public IReadOnlyList<TimedKey<Vector3>> positions => _positions;
    /// <summary>Whether the clip keys this bone's rotation.</summary>
    public bool hasRotation => _rotations.Count > 0;
    /// <summary>
    /// Whether the clip keys this bone's position; if not, playing the clip leaves the position as it is.
    /// </summary>
    public bool hasPosition => _positions.Count > 0;

    internal void SetRotation(float time, Quaternion rotation) => Insert(_rotations, time, Quaternion.Normalize(rotation));

    internal void SetPosition(float time, Vector3 position) => Insert(_positions, time, position);

    /// <summary>The local rotation at a clip time: held before the first and after the last key.</summary>
    public Quaternion SampleRotation(float time) => Sample(_rotations, time, Quaternion.Identity, Quaternion.Slerp);

    /// <summary>The local position at a clip time: held before the first and after the last key.</summary>
    public Vector3 SamplePosition(float time) => Sample(_positions, time, Vector3.Zero, Vector3.Lerp);

    // Keys stay sorted by time; a key at a time already keyed replaces it.
    private static void Insert<T>(List<TimedKey<T>> keys, float time, T value)
    {
        int i = keys.FindIndex(k => k.time >= time);
        if (i < 0) keys.Add(new(time, value));
        else if (keys[i].time == time) keys[i] = new(time, value);
        else keys.Insert(i, new(time, value));
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static T Sample<T>(List<TimedKey<T>> keys, float time, T none, Func<T, T, float, T> mix)
    {
        if (keys.Count == 0) return none;
        if (time <= keys[0].time) return keys[0].value;
        int last = keys.Count - 1;
        if (time >= keys[last].time) return keys[last].value;
        int lo = 0, hi = last;
        while (hi - lo > 1)
        {
            int mid = (lo + hi) / 2;
            if (keys[mid].time <= time) lo = mid;
            else hi = mid;
        }
        var a = keys[lo];
        var b = keys[hi];
        return mix(a.value, b.value, (time - a.time) / (b.time - a.time));
    }
}
