using Platform;

namespace Game;

/// <summary>The opponent's artificial intelligence: a weighted draw of its weapon, then the action.</summary>
public sealed class EnemyController : Component
{
    public static EnemyController instance = null!;

    public Weapon currentWeapon;
    public WeaponsHolder myWH = null!;
    public CharacterManager myCM = null!;
    public AnimationController myAC = null!;
    public WeaponWheelManager wwm = null!;
    public PlayersManager pm = null!;

    public void GetCurrentWeapon() { }

    public Weapon GettingAWeapon(List<Weapon> weapons) => weapons[0];

    public int ProbabilityValue(int WGP) => 25;

    public void EnemyAction() { }
}
