using Platform;

namespace Game.WeaponKits;

/// <summary>How a combatant recognises the collider of a weapon that touched it: by its object's tag, or by its object's name.</summary>
public sealed record WeaponHit(string? tag, string? objectName)
{
    public static WeaponHit Tag(string tag) => new(tag, null);

    public static WeaponHit Named(string objectName) => new(null, objectName);

    public bool Matches(SceneObject hit) => tag != null ? hit.CompareTag(tag) : hit.name == objectName;
}
