using System.Numerics;
using Platform;

namespace Game;

/// <summary>
/// Gives a combatant its own weapon actors, each resting inactive where the weapon holder expects it: the knife, the
/// bomb and the teddy bear in the right hand, the kick's collider in front of the body, the flying kiss's heart; the
/// guns, the car, the giant and the strikes (nuclear bunker, piano, eagle) come from their own builders.
/// </summary>
public static class WeaponActors
{
    /// <summary>Where a thrown weapon rests, in the hand bone's local units: in the fist at the end of the forearm.</summary>
    public static readonly Vector3 Fist = new(0, -0.46f, 0);

    public static void Build(Combatant c, bool isPlayer, RoadRoller roadRoller, Func<string, Transform, SceneObject> preyDouble)
    {
        var wh = c.wh;
        wh.knife = Knife(c.hand);
        wh.bomb = Bomb(c.hand);
        wh.teddyBear = TeddyBear(c.hand, isPlayer);
        wh.kick = Kick(c.root.transform);
        wh.flyKiss = FlyingKiss(c.root.transform);
        wh.guns = GunActors.Build(c.hand, Fist, isPlayer);
        wh.carHandler = VehicleActors.Car(isPlayer);
        StrikeActors.Build(c, isPlayer, preyDouble);
        wh.giant = GiantActors.Giant(isPlayer);
        wh.roadRoller = roadRoller;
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

    // Thrown point first; the blade turns and spins on its own child, the flat of it towards the viewer.
    private static Knife Knife(Transform hand)
    {
        var (o, blade) = WeaponModels.Knife("Knife", hand);
        var knife = o.AddComponent<Knife>();
        Rest(o, Fist, new Vector3(0, 0, -90), "Knife");
        knife.myParent = hand;
        knife.pos = Fist;
        knife.rot = new Vector3(0, 0, -90);
        knife.knifeDummy = blade;
        knife.bloodDripping = StageEffects.BloodDrip("Blood", blade);
        knife.bloodDripping.transform.localPosition = new Vector3(0.4f, 0, 0);
        Trigger<BoxCollider>(o, b => { b.center = new Vector3(0.25f, 0, 0); b.size = new Vector3(0.9f, 0.25f, 0.25f); });
        return knife;
    }

    // The bomb hangs below the fist; its thrown copy carries the same blast and fuse with it.
    public static Bomb Bomb(Transform hand)
    {
        var at = Fist + new Vector3(0, -0.22f, 0.06f);
        var (o, _, fuseTip) = WeaponModels.Bomb("Bomb", hand);
        var bomb = o.AddComponent<Bomb>();
        Rest(o, at, Vector3.Zero, "Bomb");
        bomb.myParent = hand;
        bomb.pos = at;
        bomb.rot = Vector3.Zero;
        bomb.fuse = StageEffects.Sparks("Sparks", fuseTip);
        bomb.fuse.playOnAwake = true;
        bomb.blast = StageEffects.Explosion("Blast", o.transform, 1.4f);
        // A third of the nuclear blast's flash and fireball; the thrown copy is scaled up by the bomb's scale.
        StrikeEffects.Show(bomb.blast, 0.3f / WeaponModels.BombScale);
        Trigger<SphereCollider>(o, s => s.radius = 0.3f / WeaponModels.BombScale);
        return bomb;
    }

    // Held by the scruff, facing the viewer, a good size for throwing; its limbs dangle from the hips once it is made ready.
    private static TeddyBear TeddyBear(Transform hand, bool isPlayer)
    {
        var at = Fist + new Vector3(0, -0.8f, 0);
        var rot = new Vector3(0, isPlayer ? 90 : -90, 0);
        var (o, hips, limbs) = WeaponModels.TeddyBear("Teddy Bear", hand);
        o.transform.localScale = new Vector3(1.4f);
        var bear = o.AddComponent<TeddyBear>();
        Rest(o, at, rot, "Teddy");
        bear.myParent = hand;
        bear.pos = at;
        bear.rot = rot;
        bear.hipPos = hips.localPosition;
        Trigger<SphereCollider>(o, s => { s.center = new Vector3(0, 0.1f, 0); s.radius = 0.32f; });

        var hipsBody = Body(hips.sceneObject, 4, kinematic: true);
        hips.sceneObject.AddComponent<SphereCollider>().radius = 0.2f;
        bear.bodyParts = [hipsBody];
        foreach (var limb in limbs)
        {
            var body = Body(limb.sceneObject, 0.4f, kinematic: true);
            var rod = limb.sceneObject.AddComponent<CapsuleCollider>();
            rod.center = new Vector3(0, -0.08f, 0);
            rod.radius = 0.06f;
            rod.height = 0.26f;
            var joint = limb.sceneObject.AddComponent<CharacterJoint>();
            joint.connectedBody = hipsBody;
            joint.axis = Vector3.UnitY;
            joint.swingLimitDegrees = 70;
            bear.bodyParts.Add(body);
        }
        return bear;
    }

    // In front of the chest, reaching the opponent's body as the kicker arrives half a unit short of it.
    private static Kick Kick(Transform body)
    {
        var o = new SceneObject("Kick", body);
        o.transform.localPosition = new Vector3(0, 0.95f, 0.55f);
        var kick = o.AddComponent<Kick>();
        o.tag = "kick";
        Body(o, 1, kinematic: true);
        Trigger<BoxCollider>(o, b => b.size = new Vector3(0.5f, 0.8f, 0.6f));
        o.SetActive(false);
        return kick;
    }

    // The heart starts parked and shrunk to nothing; its trail runs out by itself soon after the flight.
    private static FlyingKiss FlyingKiss(Transform body)
    {
        var o = new SceneObject("Flying Kiss", body);
        var kiss = o.AddComponent<FlyingKiss>();
        var heart = StageEffects.Hearts("Heart", o.transform);
        heart.loop = false;
        heart.duration = 2.2f;
        WeaponModels.HeartMesh(heart.sceneObject);
        // Held by a figure that faces the other side, the flat heart would fly edge-on.
        heart.sceneObject.AddComponent<FacesCamera>();
        heart.transform.localScale = Vector3.Zero;
        var sparkle = StageEffects.MagicField("Sparkle", heart.transform);
        sparkle.radius = 0.3f;
        sparkle.transform.localScale = Vector3.Zero;
        kiss.heartEffect = heart;
        o.SetActive(false);
        return kiss;
    }

    // At rest a thrown weapon is inactive in the fist, kinematic, and carries its hit tag.
    private static void Rest(SceneObject o, Vector3 pos, Vector3 rot, string tag)
    {
        o.transform.localPosition = pos;
        o.transform.localEulerAngles = rot;
        o.tag = tag;
        Body(o, 1, kinematic: true);
        o.SetActive(false);
    }

    private static RigidBody Body(SceneObject o, float mass, bool kinematic)
    {
        var body = o.AddComponent<RigidBody>();
        body.mass = mass;
        body.isKinematic = kinematic;
        return body;
    }

    private static void Trigger<T>(SceneObject o, Action<T> shape) where T : Collider, new()
    {
        var c = o.AddComponent<T>();
        c.isTrigger = true;
        shape(c);
    }

}
