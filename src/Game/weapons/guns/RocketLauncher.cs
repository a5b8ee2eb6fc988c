using System.Numerics;
using Game.Battle;
using Platform;

namespace Game.WeaponKits;

/// <summary>The rocket in the launcher: pushed out by the launch, trailing smoke, and put back when it lands short of the victim.</summary>
public sealed class RocketLauncher : Component
{
    public MeshRenderer meshRenderer = null!;
    public Transform myParent = null!;

    /// <summary>Local rest position in the launcher.</summary>
    public Vector3 pos;

    /// <summary>Local rest rotation, Euler degrees.</summary>
    public Vector3 rot;
    public PlayersManager pm = null!;
    public CharacterManager cm = null!;

    /// <summary>The smoke behind the flying rocket.</summary>
    public ParticleEffect smokeTrail = null!;

    /// <summary>The blast where the rocket hits the ground; outside the rocket, which is put away at once.</summary>
    public ParticleEffect groundBlast = null!;

    protected override void Start()
    {
        pm = SceneObject.FindObjectOfType<PlayersManager>(includeInactive: true)!;
        cm = GetComponentInParent<CharacterManager>()!;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag("Ground") || CompareTag("Untagged")) return;
        groundBlast.transform.position = transform.position;
        groundBlast.Play();
        ResetTheRocket();
        MissReaction.LaughAtShooter(pm, cm == pm.playerCM);
    }

    /// <summary>Sends the rocket off with <paramref name="impulse"/>, trailing smoke.</summary>
    public void Fly(Vector3 impulse)
    {
        sceneObject.tag = "Rocket";
        var rb = GetComponent<RigidBody>()!;
        rb.isKinematic = false;
        rb.AddForce(impulse, ForceMode.Impulse);
        smokeTrail.Play();
    }

    public void ResetTheRocket()
    {
        sceneObject.tag = "Rocket";
        meshRenderer.enabled = true;
        transform.SetParent(myParent);
        transform.localPosition = pos;
        transform.localEulerAngles = rot;
        sceneObject.SetActive(false);
    }

    /// <summary>Puts the rocket back in the launcher, held still and shown, for the next launch.</summary>
    public void GetRocketReady()
    {
        var rb = GetComponent<RigidBody>()!;
        rb.isKinematic = true;
        rb.velocity = Vector3.Zero;
        smokeTrail.Stop(clear: true);
        ResetTheRocket();
        sceneObject.SetActive(true);
    }
}
