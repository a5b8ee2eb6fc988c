using Platform;

namespace Game.SceneData.Hud;

/// <summary>
/// One shop card's widgets: its object (which takes the press), the icon, the lock badge, the three labels, the price
/// tag and the line that says how many XP are missing.
/// </summary>
public sealed record ShopCardWidgets(Button card, Image icon, Image lockBadge, Label name, Label damage, Label price, SceneObject priceTag, SceneObject missingTag, Label missing);
