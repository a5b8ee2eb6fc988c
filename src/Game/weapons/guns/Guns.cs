using System.Collections;
using System.Numerics;
using Game.Battle;
using Platform;

namespace Game.WeaponKits;

/// <summary>A combatant's three gun models; fires whichever is selected along the object's right direction, which the aim tilts.</summary>
public sealed class Guns : Component
{
    public Gun currentSelectedGun;
    public GunTypes selectedGunType;
    public List<Gun> totalGuns = new();

    /// <summary>Local rest position.</summary>
    public Vector3 pos;

    /// <summary>Local rest rotation, Euler degrees.</summary>
    public Vector3 rot;
    public PlayersManager pm = null!;
    public CharacterManager cm = null!;

    /// <summary>Seconds between two rounds of the rifle.</summary>
    private const float RoundSeconds = 0.5f;

    /// <summary>The push that sends the rocket off, per unit of direction.</summary>
    private const float RocketImpulse = 15f;

    /// <summary>Seconds the flames take to stretch out and to come back.</summary>
    private const float FlameStretchSeconds = 0.25f;

    /// <summary>Real seconds the flames stay out.</summary>
    private const float FlameSeconds = 2f;

    /// <summary>Where the flame collider rests in the flame thrower, and how far it stretches (a girl's a little less).</summary>
    private static readonly Vector3 FlameIn = new(0f, 1f, 0f), FlameOut = new(0f, 4f, 0f), GirlsFlameOut = new(0f, 3.75f, 0f);

    /// <summary>The flame thrower's flame collider: the third child of its model.</summary>
    private const int FlameChild = 2;

    /// <summary>The rocket: the second child beside the launcher's mesh.</summary>
    private const int RocketChild = 1;

    protected override void Awake()
    {
        cm = GetComponentInParent<CharacterManager>()!;
        pm = SceneObject.FindObjectOfType<PlayersManager>(includeInactive: true)!;
    }

    /// <summary>Selects and shows the gun of <paramref name="weaponType"/> with its catalogue damage, and readies its rounds.</summary>
    public void GetGunReady(WeaponType weaponType)
    {
        selectedGunType = weaponType switch
        {
            WeaponType.AssultRifle => GunTypes.AssaultRifle,
            WeaponType.RocketLauncer => GunTypes.RocketLuanch,
            WeaponType.FlameThrower => GunTypes.FlameThrower,
            _ => selectedGunType,
        };
        // A showcase has no battle manager and no damage: its hits are scripted.
        for (int i = 0; pm != null && i < totalGuns.Count; i++)
        {
            var g = totalGuns[i];
            g.damageRate = pm.totalWeapons.FindByName(g.gunName).damageRate;
            totalGuns[i] = g;
        }
        currentSelectedGun = totalGuns.Find(g => g.gunType == selectedGunType);
        // Only the chosen model shows: one left on from an earlier turn would be held beside it.
        foreach (var g in totalGuns)
            if (g.gun != currentSelectedGun.gun) g.gun?.SetActive(false);
        currentSelectedGun.gun?.SetActive(true);
        foreach (var bullet in currentSelectedGun.bullets ?? [])
        {
            bullet.sceneObject.SetActive(true);
            bullet.GetBulletReady(currentSelectedGun.damageRate);
        }
        if (selectedGunType == GunTypes.RocketLuanch) RestoreLauncher();
    }

    // A rocket that hit leaves the launcher's mesh hidden and itself gone; one that landed is put away inactive.
    private void RestoreLauncher()
    {
        if (currentSelectedGun.meshRenderer is not { } launcher) return;
        launcher.sceneObject.SetActive(true);
        Rocket(launcher).GetRocketReady();
    }

    private static RocketLauncher Rocket(MeshRenderer launcher) =>
        launcher.transform.parent!.GetChild(RocketChild).sceneObject.GetComponent<RocketLauncher>()!;

    public void FireTheBullets() => StartCoroutine(FireThreeRounds(transform.right));

    /// <summary>Fires the rifle's rounds one after another, all along <paramref name="dir"/>.</summary>
    public IEnumerator FireThreeRounds(Vector3 dir)
    {
        var bullets = currentSelectedGun.bullets ?? [];
        for (int i = 0; i < bullets.Count; i++)
        {
            currentSelectedGun.muzzelFlash?.Play();
            bullets[i].FireTheBullet(dir);
            BattleAudio.Play("Firing");
            yield return new WaitForSeconds(RoundSeconds);
        }
    }

    /// <summary>One flame burst: the flame collider stretches out, stays two seconds and comes back; untouched, the other side laughs.</summary>
    public void FlameThrowerOn(WeaponsHolder wh)
    {
        var flame = currentSelectedGun.gun!.transform.GetChild(FlameChild);
        currentSelectedGun.muzzelFlash?.Play();
        BattleAudio.Play("FlameThrower");
        flame.TweenLocalPosition(cm.characterType == CharacterType.Girls ? GirlsFlameOut : FlameOut, FlameStretchSeconds);
        Tweens.DelayedCall(FlameSeconds, () =>
            flame.TweenLocalPosition(FlameIn, FlameStretchSeconds).OnComplete(() => FlamesBack(flame.sceneObject.GetComponent<Collider>()!, wh)));
    }

    // The victim's hit switches the collider off, so a collider still on missed.
    private void FlamesBack(Collider flames, WeaponsHolder wh)
    {
        if (flames.enabled)
        {
            // Nobody burns to put the flames out on a miss: they go out here.
            currentSelectedGun.muzzelFlash?.Stop();
            BattleAudio.Stop("FlameThrower");
            MissReaction.LaughAtShooter(pm, wh == pm.playerWH);
        }
        flames.enabled = true;
    }

    /// <summary>Pushes the rocket out of the launcher along the aim; it stays the launcher's child.</summary>
    public void LauncherRocket()
    {
        BattleAudio.Play("RocketLauncher");
        currentSelectedGun.muzzelFlash?.Play();
        Rocket(currentSelectedGun.meshRenderer!).Fly(RocketImpulse * transform.right);
    }

    /// <summary>Back to the rest pose in the hand.</summary>
    public void ResetPos()
    {
        transform.localPosition = pos;
        transform.localEulerAngles = rot;
    }
}
