using System.Numerics;
using Game.Battle;
using Platform;

namespace Game.WeaponKits;

/// <summary>
/// A piano dropped on the victim, which smashes into its fragments on the victim's head. The holder drops a fresh
/// clone each time; the victim's reaction hides it 3 s after the smash.
/// </summary>
public sealed class PianoHandler : Component
{
    public int damageRate;

    /// <summary>The whole piano's body, kinematic until dropped.</summary>
    public RigidBody rb = null!;

    /// <summary>Every body on the piano and its children in hierarchy order: the piano's own first, then its fragments.</summary>
    public List<RigidBody> pianoPieces = new();

    /// <summary>Height above the victim's feet where the piano appears.</summary>
    public const float DropHeight = 9.5f;

    protected override void Start()
    {
        pianoPieces = GetComponentsInChildren<RigidBody>(includeInactive: true);
        SetFragmentColliders(false);
    }

    public void GetPianoReady(WeaponsHolder wh)
    {
        float x = wh.name.Contains("Left", StringComparison.Ordinal) ? -3f : 3f;
        var effects = wh.GetComponent<CharacterManager>()!.effects;
        effects.spawnEffect.transform.position = new Vector3(-x, DropHeight, 0f);
        effects.magicCircle.transform.position = new Vector3(x, 0f, 0f);
        effects.spawnEffect.Play();
        effects.magicCircle.Play();
        transform.position = new Vector3(-x, transform.position.Y, 0f);
        rb.isKinematic = false;
    }

    /// <summary>Stops the piano where it hit and blows its fragments apart.</summary>
    public void SmashPiano()
    {
        rb.isKinematic = true;
        foreach (var piece in Fragments)
        {
            piece.isKinematic = false;
            piece.GetComponent<Collider>()!.enabled = true;
            piece.collisionDetectionMode = CollisionDetectionMode.Continuous;
            piece.AddExplosionForce(15f, transform.position, 1f, 0.5f, ForceMode.Impulse);
        }
        Invoke(nameof(EndFlight), FlightSeconds);
    }

    /// <summary>Seconds the fragments fly fast enough after the smash to pass through the ground without swept collision.</summary>
    private const float FlightSeconds = 1f;

    // Down and slow, a fragment meets nothing that a plain contact test misses.
    private void EndFlight()
    {
        foreach (var piece in Fragments) piece.collisionDetectionMode = CollisionDetectionMode.Discrete;
    }

    public void DeactiveAll()
    {
        SetFragmentColliders(false);
        sceneObject.SetActive(false);
    }

    private IEnumerable<RigidBody> Fragments => pianoPieces.Skip(1);

    private void SetFragmentColliders(bool on)
    {
        foreach (var piece in Fragments) piece.GetComponent<Collider>()!.enabled = on;
    }
}
