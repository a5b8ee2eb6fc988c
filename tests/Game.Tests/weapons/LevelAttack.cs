using Game.Tests.level;
using Platform;

namespace Game.Tests.weapons;

/// <summary>The stick-figure level with one side's attack started as the wheel starts it, and the battle's outcome read back.</summary>
public sealed class LevelAttack
{
    public LevelAttack(int seed = 1) => Level = new StickLevel(seed);

    public StickLevel Level { get; }
    public SceneTester T => Level.Tester;
    public PlayersManager Pm => Level.Pm;

    public bool Won => T.World.Objects.FindOfType<LevelComplete>(false) != null;
    public bool Lost => T.World.Objects.FindOfType<LevellFail>(false) != null;

    /// <summary>The attacker and its victim for the side that attacks.</summary>
    public (CharacterManager attacker, CharacterManager victim) Sides(bool byPlayer) =>
        byPlayer ? (Pm.playerCM, Pm.enemyCM) : (Pm.enemyCM, Pm.playerCM);

    /// <summary>Gives the turn to a side with a weapon: its collider off, the weapon equipped and made ready.</summary>
    public void Start(CharacterManager side, WeaponType type)
    {
        side.col.enabled = false;
        side.weaponsHolder.weaponEquipped = type;
        Pm.whosTurn = side == Pm.playerCM ? TurnBase.Player : TurnBase.Enemy;
        side.weaponsHolder.GetReadyForAction();
    }

    public int Played(string sound) => T.SoundsPlayed.Count(s => s == sound);

    /// <summary>The result screen the battle must end on: won when the player attacked, lost when the opponent did.</summary>
    public void AssertEndedFor(bool byPlayer) => Assert.Equal((byPlayer, !byPlayer), (Won, Lost));
}
