/*
 * Builds the battle interface as one object tree in a single pass. Build creates the canvas, then
 * passes the widgets that each layout class returns to a matching method here, which adds the
 * screen's component to the widgets' root, copies the references across and binds the button
 * listeners and keys. Once the components exist, Build links those that call each other and
 * returns them as BattleScreens. The class keeps no state between calls, so each call makes a
 * separate canvas. The HUD has to come before the wheel and the shop button, because both are
 * parented to its transform.
 */
using Game.Battle;
using Game.SceneData.Artwork;
using Game.Screens;
using Game.WeaponKits;
using Game.Wheel;
using Platform;

namespace Game.SceneData.Hud;

/// <summary>
/// Builds the battle's canvas and gives the screens' components their widgets: the screen switcher on the canvas, the
/// head-up display with the weapon wheel and the shop button (shown when the scene opens), the two result screens
/// (hidden), the tutorial hints and the weapon shop (hidden, drawn over everything). Buttons are bound to the operations they run.
/// </summary>
public static class BattleCanvas
{
    /// <summary>Seconds between ticks when a spin starts and ends; the spin speeds up from it to 0.025 s and back.</summary>
    public const float SpinTickSeconds = 0.12f;

    public static BattleScreens Build()
    {
        var canvas = new SceneObject("Canvas");
        canvas.AddComponent<Platform.Canvas>();
        var ui = canvas.AddComponent<UIManager>();

        // Creation order is also drawing order among siblings, later ones on top. The shop
        // therefore stays the last child of the canvas, while the wheel and the shop button belong
        // to the HUD and lie beneath the other screens.
        var hud = Hud(BattleHudLayout.Build(canvas.transform));
        var wheel = Wheel(WheelLayout.Build(hud.transform));
        var lc = LevelComplete(ResultScreenLayout.BuildLevelComplete(canvas.transform));
        var lf = LevelFail(ResultScreenLayout.BuildLevelFail(canvas.transform));
        var help = Help(HelpLayout.Build(canvas.transform));
        // The card count follows the award list, so a change in that list's length reaches the
        // shop layout without an edit here.
        var shop = Shop(ShopLayout.Build(canvas.transform, WeaponNames.AwardOrder.Count));
        ShopButton(hud, ui);

        // These links wait until both ends exist. The help component gets no link here and reaches
        // the caller only through the returned BattleScreens; the shop is the reverse, held by the
        // UI manager and absent from the result.
        ui.ig = hud;
        ui.wwm = wheel;
        ui.lc = lc;
        ui.lf = lf;
        ui.sm = shop;
        hud.wwm = wheel;
        hud.uiManager = ui;
        return new BattleScreens(ui, hud, wheel, lc, lf, help);
    }

    private static InGame Hud(HudWidgets w)
    {
        var hud = HeadUpDisplay(w);
        // The turn cue and the weapon card sit on the same root as the InGame component and reach
        // it through their hud fields. HeadUpDisplay leaves them out, so a caller using it
        // directly gets the display without either.
        var cue = w.root.AddComponent<TurnCue>();
        cue.hud = hud;
        cue.turnTxt = w.turnTxt;
        (cue.playerTurnColor, cue.enemyTurnColor) = (HudColors.Gold, HudColors.Text);
        var card = w.root.AddComponent<WeaponCard>();
        card.hud = hud;
        card.card = w.weaponCard;
        card.icon = w.weaponCardIcon;
        return hud;
    }

    /// <summary>The head-up display's component on its widgets: names, health bars, XP and the turn's weapon.</summary>
    internal static InGame HeadUpDisplay(HudWidgets w)
    {
        var hud = w.root.AddComponent<InGame>();
        hud.playerHealthBarImg = w.playerHealthBarImg;
        hud.enemyHealthBarImg = w.enemyHealthBarImg;
        hud.playerHealthTxt = w.playerHealthTxt;
        hud.enemyHealthTxt = w.enemyHealthTxt;
        hud.playerNameTxt = w.playerNameTxt;
        hud.enemyNameTxt = w.enemyNameTxt;
        hud.xpTxt = w.xpTxt;
        hud.weaponSelectedTxt = w.weaponSelectedTxt;
        return hud;
    }

    private static WeaponWheelManager Wheel(WheelWidgets w)
    {
        var wheel = w.root.AddComponent<WeaponWheelManager>();
        wheel.stopTimeInterval = 3;
        wheel.repeatTimeInterval = SpinTickSeconds;
        // Speeds up quickly and lingers near the top speed before the slow-down.
        wheel.wheelSpinEase = new AnimationCurve(new Keyframe(0, 0, 0, 2.2f), new Keyframe(1, 1, 0, 0));
        wheel.spinBtn = w.spinBtn;
        w.spinBtn.onClick.AddListener(wheel.SpinTheWheel);
        ButtonKeys.Bind(w.spinBtn, Key.Space, Key.Enter);
        var selected = new Sprite(UiArt.SlotSelected);
        // Every slot's unselected look is taken from the first slot, so the slots must start with
        // the same sprite, and an empty slot list would fail here.
        var unselected = w.slots[0].weaponImg.sprite;
        for (int i = 0; i < w.slots.Count; i++)
        {
            var slot = w.slots[i];
            // indexVal repeats the slot's position in the layout, so slots must be added in that
            // order. Names start empty.
            wheel.weaponsUI.Add(new WeaponUI
            {
                weaponName = "",
                indexVal = i,
                weaponImg = slot.weaponImg,
                weaponEmoji = slot.weaponEmoji,
                damageRateTxt = slot.damageRateTxt,
                selectedSprite = selected,
                unselectedSprite = unselected,
            });
        }
        wheel.extraWeaponBtns = w.extraWeaponBtns;
        for (int i = 0; i < w.extraWeaponBtns.Length; i++)
        {
            w.extraWeaponBtns[i].onClick.AddListener(wheel.ExtraWeaponBtnPressed);
            // Adding to the enum value steps through the digit keys: button 0 gets Digit1, button
            // 1 the next value, Digit2. This relies on consecutive digit keys in the enum and on
            // no more than nine buttons.
            ButtonKeys.Bind(w.extraWeaponBtns[i], Key.Digit1 + i);
        }
        return wheel;
    }

