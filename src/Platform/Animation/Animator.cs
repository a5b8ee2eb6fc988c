
namespace Platform;

/// <summary>
/// Plays an <see cref="AnimatorController"/> on the bones under its object: parameters drive transitions, clips pose
/// bones (local rotation, and local position where keyed) and fire events. Switched off, it leaves the bones alone.
/// A clone starts afresh in the default state with default parameters.
/// </summary>
public sealed class Animator : Component
{
    private AnimatorController? _controller;
    private float[] _values = [];
    private AnimatorState? _state;
    // Seconds played in the current state; a double so that long-running loops keep their precision.
    private double _time;
    private bool _justEntered;
    private int _generation;
    private BoneBinder _bones = new();
    private PoseSnapshot _fade = new();
    private PoseRecord _posed = new();

    internal bool registered;

    /// <summary>The state machine to play; setting it starts over in its default state.</summary>
    public AnimatorController? controller
    {
        get => _controller;
        set
        {
            _controller = value;
            Restart();
        }
    }

    /// <summary>Playback speed multiplier for every state (0 pauses, crossfades included).</summary>
    public float speed { get; set; } = 1f;

    /// <summary>
    /// Sets a trigger; it stays set until a transition that needs it fires or it is reset. An unknown name logs a
    /// warning once.
    /// </summary>
    public void SetTrigger(string parameterName) => Write(parameterName, AnimatorParameterType.Trigger, 1f);

    /// <summary>Clears a trigger that no transition has consumed yet.</summary>
    public void ResetTrigger(string parameterName) => Write(parameterName, AnimatorParameterType.Trigger, 0f);

    /// <summary>Whether a trigger is set and not yet consumed by a transition.</summary>
    public bool IsTriggerSet(string parameterName) => Read(parameterName, AnimatorParameterType.Trigger) != 0f;

    /// <summary>
    /// Sets a bool parameter; an unknown name, or one of another type, logs a warning once and changes nothing.
    /// </summary>
    public void SetBool(string parameterName, bool value) => Write(parameterName, AnimatorParameterType.Bool, value ? 1f : 0f);

    /// <summary>The bool parameter's value; false (and a warning once) when the controller has no such bool.</summary>
    public bool GetBool(string parameterName) => Read(parameterName, AnimatorParameterType.Bool) != 0f;

    /// <summary>
    /// Sets a float parameter; an unknown name, or one of another type, logs a warning once and changes nothing.
    /// </summary>
    public void SetFloat(string parameterName, float value) => Write(parameterName, AnimatorParameterType.Float, value);

    /// <summary>The float parameter's value; 0 (and a warning once) when the controller has no such float.</summary>
    public float GetFloat(string parameterName) => Read(parameterName, AnimatorParameterType.Float);

    /// <summary>
    /// Sets an int parameter; an unknown name, or one of another type, logs a warning once and changes nothing.
    /// </summary>
    public void SetInteger(string parameterName, int value) => Write(parameterName, AnimatorParameterType.Int, value);

    /// <summary>The int parameter's value; 0 (and a warning once) when the controller has no such int.</summary>
    public int GetInteger(string parameterName) => (int)Read(parameterName, AnimatorParameterType.Int);

    /// <summary>Jumps to a state at once, at a normalised time (0 = start); it poses on the next animation update.</summary>
    public void Play(string stateName, float normalizedTime = 0f) => Jump(stateName, normalizedTime, 0f);

    /// <summary>Moves to a state, blending from the current pose over <paramref name="durationSeconds"/>.</summary>
    public void CrossFade(string stateName, float durationSeconds) => Jump(stateName, 0f, durationSeconds);

    /// <summary>The current state's name, or null without a controller or states.</summary>
    public string? GetCurrentStateName() => EnsureState() ? _state!.name : null;

    /// <summary>Whether the current state has this name (false without a controller).</summary>
    public bool IsInState(string stateName) => GetCurrentStateName() == stateName;

    /// <summary>Time in the current state over its clip length: 1 is the end of the first pass, 2 of the second.</summary>
    public float normalizedTime => EnsureState() ? Normalized() : 0f;

    /// <summary>True while a crossfade into the current state is running.</summary>
    public bool isInTransition => _fade.active;

    /// <summary>Joins the world's animation updates, behind the animators already playing.</summary>
    protected override void OnEnable() => world.Animation.Register(this);

    /// <summary>Leaves the animation updates; the bones keep the last pose.</summary>
    protected override void OnDisable() => world.Animation.Unregister(this);

    /// <summary>Leaves the animation updates.</summary>
    protected override void OnDestroy() => world.Animation.Unregister(this);

    /// <summary>
    /// A clone shares the controller but nothing else: it joins afresh, binds its own bones and restarts in the default
    /// state.
    /// </summary>
    protected override void OnCloned(Component original)
    {
        registered = false;
        _bones = new BoneBinder();
        _fade = new PoseSnapshot();
        _posed = new PoseRecord();
        Restart();
    }

