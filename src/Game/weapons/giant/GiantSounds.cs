using Game.SceneData.Audio;

namespace Game.WeaponKits;

/// <summary>The giant's stamp.</summary>
internal static class GiantSounds
{
    /// <summary>A giant's foot coming down: a deep, heavy slam.</summary>
    public static float[] Stomping() => Loudness.SoftClip(SoundParts.Slam(0.9f, 90f, 28f, 0.2f, 900f, 307), 2.5f);
}
