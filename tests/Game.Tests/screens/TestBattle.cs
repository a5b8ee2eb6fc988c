/*
 * Builds a small battle by hand and hands back its parts. Start opens a one-scene game whose scene
 * callback runs the private constructor, then steps one frame; Scene gives the same callback to a
 * caller with its own scene list. The constructor makes the services, combatants, HUD, wheel,
 * result screens and shop in that order, then ties them together. The combatant builders share pm,
 * while the screen builders are static, return the component they made and lay out their objects
 * through Widget.
 */
using System.Numerics;
using Game.Tests.services;
using Platform;

namespace Game.Tests.screens;

/// <summary>
/// A small battle scene: the services object, a canvas with the four screens, the wheel and (optionally) the hints,
/// the screen switcher, and the two combatants with their components. The combatants sit under an inactive object:
/// their own start-up is not under test here, so the fixture wires the fields that the screens and the wheel read.
/// As a level scene does, it binds the buttons to their operations.
/// </summary>
internal sealed class TestBattle
{
    /// <summary>Eight different weapons, so that each slot can be told by its name.</summary>
    public static readonly IReadOnlyList<string> DistinctSlots = new[]
    {
        "Bomb", "Kick", "Flame Thrower", "Piano", "Assult Rifle", "Flying Kiss", "Eagle", "Nuclear",
    };

    public static int ExtraButtons => WheelLayout.ExtraButtonCount;

    /// <summary>
    /// Each wheel slot gets this same pair of sprites, so HighlightedSlot can tell a lit slot by
    /// comparing its image with Selected.
    /// </summary>
    public static readonly Sprite Selected = new(new Texture(1, 1, "selected"));
    public static readonly Sprite Unselected = new(new Texture(1, 1, "unselected"));

    /// <summary>The start value of the fast phase's interval, in seconds.</summary>
    public const float StartInterval = 0.15f;

    /// <summary>
    /// The order matters: BuildCombatants sets pm, the wheel needs the HUD as its parent, and the
    /// references between HUD, wheel, UIManager and pm can be filled in only once both ends exist.
    /// </summary>
    private TestBattle(BattleOptions options)
    {
        ServicesObject.Build(sounds: new[]
        {
            ServicesObject.Sound("SpinWheel", "spin"), ServicesObject.Sound("Button Press", "press"),
            ServicesObject.Sound("LevelComplete", "complete"), ServicesObject.Sound("LevelFail", "fail"),
        });
        if (options.withAnalytics) new SceneObject("Analytics").AddComponent<GAScript>();
        BuildCombatants(options.characterType);

        var canvas = new SceneObject("Canvas");
        canvas.AddComponent<Canvas>();
        hud = BuildHud(canvas.transform);
        wheel = BuildWheel(hud.transform, options.slots);
        hud.wwm = wheel;
        complete = BuildComplete(canvas.transform);
        fail = BuildFail(canvas.transform);
        shop = Widget("Shop", canvas.transform, Vector2.Zero).sceneObject.AddComponent<ShopManager>();
        shop.sceneObject.SetActive(false);
        if (options.withHelp) help = BuildHelp(canvas.transform);

        ui = new SceneObject("UIManager").AddComponent<UIManager>();
        (ui.ig, ui.lf, ui.sm, ui.lc, ui.wwm) = (hud, fail, shop, complete, wheel);
        hud.uiManager = ui;
        pm.wwm = wheel;
    }

    /// <summary>Builds the battle into the scene being built and hands it to <paramref name="built"/>.</summary>
    public static Action<World> Scene(Action<TestBattle> built, BattleOptions? options = null) =>
        _ => built(new TestBattle(options ?? new BattleOptions()));

    /// <summary>A tester on a one-scene build holding a fixture battle.</summary>
    public static (SceneTester tester, TestBattle battle) Start(BattleOptions? options = null, int seed = 1, Action<IPreferenceStore>? prefs = null)
    {
        // Filled in by the scene callback, so it stays null until the scene is built; the return
        // below relies on that having happened by the end of the first step.
        TestBattle? battle = null;
        var store = new MemoryPreferenceStore();
        // Stored values go in before the game opens, so that whatever the scene reads while it is
        // being built already sees them.
        prefs?.Invoke(store);
        var t = GameTester.Open(new SceneBuildList().Add("battle", Scene(b => battle = b, options)), "battle", seed, store);
        t.Step();
        return (t, battle!);
    }

