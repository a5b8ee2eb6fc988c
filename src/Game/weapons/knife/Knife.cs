using System.Numerics;
using Game.Battle;
using Platform;

namespace Game.WeaponKits;

/// <summary>The thrown knife: spins in flight and sticks where it lands or hits.</summary>
public sealed class Knife : Component
{
    public bool startRotate;
    public int damageRate;
    public RigidBody? rb;
    public Collider? col;
    public Transform myParent = null!;
    public Transform knifeDummy = null!;
    public ParticleEffect bloodDripping = null!;

    /// <summary>Local rest position.</summary>
    public Vector3 pos;

    /// <summary>Local rest rotation, Euler degrees.</summary>
    public Vector3 rot;
    public PlayersManager pm = null!;
    public CharacterManager cm = null!;

    /// <summary>Spin of the blade in flight, degrees per second.</summary>
    private const float SpinSpeed = 2000f;

    protected override void Start()
    {
        pm = SceneObject.FindObjectOfType<PlayersManager>(includeInactive: true)!;
        cm = GetComponentInParent<CharacterManager>()!;
    }

    protected override void Update()
    {
        if (startRotate) knifeDummy.Rotate(transform.up * SpinSpeed * Time.deltaTime);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag("Ground") || CompareTag("Untagged")) return;
        // A miss: the flight ends here and the thrower's turn ends half a second later.
        Tweens.Kill(transform);
        SliceThrough(cm);
        cm.GetComponent<AnimationController>()!.Invoke(nameof(AnimationController.ToIdle), 0.5f);
    }

    public void GetKnifeReady()
    {
        rb = GetComponent<RigidBody>();
        col = GetComponent<Collider>();
    }

    /// <summary>Sticks the knife, its blade turned by the side of <paramref name="cm"/>, and puts it back half a second later.</summary>
    public void SliceThrough(CharacterManager cm)
    {
        sceneObject.tag = "Untagged";
        startRotate = false;
        bloodDripping.Play();
        if (cm == pm.playerCM) knifeDummy.eulerAngles = new Vector3(90f, 180f, 0f);
        else if (cm == pm.enemyCM) knifeDummy.eulerAngles = new Vector3(-90f, 0f, 0f);
        Invoke(nameof(ResetTheKnife), 0.5f);
    }

    public void ResetTheKnife()
    {
        bloodDripping.Stop();
        transform.SetParent(myParent);
        if (rb != null) rb.isKinematic = true;
        transform.localPosition = pos;
        transform.localEulerAngles = rot;
        knifeDummy.localEulerAngles = Vector3.Zero;
        sceneObject.SetActive(false);
        sceneObject.tag = "Knife";
    }
}
