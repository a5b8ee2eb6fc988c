using Platform;

namespace Game;

/// <summary>A combatant's weapon actors and the one dispatch point through which the turn's weapon is made ready, released and put away.</summary>
public sealed class WeaponsHolder : Component
{
    public WeaponType weaponEquipped;
    public Guns guns = null!;
    public Kick kick = null!;
    public Bomb bomb = null!;
    public Knife knife = null!;
    public Giant giant = null!;
    public Nuclear nuclear = null!;
    public EagleAttack eagle = null!;
    public FlyingKiss flyKiss = null!;
    public TeddyBear teddyBear = null!;
    public CarHandler carHandler = null!;
    public RoadRoller roadRoller = null!;
    public PianoHandler pianoHandler = null!;
    public PlayersManager pm = null!;
    public AimController ac = null!;

    public void GetReadyForAction() { }

    public void GetKickRead() { }

    public void GetKnifeReady() { }

    public void GetCarRead() { }

    public void GetGunReady() { }

    public void GetBombReady() { }

    public void GetTeddyReady() { }

    public void GetKissReady() { }

    public void GetNukeRead() { }

    public void GetPianoReady() { }

    public void GetGiantReady() { }

    public void GetEagelReady() { }

    public void GetRoadRollerReady() { }

    public void GetReadyToThrow() { }

    public void ThrowTheObj() { }

    public void FireTheBullet() { }

    public void ReleaseRocketLauncher() { }

    public void TurnOnTheFlames() { }

    public void ThrowTheBomb() { }

    public void ThrowTheTeddy() { }

    public void ThrowTheKnife() { }

    public void Throw(SceneObject Obj) { }

    public void ResetAllWeapons() { }
}
