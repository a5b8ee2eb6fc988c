namespace Platform;

/// <summary>
/// A move from a state (or from any state) to another, taken when all it asks for holds:
/// its trigger is set, the normalised exit time is reached, and every condition passes.
/// </summary>
public sealed class AnimatorTransition
{
    private readonly int _triggerIndex;
    private readonly int[] _conditionIndices;
    private readonly AnimatorCondition[] _conditions;

    internal AnimatorTransition(AnimatorState? from, AnimatorState to, string? trigger, int triggerIndex, float? exitTime,
        float durationSeconds, AnimatorCondition[] conditions, int[] conditionIndices)
    {
        this.from = from;
        this.to = to;
        this.trigger = trigger;
        this.exitTime = exitTime;
        this.durationSeconds = durationSeconds;
        _triggerIndex = triggerIndex;
        _conditions = conditions;
        _conditionIndices = conditionIndices;
    }

    /// <summary>The state it leaves, or null for an Any State transition.</summary>
    public AnimatorState? from { get; }
    /// <summary>The state it enters.</summary>
    public AnimatorState to { get; }
    /// <summary>The trigger it needs (consumed when it fires), or null.</summary>
    public string? trigger { get; }

    /// <summary>Normalised time of the current state at which it may fire (1 = end of the clip), or null.</summary>
    public float? exitTime { get; }

    /// <summary>Crossfade length in seconds (0 = cut).</summary>
    public float durationSeconds { get; }

    /// <summary>Conditions that must all hold for it to fire.</summary>
    public IReadOnlyList<AnimatorCondition> conditions => _conditions;

    /// <summary>
    /// Whether an Any State transition fired by a trigger may restart the state it leads to.
    /// Transitions without a trigger never re-enter their own state, which would restart it every frame.
    /// </summary>
    public bool canTransitionToSelf { get; set; } = true;

    internal int triggerIndex => _triggerIndex;

    internal bool CanLeave(AnimatorState current) => to != current || (trigger != null && canTransitionToSelf);

    internal bool IsReady(float[] values, float normalizedTime)
    {
        if (_triggerIndex >= 0 && values[_triggerIndex] == 0f) return false;
        if (exitTime.HasValue && normalizedTime < exitTime.Value) return false;
        for (int i = 0; i < _conditions.Length; i++)
            if (!_conditions[i].Holds(values[_conditionIndices[i]])) return false;
        return true;
    }
}
