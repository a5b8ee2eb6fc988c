using Game.SceneData.Audio;

namespace Game.WeaponKits;

/// <summary>The kiss and the blush.</summary>
internal static class FlyingKissSounds
{
    // A little twinkle up an E major chord.
    private static readonly float[] Twinkle = [1318.51f, 1661.22f, 1975.53f, 2637.02f];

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
}
