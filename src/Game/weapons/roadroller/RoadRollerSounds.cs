using Game.SceneData.Audio;

namespace Game.WeaponKits;

/// <summary>The road roller's engine as it rolls.</summary>
internal static class RoadRollerSounds
{
    /// <summary>The road roller: a heavy diesel chugging slowly with gravel crunching under the drum; loops.</summary>
    public static float[] RoadRolling()
    {
        const float seconds = 2f + Mastering.LoopCrossfadeSeconds;
        var gravel = Envelope.Apply(OnePole.BandPass(Noise.White(seconds, 604), 300f, 1500f), Noise.Drift(seconds, 8f, 0.2f, 1f, 605));
        return Loudness.SoftClip(new Mixdown(seconds)
            .Add(SoundParts.Engine(seconds, _ => 42f, 10.5f, 603))
            .Add(gravel, 0.4f)
            .samples, 1.5f);
    }
}
