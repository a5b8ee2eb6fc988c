using Game.SceneData.Audio;

namespace Game.WeaponKits;

/// <summary>The teddy bear's sounds: the throw (the bomb's too) and its squeaky landing.</summary>
internal static class TeddyBearSounds
{
    /// <summary>A soft, round throw (a bomb or a teddy bear): lower and longer than the knife.</summary>
    public static float[] TeddyThrow() => SoundParts.Whoosh(0.45f, 200f, 1800f, 0.22f, 202);

    /// <summary>A squeaky toy: a soft bump, then the squeak in as it is squashed and out as it springs back.</summary>
    public static float[] TeddyHit() => new Mixdown(0.42f)
        .Add(SoundParts.Thud(0.15f, 170f, 80f, 0.035f), 0.6f)
        .Add(Squeak(0.16f, 900f, 1450f), 0.7f, 0.01f)
        .Add(Squeak(0.18f, 1300f, 950f), 0.6f, 0.22f)
        .samples;

    // Rubber squeezing air: a buzzy tone gliding in pitch with a fast flutter.
    private static float[] Squeak(float seconds, float fromHz, float toHz)
    {
        var pitch = Curve.Vibrato(Curve.Exp(fromHz, toHz, seconds * 0.6f), 32f, 0.03f);
        var x = OnePole.BandPass(Oscillator.Render(Waveform.Square, seconds, pitch), 500f, 3500f);
        return Envelope.Apply(x, Envelope.Hump(seconds, seconds * 0.35f));
    }
}
