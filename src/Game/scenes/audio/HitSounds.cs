namespace Game.SceneData.Audio;

/// <summary>Weapons landing on a combatant.</summary>
internal static class HitSounds
{
    // Every key of a piano struck at once by the fall: C, G, C, E flat, F sharp, A, C, D sharp, F sharp.
    private static readonly float[] SmashedKeys = [65.41f, 98f, 130.81f, 155.56f, 185f, 220f, 261.63f, 311.13f, 369.99f];

    /// <summary>A kick landing.</summary>
    public static float[] Kick() => SoundParts.Punch(301);

    /// <summary>A wet thwack: a tight crack of noise over a short thud.</summary>
    public static float[] BulletHit() => Loudness.SoftClip(new Mixdown(0.25f)
        .Add(SoundParts.Burst(0.08f, 700f, 5000f, 0.01f, 302))
        .Add(SoundParts.Thud(0.25f, 280f, 110f, 0.035f), 0.9f)
        .Add(SoundParts.Burst(0.25f, 150f, 900f, 0.045f, 303), 0.6f)
        .samples, 1.5f);

    /// <summary>A blade biting in and quivering: a thunk and a metallic twang that wobbles as it dies.</summary>
    public static float[] KnifeHit() => new Mixdown(0.55f)
        .Add(SoundParts.Thud(0.25f, 240f, 90f, 0.03f))
        .Add(SoundParts.Burst(0.05f, 400f, 3500f, 0.008f, 304), 0.7f)
        .Add(Envelope.Apply(SoundParts.Ring(0.55f, 0.16f, 1180f, 2650f, 3940f, 5310f), Envelope.Tremolo(19f, 0.8f)), 0.45f, 0.005f)
        .samples;

    /// <summary>A squeaky toy: a soft bump, then the squeak in as it is squashed and out as it springs back.</summary>
    public static float[] TeddyHit() => new Mixdown(0.42f)
        .Add(SoundParts.Thud(0.15f, 170f, 80f, 0.035f), 0.6f)
        .Add(Squeak(0.16f, 900f, 1450f), 0.7f, 0.01f)
        .Add(Squeak(0.18f, 1300f, 950f), 0.6f, 0.22f)
        .samples;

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

    /// <summary>A giant's foot coming down: a deep, heavy slam.</summary>
    public static float[] Stomping() => Loudness.SoftClip(SoundParts.Slam(0.9f, 90f, 28f, 0.2f, 900f, 307), 2.5f);

    /// <summary>A hero landing from the sky: a slam brighter and shorter than the giant's stomp.</summary>
    public static float[] Landing() => Loudness.SoftClip(SoundParts.Slam(0.7f, 120f, 35f, 0.13f, 2000f, 309), 2f);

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

    // Rubber squeezing air: a buzzy tone gliding in pitch with a fast flutter.
    private static float[] Squeak(float seconds, float fromHz, float toHz)
    {
        var pitch = Curve.Vibrato(Curve.Exp(fromHz, toHz, seconds * 0.6f), 32f, 0.03f);
        var x = OnePole.BandPass(Oscillator.Render(Waveform.Square, seconds, pitch), 500f, 3500f);
        return Envelope.Apply(x, Envelope.Hump(seconds, seconds * 0.35f));
    }
}
