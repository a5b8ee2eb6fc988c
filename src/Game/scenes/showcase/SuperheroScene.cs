using System.Numerics;
using Game.Battle;
using Game.SceneData.Figures;
using Game.SceneData.Shared;
using Game.SceneData.Stage;
using Game.Showcase;
using Platform;

namespace Game.SceneData.Showcase;

/// <summary>
/// The superhero showcase: the autumn stage seen from further back (the heroes stand six apart from the middle), the
/// shared effects, a canvas with the health bars and a wheel of the heroes' moves, the two heroes with their beams,
/// blades and car, and the director that plays the battle.
/// </summary>
public static class SuperheroScene
{
    public const string Name = "SuperheroShowcase";
    public const string FlyingHeroName = "SuperManRight", CapedHeroName = "BatManLeft";

    /// <summary>The moves on the wheel, in slot order.</summary>
    public static readonly string[] Slots = ["UpperCut", "Kryptonite", "Laser", "Batmobile", "UpperCut", "Kryptonite", "Laser", "Batmobile"];

    /// <summary>Blades in the caped hero's hand: one for each release of his throw.</summary>
    public static int BladeCount => ShowcaseClips.WingReleases.Length;

    private static readonly Vector3 CameraPosition = new(0, 3.6f, -24f);
    private static readonly Color BeamColor = new(1f, 0.25f, 0.2f);

    public static void Build(World world)
    {
        var ge = GameEssentialsBuilder.Build();
        var camera = StageBuilder.Build(Stages.Autumn);
        camera.transform.position = CameraPosition;
        camera.sceneObject.AddComponent<CameraShake>().camTransform = camera.transform;
        var effects = EffectsRig.BuildEffects();
        // The landing's dust plays where it stands: under the flying hero.
        effects.darkDustEffect.transform.position = new Vector3(6, 0.25f, 0);
        // The blades' hits sound straight from the blast, past the sound switch.
        var blast = effects.explosionObj.transform.GetChild(0).sceneObject.AddComponent<AudioSource>();
        blast.clip = ge.shm.sounds.First(s => s.name == "BombExplosion").clip;
        blast.volume = 0.6f;
        var (ui, _, _) = ShowcaseCanvas.Build("DUSK", "COMET", Slots);
        ShowcaseCards.Build(ui.transform, "Dusk vs Comet", "A superhero showdown", "Dusk wins!");

        var controller = ShowcaseAnimations.CreateController();
        var flyer = HeroFigures.FlyingHero(FlyingHeroName, controller);
        var caped = HeroFigures.CapedHero(CapedHeroName, controller);

        var director = new SceneObject("SuperHero").AddComponent<SuperHero>();
        director.superMan = flyer;
        director.batMan = caped;
        director.batmobile = HeroProps.Car().sceneObject;
        director.crack = ShowcaseProps.Crack();
        director.leftEyeLaser = ShowcaseProps.Beam("LeftEyeLaser", BeamColor);
        director.rightEyeLaser = ShowcaseProps.Beam("RightEyeLaser", BeamColor);
        var head = flyer.transform.Find(StickFigureModel.Head)!;
        director.leftEyeStartPoint = ShowcaseProps.Point("LeftEyeStart", head, new Vector3(-0.15f, 0.39f, 0.34f));
        director.rightEyeStartPoint = ShowcaseProps.Point("RightEyeStart", head, new Vector3(0.15f, 0.39f, 0.34f));
        var chest = caped.transform.Find(StickFigureModel.Chest)!;
        director.leftEyeEndPoint = ShowcaseProps.Point("LeftEyeEnd", chest, new Vector3(-0.1f, 0.2f, 0.2f));
        director.rightEyeEndPoint = ShowcaseProps.Point("RightEyeEnd", chest, new Vector3(0.1f, 0.3f, 0.2f));
        director.batWings = HeroProps.Blades(caped.transform.Find(StickFigureModel.LowerArmR)!, BladeCount);
    }
}
