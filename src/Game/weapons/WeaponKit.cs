using Game.Battle;
using Platform;

namespace Game.WeaponKits;

/// <summary>
/// What a weapon's actor does through a combatant's holder: built for each side, made ready, released, put away,
/// given its damage, and the victim's answer when it hits. The weapon's data is its row of <see cref="WeaponTable"/>.
/// </summary>
public abstract class WeaponKit
{
    /// <summary>Gives one combatant its own actor (or hands it the shared one), resting inactive until made ready.</summary>
    public abstract void Build(WeaponSite site);

    /// <summary>Makes the actor ready for the turn; the holder sets the aim's mode afterwards.</summary>
    public abstract void Ready(WeaponsHolder wh);

    /// <summary>Lets it go at the moment the throw or shoot animation releases it; nothing for the others.</summary>
    public virtual void Release(WeaponsHolder wh) { }

    /// <summary>Puts a hand-held actor away between turns; the finishers and the piano clones stay where they are.</summary>
    public virtual void PutAway(WeaponsHolder wh) { }

    /// <summary>Writes the catalogue's damage into the holder's actor; the guns read theirs from the catalogue themselves.</summary>
    public virtual void SetDamage(WeaponsHolder wh, int damageRate) { }

    /// <summary>The victim's answer to a hit by this weapon: damage, reaction, sound and outcome.</summary>
    public virtual void OnHit(CharacterManager victim, Collider other) { }
}
