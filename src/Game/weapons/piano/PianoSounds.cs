using Game.SceneData.Audio;

namespace Game.WeaponKits;

/// <summary>The piano smashing on its victim.</summary>
internal static class PianoSounds
{
    // Every key of a piano struck at once by the fall: C, G, C, E flat, F sharp, A, C, D sharp, F sharp.
    private static readonly float[] SmashedKeys = [65.41f, 98f, 130.81f, 155.56f, 185f, 220f, 261.63f, 311.13f, 369.99f];

    /// <summary>A piano landing on someone: cracking wood, a deep thud and all its strings jangling in a clashing chord.</summary>
    public static float[] PianoSmash()
    {
        const float seconds = 1.6f;
        var mix = new Mixdown(seconds)
            .Add(SoundParts.Burst(0.3f, 120f, 4500f, 0.05f, 305), 0.9f)
            .Add(SoundParts.Thud(0.5f, 130f, 45f, 0.12f), 0.9f)
            .Add(Strings(seconds), 0.35f)
            .Add(SoundParts.Ring(1.2f, 0.4f, 1870f, 2930f, 4410f), 0.12f, 0.01f);
        return Loudness.SoftClip(mix.samples, 1.5f);
    }

    // The struck strings: saws that start bright and mellow as they ring out, like piano hammers hitting all at once.
    private static float[] Strings(float seconds)
    {
        // The keys go down a few milliseconds apart, as a falling piano would strike them.
        var spread = new XorShift(306);
        var mix = new Mixdown(seconds);
        foreach (var hz in SmashedKeys) mix.Add(Oscillator.Render(Waveform.Saw, seconds, hz), 1f, spread.NextUnit() * 0.02f);
        OnePole.LowPass(mix.samples, Curve.Exp(4000f, 500f, 0.5f));
        return Envelope.Apply(mix.samples, Envelope.Decay(0.5f, 0.002f));
    }
}
