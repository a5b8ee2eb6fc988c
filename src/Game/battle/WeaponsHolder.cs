using System.Numerics;
using Game.WeaponKits;
using Platform;

namespace Game.Battle;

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

    // Sides are told apart by the names of the aim controllers' objects.
    private bool IsPlayers => ac.name == pm.playerAC.name;

    private AnimationController OwnAC => IsPlayers ? pm.playerAC : pm.enemyAC;

    private AnimationController OtherAC => IsPlayers ? pm.enemyAC : pm.playerAC;

    private AimController OwnAim => IsPlayers ? pm.playerAim : pm.enemyAim;

    protected override void Start()
    {
        pm = SceneObject.FindObjectOfType<PlayersManager>(includeInactive: true)!;
        ac = GetComponent<AimController>()!;
    }

    /// <summary>Makes the equipped weapon ready; thrown weapons and guns then set the aim controller's mode.</summary>
    public void GetReadyForAction()
    {
        if (weaponEquipped is >= WeaponType.Kick and <= WeaponType.RoadRoller) BattleEvents.Of(world).RaiseWeaponReady(this, weaponEquipped);
        switch (weaponEquipped)
        {
            case WeaponType.Kick: GetKickRead(); break;
            case WeaponType.Knife: GetKnifeReady(); ac.aimControllerType = AimControllerType.Throw; break;
            case WeaponType.Car: GetCarRead(); break;
            case WeaponType.AssultRifle or WeaponType.FlameThrower or WeaponType.RocketLauncer:
                GetGunReady();
                ac.aimControllerType = AimControllerType.Aim;
                break;
            case WeaponType.Bomb: GetBombReady(); ac.aimControllerType = AimControllerType.Throw; break;
            case WeaponType.TeddyBear: GetTeddyReady(); ac.aimControllerType = AimControllerType.Throw; break;
            case WeaponType.FlyingKiss: GetKissReady(); break;
            case WeaponType.Nuclear: GetNukeRead(); break;
            case WeaponType.Piano: GetPianoReady(); break;
            case WeaponType.Giant: GetGiantReady(); break;
            case WeaponType.Eagle: GetEagelReady(); break;
            case WeaponType.RoadRoller: GetRoadRollerReady(); break;
        }
    }

    public void GetKickRead()
    {
        kick.sceneObject.SetActive(true);
        kick.cm.MoveToEnemy();
        BattleAudio.Play("KickGoing");
    }

    public void GetKnifeReady()
    {
        knife.sceneObject.SetActive(true);
        knife.GetKnifeReady();
        GetReadyToThrow();
    }

    public void GetCarRead()
    {
        carHandler.sceneObject.SetActive(true);
        if (IsPlayers)
        {
            carHandler.GetCarReady(new Vector3(-3f, 0f, 0f), 0.2f);
        }
        else
        {
            carHandler.transform.eulerAngles = new Vector3(0f, -90f, 0f);
            carHandler.GetCarReady(new Vector3(3f, 0f, 0f), -0.2f);
        }
        BattleAudio.Play("CarStop");
    }

    public void GetGunReady()
    {
        guns.sceneObject.SetActive(true);
        guns.GetGunReady(weaponEquipped);
        ac.startAim = true;
        ac.aimObj = guns.transform;
        if (ac.name != pm.enemyAC.name) return;
        float yaw = pm.enemyCM.characterType == CharacterType.StickMan ? 294f : 270f;
        pm.enemyAim.transform.localEulerAngles = new Vector3(0f, yaw, 0f);
        pm.enemyAim.AimForEnemy();
    }

    public void GetBombReady()
    {
        bomb.sceneObject.SetActive(true);
        bomb.GetBombReady();
        GetReadyToThrow();
    }

    public void GetTeddyReady()
    {
        teddyBear.sceneObject.SetActive(true);
        teddyBear.ActivateTeddyBear();
        GetReadyToThrow();
    }

    public void GetKissReady()
    {
        flyKiss.sceneObject.SetActive(true);
        flyKiss.PassKiss(OtherAC, OwnAC.transform.position + Vector3.UnitY);
        EmojiManager.instance?.PlaceAndPlayEmojiEffect(IsPlayers, Vector3.Zero, EmojiTypes.EmojiKissed);
        BattleAudio.Play("FlyingKiss");
    }

    public void GetNukeRead()
    {
        nuclear.sceneObject.SetActive(true);
        nuclear.GetNukeReady(this);
        OtherAC.currentAnimState = AnimationStates.WalkBack;
        EmojiManager.instance?.StopEmojiEffect(EmojiTypes.EmojiScared);
    }

    /// <summary>Drops a fresh clone of the piano template, so that every piano attack has a whole piano.</summary>
    public void GetPianoReady()
    {
        var piano = SceneObject.Clone(pianoHandler.sceneObject, pianoHandler.transform.parent);
        piano.SetActive(true);
        piano.GetComponent<PianoHandler>()!.GetPianoReady(this);
    }

    public void GetGiantReady()
    {
        giant.sceneObject.SetActive(true);
        giant.GetReadyForAction(IsPlayers);
        EmojiManager.instance?.PlaceAndPlayEmojiEffect(!IsPlayers, Vector3.Zero, EmojiTypes.EmojiSurprized);
        OtherAC.currentAnimState = AnimationStates.Help;
    }

    public void GetEagelReady()
    {
        eagle.sceneObject.SetActive(true);
        var target = IsPlayers ? pm.enemyCM : pm.playerCM;
        Material? mat = pm.playerCM.characterType == CharacterType.StickMan ? target.character.material : null;
        if (IsPlayers)
            eagle.SetPosition(new Vector3(-21.5f, 16f, 67.6f), new Vector3(12f, 160.29f, 0f), OtherAC.transform, mat, 2.71f, this);
        else
            eagle.SetPosition(new Vector3(21.5f, 16f, 67.6f), new Vector3(12f, 200f, 0f), OtherAC.transform, mat, -2.71f, this);
        BattleAudio.Play("Eagle");
    }

    public void GetRoadRollerReady()
    {
        roadRoller.sceneObject.SetActive(true);
        roadRoller.GetRoadRollerReady(this);
    }

    /// <summary>Starts the throw aim from the thrower's hand, which depends on the kind of figures in the scene.</summary>
    public void GetReadyToThrow()
    {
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
        OwnAim.SetEverything(start, Vector3.Zero);
        if (!IsPlayers) pm.enemyAim.ThrowForEnemy();
    }

    /// <summary>Called by the throw and shoot animations at the moment of release.</summary>
    public void ThrowTheObj()
    {
        switch (weaponEquipped)
        {
            case WeaponType.Knife: ThrowTheKnife(); break;
            case WeaponType.AssultRifle: guns.FireTheBullets(); break;
            case WeaponType.Bomb: ThrowTheBomb(); break;
            case WeaponType.TeddyBear: ThrowTheTeddy(); break;
            case WeaponType.FlameThrower: TurnOnTheFlames(); break;
            case WeaponType.RocketLauncer: guns.LauncherRocket(); break;
        }
    }

    public void FireTheBullet() => guns.FireTheBullets();

    public void ReleaseRocketLauncher() => guns.LauncherRocket();

    public void TurnOnTheFlames() => guns.FlameThrowerOn(this);

    /// <summary>Throws a twenty-times-scaled clone of the hand bomb; the clone keeps the hand bomb's links to the battle and the thrower.</summary>
    public void ThrowTheBomb()
    {
        BattleAudio.Play("TeddyThrow");
        var clone = SceneObject.Clone(bomb.sceneObject, bomb.transform.position, bomb.transform.rotation);
        clone.transform.localScale = new Vector3(20f);
        clone.GetComponent<Bomb>()!.GetBombReady();
        Throw(clone);
        bomb.sceneObject.SetActive(false);
    }

    public void ThrowTheTeddy()
    {
        BattleAudio.Play("TeddyThrow");
        Throw(teddyBear.sceneObject);
    }

    public void ThrowTheKnife()
    {
        Throw(knife.sceneObject);
        BattleAudio.Play("KnifeThrowing");
        knife.transform.eulerAngles = new Vector3(90f, 0f, 0f);
        knife.knifeDummy.rotation = Quaternion.Identity;
        knife.startRotate = true;
    }

    /// <summary>Hands the object to this side's aim controller, which flies it along the arc, and lets it leave the hand.</summary>
    public void Throw(SceneObject Obj)
    {
        var aim = OwnAim;
        aim.h = 2f;
        aim.startPos = Obj.transform.position;
        aim.moveObj = Obj.transform;
        aim.Throw();
        Obj.transform.SetParent(null, worldPositionStays: true);
    }

    /// <summary>Puts the hand-held weapons away; the finishers and the piano clones are left where they are.</summary>
    public void ResetAllWeapons()
    {
        guns.ResetPos();
        guns.sceneObject.SetActive(false);
        kick.sceneObject.SetActive(false);
        bomb.sceneObject.SetActive(false);
        knife.sceneObject.SetActive(false);
        teddyBear.sceneObject.SetActive(false);
        flyKiss.sceneObject.SetActive(false);
    }
}
