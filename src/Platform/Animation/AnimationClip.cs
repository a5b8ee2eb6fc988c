using System.Numerics;

namespace Platform;

/// <summary>A skeletal animation: bone tracks keyed by path, a length in seconds, a loop flag and timed events.</summary>
public sealed class AnimationClip
{
    private readonly List<BoneTrack> _tracks = new();
    private readonly Dictionary<string, BoneTrack> _byPath = new();
    private readonly List<AnimationEvent> _events = new();

    /// <summary>
    /// Makes an empty clip of <paramref name="lengthSeconds"/> seconds (negative throws); keys and events must lie
    /// within it.
    /// </summary>
    public AnimationClip(string name, float lengthSeconds, bool loop = false)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(lengthSeconds);
        this.name = name;
        length = lengthSeconds;
        this.loop = loop;
    }

    /// <summary>The clip's name, used in warnings about missing bones and event methods.</summary>
    public string name { get; }

    /// <summary>Length in seconds.</summary>
    public float length { get; }

    /// <summary>Whether playback wraps around at the end; otherwise the last pose is held.</summary>
    public bool loop { get; }

    /// <summary>One track per keyed bone, in the order the bones were first keyed.</summary>
    public IReadOnlyList<BoneTrack> tracks => _tracks;

    /// <summary>Events sorted by time (events at one time keep the order they were added in).</summary>
    public IReadOnlyList<AnimationEvent> events => _events;

    /// <summary>The track of a bone path, or null when the clip never keys that bone.</summary>
    public BoneTrack? FindTrack(string bonePath) => _byPath.GetValueOrDefault(bonePath);

    /// <summary>Keys the local rotations (Euler degrees) of several bones at <paramref name="time"/> seconds.</summary>
    public AnimationClip Pose(float time, params (string bone, Vector3 euler)[] rotations)
    {
        foreach (var (bone, euler) in rotations) Rotate(time, bone, euler);
        return this;
    }

    /// <summary>Keys one bone's local rotation (Euler degrees) at <paramref name="time"/> seconds.</summary>
    public AnimationClip Rotate(float time, string bone, Vector3 euler)
    {
        Track(bone, time).SetRotation(time, MathUtil.Euler(euler));
        return this;
    }

    /// <summary>Keys one bone's local position at <paramref name="time"/> seconds.</summary>
    public AnimationClip Move(float time, string bone, Vector3 localPosition)
    {
        Track(bone, time).SetPosition(time, localPosition);
        return this;
    }

    /// <summary>Calls the parameterless method <paramref name="functionName"/> when playback passes <paramref name="time"/> seconds.</summary>
    public AnimationClip AddEvent(float time, string functionName) => AddEvent(time, functionName, null);

    /// <summary>Calls <paramref name="functionName"/> with <paramref name="parameter"/> (a one-argument method that accepts it, else a parameterless one).</summary>
    public AnimationClip AddEvent(float time, string functionName, object? parameter)
    {
        CheckTime(time);
        ArgumentException.ThrowIfNullOrEmpty(functionName);
        int i = _events.FindIndex(e => e.time > time);
        var ev = new AnimationEvent(time, functionName, parameter);
        if (i < 0) _events.Add(ev);
        else _events.Insert(i, ev);
        return this;
    }

    /// <summary>Where in the clip a state is after <paramref name="stateSeconds"/>: wrapped when looping, else held at the end.</summary>
    public float ClipTime(double stateSeconds)
    {
        if (length <= 0f) return 0f;
        return (float)(loop ? stateSeconds % length : Math.Min(stateSeconds, length));
    }

    private BoneTrack Track(string bone, float time)
    {
        CheckTime(time);
        if (!_byPath.TryGetValue(bone, out var track))
        {
            track = new BoneTrack(bone);
            _byPath.Add(bone, track);
            _tracks.Add(track);
        }
        return track;
    }

    private void CheckTime(float time)
    {
        if (time < 0f || time > length)
            throw new ArgumentOutOfRangeException(nameof(time), time, $"Clip '{name}' is {length} s long.");
    }
}
