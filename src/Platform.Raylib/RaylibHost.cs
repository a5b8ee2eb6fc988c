using System.Diagnostics;
using System.Numerics;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Platform.Raylib;

/// <summary>The window host: opens a native window, draws the world, plays its sound and maps the mouse to the pointer and the keys to the keyboard.</summary>
public sealed class RaylibHost : IDisposable
{
    /// <summary>Longest real time one frame may advance the game, in seconds, so that a stall never jumps it forward.</summary>
    public const float MaxFrameSeconds = 0.05f;

    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private readonly AudioRelay _audio = new();
    // Made once the window is open, as they need its graphics context.
    private GpuResources _gpu = null!;
    private SceneDrawer _scene = null!;
    private CanvasDrawer _canvas = null!;
    private RaylibAudio? _device;
    private bool _open;
    private readonly HostOverlay _overlay = new();
    private readonly SaveNotice _saveNotice = new();
    private readonly GamepadInput _controller = new();
    private Letterbox _area;
    private bool _disposed;

    /// <summary>The reason the host holds the world's pause by while the window has lost focus.</summary>
    public const string FocusPauseReason = "window focus";

    // Null until the first frame: only a change of focus pauses, so a display that never gives focus (Xvfb) never does.
    private bool? _focused;

    // A busy display may refuse one connection: it is asked once more after this pause.
    private static readonly TimeSpan DisplayRetryPause = TimeSpan.FromMilliseconds(500);

    /// <summary>
    /// A host for a window not open yet: its <see cref="Screen"/> has the size asked for and its <see cref="Audio"/>
    /// takes calls, so that the world can be built while <see cref="Open"/> opens the window.
    /// </summary>
    /// <exception cref="InvalidOperationException">No window can be opened (no display); the message says why.</exception>
    /// <param name="windowFailed">Called, and must not return, when the window library reports that it could not start.</param>
    public RaylibHost(WindowSettings settings, Logger log, Action<string> windowFailed)
    {
        Settings = settings;
        Log = log;
        _windowFailed = windowFailed;
        _heldOver = new(k => IsKeyDown(k), _keysPressed.Contains, ButtonDown);
        // When the window library fails, raylib crashes inside InitWindow rather than returning: the display is asked first.
        if (WhyNoDisplayAfterRetry() is { } why) throw new InvalidOperationException(why);
        _area = Letterbox.Fit(RequestedSize.width, RequestedSize.height);
        Screen = new ScreenInfo(_area.width, _area.height);
        Audio = _audio;
        // Rasterising the canvas's glyphs takes about as long as opening the window, and needs no window.
        _glyphs = Task.Run(CanvasFonts.Rasterize);
        _stickyFunctions = Task.Run(() => StickyMouseButton.Find(log));
    }

    private readonly Action<string> _windowFailed;
    private readonly Task<(FontGlyphs? bold, FontGlyphs? regular)> _glyphs;
    private readonly Task<StickyMouseButton.Functions?> _stickyFunctions;

    private (int width, int height) RequestedSize
    {
        get
        {
            var (w, h) = Settings.Size ?? WindowSettings.DefaultSize(0);
            return (Math.Max(w, WindowSettings.MinWidth), Math.Max(h, WindowSettings.MinHeight));
        }
    }

    /// <summary>Opens the window and the audio device; the screen takes the window's own size.</summary>
    /// <exception cref="InvalidOperationException">The window library failed to open the window.</exception>
    public void Open()
    {
        RaylibLog.RouteTo(Log);
        SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint | ConfigFlags.Msaa4xHint);
        RaylibLog.WindowFailed = _windowFailed;
        InitWindow(RequestedSize.width, RequestedSize.height, Settings.Title);
        RaylibLog.WindowFailed = null;
        DisplayProbe.Release();
        if (!IsWindowReady()) throw new InvalidOperationException("the window library failed to open it");
        _open = true;
        SetExitKey(KeyboardKey.Null);
        unsafe
        {
            _stickyButton = StickyMouseButton.Open((nint)GetWindowHandle(), _stickyFunctions.GetAwaiter().GetResult());
        }
        if (Settings.Icon is { } icon) ShowIcon(icon());
        SetWindowMinSize(WindowSettings.MinWidth, WindowSettings.MinHeight);
        if (Settings.Size == null) FitToMonitor();
        if (Settings.Fullscreen) ToggleBorderlessWindowed();
        SetTargetFPS(60);

