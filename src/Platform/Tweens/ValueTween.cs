namespace Platform;

/// <summary>A tween of one value (number, vector or colour) read through a getter and written through a setter.</summary>
internal sealed class ValueTween<T> : Tween where T : struct
{
    private readonly Func<T> _getter;
    private readonly Action<T> _setter;
    private readonly T _endOrOffset;
    private readonly Func<T, T, float, T> _lerp;
    private readonly Func<T, T, T> _add;
    // Made once, so that guarding the game's setter each frame allocates nothing.
    private readonly Action _read;
    private readonly Action _write;
    private T _start, _end, _value;

    public ValueTween(TweenRunner runner, object target, Func<T> getter, Action<T> setter, T endValue, float durationSeconds,
        Func<T, T, float, T> lerp, Func<T, T, T> add)
        : base(runner, target, durationSeconds)
    {
        _getter = getter;
        _setter = setter;
        _endOrOffset = endValue;
        _lerp = lerp;
        _add = add;
        _read = () => _start = _getter();
        _write = () => _setter(_value);
    }

    private protected override bool Capture()
    {
        if (!runner.Run(_read)) return false;
        _end = relative ? _add(_start, _endOrOffset) : _endOrOffset;
        return true;
    }

    private protected override bool Apply(float position)
    {
        _value = _lerp(_start, _end, position);
        return runner.Run(_write);
    }
}
