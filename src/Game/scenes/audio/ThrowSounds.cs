namespace Game.SceneData.Audio;

/// <summary>Things flying through the air: swings and throws.</summary>
internal static class ThrowSounds
{
    /// <summary>A leg swinging back for a kick.</summary>
    public static float[] KickGoing() => SoundParts.Whoosh(0.35f, 250f, 2800f, 0.2f, 201);

    /// <summary>A soft, round throw (a bomb or a teddy bear): lower and longer than the knife.</summary>
    public static float[] TeddyThrow() => SoundParts.Whoosh(0.45f, 200f, 1800f, 0.22f, 202);

    /// <summary>A blade leaving the hand: a short metallic shing, then a whoosh that pulses as the knife spins.</summary>
    public static float[] KnifeThrowing() => new Mixdown(0.5f)
        .Add(SoundParts.Ring(0.5f, 0.1f, 2950f, 4420f, 6230f, 7900f), 0.35f)
        .Add(Envelope.Apply(SoundParts.Whoosh(0.45f, 700f, 5000f, 0.18f, 203), Envelope.Tremolo(15f, 0.7f)), 1f, 0.03f)
        .samples;

    /// <summary>A bat wing spinning away: a lower, faster whirr than the knife.</summary>
    public static float[] ThrowBatwings() =>
        Envelope.Apply(SoundParts.Whoosh(0.5f, 400f, 3200f, 0.2f, 204), Envelope.Tremolo(22f, 0.85f));

    /// <summary>A fist swung up from the hip that lands with a pow.</summary>
    public static float[] UpperCut() => new Mixdown(0.55f)
        .Add(SoundParts.Whoosh(0.2f, 400f, 4000f, 0.16f, 205), 0.8f)
        .Add(SoundParts.Punch(206), 1f, 0.16f)
        .samples;
}
