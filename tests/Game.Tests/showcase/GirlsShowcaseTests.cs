/*
 * Plays the two scenes named in GirlsScene and checks their wheel, sounds, beams, scorching, bomb
 * and flames. Each test opens its scene with ShowcaseRun.Open. Those about a single move then call
 * PlayMoves, which returns as soon as the last listed move is named under the stage, so the lines
 * after it meet that stage at its beginning. Others run until ShowcaseFilm.ended and look at what
 * was gathered on the way.
 */
using System.Numerics;
using Platform;

namespace Game.Tests.showcase;

/// <summary>The two girls' showcases played headless from their scenes' start.</summary>
[Collection("Game")]
public sealed class GirlsShowcaseTests
{
    /// <summary>
    /// PlayMoves fails when a different move comes up, so a list passed to it must start at the
    /// film's first move and leave none out.
    /// </summary>
    private static readonly string[] Moves = ["UpperCut", "Flame Thrower", "Laser", "Eagle"];
    private static readonly string[] BombMoves = ["Laser", "UpperCut", "Flame Thrower", "Bomb"];

    public static TheoryData<string, string[]> Films() => new()
    {
        { GirlsScene.Name, Moves },
        { GirlsScene.BombName, BombMoves },
    };

    private static GirlsShowcase Director(SceneTester t) => t.Find<GirlsShowcase>()!;

    private static CharacterManager Cm(SceneTester t, string name) => t.Get(name).GetComponent<CharacterManager>()!;

    [Theory]
    [MemberData(nameof(Films))]
    public void The_film_plays_its_moves_in_order_each_from_the_spin_before_its_last_tick_and_ends_with_the_left_bar_at_0_and_the_right_at_20(string scene, string[] moves)
    {
        var t = ShowcaseRun.Open(scene);
        // No empty bar under the stage before the first move is named.
        var pill = t.Find<InGame>()!.weaponSelectedTxt.transform.parent!.sceneObject;
        Assert.False(pill.activeSelf);
        // Each spin's ticks are counted from the moment the previous move was named. Two turns of
        // eight slots make 16, and the slot adds one to four.
        var ticks = ShowcaseRun.PlayMoves(t, moves);
        Assert.True(pill.activeSelf);
        var film = t.Find<ShowcaseFilm>()!;
        // The last move has only been named so far; its stage still has to play before the health
        // bars are final.
        t.RunUntil(() => film.ended, ShowcaseRun.StageSeconds, "the end of the " + moves[^1] + " stage");
        t.RunFor(3);

        // Each move sits one slot further round from slot 0: two quick turns, then one slow tick a slot.
        Assert.Equal([17, 18, 19, 20], ticks);
        var hud = t.Find<InGame>()!;
        Assert.Equal(("0%", "20%"), (hud.playerHealthTxt.text, hud.enemyHealthTxt.text));
        Assert.Equal(0f, hud.playerHealthBarImg.fillAmount, 3);
        Assert.Equal(0.2f, hud.enemyHealthBarImg.fillAmount, 3);
        Assert.Equal((0, 20), (Cm(t, GirlsScene.LeftName).health, Cm(t, GirlsScene.RightName).health));
        Assert.Equal("Victory", t.Get(GirlsScene.RightName).GetComponent<Animator>()!.GetCurrentStateName());
        ShowcaseRun.EndCardNamesTheWinner(t);
        // Nothing of a battle took part: no turn was handed on, no result screen came up.
        Assert.Null(PlayersManager.instance);
        Assert.Equal(1f, t.World.Time.timeScale);
    }

    /// <summary>
    /// The test filters out SpinWheel alone, so these lists are complete: the bomb film has no
    /// entry for its last move, and a sound heard there would fail.
    /// </summary>
    public static TheoryData<string, string[]> Soundtracks() => new()
    {
        { GirlsScene.Name, ["Landing", "UpperCut", "Landing", "FlameThrower", "Laser", "Eagle"] },
        { GirlsScene.BombName, ["Landing", "Laser", "UpperCut", "Landing", "FlameThrower"] },
    };

