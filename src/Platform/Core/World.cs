using System.Reflection;

namespace Platform;

/// <summary>
/// All engine state of one running game: objects, time, deferred work, tweens, physics, animation,
/// particles, scenes, input and services. Hosts step it one frame at a time; tests make a fresh one each.
/// </summary>
/// <remarks>
/// The engine's own per-frame work (physics, triggers, transforms, the Start phase, searches, deferred calls) is marked
/// AggressiveOptimization: a headless simulation lasts a second or two and would otherwise spend much of it in the
/// runtime's quick, unoptimised first compilation, whose promotion waits until compiling has calmed down. Loops that
/// mostly call game code (updates, tweens) are left to the runtime, whose profile-guided code calls those faster. The
/// mark keeps a method out of the precompiled image, so the animators, which the window's first frame runs on its main
/// thread, go without it: precompiled, they start optimised all the same.
/// </remarks>
public sealed class World : IDisposable
{
    // One world per thread: everything runs on the thread that steps it, and parallel tests each get their own.
    [ThreadStatic] private static World? _current;

    /// <summary>Maximum fixed steps run in one frame, so that a slow frame cannot snowball.</summary>
    public const int MaxFixedStepsPerFrame = 5;

    private double _fixedAccumulator;
    private readonly Dictionary<Type, object> _state = new();

    /// <summary>
    /// Makes an empty world on the host's services, with no scene loaded; it is not current until entered.
    /// </summary>
    public World(WorldServices services)
    {
        Log = services.Log;
        Random = services.Random;
        Prefs = services.Prefs;
        Audio = services.Audio;
        Screen = services.Screen;
        Controller = new ControllerState(Keyboard);
        Objects = new ObjectRegistry();
        Lifecycle = new Lifecycle(this);
        Cloner = new Cloner(this);
        Scheduler = new Scheduler(this);
        Tweens = new TweenRunner(this);
        Physics = new PhysicsWorld(this);
        Animation = new AnimationSystem(this);
        Particles = new ParticleRunner(this);
        Rendering = new RenderRegistry();
        Ui = new UiSystem(this);
        Scenes = new SceneManager(this, services.BuildList);
    }

    /// <summary>The world the game's code runs in: the one entered last on this thread and not yet left.</summary>
    public static World Current => _current ?? throw new InvalidOperationException("No world is running.");

    /// <summary>Whether a world is entered on this thread.</summary>
    public static bool HasCurrent => _current != null;

    /// <summary>
    /// Makes this world the current one until the returned scope is disposed, which makes the one before current again.
    /// Making a world never makes it current: its host enters it for the frames it runs, so a throw-away world made
    /// inside a frame leaves the running one as it was.
    /// </summary>
    public WorldScope Enter()
    {
        ObjectDisposedException.ThrowIf(IsDisposed, this);
        var previous = _current;
        _current = this;
        return new WorldScope(this, previous);
    }

    internal static void Leave(World entered, World? previous)
    {
        if (_current == entered) _current = previous;
    }

    /// <summary>Set once the world was disposed.</summary>
    public bool IsDisposed { get; private set; }

    /// <summary>
    /// The world's one <typeparamref name="T"/>, made on first use: counters and events that belong to one game live
    /// here rather than in statics, so that two games (two tests) never share them. Disposed with the world.
    /// </summary>
    public T State<T>() where T : class, new()
    {
        if (!_state.TryGetValue(typeof(T), out var state)) _state[typeof(T)] = state = new T();
        return (T)state;
    }

    /// <summary>Frees what the world made: the physics library's world and the per-game state that holds resources.</summary>
    public void Dispose()
    {
        if (IsDisposed) return;
        IsDisposed = true;
        Physics.Dispose();
        foreach (var state in _state.Values) (state as IDisposable)?.Dispose();
        _state.Clear();
        if (_current == this) _current = null;
    }

