/*
 * Names the poses written to a combatant's AnimationController, which turns each change of value
 * into one animator trigger; None has no trigger, so requesting it plays nothing.
 */
namespace Game.Battle;

/// <summary>The animation a combatant is asked to play.</summary>
public enum AnimationStates
{
    None = 0,
    Idle = 1,
    Walk = 2,
    CrawlBack = 3,
    Burned = 4,
    WalkBack = 5,
    Help = 6,
    Laughing = 7,
    Hurt = 8,
    Love = 9,
    Victory = 10,
    Kick = 11,
    KnifeAttack = 12,
    Kiss = 13,
    PistolShoot = 14,
    Shoot = 15,
    ShootPos = 16,
    Aim = 17,
    Throw = 18,
    FallDown = 19,
    GetUp = 20,
    Dead = 21,
    NuclearButtonPress = 22,
    PullDown = 23,
}
