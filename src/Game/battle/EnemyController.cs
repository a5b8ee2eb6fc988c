using Game.WeaponKits;
using Game.Wheel;
using Platform;

namespace Game.Battle;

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

    protected override void Awake() => instance = this;

    protected override void Start()
    {
        myWH = GetComponent<WeaponsHolder>()!;
        myCM = GetComponent<CharacterManager>()!;
        myAC = GetComponent<AnimationController>()!;
        wwm = SceneObject.FindObjectOfType<WeaponWheelManager>(includeInactive: true)!;
        pm = SceneObject.FindObjectOfType<PlayersManager>(includeInactive: true)!;
    }

    public void GetCurrentWeapon() => currentWeapon = GettingAWeapon(pm.enemyWeapons.totalWeapons);

    /// <summary>
    /// Walks the list in order with a running sum of weights and a fresh draw from 0 to 99 per entry, taking the first
    /// entry whose draw falls below the sum; the first entry when none does.
    /// </summary>
    public Weapon GettingAWeapon(List<Weapon> weapons)
    {
        int sum = 0;
        foreach (var w in weapons)
        {
            sum += ProbabilityValue((int)w.wgProbability);
            if (Rand.Range(0, 100) < sum) return w;
        }
        return weapons.Count > 0 ? weapons[0] : default;
    }

    /// <summary>The weight of a weight class: 25 for the two commonest, then 5 less per class.</summary>
    public int ProbabilityValue(int WGP) => WGP is >= 2 and <= 5 ? 30 - 5 * WGP : 25;

    public void EnemyAction()
    {
        if (pm.whosTurn != TurnBase.Enemy) return;
        var type = WeaponNames.ToType(currentWeapon.weaponName);
        myWH.weaponEquipped = type;
        if (WeaponNames.IsReadyAtOnce(type))
        {
            pm.enemyCM.leftEye?.sceneObject.SetActive(false);
            pm.enemyCM.rightEye?.sceneObject.SetActive(false);
            myWH.GetReadyForAction();
            myCM.character.enabled = false;
            // Nothing is left for the turn arrow to point at, and the finisher ends the battle.
            pm.arrow.sceneObject.SetActive(false);
        }
        else
        {
            Tweens.DelayedCall(0.25f, () => pm.TriggerAnimation(type, myAC));
        }
    }
}
