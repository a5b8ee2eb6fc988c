using System.Globalization;
using System.Numerics;
using Game.Battle;
using Game.WeaponKits;
using Platform;

namespace Game.Screens;

/// <summary>
/// One card of the shop: shows a weapon with its damage, price and lock, and lets its icon be dragged onto a slot of
/// the shop's wheel once the weapon is owned.
/// </summary>
public sealed class WeaponDrag : Component, IPointerDownHandler, IPointerUpHandler
{
    public bool isLocked;
    public bool isPlaced;
    public string weaponName = "";
    public Vector2 iconSize = new(100, 100);
    public int unlockXP;
    public int damageRate;
    public Image iconImg = null!;
    public Image lockImg = null!;
    public Label weaponNameTxt = null!;
    public Label damageRateTxt = null!;
    public Label xpTagTxt = null!;
    public Vector2 iconPos;
    public bool dragging;
    public ShopManager shopManager = null!;

    private Transform? _iconHome;

    /// <summary>The font size of the long weapon names, which would not fit the card at the usual size.</summary>
    public const float LongNameFontSize = 25;

    public void GetAllThings() => iconPos = iconImg.rectTransform.anchoredPosition;

    public void AssingWeapon(Weapon weapon)
    {
        isLocked = weapon.isLocked;
        unlockXP = weapon.priceTag;
        damageRate = weapon.damageRate;
        weaponName = weapon.weaponName;
        iconSize = new Vector2(100, 100);
        weaponNameTxt.text = weaponName;
        xpTagTxt.text = unlockXP.ToString(CultureInfo.InvariantCulture);
        damageRateTxt.text = damageRate.ToString(CultureInfo.InvariantCulture);
        iconImg.sprite = weapon.weaponSprite;
        iconImg.rectTransform.sizeDelta = new Vector2(120, 120);
        lockImg.sceneObject.SetActive(isLocked);
        var row = WeaponTable.Named(weaponName);
        if (row?.Is(WeaponGroups.SmallIcon) == true) iconImg.transform.localScale = new Vector3(0.75f, 0.75f, 1);
        if (row?.Is(WeaponGroups.LongName) == true) weaponNameTxt.fontSize = LongNameFontSize;
    }

    public void OnPointerDown(PointerEventData eventData)
    {
        // Only the icon is picked up; a press elsewhere on the card leaves the list free to scroll.
        if (isLocked || isPlaced || eventData.hitObject != iconImg.sceneObject) return;
        dragging = true;
        shopManager.ActiveOnlyOne(this);
        shopManager.scrollView.enabled = false;
        _iconHome = iconImg.transform.parent;
        iconImg.transform.SetParent(shopManager.dragLayer.transform, false);
        FollowPointer();
    }

    protected override void Update()
    {
        if (dragging) FollowPointer();
    }

    private void FollowPointer()
    {
        var icon = iconImg.rectTransform;
        var canvasPoint = world.Ui.ScreenToCanvas(Input.pointerPosition);
        icon.anchoredPosition += canvasPoint - icon.GetCanvasRect().center;
    }

    public void OnPointerUp(PointerEventData eventData)
    {
        bool dragged = dragging;
        dragging = false;
        shopManager.scrollView.enabled = true;
        if (dragged) Drop();
        shopManager.ActiveAllDrags();
    }

    private void Drop()
    {
        var (found, target) = shopManager.CloseTo(iconImg.transform);
        if (found) Place(target!.sceneObject.GetComponent<Image>()!);
        GoHome();
    }

    private void Place(Image slot)
    {
        isPlaced = true;
        if (slot.sprite != null)
        {
            var earlier = shopManager.weaponUIObj.FirstOrDefault(c => c.iconImg.sprite == slot.sprite);
            if (earlier != null)
            {
                shopManager.RemoveWeaponFromPlayer(earlier.weaponName);
                earlier.iconImg.sceneObject.SetActive(true);
                earlier.isPlaced = false;
            }
        }
        iconImg.sceneObject.SetActive(false);
        slot.sprite = iconImg.sprite;
        slot.color = Color.White;
        slot.rectTransform.sizeDelta = iconSize;
        var background = slot.transform.parent!.sceneObject;
        int n = int.Parse(background.name, CultureInfo.InvariantCulture);
        background.GetComponent<Image>()!.sprite = shopManager.wheelSelectedImg[n - 1];
        shopManager.AddWeaponToPlayer(weaponName);
        shopManager.ActivateReadyBtn();
    }

    private void GoHome()
    {
        if (_iconHome != null) iconImg.transform.SetParent(_iconHome, false);
        _iconHome = null;
        iconImg.rectTransform.anchoredPosition = iconPos;
    }
}
