using System.Globalization;
using Platform;

namespace Game.Tests.timeline;

/// <summary>
/// Each weapon's turn as a timeline: what it shows, plays and changes, and when, for either side. One table a weapon;
/// the times count from the table's anchor (the weapon made ready, or the shot or throw that releases it) and hold to
/// within a frame.
/// </summary>
[Collection("Game")]
public class WeaponTimelineTests
{
    /// <summary>
    /// A weapon's table (its texts as <see cref="TimelineTable"/> reads them, and "{hit n}" the victim's health after n
    /// hits of the weapon's catalogue rate), watched for <paramref name="seconds"/> after its anchor.
    /// </summary>
    private sealed record Script(string anchor, float seconds, (double at, string what)[] events)
    {
        public BattleStage? stage { get; init; }
        public float tiltUpSeconds { get; init; }
        /// <summary>For an aim only the player chooses.</summary>
        public bool playerOnly { get; init; }
        public Func<WeaponTurn, Func<string?>>[] watches { get; init; } = [];
    }

    private static readonly Dictionary<string, Script> Scripts = new()
    {
        ["Bomb"] = new("{A} Throw", 4.5f,
        [
            (0.217, "sound TeddyThrow"),
            (0.992, "sound BombExplosion"), (0.992, "{V} health {hit 1}"), (0.992, "{V} FallDown"), (0.992, "stunEffect on {v}"),
            // The stun stops 3 s after the hit.
            (3.975, "stunEffect off"),
            (3.958, "{next}"),
        ]),
        ["Kick"] = new("ready {A} Kick", 4f,
        [
            (0, "sound KickGoing"),
            (0.433, "sound Kick"), (0.433, "{V} health {hit 1}"), (0.433, "{A} Idle"), (0.433, "stunEffect on {v}"),
            (0.433, "shake"), (0.533, "still"),
            (3.417, "stunEffect off"),
            (3.4, "{next}"),
        ]),
        ["Flame Thrower"] = new("{A} Shoot", 5f,
        [
            (0.067, "sound FlameThrower"), (0.067, "Flame Thrower muzzelFlash on {a}"),
            (0.3, "{V} Burned"), (0.3, "{V} health {hit 1}"), (0.3, "burningEffect on {v}"),
            // Out to 4 in 0.25 s, held for 2 s from the burst's start, back to 1 in 0.25 s.
            (0.317, "flames at 4"), (2.317, "flames at 1"),
            // The burning lasts 1.5 s; then the flames and their sound stop and the victim falls.
            (1.8, "stop FlameThrower"), (1.8, "Flame Thrower muzzelFlash off"), (1.8, "burningEffect off"), (1.8, "{V} FallDown"),
            (4.783, "{next}"),
        ])
        { watches = [Flames] },
        ["Flame Thrower on the girls' stage"] = new("{A} Shoot", 5f,
        [
            (0.067, "sound FlameThrower"),
            // The girls' flames reach 3.75, not 4.
            (0.317, "flames at 3.75"), (2.317, "flames at 1"),
            (1.8, "stop FlameThrower"), (1.8, "Flame Thrower muzzelFlash off"),
        ])
        { watches = [Flames], stage = GameScenes.Levels[2] },
        ["Piano"] = new("ready {A} Piano", 4.5f,
        [
            // The spawn circle above the victim, at the drop height, and the magic circle at the attacker's feet.
            (0, "spawnEffect at ({s}3, 9.5, 0)"), (0, "magicCircle at ({r}3, 0, 0)"),
            (1.15, "sound PianoSmash"), (1.15, "{V} health {hit 1}"), (1.15, "{V} FallDown"), (1.15, "stunEffect on {v}"),
            (4.133, "stunEffect off"), (4.133, "spawnEffect off"),
            (4.116, "{next}"),
        ]),
        ["Assult Rifle"] = new("{A} Shoot", 3.5f,
        [
            // Three rounds 0.5 s apart, each hitting about a quarter of a second after it leaves.
            (0.067, "sound Firing"), (0.567, "sound Firing"), (1.067, "sound Firing"),
            (0.067, "Assult Rifle muzzelFlash on {a}"),
            (0.292, "{V} health {hit 1}"), (0.792, "{V} health {hit 2}"), (1.292, "{V} health {hit 3}"),
            (0.292, "bloodExplosion on {v}"), (1.292, "sound BulletHit"),
            (3.258, "{next}"),
        ]),
        ["Assult Rifle tilted up"] = new("{A} Shoot", 3.5f,
        [
            (0.067, "sound Firing"), (1.067, "sound Firing"),
            // Each round that lands on the ground: the victim laughs at the shooter, who is angry.
            (1.833, "{V} Laughing"),
            (1.833, "EmojiLaughing on {v}"), (2.333, "EmojiLaughing on {v}"), (2.833, "EmojiLaughing on {v}"),
            (1.833, "EmojiAngry on {a}"), (2.333, "EmojiAngry on {a}"), (2.833, "EmojiAngry on {a}"),
            (0, "!{V} health"),
        ])
        { tiltUpSeconds = 1f, playerOnly = true },
        ["Flying Kiss"] = new("ready {A} FlyingKiss", 5.2f,
        [
            (0, "sound FlyingKiss"), (0, "emojiKissed on {a}"), (0, "heartEffect on {a}"),
            // The heart flies for 2 s; the answering hearts show for 3 s.
            (2, "sound Blushing"), (2, "{V} Love"), (2, "EmojiBlush on {v}"), (2, "kissEffect_Enemy at ({s}3, 1.2, 0)"),
            (5, "kissEffect_Enemy off"),
            (4.466, "{next}"),
            (0, "!{V} health"),
        ]),
        ["Eagle"] = new("ready {A} Eagle", 7f,
        [
            (0, "sound Eagle"),
            // Slow motion from 26 units off the victim, the seizure at 5.5, the end 0.5 s of game time later.
            (1.6, "time scale 0.25"),
            (4.3, "{V} Burned"), (4.3, "{V} gone"), (4.3, "{V} health {hit 1}"), (4.3, "featherEffect at ({s}2.71, 1.8, 0)"),
            (6.3, "time scale 1"), (6.3, "{end}"), (6.3, "sound {endSound}"),
            (0, "!{next}"),
        ]),
        ["Nuclear"] = new("ready {A} Nuclear", 9f,
        [
            (0, "{V} WalkBack"),
            (0.25, "bunker at -0.15"),
            // The button goes down 0.62 s after the bunker starts up, the launch 2 s after that, once the lid is open.
            (0.72, "button at 0.08"), (2.82, "sound NuclearLaunch"),
            (5.966, "sound NuclearBlast"), (5.966, "{V} health 0"),
            (5.966, "P:blastEffect at (3, -0.05, 0)"), (5.966, "E:blastEffect at (-2.5, -0.05, 0)"),
            // The blast's shake (0.25 s, from the frame after it is asked for), the ragdoll 1.5 s after the blast,
            // its shake (0.5 s), the result 1 s after the ragdoll.
            (5.966, "shake"), (6.233, "still"),
            (7.466, "{V} ragdoll"), (7.466, "{V} thrown ({s}17, 29)"), (7.466, "shake"), (7.966, "still"),
            (8.466, "{end}"), (8.466, "sound {endSound}"),
            (0, "!{next}"),
        ])
        { watches = [Bunker, Button] },
        ["Teddy Bear"] = new("{A} Throw", 4.6f,
        [
            (0.217, "sound TeddyThrow"),
            (0.925, "sound TeddyHit"), (0.925, "{V} Laughing"), (0.925, "EmojiLaughing on {v}"),
            (4.475, "{next}"),
            (0, "!{V} health"),
        ]),
        ["Knife"] = new("{A} Throw", 4.1f,
        [
            (0.217, "sound KnifeThrowing"),
            (0.95, "P:sound KnifeHit"), (1.016, "E:sound KnifeHit"),
            (0.95, "P:{V} health {hit 1}"), (1.016, "E:{V} health {hit 1}"),
            (0.95, "P:bloodDripping on {v}"), (1.016, "E:bloodDripping on {v}"),
            (3.917, "P:{next}"), (3.983, "E:{next}"),
        ]),
        ["Rocket Launcher"] = new("{A} Shoot", 3.5f,
        [
            (0.067, "sound RocketLauncher"), (0.067, "Rocket Launcher muzzelFlash on {a}"),
            // The hit: the rocket and its launcher gone, the fire on the victim's side, a 0.1 s shake.
            (0.308, "{V} health {hit 1}"), (0.308, "launcher and rocket hidden"),
            (0.308, "GrenadeExplosionFire at ({s}3, 0.85, 0)"),
            (0.308, "shake"), (0.408, "still"),
            (3.275, "{next}"),
        ])
        { watches = [Launcher] },
        ["Giant"] = new("ready {A} Giant", 6f,
        [
            (0, "{V} Help"), (0, "EmojiSurprized on {v}"),
            // The player's giant walks 10 units a second, the opponent's 8.
            (3.883, "P:sound Stomping"), (5.15, "E:sound Stomping"),
            (3.883, "P:{V} health {hit 1}"), (5.15, "E:{V} health {hit 1}"),
            (3.883, "P:EmojiSadCry on {v}"), (5.15, "E:EmojiSadCry on {v}"),
            (3.883, "P:dustEffect at ({s}3, 0.5, 0)"), (5.15, "E:dustEffect at ({s}3, 0.5, 0)"),
            (3.883, "P:{end}"), (5.15, "E:{end}"),
            // The winner stands, then cheers half a second later.
            (3.883, "P:{A} Idle"), (5.15, "E:{A} Idle"), (4.367, "P:{A} Victory"), (5.633, "E:{A} Victory"),
            (0, "!{next}"),
        ]),
        ["Car"] = new("ready {A} Car", 2f,
        [
            (0, "sound CarStop"), (0, "windEffect on {a}"),
            // Dropped in 0.5 s, smoke 0.25 s later; then 3.2 units each 0.2 s, stopped by the victim early in its second step.
            (0.75, "leftSmoke on {a}"), (0.75, "rightSmoke on {a}"),
            (0.983, "{V} ragdoll"), (0.983, "{V} thrown ({s}17, 12)"), (0.983, "{V} health {hit 1}"), (0.983, "{end}"),
            (0.983, "leftSmoke off"), (0.983, "windEffect off"),
            (0.983, "car stopped at x {s}1.4"),
            (0, "!{next}"),
        ])
        { watches = [Car] },
        ["Road Roller"] = new("ready {A} RoadRoller", 18f,
        [
            (0, "sound RoadRolling"), (0, "{V} CrawlBack"), (0, "EmojiSadCry on {v}"),
            // The 18 s roll reaches the victim; the gust 5 s later; the flight's end 15.5 s after the contact.
            (2.133, "{V} ragdoll"), (2.133, "{V} gone"),
            (7.117, "blowEffect at ({s}1, 0.68, -3.1)"),
            (15, "stop RoadRolling"),
            (17.617, "{V} health {hit 1}"), (17.617, "{end}"), (17.617, "sound {endSound}"),
            (0, "!{next}"),
        ]),
    };

