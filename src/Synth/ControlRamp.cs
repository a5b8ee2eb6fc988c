namespace Synth;

/// <summary>
/// Follows a curve of time at control rate: exact at every 32nd sample, a straight line in between.
/// Far too fine to hear, and it calls the curve (and its exponentials) 32 times less often.
/// </summary>
public struct ControlRamp
{
    private const int Size = 32;

    private readonly Func<float, float> _curve;
    private readonly int _count;
    private float _nextValue;

    public ControlRamp(Func<float, float> curve, int count)
    {
        _curve = curve;
        _count = count;
        _nextValue = curve(0f);
    }

    /// <summary>The block from <paramref name="start"/>: where it ends, the value at its start, and the change per sample.</summary>
    public (int end, float value, float step) Block(int start)
    {
        var end = Math.Min(start + Size, _count);
        var value = _nextValue;
        _nextValue = _curve(end * SynthTime.Step);
        return (end, value, (_nextValue - value) / (end - start));
    }
}
