using System.Numerics;
using Game.Battle;
using Platform;

namespace Game.WeaponKits;

/// <summary>One rifle projectile: flies loose from the rifle, is spent on the victim or the ground, and goes back half a second later.</summary>
public sealed class Bullet : Component
{
    public int damageRate;
    public RigidBody? rb;
    public Collider? col;
    public MeshRenderer? meshRenderer;
    public Transform myParent = null!;

    /// <summary>Local rest position.</summary>
    public Vector3 pos;

    /// <summary>Local rest rotation, Euler degrees.</summary>
    public Vector3 rot;
    public Guns guns = null!;
    public PlayersManager pm = null!;
    public CharacterManager cm = null!;

    /// <summary>The streak behind the round while it flies.</summary>
    public ParticleEffect? trail;

    /// <summary>The push a round leaves the rifle with, per unit of direction.</summary>
    private const float Impulse = 20f;

    /// <summary>Seconds a spent round lies before it goes back into the rifle.</summary>
    private const float ResetSeconds = 0.5f;

    protected override void Start()
    {
        // Up from the rest parent: a round fired in the frame it was readied has already left the rifle.
        guns = myParent.sceneObject.GetComponentInParent<Guns>()!;
        pm = SceneObject.FindObjectOfType<PlayersManager>(includeInactive: true)!;
        cm = guns.cm;
        damageRate = guns.currentSelectedGun.damageRate;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag("Ground") || CompareTag("Untagged")) return;
        BulletHit();
        MissReaction.LaughAtShooter(pm, cm == pm.playerCM);
    }

    public void GetBulletReady(int damageRate)
    {
        rb = GetComponent<RigidBody>();
        col = GetComponent<Collider>();
        meshRenderer = GetComponent<MeshRenderer>();
        this.damageRate = damageRate;
    }

    /// <summary>Shoots the round off along <paramref name="dir"/>, leaving the rifle where it is.</summary>
    public void FireTheBullet(Vector3 dir)
    {
        sceneObject.tag = "Bullet";
        rb!.isKinematic = false;
        transform.SetParent(null, worldPositionStays: true);
        // A round fired before keeps no speed from its last flight.
        rb.velocity = Vector3.Zero;
        rb.AddForce(dir * Impulse, ForceMode.Impulse);
        rb.collisionDetectionMode = CollisionDetectionMode.ContinuousDynamic;
        trail?.Play();
    }

    /// <summary>Spends the round, once: a round touching both the victim and the floor counts for one of them.</summary>
    public void BulletHit()
    {
        if (CompareTag("Untagged")) return;
        sceneObject.tag = "Untagged";
        rb!.isKinematic = true;
        meshRenderer!.enabled = false;
        trail?.Stop();
        // Hidden and still, the round needs no swept collision until it is fired again.
        rb.collisionDetectionMode = CollisionDetectionMode.Discrete;
        Invoke(nameof(ResetTheBullet), ResetSeconds);
    }

    public void ResetTheBullet()
    {
        sceneObject.tag = "Untagged";
        meshRenderer!.enabled = true;
        transform.SetParent(myParent);
        transform.localPosition = pos;
        transform.localEulerAngles = rot;
        sceneObject.SetActive(false);
    }
}
