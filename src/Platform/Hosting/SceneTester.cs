using System.Numerics;

namespace Platform;

/// <summary>
/// Test driver on top of the headless host: load a scene, step time, press and drag the pointer
/// at canvas positions, find objects and read back the sounds played.
/// An error logged while it runs frames (a fault the loop caught in a hook, a delayed call or a tween) fails the
/// test with a <see cref="LoggedErrorException"/> at the end of that frame, unless the test declared it with
/// <see cref="ExpectError"/> first.
/// Its world is current from the tester's making until it is disposed, so that a test can build and call game code
/// between frames; disposing it frees the world. A test runner frees the testers a test left open with
/// <see cref="DisposeAllOpen"/> when the test ends.
/// </summary>
public sealed class SceneTester : IDisposable
{
    // Testers made on this thread and not yet disposed, newest last; a test runs on one thread from start to end.
    [ThreadStatic] private static List<SceneTester>? t_open;

    private readonly List<string> _expectedErrors = new();
    private readonly WorldScope _scope;
    private bool _disposed;
    private int _errorsChecked;

    /// <summary>Opens a headless game, enters its world and loads <paramref name="sceneName"/> at once.</summary>
    /// <param name="scenes">The scenes the game can load.</param>
    /// <param name="sceneName">The scene loaded first.</param>
    /// <param name="seed">Seed of the world's random source.</param>
    /// <param name="prefs">The preference store; a fresh one in memory when null.</param>
    /// <param name="expectedErrors">Parts of errors the scene's loading is expected to log (see <see cref="ExpectError"/>).</param>
    public SceneTester(SceneBuildList scenes, string sceneName, int seed = 1, IPreferenceStore? prefs = null, params string[] expectedErrors)
    {
        Prefs = prefs ?? new MemoryPreferenceStore();
        Host = new HeadlessHost(scenes, seed, Prefs);
        _expectedErrors.AddRange(expectedErrors);
        _scope = World.Enter();
        (t_open ??= new()).Add(this);
        World.Scenes.LoadNow(sceneName);
        CheckErrors();
    }

    /// <summary>The headless host the tester steps.</summary>
    public HeadlessHost Host { get; }
    /// <summary>The world under test, current while the tester is open.</summary>
    public World World => Host.World;
    /// <summary>The preference store the game reads and saves, for a test to look into or fill beforehand.</summary>
    public IPreferenceStore Prefs { get; }
    /// <summary>The world's log, which keeps every message.</summary>
    public Logger Log => World.Log;

    /// <summary>Clip names in the order the game started them.</summary>
    public IReadOnlyList<string> SoundsPlayed => Host.Audio.Played;

    /// <summary>Every error logged so far, expected or not.</summary>
    public IEnumerable<string> Errors => Log.Entries.Where(e => e.level == LogLevel.Error).Select(e => e.message);

    /// <summary>Allows errors containing <paramref name="part"/> from now on, for a test that provokes them on purpose.</summary>
    public void ExpectError(string part) => _expectedErrors.Add(part);

