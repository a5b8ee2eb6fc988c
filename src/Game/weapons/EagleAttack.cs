using System.Numerics;
using Platform;

namespace Game;

/// <summary>The eagle that swoops down and carries the victim off.</summary>
public sealed class EagleAttack : Component
{
    public int damageRate;

    public void SetPosition(Vector3 pos, Vector3 rot, Transform targ, Material? mat, float featherBlastX, WeaponsHolder wh) { }
}
