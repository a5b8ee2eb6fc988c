using Game.Battle;
using Platform;

namespace Game.WeaponKits;

/// <summary>The kick's collider under the kicker; tagged "kick" while it can hit.</summary>
public sealed class Kick : Component
{
    public int damageRate;
    public CharacterManager cm = null!;

    protected override void Awake() => cm = GetComponentInParent<CharacterManager>()!;

    /// <summary>Nothing calls it: the holder walks the kicker up when it makes the kick ready.</summary>
    public void GotoEnemy() => cm.MoveToEnemy();

    /// <summary>The kicker walks back and the kick is put away, ready to hit again next time.</summary>
    public void GetBack()
    {
        cm.SetPostionBack();
        ResetKick();
    }

    public void ResetKick()
    {
        sceneObject.tag = "kick";
        sceneObject.SetActive(false);
    }
}
