using Platform;

namespace Game.SceneData.Figures;

/// <summary>Writes a stick figure's clip as whole-body key poses and the game calls it makes at given seconds.</summary>
public sealed class StickClip
{
    public StickClip(string name, float lengthSeconds, bool loop = false) => clip = new AnimationClip(name, lengthSeconds, loop);

    public AnimationClip clip { get; }

    /// <summary>Keys <paramref name="pose"/> at <paramref name="time"/> seconds.</summary>
    public StickClip At(float time, StickPose pose)
    {
        pose.KeyInto(clip, time);
        return this;
    }

    /// <summary>Keys the poses one after another, <paramref name="step"/> seconds apart, from <paramref name="start"/>.</summary>
    public StickClip Every(float start, float step, params StickPose[] poses)
    {
        for (int i = 0; i < poses.Length; i++) At(start + i * step, poses[i]);
        return this;
    }

    /// <summary>Spreads the poses evenly over a looping clip and closes the loop on the first one.</summary>
    public StickClip Cycle(params StickPose[] poses)
    {
        float step = clip.length / poses.Length;
        Every(0f, step, poses);
        return At(clip.length, poses[0]);
    }

    /// <summary>Calls the game operation <paramref name="operation"/> on the figure when playback passes <paramref name="time"/> seconds.</summary>
    public StickClip Call(float time, string operation)
    {
        clip.AddEvent(time, operation);
        return this;
    }
}
