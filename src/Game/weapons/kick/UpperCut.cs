using Platform;

namespace Game.WeaponKits;

/// <summary>A close-range weapon of the family that does nothing; no wheel weapon makes it ready.</summary>
public sealed class UpperCut : Component
{
}
