/*
 * Loads the stick-figure level and checks that the scene hands the game what it relies on:
 * references, names, tags, parents, child order and starting visibility. Each test builds its own
 * StickLevel and inspects the objects through its look-ups. Most checks read the scene as it
 * stands just after loading. The aim and kick tests instead set the turn and weapon by hand, call
 * GetReadyForAction and step the battle to watch the result. FilledByTheGame and IsUnset together
 * decide which empty fields count as missing.
 */
using System.Collections;
using System.Numerics;
using System.Reflection;
using Platform;

namespace Game.Tests.level;

/// <summary>
/// xUnit runs the classes of one collection one after another. That matters here because
/// Camera.main is reached through a static member and not through the level's own tester.
/// </summary>
[Collection("Game")]
public class StickLevelSceneTests
{
    // What the game looks up itself or fills while it plays; every other reference of these components is the scene's to set.
    private static readonly Dictionary<Type, string[]> FilledByTheGame = new()
    {
        [typeof(PlayersManager)] = ["enemyController", "playerWH", "enemyWH", "playerCM", "enemyCM", "playerAC", "enemyAC",
            "playerAim", "enemyAim", "enemyName", "playerWeapons", "enemyWeapons"],
        [typeof(CharacterManager)] = [],
        [typeof(AnimationController)] = ["pm"],
        [typeof(WeaponsHolder)] = ["pm", "ac"],
        [typeof(AimController)] = ["aimObj", "moveObj", "points", "pm"],
        [typeof(EnemyController)] = ["myWH", "myCM", "myAC", "wwm", "pm"],
        [typeof(Knife)] = ["rb", "col", "pm", "cm"],
        [typeof(Bomb)] = ["rb", "col", "meshRenderer", "pm", "cm"],
        [typeof(TeddyBear)] = ["pm", "cm"],
        [typeof(Kick)] = ["cm"],
        [typeof(FlyingKiss)] = [],
        [typeof(Effects)] = [],
        [typeof(EmojiManager)] = ["pm"],
        [typeof(CameraShake)] = [],
        [typeof(UIManager)] = ["sm"],
        [typeof(InGame)] = ["gameEssentials"],
        [typeof(WeaponWheelManager)] = ["ge", "pm", "playercm"],
        [typeof(LevelComplete)] = ["gameEssentials", "awardedWeapon"],
        [typeof(TurnCue)] = ["pm"],
        [typeof(PauseMenu)] = [],
        [typeof(LevellFail)] = ["gameEssentials"],
        [typeof(Help)] = ["handAimLRImg", "handAimUDImg", "ge"],
        [typeof(GameEssentials)] = [],
        [typeof(SoundHapticManager)] = ["gameEssentials"],
    };

    [Fact]
    public void The_level_builds_and_runs_without_errors_or_warnings()
    {
        var level = new StickLevel();
        level.Tester.RunFor(2f);
        // Warnings fail the test as well as errors, since only entries at Info level are let
        // through.
        Assert.DoesNotContain(level.Tester.Log.Entries, e => e.level != LogLevel.Info);
    }

    [Fact]
    public void The_turn_arrow_shows_the_arrow_picture_upside_down()
    {
        var shown = new StickLevel().Pm.arrow.sprite!.texture;
        var picture = UiArt.TurnArrow;
        Assert.Equal((picture.width, picture.height), (shown.width, shown.height));
        // Bytes in one row of pixels, at four bytes a pixel.
        int row = picture.width * 4;
        // Guards the row check below: a picture that is the same either way up would pass that
        // check even if it were never turned.
        Assert.False(shown.pixels.SequenceEqual(picture.pixels), "The arrow picture reads the same either way up.");
        // Row y must equal the picture's row counted from the other end: with a height of 3, row 0
        // matches row 2 and row 1 matches itself.
        for (int y = 0; y < shown.height; y++)
            Assert.True(shown.pixels.Slice(y * row, row).SequenceEqual(picture.pixels.Slice((picture.height - 1 - y) * row, row)), $"row {y}");
    }

    [Fact]
    public void Every_reference_the_scene_must_set_is_set()
    {
        var level = new StickLevel();
        var missing = new List<string>();
        var components = level.Tester.FindAll<Component>();
        foreach (var (type, byTheGame) in FilledByTheGame)
        {
            // Matches the exact type, so a component of a derived class is not counted under its
            // base.
            var ofType = components.Where(c => c.GetType() == type).ToList();
            // Without this, a component type absent from the level would pass with nothing
            // checked.
            Assert.True(ofType.Count > 0, $"The level has no {type.Name}.");
            // Looks at public instance fields only. A new public field on a listed type must
            // therefore be set by the scene or be named in FilledByTheGame, or this test reports
            // it.
            foreach (var c in ofType)
                foreach (var f in type.GetFields(BindingFlags.Public | BindingFlags.Instance))
                    if (!byTheGame.Contains(f.Name) && IsUnset(f.GetValue(c))) missing.Add($"{c.sceneObject}: {type.Name}.{f.Name}");
        }
        Assert.Empty(missing);
    }

