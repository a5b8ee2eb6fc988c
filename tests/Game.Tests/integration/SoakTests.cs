namespace Game.Tests.integration;

[Collection("Game")]
public class SoakTests
{
    private static readonly string[] Weapons = { "Knife", "Bomb", "Teddy Bear", "Kick", "Flying Kiss" };

    [Fact]
    public void Fifty_seeded_bot_battles_each_end_on_a_result_screen_with_turns_in_step_and_no_errors()
    {
        var failures = new List<string>();
        for (int seed = 1; seed <= 50; seed++)
        {
            var battle = new BotBattle(seed, Weapons);
            bool ended = battle.Play(600f);
            string where = $"seed {seed}";
            if (!ended || !battle.Over) failures.Add($"{where}: no result screen within 10 minutes");
            failures.AddRange(battle.HealthFaults.Select(f => $"{where}: health {f}"));
            failures.AddRange(battle.Tester.Errors.Select(e => $"{where}: error {e.Split('\n')[0]}"));
            if (battle.TimelineFault() is { } fault) failures.Add($"{where}: {fault}");
            var turns = battle.Turns;
            for (int i = 1; i < turns.Count; i++)
                if (turns[i].turn == turns[i - 1].turn || turns[i].at - turns[i - 1].at < 1.5f)
                    failures.Add($"{where}: turn out of step at {turns[i].at:0.0} s");
        }
        Assert.True(failures.Count == 0, string.Join("\n", failures.Take(20)));
    }
}