    [Theory]
    [MemberData(nameof(Soundtracks))]
    public void The_film_is_heard_in_the_order_of_its_moves(string scene, string[] sounds)
    {
        var t = ShowcaseRun.Open(scene);
        var film = t.Find<ShowcaseFilm>()!;
        t.RunUntil(() => film.ended, ShowcaseRun.StageSeconds * 5, "the end of the film");
        t.RunFor(3);

        // SoundsPlayed gives clip names, which are turned back into the names of the game's sound
        // list; a clip outside that list keeps its own name and so shows up in the failure.
        var named = GameEssentials.instance!.shm.sounds.ToDictionary(s => s.clip!.name, s => s.name);
        var heard = t.SoundsPlayed.Select(c => named.GetValueOrDefault(c, c)).Where(s => s != "SpinWheel").ToList();
        Assert.Equal(string.Join(", ", sounds), string.Join(", ", heard));
    }

    [Theory]
    [MemberData(nameof(Films))]
    public void The_right_girl_shows_whole_from_the_first_frame_drawn_of_her(string scene, string[] _)
    {
        var t = ShowcaseRun.Open(scene);
        var girl = t.Get(GirlsScene.RightName).GetComponent<BodyVisibility>()!;
        // Stops in the very frame her body is enabled. A step before the check would let parts
        // that appear a frame late pass.
        t.RunUntil(() => girl.body.enabled, ShowcaseRun.StageSeconds, "her landing");

        // The host draws now: her hair, limbs, eyes and shadow show with her body, not a frame later.
        Assert.All(girl.parts, p => Assert.True(p.enabled, $"{p.sceneObject.name} is hidden"));
    }

    [Theory]
    [MemberData(nameof(Films))]
    public void The_eye_beams_follow_the_eyes_and_the_target_only_while_it_is_laser_time(string scene, string[] _)
    {
        var t = ShowcaseRun.Open(scene);
        t.Step();
        var d = Director(t);
        // The lambda makes WatchBeams read the laser flag anew in every frame. It returns the
        // frames in which the flag held: 3.75 x 60 is 225, and the range below leaves five either
        // way.
        int frames = ShowcaseRun.WatchBeams(t, () => d.itLaserTime, new(d.leftEyeLaser, d.rightEyeLaser,
            d.leftEyeStartPoint, d.leftEyeEndPoint, d.rightEyeStartPoint, d.rightEyeEndPoint, d.lefthitObj));

        // 3.75 s of beams at 60 frames a second.
        Assert.InRange(frames, 220, 230);
    }

    /// <summary>
    /// The part is an index into the burnt girl's array, the slot an index into that part's
    /// sharedMaterials. The flag picks the girl: the left one burns in the first film, the right
    /// one in the bomb film.
    /// </summary>
    public static TheoryData<string, bool, (int part, int slot)[]> Scorches() => new()
    {
        { GirlsScene.Name, true, [(0, 1), (2, 1)] },
        { GirlsScene.BombName, false, [(2, 0), (0, 1)] },
    };

    [Theory]
    [MemberData(nameof(Scorches))]
    public void The_flames_grey_the_named_material_slots_of_the_burnt_girl_alone_and_they_come_back_to_white(string scene, bool leftBurns, (int part, int slot)[] scorched)
    {
        var t = ShowcaseRun.Open(scene);
        t.Step();
        var d = Director(t);
        var parts = leftBurns ? d.leftGirl : d.rightGirl;
        // Lists every material slot of the girl with its colour before the flames, so that the
        // slots the flames must leave alone are watched too.
        var slots = parts.SelectMany((p, i) => p.sharedMaterials.Select((m, s) => (part: i, slot: s, start: m.color))).ToList();
        var darkest = slots.ToDictionary(s => (s.part, s.slot), s => s.start.r);
        var film = t.Find<ShowcaseFilm>()!;
        // The condition doubles as a sampler: it keeps the lowest red seen in each slot, because
        // the grey has faded again by the time the colours are compared.
        t.RunUntil(() =>
        {
            foreach (var s in slots)
                darkest[(s.part, s.slot)] = Math.Min(darkest[(s.part, s.slot)], parts[s.part].sharedMaterials[s.slot].color.r);
            return film.ended;
        }, ShowcaseRun.StageSeconds * 5, "the end of the film");
        // The way back takes 2 s to grey, a second's hold and 5 s to white: long over by the film's end, wherever it is.
        t.RunFor(8);

        foreach (var s in slots)
        {
            var now = parts[s.part].sharedMaterials[s.slot].color;
            // A scorched slot must have reached the grey and ended white. The others must not have
            // darkened in a single sampled frame, and must end in the colour they began with.
            if (scorched.Contains((s.part, s.slot)))
            {
                Assert.Equal(ShowcaseMoves.Scorched.r, darkest[(s.part, s.slot)], 3);
                Assert.Equal(Color.White, now);
            }
            else
            {
                Assert.Equal(s.start.r, darkest[(s.part, s.slot)]);
                Assert.Equal(s.start, now);
            }
        }
    }

