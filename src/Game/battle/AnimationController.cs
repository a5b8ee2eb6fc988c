using Platform;

namespace Game;

/// <summary>Turns a change of the requested animation state into one animator trigger; the animations' entry points end turns.</summary>
public sealed class AnimationController : Component
{
    public Animator myAnimator = null!;
    public AnimationStates currentAnimState;
    public AnimationStates previousAnimState;
    public PlayersManager pm = null!;

    public void AnimationStateController() { }

    public void GetUp() { }

    public void ToIdle() { }

    public bool EnemyTurn() => true;
}
