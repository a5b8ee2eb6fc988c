namespace Platform;

/// <summary>
/// The state machine data of animators: parameters, states with clips, and transitions.
/// One controller is shared, read-only, by every animator (and clone) that uses it; declare parameters before the
/// transitions that test them.
/// </summary>
public sealed class AnimatorController
{
    private readonly List<AnimatorState> _states = new();
    private readonly Dictionary<string, AnimatorState> _stateByName = new();
    private readonly List<AnimatorParameter> _parameters = new();
    private readonly Dictionary<string, int> _parameterIndex = new();
    private readonly List<AnimatorTransition> _anyState = new();

    /// <summary>Makes an empty controller; the name shows in its error messages.</summary>
    public AnimatorController(string name = "Controller") => this.name = name;

    /// <summary>The controller's name, used in error messages.</summary>
    public string name { get; }
    /// <summary>The states in the order they were added.</summary>
    public IReadOnlyList<AnimatorState> states => _states;
    /// <summary>The parameters in the order they were declared; an animator starts with their default values.</summary>
    public IReadOnlyList<AnimatorParameter> parameters => _parameters;

    /// <summary>Transitions from Any State, checked before those of the current state.</summary>
    public IReadOnlyList<AnimatorTransition> anyStateTransitions => _anyState;

    /// <summary>The state an animator starts in: the first one added unless set.</summary>
    public AnimatorState? defaultState { get; private set; }

    /// <summary>
    /// Adds a state playing <paramref name="clip"/> at <paramref name="speed"/> times its pace; the first state added
    /// is the default. Throws on an empty or taken name.
    /// </summary>
    public AnimatorState AddState(string stateName, AnimationClip clip, float speed = 1f)
    {
        ArgumentException.ThrowIfNullOrEmpty(stateName);
        ArgumentNullException.ThrowIfNull(clip);
        if (_stateByName.ContainsKey(stateName)) throw new ArgumentException($"State '{stateName}' already exists.", nameof(stateName));
        var state = new AnimatorState(stateName, clip, speed);
        _states.Add(state);
        _stateByName.Add(stateName, state);
        defaultState ??= state;
        return state;
    }

    /// <summary>Makes another state the one animators start in; throws when there is no such state.</summary>
    public void SetDefaultState(string stateName) => defaultState = RequireState(stateName);

    /// <summary>The state of that name, or null.</summary>
    public AnimatorState? FindState(string stateName) => _stateByName.GetValueOrDefault(stateName);

    /// <summary>Declares a trigger parameter (starts unset). Throws when the name is empty or taken.</summary>
    public AnimatorController AddTrigger(string parameterName) => AddParameter(parameterName, AnimatorParameterType.Trigger, 0f);

    /// <summary>Declares a bool parameter. Throws when the name is empty or taken.</summary>
    public AnimatorController AddBool(string parameterName, bool defaultValue = false) =>
        AddParameter(parameterName, AnimatorParameterType.Bool, defaultValue ? 1f : 0f);

    /// <summary>Declares a float parameter. Throws when the name is empty or taken.</summary>
    public AnimatorController AddFloat(string parameterName, float defaultValue = 0f) =>
        AddParameter(parameterName, AnimatorParameterType.Float, defaultValue);

    /// <summary>Declares an int parameter. Throws when the name is empty or taken.</summary>
    public AnimatorController AddInt(string parameterName, int defaultValue = 0) =>
        AddParameter(parameterName, AnimatorParameterType.Int, defaultValue);

    /// <summary>
    /// Adds a transition between two states. It needs a trigger, an exit time (normalised) or a condition;
    /// <paramref name="duration"/> is the crossfade in seconds.
    /// </summary>
    public AnimatorTransition AddTransition(string from, string to, string? trigger = null, float? exitTime = null,
        float duration = 0f, params AnimatorCondition[] conditions)
    {
        var source = RequireState(from);
        var t = MakeTransition(source, to, trigger, exitTime, duration, conditions);
        source.transitionList.Add(t);
        return t;
    }

    /// <summary>Adds a transition that may leave whatever state is current; see <see cref="AddTransition"/>.</summary>
    public AnimatorTransition AddAnyStateTransition(string to, string? trigger = null, float? exitTime = null,
        float duration = 0f, params AnimatorCondition[] conditions)
    {
        var t = MakeTransition(null, to, trigger, exitTime, duration, conditions);
        _anyState.Add(t);
        return t;
    }

    /// <summary>Index of a parameter by name, or -1.</summary>
    internal int ParameterIndex(string parameterName) => _parameterIndex.GetValueOrDefault(parameterName, -1);

    internal float[] DefaultValues()
    {
        var values = new float[_parameters.Count];
        for (int i = 0; i < values.Length; i++) values[i] = _parameters[i].defaultValue;
        return values;
    }

    private AnimatorController AddParameter(string parameterName, AnimatorParameterType type, float value)
    {
        ArgumentException.ThrowIfNullOrEmpty(parameterName);
        if (_parameterIndex.ContainsKey(parameterName))
            throw new ArgumentException($"Parameter '{parameterName}' already exists.", nameof(parameterName));
        _parameterIndex.Add(parameterName, _parameters.Count);
        _parameters.Add(new AnimatorParameter(parameterName, type, value));
        return this;
    }

    private AnimatorTransition MakeTransition(AnimatorState? from, string to, string? trigger, float? exitTime,
        float duration, AnimatorCondition[] conditions)
    {
        var target = RequireState(to);
        ArgumentOutOfRangeException.ThrowIfNegative(duration);
        if (trigger == null && exitTime == null && conditions.Length == 0)
            throw new ArgumentException($"The transition to '{to}' needs a trigger, an exit time or a condition.");
        int triggerIndex = trigger == null ? -1 : RequireParameter(trigger, t => t == AnimatorParameterType.Trigger, "a trigger");
        var indices = new int[conditions.Length];
        for (int i = 0; i < conditions.Length; i++)
        {
            var c = conditions[i];
            indices[i] = RequireParameter(c.parameter, c.Accepts, $"usable with {c.mode}");
        }
        return new AnimatorTransition(from, target, trigger, triggerIndex, exitTime, duration, (AnimatorCondition[])conditions.Clone(), indices);
    }

    private AnimatorState RequireState(string stateName) =>
        FindState(stateName) ?? throw new ArgumentException($"Controller '{name}' has no state '{stateName}'.");

    private int RequireParameter(string parameterName, Func<AnimatorParameterType, bool> fits, string what)
    {
        int i = ParameterIndex(parameterName);
        if (i < 0) throw new ArgumentException($"Controller '{name}' has no parameter '{parameterName}' (declare it first).");
        if (!fits(_parameters[i].type))
            throw new ArgumentException($"Parameter '{parameterName}' is a {_parameters[i].type}, not {what}.");
        return i;
    }
}
