using System.Globalization;
using System.Numerics;
using Game.Battle;
using Game.WeaponKits;
using Platform;

namespace Game.Screens;

/// <summary>
/// One card of the shop: shows a weapon with its damage, price and lock, and lets its icon be dragged onto a slot of
/// the shop's wheel once the weapon is owned. A locked card shows its price, and how many XP are missing while the
/// player has too few; a placed card keeps its icon, dimmed.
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

    /// <summary>The price tag, shown only while the weapon is locked; optional.</summary>
    public SceneObject? priceTag;

    /// <summary>The line that says how many XP the player lacks for a locked card, and its tag, shown only then; optional.</summary>
    public Label? missingTxt;
    public SceneObject? missingTag;

    /// <summary>The icon's colour while its weapon is on the wheel: still there, but plainly taken.</summary>
    public static readonly Color PlacedIconColor = new(1, 1, 1, 0.3f);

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
        weaponNameTxt.text = ShownNames.Of(weaponName);
        xpTagTxt.text = unlockXP.ToString(CultureInfo.InvariantCulture);
        damageRateTxt.text = damageRate.ToString(CultureInfo.InvariantCulture);
        iconImg.sprite = weapon.weaponSprite;
        iconImg.rectTransform.sizeDelta = new Vector2(120, 120);
        lockImg.sceneObject.SetActive(isLocked);
        ShowPrice();
        var row = WeaponTable.Named(weaponName);
        if (row?.Is(WeaponGroups.SmallIcon) == true) iconImg.transform.localScale = new Vector3(0.75f, 0.75f, 1);
        if (row?.Is(WeaponGroups.LongName) == true) weaponNameTxt.fontSize = LongNameFontSize;
    }

    /// <summary>What the card says of its price: nothing once owned, the price while locked, and what is missing.</summary>
    public void ShowPrice()
    {
        priceTag?.SetActive(isLocked);
        if (missingTxt == null) return;
        int missing = unlockXP - shopManager.totalXP;
        (missingTag ?? missingTxt.sceneObject).SetActive(isLocked && missing > 0);
        missingTxt.text = MissingLine(missing);
    }

    private static string MissingLine(int missing) => "Need " + missing.ToString(CultureInfo.InvariantCulture) + " more XP";

    public void OnPointerDown(PointerEventData eventData)
    {
        // Only the icon is picked up; a press elsewhere on the card leaves the list free to scroll.
        if (isLocked || isPlaced || eventData.hitObject != iconImg.sceneObject) return;
        dragging = true;
        Lift();
        FollowPointer();
    }

    /// <summary>Whether the icon is off its card, carried by the pointer or by the keys.</summary>
    public bool lifted => _iconHome != null;

    /// <summary>Takes the icon off its card, above the list, keeping the other cards still: a drag's start without the pointer.</summary>
    public void Lift()
    {
        shopManager.ActiveOnlyOne(this);
        shopManager.scrollView.enabled = false;
        _iconHome = iconImg.transform.parent;
        iconImg.transform.SetParent(shopManager.dragLayer.transform, false);
    }

    /// <summary>Centres the lifted icon on <paramref name="canvasPoint"/>.</summary>
    public void CarryTo(Vector2 canvasPoint)
    {
        var icon = iconImg.rectTransform;
        icon.anchoredPosition += canvasPoint - icon.GetCanvasRect().center;
    }

    protected override void Update()
    {
        if (dragging) FollowPointer();
    }

    private void FollowPointer() => CarryTo(world.Ui.ScreenToCanvas(Input.pointerPosition));

    public void OnPointerUp(PointerEventData eventData)
    {
        bool dragged = dragging;
        dragging = false;
        Land(dragged);
    }

    /// <summary>
    /// Ends a carry: with <paramref name="drop"/> the icon is dropped where it is (on the slot under it, or home when
    /// there is none), without it, it goes home and nothing changes.
    /// </summary>
    public void Land(bool drop)
    {
        shopManager.scrollView.enabled = true;
        if (drop) Drop();
        else if (lifted) GoHome();
        shopManager.ActiveAllDrags();
    }

    private void Drop()
    {
        // Measured while the icon is still where it was released, so GoHome comes last. It runs
        // after a placement too, so that the hidden icon is back on its card if another weapon
        // displaces it later.
        var (found, target) = shopManager.CloseTo(iconImg.transform);
        if (found) Place(target!.sceneObject.GetComponent<Image>()!);
        GoHome();
    }

    private void Place(Image slot)
    {
        if (slot.sprite != null)
        {
            var earlier = shopManager.weaponUIObj.FirstOrDefault(c => c.iconImg.sprite == slot.sprite);
            if (earlier != null)
            {
                shopManager.RemoveWeaponFromPlayer(earlier.weaponName);
                earlier.isPlaced = false;
                earlier.iconImg.color = Color.White;
            }
        }
        ShowOn(slot);
        shopManager.AddWeaponToPlayer(weaponName);
        shopManager.ActivateReadyBtn();
    }

    /// <summary>Puts the card's weapon on the shop's wheel slot whose placed-weapon image is <paramref name="slot"/>.</summary>
    public void ShowOn(Image slot)
    {
        isPlaced = true;
        iconImg.color = PlacedIconColor;
        slot.sprite = iconImg.sprite;
        slot.color = Color.White;
        slot.rectTransform.sizeDelta = iconSize;
        var background = slot.transform.parent!.sceneObject;
        int n = int.Parse(background.name, CultureInfo.InvariantCulture);
        background.GetComponent<Image>()!.sprite = shopManager.wheelSelectedImg[n - 1];
    }

    private void GoHome()
    {
        if (_iconHome != null) iconImg.transform.SetParent(_iconHome, false);
        _iconHome = null;
        iconImg.rectTransform.anchoredPosition = iconPos;
    }
}