    public static TheoryData<string, string> Rows()
    {
        var rows = new TheoryData<string, string>();
        foreach (var (name, script) in Scripts)
        {
            rows.Add(name, "player");
            if (!script.playerOnly) rows.Add(name, "opponent");
        }
        return rows;
    }

    [Fact]
    public void Every_weapon_has_its_table() =>
        Assert.Empty(WeaponNames.AwardOrder.Except(Scripts.Keys));

    [Theory]
    [MemberData(nameof(Rows))]
    public void A_weapon_turn_runs_its_events_at_their_times(string name, string side)
    {
        var script = Scripts[name];
        bool byPlayer = side == "player";
        string weapon = WeaponNames.AwardOrder.First(name.StartsWith);
        var turn = new WeaponTurn(weapon, byPlayer, script.stage) { TiltUpSeconds = script.tiltUpSeconds };
        for (int i = 0; i < script.watches.Length; i++) turn.Timeline.Watch("watch" + i, script.watches[i](turn));

        string anchor = TimelineTable.Expand(script.anchor, byPlayer);
        var timeline = turn.Play(script.seconds + 1.5f);
        var events = timeline.From(anchor).Where(e => e.at >= -1e-6 && e.at <= script.seconds).ToList();

        string Health(int hits) => Math.Max(0, 100 - hits * turn.Entry.damageRate).ToString(CultureInfo.InvariantCulture);
        var table = script.events.Select(e => (e.at, e.what.Replace("{hit 1}", Health(1)).Replace("{hit 2}", Health(2)).Replace("{hit 3}", Health(3))));
        TimelineTable.Holds(events, table, byPlayer, $"{name} used by the {side}");
    }

