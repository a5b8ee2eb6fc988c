using Platform;

namespace Game.SceneData.Hud;

/// <summary>One shop card's widgets: its object (which takes the press), the icon, the lock badge and the three labels.</summary>
public sealed record ShopCardWidgets(Button card, Image icon, Image lockBadge, Label name, Label damage, Label price);
