/*
 * Builds a complete battle in code and gives tests short ways to drive it. The constructor resets
 * the static state, stores the opponent's data and hands Build to a SceneTester, then steps one
 * frame before the test takes over. Build creates the shared objects first, because each combatant
 * keeps references to the manager, screens and effects. Tests then act through Equip and T, and
 * reach the game's objects through static instances.
 */
using System.Numerics;
using Game.Tests.services;
using Platform;

namespace Game.Tests.battle;

/// <summary>
/// A small battle stage for the battle tests: the services object, a camera, the screens with the wheel, the shared
/// effects and emoji, two stick-figure combatants ("Left Player" at x = -3, "Right Enemy" at x = 3) with their weapon
/// actors and colliders, the floor tagged "Ground" and the battle manager, built in that order.
/// Its tester fails the test on any logged error the test does not expect (<see cref="SceneTester.ExpectError"/>,
/// <see cref="Options.expectedErrors"/>).
/// </summary>
internal sealed class BattleFixture
{
    /// <summary>Every sound the battle plays; each clip carries the sound's own name.</summary>
    public static readonly string[] SoundNames =
    {
        "BombExplosion", "TeddyHit", "KnifeHit", "Kick", "BulletHit", "PianoSmash", "Stomping", "KickGoing", "FlyingKiss",
        "CarStop", "Eagle", "TeddyThrow", "KnifeThrowing", "FlameThrower", "Blushing",
    };

    public sealed class Options
    {
        /// <summary>
        /// Null leaves the saved weapons unwritten, which differs from saving an empty list.
        /// </summary>
        public string[]? savedWeapons;
        /// <summary>
        /// Raw text stored under the same key as savedWeapons. It is written second, so it wins
        /// when both are given.
        /// </summary>
        public string? damagedSavedWeapons;
        /// <summary>
        /// Each Options gets its own list, so a test may change its weapons without touching
        /// another's. Just the first two entries are unlocked.
        /// </summary>
        public List<Weapon> catalogue = Catalogue();
        public CharacterType characterType = CharacterType.StickMan;
        public (string name, Color color) opponent = ("Leo", new Color(1f, 0f, 0.834f));
        public int seed = 1;

        /// <summary>Parts of the errors the test provokes while the battle is built (see <see cref="SceneTester.ExpectError"/>).</summary>
        public string[] expectedErrors = [];
    }

    public BattleFixture(Options? options = null)
    {
        var o = options ?? new Options();
        // The reset comes first, so that it cannot undo the opponent data stored on the next line.
        GameStatics.ResetForNewRun();
        Loading.player2Data = o.opponent;
        // T is still null while the tester's constructor runs, so nothing that Build calls may
        // rely on it.
        T = new SceneTester(new SceneBuildList().Add("battle", _ => Build(o)), "battle", o.seed, expectedErrors: o.expectedErrors);
        T.Step();
    }

    public SceneTester T { get; }
    /// <summary>
    /// Looked up on each access, as are the properties built on it. The instances are static, so
    /// two fixtures alive at once both see the same battle; a test that makes its own fixture
    /// should keep to that one.
    /// </summary>
    public PlayersManager Pm => PlayersManager.instance;
    public CharacterManager Player => Pm.playerCM;
    public CharacterManager Enemy => Pm.enemyCM;
    public UIManager Ui => UIManager.instance!;
    public WeaponWheelManager Wheel => Pm.wwm;
    public EmojiManager Emoji => EmojiManager.instance!;

    /// <summary>The fourteen weapons, damage 10 + position in the award order, all Basic.</summary>
    public static List<Weapon> Catalogue() => WeaponNames.AwardOrder.Select((name, i) => new Weapon
    {
        weaponName = name,
        damageRate = 10 + i,
        weaponType = WeaponNames.ToType(name),
        isLocked = i > 1,
        priceTag = 100 * i,
    }).ToList();

    /// <summary>
    /// Searches a freshly built catalogue, so the result equals a stage weapon in its values but is
    /// a different object: compare fields, not references. An unknown name throws.
    /// </summary>
    public static Weapon Entry(string name) => Catalogue().First(w => w.weaponName == name);