    /// <summary>
    /// Runs <paramref name="frames"/> frames, failing at the end of the first one that logs an unexpected error.
    /// </summary>
    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            Host.Step();
            CheckErrors();
        }
    }

    /// <summary>Runs frames for <paramref name="seconds"/> of real time, failing on an unexpected error.</summary>
    public void RunFor(float seconds) => Step(Host.FramesFor(seconds));

    /// <summary>Steps until the condition holds; fails the calling test with a message on time-out.</summary>
    public void RunUntil(Func<bool> condition, float timeoutSeconds, string? what = null)
    {
        bool CheckedCondition()
        {
            CheckErrors();
            return condition();
        }
        if (!Host.RunUntil(CheckedCondition, timeoutSeconds))
            throw new TimeoutException($"Timed out after {timeoutSeconds} s waiting for {what ?? "the condition"}.");
    }

    /// <summary>Throws for the errors logged since the last check that no <see cref="ExpectError"/> allows; each is reported once.</summary>
    private void CheckErrors()
    {
        var fresh = Errors.Skip(_errorsChecked).ToList();
        _errorsChecked += fresh.Count;
        var unexpected = fresh.Where(e => !_expectedErrors.Any(e.Contains)).ToList();
        if (unexpected.Count > 0) throw new LoggedErrorException(unexpected);
    }

    /// <summary>Leaves and frees the world.</summary>
    public void Dispose()
    {
        if (_disposed) return;
        _disposed = true;
        t_open?.Remove(this);
        _scope.Dispose();
        Host.Dispose();
    }

    /// <summary>Disposes every tester made on this thread and not yet disposed, newest first, so that each scope restores the one before.</summary>
    public static void DisposeAllOpen()
    {
        while (t_open is { Count: > 0 } open) open[^1].Dispose();
    }

    /// <summary>Converts canvas units (1080 x 1920, origin bottom-left) to screen pixels.</summary>
    public Vector2 CanvasToScreen(Vector2 canvas) =>
        new(canvas.X * World.Screen.width / 1080f, canvas.Y * World.Screen.height / 1920f);

    /// <summary>Presses the pointer at a canvas position and runs one frame.</summary>
    public void PointerDown(Vector2 canvas)
    {
        World.Pointer.Report(true, CanvasToScreen(canvas));
        Step();
    }

    /// <summary>Moves the held pointer to a canvas position over <paramref name="frames"/> frames.</summary>
    public void DragTo(Vector2 canvas, int frames = 10)
    {
        var from = World.Pointer.position;
        var to = CanvasToScreen(canvas);
        for (int i = 1; i <= frames; i++)
        {
            World.Pointer.Report(true, Vector2.Lerp(from, to, i / (float)frames));
            Step();
        }
    }

    /// <summary>Releases the pointer where it is and runs one frame.</summary>
    public void PointerUp()
    {
        World.Pointer.Report(false, World.Pointer.position);
        Step();
    }

    /// <summary>A press and release at one canvas position.</summary>
    public void Tap(Vector2 canvas)
    {
        PointerDown(canvas);
        PointerUp();
    }

    /// <summary>Presses a key for one frame and lets it go in the next.</summary>
    public void PressKey(Key key) => HoldKey(key, 1);

    /// <summary>Holds a key down for <paramref name="frames"/> frames, then lets it go and runs one more frame.</summary>
    public void HoldKey(Key key, int frames)
    {
        World.Keyboard.Report(key, true);
        Step(frames);
        World.Keyboard.Report(key, false);
        Step();
    }

    /// <summary>The centre of a widget's rect, in canvas units.</summary>
    public Vector2 CanvasCenterOf(RectTransform rect) => rect.GetCanvasRect().center;

    /// <summary>The centre of the named object's rect, in canvas units.</summary>
    public Vector2 CanvasCenterOf(string objectName) => CanvasCenterOf(RectTransform.Of(Get(objectName)));

    /// <summary>Taps the centre of a button, as a player would; whatever lies on top of it there gets the tap.</summary>
    public void PressButton(Button button) => Tap(CanvasCenterOf(RectTransform.Of(button.sceneObject)));

    /// <summary>Taps the centre of the button on the named object.</summary>
    public void PressButton(string objectName) =>
        PressButton(Get(objectName).GetComponent<Button>() ?? throw new InvalidOperationException($"'{objectName}' has no button."));

    /// <summary>The first living object of that name, active or not, or null.</summary>
    public SceneObject? Find(string name) => World.Objects.All.FirstOrDefault(o => o.name == name);

    /// <summary>The first living object of that name; throws when there is none.</summary>
    public SceneObject Get(string name) => Find(name) ?? throw new InvalidOperationException($"No object named '{name}'.");

    /// <summary>
    /// The first component (or object) of type <typeparamref name="T"/>, or null; inactive ones count unless told
    /// otherwise.
    /// </summary>
    public T? Find<T>(bool includeInactive = true) where T : class => World.Objects.FindOfType<T>(includeInactive);

    /// <summary>
    /// Every component of type <typeparamref name="T"/> in creation order; ones on inactive objects count unless told otherwise.
    /// </summary>
    public List<T> FindAll<T>(bool includeInactive = true) where T : class => World.Objects.FindAllOfType<T>(includeInactive);
}
