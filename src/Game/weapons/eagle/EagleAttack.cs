using System.Numerics;
using Game.Battle;
using Game.Screens;
using Platform;

namespace Game.WeaponKits;

/// <summary>
/// The eagle that flies in from far away, slows the game down as it closes in, seizes the victim and carries it off,
/// which ends the battle half a second of game time later.
/// </summary>
public sealed class EagleAttack : Component
{
    public bool startNow;

    /// <summary>Flying speed in units per second.</summary>
    public float speed;
    public int damageRate;
    public Animator animator = null!;

    /// <summary>The victim: the object holding its character manager and animation controller.</summary>
    public Transform? target;

    /// <summary>The victim's double hanging from the eagle's talons, shown when the victim is seized.</summary>
    public Transform hangingCharacter = null!;
    public ParticleEffect featherEffect = null!;
    public PlayersManager pm = null!;
    public WeaponsHolder? wh;

    /// <summary>Within this distance of the victim the game goes into slow motion.</summary>
    public const float AttackDistance = 26f;

    /// <summary>Within this distance the victim is seized.</summary>
    public const float SeizeDistance = 5.5f;

    /// <summary>The time scale of the slow motion.</summary>
    public const float SlowMotion = 0.25f;

    /// <summary>Game seconds from the seizure to the result screen.</summary>
    public const float FinishSeconds = 0.5f;

    /// <summary>How far the eagle's body climbs with its catch, in its own units, over the finish.</summary>
    private const float CarryClimb = 9f;

    protected override void Start()
    {
        pm = SceneObject.FindObjectOfType<PlayersManager>(includeInactive: true)!;
        animator = GetComponent<Animator>()!;
        animator.SetFloat("Speed", 1f);
    }

    public void SetPosition(Vector3 pos, Vector3 rot, Transform targ, Material? mat, float featherBlastX, WeaponsHolder wh)
    {
        this.wh = wh;
        SetPositionForVideo(pos, rot, targ, featherBlastX);
        if (mat != null) hangingCharacter.sceneObject.GetComponentInChildren<SkinnedMeshRenderer>(includeInactive: true)!.material = mat;
    }

    public void SetPositionForVideo(Vector3 pos, Vector3 rot, Transform targ, float featherBlastX)
    {
        target = targ;
        startNow = true;
        transform.position = pos;
        transform.eulerAngles = rot;
        var feathers = featherEffect.transform.position;
        featherEffect.transform.position = feathers with { X = featherBlastX };
    }

    protected override void Update()
    {
        if (!startNow) return;
        transform.position += transform.forward * speed * Time.deltaTime;
        if (target == null || !target.sceneObject.activeInHierarchy) return;

        float d = Vector3.Distance(transform.position, target.position);
        if (d > AttackDistance)
        {
            Time.timeScale = 1f;
            animator.SetFloat("Speed", 1f);
            return;
        }
        animator.SetFloat("Speed", 0f);
        animator.SetTrigger("Attack");
        Time.timeScale = SlowMotion;
        if (d <= SeizeDistance) Seize(target);
    }

    private void Seize(Transform victim)
    {
        featherEffect.Play();
        victim.sceneObject.GetComponent<AnimationController>()!.currentAnimState = AnimationStates.Burned;
        hangingCharacter.sceneObject.SetActive(true);
        // The body with the double under it climbs away with the catch while the eagle flies on.
        hangingCharacter.parent!.TweenLocalPositionY(CarryClimb, FinishSeconds).SetEase(Ease.InOutQuad).SetRelative();
        victim.sceneObject.SetActive(false);
        Invoke(nameof(AfteraSec), FinishSeconds);
        victim.sceneObject.GetComponent<CharacterManager>()!.ReduceHealth(damageRate);
    }

    public void AfteraSec()
    {
        Time.timeScale = 1f;
        target = null;
        animator.SetFloat("Speed", 1f);
        // A showcase's eagle, sent without a holder, ends no battle: the showcase plays its own end.
        if (wh == null) return;
        if (wh == pm.enemyWH) UIManager.instance?.ActivateLF();
        else UIManager.instance?.ActivateLC();
    }

    /// <summary>Does nothing and nothing calls it: the eagle's damage is dealt at the seizure.</summary>
    public void DealDamage()
    {
    }

    // A scene that goes away in the slow motion must not leave the next one slowed down.
    protected override void OnDestroy()
    {
        if (target != null && startNow) Time.timeScale = 1f;
    }
}
