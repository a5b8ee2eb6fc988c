using Platform;

namespace Game.Tests.integration;

[Collection("Game")]
public class SoakTests
{
    // The longest of these battles ends after about 72 game seconds: a battle that runs well past that has stalled,
    // and fails in a fraction of a second of real time, naming its seed.
    private const float BattleSecondsLimit = 90f;

    [Fact]
    public void Fifty_seeded_bot_battles_with_every_weapon_stored_each_end_on_a_result_screen_with_turns_in_step_and_no_errors()
    {
        // Every weapon stored: more than eight shows the extra weapon buttons, which the player taps now and then.
        var weapons = WeaponNames.AwardOrder;
        var failures = new List<string>();
        int extraPresses = 0;
        for (int seed = 1; seed <= 50; seed++)
        {
            // The seeds go round every stage of the build list.
            var battle = new BotBattle(seed, weapons, stage: GameScenes.Levels[seed % GameScenes.Levels.Count]);
            string where = $"seed {seed}";
            try
            {
                if (!battle.Play(BattleSecondsLimit) || !battle.Over) failures.Add($"{where}: no result screen within {BattleSecondsLimit} game seconds: {string.Join(", ", battle.Timeline)}");
            }
            catch (LoggedErrorException e)
            {
                failures.AddRange(e.Errors.Select(error => $"{where}: error {error.Split('\n')[0]}"));
            }
            extraPresses += battle.Bot.ExtraPresses;
            failures.AddRange(battle.HealthFaults.Select(f => $"{where}: health {f}"));
            if (battle.TimelineFault() is { } fault) failures.Add($"{where}: {fault}");
            var turns = battle.Turns;
            for (int i = 1; i < turns.Count; i++)
                if (turns[i].turn == turns[i - 1].turn || turns[i].at - turns[i - 1].at < 1.5f)
                    failures.Add($"{where}: turn out of step at {turns[i].at:0.0} s");
        }
        Assert.True(failures.Count == 0, string.Join("\n", failures.Take(20)));
        Assert.True(extraPresses > 0, "no extra weapon button was ever tapped");
    }
}
