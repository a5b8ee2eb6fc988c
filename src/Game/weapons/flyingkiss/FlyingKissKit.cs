using System.Numerics;
using Game.Battle;

namespace Game.WeaponKits;

/// <summary>The flying kiss: a heart floats to the other side and makes it fall in love; it touches no collider.</summary>
public sealed class FlyingKissKit : WeaponKit
{
    public override void Build(WeaponSite site) => site.wh.flyKiss = WeaponActors.FlyingKiss(site.combatant.root.transform);

    public override void Ready(WeaponsHolder wh)
    {
        wh.flyKiss.sceneObject.SetActive(true);
        wh.flyKiss.PassKiss(wh.OtherAC, wh.OwnAC.transform.position + Vector3.UnitY);
        EmojiManager.instance?.PlaceAndPlayEmojiEffect(wh.IsPlayers, Vector3.Zero, EmojiTypes.EmojiKissed);
        BattleAudio.Play("FlyingKiss");
    }

    public override void PutAway(WeaponsHolder wh) => wh.flyKiss.sceneObject.SetActive(false);

    public override void SetDamage(WeaponsHolder wh, int damageRate) => wh.flyKiss.damageRate = damageRate;
}
