using System.Numerics;
using Game.Battle;
using Platform;

namespace Game.WeaponKits;

/// <summary>The giant: it walks in from the background and stamps on the other side, ending the battle.</summary>
public sealed class GiantKit : WeaponKit
{
    public override void Build(WeaponSite site) => site.wh.giant = GiantActors.Giant(site.isPlayer);

    public override void Ready(WeaponsHolder wh)
    {
        wh.giant.sceneObject.SetActive(true);
        wh.giant.GetReadyForAction(wh.IsPlayers);
        EmojiManager.instance?.PlaceAndPlayEmojiEffect(!wh.IsPlayers, Vector3.Zero, EmojiTypes.EmojiSurprized);
        wh.OtherAC.currentAnimState = AnimationStates.Help;
    }

    public override void SetDamage(WeaponsHolder wh, int damageRate) => wh.giant.damageRate = damageRate;

    public override void OnHit(CharacterManager victim, Collider other) => victim.HitByStomp(SceneObject.FindObjectOfType<Giant>()!);
}
