using System.Numerics;
using Game.SceneData.Artwork;
using Game.Screens;
using Platform;
using static Game.SceneData.Shared.UiKit;

namespace Game.SceneData.Hud;

/// <summary>
/// Lays out the battle head-up display on the portrait canvas: a top band with each side's name and health bar with its
/// percentage, "VS" between them and the XP below it, and the turn's weapon name under the stage with its icon below.
/// </summary>
public static class BattleHudLayout
{
    /// <summary>Height of the top band, in canvas units.</summary>
    public const float BandHeight = 260;

    private static readonly Vector2 BarSize = new(420, 64);

    /// <summary>Height of the weapon card's middle above the canvas's bottom edge.</summary>
    private const float CardHeight = 370;

    /// <summary>Scale of the name labels, and the font size of a short name at that scale.</summary>
    private const float NameScale = 2, NameFontSize = 24;

    public static HudWidgets Build(Transform parent)
    {
        var root = Fill("InGame", parent).transform;

        var band = Rect("TopBand", root, TopLeft, Vector2.Zero, new Vector2(0, BandHeight)).GetComponent<RectTransform>()!;
        band.anchorMax = TopRight;
        band.pivot = Top;
        band.sceneObject.AddComponent<Image>().color = HudColors.Band;
        band.GetComponent<Image>()!.raycastTarget = false;

        var (playerName, playerBar, playerHealth) = Side("Player", band.transform, TopLeft, 1, "You", TextAlignment.MiddleLeft, FillOrigin.Left);
        var (enemyName, enemyBar, enemyHealth) = Side("Enemy", band.transform, TopRight, -1, "Opponent", TextAlignment.MiddleRight, FillOrigin.Right);

        var vs = Backdrop("VsImg", band.transform, Top, new Vector2(0, -30), new Vector2(130, 130), HudColors.Versus, Panel(new Vector2(130, 130)));
        Label("VsTxt", vs.transform, Middle, Vector2.Zero, new Vector2(130, 130), "VS", 64, HudColors.Text);

        HudLevelBadge.Build(band.transform);
        var xpImg = Backdrop("XpImg", band.transform, Top, new Vector2(-62, -180), new Vector2(60, 60), Color.White, Art(UiArt.Coin));
        var xp = Label("XpTxt", band.transform, Top, new Vector2(42, -178), new Vector2(140, 64), "0", 44, HudColors.Gold, TextAlignment.MiddleLeft);

        // Under the pill, where the wheel stood: the acting weapon, large, on a soft light; made first, so the pill draws over it.
        var card = Backdrop("WeaponCard", root, Bottom, new Vector2(0, CardHeight), new Vector2(640, 640), HudColors.CardGlow, Art(UiArt.SoftDot), Middle);
        var cardIcon = Backdrop("WeaponCardIcon", card.transform, Middle, Vector2.Zero, new Vector2(420, 420), Color.White);
        card.sceneObject.SetActive(false);

        var pillSize = new Vector2(780, 100);
        var pill = Backdrop("WeaponSelected", root, Bottom, new Vector2(0, 740), pillSize, HudColors.Pill, Panel(pillSize), Middle);
        var weapon = Label("WeaponSelectedTxt", pill.transform, Middle, Vector2.Zero, pillSize, TurnCue.SpinPrompt, 64, HudColors.Text);

        // Whose turn it is, just under the band, where the eye goes first.
        var cueSize = new Vector2(600, 76);
        var cue = Backdrop("TurnCue", root, Top, new Vector2(0, -BandHeight - 12), cueSize, HudColors.Band, Panel(cueSize));
        var turn = Label("TurnTxt", cue.transform, Middle, Vector2.Zero, cueSize, TurnCue.YourTurn, 50, HudColors.Gold);

        root.sceneObject.AddComponent<HudTextSize>().labels = [playerHealth, enemyHealth, xp, weapon, turn];

        return new HudWidgets(root.sceneObject, playerBar, enemyBar, playerHealth, enemyHealth, playerName, enemyName, xp, weapon, vs, xpImg, turn,
            card.sceneObject, cardIcon);
    }

    // One side's name over its health bar; inward is +1 on the left, -1 on the right.
    private static (Label name, Image bar, Label health) Side(string side, Transform band, Vector2 corner, float inward, string name,
        TextAlignment align, FillOrigin origin)
    {
        // Drawn at twice its size: the battle sizes the opponent's name from 25 down, for names from three letters up.
        var nameTxt = Label(side + "NameTxt", band, corner, new Vector2(40 * inward, -36), new Vector2(BarSize.X, 64) / NameScale, name,
            NameFontSize, HudColors.Text, align);
        nameTxt.transform.localScale = new Vector3(NameScale, NameScale, 1);
        var track = Backdrop(side + "HealthBar", band, corner, new Vector2(40 * inward, -112), BarSize, Color.White,
            Art(UiArt.HealthBarFrame((int)BarSize.X, (int)BarSize.Y)));
        var inner = BarSize - new Vector2(2 * UiArt.HealthBarBorder((int)BarSize.Y));
        var fill = Backdrop(side + "HealthBarImg", track.transform, Middle, Vector2.Zero, inner, HudColors.HealthFull,
            Art(UiArt.HealthBarFill((int)inner.X, (int)inner.Y)));
        fill.type = ImageType.Filled;
        fill.fillMethod = FillMethod.Horizontal;
        fill.fillOrigin = origin;
        var stripes = Backdrop(side + "HealthStripes", fill.transform, Middle, Vector2.Zero, inner, Color.White,
            Art(UiArt.HealthStripes((int)inner.X, (int)inner.Y)));
        stripes.type = ImageType.Filled;
        stripes.fillMethod = FillMethod.Horizontal;
        stripes.fillOrigin = origin;
        stripes.enabled = false;
        var marking = fill.sceneObject.AddComponent<HealthBarStripes>();
        marking.fill = fill;
        marking.stripes = stripes;
        // White with a dark rim reads over every fill colour and over the dark empty track alike.
        var health = Label(side + "HealthTxt", track.transform, Middle, Vector2.Zero, BarSize, "100%", 40, HudColors.Text);
        health.outlineColor = HudColors.Ink;
        health.outlineWidth = 4f;
        return (nameTxt, fill, health);
    }
}