    public UIManager ui { get; }
    public InGame hud { get; }
    public WeaponWheelManager wheel { get; }
    public LevelComplete complete { get; }
    public LevellFail fail { get; }
    public ShopManager shop { get; }
    public Help? help { get; }
    /// <summary>
    /// Assigned in BuildCombatants and not in the constructor's own body, hence the private setter;
    /// it is null until then.
    /// </summary>
    public PlayersManager pm { get; private set; } = null!;

    /// <summary>The ring index of the slot showing the selected sprite, or -1 when none or several do.</summary>
    public int HighlightedSlot()
    {
        // With only slot 2 lit this gives 2; with slots 2 and 5 lit the list has two entries and
        // the result is -1, so a leftover highlight cannot pass for a valid answer. Each slot
        // needs its image, which BuildWheel sets.
        var lit = wheel.weaponsUI.Where(s => s.weaponImg!.sprite == Selected).Select(s => s.indexVal).ToList();
        return lit.Count == 1 ? lit[0] : -1;
    }

    /// <summary>
    /// Makes the opponent's draw certain: its list holds only <paramref name="weaponName"/>. The spin still has to draw
    /// it, so the current weapon is left alone.
    /// </summary>
    public void OpponentWillChoose(string weaponName)
    {
        var weapon = new Weapon { weaponName = weaponName, weaponType = WeaponNames.ToType(weaponName) };
        pm.enemyWeapons.totalWeapons = new List<Weapon> { weapon };
    }

    private void BuildCombatants(CharacterType type)
    {
        var battle = new SceneObject("Battle");
        // Switched off before any component is added, so that nothing created under it is ever in
        // an active hierarchy.
        battle.SetActive(false);
        // Must precede the two Combatant calls, which copy pm into each fighter's components; set
        // later, those copies would stay null.
        pm = battle.AddComponent<PlayersManager>();
        var (playerCM, playerWH, playerAC) = Combatant("Left Player", battle.transform, type);
        var (enemyCM, enemyWH, enemyAC) = Combatant("Right Enemy", battle.transform, type);
        (pm.playerAim, pm.enemyAim) = (playerWH.ac, enemyWH.ac);
        var enemy = enemyCM.sceneObject.AddComponent<EnemyController>();
        (enemy.pm, enemy.myCM, enemy.myWH, enemy.myAC) = (pm, enemyCM, enemyWH, enemyAC);
        (pm.player, pm.enemy, pm.enemyController) = (playerCM.sceneObject, enemyCM.sceneObject, enemy);
        (pm.playerCM, pm.playerWH, pm.playerAC) = (playerCM, playerWH, playerAC);
        (pm.enemyCM, pm.enemyWH, pm.enemyAC) = (enemyCM, enemyWH, enemyAC);
        pm.arrow = new SceneObject("Arrow", battle.transform).AddComponent<SpriteRenderer>();
        // The scene's shared road roller, kept inside the battle that is never woken, with the reference it would look up.
        var roller = RoadRollerKit.Actor(Cast.Of(type), playerCM, enemyCM);
        roller.transform.SetParent(battle.transform);
        roller.pm = pm;
        (playerWH.roadRoller, enemyWH.roadRoller) = (roller, roller);
    }

    private (CharacterManager, WeaponsHolder, AnimationController) Combatant(string name, Transform parent, CharacterType type)
    {
        var o = new SceneObject(name, parent);
        var cm = o.AddComponent<CharacterManager>();
        cm.characterType = type;
        cm.col = o.AddComponent<BoxCollider>();
        cm.character = o.AddComponent<SkinnedMeshRenderer>();
        cm.leftEye = new SceneObject("LeftEye", o.transform).AddComponent<SpriteRenderer>();
        cm.rightEye = new SceneObject("RightEye", o.transform).AddComponent<SpriteRenderer>();
        // The shadow, and further down the giant and the car, hang from the battle object and not
        // from the body, so they do not move or hide with it as the eyes do. Both fighters use the
        // names "Giant" and "Car", so reach them through the WeaponsHolder fields and not by name.
        cm.shadowObj = new SceneObject(name + " Shadow", parent);
        var wh = o.AddComponent<WeaponsHolder>();
        wh.pm = pm;
        wh.ac = o.AddComponent<AimController>();
        wh.giant = new SceneObject("Giant", parent).AddComponent<Giant>();
        wh.carHandler = new SceneObject("Car", parent).AddComponent<CarHandler>();
        var ac = o.AddComponent<AnimationController>();
        ac.pm = pm;
        cm.pm = pm;
        return (cm, wh, ac);
    }