        _area = Letterbox.Fit(GetRenderWidth(), GetRenderHeight());
        Screen.Resize(_area.width, _area.height);
        var device = RaylibAudio.Open(Settings.Mute, Log, () => _clock.Elapsed.TotalSeconds);
        _device = device as RaylibAudio;
        _audio.Attach(device);
        _gpu = new GpuResources();
        _scene = new SceneDrawer(_gpu, Log);
        _canvas = new CanvasDrawer(_gpu, Log, _glyphs.GetAwaiter().GetResult());
    }

    /// <summary>
    /// Whether a host may play sound: false when it is opened with <paramref name="mute"/> or the machine surely has no
    /// sound output, as then it plays nothing, so that sounds need not be made ahead.
    /// </summary>
    public static bool MayPlaySound(bool mute) => !mute && !SoundHardware.SurelyAbsent();

    // The pixels go over as they are (RGBA rows from the top), and the window library copies them.
    private static unsafe void ShowIcon(Texture icon)
    {
        fixed (byte* data = icon.pixels)
        {
            SetWindowIcon(new Raylib_cs.Image
            {
                Data = data,
                Width = icon.width,
                Height = icon.height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            });
        }
        GC.KeepAlive(icon);
    }

    private static string? WhyNoDisplayAfterRetry()
    {
        if (DisplayProbe.WhyNoDisplay() == null) return null;
        Thread.Sleep(DisplayRetryPause);
        return DisplayProbe.WhyNoDisplay();
    }

    public WindowSettings Settings { get; }
    public Logger Log { get; }

    /// <summary>The canvas area of the window, which the world sees as its screen.</summary>
    public ScreenInfo Screen { get; }

    public IAudioOutput Audio { get; }

    /// <summary>
    /// Runs frames until the window closes, the game quits, the frame limit is reached or the game asks to watch a
    /// replay; a driver replaces the mouse, and a <see cref="ReplayPlayer"/> the keys and the clock as well.
    /// </summary>
    public void Run(World world, FrameStats stats, IPointerDriver? driver = null)
    {
        var replay = driver as ReplayPlayer;
        var watching = replay != null ? new ReplayWatching(replay, _overlay) : null;
        // Drawing reads the world too: it is current for the whole of each frame, not only for the game's part.
        using var scope = world.Enter();
        double last = _clock.Elapsed.TotalSeconds;
        world.Window.fullScreen = IsWindowState(ConfigFlags.BorderlessWindowMode);
        if (replay == null) RestorePlacement(world);
        watching?.Begin(last);
        _heldOver.Note(KeyMap.SelectMany(k => k.codes));
        for (int frame = 1; !WindowShouldClose() && !world.QuitRequested && world.Replays.watchRequested == null; frame++)
        {
            stats.BeginFrame();
            double now = _clock.Elapsed.TotalSeconds;
            float dt = Settings.RecordFolder != null ? WindowSettings.RecordFrameSeconds : (float)Math.Clamp(now - last, 0, MaxFrameSeconds);
            last = now;

            FollowWindowSize();
            TakeKeyPresses();
            bool shotAsked = FollowWindowKeys(world);
            NoteWindowed(world);
            if (watching != null && LeavesReplay(watching, now)) break;
            if (replay == null) FollowFocus(world);
            if (replay is { Finished: false }) replay.Play(world, watching!.FramesPerDraw);
            else
            {
                if (driver != null) driver.Drive(world);
                else ReportPointer(world.Pointer);
                if (replay == null)
                {
                    ReportKeys(world.Keyboard);
                    _controller.Report(world.Controller);
                }
                world.Frame(dt);
            }
            _device?.Update();
            GamepadInput.PlayRumble(world.Controller);

            bool lastFrame = Settings.Frames is int n && frame >= n;
            BeginDrawing();
            ClearBackground(Raylib_cs.Color.Black);
            _gpu.BeginFrame();
            _scene.Draw(world, _area, GetRenderWidth(), GetRenderHeight());
            _canvas.Draw(world, _area);
            if (watching != null) _overlay.DrawBadge(watching.Badge, _area, _canvas.Fonts);
            _overlay.DrawFrameTimes(stats, _area, _canvas.Fonts);
            _overlay.DrawSaveNotice(_saveNotice.Text(world.Prefs, now), _area, _canvas.Fonts);
            if (Settings.RecordFolder is { } film && !SaveScreenshot(Path.Combine(film, $"{frame:D6}.png"), quiet: true)) break;
            if (lastFrame && Settings.ScreenshotPath is { } path) SaveScreenshot(path);
            if (shotAsked) SaveAskedScreenshot(now);
            _overlay.DrawNotice(now, _area, _canvas.Fonts);
            stats.EndFrame();
            EndDrawing();
            if (lastFrame) break;
        }
        watching?.Left();
        if (Settings.PlacementPath is { } placementPath) (_windowed ?? Placement(world.Window.fullScreen)).Save(placementPath, Log);
    }

    // The digits choose the speed and F held fast-forwards; Esc leaves at any time, Enter or a click once it is over.
    private bool LeavesReplay(ReplayWatching watching, double now)
    {
        foreach (var (key, speed) in new[] { (KeyboardKey.One, 1), (KeyboardKey.Two, 2), (KeyboardKey.Four, 4), (KeyboardKey.Kp1, 1), (KeyboardKey.Kp2, 2), (KeyboardKey.Kp4, 4) })
            if (Pressed(key)) watching.Choose(speed);
        watching.fastHeld = IsKeyDown(KeyboardKey.F);
        bool enterOrClick = Pressed(KeyboardKey.Enter) || Pressed(KeyboardKey.KpEnter) || IsMouseButtonPressed(MouseButton.Left);
        return watching.Leaves(Pressed(KeyboardKey.Escape), enterOrClick, now);
    }

    // The window's last place and size as a window, noted while it is one, so that full screen keeps it.
    private WindowPlacement? _windowed;

    private static WindowPlacement Placement(bool fullScreen)
    {
        Vector2 at = GetWindowPosition();
        return new WindowPlacement((int)at.X, (int)at.Y, GetScreenWidth(), GetScreenHeight(), fullScreen);
    }

    private bool _placed;

    // Once a run: a second run of the same window (after a replay) keeps where the player has put it since.
    private void RestorePlacement(World world)
    {
        if (_placed) return;
        _placed = true;
        if (!Settings.RestorePlacement || Settings.PlacementPath is not { } path || WindowPlacement.Load(path, Log) is not { } kept) return;
        var monitors = Enumerable.Range(0, GetMonitorCount())
            .Select(i => (at: GetMonitorPosition(i), i))
            .Select(m => new MonitorArea((int)m.at.X, (int)m.at.Y, GetMonitorWidth(m.i), GetMonitorHeight(m.i)))
            .ToList();
        var p = kept.OntoMonitors(monitors);
        SetWindowSize(p.width, p.height);
        SetWindowPosition(p.x, p.y);
        world.Window.fullScreen = p.fullScreen;
    }

    private void NoteWindowed(World world)
    {
        if (!world.Window.fullScreen && !IsWindowState(ConfigFlags.BorderlessWindowMode)) _windowed = Placement(false);
        else if (_windowed != null) _windowed = _windowed with { fullScreen = world.Window.fullScreen };
    }

    private static void FitToMonitor()
    {
        int monitor = GetCurrentMonitor();
        int monitorHeight = GetMonitorHeight(monitor);
        var (w, h) = WindowSettings.DefaultSize(monitorHeight);
        SetWindowSize(w, h);
        if (monitorHeight <= 0) return;
        Vector2 origin = GetMonitorPosition(monitor);
        SetWindowPosition((int)origin.X + (GetMonitorWidth(monitor) - w) / 2, (int)origin.Y + (monitorHeight - h) / 2);
    }

    private void FollowWindowSize()
    {
        var area = Letterbox.Fit(GetRenderWidth(), GetRenderHeight());
        if (area == _area) return;
        _area = area;
        Screen.Resize(area.width, area.height);
    }

    private static bool AltHeld => IsKeyDown(KeyboardKey.LeftAlt) || IsKeyDown(KeyboardKey.RightAlt);

    // F11 and Alt+Enter switch borderless full screen, F3 the frame times; whether F12 asked for a screenshot.
    private bool FollowWindowKeys(World world)
    {
        if (Pressed(KeyboardKey.F11) || AltHeld && Pressed(KeyboardKey.Enter)) world.Window.fullScreen = !world.Window.fullScreen;
        if (world.Window.fullScreen != IsWindowState(ConfigFlags.BorderlessWindowMode)) ToggleBorderlessWindowed();
        if (Pressed(KeyboardKey.F3)) _overlay.showFrameTimes = !_overlay.showFrameTimes;
        return Pressed(KeyboardKey.F12);
    }

    private void FollowFocus(World world)
    {
        bool focused = IsWindowFocused();
        if (_focused is bool was && was != focused) world.SetPaused(FocusPauseReason, !focused);
        _focused = focused;
    }

    private void SaveAskedScreenshot(double now)
    {
        if (Settings.ScreenshotFolder is not { } folder) return;
        string path = Path.Combine(folder, $"{DateTime.Now:yyyy-MM-dd_HH-mm-ss-fff}.png");
        _overlay.Notice(SaveScreenshot(path) ? $"Screenshot saved: screenshots/{Path.GetFileName(path)}" : "The screenshot could not be saved", now);
    }

    // The left button, or else the first touch, is the pointer. Window points are scaled to framebuffer pixels
    // (they differ on high-DPI screens) before the bars are taken off.
    private readonly HeldOverInput<KeyboardKey> _heldOver;

    // A click shorter than a frame is down for one frame all the same, where the window library lets it be read so.
    private StickyMouseButton? _stickyButton;

    private bool ButtonDown()
    {
        bool down = IsMouseButtonDown(MouseButton.Left);
        return _stickyButton?.Down(down) ?? down;
    }

    // The keys pressed since the last frame, from the window library's queue of presses: a key pressed and let go
    // between two frames is up again when the frame looks, and only the queue still has it. Key repeats are not queued.
    // Taken once a frame, before anything reads a key.
    private readonly HashSet<KeyboardKey> _keysPressed = [];

    private bool Pressed(KeyboardKey key) => _keysPressed.Contains(key);

    private void TakeKeyPresses()
    {
        _keysPressed.Clear();
        for (var key = (KeyboardKey)GetKeyPressed(); key != KeyboardKey.Null; key = (KeyboardKey)GetKeyPressed()) _keysPressed.Add(key);
    }

    private void ReportPointer(PointerState pointer)
    {
        bool mouseDown = _heldOver.ButtonDown();
        bool touch = !mouseDown && GetTouchPointCount() > 0;
        Vector2 point = touch ? GetTouchPosition(0) : GetMousePosition();
        float pixelsPerPoint = GetScreenWidth() > 0 ? GetRenderWidth() / (float)GetScreenWidth() : 1f;
        pointer.Report(mouseDown || touch, _area.WindowToGame(point, pixelsPerPoint));
    }

    // Each game key with the keys of the keyboard that stand for it: Enter on the main block or the number pad,
    // the digits on the top row or the number pad.
    private static readonly (Key key, KeyboardKey[] codes)[] KeyMap =
    {
        (Key.Space, new[] { KeyboardKey.Space }),
        (Key.Enter, new[] { KeyboardKey.Enter, KeyboardKey.KpEnter }),
        (Key.Left, new[] { KeyboardKey.Left }),
        (Key.Right, new[] { KeyboardKey.Right }),
        (Key.Up, new[] { KeyboardKey.Up }),
        (Key.Down, new[] { KeyboardKey.Down }),
        (Key.Digit1, new[] { KeyboardKey.One, KeyboardKey.Kp1 }),
        (Key.Digit2, new[] { KeyboardKey.Two, KeyboardKey.Kp2 }),
        (Key.Digit3, new[] { KeyboardKey.Three, KeyboardKey.Kp3 }),
        (Key.Digit4, new[] { KeyboardKey.Four, KeyboardKey.Kp4 }),
        (Key.Digit5, new[] { KeyboardKey.Five, KeyboardKey.Kp5 }),
        (Key.Digit6, new[] { KeyboardKey.Six, KeyboardKey.Kp6 }),
        (Key.Escape, new[] { KeyboardKey.Escape }),
    };

    // A tap shorter than a frame is down for one frame all the same. Alt+Enter belongs to the window alone: the game
    // does not see that Enter.
    private void ReportKeys(KeyboardState keyboard)
    {
        bool alt = AltHeld;
        foreach (var (key, codes) in KeyMap)
            keyboard.Report(key, !(alt && key == Key.Enter) && Array.Exists(codes, _heldOver.KeyDown));
    }

    private unsafe bool SaveScreenshot(string path, bool quiet = false)
    {
        Rlgl.DrawRenderBatchActive();
        var image = LoadImageFromScreen();
        int size = 0;
        byte* png;
        fixed (byte* type = ".png\0"u8) png = ExportImageToMemory(image, (sbyte*)type, &size);
        UnloadImage(image);
        if (png == null)
        {
            Log.Error($"The screenshot could not be encoded for {path}.");
            return false;
        }
        try
        {
            string full = Path.GetFullPath(path);
            Directory.CreateDirectory(Path.GetDirectoryName(full)!);
            File.WriteAllBytes(full, new ReadOnlySpan<byte>(png, size));
            if (!quiet) Log.Info($"Saved the screenshot to {full}");
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The screenshot could not be saved to {path}: {e.Message}");
            return false;
        }
        finally
        {
            MemFree(png);
        }
    }

    public void Dispose()
    {
        if (_disposed || !_open) return;
        _disposed = true;
        _canvas.Dispose();
        _scene.Dispose();
        _gpu.Dispose();
        _device?.Dispose();
        CloseWindow();
    }
}
