using Game.WeaponKits;
using Platform;

namespace Game.Battle;

/// <summary>Turns a change of the requested animation state into one animator trigger; the animations' entry points end turns.</summary>
public sealed class AnimationController : Component
{
    public Animator myAnimator = null!;
    public AnimationStates currentAnimState;
    public AnimationStates previousAnimState;
    public PlayersManager pm = null!;

    protected override void Start()
    {
        myAnimator = GetComponent<Animator>()!;
        pm = PlayersManager.instance;
    }

    protected override void Update() => AnimationStateController();

    /// <summary>Sets the trigger of the requested state once, when the request has changed since the last frame.</summary>
    public void AnimationStateController()
    {
        if (currentAnimState == previousAnimState) return;
        var trigger = TriggerOf(currentAnimState);
        if (trigger != null) myAnimator.SetTrigger(trigger);
        previousAnimState = currentAnimState;
    }

    private static string? TriggerOf(AnimationStates state) => state switch
    {
        AnimationStates.Idle => "Idle",
        AnimationStates.Walk => "Walk",
        AnimationStates.CrawlBack => "CrawlBack",
        AnimationStates.Burned => "Burned",
        AnimationStates.WalkBack => "WalkBack",
        AnimationStates.Help => "Help",
        AnimationStates.Laughing => "Laugh",
        AnimationStates.Hurt => "Hurt",
        AnimationStates.Love => "Love",
        AnimationStates.Victory => "Victory",
        AnimationStates.Kick => "Kick",
        AnimationStates.KnifeAttack => "Attack",
        AnimationStates.Kiss => "Kiss",
        AnimationStates.PistolShoot => "PistolShoot",
        AnimationStates.Shoot => "Shoot",
        AnimationStates.ShootPos => "ShootPos",
        AnimationStates.Aim => "Aim",
        AnimationStates.Throw => "Throw",
        AnimationStates.FallDown => "FallDown",
        AnimationStates.GetUp => "GetUp",
        AnimationStates.Dead => "Dead",
        AnimationStates.NuclearButtonPress => "Nuclear",
        AnimationStates.PullDown => "PullDown",
        _ => null,
    };

    /// <summary>Called by the fall-down animation: a living combatant gets up, a dead one stays down.</summary>
    public void GetUp()
    {
        if (GetComponent<CharacterManager>()!.health > 0) currentAnimState = AnimationStates.GetUp;
    }

    /// <summary>Called when a reaction is over: hands the turn on when due and puts both combatants back to idle.</summary>
    public void ToIdle()
    {
        // A showcase has no battle manager, and no turn to hand on.
        if (PlayersManager.instance is not { } battle) return;
        if (EnemyTurn()) battle.playerCM.TurnDecider();
        battle.playerCM.ResetCharacter();
        battle.enemyCM.ResetCharacter();
    }

    /// <summary>False after the player's finishing weapons, which end the battle by themselves.</summary>
    public bool EnemyTurn() => !WeaponNames.EndsWithoutTurnChange(pm.playerWH.weaponEquipped);
}
