namespace Platform;

/// <summary>A state of a controller: a clip played at a speed multiplier, and the transitions that leave it.</summary>
public sealed class AnimatorState
{
    internal readonly List<AnimatorTransition> transitionList = new();

    internal AnimatorState(string name, AnimationClip clip, float speed)
    {
        this.name = name;
        this.clip = clip;
        this.speed = speed;
    }

    /// <summary>The state's name, unique in its controller.</summary>
    public string name { get; }
    /// <summary>The clip the state plays.</summary>
    public AnimationClip clip { get; }

    /// <summary>Playback speed multiplier (1 = the clip's own pace; negative counts as 0).</summary>
    public float speed { get; }

    /// <summary>Transitions out of this state, in the order they are checked.</summary>
    public IReadOnlyList<AnimatorTransition> transitions => transitionList;
}
