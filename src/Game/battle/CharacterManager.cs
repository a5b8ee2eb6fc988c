/*
 * Carries a combatant through a battle, from the touch of a weapon to the next turn or the result
 * screen. A trigger contact goes to OnHit, where the kit of the weapon found decides the answer.
 * ReduceHealth must come before CheckForGameOver, which reads the remaining health to choose
 * between a fall and the end of the battle. Poses are only requested here, through State, and the
 * AnimationController plays them. Both combatants share the turn kept in the PlayersManager, which
 * TurnDecider flips.
 */
using System.Collections;
using System.Numerics;
using Game.Screens;
using Game.Showcase;
using Game.WeaponKits;
using Game.Wheel;
using Platform;

namespace Game.Battle;

/// <summary>A combatant as a fighter: health, the collider weapons hit (each weapon's kit answers its hit), the turn hand-over and the end of the battle.</summary>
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
    internal const float StunSeconds = 3f;

    /// <summary>"Left" for the player's combatant (its object's name contains "Left"), "Right" otherwise.</summary>
    public string whichSide => name.Contains("Left", StringComparison.Ordinal) ? "Left" : "Right";

    internal bool IsLeft => whichSide == "Left";

    /// <summary>
    /// AnimationController reads this once per Update and compares it with the previous value, so
    /// of several writes between two updates only the last plays, and repeating the current pose
    /// plays nothing.
    /// </summary>
    internal AnimationStates State
    {
        set => animationController.currentAnimState = value;
    }

    protected override void Awake()
    {
        // Captured before any move or turn, because ResetCharacter and SetPostionBack return the
        // figure to these values.
        startPos = transform.position;
        startRot = transform.eulerAngles;
        RagDollOnorOff(true);
    }

    protected override void OnTriggerEnter(Collider other) => OnHit(other);

    public void ReduceHealth(int val)
    {
        // Health changes through the ref argument, so the loss reported is the real difference and
        // not the requested val: a combatant already at 0 reports 0.
        int before = health;
        uiManager.ig.ReduceHealth(val, ref health, IsLeft);
        BattleEvents.Of(world).RaiseHit(this, before - health);
    }

    public void CheckForGameOver()
    {
        if (health >= 1)
        {
            // A survivor keeps the battle going: the fall-down animation calls GetUp, which checks
            // health again.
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
            // The winner's pose starts after 0.5 seconds, so this delay leaves about one second of
            // it before the screen.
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
        // Idle has to be requested first and left for half a second; writing both at once would
        // let the animator see Victory only.
        State = AnimationStates.Idle;
        Tweens.DelayedCall(0.5f, () => State = AnimationStates.Victory);
        weaponsHolder.ResetAllWeapons();
    }

    /// <summary>
    /// Flips the shared turn, so it gives the same result on either combatant but must run once per
    /// turn; a second call would hand the turn straight back.
    /// </summary>
    public void TurnDecider()
    {
        uiManager.ig.wwm.sceneObject.SetActive(true);
        if (pm.whosTurn == TurnBase.Enemy)
        {
            wwm.resetWeaponWheel();
            pm.whosTurn = TurnBase.Player;
            pm.ChangeArrowPointingTo("P");
            // The side about to be attacked gets its collider back, so that weapons can touch it.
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

    /// <summary>
    /// Restores pose, weapons and rotation but not position, which SetPostionBack handles.
    /// </summary>
    public void ResetCharacter()
    {
        State = AnimationStates.Idle;
        GetComponent<WeaponsHolder>()!.ResetAllWeapons();
        transform.eulerAngles = startRot;
    }

    /// <summary>
    /// True makes the bones kinematic, so physics does not move them; false lets them drop as a
    /// ragdoll.
    /// </summary>
    public void RagDollOnorOff(bool state)
    {
        foreach (var bone in ragDollParts) bone.isKinematic = state;
    }

    public void MoveToEnemy()
    {
        // Stops half a unit short on the near side: with the enemy at x = 2 the player goes to
        // 1.5. The target is read once and does not follow later movement.
        var target = IsLeft
            ? pm.enemyCM.transform.position - new Vector3(0.5f, 0f, 0f)
            : pm.playerCM.transform.position + new Vector3(0.5f, 0f, 0f);
        transform.TweenPosition(target, 1.2f).SetEase(Ease.Flash);
    }

    public void SetPostionBack()
    {
        // Ends an unfinished MoveToEnemy first, or two tweens would pull on the same position.
        Tweens.Kill(transform);
        Tweens.DelayedCall(0.2f, () =>
        {
            transform.eulerAngles = startRot;
            transform.TweenLocalPosition(startPos, 0.5f).SetEase(Ease.Flash);
        });
    }

    public IEnumerator BurnHimDown()
    {
        // The victim is this combatant itself, and the attacker is the opposite side's weapons
        // holder.
        var (victim, attacker) = IsLeft ? (pm.playerCM, pm.enemyWH) : (pm.enemyCM, pm.playerWH);
        var victimAC = IsLeft ? pm.playerAC : pm.enemyAC;
        victimAC.currentAnimState = AnimationStates.Burned;
        yield return new WaitForSeconds(1.5f);

        victim.burningEffect.Stop();
        attacker.guns.currentSelectedGun.muzzelFlash?.Stop();
        // Health is read after the wait, so damage taken while burning decides the outcome.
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

    /// <summary>Works out which weapon touched this combatant and lets it answer: damage, reaction, sound and outcome.</summary>
    public void OnHit(Collider other) => WeaponTable.HitBy(other.sceneObject)?.kit.OnHit(this, other);

    internal Gun AttackersGun() => (IsLeft ? pm.enemyWH : pm.playerWH).guns.currentSelectedGun;

    /// <summary>
    /// Times the particles only; pose, health and turn stay as they are.
    /// </summary>
    internal void Stun()
    {
        stunEffect.Play();
        Tweens.DelayedCall(StunSeconds, () => stunEffect.Stop());
    }

    /// <summary>
    /// The zero vector asks EmojiManager for this side's default spot; EmojiTypes.None would throw
    /// there.
    /// </summary>
    internal void ShowEmoji(EmojiTypes type) => EmojiManager.instance?.PlaceAndPlayEmojiEffect(IsLeft, Vector3.Zero, type);

}