    /// <summary>Game and real time of this world.</summary>
    public GameClock Time { get; } = new();
    /// <summary>The world's message log.</summary>
    public Logger Log { get; }
    /// <summary>The world's one random source.</summary>
    public RandomSource Random { get; }
    /// <summary>Where preferences are read and saved.</summary>
    public IPreferenceStore Prefs { get; }
    /// <summary>Where audio sources play.</summary>
    public IAudioOutput Audio { get; }
    /// <summary>Screen size and safe area.</summary>
    public ScreenInfo Screen { get; }
    /// <summary>Pointer (mouse or touch) state the host reports each frame.</summary>
    public PointerState Pointer { get; } = new();
    /// <summary>Keys the host reports each frame.</summary>
    public KeyboardState Keyboard { get; } = new();

    /// <summary>The game controller, whose buttons hold keys of <see cref="Keyboard"/>.</summary>
    public ControllerState Controller { get; }
    /// <summary>Every living scene object, for searches by name, tag or type.</summary>
    public ObjectRegistry Objects { get; }
    /// <summary>Awake, enable, Start, updates and destruction of components.</summary>
    public Lifecycle Lifecycle { get; }
    /// <summary>Makes copies of objects with their components.</summary>
    public Cloner Cloner { get; }
    /// <summary>Delayed calls and sequences of components.</summary>
    public Scheduler Scheduler { get; }
    /// <summary>Tweens in flight.</summary>
    public TweenRunner Tweens { get; }
    /// <summary>Rigid bodies, colliders, joints, triggers and ray casts.</summary>
    public PhysicsWorld Physics { get; }
    /// <summary>The animators playing.</summary>
    public AnimationSystem Animation { get; }
    /// <summary>The particle effects playing.</summary>
    public ParticleRunner Particles { get; }
    /// <summary>What the host draws: renderers, cameras and lights.</summary>
    public RenderRegistry Rendering { get; }
    /// <summary>Canvases and the pointer's routing to their widgets.</summary>
    public UiSystem Ui { get; }
    /// <summary>Loads scenes from the build list, at the end of the frame that asks.</summary>
    public SceneManager Scenes { get; }

    /// <summary>
    /// Whether the game stands still (a pause menu is open, the window lost focus): no game time passes, and fixed steps,
    /// delayed calls, sequences, tweens (real-time ones too), animators and particles wait; only the pointer's routing
    /// to widgets and the components marked <see cref="RunsWhilePausedAttribute"/> run, and the sounds pause.
    /// </summary>
    public bool paused => _pauses.Count > 0;

    private readonly HashSet<string> _pauses = new();

    /// <summary>Holds or lets go one reason for the pause; the game stands still while any reason holds.</summary>
    public void SetPaused(string reason, bool on)
    {
        bool was = paused;
        if (on) _pauses.Add(reason);
        else _pauses.Remove(reason);
        if (paused != was) Audio.SetPaused(paused);
    }

    /// <summary>Whether the game holds <paramref name="reason"/> for a pause.</summary>
    public bool IsPausedBy(string reason) => _pauses.Contains(reason);

    /// <summary>What the host shows of the window: the game asks for full screen here and the host follows.</summary>
    public WindowMode Window { get; } = new();

    /// <summary>The battle recordings: the game marks a battle's end and asks to watch one here.</summary>
    public ReplayDesk Replays { get; } = new();

    internal IReadOnlyCollection<string> PauseReasons => _pauses;

    /// <summary>Game time waiting for the next fixed step; a replay starts from the recorded one.</summary>
    internal double FixedBacklog { get => _fixedAccumulator; set => _fixedAccumulator = value; }

    /// <summary>Set when the game asks to quit.</summary>
    public bool QuitRequested { get; private set; }

    /// <summary>Asks the host to quit after this frame; the world itself runs on.</summary>
    public void RequestQuit() => QuitRequested = true;

