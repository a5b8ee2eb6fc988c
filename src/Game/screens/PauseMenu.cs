using Game.Services;
using Platform;

namespace Game.Screens;

/// <summary>
/// The pause menu over every scene: Esc (or the pause button, or Start on a controller) opens it and the game stands
/// still; Esc again, or "Resume", closes it. Its switches and settings take effect at once and are kept in the store.
/// The arrows choose an entry, Left and Right change a setting, and Enter or Space presses the entry, so that the
/// keyboard (or a controller's D-pad and A) works it alone; the mouse presses the entries directly. While it is open
/// every entry shows the state as it is, so that a change made elsewhere (F11) shows too.
/// </summary>
[RunsWhilePaused]
public sealed class PauseMenu : Component
{
    /// <summary>The reason the menu holds the world's pause by.</summary>
    public const string PauseReason = "pause menu";

    /// <summary>The controller's rumble when vibration is switched on, so that the player feels what the switch does.</summary>
    public const long VibrationPreviewMs = 250;

    public const string KeysHint = "\u2191\u2193 choose  \u2190\u2192 change  Enter press  Esc resume";
    public const string ControllerHint = "D-pad choose, change  A press  B resume";

    private const string On = "On", Off = "Off";

    public SceneObject panel = null!;
    public Button pauseBtn = null!;
    public Button resumeBtn = null!, soundBtn = null!, volumeBtn = null!, vibrationBtn = null!, speedBtn = null!, shakeBtn = null!,
        stripesBtn = null!, textSizeBtn = null!, fullScreenBtn = null!, quitBtn = null!;
    public Label soundTxt = null!, volumeTxt = null!, vibrationTxt = null!, speedTxt = null!, shakeTxt = null!, stripesTxt = null!,
        textSizeTxt = null!, fullScreenTxt = null!;

    /// <summary>The ring that marks the entry the keys press.</summary>
    public RectTransform marker = null!;

    /// <summary>The entry the keys press, an index into <see cref="Entries"/>.</summary>
    public int selectedEntry;

    public bool isOpen => panel.activeSelf;

    private Button[] _entries = [];

    /// <summary>The entries from the top.</summary>
    public IReadOnlyList<Button> Entries => _entries;

    // The settings that take a value out of several, by their entries.
    private (Button button, Label caption, SettingChoice choice)[] _choices = [];

    protected override void Start()
    {
        _entries = [resumeBtn, soundBtn, volumeBtn, vibrationBtn, speedBtn, shakeBtn, stripesBtn, textSizeBtn, fullScreenBtn, quitBtn];
        _choices =
        [
            (volumeBtn, volumeTxt, PlayerSettings.Volume),
            (speedBtn, speedTxt, PlayerSettings.GameSpeed),
            (shakeBtn, shakeTxt, PlayerSettings.CameraShake),
            (stripesBtn, stripesTxt, PlayerSettings.HealthStripes),
            (textSizeBtn, textSizeTxt, PlayerSettings.TextSize),
        ];
        pauseBtn.onClick.AddListener(Open);
        resumeBtn.onClick.AddListener(Close);
        soundBtn.onClick.AddListener(ToggleSound);
        vibrationBtn.onClick.AddListener(ToggleVibration);
        fullScreenBtn.onClick.AddListener(ToggleFullScreen);
        quitBtn.onClick.AddListener(Quit);
        foreach (var (button, _, choice) in _choices) button.onClick.AddListener(() => Change(choice, 1));
        ApplySettings();
    }

    protected override void Update()
    {
        if (Input.GetKeyDown(Key.Escape) && (isOpen || !ShopTakesEscape()))
        {
            if (isOpen) Close();
            else Open();
            return;
        }
        if (!isOpen) return;
        if (Input.GetKeyDown(Key.Down)) Select(selectedEntry + 1);
        else if (Input.GetKeyDown(Key.Up)) Select(selectedEntry - 1);
        else if (Input.GetKeyDown(Key.Left)) ChangeSelected(-1);
        else if (Input.GetKeyDown(Key.Right)) ChangeSelected(1);
        else if (Input.GetKeyDown(Key.Enter) || Input.GetKeyDown(Key.Space)) _entries[selectedEntry].onClick.Invoke();
        Refresh();
    }

    public void Open()
    {
        panel.SetActive(true);
        pauseBtn.sceneObject.SetActive(false);
        world.SetPaused(PauseReason, true);
        Select(0);
        Refresh();
    }

    public void Close()
    {
        panel.SetActive(false);
        pauseBtn.sceneObject.SetActive(true);
        world.SetPaused(PauseReason, false);
    }

    public void ToggleSound()
    {
        if (Services is not { } ge) return;
        bool on = ge.sd.GetSoundState() == Off;
        ge.sd.SetSoundState(on ? On : Off);
        // Sounds already playing stop with their sources, rather than playing on to their end.
        if (on) ge.shm.Audio_On();
        else ge.shm.Audio_Off();
        Refresh();
    }

    public void ToggleVibration()
    {
        if (Services is not { } ge) return;
        ge.sd.SetHepaticState(ge.sd.GetHepaticState() == Off ? On : Off);
        ge.shm.Vibrate(VibrationPreviewMs);
        Refresh();
    }

    public void ToggleFullScreen()
    {
        world.Window.fullScreen = !world.Window.fullScreen;
        Refresh();
    }

    /// <summary>Saves the progress, then ends the game.</summary>
    public void Quit()
    {
        world.Prefs.Save();
        world.RequestQuit();
    }

    private static GameEssentials? Services => GameEssentials.instance;

    // Esc (B) puts back an icon the keys carry in the shop, rather than opening the menu over it.
    private static bool ShopTakesEscape() => SceneObject.FindObjectOfType<ShopFocus>() is { takesEscape: true };

    // Left and Right step a setting either way and flip a switch; they leave Resume and Save and quit alone.
    private void ChangeSelected(int by)
    {
        var entry = _entries[selectedEntry];
        if (Array.FindIndex(_choices, c => c.button == entry) is var at and >= 0) Change(_choices[at].choice, by);
        else if (entry == soundBtn || entry == vibrationBtn || entry == fullScreenBtn) entry.onClick.Invoke();
    }

    private void Change(SettingChoice choice, int by)
    {
        choice.Step(by);
        ApplySettings();
        Refresh();
    }

    // The settings the engine holds: the others are read where they act (the camera shake, the health bars, the HUD).
    private void ApplySettings()
    {
        world.Audio.volume = PlayerSettings.Volume.Get() / 100f;
        world.Time.speed = PlayerSettings.GameSpeed.Get() / 100f;
    }

    private void Select(int entry)
    {
        int count = _entries.Length;
        selectedEntry = (entry % count + count) % count;
        marker.anchoredPosition = _entries[selectedEntry].GetComponent<RectTransform>()!.anchoredPosition;
    }

    private void Refresh()
    {
        var sd = Services?.sd;
        Show(soundTxt, !world.Audio.deviceOpen ? "Sound: unavailable" : "Sound: " + (sd?.GetSoundState() == Off ? Off : On));
        Show(vibrationTxt, "Vibration: " + (sd?.GetHepaticState() == Off ? Off : On) + (world.Controller.connected ? "" : " (no controller)"));
        Show(fullScreenTxt, "Full screen: " + (world.Window.fullScreen ? On : Off));
        foreach (var (_, caption, choice) in _choices) Show(caption, choice.Caption());
    }

    private static void Show(Label label, string text)
    {
        if (label.text != text) label.text = text;
    }
}
