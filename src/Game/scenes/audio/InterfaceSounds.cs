namespace Game.SceneData.Audio;

/// <summary>The sounds of the wheel's controls.</summary>
internal static class InterfaceSounds
{
    /// <summary>A plastic pop: a quick downward blip on a tiny click.</summary>
    public static float[] ButtonPress() => new Mixdown(0.09f)
        .Add(SoundParts.Thud(0.09f, 1500f, 500f, 0.02f))
        .Add(SoundParts.Burst(0.01f, 2500f, 10000f, 0.0015f, 101), 0.5f)
        .samples;

    /// <summary>One step of the wheel's highlight; very short, since it plays several times a second.</summary>
    public static float[] SpinWheel() => new Mixdown(0.035f)
        .Add(SoundParts.Tone(Waveform.Triangle, 0.035f, _ => 2400f, Envelope.Decay(0.006f)), 0.7f)
        .Add(SoundParts.Burst(0.01f, 3000f, 12000f, 0.0012f, 102), 0.6f)
        .samples;
}
