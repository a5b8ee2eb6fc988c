/*
 * Checks the effect of stored settings on a running battle: game speed, camera shake, low-health
 * stripes and text size. Battle writes the given values to a fresh store before it opens the
 * level, so they hold from the first frame. Two tests instead change the store in mid-battle and
 * expect the change to show within a step or two. Times passed to RunFor are real seconds, which
 * the game speed and Time.timeScale turn into game time.
 */
using Platform;

namespace Game.Tests.screens;

/// <summary>What each of the pause menu's settings does in a battle.</summary>
[Collection("Game")]
public class PlayerSettingsTests
{
    private static SceneTester Battle(params (string key, int value)[] stored)
    {
        var store = new MemoryPreferenceStore();
        foreach (var (key, value) in stored) store.SetInt(key, value);
        var scenes = new SceneBuildList().Add("Start", _ => { }).Add("Level", StickLevelScene.Build);
        var t = GameTester.Open(scenes, "Level", 3, store);
        t.Step();
        return t;
    }

    // Counts the game time it is given by a tween and a delayed call, both of one game second.
    private sealed class Stopwatches : Component
    {
        public float tweened;
        public bool called;

        protected override void Start()
        {
            // Runs from 0 to 1 in one second, so the tweened value is also the share of the second
            // that has passed.
            Tweens.To(this, () => tweened, v => tweened = v, 1f, 1f);
            Invoke(() => called = true, 1f);
        }
    }

    /// <summary>
    /// Real seconds are 1 / (speed / 100 * slow motion): speed 200 with 0.25 runs at half rate, so
    /// a game second takes 2.
    /// </summary>
    [Theory]
    // stored speed, slow motion, real seconds a game second takes
    [InlineData(100, 1f, 1f)]
    [InlineData(200, 1f, 0.5f)]
    [InlineData(150, 1f, 1f / 1.5f)]
    [InlineData(200, 0.25f, 2f)]
    public void The_game_speed_scales_tweens_and_delayed_calls_and_keeps_the_eagles_slow_motion_on_top(int speed, float timeScale, float realSeconds)
    {
        var t = Battle((PlayerSettings.GameSpeed.key, speed));
        Time.timeScale = timeScale;
        var clocks = new SceneObject("Clocks").AddComponent<Stopwatches>();
        t.Step();

        // Looks 0.05 seconds before the expected end and again 0.05 after it, which catches a
        // clock that is too fast as well as one too slow.
        t.RunFor(realSeconds - 0.05f);
        Assert.False(clocks.called);
        Assert.True(clocks.tweened < 1f, "The tween ended early.");
        t.RunFor(0.1f);
        Assert.True(clocks.called);
        Assert.Equal(1f, clocks.tweened);
        // The game speed must act beside Time.timeScale, not by overwriting it, or the slow motion
        // would be lost.
        Assert.Equal(timeScale, Time.timeScale);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(0)]
    public void Camera_shake_off_holds_the_camera_still_while_each_shake_runs_its_time(int shakes)
    {
        var t = Battle((PlayerSettings.CameraShake.key, shakes));
        var shake = CameraShake.Instance!;
        var rest = shake.camTransform!.localPosition;
        shake.shakeDuration = 0.5f;

        t.RunFor(0.25f);
        Assert.InRange(shake.shakeDuration, 0.2f, 0.3f);
        // Tests both cases at once: with the setting at 1 the camera must have left its rest
        // position, with 0 it must not have.
        Assert.Equal(shakes == 1, shake.camTransform.localPosition != rest);
        // In all 0.55 seconds have passed, more than the shake's 0.5, so the remaining time must
        // stop at exactly 0.
        t.RunFor(0.3f);
        Assert.Equal(0f, shake.shakeDuration);
        Assert.Equal(rest, shake.camTransform.localPosition);
    }

    [Fact]
    public void Low_health_stripes_cover_the_low_part_of_a_bar_as_far_as_its_fill_only_while_switched_on()
    {
        var t = Battle();
        var pm = PlayersManager.instance;
        var bar = UIManager.instance!.ig.playerHealthBarImg;
        var stripes = bar.GetComponent<HealthBarStripes>()!.stripes;
        pm.playerCM.ReduceHealth(40);
        t.RunFor(1f);
        Assert.False(stripes.enabled);

        // Brings the damage to 60, low enough for stripes, yet they stay hidden until the setting
        // is stored as 1 below.
        pm.playerCM.ReduceHealth(20);
        t.RunFor(1f);
        Assert.False(stripes.enabled);
        t.Prefs.SetInt(PlayerSettings.HealthStripes.key, 1);
        t.Step(2);
        Assert.True(stripes.enabled);
        Assert.Equal(bar.fillAmount, stripes.fillAmount, 3);
        // The enemy's bar has the same setting but took no damage here, so it must stay plain.
        Assert.False(UIManager.instance.ig.enemyHealthBarImg.GetComponent<HealthBarStripes>()!.stripes.enabled);
    }

    [Fact]
    public void The_text_size_scales_the_HUD_readouts_and_keeps_a_size_the_game_sets_later()
    {
        var t = Battle();
        var ig = UIManager.instance!.ig;
        float health = ig.playerHealthTxt.fontSize;

        t.Prefs.SetInt(PlayerSettings.TextSize.key, 150);
        t.Step();
        Assert.Equal(health * 1.5f, ig.playerHealthTxt.fontSize, 3);

        // A size set while the scale is 150 % counts as the new unscaled size: 30 shows as 45, and
        // back at 100 % it is 30 again, not the size from the start.
        ig.playerHealthTxt.fontSize = 30;
        t.Step();
        Assert.Equal(45f, ig.playerHealthTxt.fontSize, 3);
        t.Prefs.SetInt(PlayerSettings.TextSize.key, 100);
        t.Step();
        Assert.Equal(30f, ig.playerHealthTxt.fontSize, 3);
    }
}
