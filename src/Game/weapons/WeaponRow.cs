using Game.Battle;
using Game.SceneData.Artwork;

namespace Game.WeaponKits;

/// <summary>
/// One weapon's row of the table: its display name (as stored, shown and compared, exactly), its type, price in
/// experience points (0 for the weapons a new player owns), damage on the scale where 100 is a full health bar, how
/// often the opponent picks it, the groups it belongs to, the pose its user takes before the attack (whose animation
/// makes it ready; Idle for the weapons ready at once), how its hit is recognised (none for the weapons that touch no
/// one), the sounds its attack plays, its icon, and its kit.
/// </summary>
public sealed record WeaponRow(
    string name, WeaponType type, int price, int damage, WeaponGettingProbability weight, WeaponGroups groups,
    AnimationStates pose, WeaponHit? hit, IReadOnlyList<string> sounds, Action<IconPen> icon, WeaponKit kit)
{
    public bool Is(WeaponGroups group) => (groups & group) != 0;
}
