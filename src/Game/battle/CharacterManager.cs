using System.Collections;
using System.Numerics;
using Platform;

namespace Game;

/// <summary>A combatant as a fighter: health, the collider weapons hit, reactions to hits, the turn hand-over and the end of the battle.</summary>
public sealed class CharacterManager : Component
{
    /// <summary>Health on the scale where 100 is a full bar.</summary>
    public int health = 100;
    public CharacterType characterType;
    public Collider col = null!;
    public SkinnedMeshRenderer character = null!;
    public ParticleEffect stunEffect = null!;
    public ParticleEffect burningEffect = null!;
    public SpriteRenderer? leftEye;
    public SpriteRenderer? rightEye;
    public SceneObject shadowObj = null!;
    public Effects effects = null!;
    public WeaponsHolder weaponsHolder = null!;
    public AnimationController animationController = null!;
    public PlayersManager pm = null!;
    public UIManager uiManager = null!;
    public WeaponWheelManager wwm = null!;

    /// <summary>World position when the component was created.</summary>
    public Vector3 startPos;

    /// <summary>Euler angles in degrees when the component was created.</summary>
    public Vector3 startRot;
    public List<RigidBody> ragDollParts = new();

    /// <summary>Seconds a stun lasts, in real time.</summary>
    private const float StunSeconds = 3f;

    /// <summary>"Left" for the player's combatant (its object's name contains "Left"), "Right" otherwise.</summary>
    public string whichSide => name.Contains("Left", StringComparison.Ordinal) ? "Left" : "Right";

    private bool IsLeft => whichSide == "Left";

    private AnimationStates State
    {
        set => animationController.currentAnimState = value;
    }

    protected override void Awake()
    {
        startPos = transform.position;
        startRot = transform.eulerAngles;
        RagDollOnorOff(true);
    }

    protected override void OnTriggerEnter(Collider other) => OnHit(other);

    public void ReduceHealth(int val)
    {
        int before = health;
        uiManager.ig.ReduceHealth(val, ref health, IsLeft);
        BattleEvents.Of(world).RaiseHit(this, before - health);
    }

    public void CheckForGameOver()
    {
        if (health >= 1)
        {
            State = AnimationStates.FallDown;
        }
        else if (IsLeft)
        {
            pm.playerCM.Loose();
            pm.enemyCM.Victory();
            uiManager.ActivateLF();
        }
        else
        {
            pm.enemyCM.Loose();
            pm.playerCM.Victory();
            uiManager.Invoke(nameof(UIManager.ActivateLC), 1.5f);
        }
    }

    public void Loose()
    {
        State = AnimationStates.Dead;
        weaponsHolder.ResetAllWeapons();
    }

    public void Victory()
    {
        State = AnimationStates.Idle;
        Tweens.DelayedCall(0.5f, () => State = AnimationStates.Victory);
        weaponsHolder.ResetAllWeapons();
    }

    public void TurnDecider()
    {
        uiManager.ig.wwm.sceneObject.SetActive(true);
        if (pm.whosTurn == TurnBase.Enemy)
        {
            wwm.resetWeaponWheel();
            pm.whosTurn = TurnBase.Player;
            pm.ChangeArrowPointingTo("P");
            pm.enemyCM.col.enabled = true;
        }
        else
        {
            pm.whosTurn = TurnBase.Enemy;
            pm.ChangeArrowPointingTo("E");
            wwm.StartCoroutine(nameof(WeaponWheelManager.EnemyWheelSpin));
            pm.playerCM.col.enabled = true;
        }
    }

    public void ResetCharacter()
    {
        State = AnimationStates.Idle;
        GetComponent<WeaponsHolder>()!.ResetAllWeapons();
        transform.eulerAngles = startRot;
    }

    public void RagDollOnorOff(bool state)
    {
        foreach (var bone in ragDollParts) bone.isKinematic = state;
    }

    public void MoveToEnemy()
    {
        var target = IsLeft
            ? pm.enemyCM.transform.position - new Vector3(0.5f, 0f, 0f)
            : pm.playerCM.transform.position + new Vector3(0.5f, 0f, 0f);
        transform.TweenPosition(target, 1.2f).SetEase(Ease.Flash);
    }

