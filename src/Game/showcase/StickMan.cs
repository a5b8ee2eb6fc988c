using System.Collections;
using Game.Battle;
using Game.Services;
using Game.Wheel;
using Platform;

namespace Game.Showcase;

/// <summary>
/// Opens a stick-figure battle with a forced first spin: a second after the scene starts the wheel runs by itself,
/// lands on "Flame Thrower" (slot 0 when the wheel has none) and equips it for the player as if the player had spun.
/// </summary>
public sealed class StickMan : SingletonInstance<StickMan>
{
    /// <summary>The weapon the opening spin lands on.</summary>
    public const string OpeningWeapon = "Flame Thrower";

    private const float WaitSeconds = 1f;

    public SceneObject leftPlayer = null!;
    public SceneObject rightPlayer = null!;
    public WeaponWheelManager wwm = null!;

    protected override void Start()
    {
        wwm = SceneObject.FindObjectOfType<WeaponWheelManager>(includeInactive: true)!;
        // A spin of the player's own in the waiting second would run beside the forced one and equip twice.
        wwm.spinBtn.interactable = false;
        StartCoroutine(FirstStep(OpeningWeapon));
    }

    public IEnumerator FirstStep(string naem)
    {
        yield return new WaitForSeconds(WaitSeconds);
        wwm.spinBtn.interactable = false;
        wwm.StartCoroutine(wwm.WheelSpinForVideo(naem, () =>
        {
            leftPlayer.GetComponent<CharacterManager>()!.col.enabled = false;
            wwm.WeaponEquip_CallBack();
        }));
    }
}
