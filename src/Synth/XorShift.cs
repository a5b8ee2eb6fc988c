namespace Synth;

/// <summary>A tiny seeded random stream, so that each clip's noise is the same on every run.</summary>
public struct XorShift
{
    private uint _state;

    public XorShift(uint seed)
    {
        // Scramble the seed so that neighbouring seeds give unrelated streams; zero would stick at zero.
        _state = (seed * 2654435761u) ^ 0x9E3779B9u;
        if (_state == 0) _state = 1;
    }

    public uint NextUInt()
    {
        _state ^= _state << 13;
        _state ^= _state >> 17;
        _state ^= _state << 5;
        return _state;
    }

    /// <summary>Uniform in [0, 1).</summary>
    public float NextUnit() => (NextUInt() >> 8) * (1f / (1 << 24));

    /// <summary>Uniform in [-1, 1).</summary>
    public float NextSigned() => (int)NextUInt() * (1f / 2147483648f);
}