    public void SetPostionBack()
    {
        Tweens.Kill(transform);
        Tweens.DelayedCall(0.2f, () =>
        {
            transform.eulerAngles = startRot;
            transform.TweenLocalPosition(startPos, 0.5f).SetEase(Ease.Flash);
        });
    }

    public IEnumerator BurnHimDown()
    {
        var (victim, attacker) = IsLeft ? (pm.playerCM, pm.enemyWH) : (pm.enemyCM, pm.playerWH);
        var victimAC = IsLeft ? pm.playerAC : pm.enemyAC;
        victimAC.currentAnimState = AnimationStates.Burned;
        yield return new WaitForSeconds(1.5f);

        victim.burningEffect.Stop();
        attacker.guns.currentSelectedGun.muzzelFlash?.Stop();
        if (victim.health > 0)
        {
            victimAC.currentAnimState = AnimationStates.FallDown;
        }
        else
        {
            // Burnt to death: no loser's clean-up, and the result screen comes at once.
            victimAC.currentAnimState = AnimationStates.Dead;
            (IsLeft ? pm.enemyCM : pm.playerCM).Victory();
            if (IsLeft) uiManager.ActivateLF();
            else uiManager.ActivateLC();
        }
        BattleAudio.Stop("FlameThrower");
    }

    /// <summary>Entry point for the superhero showcase's animation, which throws the hero's blade.</summary>
    public void ThrowBatWing() => SuperHero.instance?.ThrowBatWing();

    /// <summary>Works out which weapon touched this combatant and answers it: damage, reaction, sound and outcome.</summary>
    public void OnHit(Collider other)
    {
        var hit = other.sceneObject;
        if (hit.CompareTag("Bomb")) HitByBomb(hit.GetComponentInParent<Bomb>()!);
        else if (hit.CompareTag("Teddy")) HitByTeddy(hit.GetComponentInParent<TeddyBear>()!);
        else if (hit.CompareTag("Knife")) HitByKnife(hit.GetComponentInParent<Knife>()!);
        else if (hit.CompareTag("kick")) HitByKick(hit.GetComponentInParent<Kick>()!);
        else if (hit.CompareTag("Bullet")) HitByBullet(hit.GetComponentInParent<Bullet>()!, other);
        else if (hit.CompareTag("Car")) HitByCar(hit.GetComponentInParent<CarHandler>()!);
        else if (hit.CompareTag("Flames")) HitByFlames(other);
        else if (hit.CompareTag("Piano")) HitByPiano(hit);
        else if (hit.name == "Stomp") HitByStomp(SceneObject.FindObjectOfType<Giant>()!);
        else if (hit.name == "Road Roller") HitByRoadRoller();
        else if (hit.CompareTag("Rocket")) HitByRocket(hit);
    }

    private void HitByBomb(Bomb b)
    {
        ReduceHealth(b.damageRate);
        b.BombBlast();
        Stun();
        BattleAudio.Play("BombExplosion");
        CheckForGameOver();
    }

    private void HitByTeddy(TeddyBear t)
    {
        t.Invoke(nameof(TeddyBear.ThrowBack), 0.05f);
        BattleEvents.Of(world).RaiseHit(this, 0);
        BattleAudio.Play("TeddyHit");
        State = AnimationStates.Laughing;
        ShowEmoji(EmojiTypes.EmojiLaughing);
    }

    private void HitByKnife(Knife k)
    {
        // The knife stops in flight: its own tweens and the flight along the arc, which moves its transform.
        Tweens.Kill(k);
        Tweens.Kill(k.transform);
        k.SliceThrough(this);
        ReduceHealth(k.damageRate);
        CheckForGameOver();
        BattleAudio.Play("KnifeHit");
    }

    private void HitByKick(Kick k)
    {
        k.sceneObject.tag = "Untagged";
        // The kicker stops where its foot met the body rather than walking on into it.
        Tweens.Kill(k.cm.transform);
        Stun();
        k.Invoke(nameof(Kick.GetBack), 0.35f);
        ReduceHealth(k.damageRate);
        ShakeCamera(0.1f);
        CheckForGameOver();
        BattleAudio.Play("Kick");
        (IsLeft ? pm.enemyAC : pm.playerAC).currentAnimState = AnimationStates.Idle;
    }

