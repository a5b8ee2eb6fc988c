using System.Numerics;
using Platform;

namespace Game.WeaponKits;

/// <summary>The box a moving weapon touches its victim with: a trigger on a kinematic body, so that it reports contacts and pushes nothing.</summary>
public static class Hitbox
{
    public static BoxCollider Add(SceneObject o, Vector3 center, Vector3 size)
    {
        o.AddComponent<RigidBody>().isKinematic = true;
        var box = o.AddComponent<BoxCollider>();
        box.isTrigger = true;
        box.center = center;
        box.size = size;
        return box;
    }
}
