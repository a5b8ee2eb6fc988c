using System.Numerics;
using Game.WeaponKits;
using Platform;

namespace Game.Battle;

/// <summary>A combatant's weapon actors and the one dispatch point through which the turn's weapon is made ready, released and put away.</summary>
public sealed class WeaponsHolder : Component
{
    /// <summary>
    /// Nothing in this class writes it, so whoever equips a weapon sets it before
    /// GetReadyForAction.
    /// </summary>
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

    // Sides are told apart by the names of the aim controllers' objects.
    internal bool IsPlayers => ac.name == pm.playerAC.name;

    internal AnimationController OwnAC => IsPlayers ? pm.playerAC : pm.enemyAC;

    internal AnimationController OtherAC => IsPlayers ? pm.enemyAC : pm.playerAC;

    private AimController OwnAim => IsPlayers ? pm.playerAim : pm.enemyAim;

    /// <summary>
    /// The search includes inactive objects, so a manager that is switched off is still found; the
    /// aim controller must sit on this same object.
    /// </summary>
    protected override void Start()
    {
        pm = SceneObject.FindObjectOfType<PlayersManager>(includeInactive: true)!;
        ac = GetComponent<AimController>()!;
    }

    /// <summary>Makes the equipped weapon ready; thrown weapons and guns then set the aim controller's mode. Nothing for a type the table does not hold.</summary>
    public void GetReadyForAction()
    {
        if (WeaponTable.Of(weaponEquipped) is not { } weapon) return;
        BattleEvents.Of(world).RaiseWeaponReady(this, weaponEquipped);
        weapon.kit.Ready(this);
        if (weapon.Is(WeaponGroups.Thrown)) ac.aimControllerType = AimControllerType.Throw;
        else if (weapon.Is(WeaponGroups.Gun)) ac.aimControllerType = AimControllerType.Aim;
    }

    public void GetKickRead() => Ready(WeaponType.Kick);

    public void GetKnifeReady() => Ready(WeaponType.Knife);

    public void GetCarRead() => Ready(WeaponType.Car);

    public void GetGunReady() => Ready(WeaponType.AssultRifle);

    public void GetBombReady() => Ready(WeaponType.Bomb);

    public void GetTeddyReady() => Ready(WeaponType.TeddyBear);

    public void GetKissReady() => Ready(WeaponType.FlyingKiss);

    public void GetNukeRead() => Ready(WeaponType.Nuclear);

    /// <summary>Drops a fresh clone of the piano template, so that every piano attack has a whole piano.</summary>
    public void GetPianoReady() => Ready(WeaponType.Piano);

    public void GetGiantReady() => Ready(WeaponType.Giant);

    public void GetEagelReady() => Ready(WeaponType.Eagle);

    public void GetRoadRollerReady() => Ready(WeaponType.RoadRoller);

    private void Ready(WeaponType type) => WeaponTable.Of(type)!.kit.Ready(this);

    /// <summary>Starts the throw aim from the thrower's hand, which depends on the kind of figures in the scene.</summary>
    public void GetReadyToThrow()
    {
        // The sign mirrors the hand's x: a stick player starts at 3.2 * -1 = -3.2, a stick enemy
        // at 3.2. A kind without a case below would start at the origin.
        float side = IsPlayers ? -1f : 1f;
        var start = Vector3.Zero;
        switch (pm.playerCM.characterType)
        {
            case CharacterType.StickMan or CharacterType.Humanoid:
                start = new Vector3(3.2f * side, 1.2f, -0.19f);
                break;
            case CharacterType.Girls:
                // Girls throw sideways: they first turn to face the other side.
                OwnAC.transform.TweenRotation(new Vector3(0f, IsPlayers ? 90f : 270f, 0f), 0.1f);
                start = new Vector3(2.8f * side, 3.1f, -0.19f);
                break;
        }
        // The start point goes in before the enemy's own throw is asked for, so that throw can
        // begin from it.
        OwnAim.SetEverything(start, Vector3.Zero);
        if (!IsPlayers) pm.enemyAim.ThrowForEnemy();
    }

    /// <summary>Called by the throw and shoot animations at the moment of release; nothing for the weapons that are not let go.</summary>
    public void ThrowTheObj() => WeaponTable.Of(weaponEquipped)?.kit.Release(this);

    /// <summary>
    /// Skips the weaponEquipped switch, as do the two methods below, so the caller must know which
    /// gun is in use.
    /// </summary>
    public void FireTheBullet() => guns.FireTheBullets();

    public void ReleaseRocketLauncher() => guns.LauncherRocket();

    public void TurnOnTheFlames() => guns.FlameThrowerOn(this);

    /// <summary>Throws a twenty-times-scaled clone of the hand bomb; the clone keeps the hand bomb's links to the battle and the thrower.</summary>
    public void ThrowTheBomb() => Release(WeaponType.Bomb);

    public void ThrowTheTeddy() => Release(WeaponType.TeddyBear);

    public void ThrowTheKnife() => Release(WeaponType.Knife);

    private void Release(WeaponType type) => WeaponTable.Of(type)!.kit.Release(this);

    /// <summary>Hands the object to this side's aim controller, which flies it along the arc, and lets it leave the hand.</summary>
    public void Throw(SceneObject Obj)
    {
        var aim = OwnAim;
        aim.h = 2f;
        aim.startPos = Obj.transform.position;
        aim.moveObj = Obj.transform;
        aim.Throw();
        // Keeping the world position stops the object from jumping when its parent goes away.
        Obj.transform.SetParent(null, worldPositionStays: true);
    }

    /// <summary>Puts the hand-held weapons away; the finishers and the piano clones are left where they are.</summary>
    public void ResetAllWeapons()
    {
        foreach (var weapon in WeaponTable.Rows) weapon.kit.PutAway(this);
    }
}
