/*
 * Checks the help overlay's aim hints: which one shows, how its hand swings, and what hides it.
 * The tests call Help directly in a fixture battle and read the hand's anchored position after
 * fixed times, counting on half a second out and half a second back.
 */
using Platform;

namespace Game.Tests.screens;

[Collection("Game")]
public class HelpTests
{
    private static (SceneTester t, Help help) Start()
    {
        var (t, b) = TestBattle.Start(new BattleOptions { withHelp = true });
        return (t, b.help!);
    }

    /// <summary>
    /// axis is the coordinate that moves, 0 for X and 1 for Y, and end is where it turns round.
    /// </summary>
    [Theory]
    [InlineData(false, "AimLR", 330f, 0)]
    [InlineData(true, "AimUD", -400f, 1)]
    public void An_aim_hint_swings_its_hand_to_the_end_and_back_over_a_transparent_background(bool dragUp, string shown, float end, int axis)
    {
        var (t, help) = Start();
        var hand = (dragUp ? help.handAimUDImg : help.handAimLRImg).rectTransform;
        var home = hand.anchoredPosition;
        // Starts visibly dark, so the final alpha of 0 proves that the hint cleared it.
        help.helpBg.color = new Color(0, 0, 0, 0.6f);

        help.ActivateAimObj(dragUp);
        t.RunFor(0.5f);
        var atEnd = hand.anchoredPosition;
        t.RunFor(0.5f);

        Assert.Equal(end, atEnd[axis], 1);
        // 1 - axis picks the other coordinate, which must not move at all.
        Assert.Equal(home[1 - axis], atEnd[1 - axis]);
        Assert.Equal(home[axis], hand.anchoredPosition[axis], 1);
        Assert.Equal(new[] { shown }, new[] { help.aimLRObj, help.aimUDObj }.Where(o => o.activeSelf).Select(o => o.name));
        Assert.True(help.helpBg.sceneObject.activeSelf);
        Assert.Equal(0f, help.helpBg.color.a);
    }

    [Fact]
    public void Hiding_stops_the_hand_where_it_is_and_the_next_hint_swings_on_from_there()
    {
        var (t, help) = Start();
        var hand = help.handAimLRImg.rectTransform;
        help.ActivateAimObj(false);
        // A quarter of a second is half the way out, so the hand is stopped in mid-swing.
        t.RunFor(0.25f);

        help.DeactiveHelp();
        var stopped = hand.anchoredPosition;
        t.RunFor(0.5f);

        Assert.Equal(stopped, hand.anchoredPosition);
        Assert.False(help.aimLRObj.activeSelf || help.aimUDObj.activeSelf || help.spinWheelObj.activeSelf || help.helpBg.sceneObject.activeSelf);

        help.ActivateAimObj(false);
        t.RunFor(0.5f);
        Assert.Equal(330f, hand.anchoredPosition.X, 1);
        t.RunFor(0.5f);
        // The second swing reaches the same end, 330, but returns to where the hand was stopped,
        // not to its first position.
        Assert.Equal(stopped.X, hand.anchoredPosition.X, 1);
    }

    [Fact]
    public void The_next_spin_hides_the_hint()
    {
        var (t, b) = TestBattle.Start(new BattleOptions { withHelp = true });
        b.help!.ActivateAimObj(true);

        // The hint is hidden by the press itself; no step follows before the checks.
        t.PressButton(b.wheel.spinBtn);

        Assert.False(b.help.aimUDObj.activeSelf);
        Assert.False(b.help.helpBg.sceneObject.activeSelf);
    }
}
