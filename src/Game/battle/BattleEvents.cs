using Game.WeaponKits;
using Platform;

namespace Game.Battle;

/// <summary>What one game's battles report to those that watch them (the simulator, the tests), kept in its world.</summary>
public sealed class BattleEvents
{
    /// <summary>The battle events of <paramref name="world"/>.</summary>
    public static BattleEvents Of(World world) => world.State<BattleEvents>();

    /// <summary>Raised when a holder makes a battle weapon ready: one use of that weapon (the simulator counts them).</summary>
    public event Action<WeaponsHolder, WeaponType>? WeaponReady;

    /// <summary>
    /// Raised when a weapon reaches a combatant in battle, with the health the hit took (0 for a teddy bear, a kiss or a
    /// combatant already at 0): the balance lab counts hits and damage by it.
    /// </summary>
    public event Action<CharacterManager, int>? Hit;

    internal void RaiseWeaponReady(WeaponsHolder holder, WeaponType type) => WeaponReady?.Invoke(holder, type);

    internal void RaiseHit(CharacterManager victim, int healthTaken) => Hit?.Invoke(victim, healthTaken);
}
