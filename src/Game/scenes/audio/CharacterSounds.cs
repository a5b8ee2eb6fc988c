namespace Game.SceneData.Audio;

/// <summary>The kiss, the blush and the eagle's cry.</summary>
internal static class CharacterSounds
{
    // A little twinkle up an E major chord.
    private static readonly float[] Twinkle = [1318.51f, 1661.22f, 1975.53f, 2637.02f];

    // The roughness of a bird's cry: a loudness flutter fast enough to be heard as a buzz.
    private static readonly Func<float, float> Rasp = Envelope.Tremolo(85f, 0.45f);

    /// <summary>A kiss blown: a lip smack, then a sweet rising "mwah".</summary>
    public static float[] FlyingKiss()
    {
        const float mwahSeconds = 0.45f;
        var mwah = OnePole.LowPass(Oscillator.Render(Waveform.Triangle, mwahSeconds, Curve.Vibrato(Curve.Exp(420f, 880f, 0.15f), 6f, 0.02f)), 2500f);
        Envelope.Apply(mwah, Envelope.Hump(mwahSeconds, 0.12f));
        return new Mixdown(0.55f)
            .Add(SoundParts.Burst(0.03f, 800f, 5000f, 0.005f, 701), 0.8f)
            .Add(SoundParts.Thud(0.1f, 1000f, 300f, 0.012f), 0.8f)
            .Add(mwah, 0.5f, 0.05f)
            .samples;
    }

    /// <summary>Cheeks going red: a shy slide whistle going up, then a twinkle.</summary>
    public static float[] Blushing()
    {
        var mix = new Mixdown(1f)
            .Add(SoundParts.Tone(Waveform.Sine, 0.5f, Curve.Vibrato(Curve.Exp(600f, 1250f, 0.45f), 7f, 0.02f), Envelope.Hump(0.5f, 0.35f)), 0.6f);
        for (var i = 0; i < Twinkle.Length; i++) mix.Add(SoundParts.Bell(Twinkle[i], 0.09f), 0.3f, 0.38f + 0.07f * i);
        return mix.samples;
    }

    /// <summary>The eagle's cry: a short rising screech, then a long falling one, both raspy with a fast trill.</summary>
    public static float[] Eagle() => new Mixdown(1.3f)
        .Add(Screech(0.3f, 2200f, 2800f, 702), 0.7f)
        .Add(Screech(0.9f, 2900f, 1500f, 703), 1f, 0.36f)
        .samples;

    // A high sine carrier bent by a modulator at its own pitch (bright harmonics that grow with the cry),
    // roughened by a fast flutter, with breath noise on top.
    private static float[] Screech(float seconds, float fromHz, float toHz, uint seed)
    {
        var pitch = Curve.Vibrato(Curve.Exp(fromHz, toHz, seconds), 28f, 0.03f);
        var swell = Envelope.Hump(seconds, seconds * 0.2f);
        var mix = new Mixdown(seconds)
            .Add(Oscillator.Fm(seconds, pitch, 1f, t => 0.8f + 1.6f * swell(t)))
            .Add(OnePole.BandPass(Noise.White(seconds, seed), 2500f, 7000f), 0.2f);
        return Envelope.Apply(mix.samples, t => swell(t) * Rasp(t));
    }
}
