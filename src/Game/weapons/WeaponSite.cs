using Game.Battle;
using Game.SceneData.Figures;
using Platform;

namespace Game.WeaponKits;

/// <summary>
/// Where a kit builds its actor for one combatant: the combatant as built, its side, the one road roller both sides
/// share, and a maker of the other side's double (the figure an eagle carries off).
/// </summary>
public sealed record WeaponSite(Combatant combatant, bool isPlayer, RoadRoller roadRoller, Func<string, Transform, SceneObject> preyDouble)
{
    public WeaponsHolder wh => combatant.wh;

    public Transform hand => combatant.hand;
}
