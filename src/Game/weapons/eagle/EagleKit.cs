using System.Numerics;
using Game.Battle;
using Platform;

namespace Game.WeaponKits;

/// <summary>The eagle: it flies in from far behind and carries the other side off, ending the battle.</summary>
public sealed class EagleKit : WeaponKit
{
    public override void Build(WeaponSite site) => site.wh.eagle = StrikeActors.Eagle(site.preyDouble);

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
}
