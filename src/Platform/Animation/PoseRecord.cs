using System.Numerics;

namespace Platform;

/// <summary>
/// The pose an animator last gave its bones, and the clip time it was sampled at, so that the same pose is not
/// sampled and set again. Anything else that moved a bone since makes the record stale.
/// </summary>
internal sealed class PoseRecord
{
    private Transform?[]? _bones;
    private float _at;
    private Quaternion[] _rotations = [];
    private Vector3[] _positions = [];

    /// <summary>Whether these bones, sampled at <paramref name="at"/>, were posed last and still stand so.</summary>
    public bool Holds(Transform?[] bones, float at)
    {
        if (!ReferenceEquals(bones, _bones) || at != _at) return false;
        for (int i = 0; i < bones.Length; i++)
        {
            if (bones[i] is not { } bone) continue;
            if (bone.localRotation != _rotations[i] || bone.localPosition != _positions[i]) return false;
        }
        return true;
    }

    public void Forget() => _bones = null;

    public void Remember(Transform?[] bones, float at)
    {
        if (_rotations.Length < bones.Length)
        {
            _rotations = new Quaternion[bones.Length];
            _positions = new Vector3[bones.Length];
        }
        for (int i = 0; i < bones.Length; i++)
        {
            if (bones[i] is not { } bone) continue;
            _rotations[i] = bone.localRotation;
            _positions[i] = bone.localPosition;
        }
        _bones = bones;
        _at = at;
    }
}
