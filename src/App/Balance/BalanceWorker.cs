using System.Text.Json;
using Game;

namespace App.Balance;

/// <summary>
/// A worker process of the lab: reads jobs from standard input, one JSON line each, plays them one after the other and
/// writes each result as one JSON line to standard output, until the input ends. Nothing else goes to standard output.
/// </summary>
public static class BalanceWorker
{
    public static int Run(TextReader input, TextWriter output)
    {
        var scenes = GameScenes.Create();
        var battles = new BattlePlayer(scenes);
        var progressions = new ProgressionPlayer(scenes);
        while (input.ReadLine() is { } line)
        {
            var job = JsonSerializer.Deserialize(line, LabJson.Default.BalanceJob)!;
            var result = job.IsProgression ? new JobResult(null, progressions.Play(job)) : new JobResult(battles.Play(job), null);
            output.WriteLine(JsonSerializer.Serialize(result, LabJson.Default.JobResult));
            output.Flush();
        }
        return 0;
    }
}
