namespace Game.WeaponKits;

/// <summary>The eagle's cry.</summary>
internal static class EagleSounds
{
    // The roughness of a bird's cry: a loudness flutter fast enough to be heard as a buzz.
    private static readonly Func<float, float> Rasp = Envelope.Tremolo(85f, 0.45f);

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