    private static LevelComplete LevelComplete(LevelCompleteWidgets w)
    {
        var lc = w.root.AddComponent<LevelComplete>();
        lc.earnedXPTxt = w.earnedXPTxt;
        lc.beforeXPTxt = w.beforeXPTxt;
        lc.totalXPTxt = w.totalXPTxt;
        lc.nxtBtn = w.nxtBtn;
        lc.lcTxt = w.lcTxt;
        lc.tagTxt = w.tagTxt;
        lc.awardRow = w.awardRow;
        lc.awardTxt = w.awardTxt;
        lc.awardImg = w.awardImg;
        w.nxtBtn.onClick.AddListener(lc.NextLevel);
        ButtonKeys.Bind(w.nxtBtn, Key.Space, Key.Enter);
        // The replay component also receives the button that leaves this screen: next here, retry
        // on the fail screen.
        Watch(w.root, w.watchBtn, w.nxtBtn);
        return lc;
    }

    private static LevellFail LevelFail(LevelFailWidgets w)
    {
        var lf = w.root.AddComponent<LevellFail>();
        lf.retryBtn = w.retryBtn;
        lf.lfTxt = w.lfTxt;
        lf.tagTxt = w.tagTxt;
        w.retryBtn.onClick.AddListener(lf.RetryLevel);
        ButtonKeys.Bind(w.retryBtn, Key.Space, Key.Enter);
        Watch(w.root, w.watchBtn, w.retryBtn);
        return lf;
    }

    private static ShopManager Shop(ShopWidgets w)
    {
        var shop = w.root.AddComponent<ShopManager>();
        shop.readyBtn = w.readyBtn;
        shop.totalXpTxt = w.xpTxt;
        shop.scrollView = w.scrollView;
        shop.dot1 = w.dot1;
        shop.dot2 = w.dot2;
        shop.wheelImg = w.slots;
        var occupied = new Sprite(UiArt.SlotSelected);
        // One entry per slot keeps this array index for index with wheelImg. All entries are the
        // same sprite object, so altering it would alter every slot.
        shop.wheelSelectedImg = w.slots.Select(_ => occupied).ToArray();
        shop.dragLayer = w.dragLayer;
        foreach (var c in w.cards)
        {
            var card = c.card.sceneObject.AddComponent<WeaponDrag>();
            card.iconImg = c.icon;
            card.lockImg = c.lockBadge;
            card.weaponNameTxt = c.name;
            card.damageRateTxt = c.damage;
            card.xpTagTxt = c.price;
            card.priceTag = c.priceTag;
            card.missingTxt = c.missing;
            card.missingTag = c.missingTag;
            card.shopManager = shop;
            // All cards bind the same method and capture no card, so the click itself does not say
            // which weapon was meant.
            c.card.onClick.AddListener(shop.UnlockTheWeapon);
            shop.weaponUIObj.Add(card);
        }
        w.scrollView.onValueChanged.AddListener(_ => shop.OnScrollValueChange());
        w.readyBtn.onClick.AddListener(shop.ActivateInGame);
        var focus = w.root.AddComponent<ShopFocus>();
        focus.shop = shop;
        focus.marker = w.focusFrame;
        focus.hint = DeviceHint.On(w.hintTxt, ShopFocus.KeysHint, ShopFocus.ControllerHint);
        return shop;
    }

    private static void ShopButton(InGame hud, UIManager ui)
    {
        var button = ShopLayout.BuildHudButton(hud.transform);
        button.onClick.AddListener(ui.ActivateShopManager);
        // Up, while the button shows: nothing else reads it before the first spin.
        ButtonKeys.Bind(button, Key.Up);
        // The component goes on the HUD's object, not the button's, so deactivating the button's
        // object does not deactivate it too.
        hud.sceneObject.AddComponent<ShopButton>().button = button;
    }

    private static void Watch(SceneObject screen, Button button, Button screenButton)
    {
        var watch = screen.AddComponent<ReplayWatch>();
        watch.watchBtn = button;
        watch.screenBtn = screenButton;
        button.onClick.AddListener(watch.Watch);
    }

    private static Help Help(HelpWidgets w)
    {
        var help = w.root.AddComponent<Help>();
        help.helpBg = w.helpBg;
        help.aimLRObj = w.aimLRObj;
        help.aimUDObj = w.aimUDObj;
        help.spinWheelObj = w.spinWheelObj;
        return help;
    }
}
