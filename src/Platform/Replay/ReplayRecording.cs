/*
 * Turns per-frame input into sparse change lists for a replay. Construction reads the stored
 * preferences, each Add appends just the values that differ from the last stored sample, and
 * ToReplay hands over the lists themselves, not copies. As a sample holds until the next of its
 * kind, the frame count is kept too, to tell where the recording ends.
 */
namespace Platform;

/// <summary>The battle being recorded: adds each frame's input to the lists of changes.</summary>
internal sealed class ReplayRecording(int seed, string scene, ClockState clock, IPreferenceStore prefs, Dictionary<string, string> state)
{
    /// <summary>
    /// Read at construction, so preferences changed during the battle stay out of the replay.
    /// </summary>
    private readonly Dictionary<string, int> _ints = prefs.Keys.Where(prefs.HasInt).ToDictionary(k => k, k => prefs.GetInt(k));
    private readonly Dictionary<string, string> _texts = prefs.Keys.Where(k => !prefs.HasInt(k)).ToDictionary(k => k, k => prefs.GetString(k));
    private readonly List<ValueSample<float>> _deltas = new();
    private readonly List<ValueSample<int[]>> _screens = new();
    private readonly List<PointerSample> _pointer = new();
    private readonly List<KeySample> _keys = new();
    private readonly List<ValueSample<string[]>> _pauses = new();
    private int _frame;

    public void Add(float seconds, World world)
    {
        // Frame times of 0.016, 0.016 and 0.02 store just (0, 0.016) and (2, 0.02).
        if (_deltas.Count == 0 || _deltas[^1].Value != seconds) _deltas.Add(new(_frame, seconds));
        var screen = world.Screen;
        if (_screens.Count == 0 || _screens[^1].Value[0] != screen.width || _screens[^1].Value[1] != screen.height)
            _screens.Add(new(_frame, new[] { screen.width, screen.height }));
        var p = world.Pointer;
        var pointer = new PointerSample(_frame, p.held, p.pressedThisFrame, p.releasedThisFrame, p.position.X, p.position.Y);
        // The last sample takes this frame's number first, since record equality would otherwise
        // differ on Frame alone.
        if (pointer != (_pointer.Count > 0 ? _pointer[^1] : Resting) with { Frame = _frame }) _pointer.Add(pointer);
        var keys = new KeySample(_frame, Sorted(world.Keyboard.Held), Sorted(world.Keyboard.Pressed));
        var lastKeys = _keys.Count > 0 ? _keys[^1] : NoKeys;
        // Compared by content, since record equality would compare the arrays by reference.
        if (!keys.Held.SequenceEqual(lastKeys.Held) || !keys.Pressed.SequenceEqual(lastKeys.Pressed)) _keys.Add(keys);
        var reasons = world.PauseReasons.Order(StringComparer.Ordinal).ToArray();
        // Before the first sample the reasons count as none; the end of a pause is stored as an
        // empty array.
        if (!reasons.SequenceEqual(_pauses.Count > 0 ? _pauses[^1].Value : [])) _pauses.Add(new(_frame, reasons));
        _frame++;
    }

    // What a world's input is before any was reported; the lists start from it.
    internal static readonly PointerSample Resting = new(0, false, false, false, 0, 0);
    internal static readonly KeySample NoKeys = new(0, [], []);

    /// <summary>
    /// A fixed order keeps SequenceEqual from seeing a change when the same keys are enumerated
    /// differently.
    /// </summary>
    private static Key[] Sorted(IEnumerable<Key> keys) => keys.Order().ToArray();

    public Replay ToReplay() => new()
    {
        Seed = seed,
        Scene = scene,
        Clock = clock,
        Ints = _ints,
        Texts = _texts,
        State = state,
        FrameCount = _frame,
        Deltas = _deltas,
        Screens = _screens,
        Pointer = _pointer,
        Keys = _keys,
        Pauses = _pauses,
    };
}
