namespace Game.SceneData.Audio;

/// <summary>The car, the road roller and the bat car.</summary>
internal static class VehicleSounds
{
    /// <summary>A car screeching to a stop: a tyre squeal that sags in pitch as it slows, over an idling engine.</summary>
    public static float[] CarStop()
    {
        const float seconds = 1.1f, squealSeconds = 0.85f;
        var squealPitch = Curve.Vibrato(Curve.Line(2100f, 1600f, 0.8f), 11f, 0.025f);
        var squeal = new Mixdown(squealSeconds)
            .Add(Oscillator.Render(Waveform.Triangle, squealSeconds, squealPitch))
            .Add(OnePole.BandPass(Noise.White(squealSeconds, 601), 2000f, 6000f), 0.5f)
            .samples;
        Envelope.Apply(squeal, Envelope.Adsr(0.03f, 0.2f, 0.7f, 0.25f, squealSeconds));
        var engine = Envelope.Apply(Engine(seconds, _ => 55f, 14f, 602), Envelope.Adsr(0.02f, 0f, 1f, 0.3f, seconds));
        return new Mixdown(seconds).Add(squeal, 0.5f).Add(engine, 0.8f).samples;
    }

    /// <summary>The road roller: a heavy diesel chugging slowly with gravel crunching under the drum; loops.</summary>
    public static float[] RoadRolling()
    {
        const float seconds = 2f + Mastering.LoopCrossfadeSeconds;
        var gravel = Envelope.Apply(OnePole.BandPass(Noise.White(seconds, 604), 300f, 1500f), Noise.Drift(seconds, 8f, 0.2f, 1f, 605));
        return Loudness.SoftClip(new Mixdown(seconds)
            .Add(Engine(seconds, _ => 42f, 10.5f, 603))
            .Add(gravel, 0.4f)
            .samples, 1.5f);
    }

    /// <summary>The bat car driving in: a jet whine and engine roar that swell as it nears and drop in pitch as it passes.</summary>
    public static float[] BatMobile()
    {
        const float seconds = 1.8f, passAt = 1.15f;
        Func<float, float> doppler = t => 1.05f - 0.2f * MathF.Tanh((t - passAt) * 6f) + 0.1f * t / seconds;
        var turbine = OnePole.LowPass(Oscillator.Render(Waveform.Saw, seconds, t => 900f * doppler(t)), 3000f);
        var afterburner = OnePole.LowPass(OnePole.LowPass(Noise.White(seconds, 606), 2500f), 2500f);
        var mix = new Mixdown(seconds)
            .Add(Engine(seconds, t => 75f * doppler(t), 28f, 607))
            .Add(turbine, 0.25f)
            .Add(afterburner, 1.2f);
        Envelope.Apply(mix.samples, Envelope.Hump(seconds, passAt));
        return Loudness.SoftClip(mix.samples, 1.5f);
    }

    // A motor: a saw and its sub-octave through a dark filter, chugging at the firing rate, with exhaust noise.
    private static float[] Engine(float seconds, Func<float, float> hzAt, float chugHz, uint seed)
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
