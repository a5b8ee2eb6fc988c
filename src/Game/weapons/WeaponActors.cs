using System.Numerics;
using Game.SceneData.Artwork;
using Game.SceneData.Figures;
using Platform;

namespace Game.WeaponKits;

/// <summary>
/// Gives a combatant its own weapon actors, each kit of the table building its own, each resting inactive where the
/// weapon holder expects it, and the pieces the hand-held ones share: the fist they rest in and their bodies.
/// </summary>
public static class WeaponActors
{
    /// <summary>Where a thrown weapon rests, in the hand bone's local units: in the fist at the end of the forearm.</summary>
    public static readonly Vector3 Fist = new(0, -0.46f, 0);

    public static void Build(Combatant c, bool isPlayer, RoadRoller roadRoller, Func<string, Transform, SceneObject> preyDouble)
    {
        var site = new WeaponSite(c, isPlayer, roadRoller, preyDouble);
        foreach (var weapon in WeaponTable.Rows) weapon.kit.Build(site);
        c.aim.hand = c.hand;
        c.aim.handPoint = Fist;
        c.aim.landingMarker = LandingMarker(c.root.name);
    }

    // A warm spot lying flat on the ground where the throw will land; hidden until the arc shows.
    private static SpriteRenderer LandingMarker(string thrower)
    {
        var o = new SceneObject("Landing mark of " + thrower);
        o.transform.eulerAngles = new Vector3(90, 0, 0);
        var mark = o.AddComponent<SpriteRenderer>();
        mark.sprite = new Sprite(UiArt.SoftDot);
        mark.size = new Vector2(1.2f, 1.2f);
        mark.color = new Color(1f, 0.2f, 0.1f, 1f);
        mark.billboard = false;
        o.SetActive(false);
        return mark;
    }

    // At rest a thrown weapon is inactive in the fist, kinematic, and carries its hit tag.
    internal static void Rest(SceneObject o, Vector3 pos, Vector3 rot, string tag)
    {
        o.transform.localPosition = pos;
        o.transform.localEulerAngles = rot;
        o.tag = tag;
        Body(o, 1, kinematic: true);
        o.SetActive(false);
    }

    internal static RigidBody Body(SceneObject o, float mass, bool kinematic)
    {
        var body = o.AddComponent<RigidBody>();
        body.mass = mass;
        body.isKinematic = kinematic;
        return body;
    }

    internal static void Trigger<T>(SceneObject o, Action<T> shape) where T : Collider, new()
    {
        var c = o.AddComponent<T>();
        c.isTrigger = true;
        shape(c);
    }
}