    // The flame thrower's flames (its model's third child) wherever they rest between their tweens.
    private static Func<string?> Flames(WeaponTurn turn) => () =>
    {
        var gun = turn.Attacker.weaponsHolder.guns.currentSelectedGun.gun;
        if (gun == null || gun.transform.childCount < 3) return null;
        var flames = gun.transform.GetChild(2);
        return Tweens.IsTweening(flames) ? null : "flames at " + Timeline.Num(flames.localPosition.Y);
    };

    // The bunker's height and its button's, wherever they rest between their tweens.
    private static Func<string?> Bunker(WeaponTurn turn) => () =>
    {
        var bunker = turn.Attacker.weaponsHolder.nuclear.transform;
        return Tweens.IsTweening(bunker) ? null : "bunker at " + Timeline.Num(bunker.position.Y);
    };

    private static Func<string?> Button(WeaponTurn turn) => () =>
    {
        var button = turn.Attacker.weaponsHolder.nuclear.redButton;
        return Tweens.IsTweening(button) ? null : "button at " + Timeline.Num(button.localPosition.Y);
    };

    // Where the car stands once nothing drives it any more.
    private static Func<string?> Car(WeaponTurn turn) => () =>
    {
        var car = turn.Attacker.weaponsHolder.carHandler;
        return !car.sceneObject.activeInHierarchy || Tweens.IsTweening(car.transform) ? null : "car stopped at x " + Timeline.Num(MathF.Round(car.transform.position.X, 1));
    };

    private static Func<string?> Launcher(WeaponTurn turn) => () =>
    {
        var tube = turn.Attacker.weaponsHolder.guns.currentSelectedGun.meshRenderer;
        if (tube == null || tube.sceneObject.activeInHierarchy) return null;
        var rocket = tube.transform.parent!.GetChild(1).sceneObject;
        return rocket.activeSelf ? "launcher hidden" : "launcher and rocket hidden";
    };
}
