using System.Numerics;

namespace Platform;

/// <summary>The bone pose captured when a crossfade starts, blended into the new state's pose over the fade.</summary>
internal sealed class PoseSnapshot
{
    private Quaternion[] _rotations = [];
    private Vector3[] _positions = [];
    private float _elapsed;
    private float _duration;

    public bool active => _elapsed < _duration;

    /// <summary>Captures the bones as they stand now and starts a fade of <paramref name="durationSeconds"/>.</summary>
    public void Capture(Transform?[] bones, float durationSeconds)
    {
        if (_rotations.Length < bones.Length)
        {
            _rotations = new Quaternion[bones.Length];
            _positions = new Vector3[bones.Length];
        }
        for (int i = 0; i < bones.Length; i++)
        {
            if (bones[i] is not { } b) continue;
            _rotations[i] = b.localRotation;
            _positions[i] = b.localPosition;
        }
        _elapsed = 0f;
        _duration = durationSeconds;
    }

    public void Clear() => _elapsed = _duration = 0f;

    public void Advance(float seconds)
    {
        if (active) _elapsed += seconds;
    }

    public Quaternion Blend(int bone, Quaternion target) => active ? Quaternion.Slerp(_rotations[bone], target, _elapsed / _duration) : target;

    public Vector3 Blend(int bone, Vector3 target) => active ? Vector3.Lerp(_positions[bone], target, _elapsed / _duration) : target;
}