    /// <summary>
    /// The XP and weapon texts start empty, so a test can tell when the game has written them. The
    /// constructor fills in wwm and uiManager, since neither object exists yet.
    /// </summary>
    private static InGame BuildHud(Transform canvas)
    {
        var hud = Widget("InGame", canvas, Vector2.Zero).sceneObject.AddComponent<InGame>();
        var at = hud.transform;
        hud.playerHealthBarImg = Bar("PlayerHealthBarImg", at);
        hud.enemyHealthBarImg = Bar("EnemyHealthBarImg", at);
        hud.playerHealthTxt = Text("PlayerHealthTxt", at, "100%");
        hud.enemyHealthTxt = Text("EnemyHealthTxt", at, "100%");
        hud.playerNameTxt = Text("PlayerNameTxt", at, "You");
        hud.enemyNameTxt = Text("EnemyNameTxt", at, "Opponent");
        hud.xpTxt = Text("XpTxt", at, "");
        hud.weaponSelectedTxt = Text("WeaponSelectedTxt", at, "");
        return hud;
    }

    private static WeaponWheelManager BuildWheel(Transform hud, IReadOnlyList<string> slotNames)
    {
        var root = Widget("WeaponWheel", hud, new Vector2(540, 400));
        var wheel = root.sceneObject.AddComponent<WeaponWheelManager>();
        wheel.repeatTimeInterval = StartInterval;
        // Two keys, (0, 0) and (1, 1), with slope 1 on both sides make a straight line: halfway
        // through, the curve gives 0.5, so easing does not bend the timing of a spin.
        wheel.wheelSpinEase = new AnimationCurve(new Keyframe(0, 0, 1, 1), new Keyframe(1, 1, 1, 1));
        for (int i = 0; i < slotNames.Count; i++)
        {
            // Slots sit in a row 100 apart, slot 0 at x = -350 and slot 7 at 350. Widgets are 80
            // wide, so neighbours have a gap of 20 and a tap on one cannot land on the next.
            var img = Widget(slotNames[i], root.transform, new Vector2(-350 + 100 * i, 300)).sceneObject.AddComponent<Image>();
            img.sprite = Unselected;
            wheel.weaponsUI.Add(new WeaponUI
            {
                weaponName = slotNames[i],
                indexVal = i,
                weaponImg = img,
                selectedSprite = Selected,
                unselectedSprite = Unselected,
            });
        }
        wheel.spinBtn = ButtonAt("SpinBtn", root.transform, Vector2.Zero);
        wheel.spinBtn.onClick.AddListener(wheel.SpinTheWheel);
        // The first eight entries of AwardOrder are skipped, so button 0 takes entry 8; the table
        // must hold at least 8 + ExtraButtons entries or the indexing throws. The buttons are 140
        // apart: button 0 at x = -350, button 2 at -70.
        wheel.extraWeaponBtns = Enumerable.Range(0, ExtraButtons)
            .Select(i => ExtraButton(WeaponNames.AwardOrder[8 + i], root.transform, new Vector2(-350 + 140 * i, -300)))
            .ToArray();
        // One handler without arguments serves all these buttons, so the call itself does not tell
        // which one was pressed; the name given to each button does.
        foreach (var button in wheel.extraWeaponBtns) button.onClick.AddListener(wheel.ExtraWeaponBtnPressed);
        return wheel;
    }

    // As the battle manager leaves an extra button: named by its weapon, child 0 its icon and child 1 its damage.
    private static Button ExtraButton(string weaponName, Transform wheel, Vector2 at)
    {
        var button = ButtonAt(weaponName, wheel, at);
        var icon = Widget("Icon", button.transform, Vector2.Zero).sceneObject.AddComponent<Image>();
        // The icon and the damage text lie on top of the button, so both are kept out of hit
        // testing and a press lands on the button's own image.
        icon.raycastTarget = false;
        Text("Damage", button.transform, "20").raycastTarget = false;
        button.sceneObject.SetActive(false);
        return button;
    }

