using System.Numerics;
using Game.SceneData.Artwork;
using Game.SceneData.Hud;
using Game.SceneData.Shared;
using Game.Screens;
using Platform;
using static Game.SceneData.Shared.UiKit;

namespace Game.SceneData;

/// <summary>
/// The first scene: the services object with the analytics clients, and the opponent search screen. The player's own
/// portrait stands beside a slot window in which the opponents' portraits scroll up; the globe turns above them.
/// </summary>
public static class SearchScene
{
    /// <summary>The portraits' colour names in scroll order; "White" is not in the colour table and gives white.</summary>
    public static readonly string[] PortraitColors = ["Red", "Blue", "Yellow", "White", "Purple", "Orange", "Pink"];

    private static readonly Vector2 CardSize = new(400, 400), PortraitSize = new(360, 360);

    // The reel shows the portrait in the middle and a little of its neighbours above and below.
    private static readonly Vector2 ReelSize = new(400, 600);
    private const float RowY = -330, CardX = 250;

    public static void Build(World world)
    {
        GameEssentialsBuilder.Build();
        var canvas = new SceneObject("Canvas");
        canvas.AddComponent<Canvas>();
        var root = canvas.transform;
        var loading = canvas.AddComponent<Loading>();

        var backdrop = Fill("Backdrop", root).AddComponent<Image>();
        backdrop.sprite = Art(SearchArt.Backdrop);
        backdrop.raycastTarget = false;

        LevelPill(root);
        Title(root, "Title", new Vector2(0, 700), "FINDING AN OPPONENT", 68);
        loading.globalImg = Backdrop("GlobalImg", root, Middle, new Vector2(0, 420), new Vector2(400, 400), Color.White, Art(SearchArt.Globe(0)));
        loading.globalSprites = [.. Enumerable.Range(0, SearchArt.GlobeFrames).Select(f => Art(SearchArt.Globe(f)))];
        Status(root, loading);

        var player = Backdrop("PlayerFrame", root, Middle, new Vector2(-CardX, RowY), CardSize + new Vector2(40, 40), Palette.Rgb(0x4FA3FF), Panel(CardSize + new Vector2(40, 40)));
        Backdrop("PlayerImg", player.transform, Middle, PanelCentre(CardSize + new Vector2(40, 40)), PortraitSize, Color.White, Art(SearchArt.PlayerPortrait));
        Title(root, "PlayerTxt", new Vector2(-CardX, RowY - 370), "YOU", 64);
        SlotWindow(root, loading);
        loading.player2Txt = Title(root, "Player2Txt", new Vector2(CardX, RowY - 370), "???", 64);

        var vs = Backdrop("VsImg", root, Middle, new Vector2(0, RowY), new Vector2(150, 150), HudColors.Versus, Panel(new Vector2(150, 150)));
        Label("VsTxt", vs.transform, Middle, Vector2.Zero, new Vector2(150, 150), "VS", 72, HudColors.Text);

        loading.skipTxt = Label("HintTxt", root, Middle, new Vector2(0, -830), new Vector2(1000, 80), "Get ready to spin and battle!", 46,
            new Color(1, 1, 1, 0.85f), bold: false);
    }

    private static void LevelPill(Transform root)
    {
        var size = new Vector2(380, 110);
        var pill = Backdrop("LevelPill", root, Middle, new Vector2(0, 850), size, new Color(0.08f, 0.1f, 0.3f, 0.75f), Panel(size));
        var level = pill.sceneObject.AddComponent<LevelLabel>();
        level.levelTxt = Label("LevelTxt", pill.transform, Middle, Vector2.Zero, size, LevelLabel.Text(1), 60, HudColors.Gold);
    }

    // The magnifier, then "SEARCHING" and the dots, left-aligned so that the dots do not push the word about.
    private static void Status(Transform root, Loading loading)
    {
        var size = new Vector2(820, 180);
        var panel = Backdrop("StatusPanel", root, Middle, new Vector2(0, 120), size, new Color(0.08f, 0.1f, 0.3f, 0.6f), Panel(size));
        var p = panel.transform;
        loading.searchingImg = Backdrop("SearchingImg", p, Middle, new Vector2(-290, 0), new Vector2(160, 160), Color.White, Art(SearchArt.Magnifier));
        loading.searchedSprite = Art(SearchArt.Found);
        var word = Label("SearchingTxt", p, Middle, new Vector2(20, 0), new Vector2(420, 120), "SEARCHING", 72, Color.White, TextAlignment.MiddleLeft);
        word.outlineColor = Palette.Ink;
        loading.dotsTxt = Label("DotsTxt", p, Middle, new Vector2(310, 0), new Vector2(140, 120), ".", 72, Color.White, TextAlignment.MiddleLeft);
    }

    // One portrait stands in the middle of the reel at a time; the column holds the others, a step apart, and the
    // portraits at the reel's edges fade into its shade as on a slot machine.
    private static void SlotWindow(Transform root, Loading loading)
    {
        // The panel draws its body inside a margin of its own: the frame is larger by that on every side, and a rim more.
        var frame = ReelSize + new Vector2(88, 88);
        loading.player2Img = Backdrop("Player2Img", root, Middle, new Vector2(CardX, RowY), frame, HudColors.Gold, Panel(frame));
        var window = Backdrop("SlotWindow", loading.player2Img.transform, Middle, PanelCentre(frame), ReelSize, new Color(0.16f, 0.13f, 0.36f));
        window.sceneObject.AddComponent<ClipRect>();
        var column = Rect("MoveUp", window.transform, Middle, Vector2.Zero, CardSize);
        loading.moveUP = column.GetComponent<RectTransform>()!;
        loading.playersList = [.. PortraitColors.Select((c, i) =>
            Backdrop("Portrait" + c, column.transform, Middle, new Vector2(0, -Loading.StepHeight * i), PortraitSize, Color.White, Art(SearchArt.Portrait(c)))
                .rectTransform)];
        loading.piY = -Loading.StepHeight * (PortraitColors.Length - 1);
        var shade = new Vector2(ReelSize.X, 130);
        Backdrop("ShadeTop", window.transform, Middle, new Vector2(0, (ReelSize.Y - shade.Y) / 2), shade, Color.White, Art(SearchArt.ReelShade(true)));
        Backdrop("ShadeBottom", window.transform, Middle, new Vector2(0, -(ReelSize.Y - shade.Y) / 2), shade, Color.White, Art(SearchArt.ReelShade(false)));
    }

    // A panel's body sits a little above the middle of its rect, over its shadow (a fiftieth of its smaller side).
    private static Vector2 PanelCentre(Vector2 panel) => new(0, 0.02f * MathF.Min(panel.X, panel.Y));

    private static Label Title(Transform root, string name, Vector2 at, string text, float size)
    {
        var label = Label(name, root, Middle, at, new Vector2(1000, size * 1.5f), text, size, Color.White);
        label.outlineColor = Palette.Ink;
        label.outlineWidth = 5;
        return label;
    }
}
