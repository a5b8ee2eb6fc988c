/*
 * Runs the teddy bear weapon from creation to impact. Build stores the actor on the weapons
 * holder, and Ready, Release, PutAway and SetDamage all reach it there, so Build has to come
 * first. On impact the victim is made to laugh and the hit is reported with zero damage.
 */
using System.Numerics;
using Game.Battle;
using Platform;

namespace Game.WeaponKits;

/// <summary>The teddy bear: thrown along the arc as a dangling ragdoll; it takes no health and makes the other side laugh.</summary>
public sealed class TeddyBearKit : WeaponKit
{
    public override void Build(WeaponSite site) => site.wh.teddyBear = Actor(site.hand, site.isPlayer);

    public override void Ready(WeaponsHolder wh)
    {
        wh.teddyBear.sceneObject.SetActive(true);
        wh.teddyBear.ActivateTeddyBear();
        wh.GetReadyToThrow();
    }

    public override void Release(WeaponsHolder wh)
    {
        BattleAudio.Play("TeddyThrow");
        wh.Throw(wh.teddyBear.sceneObject);
    }

    public override void PutAway(WeaponsHolder wh) => wh.teddyBear.sceneObject.SetActive(false);

    /// <summary>
    /// The rate is only stored on the bear; OnHit reports 0 whatever it is.
    /// </summary>
    public override void SetDamage(WeaponsHolder wh, int damageRate) => wh.teddyBear.damageRate = damageRate;

    public override void OnHit(CharacterManager victim, Collider other)
    {
        // The collider may belong to the hips or a limb, while TeddyBear sits on the root object,
        // hence the search through the parents.
        var t = other.sceneObject.GetComponentInParent<TeddyBear>()!;
        t.Invoke(nameof(TeddyBear.ThrowBack), 0.05f);
        BattleEvents.Of(victim.world).RaiseHit(victim, 0);
        BattleAudio.Play("TeddyHit");
        victim.State = AnimationStates.Laughing;
        victim.ShowEmoji(EmojiTypes.EmojiLaughing);
    }

    // Held by the scruff, facing the viewer, a good size for throwing; its limbs dangle from the hips once it is made ready.
    internal static TeddyBear Actor(Transform hand, bool isPlayer)
    {
        var at = WeaponActors.Fist + new Vector3(0, -0.8f, 0);
        var rot = new Vector3(0, isPlayer ? 90 : -90, 0);
        var (o, hips, limbs) = TeddyBearModel.Build("Teddy Bear", hand);
        o.transform.localScale = new Vector3(1.4f);
        var bear = o.AddComponent<TeddyBear>();
        WeaponActors.Rest(o, at, rot, "Teddy");
        bear.myParent = hand;
        bear.pos = at;
        bear.rot = rot;
        bear.hipPos = hips.localPosition;
        WeaponActors.Trigger<SphereCollider>(o, s => { s.center = new Vector3(0, 0.1f, 0); s.radius = 0.32f; });

        // The bodies start kinematic, so physics doesn't move them while the bear is held. The
        // hips' body must exist before the loop, as each limb's joint connects to it.
        var hipsBody = WeaponActors.Body(hips.sceneObject, 4, kinematic: true);
        hips.sceneObject.AddComponent<SphereCollider>().radius = 0.2f;
        // The hips come first in the list, then the limbs in the model's order.
        bear.bodyParts = [hipsBody];
        foreach (var limb in limbs)
        {
            var body = WeaponActors.Body(limb.sceneObject, 0.4f, kinematic: true);
            var rod = limb.sceneObject.AddComponent<CapsuleCollider>();
            // A limb's origin is its joint and its mesh hangs down -y, so the capsule's centre
            // sits below the origin.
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
}
