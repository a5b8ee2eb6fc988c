using Platform;

namespace Game.Tests.integration;

[Collection("Game")]
public class TurnCycleTests
{
    /// <summary>Less than this between two changes of turn means one attack ended twice.</summary>
    private const float ShortestTurnSeconds = 1.5f;

    public static TheoryData<string, float?> Attacks => new()
    {
        { "Knife", 3f }, { "Knife", 0.8f },
        { "Bomb", 3f }, { "Bomb", 0.8f },
        { "Teddy Bear", 3f }, { "Teddy Bear", 0.8f },
        { "Kick", null },
        { "Flying Kiss", null },
    };

    [Theory]
    [MemberData(nameof(Attacks))]
    public void Every_attack_that_does_not_end_the_battle_hands_the_turn_over_exactly_once(string weapon, float? landing)
    {
        // With one weapon owned, every slot and the opponent's draw give that weapon; the landing decides hit or miss.
        var battle = new BotBattle(seed: 5, new[] { weapon }, landing is float x ? _ => x : null);

        battle.Play(120f, b => b.Turns.Count >= 6);

        Assert.Empty(battle.Tester.Errors);
        Assert.Null(battle.TimelineFault());
        Assert.True(battle.Turns.Count >= 6 || battle.Over, $"only {battle.Turns.Count} changes of turn in 120 s");
        var turns = battle.Turns;
        for (int i = 1; i < turns.Count; i++)
        {
            Assert.NotEqual(turns[i - 1].turn, turns[i].turn);
            Assert.True(turns[i].at - turns[i - 1].at >= ShortestTurnSeconds,
                $"the turn changed twice within {turns[i].at - turns[i - 1].at:0.00} s at {turns[i].at:0.0} s ({weapon})");
        }
        if (landing is < 2f) Assert.Equal(100, battle.Pm.enemyCM.health);
    }
}
