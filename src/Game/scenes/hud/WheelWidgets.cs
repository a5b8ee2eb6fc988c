using Platform;

namespace Game.SceneData.Hud;

/// <summary>The weapon wheel's widgets: its object, the spin button, the eight slots in ring order and the extra weapon buttons.</summary>
public sealed record WheelWidgets(SceneObject root, Button spinBtn, IReadOnlyList<WheelSlotWidgets> slots, Button[] extraWeaponBtns);
