using Game.SceneData.Audio;

namespace Game.WeaponKits;

/// <summary>The knife's sounds: thrown and landing.</summary>
internal static class KnifeSounds
{
    /// <summary>A blade leaving the hand: a short metallic shing, then a whoosh that pulses as the knife spins.</summary>
    public static float[] KnifeThrowing() => new Mixdown(0.5f)
        .Add(SoundParts.Ring(0.5f, 0.1f, 2950f, 4420f, 6230f, 7900f), 0.35f)
        .Add(Envelope.Apply(SoundParts.Whoosh(0.45f, 700f, 5000f, 0.18f, 203), Envelope.Tremolo(15f, 0.7f)), 1f, 0.03f)
        .samples;

    /// <summary>A blade biting in and quivering: a thunk and a metallic twang that wobbles as it dies.</summary>
    public static float[] KnifeHit() => new Mixdown(0.55f)
        .Add(SoundParts.Thud(0.25f, 240f, 90f, 0.03f))
        .Add(SoundParts.Burst(0.05f, 400f, 3500f, 0.008f, 304), 0.7f)
        .Add(Envelope.Apply(SoundParts.Ring(0.55f, 0.16f, 1180f, 2650f, 3940f, 5310f), Envelope.Tremolo(19f, 0.8f)), 0.45f, 0.005f)
        .samples;
}