    [Fact]
    public void The_girl_beaten_by_the_bomb_stays_down_until_the_end_card_and_after()
    {
        var t = ShowcaseRun.Open(GirlsScene.BombName);
        ShowcaseRun.PlayMoves(t, BombMoves);
        var head = t.Get(GirlsScene.LeftName).transform.Find(StickFigureModel.Head)!;
        // Measured when the bomb has only been named and she is still on her feet; half of it is
        // the limit below.
        float standing = head.position.Y;
        var film = t.Find<ShowcaseFilm>()!;
        t.RunUntil(() => film.ended, ShowcaseRun.StageSeconds, "the end of the bomb stage");
        // Tracking starts once the film has ended and she is down; started earlier, it would
        // record her standing height and fail.
        float highest = 0;
        t.RunUntil(() =>
        {
            highest = Math.Max(highest, head.position.Y);
            return t.Get("EndCard").activeInHierarchy;
        }, ShowcaseRun.StageSeconds, "the end card");
        t.RunFor(3);

        Assert.True(Math.Max(highest, head.position.Y) < standing / 2, $"her head rose to {highest} (standing {standing})");
    }

    [Fact]
    public void The_bomb_flies_the_right_girls_arc_and_blasts_on_the_ground_at_the_left_girl_and_its_arc_goes()
    {
        var t = ShowcaseRun.Open(GirlsScene.BombName);
        ShowcaseRun.PlayMoves(t, BombMoves);
        var bomb = ((GirlsController2)Director(t)).bomb;
        var aim = t.Get(GirlsScene.RightName).GetComponent<AimController>()!;
        // The change of the bomb's tag marks the blast, so its position is read where it went off.
        t.RunUntil(() => bomb.CompareTag("Untagged"), ShowcaseRun.StageSeconds, "the bomb's blast");

        Assert.InRange(bomb.transform.position.X, -3.6f, -2.8f);
        Assert.Null(bomb.transform.parent);
        Assert.True(bomb.blast.isPlaying);
        t.RunFor(1);
        Assert.All(aim.dots, d => Assert.False(d.sceneObject.activeSelf));
        Assert.True(Cm(t, GirlsScene.LeftName).stunEffect.isPlaying);
    }

    /// <summary>
    /// The moves end with Flame Thrower, so PlayMoves returns as that stage begins. The right girl
    /// shoots in the first film, the left one in the bomb film.
    /// </summary>
    [Theory]
    [InlineData(GirlsScene.Name, GirlsScene.RightName, GirlsScene.LeftName, new[] { "UpperCut", "Flame Thrower" })]
    [InlineData(GirlsScene.BombName, GirlsScene.LeftName, GirlsScene.RightName, new[] { "Laser", "UpperCut", "Flame Thrower" })]
    public void The_flame_thrower_jets_at_the_other_girl(string scene, string shooter, string victim, string[] moves)
    {
        var t = ShowcaseRun.Open(scene);
        ShowcaseRun.PlayMoves(t, moves);
        t.RunFor(2.2f);

        var jet = Named(t.Get(shooter).transform, "Flame Jet")!;
        Assert.True(jet.sceneObject.GetComponent<ParticleEffect>()!.isPlaying);
        var towards = Vector3.Normalize(t.Get(victim).transform.Find(StickFigureModel.Chest)!.position - jet.position);
        // The jet blows along its own Y axis. Both vectors have length 1, so their dot product is
        // the cosine of the angle: about 0.94 is 20 degrees.
        float degrees = MathF.Acos(Vector3.Dot(jet.TransformDirection(Vector3.UnitY), towards)) * 180 / MathF.PI;
        Assert.True(degrees < 20, $"The jet is {degrees:F0} degrees off the other girl.");
    }

    /// <summary>
    /// Searches depth first, beginning with the given transform itself, and returns the first
    /// match, or null when nothing below it has the name.
    /// </summary>
    private static Transform? Named(Transform t, string name)
    {
        if (t.sceneObject.name == name) return t;
        for (int i = 0; i < t.childCount; i++)
            if (Named(t.GetChild(i), name) is { } found) return found;
        return null;
    }
}
