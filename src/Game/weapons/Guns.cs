using System.Collections;
using System.Numerics;
using Platform;

namespace Game;

/// <summary>A combatant's three gun models; fires whichever is selected.</summary>
public sealed class Guns : Component
{
    public Gun currentSelectedGun;
    public GunTypes selectedGunType;
    public List<Gun> totalGuns = new();

    /// <summary>Local rest position.</summary>
    public Vector3 pos;

    /// <summary>Local rest rotation, Euler degrees.</summary>
    public Vector3 rot;

    public void GetGunReady(WeaponType weaponType) { }

    public void FireTheBullets() { }

    public IEnumerator FireThreeRounds(Vector3 dir) { yield break; }

    public void FlameThrowerOn(WeaponsHolder wh) { }

    public void LauncherRocket() { }

    /// <summary>Back to the rest pose in the hand.</summary>
    public void ResetPos()
    {
        transform.localPosition = pos;
        transform.localEulerAngles = rot;
    }
}
