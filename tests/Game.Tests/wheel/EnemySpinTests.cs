/*
 * Checks the timing and the landing slot of two automatic wheel spins: the opponent's own and a
 * scripted one that ends on a named weapon. A TickLog records when the highlighted slot changes,
 * and the tests compare its count, order and gaps with the expected run. Both spins make two quick
 * rounds of eight slots and then go slowly from slot 0 to the target.
 */
using Game.Tests.screens;
using Platform;

namespace Game.Tests.wheel;

[Collection("Game")]
public class EnemySpinTests
{
    private const double Frame = 1 / 60.0;

    /// <summary>
    /// Pairs the weapon's slot with the slot the spin must stop on. A weapon that is on no slot,
    /// given as -1, ends on slot 0.
    /// </summary>
    public static TheoryData<int, int> Slots => new() { { 0, 0 }, { 3, 3 }, { 7, 7 }, { -1, 0 } };

    /// <param name="knifeSlot">The slot holding the opponent's weapon; -1 when it is on no slot.</param>
    [Theory]
    [MemberData(nameof(Slots))]
    public void The_opponent_spin_runs_sixteen_quick_ticks_from_slot_0_and_slows_down_onto_its_weapon(int knifeSlot, int landing)
    {
        // No index equals -1, so in that case the list stays without a knife.
        var slots = TestBattle.DistinctSlots.Select((name, i) => i == knifeSlot ? "Knife" : name).ToList();
        var (t, b) = TestBattle.Start(new BattleOptions { slots = slots });
        // Whatever count held before the spin, the ticks must still begin at slot 0.
        b.wheel.count = 5;
        b.OpponentWillChoose("Knife");
        b.pm.whosTurn = TurnBase.Enemy;
        var log = new TickLog(t, b.HighlightedSlot);

        b.wheel.StartCoroutine(nameof(WeaponWheelManager.EnemyWheelSpin));
        Assert.False(b.pm.enemyCM.col.enabled);
        log.RunUntil(() => b.hud.weaponSelectedTxt.text == "Knife");

        // Sixteen quick ticks are followed by one for each slot from 0 to the landing. For slot 3
        // that makes 20, and the last index, 19, gives 19 % 8 = 3.
        Assert.Equal(17 + landing, log.ticks.Count);
        Assert.Equal(Enumerable.Range(0, 17 + landing).Select(i => i % 8), log.ticks.Select(k => k.slot));
        var gaps = log.Gaps().ToList();
        // A wait can end up to one frame late, so each gap may exceed its nominal length by that
        // much but never fall short.
        Assert.All(gaps.Take(16), g => Assert.InRange(g, 0.11, 0.11 + Frame));
        Assert.All(gaps.Skip(16), g => Assert.InRange(g, 0.2, 0.2 + Frame));
        Assert.InRange(t.World.Time.timeAsDouble - log.ticks[^1].time, 0.2, 0.2 + Frame);
        Assert.Equal(landing, b.HighlightedSlot());
        Assert.Equal(slots[landing], b.wheel.currentWeaponInUse.weaponName);
        Assert.Equal(WeaponType.None, b.pm.playerWH.weaponEquipped);

        // The opponent acts 0.75 s after its last tick began.
        Assert.True(b.pm.enemyController.IsInvoking(nameof(EnemyController.EnemyAction)));
        t.RunUntil(() => !b.pm.enemyController.IsInvoking(nameof(EnemyController.EnemyAction)), 1f);
        Assert.InRange(t.World.Time.timeAsDouble - log.ticks[^1].time, 0.75, 0.75 + Frame);
        Assert.Empty(t.Errors);
    }

    [Fact]
    public void A_scripted_spin_calls_back_just_before_its_last_tick_with_the_named_slot_current()
    {
        var (t, b) = TestBattle.Start();
        var log = new TickLog(t, b.HighlightedSlot);
        int ticksAtCallBack = -1;
        string? currentAtCallBack = null;

        b.wheel.StartCoroutine(b.wheel.WheelSpinForVideo("Piano", () =>
        {
            // Records a tick that may have come since the last look, so that the count taken next
            // is up to date.
            log.Look();
            ticksAtCallBack = log.ticks.Count;
            currentAtCallBack = b.wheel.currentWeaponInUse.weaponName;
        }));
        log.RunUntil(() => ticksAtCallBack >= 0 && log.ticks.Count > ticksAtCallBack);

        // The piano is on slot 3, so the whole spin has 20 ticks. At the call-back 19 are done,
        // and the twentieth is still to come although the piano is already current.
        Assert.Equal(16 + 3, ticksAtCallBack);
        Assert.Equal("Piano", currentAtCallBack);
        t.RunFor(0.5f);
        log.Look();
        Assert.Equal(17 + 3, log.ticks.Count);
        Assert.Equal(3, b.HighlightedSlot());
        Assert.Equal("", b.hud.weaponSelectedTxt.text);
    }
}
