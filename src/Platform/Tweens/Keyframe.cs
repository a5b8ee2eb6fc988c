namespace Platform;

/// <summary>One key of an <see cref="AnimationCurve"/>: a value at a time, with incoming and outgoing slopes (value per unit of time; 0 is flat).</summary>
public struct Keyframe
{
    public float time, value, inTangent, outTangent;

    public Keyframe(float time, float value, float inTangent = 0f, float outTangent = 0f)
    {
        this.time = time; this.value = value; this.inTangent = inTangent; this.outTangent = outTangent;
    }
}
