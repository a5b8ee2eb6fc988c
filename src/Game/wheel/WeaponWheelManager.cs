using System.Collections;
using Platform;

namespace Game;

/// <summary>The wheel of eight weapon slots that chooses each turn's weapon, and the extra weapon buttons.</summary>
public sealed class WeaponWheelManager : Component
{
    /// <summary>Seconds of the fast phase of the player's spin.</summary>
    public float stopTimeInterval;

    /// <summary>Seconds between two ticks of the fast phase.</summary>
    public float repeatTimeInterval;
    public Button spinBtn = null!;
    public AnimationCurve wheelSpinEase = null!;
    public WeaponUI currentWeaponInUse;
    public List<WeaponUI> weaponsUI = new();
    public Button[] extraWeaponBtns = Array.Empty<Button>();
    public int count;
    public GameEssentials ge = null!;
    public PlayersManager pm = null!;
    public CharacterManager playercm = null!;

    public void SpinTheWheel() { }

    public void SpinWeaponWheel() { }

    public void ChangeWheelWeaponColorandName(int count) { }

    public IEnumerator LastFewTimes() { yield break; }

    public void WeaponEquip_CallBack() { }

    public void HelpForAim(WeaponType wy) { }

    public void ResetWeaponWheelsWithDefaultSprites() { }

    public void resetWeaponWheel() { }

    public IEnumerator EnemyWheelSpin() { yield break; }

    public IEnumerator WheelSpinForVideo(string weaponName, Action? callBack) { yield break; }

    public void ActivateExtraButtons() { }

    public void ExtraButtonsState(int val) { }

    public void ExtraWeaponBtnPressed() { }
}
