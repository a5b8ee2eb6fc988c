namespace Game.SceneData.Audio;

/// <summary>The short tunes of the result screens.</summary>
internal static class JingleSounds
{
    // C major, climbing, then the chord an octave up.
    private static readonly float[] Arpeggio = [523.25f, 659.26f, 783.99f, 1046.5f];
    private static readonly float[] FinalChord = [523.25f, 1046.5f, 1318.51f, 1567.98f];

    // The classic sad slide: B flat, A, A flat, G.
    private static readonly float[] Descent = [233.08f, 220f, 207.65f, 196f];

    /// <summary>A happy jingle: a quick major arpeggio that lands on a held chord with a sparkle.</summary>
    public static float[] LevelComplete()
    {
        var mix = new Mixdown(1.5f);
        for (var i = 0; i < Arpeggio.Length; i++)
            mix.Add(Chip(0.3f, Envelope.Decay(0.12f, 0.004f), Arpeggio[i]), 0.6f, i * 0.09f);
        mix.Add(Chip(1.1f, Envelope.Adsr(0.005f, 0.25f, 0.45f, 0.5f, 1.1f), FinalChord), 0.4f, 0.38f);
        mix.Add(SoundParts.Bell(4186f, 0.2f), 0.15f, 0.4f);
        mix.Add(SoundParts.Bell(5274f, 0.2f), 0.12f, 0.48f);
        return mix.samples;
    }

    /// <summary>A sad trombone: four notes sliding down, the last one held and wobbling.</summary>
    public static float[] LevelFail()
    {
        var mix = new Mixdown(2f);
        for (var i = 0; i < Descent.Length - 1; i++) mix.Add(Wah(0.34f, Descent[i], 0f), 1f, i * 0.36f);
        mix.Add(Wah(0.9f, Descent[^1], 0.7f), 1f, (Descent.Length - 1) * 0.36f);
        return mix.samples;
    }

    // A bright chiptune voice playing one or more notes: the square gives bite, the triangle body.
    private static float[] Chip(float seconds, Func<float, float> gainAt, params float[] notesHz)
    {
        var mix = new Mixdown(seconds);
        foreach (var hz in notesHz)
        {
            var pitch = Curve.Vibrato(_ => hz, 6f, 0.004f);
            mix.Add(Oscillator.Render(Waveform.Square, seconds, pitch), 0.3f)
                .Add(Oscillator.Render(Waveform.Triangle, seconds, pitch), 0.8f);
        }
        return Envelope.Apply(mix.samples, gainAt);
    }

    // A muted trombone: a saw that slides up into the note, its filter opening and closing like a plunger;
    // a wobble above zero makes the plunger flap ("wah-wah-wah") through the note.
    private static float[] Wah(float seconds, float hz, float wobble)
    {
        var pitch = Curve.Vibrato(Curve.Exp(hz * 0.94f, hz, 0.06f), 5f, 0.004f + 0.012f * wobble);
        var x = Oscillator.Render(Waveform.Saw, seconds, pitch);
        var open = Envelope.Hump(seconds, 0.25f * seconds);
        var flap = Envelope.Tremolo(4.5f, wobble);
        OnePole.LowPass(x, t => 250f + 1600f * open(t) * flap(t));
        OnePole.LowPass(x, t => 400f + 2000f * open(t) * flap(t));
        return Envelope.Apply(x, Envelope.Adsr(0.03f, 0.1f, 0.8f, 0.12f, seconds));
    }
}
