using Platform;

namespace Game;

/// <summary>The nuclear strike from a bunker on the attacker's side.</summary>
public sealed class Nuclear : Component
{
    public int damageRate;

    public void GetNukeReady(WeaponsHolder wh) { }
}
