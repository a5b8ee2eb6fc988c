using System.Numerics;
using Game.Battle;
using Game.SceneData.Figures;
using Platform;
using static Game.SceneData.Figures.StickPoses;

namespace Game.WeaponKits;

/// <summary>The road roller, one for both sides: it flattens the other side and decides the battle itself.</summary>
public sealed class RoadRollerKit : WeaponKit
{
    public override void Build(WeaponSite site) => site.wh.roadRoller = site.roadRoller;

    public override void Ready(WeaponsHolder wh)
    {
        wh.roadRoller.sceneObject.SetActive(true);
        wh.roadRoller.GetRoadRollerReady(wh);
    }

    public override void SetDamage(WeaponsHolder wh, int damageRate) => wh.roadRoller.damageRate = damageRate;

    public override void OnHit(CharacterManager victim, Collider other)
    {
        victim.animationController.myAnimator.enabled = false;
        SceneObject.FindObjectOfType<RoadRoller>()!.ScaleAllRigiBodies(victim.transform);
    }

    /// <summary>How far ahead of the roller's origin, along its way, the victim stands when the drum reaches it.</summary>
    private const float FlattenedAhead = 4.2f;

    private static readonly StickPose Seated = new()
    {
        spine = Deg(-8),
        upperArmL = Deg(-60, 0, -10),
        lowerArmL = Deg(-40),
        upperArmR = Deg(-60, 0, 10),
        lowerArmR = Deg(-40),
        upperLegL = Deg(-85, 0, -8),
        lowerLegL = Deg(80),
        upperLegR = Deg(-85, 0, 8),
        lowerLegR = Deg(80),
    };

    // Spread out flat on its back like a star, arms straight out and legs apart, so that its outline is the figure's.
    private static readonly StickPose Flattened = Lying with
    {
        head = Deg(0),
        upperArmL = Deg(0, 0, -80),
        lowerArmL = Deg(0),
        upperArmR = Deg(0, 0, 80),
        lowerArmR = Deg(0),
        upperLegL = Deg(0, 0, -22),
        lowerLegL = Deg(0),
        upperLegR = Deg(0, 0, 22),
        lowerLegR = Deg(0),
    };

    // Degrees the flattened figure's far side curls up off the road, so that from the low camera it shows its face
    // rather than its edge.
    private const float CurlUp = 35f;

    /// <summary>The shared road roller, named "Road Roller" for the victim's reaction, inactive until a side uses it.</summary>
    public static RoadRoller Actor(Cast cast, CharacterManager player, CharacterManager enemy)
    {
        var o = new SceneObject("Road Roller");
        RoadRollerModel.Build(o);
        Hitbox.Add(o, new Vector3(1f, 1.5f - RoadRollerModel.RollerHeight, 0), new Vector3(5.5f, 3f, 2.6f));
        var roller = o.AddComponent<RoadRoller>();
        roller.playerOnTop = Riders("Player on top", o.transform, cast, (true, player), (false, enemy));
        roller.enemyOnTop = Riders("Enemy on top", o.transform, cast, (false, enemy), (true, player));
        // Kinds of figures the roller picks nothing for keep these: the player riding, the opponent flattened.
        roller.characterTop = roller.playerOnTop.transform.GetChild(0).sceneObject;
        roller.characterBottom = roller.playerOnTop.transform.GetChild(1).sceneObject;
        roller.blowEffect = RoadRollerEffects.Gust("Blow", null);
        // The flat figure is lifted slowly, then swept away, and slows as it floats off.
        roller.paperAnimationCurve = new AnimationCurve(new Keyframe(0, 0), new Keyframe(0.15f, 0.05f, 0.6f, 0.6f), new Keyframe(1, 1));
        roller.buildings = Street();
        o.SetActive(false);
        return roller;
    }