    /// <summary>
    /// Raised once, in the world, when the run ends in an orderly way (the window closed, a quit asked for, a quit
    /// signal), before the store is saved: the game stores here what it would otherwise lose.
    /// </summary>
    public event Action? quitting;

    private bool _runEnded;

    /// <summary>Ends the run: raises <see cref="quitting"/> once; a handler's fault is logged and the others still run.</summary>
    public void EndRun()
    {
        if (_runEnded) return;
        _runEnded = true;
        using var scope = Enter();
        foreach (var handler in quitting?.GetInvocationList() ?? [])
            Guard(handler.Target as Component, nameof(quitting), (Action)handler);
    }

    /// <summary>Runs one frame of <paramref name="realSeconds"/> real time, in the engine's fixed order.</summary>
    public void Frame(float realSeconds)
    {
        using var scope = Enter();
        Replays.Recorder?.Capture(realSeconds);
        NoteDeviceUsed();
        // A press that opens a pause menu stops this frame already, so that nothing under the menu reads it too.
        Ui.ProcessPointer();
        bool standStill = paused;
        Time.BeginFrame(realSeconds, standStill);
        if (standStill)
        {
            Lifecycle.RunStarts();
            Lifecycle.RunUpdates(paused: true);
            EndFrame();
            return;
        }

        // Components made since the last Start phase (by a scene load or last frame's work) start before their first fixed step too.
        Lifecycle.RunStarts();
        _fixedAccumulator += Time.deltaTime;
        int steps = 0;
        double step = Time.fixedDeltaTime;
        while (_fixedAccumulator >= step - 1e-9 && steps < MaxFixedStepsPerFrame)
        {
            _fixedAccumulator -= step;
            steps++;
            Time.inFixedStep = true;
            Time.AdvanceFixed();
            Lifecycle.RunFixedUpdates();
            Physics.Step(Time.fixedDeltaTime);
            Time.inFixedStep = false;
        }
        if (steps == MaxFixedStepsPerFrame && _fixedAccumulator > step) _fixedAccumulator = 0;

        Lifecycle.RunStarts();
        Lifecycle.RunUpdates();
        Scheduler.Run();
        Tweens.Update(Time.deltaTime, Time.unscaledDeltaTime);
        Animation.Update(Time.deltaTime);
        Particles.Update(Time.deltaTime);
        EndFrame();
    }

    // A press of the mouse or of a key hands the hints back from the controller's buttons to the keys'.
    private void NoteDeviceUsed()
    {
        if (!Pointer.pressedThisFrame && !Keyboard.keyPressedSinceNoted) return;
        Keyboard.keyPressedSinceNoted = false;
        Controller.NoteOtherUse();
    }

    private void EndFrame()
    {
        Pointer.EndFrame();
        Keyboard.EndFrame();
        // A loaded scene starts at once, so that its first drawn frame already shows what its Start sets up rather than
        // its builder's placeholders (a level label's "LEVEL 1" for a frame); nothing runs between here and the next frame.
        if (Scenes.ApplyPendingLoad()) Lifecycle.RunStarts();
    }

    /// <summary>Runs a piece of game code; an exception is logged with the object's path and the frame goes on.</summary>
    public bool Guard(Component? owner, string what, Action action)
    {
        try
        {
            action();
            return true;
        }
        catch (Exception e)
        {
            LogFault(owner, what, e);
            return false;
        }
    }

    /// <summary>Logs an exception thrown by game code as an error naming the component and its object's path.</summary>
    public void LogFault(Component? owner, string what, Exception e)
    {
        var inner = e is TargetInvocationException { InnerException: { } ie } ? ie : e;
        string where = owner?.sceneObject != null ? owner.sceneObject.transform.Path : "(no object)";
        string type = owner?.GetType().Name ?? "";
        Log.Error($"{inner.GetType().Name} in {type}.{what} on {where}: {inner.Message}\n{inner.StackTrace}");
    }
}
