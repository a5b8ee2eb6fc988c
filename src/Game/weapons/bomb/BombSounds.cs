using Game.SceneData.Audio;

namespace Game.WeaponKits;

/// <summary>The bomb's blast.</summary>
internal static class BombSounds
{
    /// <summary>A cartoon bomb: a crack, a roar that darkens as it fades, a deep drop and flying debris.</summary>
    public static float[] BombExplosion() => Loudness.SoftClip(new Mixdown(1.6f)
        .Add(SoundParts.Burst(0.08f, 800f, 10000f, 0.012f, 501), 0.8f)
        .Add(SoundParts.Boom(1.6f, 5000f, 120f, 0.35f, 502), 1.5f)
        .Add(SoundParts.Thud(1.2f, 110f, 30f, 0.3f), 0.9f)
        .Add(SoundParts.Debris(1.4f, 0.35f, 503), 0.3f, 0.08f)
        .samples, 2.5f);
}
