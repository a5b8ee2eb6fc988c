using Platform;

namespace Game.SceneData.Hud;

/// <summary>One wheel slot's widgets: its background (whose object takes the weapon's name), the weapon's icon and its damage text.</summary>
public sealed record WheelSlotWidgets(Image weaponImg, Image weaponEmoji, Label damageRateTxt);
