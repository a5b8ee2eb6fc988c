namespace Platform;

/// <summary>One key of an <see cref="AnimationCurve"/>: a value at a time, with incoming and outgoing slopes (value per unit of time; 0 is flat).</summary>
public struct Keyframe
{
    /// <summary>The key's time, its value there, and the slopes arriving at and leaving it.</summary>
    public float time, value, inTangent, outTangent;

    /// <summary>A key at <paramref name="time"/> with <paramref name="value"/>; flat unless slopes are given.</summary>
    public Keyframe(float time, float value, float inTangent = 0f, float outTangent = 0f)
    {
        this.time = time; this.value = value; this.inTangent = inTangent; this.outTangent = outTangent;
    }
}
