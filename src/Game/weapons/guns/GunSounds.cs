using Game.SceneData.Audio;

namespace Game.WeaponKits;

/// <summary>The guns' sounds: the rifle's burst and its bullets landing, the rocket's launch and the flames.</summary>
internal static class GunSounds
{
    /// <summary>One rifle shot: a sharp crack, a short bright blast and a little low punch; short, since the rifle repeats it.</summary>
    public static float[] Firing() => Loudness.SoftClip(new Mixdown(0.22f)
        .Add(SoundParts.Burst(0.05f, 1200f, 14000f, 0.005f, 401))
        .Add(SoundParts.Boom(0.22f, 4000f, 500f, 0.03f, 402))
        .Add(SoundParts.Thud(0.15f, 150f, 60f, 0.03f), 0.7f)
        .samples, 3f);

    /// <summary>A wet thwack: a tight crack of noise over a short thud.</summary>
    public static float[] BulletHit() => Loudness.SoftClip(new Mixdown(0.25f)
        .Add(SoundParts.Burst(0.08f, 700f, 5000f, 0.01f, 302))
        .Add(SoundParts.Thud(0.25f, 280f, 110f, 0.035f), 0.9f)
        .Add(SoundParts.Burst(0.25f, 150f, 900f, 0.045f, 303), 0.6f)
        .samples, 1.5f);

    /// <summary>A rocket leaving the tube: a pop, then a hiss and a whistle that climbs as it flies away.</summary>
    public static float[] RocketLauncher() => new Mixdown(1f)
        .Add(SoundParts.Slam(0.3f, 160f, 60f, 0.05f, 2000f, 403), 0.8f)
        .Add(Envelope.Apply(OnePole.BandPass(Noise.White(0.95f, 404), 1500f, 8000f), Envelope.Adsr(0.03f, 0.15f, 0.6f, 0.6f, 0.95f)), 0.5f, 0.03f)
        .Add(SoundParts.Tone(Waveform.Sine, 0.9f, Curve.Exp(500f, 1500f, 0.9f), Envelope.Adsr(0.1f, 0f, 1f, 0.6f, 0.9f)), 0.2f, 0.08f)
        .samples;

    /// <summary>A steady roaring flame with a flicker and crackles; loops.</summary>
    public static float[] FlameThrower()
    {
        const float seconds = 2f + Mastering.LoopCrossfadeSeconds;
        var flicker = Noise.Drift(seconds, 6f, 0.55f, 1f, 410);
        // One noise split into bands: the roar, the hiss above it and the rumble below.
        var noise = Noise.White(seconds, 411);
        var roar = OnePole.LowPass(OnePole.LowPass(noise[..], 1100f), 1800f);
        var rumble = OnePole.LowPass(roar[..], 160f);
        var hiss = OnePole.LowPass(OnePole.BandPass(noise, 2500f, 6000f), 6000f);
        var crackle = OnePole.BandPass(Noise.Crackle(seconds, 40f, 414), 800f, 6000f);
        return Loudness.SoftClip(new Mixdown(seconds)
            .Add(Envelope.Apply(roar, flicker))
            .Add(Envelope.Apply(hiss, flicker), 0.12f)
            .Add(rumble, 1.5f)
            .Add(crackle, 2f)
            .samples, 1.5f);
    }
}
