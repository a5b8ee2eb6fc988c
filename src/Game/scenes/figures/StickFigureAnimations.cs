using Platform;

namespace Game.SceneData.Figures;

/// <summary>
/// The stick figure's animator controller: one state per trigger the battle sets, each reached from any state at once
/// (a cut-short clip fires no more events), starting in Idle.
/// </summary>
public static class StickFigureAnimations
{
    public const string GetReadyForAction = "GetReadyForAction";
    public const string ThrowTheObj = "ThrowTheObj";
    public const string GetUp = "GetUp";
    public const string ToIdle = "ToIdle";

    /// <summary>Crossfade into a state, in seconds; hits snap quicker.</summary>
    private const float Blend = 0.12f, Snap = 0.05f;

    // Each trigger with the clip of its state and its crossfade in seconds; the state has the trigger's name.
    private static readonly (string trigger, Func<AnimationClip> clip, float blend)[] States =
    [
        ("Idle", LocomotionClips.Idle, Blend),
        ("Walk", LocomotionClips.Walk, Blend),
        ("CrawlBack", LocomotionClips.CrawlBack, Blend),
        ("Burned", ReactionClips.Burned, Snap),
        ("WalkBack", LocomotionClips.WalkBack, Blend),
        ("Help", ReactionClips.Help, Blend),
        ("Laugh", ReactionClips.Laugh, Blend),
        ("Hurt", ReactionClips.Hurt, Snap),
        ("Love", ReactionClips.Love, Blend),
        ("Victory", ReactionClips.Victory, Blend),
        ("Kick", AttackClips.Kick, Blend),
        ("Attack", AttackClips.KnifeAttack, Blend),
        ("Kiss", AttackClips.Kiss, Blend),
        ("PistolShoot", AttackClips.PistolShoot, Blend),
        ("Shoot", AttackClips.Shoot, Snap),
        ("ShootPos", AttackClips.ShootPos, Blend),
        ("Aim", AttackClips.Aim, Blend),
        ("Throw", AttackClips.Throw, Snap),
        ("FallDown", ReactionClips.FallDown, Snap),
        ("GetUp", ReactionClips.GetUp, Blend),
        ("Dead", ReactionClips.Dead, Snap),
        ("Nuclear", AttackClips.Nuclear, Blend),
        ("PullDown", AttackClips.PullDown, Blend),
    ];

    // The controller keeps no figure's state (the two figures of a battle play it at once), so one serves every level.
    private static readonly Lazy<AnimatorController> Built = new(CreateController);

    /// <summary>The controller every level's figures play, built on first use.</summary>
    public static AnimatorController Shared => Built.Value;

    public static AnimatorController CreateController()
    {
        var controller = new AnimatorController("Stick Figure");
        foreach (var (trigger, clip, blend) in States)
        {
            controller.AddTrigger(trigger);
            controller.AddState(trigger, clip());
            controller.AddAnyStateTransition(trigger, trigger, duration: blend);
        }
        controller.SetDefaultState("Idle");
        return controller;
    }
}
