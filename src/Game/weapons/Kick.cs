using Platform;

namespace Game;

/// <summary>The kick's collider under the kicker; tagged "kick" while it can hit.</summary>
public sealed class Kick : Component
{
    public int damageRate;
    public CharacterManager cm = null!;

    public void GotoEnemy() { }

    public void GetBack() { }

    public void ResetKick() { }
}
