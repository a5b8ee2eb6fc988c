/*
 * Assembles a showcase's canvas from the battle's own layouts, then strips what a scripted film
 * doesn't use. The display is built first, because the wheel is laid out under its root. At the
 * end the switcher, the display and the wheel are given references to one another, and all three
 * are returned for the scene to hand to its figures.
 */
using System.Numerics;
using Game.Battle;
using Game.SceneData.Artwork;
using Game.SceneData.Hud;
using Game.Screens;
using Game.Wheel;
using Platform;

namespace Game.SceneData.Showcase;

/// <summary>
/// A showcase's canvas: the screen switcher with only the head-up display (names, health bars, the turn's move) and the
/// wheel whose eight slots carry the moves its scripted spins ask for.
/// </summary>
public static class ShowcaseCanvas
{
    /// <summary>
    /// The pieces to hide are looked up by name and a missing one is skipped, so a piece renamed in
    /// the layout would stay visible without any error.
    /// </summary>
    public static (UIManager ui, InGame hud, WeaponWheelManager wheel) Build(string leftName, string rightName, IReadOnlyList<string> slotNames)
    {
        var canvas = new SceneObject("Canvas");
        canvas.AddComponent<Platform.Canvas>();
        var ui = canvas.AddComponent<UIManager>();
        var w = BattleHudLayout.Build(canvas.transform);
        var hud = BattleCanvas.HeadUpDisplay(w);
        w.playerNameTxt.text = leftName;
        w.enemyNameTxt.text = rightName;
        hud.ChangeWeaponName("");
        // A film has no levels, experience points or turns to show.
        foreach (var piece in new[] { "LevelPill", "XpImg", "XpTxt", "TurnCue" })
            w.root.transform.Find(piece)?.sceneObject.SetActive(false);

        var wheel = Wheel(WheelLayout.Build(w.root.transform), slotNames);
        ui.ig = hud;
        ui.wwm = wheel;
        hud.wwm = wheel;
        hud.uiManager = ui;
        return (ui, hud, wheel);
    }

    private static WeaponWheelManager Wheel(WheelWidgets w, IReadOnlyList<string> slotNames)
    {
        var wheel = w.root.AddComponent<WeaponWheelManager>();
        wheel.spinBtn = w.spinBtn;
        var selected = new Sprite(UiArt.SlotSelected);
        for (int i = 0; i < w.slots.Count; i++)
        {
            var slot = w.slots[i];
            // A list shorter than the wheel repeats: with four names, slot 5 takes name 1. Names
            // beyond the last slot are ignored, and an empty list fails here with a division by
            // zero.
            string name = slotNames[i % slotNames.Count];
            slot.weaponEmoji.sprite = new Sprite(ShowcaseIcons.Get(name));
            RectTransform.Of(slot.weaponEmoji.sceneObject).sizeDelta = new Vector2(100, 100);
            slot.damageRateTxt.text = "";
            slot.weaponImg.sceneObject.name = name;
            // The unselected look is taken from the sprite the slot has now, so the entry must be
            // made before anything highlights the slot.
            wheel.weaponsUI.Add(new WeaponUI
            {
                weaponName = name,
                indexVal = i,
                weaponImg = slot.weaponImg,
                weaponEmoji = slot.weaponEmoji,
                damageRateTxt = slot.damageRateTxt,
                selectedSprite = selected,
                unselectedSprite = slot.weaponImg.sprite,
            });
        }
        foreach (var extra in w.extraWeaponBtns) extra.sceneObject.SetActive(false);
        return wheel;
    }
}