    /// <summary>One animation update: state time, events passed, transitions, then the pose.</summary>
    internal void Tick(float dt)
    {
        if (!EnsureState()) return;
        var state = _state!;
        double prev = _time;
        bool fromEntry = _justEntered;
        float step = Math.Max(0f, dt * speed);
        if (!_justEntered) _time += step * Math.Max(0f, state.speed);
        _justEntered = false;
        _fade.Advance(step);

        // Events run before the transition check so that a clip left at its end still fires its end event,
        // and a trigger set by an event is taken this frame.
        int generation = _generation;
        FireEvents(state, prev, _time, fromEntry);
        if (!registered) return;
        if (generation == _generation && FindTransition(state) is { } t)
        {
            if (t.triggerIndex >= 0) _values[t.triggerIndex] = 0f;
            Enter(t.to, 0f, t.durationSeconds);
            _justEntered = false;
            FireEvents(_state!, 0, 0, true);
            if (!registered) return;
        }
        Pose();
    }

    private void Restart()
    {
        _values = _controller?.DefaultValues() ?? [];
        _state = null;
        _time = 0;
        _fade.Clear();
        _generation++;
    }

    private bool EnsureState()
    {
        if (_state == null && _controller?.defaultState is { } first) Enter(first, 0f, 0f);
        return _state != null;
    }

    private void Jump(string stateName, float normalized, float fadeSeconds)
    {
        var target = _controller?.FindState(stateName);
        if (target == null)
        {
            world.Animation.WarnOnce($"Animator on {transform.Path} has no state '{stateName}'.");
            return;
        }
        Enter(target, normalized, fadeSeconds);
    }

    private void Enter(AnimatorState state, float normalized, float fadeSeconds)
    {
        if (fadeSeconds > 0f) _fade.Capture(Bones(state.clip), fadeSeconds);
        else _fade.Clear();
        _state = state;
        _time = Math.Max(0f, normalized) * state.clip.length;
        _justEntered = true;
        _generation++;
    }

    // A clip of no length is over as soon as it starts.
    private float Normalized() => _state!.clip.length > 0f ? (float)(_time / _state.clip.length) : 1f;

    private AnimatorTransition? FindTransition(AnimatorState state)
    {
        float normalized = Normalized();
        // Index loops: the lists are read-only views, whose enumerators would allocate every frame.
        var any = _controller!.anyStateTransitions;
        for (int i = 0; i < any.Count; i++)
            if (any[i].CanLeave(state) && any[i].IsReady(_values, normalized)) return any[i];
        var own = state.transitions;
        for (int i = 0; i < own.Count; i++)
            if (own[i].IsReady(_values, normalized)) return own[i];
        return null;
    }

    // Events fire once each time playback passes their time, in (prev, now]; a state's start (time 0) counts on entry.
    private void FireEvents(AnimatorState state, double prev, double now, bool fromEntry)
    {
        var clip = state.clip;
        var events = clip.events;
        if (events.Count == 0) return;
        int generation = _generation;
        double length = clip.length;
        bool loops = clip.loop && length > 0;
        long firstPass = loops ? (long)Math.Floor(prev / length) : 0;
        long lastPass = loops ? (long)Math.Floor(now / length) : 0;
        for (long pass = firstPass; pass <= lastPass; pass++)
        {
            for (int i = 0; i < events.Count; i++)
            {
                var ev = events[i];
                double at = pass * length + ev.time;
                bool passed = (at > prev || (fromEntry && at >= prev)) && at <= now;
                if (!passed) continue;
                if (!AnimationEventDispatch.Send(world, sceneObject, ev))
                    world.Animation.WarnOnce($"No component on {transform.Path} has a method '{ev.functionName}' for the event of clip '{clip.name}'.");
                // A state change or switch-off made by the event ends this clip's events.
                if (generation != _generation || !registered) return;
            }
        }
    }

    private void Pose()
    {
        var clip = _state!.clip;
        var bones = Bones(clip);
        float at = clip.ClipTime(_time);
        // Out of a fade the pose depends on the clip time alone: a clip held at its end, or paused, poses nothing anew
        // while its bones still stand as it left them.
        if (!_fade.active && _posed.Holds(bones, at)) return;
        var tracks = clip.tracks;
        for (int i = 0; i < bones.Length; i++)
        {
            if (bones[i] is not { } bone) continue;
            var track = tracks[i];
            if (track.hasRotation) bone.localRotation = _fade.Blend(i, track.SampleRotation(at));
            if (track.hasPosition) bone.localPosition = _fade.Blend(i, track.SamplePosition(at));
        }
        // A blended pose is not the clip's: the first pose after the fade must be set in full.
        if (_fade.active) _posed.Forget();
        else _posed.Remember(bones, at);
    }

    private Transform?[] Bones(AnimationClip clip) => _bones.For(clip, transform, world.Animation);

    private void Write(string parameterName, AnimatorParameterType type, float value)
    {
        int i = Index(parameterName, type);
        if (i >= 0) _values[i] = value;
    }

    private float Read(string parameterName, AnimatorParameterType type)
    {
        int i = Index(parameterName, type);
        return i >= 0 ? _values[i] : 0f;
    }

    private int Index(string parameterName, AnimatorParameterType type)
    {
        int i = _controller?.ParameterIndex(parameterName) ?? -1;
        if (i >= 0 && _controller!.parameters[i].type == type) return i;
        world.Animation.WarnOnce($"Animator on {transform.Path} has no {type} parameter '{parameterName}'.");
        return -1;
    }
}
