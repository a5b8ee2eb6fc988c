using System.Numerics;
using Game.Battle;
using Game.SceneData.Figures;
using Platform;

namespace Game.WeaponKits;

/// <summary>The eagle: it flies in from far behind and carries the other side off, ending the battle.</summary>
public sealed class EagleKit : WeaponKit
{
    public override void Build(WeaponSite site) => site.wh.eagle = Actor(site.preyDouble);

    public override void Ready(WeaponsHolder wh)
    {
        var pm = wh.pm;
        wh.eagle.sceneObject.SetActive(true);
        var target = wh.IsPlayers ? pm.enemyCM : pm.playerCM;
        Material? mat = pm.playerCM.characterType == CharacterType.StickMan ? target.character.material : null;
        if (wh.IsPlayers)
            wh.eagle.SetPosition(new Vector3(-21.5f, 16f, 67.6f), new Vector3(12f, 160.29f, 0f), wh.OtherAC.transform, mat, 2.71f, wh);
        else
            wh.eagle.SetPosition(new Vector3(21.5f, 16f, 67.6f), new Vector3(12f, 200f, 0f), wh.OtherAC.transform, mat, -2.71f, wh);
        BattleAudio.Play("Eagle");
    }

    public override void SetDamage(WeaponsHolder wh, int damageRate) => wh.eagle.damageRate = damageRate;

    /// <summary>How far the eagle flies in a second of game time.</summary>
    public const float EagleSpeed = 30f;

    // The eagle's prey is the other side, so its double wears the other side's looks; the feathers burst at the
    // height of the victim's chest, where the holder puts them across.
    public static EagleAttack Actor(Func<string, Transform, SceneObject> preyDouble)
    {
        var (o, body) = EagleModel.Build("Eagle", null);
        var eagle = o.AddComponent<EagleAttack>();
        eagle.speed = EagleSpeed;
        var double_ = preyDouble("Hanging Character", body);
        double_.transform.localPosition = new Vector3(0, -EagleModel.BodyHeight - 2.7f, 0.2f);
        Dangle(double_.transform);
        // The eagle swaps the material of the double's first renderer, the hips; where the hips are clothing, the rest
        // of the clothing follows them.
        var hips = double_.transform.Find(StickFigureModel.Hips)!.sceneObject;
        if (hips.GetComponent<Garment>() != null)
        {
            var torso = double_.AddComponent<SharedTorso>();
            torso.hips = hips.GetComponent<SkinnedMeshRenderer>()!;
            torso.parts = [.. double_.GetComponentsInChildren<Garment>(includeInactive: true)
                .Select(g => g.GetComponent<SkinnedMeshRenderer>()!).Where(r => r != torso.hips)];
        }
        double_.SetActive(false);
        eagle.hangingCharacter = double_.transform;
        eagle.featherEffect = EagleEffects.Feathers("Feathers", null);
        eagle.featherEffect.transform.position = new Vector3(0, 1.8f, 0);
        o.SetActive(false);
        return eagle;
    }

    // Arms up in the talons' grip, legs kicking apart.
    private static void Dangle(Transform figure)
    {
        (string bone, Vector3 euler)[] pose =
        [
            (StickFigureModel.UpperArmL, new(0, 0, -160)), (StickFigureModel.UpperArmR, new(0, 0, 160)),
            (StickFigureModel.UpperLegL, new(15, 0, -15)), (StickFigureModel.UpperLegR, new(-15, 0, 15)),
        ];
        foreach (var (bone, euler) in pose)
            figure.Find(bone)!.localEulerAngles = euler;
    }
}
