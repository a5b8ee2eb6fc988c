using System.Numerics;
using Game.Battle;
using Game.SceneData.Artwork;
using Game.Screens;
using Platform;
using static Game.SceneData.Shared.UiKit;

namespace Game.SceneData.Hud;

/// <summary>
/// Lays out the two result screens, each a card over the dimmed battle: the level-complete card with the XP earned,
/// the total before and after and a button to the next level; the level-failed card with a crying face and a retry button.
/// Both start hidden; the screen switcher shows one of them when the battle ends, and the card comes in from below.
/// </summary>
public static class ResultScreenLayout
{
    private static readonly Vector2 CardSize = new(880, 1080), ButtonSize = new(500, 150), WatchSize = new(250, 150);

    // The level-complete card is taller: it also names the weapon the victory won.
    private static readonly Vector2 CompleteCardSize = new(880, 1320), AwardRowSize = new(800, 170);

    public static LevelCompleteWidgets BuildLevelComplete(Transform parent)
    {
        var card = Card("LevelComplete", parent, CompleteCardSize, out var root);
        var title = Label("LcTxt", card, Top, new Vector2(0, -60), new Vector2(800, 120), "LEVEL COMPLETE!", 76, HudColors.Go);
        var tag = Label("TagTxt", card, Top, new Vector2(0, -180), new Vector2(800, 70), "You won the battle", 46, HudColors.Ink, bold: false);
        Label("EarnedCaption", card, Top, new Vector2(0, -280), new Vector2(800, 60), "EARNED", 44, HudColors.Ink);
        var earned = CoinAmount("EarnedXPTxt", card, -340, 150, 130, HudColors.Retry);
        Label("BeforeCaption", card, Top, new Vector2(0, -510), new Vector2(800, 50), "TOTAL BEFORE THIS WIN", 36, HudColors.Ink);
        var before = CoinAmount("BeforeXPTxt", card, -560, 64, 44, HudColors.Ink, bold: false);
        Label("TotalCaption", card, Top, new Vector2(0, -660), new Vector2(800, 60), "TOTAL", 44, HudColors.Ink);
        var total = CoinAmount("TotalXPTxt", card, -720, 100, 80, HudColors.Ink);

        var row = Backdrop("AwardRow", card, Top, new Vector2(0, -850), AwardRowSize, HudColors.Gold, Panel(AwardRowSize));
        var icon = Backdrop("AwardImg", row.transform, Middle, new Vector2(-AwardRowSize.X / 2 + 95, 0), new Vector2(140, 140), Color.White);
        var award = Label("AwardTxt", row.transform, Middle, new Vector2(85, 0), new Vector2(600, 150), "New weapon:", 48, HudColors.Ink);

        var next = Button("NxtBtn", card, Bottom, new Vector2(-135, 70), ButtonSize, HudColors.Go, Panel(ButtonSize), "NEXT LEVEL", 60);
        return new LevelCompleteWidgets(root, earned, before, total, next, title, tag, row.sceneObject, award, icon, WatchButton(card, 70));
    }

    public static LevelFailWidgets BuildLevelFail(Transform parent)
    {
        var card = Card("LevelFail", parent, CardSize, out var root);
        var title = Label("LfTxt", card, Top, new Vector2(0, -110), new Vector2(800, 130), "LEVEL FAILED", 90, HudColors.Versus);
        var tag = Label("TagTxt", card, Top, new Vector2(0, -250), new Vector2(800, 70), "Your opponent won this time", 48, HudColors.Ink, bold: false);
        Backdrop("Face", card, Middle, new Vector2(0, -10), new Vector2(300, 300), Color.White, Art(EmojiArt.Get(nameof(EmojiTypes.EmojiSadCry))));
        var retry = Button("RetryBtn", card, Bottom, new Vector2(-135, 90), ButtonSize, HudColors.Retry, Panel(ButtonSize), "RETRY", 66);
        return new LevelFailWidgets(root, retry, title, tag, WatchButton(card, 90));
    }

    // An amount of XP as the HUD and the shop show it, the coin and then the number, the pair about centred on the card.
    private static Label CoinAmount(string name, Transform card, float y, float height, float fontSize, Color color, bool bold = true)
    {
        float coin = fontSize * 0.85f, gap = fontSize * 0.15f, numberWidth = 440;
        // Centred for a number of three digits; a longer one reaches further right.
        float left = -(coin + gap + fontSize * 1.9f) / 2;
        // Level with the digits, which sit a little below the middle of their line.
        Backdrop(name + "Coin", card, Top, new Vector2(left + coin / 2, y - fontSize * 0.08f), new Vector2(coin, coin), Color.White, Art(UiArt.Coin));
        return Label(name, card, Top, new Vector2(left + coin + gap + numberWidth / 2, y), new Vector2(numberWidth, height), "0", fontSize, color,
            TextAlignment.MiddleLeft, bold);
    }

    // Beside the screen's own button: plays the battle just fought again.
    private static Button WatchButton(Transform card, float y) =>
        Button("WatchBtn", card, Bottom, new Vector2(ButtonSize.X / 2 + 10, y), WatchSize, HudColors.Band, Panel(WatchSize), "WATCH", 50);

    // A hidden full-screen dimmer (which also keeps presses off the battle) holding a centred card.
    private static Transform Card(string name, Transform parent, Vector2 size, out SceneObject root)
    {
        root = Fill(name, parent);
        var dim = root.AddComponent<Image>();
        dim.color = HudColors.Dim;
        root.SetActive(false);
        var card = Image("Card", root.transform, Middle, new Vector2(0, 60), size, HudColors.Card, Panel(size)).transform;
        var entrance = root.AddComponent<CardEntrance>();
        (entrance.card, entrance.dim) = (RectTransform.Of(card.sceneObject), dim);
        return card;
    }
}
