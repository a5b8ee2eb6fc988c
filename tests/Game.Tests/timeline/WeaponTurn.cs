using Platform;

namespace Game.Tests.timeline;

/// <summary>
/// One weapon used once in a battle level, by the player or by the opponent, started as the wheel or the opponent's
/// choice starts it, aimed straight at the other side, and watched by a <see cref="Timeline"/>.
/// </summary>
internal sealed class WeaponTurn
{
    public WeaponTurn(string weapon, bool byPlayer, BattleStage? stage = null)
    {
        var scenes = new SceneBuildList().Add("Search", _ => { }).Add("Level", (stage ?? GameScenes.Levels[0]).Build);
        T = GameTester.Open(scenes, "Level");
        T.Step();
        ByPlayer = byPlayer;
        Entry = Pm.totalWeapons.FindByName(weapon);
        Timeline = new Timeline(T);
    }

    public SceneTester T { get; }
    public Timeline Timeline { get; }
    public Weapon Entry { get; }
    public bool ByPlayer { get; }

    /// <summary>How long the player holds the gun's tilt up before firing.</summary>
    public float TiltUpSeconds { get; init; }
    public PlayersManager Pm => T.Find<PlayersManager>()!;
    public CharacterManager Attacker => ByPlayer ? Pm.playerCM : Pm.enemyCM;
    public CharacterManager Victim => ByPlayer ? Pm.enemyCM : Pm.playerCM;

    /// <summary>Uses the weapon, then watches the battle for <paramref name="seconds"/> of real time.</summary>
    public Timeline Play(float seconds)
    {
        // The spin that chose the weapon switches the attacker's own collider off, so that its weapon cannot hit it.
        Attacker.col.enabled = false;
        if (ByPlayer)
        {
            Pm.wwm.currentWeaponInUse = Pm.wwm.currentWeaponInUse with { weaponName = Entry.weaponName };
            Pm.wwm.WeaponEquip_CallBack();
        }
        else
        {
            Pm.whosTurn = TurnBase.Enemy;
            Pm.enemyController.currentWeapon = Entry;
            Pm.enemyController.EnemyAction();
        }
        Timeline.Look();
        var aim = Pm.playerAim;
        var keys = T.World.Keyboard;
        int tiltFrames = TiltUpSeconds > 0f ? T.Host.FramesFor(TiltUpSeconds) : 0;
        for (int frames = T.Host.FramesFor(seconds); frames > 0; frames--)
        {
            Key? held = null;
            if (ByPlayer && aim.startAim)
            {
                // A throw lands at the opponent's feet; a gun is tilted up for as long as asked, then fired.
                if (aim.aimControllerType == AimControllerType.Throw) aim.endPost = new(Victim.transform.position.X, 0f, 0f);
                held = aim.aimControllerType == AimControllerType.Aim && tiltFrames-- > 0 ? Key.Up : Key.Enter;
                keys.Report(held.Value, true);
            }
            Timeline.Step();
            if (held is { } key) keys.Report(key, false);
        }
        return Timeline;
    }
}