    /// <summary>Gives the turn to a side with a weapon, as the wheel does: its collider off, the weapon equipped, then ready at once or its pose.</summary>
    public void Equip(CharacterManager side, WeaponType type)
    {
        side.col.enabled = false;
        side.weaponsHolder.weaponEquipped = type;
        // A side that is not the player counts as the enemy. GetReadyForAction takes no arguments,
        // so the turn and the weapon have to be in place before it is called.
        Pm.whosTurn = side == Player ? TurnBase.Player : TurnBase.Enemy;
        side.weaponsHolder.GetReadyForAction();
    }

    /// <summary>
    /// Counts from the start of the fixture, so a test interested in a later stretch has to
    /// subtract the earlier count. It works by name because each clip is registered under its
    /// sound's own name.
    /// </summary>
    public int Played(string sound) => T.SoundsPlayed.Count(s => s == sound);

    private void Build(Options o)
    {
        // Saved data goes in before any object exists, so that whatever reads it on start-up finds
        // it.
        if (o.savedWeapons != null) StringArrayPrefs.SetStringArray(SavedData.playerWeapons, o.savedWeapons);
        if (o.damagedSavedWeapons != null) Platform.Prefs.SetString(SavedData.playerWeapons, o.damagedSavedWeapons);
        ServicesObject.Build(sounds: SoundNames.Select(n => ServicesObject.Sound(n, n)).ToArray());

        var cam = new SceneObject("Main Camera") { tag = "MainCamera" };
        cam.transform.position = new Vector3(0f, 2f, -12f);
        cam.AddComponent<Camera>();
        cam.AddComponent<CameraShake>();

        var ui = BuildScreens();
        var effects = BuildEffects();
        BuildEmoji();
        // Without a parent this effect is a root object of the scene, separate from the
        // "KissEnemy" effect held by Effects.
        Effect("KissEffect_Enemy", null);

        var ground = new SceneObject("Ground") { tag = "Ground" };
        // The box is 1 high and centred at -0.5, so its top lies at y = 0, where the combatants
        // stand. With a width of 40 it reaches from x = -20 to 20.
        ground.transform.position = new Vector3(0f, -0.5f, 0f);
        ground.AddComponent<BoxCollider>().size = new Vector3(40f, 1f, 10f);

        var battle = new SceneObject("Battle");
        // Created before the combatants because each of them stores it; its own player and enemy
        // are filled in afterwards.
        var pm = battle.AddComponent<PlayersManager>();
        var arrow = new SceneObject("Arrow");
        pm.arrow = arrow.AddComponent<SpriteRenderer>();
        pm.totalWeapons = new Weapons { totalWeapons = o.catalogue };
        pm.wwm = ui.wwm;
        pm.player = BuildCombatant("Left Player", -3f, 90f, o.characterType, pm, ui, effects);
        pm.enemy = BuildCombatant("Right Enemy", 3f, 270f, o.characterType, pm, ui, effects);
        // Just the right-hand combatant gets the component that draws weapons and acts by itself.
        pm.enemy.AddComponent<EnemyController>();
    }

