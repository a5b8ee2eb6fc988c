using Game.Services;
using Platform;

namespace Game.Screens;

/// <summary>
/// The pause menu over every scene: Esc (or the pause button) opens it and the game stands still; Esc again, or
/// "Resume", closes it. Its switches take effect at once and are kept in the store. The arrows choose an entry and
/// Enter or Space presses it, so that the keyboard works it alone; the mouse presses the entries directly.
/// </summary>
[RunsWhilePaused]
public sealed class PauseMenu : Component
{
    /// <summary>The reason the menu holds the world's pause by.</summary>
    public const string PauseReason = "pause menu";

    private const string On = "On", Off = "Off";

    public SceneObject panel = null!;
    public Button pauseBtn = null!;
    public Button resumeBtn = null!, soundBtn = null!, vibrationBtn = null!, fullScreenBtn = null!, quitBtn = null!;
    public Label soundTxt = null!, vibrationTxt = null!, fullScreenTxt = null!;

    /// <summary>The ring that marks the entry the keys press.</summary>
    public RectTransform marker = null!;

    /// <summary>The entry the keys press, an index into <see cref="Entries"/>.</summary>
    public int selectedEntry;

    public bool isOpen => panel.activeSelf;

    private Button[] Entries => [resumeBtn, soundBtn, vibrationBtn, fullScreenBtn, quitBtn];

    protected override void Start()
    {
        pauseBtn.onClick.AddListener(Open);
        resumeBtn.onClick.AddListener(Close);
        soundBtn.onClick.AddListener(ToggleSound);
        vibrationBtn.onClick.AddListener(ToggleVibration);
        fullScreenBtn.onClick.AddListener(ToggleFullScreen);
        quitBtn.onClick.AddListener(Quit);
    }

    protected override void Update()
    {
        if (Input.GetKeyDown(Key.Escape))
        {
            if (isOpen) Close();
            else Open();
            return;
        }
        if (!isOpen) return;
        if (Input.GetKeyDown(Key.Down)) Select(selectedEntry + 1);
        else if (Input.GetKeyDown(Key.Up)) Select(selectedEntry - 1);
        else if (Input.GetKeyDown(Key.Enter) || Input.GetKeyDown(Key.Space)) Entries[selectedEntry].onClick.Invoke();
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

    private void Select(int entry)
    {
        int count = Entries.Length;
        selectedEntry = (entry % count + count) % count;
        marker.anchoredPosition = Entries[selectedEntry].GetComponent<RectTransform>()!.anchoredPosition;
    }

    private void Refresh()
    {
        var sd = Services?.sd;
        soundTxt.text = "Sound: " + (sd?.GetSoundState() == Off ? Off : On);
        vibrationTxt.text = "Vibration: " + (sd?.GetHepaticState() == Off ? Off : On);
        fullScreenTxt.text = "Full screen: " + (world.Window.fullScreen ? On : Off);
    }
}