    /// <summary>
    /// A rider figure with its children in the order the roller picks them: 0 the rider, 1 the flattened victim (for
    /// stick figures and humanoids), 2 and 3 the same for girls, here copies of the first two, which are the stage's own figures. The flattened ones wait
    /// hidden where the victim lies when the drum reaches it.
    /// </summary>
    private static SceneObject Riders(string name, Transform roller, Cast cast, (bool isPlayer, CharacterManager cm) rider, (bool isPlayer, CharacterManager cm) victim)
    {
        var figure = new SceneObject(name, roller);
        var top = cast.Double(rider.isPlayer, rider.cm, "Rider", figure.transform);
        StillPose.Apply(top, Seated);
        top.transform.localPosition = new Vector3(-0.9f, 0.2f, 0);
        top.transform.localEulerAngles = new Vector3(0, 90, 0);
        top.transform.Find(StickFigureModel.Hips)!.localPosition = new Vector3(0, 0.22f, -0.05f);

        var bottom = cast.Double(victim.isPlayer, victim.cm, "Flattened", figure.transform);
        StillPose.Apply(bottom, Flattened);
        bottom.transform.Find(StickFigureModel.Hips)!.localPosition = new Vector3(0, 0.2f, 0);
        bottom.transform.localPosition = new Vector3(FlattenedAhead, 0.03f - RoadRollerModel.RollerHeight, 0);
        // The rider figure turns with the roller, which faces the other way for the opponent: the curl follows.
        bottom.transform.localEulerAngles = new Vector3(0, 90, rider.isPlayer ? -CurlUp : CurlUp);
        bottom.transform.localScale = new Vector3(1.15f, 0.1f, 1.15f);
        Squash(bottom);
        bottom.SetActive(false);

        SceneObject.Clone(top, figure.transform).name = "Girl Rider";
        SceneObject.Clone(bottom, figure.transform).name = "Girl Flattened";
        figure.SetActive(false);
        return figure;
    }

    // Pressed flat, the figure spreads: its limbs and head grow wide in the plane it lies in (the lower limbs, straight
    // in the pose, widen with the upper ones). It keeps sharing the victim's materials, so that it wears its colours.
    private static void Squash(SceneObject flat)
    {
        foreach (var bone in new[] { StickFigureModel.UpperArmL, StickFigureModel.UpperArmR, StickFigureModel.UpperLegL, StickFigureModel.UpperLegR })
            flat.transform.Find(bone)!.localScale = new Vector3(1.8f, 1f, 1.8f);
        flat.transform.Find(StickFigureModel.Head)!.localScale = new Vector3(1.3f);
    }

    // A row of blocks of flats behind the fence, each rising from the ground when the roller shows it.
    private static SceneObject[] Street()
    {
        (float x, float z, Vector3 size, Color wall)[] blocks =
        [
            (-14f, 16f, new(5f, 9f, 3f), new Color(0.93f, 0.7f, 0.52f)),
            (-8.5f, 18f, new(5.5f, 13f, 3f), new Color(0.72f, 0.78f, 0.9f)),
            (-3f, 17f, new(4.5f, 7f, 3f), new Color(0.95f, 0.85f, 0.6f)),
            (2.5f, 19f, new(5.5f, 15f, 3f), new Color(0.85f, 0.62f, 0.62f)),
            (8f, 16.5f, new(5f, 8f, 3f), new Color(0.7f, 0.86f, 0.74f)),
            (13.5f, 18f, new(5.5f, 11f, 3f), new Color(0.9f, 0.8f, 0.9f)),
        ];
        var street = new SceneObject[blocks.Length];
        for (int i = 0; i < blocks.Length; i++)
        {
            var (x, z, size, wall) = blocks[i];
            var o = new SceneObject("Building " + i);
            o.transform.position = new Vector3(x, 0, z);
            BuildingModel.Build(o, size, wall);
            o.AddComponent<RisingBuilding>().depth = size.Y + 0.5f;
            o.SetActive(false);
            street[i] = o;
        }
        return street;
    }
}
