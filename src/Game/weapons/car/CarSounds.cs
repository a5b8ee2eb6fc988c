using Game.SceneData.Audio;

namespace Game.WeaponKits;

/// <summary>The car braking as it lands on the road.</summary>
internal static class CarSounds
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
        var engine = Envelope.Apply(SoundParts.Engine(seconds, _ => 55f, 14f, 602), Envelope.Adsr(0.02f, 0f, 1f, 0.3f, seconds));
        return new Mixdown(seconds).Add(squeal, 0.5f).Add(engine, 0.8f).samples;
    }
}
