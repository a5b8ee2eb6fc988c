using Game.Tests.level;
using Platform;

namespace Game.Tests.weapons;

/// <summary>The stick-figure level with a side given the turn and a weapon, as the wheel gives it, and the battle's result.</summary>
public sealed class StrikeLevel
{
    private readonly StickLevel _level = new();

    public SceneTester T => _level.Tester;
    public PlayersManager Pm => _level.Pm;

    public CharacterManager Side(bool player) => player ? Pm.playerCM : Pm.enemyCM;

    public bool Won => T.World.Objects.FindOfType<LevelComplete>(false) != null;
    public bool Lost => T.World.Objects.FindOfType<LevellFail>(false) != null;

    public int Played(string sound) => T.SoundsPlayed.Count(s => s == sound);

    public void Equip(CharacterManager side, WeaponType type)
    {
        side.weaponsHolder.weaponEquipped = type;
        Pm.whosTurn = side == Pm.playerCM ? TurnBase.Player : TurnBase.Enemy;
        side.weaponsHolder.GetReadyForAction();
    }
}
