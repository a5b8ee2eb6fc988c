using System.Runtime.CompilerServices;

namespace Synth;

/// <summary>Band-limited oscillators whose frequency may change over time (a function of seconds).</summary>
public static class Oscillator
{
    public static float[] Render(Waveform shape, float seconds, float hz) => Render(shape, seconds, _ => hz);

    // Clips are made once at start-up, before the runtime would get round to optimising these loops.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float[] Render(Waveform shape, float seconds, Func<float, float> hzAt)
    {
        var x = new float[SynthTime.Count(seconds)];
        var hz = new ControlRamp(hzAt, x.Length);
        var phase = 0f;
        for (var i = 0; i < x.Length;)
        {
            var (end, f, df) = hz.Block(i);
            for (; i < end; i++, f += df)
            {
                var dt = f * SynthTime.Step;
                x[i] = Sample(shape, phase, dt);
                phase = Wrap(phase + dt);
            }
        }
        return x;
    }

    /// <summary>Two-operator phase modulation: a sine carrier bent by a sine at <paramref name="ratio"/> times its frequency.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float[] Fm(float seconds, Func<float, float> carrierHzAt, float ratio, Func<float, float> indexAt)
    {
        var x = new float[SynthTime.Count(seconds)];
        var hz = new ControlRamp(carrierHzAt, x.Length);
        var index = new ControlRamp(indexAt, x.Length);
        float carrier = 0f, modulator = 0f;
        for (var i = 0; i < x.Length;)
        {
            var (end, f, df) = hz.Block(i);
            var (_, depth, dDepth) = index.Block(i);
            for (; i < end; i++, f += df, depth += dDepth)
            {
                var dt = f * SynthTime.Step;
                x[i] = Sine(carrier + depth * SineOfPhase(modulator) * (1f / (2 * MathF.PI)));
                carrier = Wrap(carrier + dt);
                modulator = Wrap(modulator + dt * ratio);
            }
        }
        return x;
    }

    /// <summary>sin(2 pi cycles) by a polynomial (error under 1e-5); cheap enough for every sample of every layer.</summary>
    public static float Sine(float cycles) => SineOfPhase(cycles - MathF.Floor(cycles));

    // The sine of a phase in [0, 1]; clips last seconds, so a float phase stays exact enough.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static float SineOfPhase(float phase)
    {
        // Fold onto a quarter turn either side of zero, where the odd series converges fast.
        var t = 0.5f - phase;
        if (t > 0.25f) t = 0.5f - t;
        else if (t < -0.25f) t = -0.5f - t;
        var a = 2f * MathF.PI * t;
        var a2 = a * a;
        return a * (1f - a2 * (1f / 6f) * (1f - a2 * (1f / 20f) * (1f - a2 * (1f / 42f) * (1f - a2 * (1f / 72f)))));
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static float Sample(Waveform shape, float phase, float dt) => shape switch
    {
        Waveform.Sine => SineOfPhase(phase),
        Waveform.Square => (phase < 0.5f ? 1f : -1f) + Blep(phase, dt) - Blep(Wrap(phase + 0.5f), dt),
        Waveform.Saw => 2f * phase - 1f - Blep(phase, dt),
        // Starts at zero like the sine, so a clip that begins on it does not click.
        _ => 1f - 4f * MathF.Abs(Wrap(phase + 0.25f) - 0.5f),
    };

    // Phase plus less than one cycle, back into [0, 1); much cheaper than a floating-point remainder.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static float Wrap(float phase) => phase >= 1f ? phase - 1f : phase;

    // Polynomial correction around each jump of the square and saw, so high notes do not alias into hiss.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static float Blep(float t, float dt)
    {
        if (t < dt)
        {
            t /= dt;
            return t + t - t * t - 1f;
        }
        if (t > 1f - dt)
        {
            t = (t - 1f) / dt;
            return t * t + t + t + 1f;
        }
        return 0f;
    }
}
