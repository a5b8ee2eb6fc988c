namespace Platform;

/// <summary>An authored curve through key frames, smooth (Hermite) between keys and held at the first and last values outside them.</summary>
public sealed class AnimationCurve
{
    private readonly Keyframe[] _keys;

    /// <summary>A curve through <paramref name="keys"/>, in any order; keys without tangents are flat.</summary>
    public AnimationCurve(params Keyframe[] keys)
    {
        // Sorted in place, keeping the order of keys at the same time: a curve has a handful of keys, and Linq's
        // sort over a struct is compiled while the game runs (about twenty methods) since no precompiled image holds it.
        _keys = (Keyframe[])keys.Clone();
        for (int i = 1; i < _keys.Length; i++)
            for (int j = i; j > 0 && _keys[j - 1].time > _keys[j].time; j--)
                (_keys[j - 1], _keys[j]) = (_keys[j], _keys[j - 1]);
    }

    /// <summary>The keys in time order.</summary>
    public IReadOnlyList<Keyframe> keys => _keys;

    /// <summary>The curve's value at <paramref name="time"/>; 0 for a curve without keys.</summary>
    public float Evaluate(float time)
    {
        if (_keys.Length == 0) return 0f;
        if (!(time > _keys[0].time)) return _keys[0].value;
        int last = _keys.Length - 1;
        if (time >= _keys[last].time) return _keys[last].value;

        int i = 1;
        while (_keys[i].time < time) i++;
        Keyframe a = _keys[i - 1], b = _keys[i];
        float span = b.time - a.time;
        float s = (time - a.time) / span, s2 = s * s, s3 = s2 * s;
        // Hermite basis: at s = 0 and s = 1 it gives the key values exactly.
        return (2f * s3 - 3f * s2 + 1f) * a.value + (s3 - 2f * s2 + s) * span * a.outTangent
             + (3f * s2 - 2f * s3) * b.value + (s3 - s2) * span * b.inTangent;
    }
}
