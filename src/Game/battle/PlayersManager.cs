using Platform;

namespace Game;

/// <summary>The battle manager: knows both combatants, whose turn it is, the turn arrow and the battle's weapon lists.</summary>
public sealed class PlayersManager : Component
{
    /// <summary>The battle manager of the current scene, set when it is created.</summary>
    public static PlayersManager instance = null!;

    public TurnBase whosTurn;
    public SpriteRenderer arrow = null!;
    public string enemyName = "";
    public SceneObject player = null!;
    public SceneObject enemy = null!;
    public EnemyController enemyController = null!;
    public WeaponsHolder playerWH = null!;
    public WeaponsHolder enemyWH = null!;
    public CharacterManager playerCM = null!;
    public CharacterManager enemyCM = null!;
    public AnimationController playerAC = null!;
    public AnimationController enemyAC = null!;
    public AimController playerAim = null!;
    public AimController enemyAim = null!;
    public Weapons playerWeapons = new();
    public Weapons enemyWeapons = new();
    public Weapons totalWeapons = new();
    public WeaponWheelManager wwm = null!;

    /// <summary>The fourteen display names in award order.</summary>
    public List<string> orderOfWeapons = new(WeaponNames.AwardOrder);

    public void SetWeaponsProperties(WeaponsHolder WH) { }

    public void ChangeArrowPointingTo(string n) { }

    public void GetPlayerWeaponsFromTotalWeapons() { }

    public void SetWeaponWheelWeapons() { }

    public void AssignWeaponsToPlayerAndEnemy() { }

    public void ActivateHelp() { }

    public void TriggerAnimation(WeaponType WeapongType, AnimationController ac) { }
}
