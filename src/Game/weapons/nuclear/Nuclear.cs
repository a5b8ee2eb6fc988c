using System.Collections;
using System.Numerics;
using Game.Battle;
using Game.Screens;
using Platform;

namespace Game.WeaponKits;

/// <summary>
/// The nuclear strike: a bunker rises beside the attacker, its red button goes down, the lid flattens and a missile
/// flies a high arc onto the opponent, whose blast takes 100 health, throws the ragdoll and ends the battle.
/// </summary>
public sealed class Nuclear : Component
{
    public int damageRate;

    /// <summary>The bunker's lid, flattened when the missile leaves.</summary>
    public SceneObject bunker = null!;
    public Transform redButton = null!;

    /// <summary>Inactive until the launch.</summary>
    public SceneObject missile = null!;

    /// <summary>The flight path, rebuilt at every launch.</summary>
    public List<Vector3> points = new();
    public ParticleEffect blastEffect = null!;
    public PlayersManager pm = null!;

    /// <summary>Index in <see cref="points"/> of the point the missile flies to.</summary>
    public int wpIndex;
    public Vector3 pos;
    public bool stop;
    public Vector3 destination;
    public SceneObject destinationObj = null!;

    /// <summary>The blast's fixed damage, whatever the catalogue says.</summary>
    public const int BlastDamage = 100;

    /// <summary>Seconds the missile takes over the whole path.</summary>
    private const float FlightSeconds = 3f;

    public void GetNukeReady(WeaponsHolder wh)
    {
        pm = wh.pm;
        bool byPlayer = wh.name == pm.playerWH.name;
        destinationObj = (byPlayer ? pm.enemyCM : pm.playerCM).sceneObject;
        destination = destinationObj.transform.position;
        transform.position = new Vector3(byPlayer ? -2.5f : 2.5f, -1f, 0f);
        blastEffect.transform.localPosition = new Vector3(byPlayer ? 5.5f : -5f, destination.Y + 0.1f, blastEffect.transform.localPosition.Z);
        transform.TweenPositionY(-0.15f, 0.25f).SetEase(Ease.InOutQuad);
        Tweens.DelayedCall(0.62f, PressTheButton);
    }

    private void PressTheButton()
    {
        redButton.TweenLocalPositionY(0.076f, 0.1f).SetEase(Ease.Flash);
        RecordWayPointsBtwnTwoPoints(missile.transform.position, destination, 15f);
        Invoke(nameof(Launch), 2f);
    }

    public void Launch()
    {
        bunker.transform.TweenScale(new Vector3(5f, 0.1f, 5f), 0.2f).SetEase(Ease.Flash).OnComplete(() =>
        {
            missile.SetActive(true);
            Movement();
            EmojiManager.instance?.StopEmojiEffect(EmojiTypes.EmojiScared);
            BattleAudio.Play("NuclearLaunch");
        });
    }

    /// <summary>Flies the missile to the next path point in an equal share of the flight, then on to the one after.</summary>
    public void Movement()
    {
        int n = points.Count;
        pos = points[wpIndex];
        missile.transform.TweenPosition(points[wpIndex], FlightSeconds / n).SetEase(Ease.Linear).OnComplete(() =>
        {
            if (wpIndex >= n - 1) return;
            wpIndex++;
            Movement();
        });
    }

    // The missile turns its forward axis away from the point it flies to: its nose is modelled along -z.
    // An inactive missile (before the launch, after the blast) is left alone.
    protected override void Update()
    {
        if (stop || !EngineObject.IsAlive(missile) || !missile.activeInHierarchy || points.Count == 0) return;
        var m = missile.transform;
        if (Vector3.Distance(m.position, points[^1]) <= 0.5f) StartCoroutine(nameof(BlastEffect));
        var look = MathUtil.LookRotation(m.position - pos, m.up);
        if (MathF.Abs(Quaternion.Dot(look, Quaternion.Identity)) > 0.999999f) return;
        m.rotation = Quaternion.Slerp(m.rotation, look, Math.Clamp(Time.deltaTime * 60f, 0f, 1f));
    }

    public IEnumerator BlastEffect()
    {
        stop = true;
        // The blast is layered: the fireball and the effects under it go off together.
        foreach (var fx in blastEffect.GetComponentsInChildren<ParticleEffect>()) fx.Play();
        missile.SetActive(false);
        var victim = destinationObj.GetComponent<CharacterManager>()!;
        victim.ReduceHealth(BlastDamage);
        CameraShake.Shake(0.25f);
        Camera.main?.TweenFieldOfView(70f, 0.25f).SetEase(Ease.Flash);
        BattleAudio.Play("NuclearBlast");
        yield return new WaitForSeconds(1.5f);

        victim.animationController.myAnimator.enabled = false;
        victim.RagDollOnorOff(false);
        float away = destinationObj.name.Contains("Left", StringComparison.Ordinal) ? -1f : 1f;
        victim.ragDollParts[0].AddForce(new Vector3(100f * away, 175f, 0f), ForceMode.Impulse);
        CameraShake.Shake(0.5f);
        yield return new WaitForSeconds(1f);

        transform.TweenPositionY(-1f, 0.25f).SetEase(Ease.Flash);
        if (pm.enemyAC.myAnimator.enabled)
        {
            pm.enemyCM.Victory();
            UIManager.instance?.ActivateLF();
        }
        else
        {
            pm.playerCM.Victory();
            UIManager.instance?.ActivateLC();
        }
    }

    /// <summary>One point of an arc of <paramref name="height"/> from <paramref name="start"/> to <paramref name="end"/>, at <paramref name="t"/> from 0 to 1.</summary>
    public Vector3 SampleParabola(Vector3 start, Vector3 end, float height, float t) => ArcPath.Point(start, end, height, t);

    /// <summary>The path from the missile's start to the victim, each point once.</summary>
    public void RecordWayPointsBtwnTwoPoints(Vector3 aa, Vector3 bb, float h) => ArcPath.Sample(points, aa, bb, h);

}
