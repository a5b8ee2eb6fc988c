using Game.Battle;
using Game.WeaponKits;
using Platform;

namespace Game.Screens;

/// <summary>
/// The HUD's way into the shop: shown until the player first spins (or takes an extra weapon) in this battle, since
/// the wheel cannot change once the battle is under way.
/// </summary>
public sealed class ShopButton : Component
{
    public Button button = null!;
    public PlayersManager pm = null!;

    /// <summary>True once the player's first turn has begun; the button stays hidden from then on.</summary>
    public bool spun;

    protected override void Start() => pm = SceneObject.FindObjectOfType<PlayersManager>(includeInactive: true)!;

    protected override void Update()
    {
        if (!spun && !FirstTurnUntouched()) spun = true;
        if (button.sceneObject.activeSelf == !spun) return;
        button.sceneObject.SetActive(!spun);
    }

    private bool FirstTurnUntouched() =>
        pm.whosTurn != TurnBase.Enemy && pm.playerWH.weaponEquipped == WeaponType.None && pm.wwm.spinBtn.interactable;
}
