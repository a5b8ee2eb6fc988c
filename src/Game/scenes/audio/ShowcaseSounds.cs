namespace Game.SceneData.Audio;

/// <summary>The showcase films' own sounds: the blades thrown, the uppercut, a hero's landing, the laser and the bat car.</summary>
internal static class ShowcaseSounds
{
    /// <summary>A bat wing spinning away: a lower, faster whirr than the knife.</summary>
    public static float[] ThrowBatwings() =>
        Envelope.Apply(SoundParts.Whoosh(0.5f, 400f, 3200f, 0.2f, 204), Envelope.Tremolo(22f, 0.85f));

    /// <summary>A fist swung up from the hip that lands with a pow.</summary>
    public static float[] UpperCut() => new Mixdown(0.55f)
        .Add(SoundParts.Whoosh(0.2f, 400f, 4000f, 0.16f, 205), 0.8f)
        .Add(SoundParts.Punch(206), 1f, 0.16f)
        .samples;

    /// <summary>A hero landing from the sky: a slam brighter and shorter than the giant's stomp.</summary>
    public static float[] Landing() => Loudness.SoftClip(SoundParts.Slam(0.7f, 120f, 35f, 0.13f, 2000f, 309), 2f);

    /// <summary>A zap: a buzzy tone diving from a squeal to a growl, with a sci-fi warble.</summary>
    public static float[] Laser() => new Mixdown(0.45f)
        .Add(OnePole.LowPass(SoundParts.Tone(Waveform.Square, 0.45f, Curve.Vibrato(Curve.Exp(2800f, 180f, 0.4f), 40f, 0.08f), Envelope.Decay(0.15f, 0.003f)), 7000f), 0.5f)
        .Add(SoundParts.Tone(Waveform.Sine, 0.45f, Curve.Exp(1400f, 90f, 0.4f), Envelope.Decay(0.18f, 0.003f)), 0.6f)
        .samples;

    /// <summary>The bat car driving in: a jet whine and engine roar that swell as it nears and drop in pitch as it passes.</summary>
    public static float[] BatMobile()
    {
        const float seconds = 1.8f, passAt = 1.15f;
        Func<float, float> doppler = t => 1.05f - 0.2f * MathF.Tanh((t - passAt) * 6f) + 0.1f * t / seconds;
        var turbine = OnePole.LowPass(Oscillator.Render(Waveform.Saw, seconds, t => 900f * doppler(t)), 3000f);
        var afterburner = OnePole.LowPass(OnePole.LowPass(Noise.White(seconds, 606), 2500f), 2500f);
        var mix = new Mixdown(seconds)
            .Add(SoundParts.Engine(seconds, t => 75f * doppler(t), 28f, 607))
            .Add(turbine, 0.25f)
            .Add(afterburner, 1.2f);
        Envelope.Apply(mix.samples, Envelope.Hump(seconds, passAt));
        return Loudness.SoftClip(mix.samples, 1.5f);
    }
}