    /// <summary>
    /// Builds the HUD with its wheel and the three screens that start hidden, and returns the
    /// UIManager that links them. The caller passes the same wheel on to the battle manager and
    /// both combatants.
    /// </summary>
    private static UIManager BuildScreens()
    {
        var root = new SceneObject("UI");
        var ui = root.AddComponent<UIManager>();

        var hud = new SceneObject("HUD", root.transform);
        ui.ig = hud.AddComponent<InGame>();
        ui.ig.uiManager = ui;
        ui.ig.playerHealthBarImg = Widget<Image>("PlayerBar", hud);
        ui.ig.enemyHealthBarImg = Widget<Image>("EnemyBar", hud);
        ui.ig.playerHealthTxt = Widget<Label>("PlayerHealth", hud);
        ui.ig.enemyHealthTxt = Widget<Label>("EnemyHealth", hud);
        ui.ig.playerNameTxt = Widget<Label>("PlayerName", hud);
        ui.ig.enemyNameTxt = Widget<Label>("EnemyName", hud);
        ui.ig.xpTxt = Widget<Label>("XP", hud);
        ui.ig.weaponSelectedTxt = Widget<Label>("WeaponSelected", hud);

        var wheel = new SceneObject("Wheel", hud.transform);
        var wwm = wheel.AddComponent<WeaponWheelManager>();
        wwm.spinBtn = Widget<Button>("Spin", wheel);
        // Eight slots, each with its index equal to its place in the list. The icon and the damage
        // label hang under the slot's image.
        for (int i = 0; i < 8; i++)
        {
            var bg = Widget<Image>("Slot" + i, wheel);
            wwm.weaponsUI.Add(new WeaponUI
            {
                indexVal = i,
                weaponImg = bg,
                weaponEmoji = Widget<Image>("Icon", bg.sceneObject),
                damageRateTxt = Widget<Label>("Damage", bg.sceneObject),
            });
        }
        // Making the buttons is a side effect of the query, so ToArray runs it once, here;
        // enumerating it again would create further buttons. The icon and label are kept in no
        // field and can be reached just through their button.
        wwm.extraWeaponBtns = Enumerable.Range(0, 3).Select(i =>
        {
            var b = Widget<Button>("Extra" + i, wheel);
            Widget<Image>("Icon", b.sceneObject);
            Widget<Label>("Damage", b.sceneObject);
            return b;
        }).ToArray();
        // The HUD and the UIManager must share one wheel, or a spin seen by one would be unknown
        // to the other.
        ui.ig.wwm = ui.wwm = wwm;

        ui.lc = Screen<LevelComplete>("LevelComplete", root);
        ui.lc.earnedXPTxt = Widget<Label>("Earned", ui.lc.sceneObject);
        ui.lc.beforeXPTxt = Widget<Label>("Before", ui.lc.sceneObject);
        ui.lc.totalXPTxt = Widget<Label>("Total", ui.lc.sceneObject);
        ui.lf = Screen<LevellFail>("LevelFail", root);
        ui.sm = Screen<ShopManager>("Shop", root);
        return ui;
    }

    private static T Screen<T>(string name, SceneObject root) where T : Component, new()
    {
        var o = new SceneObject(name, root.transform);
        // Switched off before the component is added, so the component starts its life on a hidden
        // screen. Widgets put under it later are active themselves but hidden through this parent.
        o.SetActive(false);
        return o.AddComponent<T>();
    }

    private static T Widget<T>(string name, SceneObject parent) where T : Component, new() =>
        new SceneObject(name, parent.transform).AddComponent<T>();

    private static Effects BuildEffects()
    {
        var o = new SceneObject("Effects");
        var e = o.AddComponent<Effects>();
        e.pow = Effect("Pow", o);
        e.spawnEffect = Effect("Spawn", o);
        e.magicCircle = Effect("MagicCircle", o);
        e.kissEffect = Effect("Kiss", o);
        e.confettiBlast = Effect("Confetti", o);
        e.bloodDripping = Effect("BloodDripping", o);
        e.bloodExplosion = Effect("BloodExplosion", o);
        e.kissEffect_Enemy = Effect("KissEnemy", o);
        e.dustEffect = Effect("Dust", o);
        e.darkDustEffect = Effect("DarkDust", o);
        e.darkCloudDustEffect = Effect("DarkCloud", o);
        // A plain holder instead of an effect: the explosion is its child and is identified by
        // name, so renaming the child can break a lookup.
        e.explosionObj = new SceneObject("Explosions", o.transform);
        Effect("GrenadeExplosionFire", e.explosionObj);
        return e;
    }

    private static void BuildEmoji()
    {
        var o = new SceneObject("Emoji");
        var m = o.AddComponent<EmojiManager>();
        // Three units above each combatant's feet. This is the base height to which the game adds
        // a raise for taller figures.
        m.playerPos = new Vector3(-3f, 3f, 0f);
        m.enemyPos = new Vector3(3f, 3f, 0f);
        m.emojiKissed = Effect("Kissed", o);
        m.EmojiLaughing = Effect("Laughing", o);
        m.EmojiScared = Effect("Scared", o);
        m.EmojiSurprized = Effect("Surprized", o);
        m.EmojiSadCry = Effect("SadCry", o);
        m.EmojiHappy = Effect("Happy", o);
        m.EmojiAngry = Effect("Angry", o);
        m.EmojiBlush = Effect("Blush", o);
        m.EmojiDead = Effect("Dead", o);
        m.EmojiEvilLaugh = Effect("EvilLaugh", o);
        m.EmojiInjured = Effect("Injured", o);
    }

