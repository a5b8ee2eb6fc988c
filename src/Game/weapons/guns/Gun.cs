using Platform;

namespace Game.WeaponKits;

/// <summary>One gun model inside a combatant's gun component; a value, copied on assignment.</summary>
public struct Gun
{
    /// <summary>The gun weapon's display name; its damage rate comes from the catalogue entry of that name.</summary>
    public string gunName;
    public int damageRate;
    public SceneObject? gun;
    public MeshRenderer? meshRenderer;
    public ParticleEffect? muzzelFlash;
    public List<Bullet> bullets;
    public GunTypes gunType;
}
