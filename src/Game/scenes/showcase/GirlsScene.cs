using System.Numerics;
using Game.Battle;
using Game.SceneData.Figures;
using Game.SceneData.Shared;
using Game.SceneData.Stage;
using Game.Showcase;
using Game.WeaponKits;
using Platform;

namespace Game.SceneData.Showcase;

/// <summary>
/// The two girls' showcases in the blossom garden: the shared effects, a canvas with the health bars and a wheel of the
/// girls' moves, the two girls with the left girl's eye beams, and the director of each battle with its weapons: the
/// right girl's flame thrower and eagle in the first, the left girl's flame thrower and the right girl's bomb and aim
/// in the second.
/// </summary>
public static class GirlsScene
{
    public const string Name = "GirlsShowcase", BombName = "GirlsBombShowcase";
    public const string LeftName = "GirlLeft", RightName = "GirlRight";

    /// <summary>The moves on each battle's wheel, in slot order.</summary>
    public static readonly string[] Slots = ["UpperCut", "Flame Thrower", "Laser", "Eagle", "UpperCut", "Flame Thrower", "Laser", "Eagle"];

    public static readonly string[] BombSlots = ["Laser", "UpperCut", "Flame Thrower", "Bomb", "Laser", "UpperCut", "Flame Thrower", "Bomb"];

    private static readonly Color BeamColor = new(1f, 0.3f, 0.75f);

    /// <summary>
    /// How the left girl's grip turns her flame thrower, in her hand's frame: she shoots turned half towards the viewer,
    /// and the gun's aim in her hand would send the jet at the viewer instead of at the right girl.
    /// </summary>
    private static readonly Vector3 LeftGripTurn = new(9, 355, 283);

    public static void Build(World world)
    {
        var (director, left, right) = Stage<GirlsController>(Slots, "Mia vs Zoe", "A garden showdown");
        right.wh.guns = GunActors.Build(right.hand, WeaponActors.Fist, isPlayer: false);
        director.eagle = EagleKit.Actor((name, parent) => GirlsFigures.Cast.Double(true, left.cm, name, parent));
    }

    public static void BuildWithBomb(World world)
    {
        var (director, left, right) = Stage<GirlsController2>(BombSlots, "Mia vs Zoe", "The rematch");
        left.wh.guns = GunActors.Build(left.hand, WeaponActors.Fist, isPlayer: true);
        var grip = left.wh.guns.transform.parent!;
        grip.localRotation = MathUtil.Euler(LeftGripTurn) * grip.localRotation;
        director.bomb = BombKit.Actor(right.hand);
    }

    private static (T director, Combatant left, Combatant right) Stage<T>(string[] slots, string title, string subtitle) where T : GirlsShowcase, new()
    {
        GameEssentialsBuilder.Build();
        var camera = StageBuilder.Build(Stages.Blossom);
        camera.sceneObject.AddComponent<CameraShake>().camTransform = camera.transform;
        var effects = EffectsRig.BuildEffects();
        // The landing's dust plays where it stands: under the right girl.
        effects.darkDustEffect.transform.position = new Vector3(3, 0.25f, 0);
        var (ui, _, wheel) = ShowcaseCanvas.Build("MIA", "ZOE", slots);
        // Zoe, on the right, wins both battles.
        ShowcaseCards.Build(ui.transform, title, subtitle, "Zoe wins!");

        var controller = ShowcaseAnimations.CreateController();
        var cast = GirlsFigures.Cast;
        var left = GirlsFigures.Girl(LeftName, cast, left: true, controller);
        var right = GirlsFigures.Girl(RightName, cast, left: false, controller);
        foreach (var c in new[] { left, right })
        {
            c.cm.effects = effects;
            c.cm.uiManager = ui;
            c.cm.wwm = wheel;
        }

        var director = new SceneObject(typeof(T).Name).AddComponent<T>();
        director.leftCharacter = left.root;
        director.rightCharacter = right.root;
        director.crack = ShowcaseProps.Crack();
        director.leftEyeLaser = ShowcaseProps.Beam("LeftEyeLaser", BeamColor);
        director.rightEyeLaser = ShowcaseProps.Beam("RightEyeLaser", BeamColor);
        director.leftEyeStartPoint = ShowcaseProps.Point("LeftEyeStart", left.head, new Vector3(-0.13f, 0.34f, 0.33f));
        director.rightEyeStartPoint = ShowcaseProps.Point("RightEyeStart", left.head, new Vector3(0.13f, 0.34f, 0.33f));
        var chest = right.root.transform.Find(StickFigureModel.Chest)!;
        director.leftEyeEndPoint = ShowcaseProps.Point("LeftEyeEnd", chest, new Vector3(-0.1f, 0.2f, 0.2f));
        director.rightEyeEndPoint = ShowcaseProps.Point("RightEyeEnd", chest, new Vector3(0.1f, 0.3f, 0.2f));
        director.leftGirl = GirlsFigures.Parts(left, left: true);
        director.rightGirl = GirlsFigures.Parts(right, left: false);
        return (director, left, right);
    }
}
