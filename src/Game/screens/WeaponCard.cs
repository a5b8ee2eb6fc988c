using Game.WeaponKits;
using Platform;

namespace Game.Screens;

/// <summary>
/// Fills the lower part of the screen while a weapon acts: once the wheel has gone, the turn's weapon stands there large,
/// under its name, popping in when a new one is named; it goes when the wheel comes back or the label stops naming a weapon.
/// </summary>
public sealed class WeaponCard : Component
{
    /// <summary>Seconds the card takes to pop in, and the scale it pops in from.</summary>
    private const float PopSeconds = 0.3f, PopFrom = 0.6f;

    public InGame hud = null!;
    public SceneObject card = null!;
    public Image icon = null!;

    private string shown = "";

    protected override void Update()
    {
        string name = hud.weaponSelectedTxt.text;
        bool show = IsAlive(hud.wwm) && !hud.wwm.sceneObject.activeSelf && WeaponTable.Named(name) != null;
        if (show && name != shown)
        {
            icon.sprite = new Sprite(WeaponIcons.Get(name));
            card.transform.localScale = new System.Numerics.Vector3(PopFrom);
            card.transform.TweenScale(1f, PopSeconds).SetEase(Ease.OutBack);
        }
        shown = show ? name : "";
        card.SetActive(show);
    }
}
