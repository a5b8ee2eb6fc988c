using Game.Battle;
using Platform;

namespace Game.WeaponKits;

/// <summary>The piano: every drop is a fresh clone of the template, so that every piano attack has a whole piano.</summary>
public sealed class PianoKit : WeaponKit
{
    public override void Build(WeaponSite site) => site.wh.pianoHandler = StrikeActors.Piano();

    public override void Ready(WeaponsHolder wh)
    {
        var template = wh.pianoHandler;
        var piano = SceneObject.Clone(template.sceneObject, template.transform.parent);
        piano.SetActive(true);
        piano.GetComponent<PianoHandler>()!.GetPianoReady(wh);
    }

    public override void SetDamage(WeaponsHolder wh, int damageRate) => wh.pianoHandler.damageRate = damageRate;

    public override void OnHit(CharacterManager victim, Collider other) => victim.HitByPiano(other.sceneObject);
}
