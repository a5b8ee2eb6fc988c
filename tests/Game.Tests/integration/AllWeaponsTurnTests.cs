namespace Game.Tests.integration;

[Collection("Game")]
public class AllWeaponsTurnTests
{
    /// <summary>Less than this between two changes of turn means one attack ended twice.</summary>
    private const float ShortestTurnSeconds = 1.5f;

    /// <summary>Game seconds within which six changes of turn, or the end of the battle, are due.</summary>
    private const float GameSecondsLimit = 120f;

    /// <summary>The other side's weapon: it never ends the battle and hurts nobody, so the row's weapon is the one on trial.</summary>
    private const string Partner = "Flying Kiss";

    private const float Hit = 3f, Miss = 0.8f;

    /// <summary>Each weapon for the player (thrown ones landing on the opponent and short of it) and for the opponent, whose aim is its own.</summary>
    public static TheoryData<string, string, float?> Attacks()
    {
        var rows = new TheoryData<string, string, float?>();
        foreach (var weapon in WeaponNames.AwardOrder)
        {
            if (WeaponNames.IsThrown(WeaponNames.ToType(weapon)))
            {
                rows.Add(weapon, "player", Hit);
                rows.Add(weapon, "player", Miss);
            }
            else rows.Add(weapon, "player", null);
            rows.Add(weapon, "opponent", null);
        }
        return rows;
    }

    [Theory]
    [MemberData(nameof(Attacks))]
    public void Every_weapon_hands_the_turn_over_once_per_attack_or_ends_the_battle_for_its_user(string weapon, string side, float? landing) =>
        PlaysThrough(weapon, side, landing, GameScenes.Levels[0]);

    /// <summary>One side uses <paramref name="weapon"/> on <paramref name="stage"/>: the turns alternate in step, or its user wins.</summary>
    internal static void PlaysThrough(string weapon, string side, float? landing, BattleStage stage)
    {
        bool players = side == "player";
        // With one weapon on a side, every wheel slot or draw of that side gives it; the landing decides hit or miss.
        var battle = new BotBattle(seed: 5, new[] { players ? weapon : Partner }, landing is float x ? _ => x : null,
            opponentWeapons: new[] { players ? Partner : weapon }, stage);
        string row = $"{weapon} used by the {side} on {stage.name}";

        bool ended = battle.Play(GameSecondsLimit, b => b.Turns.Count >= 6);

        Assert.True(ended, $"{row}: {battle.Turns.Count} changes of turn and no result screen in {GameSecondsLimit} s: {string.Join(", ", battle.Timeline)}");
        Assert.True(battle.TimelineFault() is null, $"{row}: {battle.TimelineFault()}");
        Assert.Empty(battle.HealthFaults);
        if (WeaponNames.EndsWithoutTurnChange(WeaponNames.ToType(weapon)))
        {
            Assert.True(players ? battle.Won : battle.Lost, $"{row}: the battle ended {(battle.Won ? "won" : battle.Lost ? "lost" : "without a result")}");
            Assert.Equal(players ? 1 : 2, battle.Timeline.Count(e => e.StartsWith("ready", StringComparison.Ordinal)));
            return;
        }
        var turns = battle.Turns;
        for (int i = 1; i < turns.Count; i++)
            Assert.True(turns[i].at - turns[i - 1].at >= ShortestTurnSeconds,
                $"{row}: the turn changed twice within {turns[i].at - turns[i - 1].at:0.00} s at {turns[i].at:0.0} s");
        if (landing == Miss) Assert.Equal(100, battle.Pm.enemyCM.health);
    }
}
