using System.Numerics;
using Game.Screens;
using Platform;
using static Game.SceneData.Shared.UiKit;

namespace Game.SceneData.Hud;

/// <summary>
/// Builds the pause menu on its own canvas above every other, kept across scene loads: a small pause button in the
/// top band's lower right corner, and the hidden menu (a dimmed screen that takes every press, a card with the title
/// and five entries, and a ring marking the entry the keys press).
/// </summary>
public static class PauseMenuLayout
{
    private const int SortingOrder = 100;
    private static readonly Vector2 EntrySize = new(640, 120);
    private const float EntryGap = 150f, FirstEntryY = 270f;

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
        var cardSize = new Vector2(760, 1000);
        var card = Backdrop("Card", panel.transform, Middle, Vector2.Zero, cardSize, HudColors.Band with { a = 0.95f }, Panel(cardSize)).transform;
        Label("Title", card, Top, new Vector2(0, -40), new Vector2(700, 110), "Paused", 80, HudColors.Gold);
        menu.marker = Backdrop("Marker", card, Middle, Vector2.Zero, EntrySize + new Vector2(24, 24), HudColors.Gold,
            Panel(EntrySize + new Vector2(24, 24))).GetComponent<RectTransform>()!;

        float y = FirstEntryY;
        menu.resumeBtn = Entry("Resume", card, ref y, "Resume", HudColors.Go);
        menu.soundBtn = Entry("Sound", card, ref y, "Sound: On", HudColors.Ink);
        menu.vibrationBtn = Entry("Vibration", card, ref y, "Vibration: On", HudColors.Ink);
        menu.fullScreenBtn = Entry("FullScreen", card, ref y, "Full screen: Off", HudColors.Ink);
        menu.quitBtn = Entry("Quit", card, ref y, "Save and quit", HudColors.Retry);
        menu.soundTxt = Caption(menu.soundBtn);
        menu.vibrationTxt = Caption(menu.vibrationBtn);
        menu.fullScreenTxt = Caption(menu.fullScreenBtn);
        Label("Keys", card, Bottom, new Vector2(0, 56), new Vector2(700, 50), "\u2191 \u2193 choose   Enter press   Esc resume", 34, HudColors.Text);

        menu.panel = panel;
        panel.SetActive(false);
    }

    private static Button Entry(string name, Transform card, ref float y, string caption, Color color)
    {
        var button = Button(name, card, Middle, new Vector2(0, y), EntrySize, color, Panel(EntrySize), caption, 54);
        y -= EntryGap;
        return button;
    }

    private static Label Caption(Button button) => button.transform.GetChild(0).sceneObject.GetComponent<Label>()!;
}