    [Fact]
    public void The_aim_arc_starts_at_the_hand_that_holds_the_weapon_and_a_spot_marks_the_landing_point_on_the_ground()
    {
        var level = new StickLevel();
        var pm = level.Pm;
        var aim = pm.playerAim;
        level.Tester.RunFor(1f);
        // Puts the battle by hand into the player's turn with a bomb, its own body collider off,
        // before GetReadyForAction starts the aiming.
        pm.playerCM.col.enabled = false;
        pm.playerWH.weaponEquipped = WeaponType.Bomb;
        pm.whosTurn = TurnBase.Player;
        pm.playerWH.GetReadyForAction();
        level.Tester.RunFor(0.5f);
        level.Tester.HoldKey(Key.Right, 20);

        // handPoint is given in the hand's own space, so it is turned into a world position to
        // compare with the first dot.
        var fist = aim.hand!.TransformPoint(aim.handPoint);
        Assert.Equal(aim.hand, pm.playerWH.bomb.transform.parent);
        Assert.True(Vector3.Distance(fist, aim.dots[0].transform.position) < 0.05f, $"the arc starts at {aim.dots[0].transform.position}, the hand is at {fist}");
        // The last dot must sit on the end point itself, within a thousandth of a unit, while the
        // first may be up to 0.05 from the fist.
        Assert.True(Vector3.Distance(aim.endPost, aim.dots[^1].transform.position) < 1e-3f);
        var mark = aim.landingMarker!;
        Assert.True(mark.sceneObject.activeInHierarchy);
        Assert.Equal(aim.endPost.X, mark.transform.position.X, 3);
        // The mark may lie a little above the ground but not below it, where it would be hidden.
        Assert.InRange(mark.transform.position.Y, 0f, 0.05f);

        level.Tester.PressKey(Key.Enter);
        // Confirming the throw must take the mark away within the same key press.
        Assert.False(mark.sceneObject.activeInHierarchy);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_kicker_stands_clear_of_the_body_it_kicks_throughout_the_kick(bool byPlayer)
    {
        var level = new StickLevel();
        var pm = level.Pm;
        var (kicker, victim) = byPlayer ? (pm.playerCM, pm.enemyCM) : (pm.enemyCM, pm.playerCM);
        // The distance between centres at which the two upright capsules just touch: radii of 0.3
        // and 0.4, for example, would need 0.7.
        float clearance = ((CapsuleCollider)kicker.col).radius + ((CapsuleCollider)victim.col).radius;
        level.Tester.RunFor(1f);
        var wh = byPlayer ? pm.playerWH : pm.enemyWH;
        wh.weaponEquipped = WeaponType.Kick;
        pm.whosTurn = byPlayer ? TurnBase.Player : TurnBase.Enemy;
        // Of the two body colliders only the victim's stays on, so the kick has one body to meet.
        kicker.col.enabled = false;
        victim.col.enabled = true;

        wh.GetReadyForAction();
        float closest = float.MaxValue;
        // Steps one frame at a time, because the closest approach may last only a moment and a
        // check at the end would miss it.
        for (int frame = 0; frame < level.Tester.Host.FramesFor(2.5f); frame++)
        {
            level.Tester.Step();
            closest = MathF.Min(closest, MathF.Abs(kicker.transform.position.X - victim.transform.position.X));
        }

        // Comes first because a kicker that never moved would keep its distance and pass the next
        // check.
        Assert.True(victim.health < 100, "the kick did not land");
        Assert.True(closest > clearance, $"the kicker came within {closest} of the victim's centre; the bodies need {clearance}");
    }

    [Fact]
    public void The_combatants_face_each_other_and_their_names_give_their_sides()
    {
        var level = new StickLevel();
        foreach (var (figure, x, isPlayer) in new[] { (level.Player, -3f, true), (level.Enemy, 3f, false) })
        {
            Assert.Equal(isPlayer, figure.name.Contains("Left", StringComparison.Ordinal));
            Assert.Equal(new Vector3(x, 0, 0), figure.transform.position);
            // The expected direction points to the middle of the stage: x = -3 gives (1, 0, 0) and
            // x = 3 gives (-1, 0, 0).
            Assert.True(Vector3.Distance(new Vector3(-MathF.Sign(x), 0, 0), figure.transform.forward) < 1e-4f, $"{figure} faces {figure.transform.forward}.");
            foreach (var needed in new[] { typeof(CharacterManager), typeof(AnimationController), typeof(WeaponsHolder), typeof(AimController), typeof(Animator) })
                Assert.Contains(figure.components, c => c.GetType() == needed);
            // The controller must be on the opponent and must be absent from the player, so one
            // comparison covers both figures.
            Assert.Equal(!isPlayer, figure.GetComponent<EnemyController>() != null);

            var cm = figure.GetComponent<CharacterManager>()!;
            Assert.True(cm.col.isTrigger && cm.col.sceneObject == figure);
            // The order of the list matters: the hips come first.
            Assert.Equal(StickFigureModel.Hips, cm.ragDollParts[0].sceneObject.name);
            // Kinematic bodies are not moved by forces, so the ragdoll leaves the standing figure
            // to its animation.
            Assert.All(cm.ragDollParts, b => Assert.True(b.isKinematic));
            Assert.Equal(12, cm.ragDollParts.Count);
        }
    }

    [Fact]
    public void The_weapon_actors_rest_hidden_with_their_hit_tags_under_their_thrower()
    {
        var level = new StickLevel();
        foreach (var figure in new[] { level.Player, level.Enemy })
        {
            var cm = figure.GetComponent<CharacterManager>()!;
            var wh = figure.GetComponent<WeaponsHolder>()!;
            var hand = figure.transform.Find(StickFigureModel.LowerArmR)!;
            (Component actor, string tag)[] actors = [(wh.knife, "Knife"), (wh.bomb, "Bomb"), (wh.teddyBear, "Teddy"), (wh.kick, "kick")];
            foreach (var (actor, tag) in actors)
            {
                // Tags are compared with their exact spelling: "kick" is in lower case and the
                // bear's tag is "Teddy".
                Assert.Equal(tag, actor.sceneObject.tag);
                // activeSelf reads the object's own switch, so an actor that is merely under a
                // hidden parent does not pass.
                Assert.False(actor.sceneObject.activeSelf);
                // Searches upwards from the weapon and must arrive at its own thrower, not merely
                // at some character.
                Assert.Same(cm, actor.sceneObject.GetComponentInParent<CharacterManager>());
                Assert.NotNull(actor.sceneObject.GetComponent<RigidBody>());
                Assert.Contains(actor.sceneObject.GetComponents<Collider>(), c => c.isTrigger);
            }
            // The three thrown weapons name the right lower arm as the parent they belong to; the
            // kick is not part of this check.
            Assert.All(new Transform[] { wh.knife.myParent, wh.bomb.myParent, wh.teddyBear.myParent }, p => Assert.Same(hand, p));
            // The stored position and the actual resting place must agree, as they must for the
            // bear's hips below.
            Assert.Equal(wh.knife.pos, wh.knife.transform.localPosition);
            Assert.True(wh.knife.knifeDummy.IsChildOf(wh.knife.transform));
            // lossyScale includes the scales of the parents, so the bomb must have its intended
            // size in the world even while it hangs from the arm.
            Assert.Equal(BombModel.BombScale, wh.bomb.transform.lossyScale.X, 3);
            Assert.False(wh.flyKiss.sceneObject.activeSelf);
            Assert.True(wh.flyKiss.heartEffect.transform.childCount > 0);

            var bear = wh.teddyBear.bodyParts;
            Assert.Equal(wh.teddyBear.hipPos, bear[0].transform.localPosition);
            // The limbs are all jointed straight to the first part, not to one another in a chain.
            Assert.All(bear.Skip(1), limb => Assert.Same(bear[0], limb.sceneObject.GetComponent<CharacterJoint>()!.connectedBody));
        }
    }

    [Fact]
    public void The_shared_effects_and_the_named_objects_the_weapons_look_for_are_there()
    {
        var level = new StickLevel();
        var fx = level.One<Effects>();
        // The field and the look-up by name must lead to the same effect, or the two ways of
        // reaching it would play different ones.
        Assert.Same(fx.kissEffect_Enemy, level.Tester.Get("KissEffect_Enemy").GetComponent<ParticleEffect>());
        // Searches direct children only, and Single fails if the name is missing or occurs twice.
        var rocketBlast = fx.explosionObj.transform.children.Single(c => c.name == EffectsRig.RocketExplosion);
        Assert.NotNull(rocketBlast.sceneObject.GetComponent<ParticleEffect>());

        var emoji = level.One<EmojiManager>();
        // Pairs each emoji type except None with the manager's field of the same name, ignoring
        // case. A type without such a field makes Single throw.
        var faces = Enum.GetValues<EmojiTypes>().Where(t => t != EmojiTypes.None)
            .Select(t => typeof(EmojiManager).GetFields().Single(f => string.Equals(f.Name, t.ToString(), StringComparison.OrdinalIgnoreCase)).GetValue(emoji))
            .ToList();
        // Counts distinct values, so two types that share one face would bring the number below
        // eleven.
        Assert.Equal(11, faces.Distinct().Count());

        var camera = Camera.main!;
        Assert.Same(camera.transform, camera.sceneObject.GetComponent<CameraShake>()!.camTransform);

        var ground = level.Tester.Get("Ground");
        Assert.Equal("Ground", ground.tag);
        var solid = Assert.Single(ground.GetComponents<Collider>(), c => !c.isTrigger);
        // Both points lie 0.1 below the ground line, one under each combatant, so the solid
        // collider has to reach under both.
        Assert.True(solid.bounds.Contains(new Vector3(-3, -0.1f, 0)) && solid.bounds.Contains(new Vector3(3, -0.1f, 0)));
    }

    [Fact]
    public void The_battle_opens_on_the_hud_with_the_wheel_ready_and_the_result_screens_hidden()
    {
        var level = new StickLevel();
        var ui = level.One<UIManager>();
        Assert.True(ui.ig.sceneObject.activeInHierarchy && ui.wwm.sceneObject.activeInHierarchy);
        Assert.False(ui.lc.sceneObject.activeSelf || ui.lf.sceneObject.activeSelf);
        Assert.Same(ui.wwm, level.Pm.wwm);

        var wheel = ui.wwm;
        // The slots must stand in the array in the order of their indices, 0 to 7.
        Assert.Equal(Enumerable.Range(0, 8), wheel.weaponsUI.Select(s => s.indexVal));
        Assert.All(wheel.weaponsUI, s => Assert.True(s.selectedSprite != null && s.unselectedSprite != null && s.selectedSprite != s.unselectedSprite));
        // With no listener the button would do nothing, and with two a single press would be
        // handled twice.
        Assert.Equal(1, wheel.spinBtn.onClick.listenerCount);
        Assert.Equal(WheelLayout.ExtraButtonCount, wheel.extraWeaponBtns.Length);
        foreach (var b in wheel.extraWeaponBtns)
        {
            Assert.False(b.sceneObject.activeSelf);
            // The order of the children is part of the contract: the picture is child 0 and the
            // label child 1.
            Assert.NotNull(b.transform.GetChild(0).sceneObject.GetComponent<Image>());
            Assert.NotNull(b.transform.GetChild(1).sceneObject.GetComponent<Label>());
            Assert.Equal(1, b.onClick.listenerCount);
        }
        Assert.Equal(1, ui.lc.nxtBtn.onClick.listenerCount);
        Assert.Equal(1, ui.lf.retryBtn.onClick.listenerCount);
    }

    [Fact]
    public void The_opponent_is_coloured_and_hidden_as_one_body()
    {
        var level = new StickLevel();
        var cm = level.Enemy.GetComponent<CharacterManager>()!;
        var renderers = level.Enemy.GetComponentsInChildren<SkinnedMeshRenderer>();
        // The shirt is made of three separate meshes, which have to change colour together.
        var shirt = renderers.Where(r => r.sceneObject.name is StickFigureModel.Hips or StickFigureModel.Spine or StickFigureModel.Chest).ToList();

        cm.character.material.color = new Color(0.1f, 0.6f, 0.2f);
        // Checked without a step in between, so the colour must reach all three meshes as soon as
        // it is set.
        Assert.All(shirt, r => Assert.Equal(new Color(0.1f, 0.6f, 0.2f), r.color));

        cm.character.enabled = false;
        // Hiding, unlike colouring, is given one step to spread from the character's renderer to
        // the rest.
        level.Tester.Step();
        Assert.All(renderers, r => Assert.False(r.enabled));
    }

    /// <summary>
    /// Decides whether a field counts as not set: null, a destroyed engine object, an empty string,
    /// a weapon list without weapons, or an empty collection, arrays included. Numbers and flags
    /// count as set even at 0 or false, so this cannot tell that one was forgotten.
    /// </summary>
    private static bool IsUnset(object? value) => value switch
    {
        null => true,
        EngineObject o => o.IsDestroyed,
        string s => s.Length == 0,
        Weapons w => w.totalWeapons.Count == 0,
        ICollection c => c.Count == 0,
        _ => false,
    };
}
