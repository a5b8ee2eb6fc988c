using Game.Battle;

namespace Game.WeaponKits;

/// <summary>The nuclear strike: its user presses the bunker's button and the missile ends the battle; it touches no collider.</summary>
public sealed class NuclearKit : WeaponKit
{
    public override void Build(WeaponSite site) => site.wh.nuclear = StrikeActors.Nuclear(site.isPlayer);

    public override void Ready(WeaponsHolder wh)
    {
        wh.nuclear.sceneObject.SetActive(true);
        wh.nuclear.GetNukeReady(wh);
        wh.OtherAC.currentAnimState = AnimationStates.WalkBack;
        EmojiManager.instance?.StopEmojiEffect(EmojiTypes.EmojiScared);
    }

    public override void SetDamage(WeaponsHolder wh, int damageRate) => wh.nuclear.damageRate = damageRate;
}