    // Looping, so that an effect plays until the game stops it.
    private static ParticleEffect Effect(string name, SceneObject? parent)
    {
        // A null parent puts the effect at the root of the scene.
        var e = new SceneObject(name, parent?.transform).AddComponent<ParticleEffect>();
        e.loop = true;
        return e;
    }

    /// <summary>
    /// Assembles one combatant: body, eyes, shadow, animator, aim and weapons, all on or under one
    /// object except the aiming dots. The two sides differ in name, x and yaw, where 90 and 270 are
    /// half a turn apart.
    /// </summary>
    private static SceneObject BuildCombatant(string name, float x, float yaw, CharacterType type, PlayersManager pm, UIManager ui, Effects effects)
    {
        var o = new SceneObject(name);
        o.transform.position = new Vector3(x, 0f, 0f);
        o.transform.eulerAngles = new Vector3(0f, yaw, 0f);

        var cm = o.AddComponent<CharacterManager>();
        cm.characterType = type;
        // With height 2 and centre at 1 the box spans y = 0 to 2, so it stands exactly on the
        // floor. As a trigger it reports contacts without pushing anything away.
        var body = o.AddComponent<BoxCollider>();
        body.isTrigger = true;
        body.size = new Vector3(0.6f, 2f, 0.6f);
        body.center = new Vector3(0f, 1f, 0f);
        cm.col = body;
        cm.character = new SceneObject("Body", o.transform).AddComponent<SkinnedMeshRenderer>();
        cm.character.color = Color.Gray;
        cm.stunEffect = Effect("Stun", o);
        cm.burningEffect = Effect("Burning", o);
        cm.leftEye = new SceneObject("LeftEye", o.transform).AddComponent<SpriteRenderer>();
        cm.rightEye = new SceneObject("RightEye", o.transform).AddComponent<SpriteRenderer>();
        cm.shadowObj = new SceneObject("Shadow", o.transform);
        cm.effects = effects;
        cm.pm = pm;
        cm.uiManager = ui;
        cm.wwm = ui.wwm;

        var animator = o.AddComponent<Animator>();
        // The animator has its triggers before the AnimationController that sets them is added.
        animator.controller = Triggers();
        cm.animationController = o.AddComponent<AnimationController>();

        var aim = o.AddComponent<AimController>();
        // One dot for each of the 21 waypoints of an arc, hidden until aiming shows them. They are
        // root objects, so turning or moving the combatant does not drag them along; the name
        // prefix keeps the two sides' dots apart.
        for (int i = 0; i < 21; i++)
        {
            var dot = new SceneObject(name + " Dot" + i).AddComponent<SpriteRenderer>();
            dot.sceneObject.SetActive(false);
            aim.dots.Add(dot);
        }
        cm.weaponsHolder = BuildHolder(o);
        return o;
    }

    /// <summary>An animator controller that only holds the triggers, so that a set trigger stays set for the test to read.</summary>
    private static AnimatorController Triggers()
    {
        var c = new AnimatorController("Triggers");
        foreach (var t in TriggerNames) c.AddTrigger(t);
        return c;
    }

    /// <summary>
    /// Also the list AnimationControllerTests checks against: a trigger missing here would not
    /// exist in the animator and would not be reported by that test, so a new animation state needs
    /// its name added.
    /// </summary>
    public static readonly string[] TriggerNames =
    {
        "Idle", "Walk", "CrawlBack", "Burned", "WalkBack", "Help", "Laugh", "Hurt", "Love", "Victory", "Kick", "Attack",
        "Kiss", "PistolShoot", "Shoot", "ShootPos", "Aim", "Throw", "FallDown", "GetUp", "Dead", "Nuclear", "PullDown",
    };

