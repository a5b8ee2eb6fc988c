using Platform;

namespace Game.Battle;

/// <summary>One slot of the weapon wheel; a value, copied on assignment.</summary>
public struct WeaponUI
{
    public string weaponName;

    /// <summary>The slot's position in the ring, 0 to 7.</summary>
    public int indexVal;
    public Image? weaponImg;
    public Image? weaponEmoji;
    public Label? damageRateTxt;
    public Sprite? selectedSprite;
    public Sprite? unselectedSprite;
}