    private static LevelComplete BuildComplete(Transform canvas)
    {
        var lc = Widget("LevelComplete", canvas, Vector2.Zero).sceneObject.AddComponent<LevelComplete>();
        var at = lc.transform;
        (lc.earnedXPTxt, lc.beforeXPTxt, lc.totalXPTxt) = (Text("EarnedXPTxt", at, ""), Text("BeforeXPTxt", at, ""), Text("TotalXPTxt", at, ""));
        (lc.lcTxt, lc.tagTxt) = (Text("LcTxt", at, "Level complete"), Text("TagTxt", at, ""));
        lc.nxtBtn = ButtonAt("NextBtn", at, new Vector2(540, 300));
        lc.nxtBtn.onClick.AddListener(lc.NextLevel);
        // The award's text and picture are children of this row, so switching the row alone shows
        // or hides them together.
        lc.awardRow = Widget("AwardRow", at, Vector2.Zero).sceneObject;
        lc.awardTxt = Text("AwardTxt", lc.awardRow.transform, "");
        lc.awardImg = Widget("AwardImg", lc.awardRow.transform, Vector2.Zero).sceneObject.AddComponent<Image>();
        lc.sceneObject.SetActive(false);
        return lc;
    }

    private static LevellFail BuildFail(Transform canvas)
    {
        var lf = Widget("LevellFail", canvas, Vector2.Zero).sceneObject.AddComponent<LevellFail>();
        (lf.lfTxt, lf.tagTxt) = (Text("LfTxt", lf.transform, "Level failed"), Text("TagTxt", lf.transform, ""));
        lf.retryBtn = ButtonAt("RetryBtn", lf.transform, new Vector2(540, 300));
        lf.retryBtn.onClick.AddListener(lf.RetryLevel);
        lf.sceneObject.SetActive(false);
        return lf;
    }

    /// <summary>
    /// The root stays active while its four parts start hidden, so the Help component can run
    /// before any hint is showing.
    /// </summary>
    private static Help BuildHelp(Transform canvas)
    {
        var help = Widget("Help", canvas, Vector2.Zero).sceneObject.AddComponent<Help>();
        help.helpBg = Widget("HelpBg", help.transform, Vector2.Zero).sceneObject.AddComponent<Image>();
        help.helpBg.raycastTarget = false;
        help.helpBg.sceneObject.SetActive(false);
        help.aimLRObj = Hint("AimLR", help.transform, new Vector2(-165, 330));
        help.aimUDObj = Hint("AimUD", help.transform, new Vector2(0, 480));
        help.spinWheelObj = Widget("SpinWheelHelp", help.transform, Vector2.Zero).sceneObject;
        help.spinWheelObj.SetActive(false);
        return help;
    }

    // Child 0 the instruction, child 1 the hand.
    private static SceneObject Hint(string name, Transform help, Vector2 handAt)
    {
        var hint = Widget(name, help, Vector2.Zero).sceneObject;
        Text("Text", hint.transform, "Drag").raycastTarget = false;
        Widget("Hand", hint.transform, handAt).sceneObject.AddComponent<Image>().raycastTarget = false;
        hint.SetActive(false);
        return hint;
    }

    /// <summary>
    /// Both anchors at zero pin the widget to its parent's lower left corner. With the anchors
    /// together, sizeDelta is the real size, 80 by 80, and anchoredPosition a plain offset, so the
    /// layout does not change with the parent's size.
    /// </summary>
    private static RectTransform Widget(string name, Transform parent, Vector2 anchoredPosition)
    {
        var rect = RectTransform.Of(new SceneObject(name, parent));
        rect.anchorMin = rect.anchorMax = Vector2.Zero;
        rect.anchoredPosition = anchoredPosition;
        rect.sizeDelta = new Vector2(80, 80);
        return rect;
    }

    private static Button ButtonAt(string name, Transform parent, Vector2 at)
    {
        var rect = Widget(name, parent, at);
        // The image gives the button an area that a tap can hit, so raycastTarget is left alone
        // here, unlike in Bar and Text.
        rect.sceneObject.AddComponent<Image>();
        return rect.sceneObject.AddComponent<Button>();
    }

    private static Image Bar(string name, Transform parent)
    {
        var bar = Widget(name, parent, Vector2.Zero).sceneObject.AddComponent<Image>();
        // A filled image can be drawn in part, which a health bar needs to show a share such as
        // one half.
        bar.type = ImageType.Filled;
        bar.raycastTarget = false;
        return bar;
    }

    private static Label Text(string name, Transform parent, string text)
    {
        var label = Widget(name, parent, Vector2.Zero).sceneObject.AddComponent<Label>();
        label.text = text;
        label.raycastTarget = false;
        return label;
    }
}
