namespace Game.SceneData.Audio;

/// <summary>Layers that several sounds are built from: tones, thuds, noise bursts, whooshes, booms and rings.</summary>
internal static class SoundParts
{
    /// <summary>An oscillator with a loudness shape.</summary>
    public static float[] Tone(Waveform shape, float seconds, Func<float, float> hzAt, Func<float, float> gainAt) =>
        Envelope.Apply(Oscillator.Render(shape, seconds, hzAt), gainAt);

    /// <summary>A sine that drops in pitch as it dies away: the body of every hit and boom.</summary>
    public static float[] Thud(float seconds, float fromHz, float toHz, float tau) =>
        Tone(Waveform.Sine, seconds, Curve.Exp(fromHz, toHz, tau * 2f), Envelope.Decay(tau));

    /// <summary>A band of noise that dies away: clicks, cracks, smacks and splats.</summary>
    public static float[] Burst(float seconds, float lowHz, float highHz, float tau, uint seed) =>
        Envelope.Apply(OnePole.BandPass(Noise.White(seconds, seed), lowHz, highHz), Envelope.Decay(tau));

    /// <summary>Noise whose brightness and loudness swell and fade like air rushing past; the peak comes at <paramref name="peakAt"/> seconds.</summary>
    public static float[] Whoosh(float seconds, float lowHz, float highHz, float peakAt, uint seed)
    {
        var swell = Envelope.Hump(seconds, peakAt);
        Func<float, float> cutoff = t => lowHz + (highHz - lowHz) * swell(t);
        var x = Noise.White(seconds, seed);
        OnePole.LowPass(x, cutoff);
        OnePole.LowPass(x, cutoff);
        OnePole.HighPass(x, t => 0.3f * cutoff(t));
        return Envelope.Apply(x, swell);
    }

    /// <summary>Noise that starts bright and darkens as it dies away: the roar of an explosion.</summary>
    public static float[] Boom(float seconds, float fromHz, float toHz, float tau, uint seed)
    {
        var x = Noise.White(seconds, seed);
        var cutoff = Curve.Exp(fromHz, toHz, tau * 3f);
        OnePole.LowPass(x, cutoff);
        OnePole.LowPass(x, cutoff);
        return Envelope.Apply(x, Envelope.Decay(tau, 0.004f));
    }

    /// <summary>A body hitting something: a pitch drop, a dark noise thump, a sharp click on contact and a scatter after it.</summary>
    public static float[] Slam(float seconds, float fromHz, float toHz, float tau, float noiseHz, uint seed) =>
        new Mixdown(seconds)
            .Add(Thud(seconds, fromHz, toHz, tau))
            .Add(Boom(seconds, noiseHz, noiseHz * 0.2f, tau * 0.5f, seed), 0.8f)
            .Add(Burst(0.02f, 1500f, 9000f, 0.002f, seed + 1), 0.4f)
            .Add(Burst(seconds - 0.035f, 200f, noiseHz * 1.5f, tau * 0.6f, seed + 2), 0.2f, 0.035f)
            .samples;

    /// <summary>A fist or a foot landing: a short, squashed slam.</summary>
    public static float[] Punch(uint seed) => Loudness.SoftClip(Slam(0.35f, 200f, 55f, 0.06f, 2800f, seed), 2f);

    /// <summary>A small bell: a sine with a faint inharmonic overtone, struck and left to die away fully.</summary>
    public static float[] Bell(float hz, float tau)
    {
        var seconds = tau * 7f;
        return new Mixdown(seconds)
            .Add(Envelope.Apply(Oscillator.Render(Waveform.Sine, seconds, hz), Envelope.Decay(tau, 0.002f)))
            .Add(Envelope.Apply(Oscillator.Render(Waveform.Sine, seconds, hz * 2.76f), Envelope.Decay(tau * 0.4f, 0.002f)), 0.25f)
            .samples;
    }

    /// <summary>Struck metal: inharmonic partials, the higher ones dying sooner.</summary>
    public static float[] Ring(float seconds, float tau, params float[] partialsHz)
    {
        var mix = new Mixdown(seconds);
        for (var k = 0; k < partialsHz.Length; k++)
        {
            var partial = Envelope.Apply(Oscillator.Render(Waveform.Sine, seconds, partialsHz[k]), Envelope.Decay(tau / (1f + 0.5f * k)));
            mix.Add(partial, 1f / (1f + k));
        }
        return mix.samples;
    }

    // Bits raining down: a dying patter of bright clicks.
    public static float[] Debris(float seconds, float tau, uint seed) =>
        Envelope.Apply(OnePole.BandPass(Noise.Crackle(seconds, 300f, seed), 1000f, 6000f), Envelope.Decay(tau));

    // A motor: a saw and its sub-octave through a dark filter, chugging at the firing rate, with exhaust noise.
    public static float[] Engine(float seconds, Func<float, float> hzAt, float chugHz, uint seed)
    {
        var x = new Mixdown(seconds)
            .Add(Oscillator.Render(Waveform.Saw, seconds, hzAt))
            .Add(Oscillator.Render(Waveform.Square, seconds, t => hzAt(t) * 0.5f), 0.6f)
            .Add(OnePole.LowPass(Noise.White(seconds, seed), 600f), 1.5f)
            .samples;
        OnePole.LowPass(x, 450f);
        OnePole.LowPass(x, 900f);
        return Envelope.Apply(x, Envelope.Tremolo(chugHz, 0.6f));
    }
}
