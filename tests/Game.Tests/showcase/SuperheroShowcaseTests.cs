using System.Numerics;
using Platform;

namespace Game.Tests.showcase;

/// <summary>The superhero showcase played headless from its scene's start, watched frame by frame.</summary>
[Collection("Game")]
public sealed class SuperheroShowcaseTests
{
    /// <summary>Game seconds the whole film may take; it runs about 35.</summary>
    private const float FilmSeconds = 60f;

    private static SceneTester Load()
    {
        var scenes = new SceneBuildList().Add("Search", _ => { }).AddNamed(SuperheroScene.Name, SuperheroScene.Build);
        return new SceneTester(scenes, SuperheroScene.Name);
    }

    private static CharacterManager Cm(SceneTester t, string name) => t.Get(name).GetComponent<CharacterManager>()!;

    // The film is over once the car has run the flying hero over: his animator is off and his ragdoll loose.
    private static bool Over(SceneTester t) =>
        t.Find<SuperHero>()!.batmobile.activeSelf && !t.Get(SuperheroScene.FlyingHeroName).GetComponent<Animator>()!.enabled;

    [Fact]
    public void The_film_plays_to_the_car_and_leaves_the_left_bar_at_20_and_the_right_at_0()
    {
        var t = Load();
        t.RunUntil(() => Over(t), FilmSeconds, "the car's hit");
        t.RunFor(1);

        var hud = t.Find<InGame>()!;
        Assert.Equal("20%", hud.playerHealthTxt.text);
        Assert.Equal("0%", hud.enemyHealthTxt.text);
        Assert.Equal(0.2f, hud.playerHealthBarImg.fillAmount, 3);
        Assert.Equal(0f, hud.enemyHealthBarImg.fillAmount, 3);
        // Each drop counts on the attacker: the flying hero's own health holds the left bar.
        Assert.Equal(20, Cm(t, SuperheroScene.FlyingHeroName).health);
        Assert.Equal(0, Cm(t, SuperheroScene.CapedHeroName).health);
        Assert.False(t.Get(SuperheroScene.CapedHeroName).activeSelf);
        t.RunFor(2);
        ShowcaseRun.EndCardNamesTheWinner(t);
    }

    [Fact]
    public void The_eye_beams_follow_the_eyes_and_the_target_only_while_it_is_laser_time()
    {
        var t = Load();
        t.Step();
        var d = t.Find<SuperHero>()!;
        int frames = ShowcaseRun.WatchBeams(t, () => d.itLaserTime, new(d.leftEyeLaser, d.rightEyeLaser,
            d.leftEyeStartPoint, d.leftEyeEndPoint, d.rightEyeStartPoint, d.rightEyeEndPoint, d.lefthitObj));

        // 3.75 s of beams at 60 frames a second, during which the caped hero shakes and the flying hero leans in.
        Assert.InRange(frames, 220, 230);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Esc_or_a_click_skips_to_the_end_card_whose_play_again_starts_the_film_over(bool esc)
    {
        var t = Load();
        t.RunFor(3);
        Assert.False(t.Get("EndCard").activeInHierarchy);
        if (esc) t.PressKey(Key.Escape);
        else t.Tap(new Vector2(540, 1200));
        t.RunFor(1);
        Assert.True(t.Get("EndCard").activeInHierarchy);
        Assert.False(t.Find<PauseMenu>()!.isOpen);

        t.PressButton("PlayAgainBtn");
        t.Step(2);
        Assert.False(t.Get("EndCard").activeInHierarchy);
        Assert.Equal(0, t.Find<SuperHero>()!.batwingIndex);
    }

    [Fact]
    public void Each_spin_lands_on_its_move_and_starts_the_next_stage_just_before_its_last_tick()
    {
        var t = Load();
        var ticks = ShowcaseRun.PlayMoves(t, ["UpperCut", "Kryptonite", "Laser", "Batmobile"]);

        // From slot 0: two quick turns, then one slow tick for each slot up to the move's. The next stage starts in the
        // frame of the last tick, not 0.2 s later when the spin's sequence ends, and no tick of that spin comes after it.
        Assert.Equal([17, 18, 19, 20], ticks);
        Assert.Equal("Batmobile", t.Find<WeaponWheelManager>()!.currentWeaponInUse.weaponName);
    }

    [Fact]
    public void The_first_two_blades_to_arrive_hurt_the_flying_hero_and_the_third_knocks_him_down()
    {
        var t = Load();
        var director = t.Find<SuperHero>()!;
        var flyer = t.Get(SuperheroScene.FlyingHeroName).GetComponent<Animator>()!;
        var answers = new List<string?>();
        var landed = new bool[director.batWings.Length];
        t.RunUntil(() =>
        {
            for (int i = 0; i < landed.Length; i++)
            {
                if (landed[i] || director.batwingIndex <= i || director.batWings[i].sceneObject.activeSelf) continue;
                landed[i] = true;
                answers.Add(flyer.GetCurrentStateName());
            }
            return landed.All(l => l);
        }, FilmSeconds, "every blade's arrival");

        Assert.Equal(["Hurt", "Hurt", "FallDown"], answers);
        Assert.All(director.batWings, w => Assert.Null(w.transform.parent));
    }
}
