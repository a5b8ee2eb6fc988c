using Game.SceneData.Audio;

namespace Game.WeaponKits;

/// <summary>The kick's sounds: the run-up's swish and the kick landing.</summary>
internal static class KickSounds
{
    /// <summary>A leg swinging back for a kick.</summary>
    public static float[] KickGoing() => SoundParts.Whoosh(0.35f, 250f, 2800f, 0.2f, 201);

    /// <summary>A kick landing.</summary>
    public static float[] Kick() => SoundParts.Punch(301);
}
