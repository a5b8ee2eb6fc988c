using Platform;

namespace Game.WeaponKits;

/// <summary>A close-range weapon of the family that does nothing.</summary>
public sealed class GiantSmash : Component
{
}
