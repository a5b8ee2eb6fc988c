using Platform;

namespace Game.SceneData.Showcase;

/// <summary>
/// The showcase figures' animator controller: one state per trigger the showcases set, each reached from any state at
/// once; a hurt, a fall and getting up go back to the guard by themselves when they end. Getting up is reached only
/// from lying down or from a shock (a figure shocked on its feet shakes it off without lying down first): a showcase
/// asks for it while the figure still flies through the air, and the trigger waits for the landing.
/// </summary>
public static class ShowcaseAnimations
{
    private const float Blend = 0.12f, Snap = 0.05f;

    private static readonly (string trigger, Func<AnimationClip> clip, float blend)[] States =
    [
        ("Idle", ShowcaseClips.Idle, Blend),
        ("UpperCut", ShowcaseClips.UpperCut, Blend),
        ("Falling", ShowcaseClips.Falling, Blend),
        ("DownIdle", ShowcaseClips.DownIdle, Snap),
        ("Hurt", ShowcaseClips.Hurt, Snap),
        ("FallDown", ShowcaseClips.FallDown, Snap),
        ("Electrocuted", ShowcaseClips.Electrocuted, Snap),
        ("Laser", ShowcaseClips.Laser, Blend),
        ("ThrowStart", ShowcaseClips.ThrowStart, Blend),
        ("ThrowContinue", ShowcaseClips.ThrowContinue, Snap),
        ("ShootPos", ShowcaseClips.ShootPos, Blend),
        ("Shoot", ShowcaseClips.Shoot, Snap),
        ("Aim", ShowcaseClips.Aim, Blend),
        ("Throw", ShowcaseClips.Throw, Snap),
        ("Victory", ShowcaseClips.Victory, Blend),
    ];

    /// <summary>The states that getting up starts from, and the state each gets up through.</summary>
    private static readonly (string from, string through)[] GettingUp = [("DownIdle", "StandUp"), ("Electrocuted", "Recover")];

    /// <summary>The states that end in the guard of "Idle" by themselves.</summary>
    private static readonly string[] BackToIdle = ["Hurt", "FallDown", "StandUp", "Recover"];

    public static AnimatorController CreateController()
    {
        var controller = new AnimatorController("Showcase Figure");
        foreach (var (trigger, clip, blend) in States)
        {
            controller.AddTrigger(trigger);
            controller.AddState(trigger, clip());
            controller.AddAnyStateTransition(trigger, trigger, duration: blend);
        }
        controller.AddTrigger("StandUp");
        controller.AddState("StandUp", ShowcaseClips.StandUp());
        controller.AddState("Recover", ShowcaseClips.Recover());
        foreach (var (from, through) in GettingUp) controller.AddTransition(from, through, "StandUp", duration: Blend);
        foreach (var state in BackToIdle) controller.AddTransition(state, "Idle", exitTime: 1f, duration: Blend);
        controller.SetDefaultState("Idle");
        return controller;
    }
}
