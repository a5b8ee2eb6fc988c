using System.Numerics;
using Game.Screens;
using Platform;
using static Game.SceneData.Shared.UiKit;

namespace Game.SceneData.Hud;

/// <summary>
/// Builds the pause menu on its own canvas above every other, kept across scene loads: a small pause button in the
/// top band's lower right corner, and the hidden menu (a dimmed screen that takes every press, a card with the title,
/// ten entries and the line of keys that work it, and a ring marking the entry the keys press).
/// </summary>
public static class PauseMenuLayout
{
    private const int SortingOrder = 100;
    private static readonly Vector2 EntrySize = new(680, 96);
    private const float EntryGap = 116f, FirstEntryY = 530f, EntryFontSize = 44;

    /// <summary>Builds the menu unless an earlier scene's one came over.</summary>
    public static void Build()
    {
        if (SceneObject.FindObjectOfType<PauseMenu>(includeInactive: true) != null) return;
        var root = new SceneObject("PauseMenu");
        root.AddComponent<Platform.Canvas>().sortingOrder = SortingOrder;
        root.KeepAcrossLoads();
        var menu = root.AddComponent<PauseMenu>();

        menu.pauseBtn = Button("PauseBtn", root.transform, TopRight, new Vector2(-24, -176), new Vector2(76, 76),
            HudColors.Pill, Panel(new Vector2(76, 76)), "II", 40);

        var panel = Fill("Panel", root.transform);
        // The dimmed screen takes every press, so that nothing under the menu is pressed through it.
        Fill("Dim", panel.transform).AddComponent<Image>().color = HudColors.Dim;
        var cardSize = new Vector2(780, 1520);
        var card = Backdrop("Card", panel.transform, Middle, Vector2.Zero, cardSize, HudColors.Band with { a = 0.95f }, Panel(cardSize)).transform;
        Label("Title", card, Top, new Vector2(0, -40), new Vector2(700, 110), "Paused", 80, HudColors.Gold);
        menu.marker = Backdrop("Marker", card, Middle, Vector2.Zero, EntrySize + new Vector2(24, 24), HudColors.Gold,
            Panel(EntrySize + new Vector2(24, 24))).GetComponent<RectTransform>()!;

        float y = FirstEntryY;
        menu.resumeBtn = Entry("Resume", card, ref y, "Resume", HudColors.Go);
        (menu.soundBtn, menu.soundTxt) = Setting("Sound", card, ref y);
        (menu.volumeBtn, menu.volumeTxt) = Setting("Volume", card, ref y);
        (menu.vibrationBtn, menu.vibrationTxt) = Setting("Vibration", card, ref y);
        (menu.speedBtn, menu.speedTxt) = Setting("GameSpeed", card, ref y);
        (menu.shakeBtn, menu.shakeTxt) = Setting("CameraShake", card, ref y);
        (menu.stripesBtn, menu.stripesTxt) = Setting("HealthStripes", card, ref y);
        (menu.textSizeBtn, menu.textSizeTxt) = Setting("TextSize", card, ref y);
        (menu.fullScreenBtn, menu.fullScreenTxt) = Setting("FullScreen", card, ref y);
        menu.quitBtn = Entry("Quit", card, ref y, "Save and quit", HudColors.Retry);
        // Well inside the card's rounded edge, below the last entry.
        var keys = Label("Keys", card, Bottom, new Vector2(0, 70), new Vector2(680, 44), PauseMenu.KeysHint, 28, HudColors.Text);
        keys.enableWordWrapping = false;
        DeviceHint.On(keys, PauseMenu.KeysHint, PauseMenu.ControllerHint);

        menu.panel = panel;
        panel.SetActive(false);
    }

    private static Button Entry(string name, Transform card, ref float y, string caption, Color color)
    {
        var button = Button(name, card, Middle, new Vector2(0, y), EntrySize, color, Panel(EntrySize), caption, EntryFontSize);
        y -= EntryGap;
        return button;
    }

    // A setting's entry; its caption is written by the menu when it opens.
    private static (Button, Label) Setting(string name, Transform card, ref float y)
    {
        var button = Entry(name, card, ref y, "", HudColors.Ink);
        return (button, Caption(button));
    }

    private static Label Caption(Button button) => button.transform.GetChild(0).sceneObject.GetComponent<Label>()!;
}
