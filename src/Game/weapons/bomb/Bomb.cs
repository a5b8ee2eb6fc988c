using System.Numerics;
using Game.Battle;
using Platform;

namespace Game.WeaponKits;

/// <summary>The bomb: the one in the hand stays; a clone of it is thrown and blasts on the ground or the victim.</summary>
public sealed class Bomb : Component
{
    public int damageRate;
    public RigidBody? rb;
    public Collider? col;
    public MeshRenderer? meshRenderer;
    public Transform myParent = null!;
    public ParticleEffect blast = null!;
    public ParticleEffect fuse = null!;

    /// <summary>Local rest position.</summary>
    public Vector3 pos;

    /// <summary>Local rest rotation, Euler degrees.</summary>
    public Vector3 rot;
    public PlayersManager pm = null!;
    public CharacterManager cm = null!;

    protected override void Start()
    {
        // A thrown clone keeps the links of the hand bomb it was cloned from.
        pm ??= SceneObject.FindObjectOfType<PlayersManager>(includeInactive: true)!;
        cm ??= GetComponentInParent<CharacterManager>()!;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag("Ground") || CompareTag("Untagged")) return;
        BombBlast();
        cm.GetComponent<AnimationController>()!.Invoke(nameof(AnimationController.ToIdle), 0.5f);
    }

    public void GetBombReady()
    {
        rb = GetComponent<RigidBody>();
        col = GetComponent<Collider>();
        meshRenderer = GetComponent<MeshRenderer>();
    }

    /// <summary>Explodes the bomb and leaves it spent and hidden where it is.</summary>
    public void BombBlast()
    {
        blast.Play();
        sceneObject.tag = "Untagged";
        if (rb != null) rb.isKinematic = true;
        if (meshRenderer != null) meshRenderer.enabled = false;
        fuse.sceneObject.SetActive(false);
    }
}
