/*
 * Tests the player's spin from button press to equip, by the timing and order of its ticks.
 * TickLog turns each "spin" sound into a time and a lit slot, and the tests compare those with the
 * wheel's intervals and with the weapon equipped at the end. The last two tests check where a spin
 * starts and how a single tick looks.
 */
using System.Numerics;
using Game.Tests.screens;
using Platform;

namespace Game.Tests.wheel;

[Collection("Game")]
public class PlayerSpinTests
{
    /// <summary>
    /// Ticks can only land on frames, so the timing asserts allow a frame or so of slack.
    /// </summary>
    private const double Frame = 1 / 60.0;

    /// <summary>
    /// The equip is what hands the turn to the player, so this marks the end of a spin.
    /// </summary>
    private static bool Equipped(TestBattle b) => b.pm.whosTurn == TurnBase.Player;

    [Fact]
    public void A_press_of_the_spin_button_speeds_the_highlight_up_and_down_for_3_s_then_equips_where_it_stops()
    {
        var (t, b) = TestBattle.Start();
        // The log counts sounds from its creation, so it must exist before the press or the first
        // tick is lost.
        var log = new TickLog(t, b.HighlightedSlot);
        double pressed = t.World.Time.timeAsDouble;

        t.PressButton(b.wheel.spinBtn);
        log.RunUntil(() => Equipped(b));

        Assert.False(b.wheel.spinBtn.interactable);
        Assert.False(b.pm.playerCM.col.enabled);
        Assert.Equal(new[] { "press" }, t.SoundsPlayed.Where(s => s != "spin"));
        var fast = log.ticks.Where(k => k.time < pressed + 3).Select(k => k.time).ToList();
        // Pairs each tick with the next one to get the gaps between them.
        var gaps = fast.Zip(fast.Skip(1), (a, c) => c - a).ToList();
        Assert.InRange(gaps[0], TestBattle.StartInterval - Frame, TestBattle.StartInterval + Frame);
        // An interval of 0.025 s falls between frames and shows as two of them, 0.033 s, which is
        // inside this range; one frame or three would be outside.
        Assert.InRange(gaps.Min(), 0.025, 0.025 + Frame);
        Assert.InRange(gaps[^1], TestBattle.StartInterval - 2 * Frame, TestBattle.StartInterval + Frame);
        // The interval must be back at its start value, ready for the next spin.
        Assert.Equal(TestBattle.StartInterval, b.wheel.repeatTimeInterval);

        int last = log.ticks[^1].slot;
        Assert.Equal(TestBattle.DistinctSlots[last], b.hud.weaponSelectedTxt.text);
        Assert.Equal(WeaponNames.ToType(TestBattle.DistinctSlots[last]), b.pm.playerWH.weaponEquipped);
        Assert.Empty(t.Errors);
    }

    [Fact]
    public void The_spin_ends_with_3_4_or_5_slow_ticks_and_equips_0_2_s_after_the_last()
    {
        // Collects the counts over twelve seeds, since one seed shows only one of the three
        // possible lengths.
        var slowCounts = new HashSet<int>();
        for (int seed = 1; seed <= 12; seed++)
        {
            var (t, b) = TestBattle.Start(seed: seed);
            var log = new TickLog(t, b.HighlightedSlot);
            double pressed = t.World.Time.timeAsDouble;
            b.wheel.SpinTheWheel();

            log.RunUntil(() => Equipped(b));

            // The fast ticks never come 0.2 s apart (they start at 0.15 s), so the slow ones are the evenly spaced tail.
            var times = log.ticks.Select(k => k.time).ToList();
            // Walks back from the last tick while the gap before it is a slow one, and stops on
            // the first slow tick. With 60 ticks and two slow gaps at the end it stops at index
            // 57, which gives 3 slow ticks.
            int firstSlow = times.Count - 1;
            while (times[firstSlow] - times[firstSlow - 1] >= 0.2 - 1e-6) firstSlow--;
            int slow = times.Count - firstSlow;
            Assert.InRange(slow, 3, 5);
            Assert.InRange(times[firstSlow] - pressed, 3, 3 + Frame);
            Assert.InRange(t.World.Time.timeAsDouble - times[^1], 0.2, 0.2 + Frame);
            // The first tick lights slot 0 and each later one the next of 8, so 60 ticks end on
            // slot 59 % 8 = 3.
            Assert.Equal((times.Count - 1) % 8, log.ticks[^1].slot);
            Assert.Equal(TestBattle.DistinctSlots[log.ticks[^1].slot], b.wheel.currentWeaponInUse.weaponName);
            slowCounts.Add(slow);
        }
        Assert.Equal(new[] { 3, 4, 5 }, slowCounts.Order());
    }

    [Fact]
    public void A_player_spin_starts_on_the_slot_after_the_one_where_the_opponent_spin_stopped()
    {
        var (t, b) = TestBattle.Start();
        b.OpponentWillChoose("Piano");
        b.wheel.StartCoroutine(nameof(WeaponWheelManager.EnemyWheelSpin));
        t.RunUntil(() => b.hud.weaponSelectedTxt.text == "Piano", 5f);
        b.wheel.resetWeaponWheel();
        // The reset clears the highlight but not the position: the next spin lights slot 4, the
        // one after Piano, within the call itself.
        Assert.Equal(-1, b.HighlightedSlot());

        b.wheel.SpinTheWheel();

        Assert.Equal(4, b.HighlightedSlot());
        Assert.Equal("Assult Rifle", b.wheel.currentWeaponInUse.weaponName);
    }

    [Fact]
    public void A_tick_lights_one_slot_with_a_pulse_and_puts_the_others_back_plain()
    {
        var (t, b) = TestBattle.Start();
        // Slot 2 is lit first so that the second call has a highlight to take back.
        b.wheel.ChangeWheelWeaponColorandName(2);
        b.wheel.ChangeWheelWeaponColorandName(5);
        var pulsing = b.wheel.weaponsUI[5].weaponImg!.transform;

        float peak = 1;
        // Twelve frames are 0.2 s, enough for the pulse to peak and return to exactly 1.
        for (int i = 0; i < 12; i++)
        {
            t.Step();
            peak = MathF.Max(peak, pulsing.localScale.X);
        }

        Assert.Equal(5, b.HighlightedSlot());
        Assert.Equal("Flying Kiss", b.wheel.currentWeaponInUse.weaponName);
        Assert.InRange(peak, 1.02f, 1.025f);
        Assert.All(b.wheel.weaponsUI, s => Assert.Equal(Vector3.One, s.weaponImg!.transform.localScale));
    }
}
