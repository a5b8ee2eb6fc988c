using System.Numerics;
using Game.Battle;
using Platform;

namespace Game.WeaponKits;

/// <summary>The thrown teddy bear: a dangling ragdoll that is knocked away on every landing and makes the other side laugh.</summary>
public sealed class TeddyBear : Component
{
    public int damageRate;
    public Transform myParent = null!;

    /// <summary>The bear's ragdoll bodies; element 0 is the hips.</summary>
    public List<RigidBody> bodyParts = new();

    /// <summary>Local rest position of the hips.</summary>
    public Vector3 hipPos;

    /// <summary>Local rest position.</summary>
    public Vector3 pos;

    /// <summary>Local rest rotation, Euler degrees.</summary>
    public Vector3 rot;
    public PlayersManager pm = null!;
    public CharacterManager cm = null!;

    /// <summary>The push that knocks the bear away, whoever threw it.</summary>
    private static readonly Vector3 KnockAway = new(-25f, 25f, 0f);

    protected override void Start()
    {
        pm = SceneObject.FindObjectOfType<PlayersManager>(includeInactive: true)!;
        cm = GetComponentInParent<CharacterManager>()!;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag("Ground") || CompareTag("Untagged")) return;
        ThrowBack();
        bool thrownByPlayer = cm == pm.playerCM;
        var emoji = EmojiManager.instance;
        emoji?.PlaceAndPlayEmojiEffect(!thrownByPlayer, Vector3.Zero, EmojiTypes.EmojiLaughing);
        emoji?.PlaceAndPlayEmojiEffect(thrownByPlayer, Vector3.Zero, EmojiTypes.EmojiAngry);
        (thrownByPlayer ? pm.enemyAC : pm.playerAC).currentAnimState = AnimationStates.Laughing;
    }

    /// <summary>The hips follow the thrown object while the limbs dangle.</summary>
    public void ActivateTeddyBear()
    {
        for (int i = 0; i < bodyParts.Count; i++) bodyParts[i].isKinematic = i == 0;
    }

    public void ThrowBack()
    {
        bodyParts[0].isKinematic = false;
        bodyParts[0].AddForce(KnockAway, ForceMode.Impulse);
        Invoke(nameof(ResetTheTeddy), 3f);
    }

    public void ResetTheTeddy()
    {
        var hips = bodyParts[0];
        hips.isKinematic = true;
        transform.SetParent(myParent);
        transform.localPosition = pos;
        transform.localEulerAngles = rot;
        hips.transform.localPosition = hipPos;
        hips.transform.localRotation = Quaternion.Identity;
        sceneObject.SetActive(false);
        sceneObject.tag = "Teddy";
    }
}