    /// <summary>
    /// Adds the weapons holder and its actors. Guns, bomb, knife and teddy hang on the hand and
    /// follow it; the others hang on the combatant itself. The actors start inactive, waiting for
    /// the game to switch them on.
    /// </summary>
    private static WeaponsHolder BuildHolder(SceneObject o)
    {
        var wh = o.AddComponent<WeaponsHolder>();
        var hand = new SceneObject("Hand", o.transform);
        hand.transform.localPosition = new Vector3(0f, 1.2f, 0.5f);

        wh.guns = Actor<Guns>("Guns", hand);
        wh.kick = Actor<Kick>("Kick", o, "kick");
        wh.kick.transform.localPosition = new Vector3(0f, 1f, 0.5f);
        // The one-argument Vector3 sets all three components, so this is a cube with sides of 0.2.
        Trigger(wh.kick.sceneObject, new Vector3(0.2f));

        wh.bomb = Actor<Bomb>("Bomb", hand, "Bomb");
        // The bomb, knife and teddy each keep the hand as their parent in a field, so the link
        // survives being detached from it.
        wh.bomb.myParent = hand.transform;
        wh.bomb.blast = Effect("Blast", wh.bomb.sceneObject);
        wh.bomb.fuse = Effect("Fuse", wh.bomb.sceneObject);
        wh.bomb.sceneObject.AddComponent<MeshRenderer>();
        Trigger(wh.bomb.sceneObject, new Vector3(0.01f));

        wh.knife = Actor<Knife>("Knife", hand, "Knife");
        wh.knife.myParent = hand.transform;
        wh.knife.rot = new Vector3(0f, 0f, 30f);
        wh.knife.knifeDummy = new SceneObject("Blade", wh.knife.transform).transform;
        wh.knife.bloodDripping = Effect("Blood", wh.knife.sceneObject);
        Trigger(wh.knife.sceneObject, new Vector3(0.2f));

        wh.teddyBear = Actor<TeddyBear>("Teddy", hand, "Teddy");
        wh.teddyBear.myParent = hand.transform;
        Trigger(wh.teddyBear.sceneObject, new Vector3(0.3f));
        var hips = new SceneObject("TeddyHips", wh.teddyBear.transform);
        // One assignment sets both the real position and the remembered hipPos, so the two cannot
        // drift apart.
        hips.transform.localPosition = wh.teddyBear.hipPos = new Vector3(0f, 0.1f, 0f);
        var hipBody = hips.AddComponent<RigidBody>();
        // Kinematic and without gravity, the hips stay with the bear until the game lets physics
        // take over.
        hipBody.isKinematic = true;
        hipBody.useGravity = false;
        wh.teddyBear.bodyParts.Add(hipBody);

        wh.flyKiss = Actor<FlyingKiss>("FlyingKiss", o);
        wh.flyKiss.heartEffect = Effect("Heart", wh.flyKiss.sceneObject);
        new SceneObject("Inner", wh.flyKiss.heartEffect.transform);

        wh.giant = Actor<Giant>("Giant", o);
        wh.nuclear = Actor<Nuclear>("Nuclear", o);
        wh.eagle = Actor<EagleAttack>("Eagle", o);
        wh.carHandler = Actor<CarHandler>("Car", o);
        wh.roadRoller = Actor<RoadRoller>("RoadRoller", o);
        wh.pianoHandler = Actor<PianoHandler>("Piano", o);
        return wh;
    }

    private static T Actor<T>(string name, SceneObject parent, string tag = "Untagged") where T : Component, new()
    {
        var o = new SceneObject(name, parent.transform) { tag = tag };
        // Deactivated before the component is added, so that a weapon does not begin to act while
        // the stage is being built.
        o.SetActive(false);
        return o.AddComponent<T>();
    }

    // A weapon's contact shape: a trigger on a kinematic body, so that contacts with the floor and the victim count.
    private static void Trigger(SceneObject o, Vector3 size)
    {
        var box = o.AddComponent<BoxCollider>();
        box.isTrigger = true;
        box.size = size;
        var rb = o.AddComponent<RigidBody>();
        // Physics does not move the body, so a weapon travels just where the game's code puts it.
        rb.isKinematic = true;
        rb.useGravity = false;
    }
}