    private void HitByBullet(Bullet b, Collider other)
    {
        b.BulletHit();
        ReduceHealth(b.damageRate);
        effects.bloodExplosion.transform.position = other.ClosestPointOnBounds(transform.position);
        effects.PlayEffects("BloodExplosion", true);
        BattleAudio.Play("BulletHit");
        CheckForGameOver();
    }

    private void HitByCar(CarHandler c)
    {
        ReduceHealth(c.damageRate);
        c.StopCar();
        animationController.myAnimator.enabled = false;
        RagDollOnorOff(false);
        float away = IsLeft ? -1f : 1f;
        ragDollParts[0].AddForce(new Vector3(100f * away, 75f, 0f), ForceMode.Impulse);
        if (IsLeft) uiManager.ActivateLF();
        else uiManager.ActivateLC();
    }

    private void HitByFlames(Collider flames)
    {
        flames.enabled = false;
        (IsLeft ? pm.playerCM : pm.enemyCM).burningEffect.Play();
        ReduceHealth(AttackersGun().damageRate);
        StartCoroutine(nameof(BurnHimDown));
    }

    private void HitByPiano(SceneObject hit)
    {
        hit.tag = "Untagged";
        var p = hit.GetComponentInParent<PianoHandler>()!;
        Stun();
        p.SmashPiano();
        ReduceHealth(p.damageRate);
        CheckForGameOver();
        BattleAudio.Play("PianoSmash");
        Tweens.DelayedCall(StunSeconds, () =>
        {
            // A quick next level may have unloaded the scene before the stun ends.
            if (!IsAlive(p)) return;
            p.DeactiveAll();
            effects.spawnEffect.Stop();
        });
    }

    private void HitByStomp(Giant g)
    {
        EmojiManager.instance?.StopEmojiEffect(EmojiTypes.EmojiSurprized);
        ShowEmoji(EmojiTypes.EmojiSadCry);
        // Each loop sinks the figure by another 0.1.
        transform.TweenLocalPositionY(-0.1f, 0.1f).SetEase(Ease.Flash).SetLoops(11, LoopType.Incremental);
        g.dustEffect.Play();
        ReduceHealth(g.damageRate);
        g.crack.TweenFade(1f, 0.25f).SetEase(Ease.Flash);
        g.Invoke(nameof(Giant.StopMoving), 8f);
        if (IsLeft)
        {
            pm.enemyCM.Victory();
            uiManager.ActivateLF();
        }
        else
        {
            pm.playerCM.Victory();
            uiManager.ActivateLC();
        }
        BattleAudio.Play("Stomping");
    }

    private void HitByRoadRoller()
    {
        animationController.myAnimator.enabled = false;
        SceneObject.FindObjectOfType<RoadRoller>()!.ScaleAllRigiBodies(transform);
    }

    private void HitByRocket(SceneObject rocket)
    {
        rocket.SetActive(false);
        ShakeCamera(0.1f);
        var gun = AttackersGun();
        gun.meshRenderer?.sceneObject.SetActive(false);
        var fire = effects.explosionObj.transform.Find("GrenadeExplosionFire")!.sceneObject.GetComponent<ParticleEffect>()!;
        fire.transform.position = new Vector3(this == pm.enemyCM ? 3f : -3f, 0.85f, 0f);
        fire.Play();
        ReduceHealth(gun.damageRate);
        CheckForGameOver();
    }

    private Gun AttackersGun() => (IsLeft ? pm.enemyWH : pm.playerWH).guns.currentSelectedGun;

    private void Stun()
    {
        stunEffect.Play();
        Tweens.DelayedCall(StunSeconds, () => stunEffect.Stop());
    }

    private void ShowEmoji(EmojiTypes type) => EmojiManager.instance?.PlaceAndPlayEmojiEffect(IsLeft, Vector3.Zero, type);

    private static void ShakeCamera(float seconds)
    {
        var shake = CameraShake.instance;
        if (shake != null) shake.shakeDuration = seconds;
    }
}
