using Game.SceneData.Audio;

namespace Game.WeaponKits;

/// <summary>The nuclear strike's launch and blast.</summary>
internal static class NuclearSounds
{
    /// <summary>The missile leaving its bunker: an ignition thump, then a roar that brightens and a whine that climbs.</summary>
    public static float[] NuclearLaunch()
    {
        const float seconds = 2.2f;
        var roar = Noise.White(seconds, 504);
        OnePole.LowPass(roar, Curve.Exp(300f, 3000f, seconds));
        OnePole.LowPass(roar, Curve.Exp(300f, 3000f, seconds));
        Envelope.Apply(roar, Envelope.Adsr(0.4f, 0f, 1f, 0.5f, seconds));
        var whine = SoundParts.Tone(Waveform.Saw, seconds, Curve.Vibrato(Curve.Exp(180f, 1500f, seconds), 7f, 0.01f), Envelope.Adsr(0.3f, 0f, 1f, 0.5f, seconds));
        OnePole.LowPass(whine, 4000f);
        return Loudness.SoftClip(new Mixdown(seconds)
            .Add(SoundParts.Slam(0.6f, 100f, 35f, 0.15f, 1500f, 505), 0.7f)
            .Add(roar, 1.2f)
            .Add(whine, 0.35f)
            .samples, 1.5f);
    }

    /// <summary>The big one: a long crack, a roar that darkens for seconds, a sub-bass drop and a darker echo off the hills.</summary>
    public static float[] NuclearBlast()
    {
        const float seconds = 3f;
        const float echoAt = 0.25f;
        var roar = SoundParts.Boom(seconds, 7000f, 80f, 0.8f, 507);
        var echo = OnePole.LowPass(roar[..SynthTime.Count(seconds - echoAt)], 1500f);
        var mix = new Mixdown(seconds)
            .Add(SoundParts.Burst(0.15f, 600f, 12000f, 0.03f, 506), 0.8f)
            .Add(roar, 1.6f)
            .Add(SoundParts.Thud(seconds, 70f, 22f, 0.8f))
            .Add(echo, 1f, echoAt)
            .Add(SoundParts.Debris(2.2f, 0.6f, 509), 0.25f, 0.15f);
        Envelope.Apply(mix.samples, Envelope.Adsr(0f, 0f, 1f, 1f, seconds));
        return Loudness.SoftClip(mix.samples, 3f);
    }
}
