using Platform;

namespace Game.SceneData.Hud;

/// <summary>The battle head-up display's widgets, for the HUD component to be given; <c>root</c> is the screen's object; the weapon label's parent is its pill; the card shows the acting weapon's icon.</summary>
public sealed record HudWidgets(
    SceneObject root,
    Image playerHealthBarImg, Image enemyHealthBarImg,
    Label playerHealthTxt, Label enemyHealthTxt,
    Label playerNameTxt, Label enemyNameTxt,
    Label xpTxt, Label weaponSelectedTxt,
    Image vsImg, Image xpImg,
    Label turnTxt,
    SceneObject weaponCard, Image weaponCardIcon);
